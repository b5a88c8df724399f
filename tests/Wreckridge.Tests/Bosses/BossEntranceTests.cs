using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Bosses;

public sealed class BossEntranceTests : IDisposable
{
    const float Frame = 1f / 60f;

    World world = null!;
    float segundos;

    public void Dispose()
    {
        EstadoDaPartida.Zerar();
        AppServices.Reset();
    }

    [Fact]
    public void The_boss_day_banner_waits_for_the_countdown_line_and_then_shows_its_full_time()
    {
        Carregar(dia: 25);
        var chefe = world.FindObjectOfType<BarraDoChefe>()!;
        var contagem = chefe.contagem!;

        // "BOSS Day!" and the boss come together at 5 s; the line stays up 1.5 s after it last changed.
        AteOsSegundos(5.4f);
        Assert.True(chefe.barra!.ActiveSelf, "the boss's bar shows as it arrives");
        Assert.True(contagem.ActiveSelf);
        Assert.False(chefe.aviso!.ActiveSelf);

        while (contagem.ActiveSelf && segundos < 8f)
        {
            Passo();
        }
        Passo();
        Assert.False(contagem.ActiveSelf);
        Assert.True(chefe.aviso.ActiveSelf);
        Assert.StartsWith("WARNING! ", chefe.textoDoAviso!.Value);

        var mostrado = segundos;
        while (chefe.aviso.ActiveSelf && segundos < mostrado + 4f)
        {
            Passo();
        }
        Assert.InRange(segundos - mostrado, 2f, 2.5f);
    }

    void Carregar(int dia)
    {
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        GameRandom.Seed(7);
        EstadoDaPartida.Zerar();
        PlayerPrefs.SetInt("gameMode", 0);
        PlayerPrefs.SetInt("surivalDay", dia);
        PlayerPrefs.SetInt("idVeiculoAtual", 0);
        Cenas.Registrar(world.Scenes);
        world.Scenes.LoadSceneNow(MapaPedreira.Definicao.Nome);
    }

    void AteOsSegundos(float alvo)
    {
        while (segundos < alvo)
        {
            Passo();
        }
    }

    void Passo()
    {
        world.Step(Frame);
        segundos += Frame;
    }
}
