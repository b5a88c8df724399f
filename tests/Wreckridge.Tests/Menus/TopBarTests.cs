/*
 * Checks that the coin and gem figures in the top bar keep up with the stored balances while the
 * player trades, collects and opens chests. Open seeds the store and loads Main, Click works the
 * buttons with a scripted mouse, and Bar and Stored give the shown and the saved figures as text.
 * Comparing those two exposes a bar that missed a change.
 */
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

    void Open(int coins, int gems)
    {
        PlayerPrefs.SetInt("tutorial", 1);
        PlayerPrefs.SetInt("ownCar0", 1);
        PlayerPrefs.SetInt("totalCoins", coins);
        PlayerPrefs.SetInt("totalGems", gems);
        menu.Open("Main");
        menu.Advance(1f);
    }

    /// <summary>
    /// Moving, pressing and releasing fall in separate frames, so the UI sees the pointer arrive
    /// before the button goes down. The y is flipped because the mouse counts from the top and
    /// ScreenRect from the bottom. A button that is missing or hidden throws with its name.
    /// </summary>
    void Click(string name)
    {
        var button = menu.FindObject(name)?.GetComponent<Button>() ?? throw new InvalidOperationException(name + " is not on screen");
        var centre = button.RectTransform.ScreenRect.Center;
        menu.Input.MousePosition = new Vector2(centre.X, menu.Input.WindowSize.Y - centre.Y);
        menu.Advance(2f / 60f);
        menu.Input.HoldMouse();
        menu.Advance(2f / 60f);
        menu.Input.ReleaseMouse();
        menu.Advance(0.5f);
    }

    /// <summary>The bar's figures, read even while a chest's reveal hides the bar.</summary>
    (string Coins, string Gems) Bar()
    {
        var figures = menu.World.Objects.Select(o => o.GetComponent<BalanceCounters>()).First(s => s is not null)!;
        return (figures.txtCoins!.Value, figures.txtGems!.Value);
    }

    static (string, string) Stored() => (Economy.ShowTotalCoins(), Economy.ShowTotalGems());

    [Fact]
    public void A_gem_trade_shows_both_balances_at_once()
    {
        var offer = ShopCatalogue.Default.coinOffers[0];
        // Three gems more than the price leaves "3" whatever the offer costs: a price of 10 starts
        // at 13.
        Open(0, offer.gems + 3);
        Click("btnShop");
        Click("btnofferCoins" + offer.gems);

        Assert.Equal((Economy.FormatNumber(offer.coins), "3"), Bar());
    }

    [Fact]
    public void A_chest_opened_and_the_login_prize_show_without_leaving_their_screen()
    {
        PlayerPrefs.SetInt("numComum", 1);
        PlayerPrefs.SetString("lastDay", "");
        // Picks the first login day that pays coins, so that the prize changes a figure the bar
        // shows.
        PlayerPrefs.SetInt("diasLogados", PrizeTables.Default.dailyLogin.FindIndex(d => d.prize == "coins"));
        Open(10, 10);
        // Nothing has been clicked yet, so the prize must be paid and shown while its pop-up is
        // still open.
        Assert.NotEqual(("10", "10"), Bar());
        Assert.Equal(Stored(), Bar());

        Click("btnPegarPremio");
        Click("btnChests");
        var before = Bar();
        Click("btnAbrirchest");
        Assert.NotEqual(before, Bar());
        Assert.Equal(Stored(), Bar());
    }
}
