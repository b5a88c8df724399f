using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>The next level of one of the four general upgrades, for coins, up to its cap.</summary>
public sealed class UpgradeLevel(UpgradeData upgrade) : IPurchase
{
    static readonly Dictionary<string, (string Sempre, string NoMaximo)> AchievementIds = new()
    {
        [StoreKeys.GasTankLevel] = (GPGSIds.achievement_up_gasoline_tank, GPGSIds.achievement_fully_upgrade_gas_tank),
        [StoreKeys.ShieldLevel] = (GPGSIds.achievement_up_shields, GPGSIds.achievement_fully_upgrade_shields),
        [StoreKeys.GasPickupLevel] = (GPGSIds.achievement_up_gas_collect, GPGSIds.achievement_fully_upgrade_gas_collect),
        [StoreKeys.ComboTimeLevel] = (GPGSIds.achievement_up_combo_time, GPGSIds.achievement_fully_upgrade_combo_timer),
    };

    public int Level => StoredNumbers.Level(upgrade.idUpgrade);

    public bool AtCap => Level >= upgrade.levelCap;

    public bool PaidInGems => false;

    /// <summary>Coins for the next level; a stored level past the cap is priced as the cap.</summary>
    public int Price => upgrade.PriceAt(Math.Min(Level, upgrade.levelCap));

    public PurchaseResult? Refusal() => AtCap ? PurchaseResult.AtMax : null;

    public PurchaseResult Grant()
    {
        PlayerPrefs.SetInt(upgrade.idUpgrade, Level + 1);
        return PurchaseResult.Upgraded;
    }

    /// <summary>A level bought, or a press at the cap, reports the upgrade's achievement, and its top one once at the cap.</summary>
    public IEnumerable<string> Achievements(PurchaseResult result)
    {
        if (result is not (PurchaseResult.Upgraded or PurchaseResult.AtMax) || !AchievementIds.TryGetValue(upgrade.idUpgrade, out var pair))
        {
            yield break;
        }
        yield return pair.Sempre;
        if (AtCap)
        {
            yield return pair.NoMaximo;
        }
    }
}
