using Wreckridge.Platform.Audio;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Sets a rendered clip's loudest sample to a level in dBFS, so the mix is decided by one number per
/// sound rather than by how loud its tones happened to add up.
/// </summary>
static class Normalization
{
    public static float Amplitude(float decibels) => MathF.Pow(10f, decibels / 20f);

    public static float Decibels(float amplitude) => 20f * MathF.Log10(amplitude);

    /// <summary>The largest absolute sample, in [0, 1].</summary>
    public static float Peak(AudioClip clip)
    {
        var peak = 0f;
        for (var i = 0; i < clip.FrameCount * clip.Channels; i++)
        {
            peak = Math.Max(peak, Math.Abs(clip.Sample(i)));
        }
        return peak;
    }

    /// <summary>A copy of <paramref name="clip"/> scaled so its peak is <paramref name="peakDb"/>; a silent clip stays as it is.</summary>
    public static AudioClip Normalize(AudioClip clip, float peakDb)
    {
        var peak = Peak(clip);
        if (peak == 0f)
        {
            return clip;
        }
        var gain = Amplitude(peakDb) / peak;
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            var origin = clip.Pcm16Samples;
            var pcm = new short[origin.Length];
            for (var i = 0; i < pcm.Length; i++)
            {
                pcm[i] = (short)MathF.Round(origin[i] * gain);
            }
            return AudioClip.FromPcm16(clip.Name, pcm, clip.Channels, clip.SampleRate);
        }
        var samples = clip.FloatSamples.ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
        return AudioClip.FromFloat(clip.Name, samples, clip.Channels, clip.SampleRate);
    }
}
