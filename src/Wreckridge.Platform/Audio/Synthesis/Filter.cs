namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// A one-pole filter on a tone (6 dB per octave, gentle and cheap). The cutoff in Hz may slide to
/// <see cref="EndCutoff"/> over the tone's whole length, as an explosion closes from a crack to a rumble.
/// </summary>
public readonly record struct Filter(FilterKind Kind, float Cutoff, float EndCutoff = 0f)
{
    public static Filter None => default;

    public static Filter LowPass(float cutoff, float endCutoff = 0f) => new(FilterKind.LowPass, cutoff, endCutoff);

    public static Filter HighPass(float cutoff, float endCutoff = 0f) => new(FilterKind.HighPass, cutoff, endCutoff);

    internal bool Sweeps => EndCutoff > 0f && EndCutoff != Cutoff;

    internal bool IsValid => Kind == FilterKind.None || (Cutoff > 0f && float.IsFinite(Cutoff) && EndCutoff >= 0f && float.IsFinite(EndCutoff));
}
