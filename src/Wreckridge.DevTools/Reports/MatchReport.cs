using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// What happened in a headless match (or a soak of matches back to back), for designers and tests.
/// Written as JSON with these names in camel case; maps are sorted by key and nothing of the machine
/// (memory, wall time) is in it, so equal options give byte-equal reports.
/// </summary>
public sealed class MatchReport
{
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        TypeInfoResolver = ReportJson.Default,
    };

    public string Map { get; init; } = "";
    public string Mode { get; init; } = "";
    public int Day { get; init; }
    public int Seed { get; init; }
    public string Bot { get; init; } = "";

    /// <summary>"daySurvived", "dayFailed", "gameOver" or "timeLimit".</summary>
    public string Outcome { get; init; } = "";

    public double GameSeconds { get; init; }

    /// <summary>Pool tag → enemies taken from the pool under it (director, wave spawners, the boss-day boss).</summary>
    public SortedDictionary<string, int> SpawnedByTag { get; init; } = [];

    public int MaxAliveEnemies { get; init; }

    /// <summary>Bosses the director's boss spawning took; the boss-day boss is not among them.</summary>
    public int BossesSpawned { get; init; }

    /// <summary>Enemy kind (<c>idMinion</c>) → kills credited to the player.</summary>
    public SortedDictionary<string, int> KillsByKind { get; init; } = [];

    /// <summary>Shots the vehicle's guns launched, and of them those that touched an enemy: hits per shot is the accuracy.</summary>
    public int ShotsFired { get; init; }
    public int ShotsHit { get; init; }

    public int MatchPoints { get; init; }
    [JsonPropertyName("maiorComboPartida")]
    public int HighestMatchCombo { get; init; }
    [JsonPropertyName("maiorComboAtingido")]
    public int HighestComboReached { get; init; }
    public int FinalScore { get; init; }
    public int CoinsPaid { get; init; }
    public int GemsPaid { get; init; }

    /// <summary>"common", "epic" or "legendary" → chests won.</summary>
    public SortedDictionary<string, int> ChestsWon { get; init; } = [];

    public int StoredDayAfter { get; init; }
    public long XpGained { get; init; }
    public int RankBefore { get; init; }
    public int RankAfter { get; init; }

    /// <summary>Achievement constants reported, each once, in the order first reported.</summary>
    public IReadOnlyList<string> Achievements { get; init; } = [];

    /// <summary>Leaderboard constant → the last score posted to it.</summary>
    public SortedDictionary<string, long> Leaderboards { get; init; } = [];

    public SortedDictionary<string, int> SoundsByName { get; init; } = [];

    /// <summary>Warnings and errors of the log → how often each was written.</summary>
    public SortedDictionary<string, int> Warnings { get; init; } = [];

    /// <summary>Pool tag → objects the pool made for it (the most any one match made, in a soak).</summary>
    public SortedDictionary<string, int> PoolSizes { get; init; } = [];

    /// <summary>Soak only: matches played, each started again from its outcome screen.</summary>
    public int? MatchesPlayed { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, ReportJson.Of<MatchReport>(Options));

    /// <summary>As a JSON tree, for a writer that puts it beside other parts.</summary>
    public JsonNode ToNode() => JsonSerializer.SerializeToNode(this, ReportJson.Of<MatchReport>(Options))!;
}
