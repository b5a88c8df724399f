/*
 * Runs each entry of one table of sales through the same two checks: the exact price sells, and
 * one less changes nothing. A recording backend notes which keys reach each save, and a counter
 * notes each BalanceChanged event, so a test can tell one joint save from two separate ones.
 * Settle fixes the balance and empties the record, so it has to run after other keys are set and
 * before the sale. Further tests cover refusals that do not depend on money.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

/// <summary>Every kind of sale through the one rules class: paid and granted together in one save, or refused with nothing at all.</summary>
public sealed class ShopRulesTests : IDisposable
{
    /// <summary>A sale: its currency key and price, how it is asked for, and the key it grants with the value after.</summary>
    public sealed record Sale(string Currency, int Price, Func<ShopRules, ShopData, PurchaseResult> Ask, string Granted, int After);

    /// <summary>
    /// Each Ask builds its item only when called, with the shop and data of the running test, so
    /// the static table holds no state from any test. The entry "gem level" uses a vehicle priced 0
    /// so that it is owned and can be levelled; its price is that of level 0, 10 gems.
    /// </summary>
    static readonly Dictionary<string, Sale> Sales = new()
    {
        ["vehicle"] = new("totalCoins", 2000, (s, l) => s.Buy(new ShopCarItem(GarageFixture.Vehicle(1, 2000), l)), "ownCar1", 1),
        ["top gun"] = new("totalCoins", 3000, (s, l) => s.Buy(new ItemWeapon(GarageFixture.Weapon("laser", 1, 3000), false, l)), "ownWeaponlaser", 1),
        ["equipment"] = new("totalCoins", 1200, (s, l) => s.Buy(new ItemEquip(GarageFixture.Equipment("dash", 1, 1200), l)), "ownEquipdash", 1),
        ["power-up"] = new("totalCoins", 4000, (s, l) => s.Buy(new PowerUpItem(l.powerUps[1], 1)), "fireBombPickUp", 1),
        ["gem level"] = new("totalGems", 10, (s, l) => s.Upgrade(new ShopCarItem(GarageFixture.Vehicle(0, 0), l)), "nivelVeiculo0", 1),
        ["coin level"] = new("totalCoins", 1500, (s, l) => s.Buy(new UpgradeLevel(l.upgrades[0])), "nivelShield", 1),
        ["perk"] = new("totalGems", 50, (s, l) => s.Buy(new PerkPurchase(l.perks[0])), "doubleDamagePerk", 1),
        ["coin offer"] = new("totalGems", 50, (s, l) => s.Buy(GemExchange.Coins(l, 50)), "totalCoins", 5000),
        ["chest offer"] = new("totalGems", 35, (s, l) => s.Buy(GemExchange.Chest(l, 35)), "numEpico", 1),
    };

    readonly GarageFixture f = new();
    readonly ShopData shopData = GarageFixture.Shop();
    readonly ShopRules shop = new();
    readonly SaveLog saves = new();
    /// <summary>
    /// Counts BalanceChanged events: 1 is expected after a sale and 0 after a refusal.
    /// </summary>
    int changes;

    public ShopRulesTests()
    {
        // Field initialisers run before this body, so the recording backend is installed after the
        // fixture has been built.
        PlayerPrefs.Use(saves);
        // The power-up in the table needs rank 5; at 4 it would be refused whatever the balance.
        PlayerPrefs.SetInt("LVLAtual", 5);
        shop.BalanceChanged += () => changes++;
    }

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Only the names are passed to the theories, and each looks its Sale up again. An entry added
    /// to Sales is picked up by both price tests.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Sales.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Exactly_the_price_buys_once_and_the_charge_and_the_grant_are_saved_together(string kind)
    {
        var sale = Sales[kind];
        Settle(sale.Currency, sale.Price);

        // Both level entries answer Upgraded, even though "coin level" is asked for through Buy,
        // so either result counts as a sale.
        Assert.True(sale.Ask(shop, shopData) is PurchaseResult.Bought or PurchaseResult.Upgraded);
        Assert.Equal(sale.After, PlayerPrefs.GetInt(sale.Granted));
        Assert.Equal(0, PlayerPrefs.GetInt(sale.Currency));
        Assert.Equal(1, changes);
        // Single fails if the charge and the grant are written in two saves. The next lines then
        // need both keys in that one batch, so an interrupted write could not leave a charge
        // without its grant.
        var save = Assert.Single(saves.Batches);
        Assert.Contains(sale.Currency, save);
        Assert.Contains(sale.Granted, save);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void One_short_of_the_price_charges_grants_and_saves_nothing(string kind)
    {
        var sale = Sales[kind];
        Settle(sale.Currency, sale.Price - 1);

        // The expected refusal follows the currency of the sale, since gems and coins have
        // separate results.
        var refused = sale.Currency == "totalGems" ? PurchaseResult.NotEnoughGems : PurchaseResult.NotEnoughCoins;
        Assert.Equal(refused, sale.Ask(shop, shopData));
        Assert.Equal(sale.Price - 1, PlayerPrefs.GetInt(sale.Currency));
        Assert.Equal(0, PlayerPrefs.GetInt(sale.Granted));
        Assert.Equal(0, changes);
        Assert.Empty(saves.Batches);
    }

    /// <summary>
    /// Each row gives a sale, the key to store, its value and the refusal it causes. The value is
    /// also expected unchanged afterwards. The "power-up" row lowers the rank that the constructor
    /// set to 5.
    /// </summary>
    public static TheoryData<string, string, int, PurchaseResult> Refusals => new()
    {
        { "vehicle", "ownCar1", 1, PurchaseResult.AlreadyOwned },
        { "power-up", "LVLAtual", 4, PurchaseResult.RankTooLow },
        { "gem level", "nivelVeiculo0", 15, PurchaseResult.AtMax },
        { "coin level", "nivelShield", 15, PurchaseResult.AtMax },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Owned_at_the_cap_or_below_the_rank_is_refused_with_plenty_to_pay(string kind, string key, int value, PurchaseResult refused)
    {
        PlayerPrefs.SetInt(key, value);
        // Both balances exceed any price involved, even the 39,000 coins or 160 gems that a level
        // at the cap would work out to, so money cannot be the cause.
        Settle("totalCoins", 100_000);
        Settle("totalGems", 1000);

        Assert.Equal(refused, Sales[kind].Ask(shop, shopData));
        Assert.Equal(100_000, GarageFixture.Coins);
        Assert.Equal(1000, GarageFixture.Gems);
        Assert.Equal(value, PlayerPrefs.GetInt(key));
        Assert.Equal(0, changes);
        Assert.Empty(saves.Batches);
    }

    [Fact]
    public void An_item_not_owned_cannot_be_levelled_and_an_unknown_offer_takes_no_gems()
    {
        Settle("totalGems", 1000);
        // Vehicle 2 costs 500 and has no owner key, so it cannot be levelled even though 1000 gems
        // would cover the first level at 10.
        Assert.Equal(PurchaseResult.NotOwned, shop.Upgrade(new ShopCarItem(GarageFixture.Vehicle(2, 500), shopData)));
        // 25 gems is the price of a chest but not of a coin offer, so the two lists must be
        // searched separately.
        Assert.Equal(PurchaseResult.UnknownOffer, shop.Buy(GemExchange.Coins(shopData, 25)));
        Assert.Equal(1000, GarageFixture.Gems);
        Assert.Equal(0, GarageFixture.Coins);
        Assert.Empty(saves.Batches);
    }

    /// <summary>Sets a balance and saves it, so only the sale's own changes reach the log.</summary>
    void Settle(string key, int value)
    {
        PlayerPrefs.SetInt(key, value);
        // Commit sends all pending keys, such as the rank, to the log as a batch, which Clear then
        // drops. In the reverse order that batch would remain, and the Single and Empty checks
        // would fail.
        PlayerPrefs.Commit();
        saves.Batches.Clear();
    }

    /// <summary>
    /// Stands in for real storage: it starts with no entries, records the key names of each Save
    /// call as one batch, without the values, and reports success.
    /// </summary>
    sealed class SaveLog : IPrefsBackend
    {
        public List<string[]> Batches { get; } = [];

        public IReadOnlyDictionary<string, PrefValue> Load() => new Dictionary<string, PrefValue>();

        public bool Save(IReadOnlyList<KeyValuePair<string, PrefValue>> changes)
        {
            Batches.Add([.. changes.Select(c => c.Key)]);
            return true;
        }

        public void Close()
        {
        }
    }
}
