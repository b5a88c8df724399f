using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Scenes;

/// <summary>
/// The match's panels give way to an enemy behind them on screen, the achievement toast among them; the start
/// countdown over them allocates nothing.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class MatchHudTests : IDisposable
{
    const float Frame = 1f / 60f;

    public void Dispose()
    {
        PlayerPrefs.Close();
        BibliotecaDeSons.Padrao.EmSilencio = false;
        AppServices.Reset();
    }

    [Fact]
    public void The_achievement_toast_fades_while_an_enemy_is_under_it_and_comes_back_when_it_leaves()
    {
        var world = MapaCarregado.Carregar(Cenas.Mapas[0].Nome);
        Passar(world, 30);
        var aviso = world.FindObjectOfType<AvisoDeConquista>()!;
        aviso.Enfileirar("achievement_combo_x2");
        Passar(world, 40);
        var painel = aviso.painel!.GetComponent<RectTransform>()!;
        // The panels that give way fade through a group of their own.
        var grupo = painel.GetComponent<CanvasGroup>();
        Assert.NotNull(grupo);
        Assert.Equal(1f, grupo.Alpha);

        var inimigo = new GameObject("inimigo") { Tag = "enemy" };
        inimigo.Transform.Position = NoChaoSob(world, painel.ScreenRect);
        Passar(world, 30);
        Assert.True(grupo.Alpha < 0.5f, $"alpha {grupo.Alpha} with an enemy under the toast");

        inimigo.Transform.Position += new Vector3(500, 0, 500);
        Passar(world, 30);
        Assert.Equal(1f, grupo.Alpha);
    }

    /// <summary>A slow machine's first frames take seconds of game time, so the countdown runs on into the match.</summary>
    [Fact]
    public void The_start_countdown_allocates_nothing_once_the_match_runs()
    {
        BibliotecaDeSons.Padrao.EmSilencio = true;
        var world = MapaCarregado.Carregar(Cenas.Mapas[0].Nome);
        Passar(world, 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Passar(world, 290);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_pause_panel_opens_on_resume_and_its_settings_page_gives_the_focus_back_to_settings()
    {
        var world = MapaCarregado.Carregar(Cenas.Mapas[0].Nome);
        Passar(world, 2);
        var ui = world.System<UiSystem>();

        world.FindObjectOfType<ControleDePausa>()!.Pausar();
        Passar(world, 2);
        Assert.Equal("btnContinuar", ui.Selected?.GameObject.Name);

        world.Objects.First(o => o.Name == "btnSettings").GetComponent<Button>()!.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        Passar(world, 2);
        world.FindObjectOfType<ConfiguracoesNaPausa>()!.Fechar();
        Passar(world, 2);
        Assert.Equal("btnSettings", ui.Selected?.GameObject.Name);
    }

    static void Passar(World world, int quadros)
    {
        for (var i = 0; i < quadros; i++)
        {
            world.Step(Frame);
        }
    }

    /// <summary>Where an enemy stands whose head the camera shows at the middle of <paramref name="alvo"/> (UI pixels from the bottom left).</summary>
    static Vector3 NoChaoSob(World world, Rect alvo)
    {
        var camera = world.FindObjectOfType<CameraRig>()!;
        var tela = world.System<UiSystem>().ScreenSize;
        var meio = new Vector2(alvo.X + alvo.Width / 2, tela.Y - (alvo.Y + alvo.Height / 2));
        var cabeca = camera.ScreenToPlane(meio, tela, 1f) ?? throw new InvalidOperationException($"the camera shows no ground at {meio}");
        return cabeca - Vector3.UnitY;
    }
}
