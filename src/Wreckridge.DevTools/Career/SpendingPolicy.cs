using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Career;

/// <summary>
/// What the career's player buys, read off the garage as a person reads its cards. With coins, the first
/// affordable want in this order: the cheapest vehicle not owned, the cheapest top gun not owned, the
/// cheapest side gun not owned, the next shield level, the cheapest equipment not owned, the cheapest
/// power-up its rank allows, then the cheapest next level of the other upgrades; again until nothing is
/// affordable. A bought vehicle comes equipped, so the player then picks the best one it owns (the
/// highest rating, life × speed ÷ consumption, at its level). With gems, one level of the vehicle in use, then of the top gun in use, while
/// the gems last. The price of the next thing wanted is the cheapest want still out of reach.
/// </summary>
static class SpendingPolicy
{
    /// <summary>A purchase as the garage's buttons make it: the tab, the card or row, the button; bought only while <paramref name="Reserve"/> is left after it.</summary>
    public sealed record Want(string Item, string Tab, string Target, string Button, int Price, string Currency, int Reserve = 0);

    public static Want? NextCoins() => CoinWants().FirstOrDefault(w => Economy.HasCoins(w.Price));

    public static Want? NextGems() => GemWants().FirstOrDefault(w => Economy.HasGems(w.Price + w.Reserve));

    /// <summary>The owned vehicle with the highest rating at its level, as the card to press when it is not the one in use; else null.</summary>
    public static Want? BetterVehicle()
    {
        var vehicles = ItemCatalogue.Default.Vehicles;
        var shopData = ShopCatalogue.Default;
        var owners = vehicles.Select((v, i) => (Item: new ShopCarItem(v, shopData), Rating: v.RatingAtLevel(v.CurrentLevel()), i)).Where(x => x.Item.Owns()).ToList();
        if (owners.Count == 0)
        {
            return null;
        }
        var best = owners.OrderByDescending(x => x.Rating).ThenBy(x => x.i).First();
        return best.Item.InUse() ? null : new Want(best.Item.Name(false), "tabVehicles", "cardVehicles" + best.i, "", 0, "coins");
    }

    /// <summary>The cheapest coin want the balance does not cover yet; 0 when nothing is left to want.</summary>
    public static int NextWantedPrice() =>
        CoinWants().Where(w => !Economy.HasCoins(w.Price)).Select(w => w.Price).DefaultIfEmpty(0).Min();

    /// <summary>Vehicles, guns, equipment and power-ups owned, and every upgrade level bought.</summary>
    public static int Owned() => Garage().Count(i => i.Owns()) + ShopCatalogue.Default.upgrades.Sum(m => StoredNumbers.Level(m.idUpgrade));

    /// <summary>The share of the garage's whole coin price already bought: every item sold for coins and every upgrade level.</summary>
    public static double GarageShare()
    {
        var items = Garage().ToList();
        var upgrades = ShopCatalogue.Default.upgrades;
        var total = items.Sum(i => (long)i.CoinPrice) + upgrades.Sum(m => Enumerable.Range(0, m.levelCap).Sum(n => (long)m.PriceAt(n)));
        var bought = items.Where(i => i.Owns()).Sum(i => (long)i.CoinPrice)
            + upgrades.Sum(m => Enumerable.Range(0, Math.Min(StoredNumbers.Level(m.idUpgrade), m.levelCap)).Sum(n => (long)m.PriceAt(n)));
        return total == 0 ? 1 : (double)bought / total;
    }

    static IEnumerable<IShopItem> Garage()
    {
        var catalogue = ItemCatalogue.Default;
        var shopData = ShopCatalogue.Default;
        return catalogue.Vehicles.Select(v => (IShopItem)new ShopCarItem(v, shopData))
            .Concat(catalogue.TopGuns.Select(a => new ItemWeapon(a, false, shopData)))
            .Concat(catalogue.SideGuns.Select(a => new ItemWeapon(a, true, shopData)))
            .Concat(catalogue.Equipment.Select(e => new ItemEquip(e, shopData)))
            .Concat(shopData.powerUps.Select((p, i) => new PowerUpItem(p, i)));
    }

