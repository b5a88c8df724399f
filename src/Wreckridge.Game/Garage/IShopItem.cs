namespace Wreckridge.Game.Garage;

/// <summary>
/// One thing a garage page sells, as its card and the detail panel see it: the texts, one ownership
/// test for both, what equipping stores, the gem upgrade and the achievements. Vehicles, weapons,
/// equipment and power-ups each say it their own way; <see cref="ShopRules"/> holds the shared rules.
/// </summary>
public interface IShopItem
{
    /// <summary>The name as the card and the panel title show it (with the level where there is one).</summary>
    string Name(bool portuguese);

    string Description(bool portuguese);

    /// <summary>The stats lines; empty when the item has none.</summary>
    string Stats(bool portuguese);

    int CoinPrice { get; }

    /// <summary>"$" and the grouped price.</summary>
    string PriceText();

    bool Owns();

    bool InUse();

    /// <summary>Makes it the one the next match uses; nothing for things that are not equipped.</summary>
    void Equip();

    void MarkBought();

    int Level { get; }

    /// <summary>Highest level; 0 when it has no upgrades.</summary>
    int LevelCap { get; }

    int UpgradePrice();

    void Upgrade();

    /// <summary>Rank needed before it may be bought; 0 for none.</summary>
    int UnlockRank { get; }

    /// <summary>Shows it on the garage display, when it has a look there.</summary>
    void Show(GarageDisplay showcase);

    /// <summary>Reported after a purchase (all whose thresholds are met).</summary>
    IEnumerable<string> PurchaseAchievements();

    string? UpgradeAchievement { get; }

    /// <summary>Reported when upgrade is pressed at the cap; null when the page reports nothing there.</summary>
    string? MaxedAchievement { get; }
}
