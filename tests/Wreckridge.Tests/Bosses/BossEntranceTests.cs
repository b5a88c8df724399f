using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Scenes;

namespace Wreckridge.Tests.Bosses;

public sealed class BossEntranceTests : IDisposable
{
    const float Frame = 1f / 60f;

    World world = null!;
    float segundos;

    public void Dispose()
    {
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

    [Fact]
    public void A_boss_the_vehicle_runs_into_hurts_it_and_lives_on_so_the_day_goes_on()
    {
        Carregar(dia: 25);
        AteOsSegundos(6f);
        var chefe = world.FindObjectsOfType<InimigoScript>().Single(i => i.dados.isBoss && i.GameObject.ActiveInHierarchy);
        while (chefe.colisor is { Enabled: false } && segundos < 20f)
        {
            Passo();
        }
        var vida = chefe.vidaAtual;
        var vitais = world.FindObjectOfType<LifeManager>()!;
        var antes = vitais.valorVidaAtual + vitais.valorShieldAtual;

        var carro = world.FindWithTag("Player")!.Transform;
        for (var i = 0; i < 30 && vitais.valorVidaAtual + vitais.valorShieldAtual == antes; i++)
        {
            carro.Position = chefe.Transform.Position + new System.Numerics.Vector3(2f - i * 0.05f, carro.Position.Y - chefe.Transform.Position.Y, 0);
            Passo();
        }

        Assert.True(vitais.valorVidaAtual + vitais.valorShieldAtual < antes, "the bump hurts the vehicle");
        Assert.True(chefe.GameObject.ActiveInHierarchy);
        Assert.Equal(vida, chefe.vidaAtual);
        Passo();
        Assert.False(vitais.match.Cleared);
    }

    void Carregar(int dia) => world = MapaCarregado.Carregar(MapaPedreira.Definicao.Nome, dia);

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
