using Wreckridge.Game.Content;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// The stored progress a match can change, read at one moment: balances, unopened chests, the
/// survival day, rank and experience, and the bestiary's kill counts. Two of them, before and after,
/// give what the match paid.
/// </summary>
public sealed record ProgressSnapshot(int Coins, int Gems, IReadOnlyDictionary<string, int> Chests, int Day, int Rank, int Xp,
    IReadOnlyDictionary<string, int> Kills)
{
    /// <summary>Chest kinds by their count keys.</summary>
    static readonly (string Tipo, string Chave)[] ChestKinds = [("common", StoreKeys.CommonChests), ("epic", StoreKeys.EpicChests), ("legendary", StoreKeys.LegendaryChests)];

    public static ProgressSnapshot Read()
    {
        var chests = new Dictionary<string, int>();
        foreach (var (type, key) in ChestKinds)
        {
            chests[type] = PlayerPrefs.GetInt(key);
        }
        var kills = new Dictionary<string, int>();
        foreach (var enemy in EnemyCatalogue.Default.Enemies)
        {
            kills[enemy.idMinion] = PlayerPrefs.GetInt(StoreKeys.KillsPrefix + enemy.idMinion);
        }
        return new ProgressSnapshot(PlayerPrefs.GetInt(StoreKeys.Coins), PlayerPrefs.GetInt(StoreKeys.Gems), chests,
            PlayerPrefs.GetInt(StoreKeys.SurvivalDay), PlayerPrefs.GetInt(StoreKeys.Rank), PlayerPrefs.GetInt(StoreKeys.Experience), kills);
    }

    /// <summary>All the experience behind a rank, by the game's rank curve, and the experience inside it.</summary>
    public long XpTotal => PrizeTables.Default.rankCurve.ExperienceTo(Rank) + Xp;

    /// <summary>Per key, how much it grew from <paramref name="before"/>; keys that did not change are left out.</summary>
    public static SortedDictionary<string, int> Gains(IReadOnlyDictionary<string, int> before, IReadOnlyDictionary<string, int> after)
    {
        var earnings = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in after)
        {
            var gain = value - before.GetValueOrDefault(key);
            if (gain != 0)
            {
                earnings[key] = gain;
            }
        }
        return earnings;
    }
}
