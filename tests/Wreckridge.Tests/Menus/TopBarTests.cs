using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

/// <summary>The top bar reads the balances when something changes them, on the shop's screens and off them.</summary>
public sealed class TopBarTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    void Abrir(int moedas, int gemas)
    {
        PlayerPrefs.SetInt("tutorial", 1);
        PlayerPrefs.SetInt("ownCar0", 1);
        PlayerPrefs.SetInt("totalCoins", moedas);
        PlayerPrefs.SetInt("totalGems", gemas);
        menu.Abrir("Main");
        menu.Passar(1f);
    }

    void Clicar(string nome)
    {
        var botao = menu.Objeto(nome)?.GetComponent<Button>() ?? throw new InvalidOperationException(nome + " is not on screen");
        var centro = botao.RectTransform.ScreenRect.Center;
        menu.Input.MousePosition = new Vector2(centro.X, menu.Input.WindowSize.Y - centro.Y);
        menu.Passar(2f / 60f);
        menu.Input.HoldMouse();
        menu.Passar(2f / 60f);
        menu.Input.ReleaseMouse();
        menu.Passar(0.5f);
    }

    /// <summary>The bar's figures, read even while a chest's reveal hides the bar.</summary>
    (string Moedas, string Gemas) Barra()
    {
        var saldos = menu.World.Objects.Select(o => o.GetComponent<LoadStatsMenu>()).First(s => s is not null)!;
        return (saldos.txtCoins!.Value, saldos.txtGems!.Value);
    }

    static (string, string) Guardado() => (Economia.ListarTotalMoedas(), Economia.ListarTotalGems());

    [Fact]
    public void A_gem_trade_shows_both_balances_at_once()
    {
        var oferta = CatalogoDaLoja.Padrao.ofertasDeMoedas[0];
        Abrir(0, oferta.gemas + 3);
        Clicar("btnShop");
        Clicar("btnofferCoins" + oferta.gemas);

        Assert.Equal((":" + Economia.FormatarNumero(oferta.moedas), ":3"), Barra());
    }

    [Fact]
    public void A_chest_opened_and_the_login_prize_show_without_leaving_their_screen()
    {
        PlayerPrefs.SetInt("numComum", 1);
        PlayerPrefs.SetString("lastDay", "");
        PlayerPrefs.SetInt("diasLogados", TabelasDePremios.Padrao.loginDiario.FindIndex(d => d.premio == "coins"));
        Abrir(10, 10);
        Assert.NotEqual((":10", ":10"), Barra());
        Assert.Equal(Guardado(), Barra());

        Clicar("btnPegarPremio");
        Clicar("btnChests");
        var antes = Barra();
        Clicar("btnAbrirchest");
        Assert.NotEqual(antes, Barra());
        Assert.Equal(Guardado(), Barra());
    }
}
