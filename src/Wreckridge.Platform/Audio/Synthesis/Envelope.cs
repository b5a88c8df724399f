namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// How loud a tone is over time, in seconds: it rises in a straight line over Attack, falls along a
/// curve to the Sustain level (0..1) over Decay, stays there while the tone is held, then falls to
/// silence over Release from wherever it had got to. The falls are curved like a struck thing dying away.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>The level at <paramref name="time"/> seconds of a tone held for <paramref name="gate"/> seconds.</summary>
    public float Level(float time, float gate)
    {
        if (time < 0f)
        {
            return 0f;
        }
        if (time < gate)
        {
            return Held(time);
        }
        var released = time - gate;
        if (released >= Release)
        {
            return 0f;
        }
        var left = 1f - released / Release;
        return Held(gate) * left * left;
    }

    internal bool IsValid =>
        Attack >= 0f && Decay >= 0f && Release >= 0f && Sustain is >= 0f and <= 1f && float.IsFinite(Attack + Decay + Release);

    float Held(float time)
    {
        if (time < Attack)
        {
            return time / Attack;
        }
        var decayed = time - Attack;
        if (decayed < Decay)
        {
            var left = 1f - decayed / Decay;
            return Sustain + (1f - Sustain) * left * left;
        }
        return Sustain;
    }
}
