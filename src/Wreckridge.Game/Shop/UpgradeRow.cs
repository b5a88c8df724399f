using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// One of the four general upgrades as its row shows it: its level text and bar, its coin price, and
/// the buy button, which asks the shop for the next level. The shield's row also sets the display's shield.
/// </summary>
public sealed class UpgradeRow : Behaviour
{
    public UpgradeData data = new();
    public required ShopRules shop;
    public Text? txtCurrentLevel;
    public Text? txtUpgradePrice;
    public Text? txtReason;
    public Image? slLevel;
    public GameObject? refCar;

    /// <summary>The menu's display, whose shield the shield's row sets.</summary>
    public GarageDisplay? showcase;
    public GameObject? refConfetti;
    public GameObject? btnBuy;

    /// <summary>The buy button itself, greyed with the price.</summary>
    public Button? buyButton;

    UpgradeLevel NextLevel => new(data);

    protected override void OnEnable() => LoadUi();

    public int CurrentLevel() => NextLevel.Level;

    public bool CanUpgrade() => !NextLevel.AtCap;

    public int UpgradePrice() => NextLevel.Price;

    /// <summary>"LvL N", as the garage's names write a level, or "LvL Max" at the cap.</summary>
    public string LevelText() => CanUpgrade() ? "LvL " + CurrentLevel() : "LvL Max";

    public string PriceText() => "$" + Economy.FormatNumber(UpgradePrice());

    public void LoadUi()
    {
        var level = CurrentLevel();
        txtCurrentLevel?.Value = LevelText();
        btnBuy?.SetActive(CanUpgrade());
        if (data.idUpgrade == StoreKeys.ShieldLevel)
        {
            showcase?.LoadShieldGraphic(level);
        }
        slLevel?.FillAmount = Math.Min(1f, level / (float)data.levelCap);
        txtUpgradePrice?.Value = PriceText();
        ShowBalance();
    }

    /// <summary>
    /// Any purchase on the page may leave this price out of reach, so the shop's balance change dims it and greys the button,
    /// which still answers a press with the refusal.
    /// </summary>
    public void ShowBalance()
    {
        var affordable = Economy.HasCoins(UpgradePrice());
        txtUpgradePrice?.Color = affordable ? MenuStyle.Focus : MenuStyle.Dimmed;
        buyButton?.TargetGraphic!.Color = affordable ? MenuStyle.Play : MenuStyle.Grey;
    }

    /// <summary>Bound to the buy button; nothing is charged at the cap or without the coins.</summary>
    public PurchaseResult OnBuyUpgradeClick()
    {
        var result = shop.Buy(NextLevel);
        if (result == PurchaseResult.Upgraded)
        {
            LoadUi();
        }
        if (btnBuy is not null)
        {
            ShopFeedback.Respond(result, btnBuy, txtReason);
        }
        if (result == PurchaseResult.Upgraded)
        {
            AnimatePurchase();
        }
        return result;
    }

    void AnimatePurchase()
    {
        if (refConfetti is not null)
        {
            refConfetti.SetActive(false);
            refConfetti.SetActive(true);
        }
        if (refCar is not null)
        {
            ObjectAnimator.AnimateObject(refCar);
        }
    }
}
