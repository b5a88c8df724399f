using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A vehicle on the garage's vehicle page. Owned means bought (or free): the vehicle in use is not
/// owned for that alone, so the card and the panel agree and an equipped vehicle never bought can be bought.
/// </summary>
public sealed class ShopCarItem(VehicleData vehicleCard, ShopData shopData) : IShopItem
{
    /// <summary>The bought count looks at vehicle ids 0 to 24.</summary>
    public const int CountedIds = 25;

    static readonly (int Quantos, string Conquista)[] AchievementsByCount =
    [
        (5, GPGSIds.achievement_buy_5_cars), (10, GPGSIds.achievement_buy_10_cars), (15, GPGSIds.achievement_buy_15_cars),
    ];

    static string OwnedKey(int id) => StoreKeys.OwnedCarPrefix + id.ToString(CultureInfo.InvariantCulture);

    public string Name(bool portuguese) => vehicleCard.NameWithLevel(portuguese);

    public string Description(bool portuguese) => "";

    /// <summary>Speed, life and consumption at the stored level.</summary>
    public string Stats(bool portuguese)
    {
        var level = vehicleCard.CurrentLevel();
        var speed = StatsText.Number(vehicleCard.SpeedAtLevel(level), portuguese);
        var life = StatsText.Number(vehicleCard.LifeAtLevel(level), portuguese);
        var consumption = StatsText.Number(vehicleCard.ConsumptionAtLevel(level), portuguese);
        return GameTexts.For(portuguese).VehicleStats(speed, life, consumption);
    }

    public int CoinPrice => vehicleCard.shopPrice;

    public string PriceText() => vehicleCard.ShopPrice();

    public bool Owns() => vehicleCard.shopPrice == 0 || PlayerPrefs.GetInt(OwnedKey(vehicleCard.vehicleId)) == 1;

    public bool InUse() => PlayerPrefs.GetInt(StoreKeys.CurrentVehicle) == vehicleCard.vehicleId;

    public void Equip() => PlayerPrefs.SetInt(StoreKeys.CurrentVehicle, vehicleCard.vehicleId);

    public void MarkBought() => PlayerPrefs.SetInt(OwnedKey(vehicleCard.vehicleId), 1);

    public int Level => vehicleCard.CurrentLevel();

    public int LevelCap => shopData.levelCap;

    public int UpgradePrice() => shopData.GemsToUpgrade(Level);

    public void Upgrade() => vehicleCard.UpgradeVehicle(shopData.levelCap);

    public int UnlockRank => 0;

    public void Show(GarageDisplay showcase) => showcase.ActivateSkin(vehicleCard.vehicleId);

    public IEnumerable<string> PurchaseAchievements()
    {
        yield return GPGSIds.achievement_buy_a_car;
        var n = CarsBoughtCount();
        foreach (var (howMany, achievement) in AchievementsByCount)
        {
            if (n >= howMany)
            {
                yield return achievement;
            }
        }
    }

    public string? UpgradeAchievement => GPGSIds.achievement_car_upgrade;

    public string? MaxedAchievement => GPGSIds.achievement_fully_upgrade_car;

    /// <summary>
    /// Vehicles bought: every "ownCar" key of ids 0 to 24 that holds 1, less the starter the tutorial
    /// gave, counted only once the tutorial is done and some vehicle is owned.
    /// </summary>
    public static int CarsBoughtCount()
    {
        var owners = 0;
        for (var id = 0; id < CountedIds; id++)
        {
            if (PlayerPrefs.GetInt(OwnedKey(id)) == 1)
            {
                owners++;
            }
        }
        var gifted = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 1 && owners > 0 ? 1 : 0;
        return owners - gifted;
    }
}
