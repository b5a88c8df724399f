using Wreckridge.Platform.Audio;

namespace Wreckridge.Game.Audio;

/// <summary>
/// Sets a rendered clip's loudest sample to a level in dBFS, so the mix is decided by one number per
/// sound rather than by how loud its tones happened to add up.
/// </summary>
static class Nivelamento
{
    public static float Amplitude(float decibeis) => MathF.Pow(10f, decibeis / 20f);

    public static float Decibeis(float amplitude) => 20f * MathF.Log10(amplitude);

    /// <summary>The largest absolute sample, in [0, 1].</summary>
    public static float Pico(AudioClip clip)
    {
        var pico = 0f;
        for (var i = 0; i < clip.FrameCount * clip.Channels; i++)
        {
            pico = Math.Max(pico, Math.Abs(clip.Sample(i)));
        }
        return pico;
    }

    /// <summary>A copy of <paramref name="clip"/> scaled so its peak is <paramref name="picoDb"/>; a silent clip stays as it is.</summary>
    public static AudioClip Nivelar(AudioClip clip, float picoDb)
    {
        var pico = Pico(clip);
        if (pico == 0f)
        {
            return clip;
        }
        var ganho = Amplitude(picoDb) / pico;
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            var origem = clip.Pcm16Samples;
            var pcm = new short[origem.Length];
            for (var i = 0; i < pcm.Length; i++)
            {
                pcm[i] = (short)MathF.Round(origem[i] * ganho);
            }
            return AudioClip.FromPcm16(clip.Name, pcm, clip.Channels, clip.SampleRate);
        }
        var amostras = clip.FloatSamples.ToArray();
        for (var i = 0; i < amostras.Length; i++)
        {
            amostras[i] *= ganho;
        }
        return AudioClip.FromFloat(clip.Name, amostras, clip.Channels, clip.SampleRate);
    }
}
