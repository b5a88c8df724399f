namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// A sound effect as data: its tones mixed together, and the seed of the noise in them. As a song's
/// instrument it is transposed so its first tone plays each note, the others keeping their intervals.
/// </summary>
public sealed record SoundRecipe(IReadOnlyList<Tone> Tones, uint Seed = 1)
{
    public SoundRecipe(params Tone[] tones)
        : this((IReadOnlyList<Tone>)tones)
    {
    }

    /// <summary>Seconds until the last tone has died away.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            foreach (var tone in Tones)
            {
                length = Math.Max(length, tone.Length);
            }
            return length;
        }
    }

    internal void Validate()
    {
        if (Tones.Count == 0)
        {
            throw new ArgumentException("a sound needs at least one tone");
        }
        foreach (var tone in Tones)
        {
            tone.Validate();
        }
    }
}
