using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The daily refresh of the mission slots (tag "dailyMission", one kept across loads): when a manager
/// is made on a calendar day later than any before, every free slot gets a mission drawn from those of <see cref="missionList"/>
/// the player can do by now; slots that still hold one keep it. Also the count rule's class-level entry point.
/// </summary>
public sealed partial class DailyMissionsManager : Behaviour
{
    public const string ManagerTag = "dailyMission";

    /// <summary>Seconds after a refresh before the new-missions notice shows.</summary>
    public const float NoticeDelay = 1.35f;

    public List<MissionData> missionList = [];

    /// <summary>Count rule, one step; true when this step completed the mission, which also tells <paramref name="completed"/>.</summary>
    public static bool CountMission(string missionId, Action<string>? completed = null) => DailyMissions.Tally(missionId, completed);

    protected override void Awake()
    {
        // A later scene's manager still refreshes first, then leaves the first one in charge.
        if (World.FindAllWithTag(ManagerTag).Length > 1)
        {
            World.Destroy(GameObject);
        }
        else
        {
            World.KeepAcrossLoads(GameObject);
        }
        if (LoggedInNewDay(DayClock.Today()))
        {
            RegisterNewMissions();
        }
    }

    /// <summary>True the first time it is asked on a day later than the stored one, and stores that day; a clock set back draws nothing.</summary>
    public static bool LoggedInNewDay(string curDate)
    {
        if (!DayClock.IsAfter(curDate, PlayerPrefs.GetString(StoreKeys.LastMissionDate)))
        {
            return false;
        }
        PlayerPrefs.SetString(StoreKeys.LastMissionDate, curDate);
        return true;
    }

    public void RegisterNewMissions()
    {
        for (var slot = 0; slot < DailyMissions.SlotCount; slot++)
        {
            RegisterMissionAt(slot);
        }
    }

    /// <summary>True when slot <paramref name="i"/> is free and some possible record's id is in no slot, so a draw would fill it.</summary>
    public bool CanFill(int i) => DailyMissions.FreeSlot(i) && missionList.Exists(Drawable);

    static bool Drawable(MissionData m) => DailyMissions.SlotOf(m.idMission) < 0 && m.Possible();

    /// <summary>
    /// Fills slot <paramref name="i"/> if it is free, with a possible mission whose id no slot holds; true when it did.
    /// With no such record left the slot stays free (and it is logged), so the draw always ends.
    /// </summary>
    public bool RegisterMissionAt(int i)
    {
        if (!DailyMissions.FreeSlot(i))
        {
            return false;
        }
        var freeSlots = missionList.Where(Drawable).ToList();
        if (freeSlots.Count == 0)
        {
            Log.Warning($"no mission left to draw for slot {i}: every record the player can do is already in a slot", "missions");
            return false;
        }
        freeSlots[GameRandom.Range(0, freeSlots.Count)].RegisterNewMission(i);
        if (!IsInvoking(nameof(NotifyNewMissions)))
        {
            Invoke(NotifyNewMissions, NoticeDelay);
        }
        return true;
    }

    void NotifyNewMissions()
    {
        if (World.FindObjectOfType<DailyMissionsCollect>() is { } panel)
        {
            panel.ShowNewMissionNotice();
        }
        else
        {
            Log.Error("POP UP NAO ENCONTRADO!", "missions");
        }
    }
}
