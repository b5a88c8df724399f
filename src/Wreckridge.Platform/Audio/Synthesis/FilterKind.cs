namespace Wreckridge.Platform.Audio.Synthesis;

public enum FilterKind
{
    None,

    /// <summary>Keeps what is below the cutoff: muffles, rounds off noise into rumble.</summary>
    LowPass,

    /// <summary>Keeps what is above the cutoff: thins, turns noise into hiss.</summary>
    HighPass,
}
