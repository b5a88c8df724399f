using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The three mission slots as the store holds them, and the progress rules gameplay reports into.
/// Each rule acts on the slot whose id matches; ids never repeat across slots.
/// </summary>
public static class DailyMissions
{
    public const int SlotCount = 3;

    // Every hit reports damage: the slots' keys are made once, not per report.
    static readonly string[] IdKeys = Keys(StoreKeys.MissionIdPrefix);
    static readonly string[] ProgressKeys = Keys(StoreKeys.MissionProgressPrefix);
    static readonly string[] TargetKeys = Keys(StoreKeys.MissionTargetPrefix);
    static readonly string[] DescriptionKeys = Keys(StoreKeys.MissionTextPrefix);

    public static int SlotOf(string missionId)
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (PlayerPrefs.GetString(IdKeys[slot]) == missionId)
            {
                return slot;
            }
        }
        return -1;
    }

    /// <summary>Count rule, one step: true when this step completed the mission, which also tells <paramref name="completed"/> the slot's description.</summary>
    public static bool Tally(string missionId, Action<string>? completed = null)
    {
        var slot = SlotOf(missionId);
        if (slot < 0)
        {
            return false;
        }
        var progress = StoredNumbers.Count(ProgressKeys[slot]);
        var target = StoredNumbers.Count(TargetKeys[slot]);
        if (progress >= target)
        {
            return false;
        }
        PlayerPrefs.SetInt(ProgressKeys[slot], progress + 1);
        if (progress + 1 != target)
        {
            return false;
        }
        completed?.Invoke(PlayerPrefs.GetString(DescriptionKeys[slot]));
        return true;
    }

    /// <summary>Amount rule: damage adds up until the target.</summary>
    public static void CountAmount(string missionId, int count)
    {
        var slot = SlotOf(missionId);
        if (slot < 0)
        {
            return;
        }
        var progress = StoredNumbers.Count(ProgressKeys[slot]);
        var target = StoredNumbers.Count(TargetKeys[slot]);
        if (progress == target)
        {
            return;
        }
        if ((long)progress + count >= target)
        {
            PlayerPrefs.SetInt(ProgressKeys[slot], target);
            return;
        }
        PlayerPrefs.SetInt(ProgressKeys[slot], progress + count);
    }

    /// <summary>Reach rule: only a value at or above the target counts, and it finishes the mission.</summary>
    public static void CountReach(string missionId, int targetValue)
    {
        var slot = SlotOf(missionId);
        if (slot < 0)
        {
            return;
        }
        var target = StoredNumbers.Count(TargetKeys[slot]);
        if (StoredNumbers.Count(ProgressKeys[slot]) == target || targetValue < target)
        {
            return;
        }
        PlayerPrefs.SetInt(ProgressKeys[slot], target);
    }

    /// <summary>Points of the big-reward meter that pay the legendary chest.</summary>
    public const int BigRewardPoints = 15;

    /// <summary>A free slot holds no mission; its other keys keep the last one's values.</summary>
    public static bool FreeSlot(int slot) => PlayerPrefs.GetString(IdKeys[slot]).Length == 0;

    /// <summary>The slot holds a mission that reached its target and waits to be collected.</summary>
    public static bool Completed(int slot) =>
        !FreeSlot(slot) && PlayerPrefs.GetInt(ProgressKeys[slot]) >= PlayerPrefs.GetInt(TargetKeys[slot]);

    /// <summary>Something on the missions screen can be collected: a finished mission or a full meter.</summary>
    public static bool AnythingToCollect()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (Completed(slot))
            {
                return true;
            }
        }
        return BigRewardValue() >= 1f;
    }

    public static float BigRewardValue() => PlayerPrefs.GetInt(StoreKeys.BigRewardPoints) / (float)BigRewardPoints;

    /// <summary>
    /// Pays a finished mission and frees its slot; the meter grows by 2 for coins, 3 for a common chest
    /// and 5 for an epic one. A free slot pays nothing, so a second press before the refresh cannot pay twice.
    /// </summary>
    public static bool Collect(int slot)
    {
        if (!Completed(slot))
        {
            return false;
        }
        PlayerPrefs.SetString(IdKeys[slot], "");
        var count = PlayerPrefs.GetInt(StoreKeys.MissionPrizeAmountPrefix + slot);
        switch (PlayerPrefs.GetString(StoreKeys.MissionPrizePrefix + slot))
        {
            case "coins":
                Economy.AddCoins(count);
                Add(StoreKeys.BigRewardPoints, 2);
                break;
            case StoreKeys.CommonChests:
                Add(StoreKeys.CommonChests, count);
                Add(StoreKeys.BigRewardPoints, 3);
                break;
            case StoreKeys.EpicChests:
                Add(StoreKeys.EpicChests, count);
                Add(StoreKeys.BigRewardPoints, 5);
                break;
        }
        Add("completedMissions", 1);
        return true;
    }

    /// <summary>A full meter pays one legendary chest and starts again from 0 (points above it are lost).</summary>
    public static bool CollectBigReward()
    {
        if (PlayerPrefs.GetInt(StoreKeys.BigRewardPoints) < BigRewardPoints)
        {
            return false;
        }
        Add(StoreKeys.LegendaryChests, 1);
        PlayerPrefs.SetInt(StoreKeys.BigRewardPoints, 0);
        return true;
    }

    static void Add(string key, int count) => PlayerPrefs.SetInt(key, PlayerPrefs.GetInt(key) + count);

    static string[] Keys(string prefix)
    {
        var keys = new string[SlotCount];
        for (var slot = 0; slot < SlotCount; slot++)
        {
            keys[slot] = prefix + slot;
        }
        return keys;
    }
}
