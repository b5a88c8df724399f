namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// One part of a song: an instrument and its patterns (see <see cref="Pattern"/>), played in
/// <see cref="Order"/>. A track shorter than the song repeats to fill it, so a one-bar beat can run
/// under a sixteen-bar tune.
/// </summary>
public sealed record Track
{
    public required SoundRecipe Instrument { get; init; }

    public required IReadOnlyList<string> Patterns { get; init; }

    /// <summary>Indices into <see cref="Patterns"/> in play order; empty plays each pattern once, in turn.</summary>
    public IReadOnlyList<int> Order { get; init; } = [];

    public float Gain { get; init; } = 1f;

    /// <summary>-1 left, 0 centre, 1 right.</summary>
    public float Pan { get; init; }
}
