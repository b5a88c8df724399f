using Raylib_cs;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// Plays the game's sound through raylib. It opens the audio device when made; with none it says so
/// once and takes every request in silence. A clip goes to the device once, on first use: as a Sound
/// with aliases that share its samples, so one-shots of one clip overlap, or, for a looping or long
/// voice, as a WAV image that music streams read, so a loop has no seam and a new soundtrack starts
/// without a stall. A compressed clip (the music) is decoded as it plays, on a stream of its own per voice;
/// a silent clip (a run nobody hears) is not sent at all. The device's final mix goes through a limiter, so
/// however many sounds overlap nothing clips. Whatever it loads it unloads: finished voices each
/// frame, everything else in <see cref="Dispose"/>, which also closes the device. Main thread only.
/// Install it with <c>world.System&lt;AudioSystem&gt;().Output = output</c> and dispose it at exit.
/// </summary>
public sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    const int ShotsPerClip = 8;

    // Frames per half of a music stream's double buffer: about 0.56 s at 44.1 kHz. A stream is refilled
    // once a frame, so this is the longest frame it outlasts; a scene build takes about 0.2 s.
    const int StreamBufferFrames = 24576;

    // A voice longer than this streams. Loading a clip as a Sound converts all of it at once, about
    // 2 ms a second of music, and nothing of that voice sounds until it is done.
    const float LongestLoadedSeconds = 4f;

    readonly Dictionary<AudioClip, UploadedClip> clips = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, PlayingVoice> voices = [];
    readonly List<int> finished = [];
    bool open;

    // One-shots of compressed clips play as voices the audio system does not number: these count down.
    int lastShotVoice;

    public RaylibAudioOutput()
    {
        AlsaErrorSilencer.Silence();
        Raylib.InitAudioDevice();
        open = Raylib.IsAudioDeviceReady();
        if (!open)
        {
            Log.Warning("no audio device; the game runs silent", "audio");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        DeviceLimiter.Attach();
    }

    /// <summary>False without a device, or after <see cref="Dispose"/>: requests are then dropped.</summary>
    public bool IsAvailable => open;

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        if (clip.Format == AudioSampleFormat.Qoa)
        {
            StartVoice(--lastShotVoice, clip, volume, pitch, loop: false);
            return;
        }
        if (Uploaded(clip)?.ShotVoice(ShotsPerClip) is not { } shot)
        {
            return;
        }
        Raylib.SetSoundVolume(shot, volume);
        Raylib.SetSoundPitch(shot, pitch);
        Raylib.PlaySound(shot);
    }

    public void StartVoice(int voice, AudioClip clip, float volume, float pitch, bool loop)
    {
        StopVoice(voice);
        if (!open || clip.Format == AudioSampleFormat.Silent)
        {
            return;
        }
        PlayingVoice? playing = null;
        var streamed = loop || clip.Length > LongestLoadedSeconds;
        if (clip.Format == AudioSampleFormat.Qoa)
        {
            playing = Decoded(clip, loop);
        }
        else if (streamed && Uploaded(clip)?.StreamVoice(loop, 2 * StreamBufferFrames) is { } music)
        {
            playing = PlayingVoice.Streamed(music);
        }
        else if (!streamed && Uploaded(clip)?.OnceVoice() is { } alias)
        {
            playing = PlayingVoice.Once(alias);
        }
        if (playing is null)
        {
            return;
        }
        voices[voice] = playing;
        playing.Start(volume, pitch);
    }

    public void SetVoice(int voice, float volume, float pitch)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            playing.Set(volume, pitch);
        }
    }

    public void PauseVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            playing.Pause();
        }
    }

    public void ResumeVoice(int voice)
    {
        if (voices.TryGetValue(voice, out var playing))
        {
            playing.Resume();
        }
    }

    public void StopVoice(int voice)
    {
        if (voices.Remove(voice, out var playing))
        {
            playing.Unload();
        }
    }

    public void Update()
    {
        foreach (var (id, playing) in voices)
        {
            if (playing.Finished)
            {
                finished.Add(id);
            }
            else
            {
                playing.Refill();
            }
        }
        foreach (var id in finished)
        {
            StopVoice(id);
        }
        finished.Clear();
    }

    public void Dispose()
    {
        if (!open)
        {
            return;
        }
        foreach (var playing in voices.Values)
        {
            playing.Unload();
        }
        voices.Clear();
        foreach (var uploaded in clips.Values)
        {
            uploaded.Dispose();
        }
        clips.Clear();
        DeviceLimiter.Detach();
        Raylib.CloseAudioDevice();
        open = false;
    }

    PlayingVoice? Decoded(AudioClip clip, bool loop)
    {
        var stream = new QoaStream(clip, loop, StreamBufferFrames);
        if (stream.Valid)
        {
            return PlayingVoice.Decoded(stream);
        }
        Log.Error($"clip '{clip.Name}' could not be streamed; it stays silent", "audio");
        return null;
    }

    // The clip's place on the device, made on first use; null without a device or for silence.
    UploadedClip? Uploaded(AudioClip clip)
    {
        if (!open || clip.Format == AudioSampleFormat.Silent)
        {
            return null;
        }
        if (!clips.TryGetValue(clip, out var uploaded))
        {
            uploaded = new UploadedClip(clip);
            clips[clip] = uploaded;
        }
        return uploaded;
    }
}
