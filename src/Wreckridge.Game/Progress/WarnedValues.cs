namespace Wreckridge.Game.Progress;

/// <summary>Bad stored values already warned of in the store of <see cref="Generation"/>: one warning each per store.</summary>
public sealed class WarnedValues
{
    public HashSet<string> Seen { get; } = new(StringComparer.Ordinal);

    public int Generation { get; set; } = -1;
}
