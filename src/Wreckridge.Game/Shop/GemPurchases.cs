using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The gem exchange's buttons: each press asks the shop for the offer of that gem price and shows
/// how it ended; a face the balance does not cover is dimmed.
/// </summary>
public sealed class GemPurchases : Behaviour
{
    public ShopData shopData = new();
    public required ShopRules shop;
    public Text? txtReason;

    /// <summary>Each offer's button face and gem price.</summary>
    public List<(Graphic Face, int Gemas)> buttons = [];

    protected override void OnEnable() => ShowBalance();

    /// <summary>Tints every face by the gem balance; the shop's balance change calls this.</summary>
    public void ShowBalance()
    {
        foreach (var (face, gems) in buttons)
        {
            face.Color = Economy.HasGems(gems) ? MenuStyle.Play : MenuStyle.Grey;
        }
    }

    /// <summary>Bound to a coin offer's button with its gem price.</summary>
    public PurchaseResult OnBuyCoinsClick(int amountToBuy, GameObject? button = null) =>
        Respond(shop.Buy(GemExchange.Coins(shopData, amountToBuy)), button);

    /// <summary>Bound to a chest offer's button with its gem price.</summary>
    public PurchaseResult OnBuyChestsClick(int amountToBuy, GameObject? button = null) =>
        Respond(shop.Buy(GemExchange.Chest(shopData, amountToBuy)), button);

    PurchaseResult Respond(PurchaseResult result, GameObject? button)
    {
        if (button is not null)
        {
            ShopFeedback.Respond(result, button, txtReason);
        }
        return result;
    }
}
