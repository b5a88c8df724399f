using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Wreckridge.Desktop.DevTools.Bench;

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
    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        TypeInfoResolver = BenchJson.Default,
    };

    [JsonIgnore]
    public double MeanFrameMs { get; init; }

    [JsonIgnore]
    public double MaxFrameMs { get; init; }

    /// <summary>How many measured frames allocated at all, and the most one of them did: a growth once, or garbage every frame.</summary>
    public int AllocatingFrames { get; init; }

    public long MaxAllocBytes { get; init; }

    public string ToJson() => JsonSerializer.Serialize(this, (JsonTypeInfo<BenchReport>)Json.GetTypeInfo(typeof(BenchReport)));
}
