/*
 * Sells an item's next level as a gem purchase, reading price, level and cap from the item at each
 * call.
 */
namespace Wreckridge.Game.Garage;

/// <summary>One more level of an owned garage item, for gems, up to its cap.</summary>
public sealed class ItemLevel(IShopItem item) : IPurchase
{
    public bool PaidInGems => true;

    public int Price => item.UpgradePrice();

    /// <summary>
    /// Ownership and a missing cap are tested first: a power-up with level 0 and cap 0 gives
    /// NotOwned, whereas the second test alone would give AtMax.
    /// </summary>
    public PurchaseResult? Refusal() =>
        !item.Owns() || item.LevelCap <= 0 ? PurchaseResult.NotOwned
        : item.Level >= item.LevelCap ? PurchaseResult.AtMax
        : null;

    public PurchaseResult Grant()
    {
        item.Upgrade();
        return PurchaseResult.Upgraded;
    }

    /// <summary>
    /// AtMax is a refusal, yet it can still report an achievement.
    /// </summary>
    public IEnumerable<string> Achievements(PurchaseResult result)
    {
        var achievement = result switch
        {
            PurchaseResult.Upgraded => item.UpgradeAchievement,
            PurchaseResult.AtMax => item.MaxedAchievement,
            _ => null,
        };
        return achievement is null ? [] : [achievement];
    }
}
