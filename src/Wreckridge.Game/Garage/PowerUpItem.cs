using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>
/// A bomb power-up on the power-up page: bought once with coins from its rank on, never upgraded.
/// Owned is the stored key alone; a free one is stored as owned the first time the page shows it,
/// so the match, which reads only the key, lets it drop. <paramref name="idItem"/> is its preview on the display.
/// </summary>
public sealed class PowerUpItem(PowerUpData data, int idItem) : IShopItem
{
    public string Name(bool portuguese) => portuguese ? data.namePortuguese : data.nameEnglish;

    public string Description(bool portuguese) =>
        GameTexts.For(portuguese).PowerUpDescriptions.TryGetValue(data.idPowerUp, out var told) ? told
        : portuguese ? data.shopDescPortuguese : data.shopDescEnglish;

    public string Stats(bool portuguese) => "";

    public int CoinPrice => data.shopPrice;

    public string PriceText() => "$" + Economy.FormatNumber(data.shopPrice);

    public bool Owns()
    {
        if (data.shopPrice == 0 && PlayerPrefs.GetInt(data.idPowerUp) != 1)
        {
            MarkBought();
        }
        return PlayerPrefs.GetInt(data.idPowerUp) == 1;
    }

    public bool InUse() => false;

    public void Equip()
    {
    }

    public void MarkBought() => PlayerPrefs.SetInt(data.idPowerUp, 1);

    public int Level => 0;

    public int LevelCap => 0;

    public int UpgradePrice() => 0;

    public void Upgrade()
    {
    }

    public int UnlockRank => data.LevelToUnlock;

    public void Show(GarageDisplay showcase) => showcase.ActivatePowerUp(idItem);

    public IEnumerable<string> PurchaseAchievements() => [GPGSIds.achievement_power_upped];

    public string? UpgradeAchievement => null;

    public string? MaxedAchievement => null;
}
