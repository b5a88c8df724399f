using Wreckridge.Game.Match;

namespace Wreckridge.Game.Progress;

/// <summary>The bestiary's count of every kind killed, practice kills too, stored under "kills" + the kind's id.</summary>
public sealed class BestiaryCount
{
    /// <summary>Each kind's key is made once, so a kill allocates nothing.</summary>
    readonly Dictionary<string, string> keys = [];

    public void Add(EnemyKill kill)
    {
        var id = kill.Kind.idMinion;
        if (!keys.TryGetValue(id, out var key))
        {
            key = StoreKeys.KillsPrefix + id;
            keys[id] = key;
        }
        StoredNumbers.Add(key, 1);
    }
}
