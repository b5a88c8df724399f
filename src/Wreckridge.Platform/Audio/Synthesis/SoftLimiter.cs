using System.Runtime.CompilerServices;

namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// Turns loud moments down instead of clipping them. It looks a couple of milliseconds ahead: the gain
/// each sample needs to stay under <see cref="Ceiling"/> is held as a running minimum over the look-ahead,
/// eased back towards 1 over the release, then averaged over the look-ahead, so the gain glides down
/// before a peak arrives, never sits above what any sample needs, and the waveform keeps its shape.
/// Channels share one gain, so a stereo image does not lean. It streams: the output lags the input by
/// <see cref="Latency"/> frames, so the host can also run it buffer by buffer on the device's final mix.
/// </summary>
public sealed class SoftLimiter
{
    /// <summary>The highest level any sample reaches, just under full scale.</summary>
    public const float Ceiling = 0.97f;

    const float LookAheadSeconds = 0.002f;
    const float ReleaseSeconds = 0.12f;
    const int ChunkFrames = 4096;

    readonly int channels;
    readonly int span;
    readonly float release;
    readonly float[] delayed;
    readonly float[] eased;
    readonly long[] minimumFrames;
    readonly float[] minimumGains;
    int minimumHead;
    int minimumCount;
    long frame;
    float lastEased = 1f;
    double easedSum;

    public SoftLimiter(int sampleRate, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        this.channels = channels;
        span = Math.Max(2, (int)(LookAheadSeconds * sampleRate));
        release = MathF.Exp(-1f / (ReleaseSeconds * sampleRate));
        delayed = new float[Latency * channels];
        eased = new float[span];
        Array.Fill(eased, 1f);
        easedSum = span;
        minimumFrames = new long[span + 1];
        minimumGains = new float[span + 1];
    }

    /// <summary>Frames by which the output lags the input.</summary>
    public int Latency => span - 1;

    /// <summary>Limits a stream of interleaved samples in place; each call carries on from the last.</summary>
    // Hot loop: compiled optimised at once, as a song renders only once and would finish before tiering up.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> samples)
    {
        for (var at = 0; at + channels <= samples.Length; at += channels)
        {
            var frameSamples = samples.Slice(at, channels);
            var gain = NextGain(Required(frameSamples));
            var slot = (int)(frame % Latency) * channels;
            for (var channel = 0; channel < channels; channel++)
            {
                // Out goes the frame from Latency frames ago, in comes this one. The clamp only
                // catches the rounding of the product, which may land a hair above the ceiling.
                var output = Math.Clamp(delayed[slot + channel] * gain, -Ceiling, Ceiling);
                delayed[slot + channel] = frameSamples[channel];
                frameSamples[channel] = output;
            }
            frame++;
        }
    }

    /// <summary>
    /// Limits a whole clip in place, without the lag. A loop is limited as it will be heard, going
    /// round: its end is heard first and the look-ahead at its end sees its start, so the seam is smooth.
    /// </summary>
    public static void Limit(float[] samples, int channels, int sampleRate, bool looped)
    {
        var limiter = new SoftLimiter(sampleRate, channels);
        var lag = limiter.Latency * channels;
        var frames = samples.Length / channels;
        var start = new float[Math.Min(lag, samples.Length)];
        Array.Copy(samples, start, start.Length);
        if (looped)
        {
            var lead = Math.Min(frames, sampleRate / 2) * channels;
            limiter.Process(samples.AsSpan(samples.Length - lead).ToArray());
        }
        var chunk = new float[ChunkFrames * channels];
        for (var read = 0; read < samples.Length + lag; read += chunk.Length)
        {
            var count = Math.Min(chunk.Length, samples.Length + lag - read);
            for (var i = 0; i < count; i++)
            {
                var at = read + i;
                chunk[i] = at < samples.Length ? samples[at]
                    : looped && at - samples.Length < start.Length ? start[at - samples.Length] : 0f;
            }
            limiter.Process(chunk.AsSpan(0, count));
            for (var i = 0; i < count; i++)
            {
                var at = read + i - lag;
                if (at >= 0 && at < samples.Length)
                {
                    samples[at] = chunk[i];
                }
            }
        }
    }

    float Required(ReadOnlySpan<float> frameSamples)
    {
        var peak = 0f;
        foreach (var sample in frameSamples)
        {
            peak = Math.Max(peak, Math.Abs(sample));
        }
        return peak > Ceiling ? Ceiling / peak : 1f;
    }

    // The gain for the frame leaving the delay: the least any frame in the look-ahead needs, eased
    // back up over the release, averaged over the look-ahead. Each frame lies in every window that
    // average spans, so the result never exceeds what the leaving frame needs.
    float NextGain(float required)
    {
        while (minimumCount > 0 && minimumGains[(minimumHead + minimumCount - 1) % minimumGains.Length] >= required)
        {
            minimumCount--;
        }
        var tail = (minimumHead + minimumCount) % minimumGains.Length;
        minimumFrames[tail] = frame;
        minimumGains[tail] = required;
        minimumCount++;
        while (minimumFrames[minimumHead] <= frame - span)
        {
            minimumHead = (minimumHead + 1) % minimumGains.Length;
            minimumCount--;
        }
        var least = minimumGains[minimumHead];
        lastEased = Math.Min(least, 1f - (1f - lastEased) * release);
        var slot = (int)(frame % span);
        easedSum += lastEased - eased[slot];
        eased[slot] = lastEased;
        return (float)(easedSum / span);
    }
}
