namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// Makes clips from recipes, so the game ships its sounds as code: effects as mono float clips,
/// songs as stereo 16-bit loops. Every render of the same data gives the same samples, and none
/// reaches full scale. A recipe that makes no sense (a negative time, a zero frequency) is refused.
/// </summary>
public static class Synthesizer
{
    public const int DefaultSampleRate = 44100;

    public static AudioClip Render(string name, SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        recipe.Validate();
        var samples = new float[Math.Max(1, (int)Math.Ceiling(recipe.Length * sampleRate))];
        for (var i = 0; i < recipe.Tones.Count; i++)
        {
            var tone = recipe.Tones[i];
            ToneRenderer.Add(tone, 1f, tone.Duration, tone.Gain, samples, 0, sampleRate, NoiseSource.Seed(recipe.Seed, 0, i), wrap: false);
        }
        SoftLimiter.Limit(samples, 1, sampleRate, looped: false);
        return AudioClip.FromFloat(name, samples, 1, sampleRate);
    }

    public static AudioClip Render(string name, Song song, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return AudioClip.FromFloat(name, Sequencer.Render(song, sampleRate), 2, sampleRate).ToPcm16();
    }

    /// <summary>Silence as long as the recipe's render, made at once and holding no samples: for runs nobody hears.</summary>
    public static AudioClip Silence(string name, SoundRecipe recipe, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        recipe.Validate();
        return AudioClip.Silent(name, 1, sampleRate, Math.Max(1, (int)Math.Ceiling(recipe.Length * sampleRate)));
    }

    /// <summary>
    /// Silence as long as the song's render, made at once: for runs nobody hears, where only a
    /// loop's length matters. Mono, since silence has no sides.
    /// </summary>
    public static AudioClip Silence(string name, Song song, int sampleRate = DefaultSampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        return AudioClip.Silent(name, 1, sampleRate, Sequencer.FrameCount(song, sampleRate));
    }
}
