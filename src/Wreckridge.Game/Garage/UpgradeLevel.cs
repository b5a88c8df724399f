using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Garage;

/// <summary>The next level of one of the four general upgrades, for coins, up to its cap.</summary>
public sealed class UpgradeLevel(DadosDaMelhoria upgrade) : IPurchase
{
    static readonly Dictionary<string, (string Sempre, string NoMaximo)> Conquistas = new()
    {
        [StoreKeys.GasTankLevel] = (GPGSIds.achievement_up_gasoline_tank, GPGSIds.achievement_fully_upgrade_gas_tank),
        [StoreKeys.ShieldLevel] = (GPGSIds.achievement_up_shields, GPGSIds.achievement_fully_upgrade_shields),
        [StoreKeys.GasPickupLevel] = (GPGSIds.achievement_up_gas_collect, GPGSIds.achievement_fully_upgrade_gas_collect),
        [StoreKeys.ComboTimeLevel] = (GPGSIds.achievement_up_combo_time, GPGSIds.achievement_fully_upgrade_combo_timer),
    };

    public int Level => LeituraGuardada.Nivel(upgrade.idUpgrade);

    public bool AtCap => Level >= upgrade.levelCap;

    public bool PaidInGems => false;

    /// <summary>Coins for the next level; a stored level past the cap is priced as the cap.</summary>
    public int Price => upgrade.valorInicial + (upgrade.multiplicador * Math.Min(Level, upgrade.levelCap));

    public ResultadoDaCompra? Refusal() => AtCap ? ResultadoDaCompra.NoMaximo : null;

    public ResultadoDaCompra Grant()
    {
        PlayerPrefs.SetInt(upgrade.idUpgrade, Level + 1);
        return ResultadoDaCompra.Upado;
    }

    /// <summary>A level bought, or a press at the cap, reports the upgrade's achievement, and its top one once at the cap.</summary>
    public IEnumerable<string> Achievements(ResultadoDaCompra result)
    {
        if (result is not (ResultadoDaCompra.Upado or ResultadoDaCompra.NoMaximo) || !Conquistas.TryGetValue(upgrade.idUpgrade, out var par))
        {
            yield break;
        }
        yield return par.Sempre;
        if (AtCap)
        {
            yield return par.NoMaximo;
        }
    }
}
