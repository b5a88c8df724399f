/*
 * Exercises buying, selecting and levelling of vehicles, weapons and equipment by writing integers
 * to PlayerPrefs, calling ShopRules and reading the integers back. The item objects and the rules
 * share their state through those keys, so a test sets the balance, level or owner key before the
 * call that depends on it. Achievements are read from the fixture's services. xUnit builds a new
 * instance of the class for each case, so the fixture and the rules object are fresh each time.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class ItemShopTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly ShopData shopData = GarageFixture.Shop();
    readonly ShopRules shop = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void An_equipped_vehicle_never_bought_is_not_owned_and_can_be_bought()
    {
        // Equipping and owning are separate keys: idVeiculoAtual alone makes InUse true, while
        // Owns stays false until ownCar2 is stored. The price must be above zero here, because a
        // free vehicle counts as owned.
        PlayerPrefs.SetInt("idVeiculoAtual", 2);
        var car = new ShopCarItem(GarageFixture.Vehicle(2, 2000), shopData);
        Assert.True(car.InUse());
        Assert.False(car.Owns());

        PlayerPrefs.SetInt("totalCoins", 2000);
        Assert.Equal(PurchaseResult.Bought, shop.Buy(car));
        Assert.True(car.Owns());
        Assert.Equal(0, GarageFixture.Coins);
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar2"));
    }

    [Fact]
    public void Buying_needs_the_whole_price_and_a_refusal_charges_and_stores_nothing()
    {
        var car = new ShopCarItem(GarageFixture.Vehicle(1, 2000), shopData);
        // One coin short of 2000. After the refusal the balance, the owner key, the equipped id
        // and the achievements are each checked, so a partial purchase would show.
        PlayerPrefs.SetInt("totalCoins", 1999);
        Assert.Equal(PurchaseResult.NotEnoughCoins, shop.Buy(car));
        Assert.Equal(1999, GarageFixture.Coins);
        Assert.Equal(0, PlayerPrefs.GetInt("ownCar1"));
        Assert.Equal(0, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Empty(f.Services.Achievements);

        PlayerPrefs.SetInt("totalCoins", 2000);
        Assert.Equal(PurchaseResult.Bought, shop.Buy(car));
        // Buying also equips: the id was still 0 after the refusal and is 1 after the sale.
        Assert.Equal(1, PlayerPrefs.GetInt("idVeiculoAtual"));
        // The balance is now 0, yet the answer is AlreadyOwned and not NotEnoughCoins, so
        // ownership is tested before the money.
        Assert.Equal(PurchaseResult.AlreadyOwned, shop.Buy(car));
    }

    [Fact]
    public void A_free_item_is_owned_and_selecting_an_owned_one_equips_it()
    {
        // A price of 0 is enough for Owns; no owner key is written by the test.
        var free = new ShopCarItem(GarageFixture.Vehicle(3, 0), shopData);
        var paid = new ShopCarItem(GarageFixture.Vehicle(4, 500), shopData);
        Assert.True(free.Owns());

        ShopRules.Select(free, null);
        Assert.Equal(3, PlayerPrefs.GetInt("idVeiculoAtual"));
        // The 500-coin vehicle is not owned, so Select leaves the equipped id at 3 instead of
        // moving it to 4.
        ShopRules.Select(paid, null);
        Assert.Equal(3, PlayerPrefs.GetInt("idVeiculoAtual"));
    }

    [Fact]
    public void A_side_weapon_equips_idSide_only()
    {
        var side = new ItemWeapon(GarageFixture.Weapon("sidePlasma", 2, 0), isSideGun: true, shopData);
        // The two slots hold different numbers, 1 for the top gun and 2 for the side weapon, so a
        // write to the wrong key would be seen.
        PlayerPrefs.SetInt("idTopGun", 1);
        ShopRules.Select(side, null);
        Assert.Equal(2, PlayerPrefs.GetInt("idSide"));
        Assert.Equal(1, PlayerPrefs.GetInt("idTopGun"));
    }

    /// <summary>
    /// The price is 10 × (level + 1): 10 at level 0, 20 at level 1 and 150 at level 14, the last
    /// level below the cap of 15.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(14, 150)]
    public void An_upgrade_costs_ten_gems_more_for_each_level(int level, int gems)
    {
        PlayerPrefs.SetInt("nivelEquipdash", level);
        // The price of 0 makes the item owned, which Upgrade requires before it looks at anything
        // else the test varies.
        var item = new ItemEquip(GarageFixture.Equipment("dash", 1, 0), shopData);
        Assert.Equal(gems, item.UpgradePrice());
        Assert.Equal(gems.ToString(), ShopRules.UpgradeText(item));

        PlayerPrefs.SetInt("totalGems", gems - 1);
        Assert.Equal(PurchaseResult.NotEnoughGems, shop.Upgrade(item));
        Assert.Equal(level, item.Level);
        PlayerPrefs.SetInt("totalGems", gems);
        Assert.Equal(PurchaseResult.Upgraded, shop.Upgrade(item));
        Assert.Equal(level + 1, item.Level);
        Assert.Equal(0, GarageFixture.Gems);
        Assert.Contains("achievement_equip_upgrade", f.Services.Achievements);
    }

    [Fact]
    public void At_the_cap_the_upgrade_shows_Max_charges_nothing_and_only_some_pages_report_it()
    {
        // A further level would cost 10 × 16 = 160 gems, so with 1000 in hand only the cap can
        // explain the refusals.
        PlayerPrefs.SetInt("totalGems", 1000);
        PlayerPrefs.SetInt("nivelVeiculo0", 15);
        PlayerPrefs.SetInt("niveltopGun", 15);
        PlayerPrefs.SetInt("nivelsideGun", 15);
        var car = new ShopCarItem(GarageFixture.Vehicle(0, 0), shopData);
        var top = new ItemWeapon(GarageFixture.Weapon("topGun", 0, 0), isSideGun: false, shopData);
        var side = new ItemWeapon(GarageFixture.Weapon("sideGun", 0, 0), isSideGun: true, shopData);

        foreach (var item in new IShopItem[] { car, top, side })
        {
            Assert.Equal("Max!", ShopRules.UpgradeText(item));
            Assert.Equal(PurchaseResult.AtMax, shop.Upgrade(item));
            Assert.Equal(15, item.Level);
        }
        Assert.Equal(1000, GarageFixture.Gems);
        // The list is compared whole and in order: three refusals leave one vehicle entry and one
        // weapon entry.
        Assert.Equal(["achievement_fully_upgrade_car", "achievement_fully_upgrade_weapon"], f.Services.Achievements);
    }

    /// <summary>
    /// With the tutorial done and ids 0, 4 and 24 owned, three vehicles less the starter give 2.
    /// Without the tutorial, id 0 counts as a purchase. In the last row id 25 adds nothing, so the
    /// count takes in 24 but not 25.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 0)]
    [InlineData(1, new[] { 0 }, 0)]
    [InlineData(0, new[] { 0 }, 1)]
    [InlineData(1, new[] { 0, 4, 24 }, 2)]
    [InlineData(1, new[] { 0, 25 }, 0)]
    public void The_bought_count_takes_away_only_a_starter_the_tutorial_gave(int tutorial, int[] owners, int bought)
    {
        PlayerPrefs.SetInt("tutorial", tutorial);
        foreach (var id in owners)
        {
            PlayerPrefs.SetInt("ownCar" + id, 1);
        }
        Assert.Equal(bought, ShopCarItem.CarsBoughtCount());
    }

    [Theory]
    [InlineData(1, new string[0])]
    [InlineData(5, new[] { "achievement_buy_5_cars" })]
    [InlineData(10, new[] { "achievement_buy_5_cars", "achievement_buy_10_cars" })]
    [InlineData(15, new[] { "achievement_buy_5_cars", "achievement_buy_10_cars", "achievement_buy_15_cars" })]
    public void Vehicle_purchases_report_the_count_achievements(int purchases, string[] beyond)
    {
        // The tutorial flag and ownCar0 together make vehicle 0 a gift, which the count leaves
        // out, so CarsBoughtCount equals the number of purchases made in the loop.
        PlayerPrefs.SetInt("tutorial", 1);
        PlayerPrefs.SetInt("ownCar0", 1);
        PlayerPrefs.SetInt("totalCoins", 100 * purchases);
        for (var id = 1; id <= purchases; id++)
        {
            Assert.Equal(PurchaseResult.Bought, shop.Buy(new ShopCarItem(GarageFixture.Vehicle(id, 100), shopData)));
        }
        Assert.Equal(purchases, ShopCarItem.CarsBoughtCount());
        // The first sale reports achievement_buy_a_car, and the later ones add an entry only on
        // reaching 5, 10 and 15. A repeated entry or another order would fail the comparison.
        Assert.Equal(["achievement_buy_a_car", .. beyond], f.Services.Achievements);
    }
}
