/*
 * Presents one equipment card as a shop item by joining the card's texts, price and level, the
 * shop's level cap and gem prices, and the stored ownership and choice. Nothing is cached, so a
 * purchase, equip or upgrade shows at the next read.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>An equipment item on its garage page; selecting it leaves the garage display as it is.</summary>
public sealed class ItemEquip(EquipmentData weaponCard, ShopData shopData) : IShopItem
{
    public const string EquippedKey = StoreKeys.Equipment;

    public string Name(bool portuguese) => weaponCard.NameWithLevel(portuguese);

    public string Description(bool portuguese) => weaponCard.DescEquip(portuguese);

    /// <summary>The cooldown at the stored level.</summary>
    public string Stats(bool portuguese) =>
        GameTexts.For(portuguese).CooldownStats(StatsText.Number(weaponCard.CooldownAtLevel(weaponCard.CurrentLevel()), portuguese));

    public int CoinPrice => weaponCard.shopPrice;

    public string PriceText() => weaponCard.ShopPrice();

    /// <summary>
    /// A card priced 0 is owned without a stored flag; others need the value 1 under their own
    /// idEquip key, which MarkBought writes.
    /// </summary>
    public bool Owns() => weaponCard.shopPrice == 0 || PlayerPrefs.GetInt(StoreKeys.OwnedEquipmentPrefix + weaponCard.idEquip) == 1;

    public bool InUse() => PlayerPrefs.GetInt(EquippedKey) == weaponCard.shopId;

    /// <summary>
    /// One key holds the choice for all equipment, so writing this shopId replaces the previous
    /// item. Ownership is not checked here; callers test Owns first.
    /// </summary>
    public void Equip() => PlayerPrefs.SetInt(EquippedKey, weaponCard.shopId);

    public void MarkBought() => PlayerPrefs.SetInt(StoreKeys.OwnedEquipmentPrefix + weaponCard.idEquip, 1);

    public int Level => weaponCard.CurrentLevel();

    public int LevelCap => shopData.levelCap;

    public int UpgradePrice() => shopData.GemsToUpgrade(Level);

    public void Upgrade() => weaponCard.UpgradeEquip(shopData.levelCap);

    public int UnlockRank => 0;

    public void Show(GarageDisplay showcase)
    {
    }

    public IEnumerable<string> PurchaseAchievements() => [GPGSIds.achievement_equiped];

    public string? UpgradeAchievement => GPGSIds.achievement_equip_upgrade;

    public string? MaxedAchievement => GPGSIds.achievement_fully_upgrade_equip;
}
