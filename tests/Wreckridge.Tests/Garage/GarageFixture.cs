/*
 * Replaces the global state that garage code reads, namely the world, the online service and the
 * language, with versions owned by one test. It has to be created before the test makes any game
 * objects, since the constructor resets the world. Dispose puts the previous service back, lifts
 * the language override and closes the store. Static helpers build small shop, vehicle, weapon and
 * equipment records and read the current coin and gem balances.
 */
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Storage;

namespace Wreckridge.Tests.Garage;

/// <summary>
/// A clean store, a fresh world and a recording game-services account for one garage test, with
/// shop values and records of its own so that retuning the game's content changes no test.
/// </summary>
sealed class GarageFixture : IDisposable
{
    readonly StoreScope store = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the service that was in
    /// place before the recording one takes over.
    /// </summary>
    readonly IGameServices previousService = OnlineServices.Service;

    public GarageFixture()
    {
        World = World.Reset();
        OnlineServices.Service = Services;
        // Fixes the language so that expected texts don't depend on the machine running the tests.
        AppServices.OverrideLanguage("en");
    }

    public World World { get; }
    public RecordedServices Services { get; } = new();
    /// <summary>
    /// The store scope owns the log sink; this passes on the same one, so its entries end with the
    /// store.
    /// </summary>
    public RecordingLogSink Logged => store.Logged;

    /// <summary>
    /// Builds new objects on each call, so a test may change prices or caps without affecting
    /// another. The entries cover contrasting cases: upgrades capped at 15 and at 3 levels, and a
    /// free power-up at level 0 beside one that costs 4,000 and needs level 5.
    /// </summary>
    public static ShopData Shop() => new()
    {
        levelCap = 15,
        gemsToUpgradeBase = 10,
        gemsToUpgradePerLevel = 10,
        upgrades =
        [
            new() { idUpgrade = "nivelShield", namePortuguese = "Escudo", nameEnglish = "Shield", levelCap = 15, initialValue = 1500, multiplier = 2500 },
            new() { idUpgrade = "nivelGas", namePortuguese = "Tanque", nameEnglish = "Tank", levelCap = 3, initialValue = 100, multiplier = 50 },
        ],
        powerUps =
        [
            new() { idPowerUp = "bombPickUp", namePortuguese = "Bomba", nameEnglish = "Bomb", shopDescPortuguese = "d", shopDescEnglish = "d", shopPrice = 0, LevelToUnlock = 0 },
            new() { idPowerUp = "fireBombPickUp", namePortuguese = "Fogo", nameEnglish = "Fire", shopDescPortuguese = "d", shopDescEnglish = "d", shopPrice = 4000, LevelToUnlock = 5 },
        ],
        perks = [new() { idPerk = "doubleDamagePerk", namePortuguese = "Dano", nameEnglish = "Damage", perkPrice = 50 }],
        coinOffers = [new() { gems = 50, coins = 5000 }, new() { gems = 175, coins = 25000 }, new() { gems = 300, coins = 65000 }],
        chestOffers =
        [
            new() { gems = 25, chestKey = "numComum" }, new() { gems = 35, chestKey = "numEpico" },
            new() { gems = 75, chestKey = "numLendario" },
        ],
    };

    public static VehicleData Vehicle(int id, int price) => new() { vehicleId = id, shopPrice = price, nameEnglish = "Car " + id };

    public static WeaponData Weapon(string id, int shopId, int price) => new() { weaponId = id, shopId = shopId, shopPrice = price, nameEnglish = id };

    public static EquipmentData Equipment(string id, int shopId, int price) =>
        new() { idEquip = id, shopId = shopId, shopPrice = price, nameEnglish = id, rechargeTime = 12, rechargeTimeStep = -0.5f };

    /// <summary>
    /// Reads the saved balance on each access, so a test sees the effect of a purchase without
    /// refreshing anything.
    /// </summary>
    public static int Coins => PlayerPrefs.GetInt("totalCoins");
    public static int Gems => PlayerPrefs.GetInt("totalGems");

    public void Dispose()
    {
        OnlineServices.Service = previousService;
        // Null removes the override rather than choosing a language.
        AppServices.OverrideLanguage(null);
        store.Dispose();
    }
}
