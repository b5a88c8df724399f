/*
 * Covers the about tab's parts: the rating prompt, the page it opens and the texts it shows.
 * RateUsScreen keeps its count of starts in PlayerPrefs under Chave, where -1 means never ask
 * again. InicicializarTela counts one start and returns whether the prompt is due. MenuWorld
 * supplies the surroundings and the log that one test reads.
 */
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Settings;

public sealed class AboutTabTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void The_rating_prompt_shows_on_every_8th_start_until_never()
    {
        var prompt = new GameObject("prompt", active: false);
        // Enabling the component is the screen's first start.
        var avaliar = new GameObject("rate").AddComponent(new RateUsScreen { TelaDarRate = prompt });
        var mostrado = new List<int>();
        // Numbering begins at 2 because adding the component to an active object already counted
        // as start 1. CliqueRatearDps closes the prompt but lets the count go on, so it returns at
        // 16 and 24.
        for (var inicio = 2; inicio <= 24; inicio++)
        {
            if (avaliar.InicicializarTela())
            {
                mostrado.Add(inicio);
                avaliar.CliqueRatearDps();
            }
        }
        Assert.Equal([8, 16, 24], mostrado);
        Assert.False(prompt.ActiveSelf);

        avaliar.NaoMostrarNovamente();
        // Sixteen more starts would bring the prompt up twice if the count were still running; the
        // stored -1 must also stay as it is.
        for (var inicio = 0; inicio < 16; inicio++)
        {
            Assert.False(avaliar.InicicializarTela());
        }
        Assert.Equal(-1, PlayerPrefs.GetInt(RateUsScreen.Chave));
    }

    [Fact]
    public void Rate_now_never_asks_again_and_opens_only_a_web_page()
    {
        // Seven stored starts make the next one the eighth. The object is created inactive so that
        // adding the component does not use up that start.
        PlayerPrefs.SetInt(RateUsScreen.Chave, 7);
        var prompt = new GameObject("prompt", active: false);
        var avaliar = new GameObject("rate", active: false).AddComponent(new RateUsScreen { TelaDarRate = prompt, paginaDoJogo = "file:///etc/passwd" });

        Assert.True(avaliar.InicicializarTela());
        // The answer counts even though the page is refused: -1 is stored and the prompt closes,
        // while the file address leaves only a message in the log.
        avaliar.RatearAgora();

        Assert.Equal(-1, PlayerPrefs.GetInt(RateUsScreen.Chave));
        Assert.False(prompt.ActiveSelf);
        Assert.Contains(menu.Registro.Entries, e => e.Message.Contains("only http and https", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_list_of_lines_shows_an_empty_text_and_a_damaged_file_leaves_the_tab_empty()
    {
        var texto = UiBuilder.CreateText(UiBuilder.CreateCanvas("about").RectTransform, "line", "old", 30, new System.Numerics.Vector2(100));
        var linha = new GameObject("egg", active: false).AddComponent(new EasterEggText { txtEaster = texto });
        // Activating the object runs the component with no lines set, which must replace "old"
        // with an empty text.
        linha.GameObject.SetActive(true);
        Assert.Equal("", texto.Value);

        // Broken JSON gives empty content instead of an exception. It does not fall back to
        // Padrao, which has its own texts and an https site.
        var lido = ConteudoDoSobre.Ler("{ not json");
        Assert.Empty(lido.TextosIngles);
        Assert.Equal("", lido.Site);
        Assert.NotEmpty(ConteudoDoSobre.Padrao.TextosPort);
        Assert.StartsWith("https://", ConteudoDoSobre.Padrao.Site, StringComparison.Ordinal);
    }
}
