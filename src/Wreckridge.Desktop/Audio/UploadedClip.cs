using Raylib_cs;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A clip on the audio device, each form made the first time it is needed: a Sound holding its
/// samples, with aliases that share them so several one-shots of the clip sound at once, for short
/// voices that play once; the clip as a WAV image, for the music streams of looping and long voices.
/// A form raylib refuses is reported once and stays silent. Unloaded by the output, after every voice
/// that uses it.
/// </summary>
sealed unsafe class UploadedClip(AudioClip clip) : IDisposable
{
    // The first is the sound that holds the samples; the rest are its aliases.
    readonly List<Sound> shots = [];
    bool refused;
    bool streamRefused;
    int nextSteal;
    WavImage? loopImage;
    WavImage? onceImage;

    /// <summary>A voice for a one-shot: an idle one, a new alias while there are fewer than <paramref name="most"/>, else each busy one in turn.</summary>
    public Sound? ShotVoice(int most)
    {
        if (Samples() is not { } samples)
        {
            return null;
        }
        foreach (var shot in shots)
        {
            if (!Raylib.IsSoundPlaying(shot))
            {
                return shot;
            }
        }
        if (shots.Count < most)
        {
            var alias = Raylib.LoadSoundAlias(samples);
            shots.Add(alias);
            return alias;
        }
        nextSteal = (nextSteal + 1) % shots.Count;
        return shots[nextSteal];
    }

    /// <summary>A new alias for a voice that plays once; the voice unloads it.</summary>
    public Sound? OnceVoice() => Samples() is { } samples ? Raylib.LoadSoundAlias(samples) : null;

    /// <summary>
    /// A new music stream of the clip, looping without a seam or played once; the voice unloads it.
    /// raylib stops a stream that plays once as soon as its last frames are queued, dropping what is still
    /// buffered, so that stream reads the clip followed by <paramref name="bufferedFrames"/> of silence.
    /// </summary>
    public Music? StreamVoice(bool loop, int bufferedFrames)
    {
        if (streamRefused)
        {
            return null;
        }
        var image = loop ? loopImage ??= new WavImage(clip) : onceImage ??= new WavImage(clip, bufferedFrames);
        fixed (byte* type = ".wav\0"u8)
        {
            var music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, image.Data, image.Length);
            if (!Raylib.IsMusicValid(music))
            {
                streamRefused = true;
                Log.Error($"clip '{clip.Name}' could not be streamed; it stays silent", "audio");
                return null;
            }
            music.Looping = loop;
            return music;
        }
    }

    public void Dispose()
    {
        for (var i = shots.Count - 1; i > 0; i--)
        {
            Raylib.UnloadSoundAlias(shots[i]);
        }
        if (shots.Count > 0)
        {
            Raylib.UnloadSound(shots[0]);
        }
        shots.Clear();
        loopImage?.Dispose();
        onceImage?.Dispose();
    }

    Sound? Samples()
    {
        if (shots.Count == 0 && !refused)
        {
            var sound = Load();
            if (Raylib.IsSoundValid(sound))
            {
                shots.Add(sound);
            }
            else
            {
                refused = true;
                Log.Error($"clip '{clip.Name}' could not be loaded; it stays silent", "audio");
            }
        }
        return shots.Count > 0 ? shots[0] : null;
    }

    Sound Load()
    {
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            fixed (short* samples = clip.Pcm16Samples)
            {
                return Raylib.LoadSoundFromWave(Wave(16, samples));
            }
        }
        fixed (float* samples = clip.FloatSamples)
        {
            return Raylib.LoadSoundFromWave(Wave(32, samples));
        }
    }

    Wave Wave(int bits, void* samples) => new()
    {
        SampleCount = (uint)clip.FrameCount,
        SampleRate = (uint)clip.SampleRate,
        SampleSize = (uint)bits,
        Channels = (uint)clip.Channels,
        Data = samples,
    };
}
