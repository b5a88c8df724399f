/*
 * Tests the garage row that sells levels for coins: its texts, its price, and what a click
 * charges, stores and reports. The row reads its level and the balance from PlayerPrefs when
 * asked, so tests may change those keys after creating the row.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class UpgradeRowTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly ShopData shopData = GarageFixture.Shop();

    public void Dispose() => f.Dispose();

    UpgradeRow Row(int index) => new GameObject("row").AddComponent(new UpgradeRow { data = shopData.upgrades[index], shop = new() });

    /// <summary>
    /// The price is 1500 + 2500 × level, for example 1500 + 4 × 2500 = 11500, with a dot between
    /// thousands. At the cap the level reads Max, while PriceText still follows the formula to
    /// 39000.
    /// </summary>
    [Theory]
    [InlineData(0, "LvL 0", "$1.500")]
    [InlineData(4, "LvL 4", "$11.500")]
    [InlineData(14, "LvL 14", "$36.500")]
    [InlineData(15, "LvL Max", "$39.000")]
    public void The_price_is_the_first_level_plus_the_step_for_every_level_bought(int level, string text, string price)
    {
        PlayerPrefs.SetInt("nivelShield", level);
        var line = Row(0);
        Assert.Equal(text, line.LevelText());
        Assert.Equal(price, line.PriceText());
    }

    [Fact]
    public void Exactly_enough_coins_buys_a_level_and_one_less_is_refused()
    {
        var line = Row(0);
        PlayerPrefs.SetInt("totalCoins", 1499);
        Assert.Equal(PurchaseResult.NotEnoughCoins, line.OnBuyUpgradeClick());
        Assert.Equal(0, line.CurrentLevel());
        Assert.Equal(1499, GarageFixture.Coins);

        PlayerPrefs.SetInt("totalCoins", 1500);
        Assert.Equal(PurchaseResult.Upgraded, line.OnBuyUpgradeClick());
        Assert.Equal(1, PlayerPrefs.GetInt("nivelShield"));
        Assert.Equal(0, GarageFixture.Coins);
        Assert.Equal(["achievement_up_shields"], f.Services.Achievements);
    }

    [Fact]
    public void The_purchase_that_reaches_the_cap_reports_both_and_the_cap_takes_nothing()
    {
        var line = Row(1);
        var button = new GameObject("buy");
        // The button is attached before the click, because the purchase that reaches the cap is
        // the one that hides it.
        line.btnBuy = button;
        // This upgrade has its cap at 3, so one purchase from level 2 reaches it.
        PlayerPrefs.SetInt("nivelGas", 2);
        PlayerPrefs.SetInt("totalCoins", 1000);
        Assert.Equal(PurchaseResult.Upgraded, line.OnBuyUpgradeClick());
        Assert.Equal(["achievement_up_gasoline_tank", "achievement_fully_upgrade_gas_tank"], f.Services.Achievements);
        Assert.False(button.ActiveSelf);
        Assert.Equal("LvL Max", line.LevelText());

        // 800 coins remain and a level cost 200, so only the cap stops this click; level and coins
        // stay as they were.
        Assert.Equal(PurchaseResult.AtMax, line.OnBuyUpgradeClick());
        Assert.Equal(3, PlayerPrefs.GetInt("nivelGas"));
        Assert.Equal(1000 - 200, GarageFixture.Coins);
    }
}
