using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>One perk's button: its gem price and count ("Qty: x2"); a press asks the shop for one more.</summary>
public sealed class BuyPerk : Behaviour
{
    public PerkData data = new();
    public required ShopRules shop;
    public Text? txtCount;
    public Text? txtPerkPrice;
    public Text? txtReason;
    public GameObject? button;

    protected override void OnEnable()
    {
        txtPerkPrice?.Value = Economy.FormatNumber(data.perkPrice);
        LoadUi();
        ShowBalance();
    }

    public int CurrentCount() => new PerkPurchase(data).Count;

    public void LoadUi() => txtCount?.Value = GameTexts.For(Economy.IsPortuguese()).PerkCount(CurrentCount());

    /// <summary>The price is dimmed while the gems do not cover it; the shop's balance change calls this.</summary>
    public void ShowBalance() =>
        txtPerkPrice?.Color = Economy.HasGems(data.perkPrice) ? Platform.Rendering.Color.White : MenuStyle.Dimmed;

    /// <summary>Bound to the button.</summary>
    public PurchaseResult OnBuyPerkClick()
    {
        var result = shop.Buy(new PerkPurchase(data));
        if (result == PurchaseResult.Bought)
        {
            LoadUi();
        }
        if (button is not null)
        {
            ShopFeedback.Respond(result, button, txtReason);
        }
        return result;
    }
}
