using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The detail panel of a garage page: the selected item's name, description and stats, and the big
/// action button: buy with coins while not owned, upgrade with gems (or "Max!") once owned. Every
/// press asks the shop and answers at once; the shop's balance change refreshes the page's cards, so tints and prices follow.
/// </summary>
public sealed class ShopPanel : Behaviour
{
    public required ShopRules shop;
    public Text? txtName;
    public Text? txtDesc;
    public Text? txtStats;
    public Text? txtState;
    public Text? txtReason;
    public Button? btnBuy;
    public Button? btnUpgrade;
    public GameObject? confettiFX;
    public GameObject? refCarHolder;
    public GarageDisplay? showcase;
    public List<ShopCard> cards = [];

    public IShopItem? Item { get; private set; }

    ShopCard? currentCard;

    /// <summary>A card was pressed (or the page opened on it): show it, and equip it when it is owned.</summary>
    public void Select(ShopCard card)
    {
        if (card.item is null)
        {
            return;
        }
        Item = card.item;
        currentCard = card;
        var equippedBefore = Item.InUse();
        ShopRules.Select(Item, showcase);
        txtReason?.Value = "";
        LoadUi();
        if (txtName is not null)
        {
            ObjectAnimator.AnimateObject(txtName.GameObject);
        }
        if (!equippedBefore && Item.InUse() && refCarHolder is not null)
        {
            ObjectAnimator.AnimateObject(refCarHolder);
        }
    }

    public void LoadUi()
    {
        if (Item is null)
        {
            return;
        }
        var port = Economy.IsPortuguese();
        txtName?.Value = ItemText.Unbroken(Item.Name(port));
        txtDesc?.Value = Item.Description(port);
        txtStats?.Value = Item.Stats(port);
        var owned = Item.Owns();
        txtState?.Value = !owned ? "" : Item.InUse() ? GameTexts.For(port).Equipped : GameTexts.For(port).Owned;
        Activate(btnBuy, !owned);
        Activate(btnUpgrade, owned && Item.LevelCap > 0);
        if (btnBuy is not null)
        {
            var locked = RankProgress.CurrentLevel() < Item.UnlockRank;
            MenuStyle.Label(btnBuy).Value = locked ? "Rank - " + Item.UnlockRank
                : GameTexts.For(port).BuyFor(Economy.FormatNumber(Item.CoinPrice));
            // Dimmed while it cannot be bought; it still answers a press with the refusal.
            btnBuy.TargetGraphic!.Color = locked || !Economy.HasCoins(Item.CoinPrice) ? MenuStyle.Grey : MenuStyle.Play;
        }
        if (btnUpgrade is not null)
        {
            var text = ShopRules.UpgradeText(Item);
            MenuStyle.Label(btnUpgrade).Value = text == "Max!" ? text : GameTexts.For(port).UpgradeFor(text);
            btnUpgrade.TargetGraphic!.Color = Item.Level < Item.LevelCap && Economy.HasGems(Item.UpgradePrice())
                ? MenuStyle.Blue : MenuStyle.Grey;
        }
        foreach (var card in cards)
        {
            card.LoadCardInfo();
        }
    }

    /// <summary>Bound to the buy button.</summary>
    public void BuyItem()
    {
        if (Item is null || btnBuy is null)
        {
            return;
        }
        var result = shop.Buy(Item);
        var button = Holder(btnBuy);
        LoadUi();
        ShopFeedback.Respond(result, result == PurchaseResult.Bought ? Target() : button, txtReason, Item.UnlockRank);
        if (result == PurchaseResult.Bought)
        {
            AnimatePurchase();
            // The buy button has just hidden: keep keyboard and gamepad focus on the panel.
            World.System<UiSystem>().Select(btnUpgrade is not null && Holder(btnUpgrade).ActiveSelf ? btnUpgrade : currentCard?.button);
        }
    }

    /// <summary>Bound to the upgrade button.</summary>
    public void UpgradeItem()
    {
        if (Item is null || btnUpgrade is null)
        {
            return;
        }
        var result = shop.Upgrade(Item);
        LoadUi();
        ShopFeedback.Respond(result, Holder(btnUpgrade), txtReason);
        if (result == PurchaseResult.Upgraded)
        {
            AnimatePurchase();
        }
    }

    GameObject Target() => refCarHolder ?? Holder(btnBuy!);

    static GameObject Holder(Button button) => MenuStyle.Holder(button).GameObject;

    static void Activate(Button? button, bool active)
    {
        if (button is not null)
        {
            Holder(button).SetActive(active);
        }
    }

    void AnimatePurchase()
    {
        if (confettiFX is not null)
        {
            confettiFX.SetActive(false);
            confettiFX.SetActive(true);
        }
        if (refCarHolder is not null)
        {
            ObjectAnimator.AnimateObject(refCarHolder);
        }
    }
}
