/*
 * Presents one weapon card as a shop item, with isSideGun choosing the equipped key, the stats
 * layout, the display call and the achievement at the cap. Texts and level come from the card, the
 * cap and gem prices from the shop data, and ownership and the equipped choice from the store. The
 * card's shopId ties these together: Equip stores it, InUse compares it, and the display takes it
 * as a model index.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A top gun or a side pair on its garage page. The two pages differ only in the key equipping
/// writes, the display call, and that the side page reports nothing when upgrade is pressed at the cap.
/// </summary>
public sealed class ItemWeapon(WeaponData weaponCard, bool isSideGun, ShopData shopData) : IShopItem
{
    /// <summary>The key holding the equipped weapon of this card's kind.</summary>
    public string EquippedKey => isSideGun ? StoreKeys.SideGun : StoreKeys.TopGun;

    public string Name(bool portuguese) => weaponCard.NameWithLevel(portuguese);

    public string Description(bool portuguese) => weaponCard.WeaponDescription(portuguese);

    public string Stats(bool portuguese)
    {
        // Read once so that all four figures describe the same level.
        var level = weaponCard.CurrentLevel();
        var damage = StatsText.Number(weaponCard.DamageAtLevel(level), portuguese);
        var magazine = StatsText.Number(weaponCard.MagazineAtLevel(level), portuguese);
        var fireRate = StatsText.Number(weaponCard.FireRateAtLevel(level), portuguese);
        var reload = StatsText.Number(weaponCard.ReloadAtLevel(level), portuguese);
        var stats = GameTexts.For(portuguese).WeaponStats(damage, magazine, fireRate, reload);
        // Only a top gun gets the role line above its figures.
        return isSideGun ? stats : GameTexts.For(portuguese).WeaponRole(weaponCard.Role(portuguese)) + "\n" + stats;
    }

    public int CoinPrice => weaponCard.shopPrice;

    public string PriceText() => weaponCard.ShopPrice();

    /// <summary>
    /// Price 0 means owned with no stored flag. Both weapon kinds share the ownership prefix, so
    /// weaponId must differ between a top gun and a side pair.
    /// </summary>
    public bool Owns() => weaponCard.shopPrice == 0 || PlayerPrefs.GetInt(StoreKeys.OwnedWeaponPrefix + weaponCard.weaponId) == 1;

    /// <summary>
    /// The key depends on the kind, so a top gun and a side pair with equal shopId values do not
    /// count as each other.
    /// </summary>
    public bool InUse() => PlayerPrefs.GetInt(EquippedKey) == weaponCard.shopId;

    public void Equip() => PlayerPrefs.SetInt(EquippedKey, weaponCard.shopId);

    public void MarkBought() => PlayerPrefs.SetInt(StoreKeys.OwnedWeaponPrefix + weaponCard.weaponId, 1);

    public int Level => weaponCard.CurrentLevel();

    public int LevelCap => shopData.levelCap;

    public int UpgradePrice() => shopData.GemsToUpgrade(Level);

    public void Upgrade() => weaponCard.UpgradeWeapon(shopData.levelCap);

    public int UnlockRank => 0;

    /// <summary>
    /// shopId must match the model's position in the display arrays; an index outside them hides
    /// every model of that set.
    /// </summary>
    public void Show(GarageDisplay showcase)
    {
        if (isSideGun)
        {
            showcase.ActivateSideGun(weaponCard.shopId);
        }
        else
        {
            showcase.ActivateTopGun(weaponCard.shopId);
        }
    }

    public IEnumerable<string> PurchaseAchievements() => [GPGSIds.achievement_buy_a_new_weapon];

    public string? UpgradeAchievement => GPGSIds.achievement_weapon_upgrade;

    public string? MaxedAchievement => isSideGun ? null : GPGSIds.achievement_fully_upgrade_weapon;
}
