/*
 * Plays purchases through the whole menu and checks them twice: in the saved PlayerPrefs values
 * and in the texts, colours and models on show. Open saves the starting values, loads the menu and
 * enters the garage, so it comes first in each test. Click then works the buttons by object name
 * over several simulated frames, while TextBlock and Active read back the result.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Garage;

/// <summary>
/// The garage screens in the real menu, clicked with the mouse as a player would. Prices come from
/// the catalogue at run time, so retuning the content changes no expectation here.
/// </summary>
public sealed class GarageScreenTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    void Open(params (string Chave, int Valor)[] keys)
    {
        // The starting values are saved before the scene loads, so the screens are built from
        // them.
        PlayerPrefs.SetInt("tutorial", 1);
        foreach (var (key, value) in keys)
        {
            PlayerPrefs.SetInt(key, value);
        }
        menu.Open("Main");
        menu.Advance(1f);
        Click("btnGarage");
    }

    void Click(string name)
    {
        // The button is looked up again on every click, since a page change can replace it. A
        // missing object and one without a Button both end in this exception, which names the
        // target.
        var button = menu.FindObject(name)?.GetComponent<Button>() ?? throw new InvalidOperationException(name + " is not on screen");
        var centre = button.RectTransform.ScreenRect.Center;
        // The mouse position counts height from the opposite edge to ScreenRect: in a window 720
        // high, a centre at 100 becomes 620.
        menu.Input.MousePosition = new Vector2(centre.X, menu.Input.WindowSize.Y - centre.Y);
        // The pointer rests on the button for two frames before the press, and the press is held
        // for two more, so that hover, press and release fall in separate frames. The half second
        // afterwards gives the page time to respond.
        menu.Advance(2f / 60f);
        menu.Input.HoldMouse();
        menu.Advance(2f / 60f);
        menu.Input.ReleaseMouse();
        menu.Advance(0.5f);
    }

    string TextBlock(string parent, string name)
    {
        var texts = new List<Text>();
        menu.FindObject(parent)!.GetComponentsInChildren(texts);
        // Many cards and rows reuse the same text names, so the parent narrows the search. First
        // throws if the parent has no text of that name.
        return texts.First(t => t.GameObject.Name == name).Value;
    }

    static int[] Active(GameObject[] models) => [.. models.Select((m, i) => (m, i)).Where(x => x.m.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void A_new_player_buys_a_car_a_gun_two_upgrades_and_a_shield_level_and_the_display_keeps_them()
    {
        Open(("totalCoins", 1_000_000), ("totalGems", 10_000), ("ownCar0", 1));
        var catalogue = ItemCatalogue.Default;
        var shopData = ShopCatalogue.Default;
        var showcase = menu.Showcase;

        Click("cardVehicles1");
        Click("btnComprar");
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar1"));
        // Buying also equips: the one click sets both the ownership key and the current vehicle.
        Assert.Equal(1, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1_000_000 - catalogue.Vehicles[1].shopPrice, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(ShopCard.equippedColour, menu.FindObject("cardVehicles1")!.GetComponent<Button>()!.TargetGraphic!.Color);
        Assert.Equal("Owned!", TextBlock("cardVehicles0", "txtPreco"));

        Click("tabTopGuns");
        Click("cardTopGuns1");
        Click("btnComprar");
        Click("btnUpar");
        Click("btnUpar");
        var cannon = catalogue.TopGuns[1];
        Assert.Equal(1, PlayerPrefs.GetInt("idTopGun"));
        Assert.Equal(2, cannon.CurrentLevel());
        // Each upgrade is priced by the level it starts from, so two of them cost the amounts for
        // level 0 and level 1.
        Assert.Equal(10_000 - shopData.GemsToUpgrade(0) - shopData.GemsToUpgrade(1), PlayerPrefs.GetInt("totalGems"));
        Assert.Equal([1], Active(showcase.topGuns));

        Click("tabUpgrades");
        Click("btnComprar-nivelShield");
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        // Shield level 1 belongs to the first tier, which is model 0.
        Assert.Equal([0], Active(showcase.shields));

        menu.Play(Platform.Input.GamepadButton.FaceRight);
        // Checked again after the button press to show that the display holds what was saved and
        // not a passing preview.
        Assert.Equal([1], Active(showcase.carSkins));
        Assert.Equal([1], Active(showcase.topGuns));
        Assert.Equal([0], Active(showcase.shields));
    }

    [Fact]
    public void An_equipped_car_never_bought_is_offered_for_sale_and_the_display_goes_back_to_it_on_leaving()
    {
        // Car 2 is set as equipped while its ownership key is absent, so the card must show the
        // price and the buy button.
        Open(("idVeiculoAtual", 2), ("totalCoins", 0));
        Assert.Equal(ItemCatalogue.Default.Vehicles[2].ShopPrice(), TextBlock("cardVehicles2", "txtPreco"));
        Assert.True(menu.FindObject("btnComprarHolder") is not null);

        Click("btnComprar");
        Assert.Equal("Not enough coins", TextBlock("Panel", "txtMotivo"));
        // With no coins the purchase is refused, and the ownership key stays at 0.
        Assert.Equal(0, PlayerPrefs.GetInt("ownCar2"));

        // Choosing a card previews that car without equipping it, so going back brings car 2 onto
        // the display again.
        Click("cardVehicles3");
        Assert.Equal([3], Active(menu.Showcase.carSkins));
        Click("btnVoltar");
        Assert.Equal([2], Active(menu.Showcase.carSkins));
    }

    [Fact]
    public void A_power_up_above_the_rank_is_locked_and_refused_and_a_bought_one_says_owned()
    {
        var shopData = ShopCatalogue.Default;
        var perk = shopData.perks.Single(p => p.idPerk == "doubleXPPerk");
        // The gems cover exactly two perks, which the two clicks at the end use up.
        Open(("totalCoins", 1_000_000), ("totalGems", 2 * perk.perkPrice), ("LVLAtual", 0));
        // Takes the first power-up that needs a rank. If the catalogue had none, the index would
        // be -1 and the click on its card would throw.
        var locked = shopData.powerUps.FindIndex(p => p.LevelToUnlock > 0);
        Click("tabPowerups");
        Click("cardPowerUps" + locked);
        Assert.Equal("Rank - " + shopData.powerUps[locked].LevelToUnlock, TextBlock("cardPowerUps" + locked, "txtLevelToUnlock"));
        // The car is hidden while the preview of a power-up is on show.
        Assert.False(menu.Showcase.carRef!.ActiveSelf);

        Click("btnComprar");
        Assert.Equal(1_000_000, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(0, PlayerPrefs.GetInt(shopData.powerUps[locked].idPowerUp));
        Assert.StartsWith("Needs Rank", TextBlock("Panel", "txtMotivo"));

        // The rank rises to exactly the level needed while the page stays open, so the next click
        // shows that the purchase reads the current rank and that equality is enough.
        PlayerPrefs.SetInt("LVLAtual", shopData.powerUps[locked].LevelToUnlock);
        Click("btnComprar");
        Assert.Equal(1, PlayerPrefs.GetInt(shopData.powerUps[locked].idPowerUp));
        Assert.Equal("Owned!", TextBlock("Panel", "txtEstado"));
        Assert.Null(menu.FindObject("btnComprarHolder"));
        Assert.Equal("Owned!", TextBlock("cardPowerUps" + locked, "txtPreco"));

        Click("btnPerk-doubleXPPerk");
        Click("btnPerk-doubleXPPerk");
        // A perk can be bought repeatedly: its key counts the copies, where the power-up's key
        // above is set to 1.
        Assert.Equal(2, PlayerPrefs.GetInt("doubleXPPerk"));
        Assert.Equal("Qty: x2", TextBlock("btnPerk-doubleXPPerk", "txtQtd"));
    }

    [Fact]
    public void A_purchase_dims_the_other_prices_and_greys_their_buttons_it_leaves_out_of_reach_on_the_same_page()
    {
        var upgrades = ShopCatalogue.Default.upgrades;
        var shield = upgrades.First(m => m.idUpgrade == "nivelShield");
        var other = upgrades.First(m => m.idUpgrade != "nivelShield");
        // One coin less than both first prices together: each is affordable alone, but buying the
        // shield leaves the other one coin short. With prices of 1,500 and 100 that is 1,599
        // coins, then 99.
        Open(("totalCoins", shield.initialValue + other.initialValue - 1));
        Click("tabUpgrades");
        var texts = new List<Text>();
        menu.FindObject("row " + other.idUpgrade)!.GetComponentsInChildren(texts);
        // The text and the button are fetched before the purchase and checked again after it, so
        // the test also shows that the row is updated in place and not rebuilt.
        var price = texts.First(t => t.GameObject.Name == "txtPrecoUpgrade");
        var buy = menu.FindObject("btnComprar-" + other.idUpgrade)!.GetComponent<Button>()!;
        Assert.Equal(MenuStyle.Focus, price.Color);
        Assert.Equal(MenuStyle.Play, buy.TargetGraphic!.Color);

        Click("btnComprar-nivelShield");
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        Assert.Equal(MenuStyle.Dimmed, price.Color);
        Assert.Equal(MenuStyle.Grey, buy.TargetGraphic.Color);

        var coins = PlayerPrefs.GetInt("totalCoins");
        // The grey button still takes the click: it states the reason and leaves the coins as they
        // were.
        Click("btnComprar-" + other.idUpgrade);
        Assert.Equal(coins, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal("Not enough coins", TextBlock("row " + other.idUpgrade, "txtMotivo"));
    }
}
