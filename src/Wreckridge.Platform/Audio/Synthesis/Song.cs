namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// A music loop as data: a tempo, a grid of steps and tracks. It lasts as long as its longest track and
/// loops without a seam: notes ringing past the end are heard at the start.
/// </summary>
public sealed record Song
{
    /// <summary>Beats per minute.</summary>
    public float Tempo { get; init; } = 120f;

    /// <summary>Steps in a beat: 4 makes every step a sixteenth note.</summary>
    public int StepsPerBeat { get; init; } = 4;

    public required IReadOnlyList<Track> Tracks { get; init; }

    /// <summary>Gain on the summed tracks before the limiter: room for their peaks to add up.</summary>
    public float Headroom { get; init; } = 0.5f;

    public uint Seed { get; init; } = 1;

    public double StepSeconds => 60.0 / (Tempo * StepsPerBeat);
}
