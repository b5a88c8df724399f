using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Difficulty;
using Wreckridge.DevTools.Monkey;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// How the reports are written, worked out when the game is built, so a build compiled ahead of time
/// (which has no reflection to find it out) writes them too. Each report keeps its own options, whose
/// resolver is this.
/// </summary>
[JsonSerializable(typeof(MatchReport))]
[JsonSerializable(typeof(MachineFigures))]
[JsonSerializable(typeof(MonkeyReport))]
[JsonSerializable(typeof(IReadOnlyList<DifficultyRow>))]
[JsonSerializable(typeof(IReadOnlyList<int>))]
[JsonSerializable(typeof(IReadOnlyList<string>))]
sealed partial class ReportJson : JsonSerializerContext
{
    /// <summary>The writer of one type under a report's options.</summary>
    public static JsonTypeInfo<T> Of<T>(JsonSerializerOptions options) => (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
}
