namespace Wreckridge.Platform.Audio;

/// <summary>
/// A named sound held as PCM samples, mono or stereo (stereo interleaved left, right), 16-bit or float,
/// at a sample rate. A clip keeps the array it was made from, so the maker hands it over and leaves it alone.
/// </summary>
public sealed class AudioClip
{
    readonly short[]? pcm16;
    readonly float[]? floats;

    AudioClip(string name, int channels, int sampleRate, int sampleCount, short[]? pcm16, float[]? floats)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "a clip is mono or stereo");
        }
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        if (sampleCount % channels != 0)
        {
            throw new ArgumentException($"{sampleCount} samples do not make whole {channels}-channel frames", nameof(channels));
        }
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        FrameCount = sampleCount / channels;
        this.pcm16 = pcm16;
        this.floats = floats;
    }

    public static AudioClip FromPcm16(string name, short[] samples, int channels, int sampleRate) =>
        new(name, channels, sampleRate, samples.Length, samples, null);

    public static AudioClip FromFloat(string name, float[] samples, int channels, int sampleRate) =>
        new(name, channels, sampleRate, samples.Length, null, samples);

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public AudioSampleFormat Format => pcm16 is null ? AudioSampleFormat.Float32 : AudioSampleFormat.Pcm16;

    /// <summary>The samples when <see cref="Format"/> is 16-bit, else empty.</summary>
    public ReadOnlySpan<short> Pcm16Samples => pcm16;

    /// <summary>The samples when <see cref="Format"/> is float, else empty.</summary>
    public ReadOnlySpan<float> FloatSamples => floats;

    /// <summary>Interleaved sample <paramref name="index"/> scaled to [-1, 1], whatever the format.</summary>
    public float Sample(int index) => pcm16 is null ? floats![index] : pcm16[index] / 32768f;

    /// <summary>A 16-bit copy, rounding floats and keeping them within full scale.</summary>
    public AudioClip ToPcm16()
    {
        if (pcm16 is not null)
        {
            return this;
        }
        var samples = new short[floats!.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = (short)Math.Clamp(MathF.Round(floats[i] * 32767f), -32768f, 32767f);
        }
        return FromPcm16(Name, samples, Channels, SampleRate);
    }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {SampleRate} Hz, {Format})";
}
