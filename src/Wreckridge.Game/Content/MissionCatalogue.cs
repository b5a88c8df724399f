using System.Text.Json;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Content;

/// <summary>
/// The daily missions, read from the embedded "missoes.json" and checked as they load: only ids that
/// gameplay reports (a mission no one reports could never be finished), each once, every tier with
/// both descriptions and a target above 0, a first day no earlier than what it asks for can happen, store flags
/// that are set only by what the mission needs, and at least one record per slot so the daily draw can fill all three.
/// </summary>
public static class MissionCatalogue
{
    public const string File = "missoes.json";

    /// <summary>Every mission id gameplay reports, with the rule it counts by.</summary>
    public static readonly IReadOnlySet<string> ReportedIds = new HashSet<string>(StringComparer.Ordinal)
    {
        "damageEnemy", "minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension", "killBoss",
        "daySurvived", "combosKills", "comboMult", "openChest", "gasCollect", "pickUpCollect", "portalEnter",
    };

    /// <summary>The survival day on which what a mission asks for first happens, for the missions that must wait for it.</summary>
    public static readonly IReadOnlyDictionary<string, int> EarliestDay = new Dictionary<string, int>(StringComparer.Ordinal)
    {
        ["minionExplo"] = MatchDirector.MixedKindsFromDay,
        ["minionMutant"] = MatchDirector.MixedKindsFromDay,
        ["minionMiniTank"] = MatchDirector.MixedKindsFromDay,
        ["minionDimension"] = MatchDirector.BossDayEvery,
        ["killBoss"] = MatchDirector.BossDayEvery,
    };

    static readonly JsonSerializerOptions Format = JsonLists.Format(withoutNulls: true);

    static readonly Lazy<IReadOnlyList<MissionData>> BuiltIn = new(() => Read(ItemCatalogue.ReadResource));

    /// <summary>The game's own missions; throws <see cref="InvalidCatalogueException"/> on first use if the data is broken.</summary>
    public static IReadOnlyList<MissionData> Default => BuiltIn.Value;

    public static IReadOnlyList<MissionData> Read(Func<string, string> readFile)
    {
        var problems = new List<string>();
        var missions = JsonLists.Read<MissionData>(File, readFile, Format, problems, "holds no missions");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < missions.Count; i++)
        {
            Check(missions[i], $"{File}[{i}]", seen, problems);
        }
        if (missions.Count is > 0 and < DailyMissions.SlotCount)
        {
            problems.Add($"{File}: {missions.Count} missions cannot fill {DailyMissions.SlotCount} slots with different ids");
        }
        return problems.Count == 0 ? missions : throw new InvalidCatalogueException(problems, "mission list");
    }

    static void Check(MissionData? m, string location, HashSet<string> seen, List<string> problems)
    {
        if (m is null)
        {
            problems.Add($"{location}: empty record");
            return;
        }
        if (!ReportedIds.Contains(m.idMission))
        {
            problems.Add($"{location}: \"{m.idMission}\" is not an id gameplay reports, so it could never progress");
        }
        if (!seen.Add(m.idMission))
        {
            problems.Add($"{location}: \"{m.idMission}\" is listed twice");
        }
        if (m.missionDescPort.Length != MissionData.LevelCount || m.missionDescEnglish.Length != MissionData.LevelCount
            || m.missionDescPort.Concat(m.missionDescEnglish).Any(string.IsNullOrWhiteSpace))
        {
            problems.Add($"{location}: needs {MissionData.LevelCount} descriptions in each language");
        }
        if (m.targetMission.Length != MissionData.LevelCount || m.targetMission.Any(target => target <= 0))
        {
            problems.Add($"{location}: needs {MissionData.LevelCount} targets above 0");
        }
        var earliest = EarliestDay.GetValueOrDefault(m.idMission, 1);
        if (m.fromSurvivalDay < earliest)
        {
            problems.Add($"{location}: fromSurvivalDay {m.fromSurvivalDay} is before day {earliest}, when \"{m.idMission}\" can first be done");
        }
        // Bombs drop only once one is bought; no other flag is known to unlock a mission.
        if (m.needsAnyOf.Any(key => m.idMission != "pickUpCollect" || !MatchDirector.BombNames.Contains(key)) || m.needsAnyOf.Distinct().Count() != m.needsAnyOf.Length)
        {
            problems.Add($"{location}: needsAnyOf may only list bomb flags, once each, and only for \"pickUpCollect\"");
        }
    }
}
