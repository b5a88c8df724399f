/*
 * Holds the figures of one monkey run and serializes them as a single indented JSON object.
 */
using System.Text.Json;
using Wreckridge.DevTools.Reports;

namespace Wreckridge.DevTools.Monkey;

/// <summary>What a monkey run did and found, written as JSON in camel case.</summary>
sealed record MonkeyReport(
    int Seed,
    int Seconds,
    int Frames,
    SortedDictionary<string, int> ScenesVisited,
    SortedDictionary<string, int> ButtonsPressed,
    int ReturnsToMenu,
    IReadOnlyList<string> Exceptions,
    SortedDictionary<string, int> Warnings,
    double WallSeconds)
{
    /// <summary>
    /// The camel-case policy covers property names only; dictionary keys such as scene names and
    /// button labels keep their own spelling, as no key policy is set.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        TypeInfoResolver = ReportJson.Default,
    };

    public string ToJson() => JsonSerializer.Serialize(this, ReportJson.Of<MonkeyReport>(Options));
}
