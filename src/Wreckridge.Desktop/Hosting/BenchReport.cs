/*
 * Holds one bench run's figures as a record whose constructor values serialise, through its own
 * options, to indented camelCase JSON.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wreckridge.Desktop.Hosting;

/// <summary>What --report writes: one bench run's figures, in milliseconds and bytes.</summary>
sealed record BenchReport(
    string Mode,
    int Frames,
    double MedianFrameMs,
    double P99FrameMs,
    double MedianSimMs,
    double MedianDrawMs,
    double AllocBytesPerFrame,
    int Width,
    int Height,
    int Quality)
{
    public static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase, WriteIndented = true };

    /// <summary>
    /// Kept out of the JSON, and 0 unless an object initializer sets it.
    /// </summary>
    [JsonIgnore]
    public double MeanFrameMs { get; init; }

    [JsonIgnore]
    public double MaxFrameMs { get; init; }
}
