namespace Wreckridge.Game.Garage;

/// <summary>A garage item bought with coins from its rank on; once bought it is equipped.</summary>
public sealed class ItemSale(IShopItem item) : IPurchase
{
    public bool PaidInGems => false;

    public int Price => item.CoinPrice;

    public PurchaseResult? Refusal() =>
        item.Owns() ? PurchaseResult.AlreadyOwned
        : Progress.RankProgress.CurrentLevel() < item.UnlockRank ? PurchaseResult.RankTooLow
        : null;

    public PurchaseResult Grant()
    {
        item.MarkBought();
        item.Equip();
        return PurchaseResult.Bought;
    }

    public IEnumerable<string> Achievements(PurchaseResult result) =>
        result == PurchaseResult.Bought ? item.PurchaseAchievements() : [];
}
