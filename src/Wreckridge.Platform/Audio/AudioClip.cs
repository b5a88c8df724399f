using Wreckridge.Platform.Audio.Qoa;

namespace Wreckridge.Platform.Audio;

/// <summary>
/// A named sound, mono or stereo (stereo interleaved left, right), at a sample rate: PCM samples, 16-bit or
/// float, a QOA file for long music, or only a length for silence. A clip keeps the array it was made from,
/// so the maker hands it over and leaves it alone.
/// </summary>
public sealed class AudioClip
{
    readonly short[]? pcm16;
    readonly float[]? floats;
    readonly byte[]? qoa;

    AudioClip(string name, int channels, int sampleRate, long sampleCount, AudioSampleFormat format, short[]? pcm16 = null, float[]? floats = null, byte[]? qoa = null)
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
        FrameCount = checked((int)(sampleCount / channels));
        Format = format;
        this.pcm16 = pcm16;
        this.floats = floats;
        this.qoa = qoa;
    }

    public static AudioClip FromPcm16(string name, short[] samples, int channels, int sampleRate) =>
        new(name, channels, sampleRate, samples.Length, AudioSampleFormat.Pcm16, pcm16: samples);

    public static AudioClip FromFloat(string name, float[] samples, int channels, int sampleRate) =>
        new(name, channels, sampleRate, samples.Length, AudioSampleFormat.Float32, floats: samples);

    /// <summary>A clip held as a QOA file; its channels, rate and length come from the file's header.</summary>
    public static AudioClip FromQoa(string name, byte[] file)
    {
        var header = QoaHeader.Read(file);
        return new(name, header.Channels, header.SampleRate, (long)header.FrameCount * header.Channels, AudioSampleFormat.Qoa, qoa: file);
    }

    /// <summary>Silence of <paramref name="frameCount"/> frames that holds no samples.</summary>
    public static AudioClip Silent(string name, int channels, int sampleRate, int frameCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        return new(name, channels, sampleRate, (long)frameCount * channels, AudioSampleFormat.Silent);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public int FrameCount { get; }

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public AudioSampleFormat Format { get; }

    /// <summary>The samples when <see cref="Format"/> is 16-bit, else empty.</summary>
    public ReadOnlySpan<short> Pcm16Samples => pcm16;

    /// <summary>The samples when <see cref="Format"/> is float, else empty.</summary>
    public ReadOnlySpan<float> FloatSamples => floats;

    /// <summary>The file when <see cref="Format"/> is QOA, else empty.</summary>
    public ReadOnlySpan<byte> QoaFile => qoa;

    // Readers share the file rather than copy megabytes per voice.
    internal byte[]? QoaArray => qoa;

    /// <summary>
    /// Interleaved sample <paramref name="index"/> scaled to [-1, 1] for PCM and silence. A QOA clip has no
    /// samples to index: read it with a <see cref="QoaReader"/>.
    /// </summary>
    public float Sample(int index) => Format switch
    {
        AudioSampleFormat.Pcm16 => pcm16![index] / 32768f,
        AudioSampleFormat.Float32 => floats![index],
        AudioSampleFormat.Silent => (uint)index < (uint)(FrameCount * Channels) ? 0f : throw new IndexOutOfRangeException(),
        _ => throw new InvalidOperationException($"clip '{Name}' is compressed; read it with a QoaReader"),
    };

    /// <summary>A 16-bit copy, rounding floats and keeping them within full scale; a 16-bit clip is itself.</summary>
    public AudioClip ToPcm16()
    {
        if (Format == AudioSampleFormat.Pcm16)
        {
            return this;
        }
        if (Format != AudioSampleFormat.Float32)
        {
            throw new InvalidOperationException($"clip '{Name}' has no PCM samples to convert");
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
