using Wreckridge.Platform.Audio;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Eases a clip's last moments down to silence, so that no effect stops on a sample far from zero (a click),
/// whatever its tones' envelopes leave at the end.
/// </summary>
static class TailFade
{
    /// <summary>Long enough to hide a cut, short enough not to soften a click or a shot.</summary>
    public const float Seconds = 0.012f;

    /// <summary>A copy of <paramref name="clip"/> whose last <paramref name="seconds"/> fall to silence along a half cosine.</summary>
    public static AudioClip Apply(AudioClip clip, float seconds = Seconds)
    {
        var fadeFrames = Math.Min(clip.FrameCount, (int)(seconds * clip.SampleRate));
        var first = clip.FrameCount - fadeFrames;
        float Gain(int frame) => frame < first ? 1f : 0.5f + (0.5f * MathF.Cos(MathF.PI * (frame - first + 1) / fadeFrames));
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            var pcm = clip.Pcm16Samples.ToArray();
            for (var i = first * clip.Channels; i < pcm.Length; i++)
            {
                pcm[i] = (short)MathF.Round(pcm[i] * Gain(i / clip.Channels));
            }
            return AudioClip.FromPcm16(clip.Name, pcm, clip.Channels, clip.SampleRate);
        }
        var samples = clip.FloatSamples.ToArray();
        for (var i = first * clip.Channels; i < samples.Length; i++)
        {
            samples[i] *= Gain(i / clip.Channels);
        }
        return AudioClip.FromFloat(clip.Name, samples, clip.Channels, clip.SampleRate);
    }
}
