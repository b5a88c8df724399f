/*
 * Follows the ways from one scene to another: boot to tutorial or menu, menu to map, and match
 * back to menu. MenuWorld supplies the registered scenes, a store in memory and a log the tests
 * can search, and is disposed after each test. A test opens a scene, makes a request, lets time
 * pass and then checks the active scene. Failed and repeated requests are covered too, as is the
 * percentage text shown while loading.
 */
using System.Globalization;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

public sealed class BootAndLoadingTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    [Theory]
    [InlineData(0, "Tutorial")]
    [InlineData(1, "Main")]
    public void The_boot_opens_the_tutorial_until_it_is_done_and_the_menu_after(int tutorial, string esperada)
    {
        // Stored before the scene opens, because the boot has already chosen its target by the
        // time the first assertion reads it.
        PlayerPrefs.SetInt("tutorial", tutorial);
        menu.Abrir("Boot");
        var boot = menu.World.FindObjectOfType<CarregamentosInicial>()!;

        Assert.Equal(esperada, boot.telaFinalAux);
        // Abrir has already used 0.1 s, so Boot is still active at about 1.4 s and must be gone by
        // about 1.9 s.
        menu.Passar(1.3f);
        Assert.Equal("Boot", menu.World.Scenes.ActiveSceneName);
        Assert.Equal("0.00% ", boot.txt!.Value);
        menu.Passar(0.5f);
        Assert.Equal(esperada, menu.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(0.45f, "50.00% ", "50,00% ", 0.5f)]
    [InlineData(0.9f, "100.00% ", "100,00% ", 1f)]
    [InlineData(0f, "0.00% ", "0,00% ", 0f)]
    public void The_boot_keeps_the_system_decimal_sign_and_the_map_loader_always_a_point(float progresso, string ponto, string virgula, float barra)
    {
        // Progress counts as complete at 0.9, so the fraction is progress divided by 0.9: 0.45
        // gives 0.5 and 0.9 gives 1.
        var fracao = TextoDePorcentagem.Fracao(progresso);
        var brasil = CultureInfo.GetCultureInfo("pt-BR");

        Assert.Equal(barra, fracao, 4);
        Assert.Equal(virgula, TextoDePorcentagem.Formatar(fracao, brasil));
        Assert.Equal(ponto, TextoDePorcentagem.Formatar(fracao, CultureInfo.InvariantCulture));
        var antes = CultureInfo.CurrentCulture;
        try
        {
            // Under a culture that writes a decimal comma, a point in the result proves that
            // FormatarComPonto ignores the current culture. The finally block restores the old one
            // for later tests on this thread.
            CultureInfo.CurrentCulture = brasil;
            Assert.Equal(ponto, TextoDePorcentagem.FormatarComPonto(fracao));
        }
        finally
        {
            CultureInfo.CurrentCulture = antes;
        }
    }

    [Fact]
    public void A_map_name_no_scene_has_is_logged_and_the_menu_stays_without_a_loading_screen()
    {
        menu.Abrir("Main");
        var carregador = menu.World.FindObjectOfType<CarregadorDeLevels>()!;

        carregador.CliqueCarregarMapa("NoSuchMap");
        menu.Passar(2f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.False(carregador.telaLoading!.ActiveSelf);
        // The loader must not stay marked as busy after a failure, since a second request during a
        // load is ignored.
        Assert.False(carregador.Carregando);
        Assert.Contains(menu.Registro.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Cena não existente!"));
    }

    [Fact]
    public void A_second_play_press_while_a_map_loads_is_ignored()
    {
        menu.Abrir("Main");
        var carregador = menu.World.FindObjectOfType<CarregadorDeLevels>()!;
        var cargas = 0;
        // Subscribed after the menu has loaded, so only loads requested by the test are counted.
        menu.World.Scenes.SceneLoaded += _ => cargas++;

        carregador.CliqueCarregarMapa("QuarteiraoNeon");
        menu.Passar(0.2f);
        // Asks for a different map on purpose: the final scene then shows which request won, and
        // the counter shows that the second was dropped, not queued.
        carregador.CliqueCarregarMapa("PortoGelado");
        Assert.True(carregador.telaLoading!.ActiveSelf);
        Assert.Equal("0.00% ", carregador.txtPorcentagem!.Value);
        menu.Passar(2f);

        Assert.Equal(1, cargas);
        Assert.Equal("QuarteiraoNeon", menu.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void The_scene_switch_reports_a_missing_scene_and_stays()
    {
        menu.Abrir("Main");
        var troca = new GameObject("switch").AddComponent(new MudadordeScene { cena = "Nowhere" });

        // Unlike the map loader, this component takes its target from its own cena field; the
        // failure must be logged with the same message.
        troca.MudarCena();
        menu.Passar(0.1f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.True(menu.Registro.Contains(LogLevel.Error, "Cena não existente!"));
    }

    [Fact]
    public void Quitting_a_match_lands_on_the_menu_with_the_new_balance()
    {
        menu.Abrir("PedreiraDoDeserto");
        Game.Progress.Economia.SomarMoedas(1500);
        var saida = new GameObject("exit").AddComponent<Game.Match.SaidaDaPartida>();
        // Stands for a paused match. Leaving must restore the scale to 1, or the menu would open
        // with game time frozen.
        menu.World.Time.TimeScale = 0f;

        saida.Sair();
        menu.Passar(0.2f);

        Assert.Equal("Main", menu.World.Scenes.ActiveSceneName);
        Assert.Equal(1f, menu.World.Time.TimeScale);
        // The balance has a point as thousands separator even though MenuWorld runs in English.
        Assert.Equal(":1.500", menu.Objeto("txtCoins")!.GetComponent<Text>()!.Value);
    }
}
