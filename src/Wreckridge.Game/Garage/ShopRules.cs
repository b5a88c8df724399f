using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// The one way coins and gems are spent: a sale is checked, charged and granted in one step and
/// reaches the store as one change; a refusal charges and stores nothing. The menu makes one and hands
/// it to every shop; whatever shows a balance listens to <see cref="BalanceChanged"/>.
/// </summary>
public sealed class ShopRules
{
    /// <summary>Raised after every sale that took coins or gems.</summary>
    public event Action? BalanceChanged;

    /// <summary>A card was pressed: show the item and, when it is owned, equip it.</summary>
    public static void Select(IShopItem item, GarageDisplay? showcase)
    {
        if (showcase is not null)
        {
            item.Show(showcase);
        }
        if (item.Owns())
        {
            item.Equip();
        }
    }

    /// <summary>Buys a garage item with coins; once bought it is equipped.</summary>
    public PurchaseResult Buy(IShopItem item) => Buy(new ItemSale(item));

    /// <summary>Raises an owned garage item one level with gems.</summary>
    public PurchaseResult Upgrade(IShopItem item) => Buy(new ItemLevel(item));

    public PurchaseResult Buy(IPurchase purchase)
    {
        var result = purchase.Refusal() ?? Pay(purchase);
        foreach (var achievement in purchase.Achievements(result))
        {
            OnlineServices.UnlockAchievement(achievement);
        }
        return result;
    }

    PurchaseResult Pay(IPurchase purchase)
    {
        var charged = purchase.PaidInGems ? Economy.ChargeGems(purchase.Price) : Economy.ChargeCoins(purchase.Price);
        if (!charged)
        {
            return purchase.PaidInGems ? PurchaseResult.NotEnoughGems : PurchaseResult.NotEnoughCoins;
        }
        var result = purchase.Grant();
        // The price and what it bought are saved together, so no crash can keep one without the other.
        PlayerPrefs.Commit();
        BalanceChanged?.Invoke();
        return result;
    }

    /// <summary>The upgrade button's text: the grouped gem price, or "Max!" at the cap.</summary>
    public static string UpgradeText(IShopItem item) =>
        item.Level < item.LevelCap ? Economy.FormatNumber(item.UpgradePrice()) : "Max!";
}
