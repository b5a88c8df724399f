using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// One card of a garage page: the item's picture, its name, and its price or "Owned!". Tinted yellow
/// while in use and grey while owned; a price the player cannot pay is dimmed; a rank lock covers it.
/// </summary>
public sealed class ShopCard : Behaviour
{
    public static readonly Color equippedColour = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color notEquippedColour = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color forSaleColour = MenuStyle.Blue;

    public IShopItem? item;
    public Button? button;
    public Image? crdItem;
    public Text? txtName;
    public Text? txtPrice;
    public GameObject? crdLevelToUnlock;
    public Text? txtLevelToUnlock;
    public Image? imgLevelToUnlock;
    public Func<int, Sprite?>? rankInsignia;

    protected override void OnEnable() => LoadCardInfo();

    public void LoadCardInfo()
    {
        if (item is null)
        {
            return;
        }
        var port = Economy.IsPortuguese();
        txtName?.Value = ItemText.Unbroken(item.Name(port));
        var owned = item.Owns();
        crdItem?.Color = !owned ? forSaleColour : item.InUse() ? equippedColour : notEquippedColour;
        if (txtPrice is not null)
        {
            txtPrice.Value = owned ? GameTexts.For(port).Owned : item.PriceText();
            txtPrice.Color = owned || Economy.HasCoins(item.CoinPrice) ? MenuStyle.Focus : MenuStyle.Dimmed;
        }
        UnlockLogic();
    }

    /// <summary>The rank lock: "Rank - N" and that rank's badge while the player's rank is below it.</summary>
    void UnlockLogic()
    {
        if (crdLevelToUnlock is null || item is null)
        {
            return;
        }
        var locked = RankProgress.CurrentLevel() < item.UnlockRank;
        crdLevelToUnlock.SetActive(locked);
        if (locked)
        {
            txtLevelToUnlock?.Value = "Rank - " + item.UnlockRank;
            imgLevelToUnlock?.Sprite = rankInsignia?.Invoke(item.UnlockRank);
        }
    }
}
