/*
 * Replaces the shared state that mission code depends on, so that a test starts from known values,
 * and undoes this in Dispose. The constructor swaps in a new world, an empty store, English, a
 * manual clock, a log recorder and a fixed random seed. Tests then call Manager to run the draw or
 * Slot to write a mission directly, and Advance to let world time pass. These are static services,
 * so a test that uses the fixture must dispose it.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

/// <summary>A world with an empty store, an English run, a recorded log and a manager over missions of our own.</summary>
sealed class MissionFixture : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this captures the clock before it is
    /// replaced.
    /// </summary>
    readonly IClock clockBefore = Clock.Current;

    public MissionFixture(params string[] ids)
    {
        World = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        // Half an hour before midnight, so a test reaches the next day by advancing one hour.
        TestClock = new ManualClock(new DateTime(2026, 12, 24, 23, 30, 0));
        Clock.Current = TestClock;
        Log.AddSink(LogSink);
        GameRandom.Seed(7);
        // Four ids for three slots leave the draw a choice while still letting it fill every slot.
        Missions = [.. (ids.Length > 0 ? ids : ["killBoss", "openChest", "gasCollect", "portalEnter"]).Select(Mission)];
    }

    public World World { get; }
    public ManualClock TestClock { get; }
    public RecordingLogSink LogSink { get; } = new();
    public List<MissionData> Missions { get; }

    public static MissionData Mission(string id) => new()
    {
        idMission = id,
        missionDescPort = [id + " pt 0", id + " pt 1", id + " pt 2"],
        missionDescEnglish = [id + " en 0", id + " en 1", id + " en 2"],
        targetMission = [3, 5, 8],
    };

    /// <summary>Makes a manager as the menu does: it refreshes the slots when it is made on a new day.</summary>
    public DailyMissionsManager Manager()
    {
        // Created inactive so that the mission list is in place before SetActive starts the
        // manager and its draw.
        var obj = new GameObject("DailyMissionsManager", active: false) { Tag = DailyMissionsManager.ManagerTag };
        var manager = obj.AddComponent(new DailyMissionsManager { missionList = Missions });
        obj.SetActive(true);
        return manager;
    }

    /// <summary>Puts a mission straight into slot <paramref name="n"/>.</summary>
    public static void Slot(int n, string id, string prize, int count, int target, int progress)
    {
        // Nothing is checked here, so a test can write a finished mission, an id without a record
        // or a prize that no draw would give.
        PlayerPrefs.SetString("idm" + n, id);
        PlayerPrefs.SetString("descm" + n, id + " description");
        PlayerPrefs.SetString("premiom" + n, prize);
        PlayerPrefs.SetInt("qtdpm" + n, count);
        PlayerPrefs.SetInt("targetm" + n, target);
        PlayerPrefs.SetInt("progressm" + n, progress);
    }

    public static string[] Ids() => [.. Enumerable.Range(0, DailyMissions.SlotCount).Select(n => PlayerPrefs.GetString("idm" + n))];

    public void Advance(float seconds)
    {
        // Moves in steps of a sixtieth of a second and rounds up: 0.02 seconds takes two steps,
        // and 0 takes none.
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            World.Step(1f / 60f);
        }
    }

    public void Dispose()
    {
        Log.RemoveSink(LogSink);
        Clock.Current = clockBefore;
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }
}
