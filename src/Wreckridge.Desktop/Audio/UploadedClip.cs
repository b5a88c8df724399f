using Raylib_cs;
using Wreckridge.Platform.Audio;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A clip on the audio device: one Sound holding its samples, and aliases of it that share them so
/// several one-shots of the clip sound at once; when a looping voice needs it, the clip as a WAV for
/// music streams. Unloaded by the output that made it, after every voice that uses it.
/// </summary>
sealed unsafe class UploadedClip : IDisposable
{
    readonly AudioClip clip;
    readonly List<Sound> shots = [];
    int nextSteal;
    WavImage? wav;

    UploadedClip(AudioClip clip, Sound sound)
    {
        this.clip = clip;
        Sound = sound;
        shots.Add(sound);
    }

    public Sound Sound { get; }

    /// <summary>Uploads the clip; null when raylib refuses it.</summary>
    public static UploadedClip? Upload(AudioClip clip)
    {
        Sound sound;
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            fixed (short* samples = clip.Pcm16Samples)
            {
                sound = Raylib.LoadSoundFromWave(Wave(clip, 16, samples));
            }
        }
        else
        {
            fixed (float* samples = clip.FloatSamples)
            {
                sound = Raylib.LoadSoundFromWave(Wave(clip, 32, samples));
            }
        }
        return Raylib.IsSoundValid(sound) ? new UploadedClip(clip, sound) : null;
    }

    /// <summary>A voice for a one-shot: an idle one, a new alias while there are fewer than <paramref name="most"/>, else each busy one in turn.</summary>
    public Sound ShotVoice(int most)
    {
        foreach (var shot in shots)
        {
            if (!Raylib.IsSoundPlaying(shot))
            {
                return shot;
            }
        }
        if (shots.Count < most)
        {
            var alias = Raylib.LoadSoundAlias(Sound);
            shots.Add(alias);
            return alias;
        }
        nextSteal = (nextSteal + 1) % shots.Count;
        return shots[nextSteal];
    }

    /// <summary>A music stream that loops the clip without a seam; invalid when raylib refuses it.</summary>
    public Music OpenLoop()
    {
        wav ??= new WavImage(clip);
        fixed (byte* type = ".wav\0"u8)
        {
            var music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, wav.Data, wav.Length);
            music.Looping = true;
            return music;
        }
    }

    public void Dispose()
    {
        for (var i = shots.Count - 1; i > 0; i--)
        {
            Raylib.UnloadSoundAlias(shots[i]);
        }
        Raylib.UnloadSound(Sound);
        shots.Clear();
        wav?.Dispose();
    }

    static Wave Wave(AudioClip clip, int bits, void* samples) => new()
    {
        SampleCount = (uint)clip.FrameCount,
        SampleRate = (uint)clip.SampleRate,
        SampleSize = (uint)bits,
        Channels = (uint)clip.Channels,
        Data = samples,
    };
}