    static IEnumerable<Want> CoinWants()
    {
        var catalogue = ItemCatalogue.Default;
        var shopData = ShopCatalogue.Default;
        if (Cheapest(catalogue.Vehicles.Select(v => (IShopItem)new ShopCarItem(v, shopData))) is { } car)
        {
            yield return Card(car, "tabVehicles", "Vehicles");
        }
        if (Cheapest(catalogue.TopGuns.Select(a => (IShopItem)new ItemWeapon(a, false, shopData))) is { } weapon)
        {
            yield return Card(weapon, "tabTopGuns", "TopGuns");
        }
        if (Cheapest(catalogue.SideGuns.Select(a => (IShopItem)new ItemWeapon(a, true, shopData))) is { } side)
        {
            yield return Card(side, "tabSideGuns", "SideGuns");
        }
        var upgrades = shopData.upgrades.Select(m => (Dados: m, Nivel: StoredNumbers.Level(m.idUpgrade))).Where(m => m.Nivel < m.Dados.levelCap).ToList();
        foreach (var shield in upgrades.Where(m => m.Dados.idUpgrade == StoreKeys.ShieldLevel))
        {
            yield return Upgrade(shield.Dados, shield.Nivel);
        }
        if (Cheapest(catalogue.Equipment.Select(e => (IShopItem)new ItemEquip(e, shopData))) is { } equip)
        {
            yield return Card(equip, "tabEquipment", "Equipment");
        }
        if (Cheapest(shopData.powerUps.Select((p, i) => (IShopItem)new PowerUpItem(p, i))) is { } bomb)
        {
            yield return Card(bomb, "tabPowerups", "PowerUps");
        }
        foreach (var other in upgrades.Where(m => m.Dados.idUpgrade != StoreKeys.ShieldLevel).Select(m => Upgrade(m.Dados, m.Nivel)).OrderBy(w => w.Price))
        {
            yield return other;
        }
    }

    /// <summary>The vehicle in use, by its English name, and its level.</summary>
    public static (string Name, int Level) CarInUse()
    {
        var vehicles = ItemCatalogue.Default.Vehicles;
        var car = vehicles[StoredNumbers.Index(StoreKeys.CurrentVehicle, vehicles.Count)];
        return (car.nameEnglish, car.CurrentLevel());
    }

    static IEnumerable<Want> GemWants()
    {
        var levels = LevelWants().ToList();
        foreach (var level in levels)
        {
            yield return level;
        }
        var reserve = levels.Select(w => w.Price).DefaultIfEmpty(0).Min();
        foreach (var perk in ShopCatalogue.Default.perks.Where(p => PaysToday(p.idPerk) && new PerkPurchase(p).Count == 0))
        {
            yield return new Want(perk.nameEnglish + " perk", "tabPowerups", "", "btnPerk-" + perk.idPerk, perk.perkPrice, "gems", reserve);
        }
    }

    static IEnumerable<Want> LevelWants()
    {
        var catalogue = ItemCatalogue.Default;
        var shopData = ShopCatalogue.Default;
        var car = StoredNumbers.Index(StoreKeys.CurrentVehicle, catalogue.Vehicles.Count);
        var vehicle = new ShopCarItem(catalogue.Vehicles[car], shopData);
        if (vehicle.Owns() && vehicle.Level < vehicle.LevelCap)
        {
            yield return new Want(vehicle.Name(false) + " upgrade", "tabVehicles", "cardVehicles" + car, "btnUpar", vehicle.UpgradePrice(), "gems");
        }
        var id = StoredNumbers.Index(StoreKeys.TopGun, catalogue.TopGuns.Count);
        var weapon = new ItemWeapon(catalogue.TopGuns[id], false, shopData);
        if (weapon.Owns() && weapon.Level < weapon.LevelCap)
        {
            yield return new Want(weapon.Name(false) + " upgrade", "tabTopGuns", "cardTopGuns" + id, "btnUpar", weapon.UpgradePrice(), "gems");
        }
    }

    /// <summary>Double Damage for the days that kill (every 7th and 25th), the others for the days that are won anyway.</summary>
    static bool PaysToday(string perk)
    {
        var day = StoredNumbers.Day();
        var hard = day % 7 == 0 || day % 25 == 0;
        return perk == StoreKeys.DoubleDamagePerks ? hard : !hard;
    }

    static Want Card((IShopItem Item, int i) choice, string tab, string page) =>
        new(choice.Item.Name(false), tab, "card" + page + choice.i, "btnComprar", choice.Item.CoinPrice, "coins");

    static Want Upgrade(UpgradeData data, int level) =>
        new(data.nameEnglish + " " + (level + 1), "tabUpgrades", "", "btnComprar-" + data.idUpgrade, data.PriceAt(level), "coins");

    static (IShopItem Item, int i)? Cheapest(IEnumerable<IShopItem> items) =>
        items.Select((item, i) => (Item: item, i)).Where(x => !x.Item.Owns() && RankProgress.CurrentLevel() >= x.Item.UnlockRank)
            .OrderBy(x => x.Item.CoinPrice).ThenBy(x => x.i).Cast<(IShopItem, int)?>().FirstOrDefault();
}
