using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>The missions panel's class-level entry points that gameplay reports through.</summary>
public sealed partial class DailyMissionsCollect : Behaviour
{
    /// <summary>Kinds with a kill mission of their own name; every other kind counts for "killBoss".</summary>
    static readonly string[] MissionMinions = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension"];

    /// <summary>A kill counts for its kind's mission; practice kills count for none.</summary>
    public static void CountKill(EnemyKill kill)
    {
        if (kill.Practice)
        {
            return;
        }
        var id = kill.Kind.idMinion;
        CountMission(MissionMinions.Contains(id) ? id : "killBoss", 1);
    }

    public static void CountMission(string missionId, int times)
    {
        for (var i = 0; i < times; i++)
        {
            DailyMissionsManager.CountMission(missionId);
        }
    }

    public static void CountDamageMission(string missionId, int damage) => DailyMissions.CountAmount(missionId, damage);

    public static void CountReachValueMission(string missionId, int targetValue) =>
        DailyMissions.CountReach(missionId, targetValue);
}
