using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// An offer of the gem exchange, found by its gem price in its own row: coins or one chest for
/// gems. A price no offer of the row has is refused, so no press can take gems and give nothing.
/// </summary>
public sealed class GemExchange : IPurchase
{
    readonly GemOffer? offer;
    readonly int gems;
    readonly bool chest;

    GemExchange(GemOffer? offer, int gems, bool chest)
    {
        this.offer = offer;
        this.gems = gems;
        this.chest = chest;
    }

    public static GemExchange Coins(ShopData shopData, int gems) => new(shopData.coinOffers.Find(o => o.gems == gems), gems, chest: false);

    public static GemExchange Chest(ShopData shopData, int gems) => new(shopData.chestOffers.Find(o => o.gems == gems), gems, chest: true);

    public bool PaidInGems => true;

    public int Price => gems;

    public PurchaseResult? Refusal() => offer is null ? PurchaseResult.UnknownOffer : null;

    public PurchaseResult Grant()
    {
        if (chest)
        {
            PlayerPrefs.SetInt(offer!.chestKey, PlayerPrefs.GetInt(offer.chestKey) + 1);
        }
        else
        {
            Economy.AddCoins(offer!.coins);
        }
        return PurchaseResult.Bought;
    }

    public IEnumerable<string> Achievements(PurchaseResult result) => [];
}
