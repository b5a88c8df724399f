namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// One voice of a sound, as data: an oscillator whose frequency may sweep to another, shaped by an
/// envelope, coloured by a filter, at a gain, starting <see cref="Delay"/> seconds into the sound and
/// held for <see cref="Duration"/> seconds before its release. A shot is a tone or two; a coin is two in a row.
/// </summary>
public sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Square;

    /// <summary>Hz at the start.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Hz the sweep ends at, evenly in musical pitch; 0 keeps the pitch steady.</summary>
    public float EndFrequency { get; init; }

    /// <summary>Seconds the sweep takes, after which the pitch stays; 0 spreads it over the whole tone.</summary>
    public float SweepTime { get; init; }

    /// <summary>Seconds held before the release begins.</summary>
    public float Duration { get; init; } = 0.1f;

    public Envelope Envelope { get; init; } = new(0.002f, 0.05f, 0.6f, 0.05f);

    public Filter Filter { get; init; }

    /// <summary>Loudness of this tone in the mix, 0..1.</summary>
    public float Gain { get; init; } = 0.5f;

    /// <summary>Square only: the share of each cycle spent high; 0.5 is hollow, 0.125 thin and nasal.</summary>
    public float Duty { get; init; } = 0.5f;

    /// <summary>Seconds into the sound before this tone starts.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds from the sound's start to this tone's last sample.</summary>
    public float Length => Delay + Duration + Envelope.Release;

    internal void Validate()
    {
        var valid = Frequency > 0f && float.IsFinite(Frequency)
            && EndFrequency >= 0f && float.IsFinite(EndFrequency)
            && SweepTime >= 0f && Duration >= 0f && Delay >= 0f && float.IsFinite(SweepTime + Duration + Delay)
            && Gain >= 0f && float.IsFinite(Gain) && Duty is > 0f and < 1f
            && Envelope.IsValid && Filter.IsValid;
        if (!valid)
        {
            throw new ArgumentException($"tone out of range: {this}");
        }
    }
}
