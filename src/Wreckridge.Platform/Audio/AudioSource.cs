using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Audio;

/// <summary>
/// A sound emitter on a game object. <see cref="Play"/> runs its clip as the source's own voice, which
/// follows Volume, Pitch and Mute as they change, and stops when the source is disabled or its object
/// deactivated. <see cref="PlayOneShot"/> fires a clip that overlaps everything else and rings out on its
/// own, at the source's volume, mute and pitch of that moment. Sound runs in real time, whatever the
/// time scale. A request on a source that is not active and enabled, or without a clip, is dropped.
/// </summary>
public sealed class AudioSource : Behaviour
{
    float volume = 1f;
    float pitch = 1f;
    bool mute;
    AudioSystem? system;
    AudioVoice? voice;

    public AudioClip? Clip { get; set; }

    /// <summary>Whose volume setting this source follows; effects unless set.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>Read when <see cref="Play"/> starts; a change applies from the next Play.</summary>
    public bool Loop { get; set; }

    /// <summary>0..1; values outside are clamped, non-finite ones refused.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Error($"audio volume must be finite, got {value}; kept {volume}", "audio");
                return;
            }
            volume = Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    /// <summary>Playback speed and pitch together (2 = an octave up, twice as fast); must be positive.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Error($"audio pitch must be positive and finite, got {value}; kept {pitch}", "audio");
                return;
            }
            pitch = value;
            Refresh();
        }
    }

    /// <summary>Silences the source without stopping it: a muted track keeps its place.</summary>
    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            Refresh();
        }
    }

    /// <summary>True while the source's own voice plays; false when stopped, paused or played out.</summary>
    public bool IsPlaying => voice is { Ended: false, Paused: false };

    /// <summary>Seconds into the clip of the source's own voice, 0 when there is none.</summary>
    public float PlaybackTime => voice is { Ended: false } ? (float)voice.Position : 0f;

    float HeardVolume => mute ? 0f : volume;

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the source was playing.</summary>
    public void Play()
    {
        var spent = voice;
        Stop();
        var clip = Clip;
        if (clip is null || !IsActiveAndEnabled)
        {
            return;
        }
        var heard = World.System<AudioSystem>();
        // The last voice's object is only this source's, and only if the same system ended it.
        voice = heard.Start(clip, HeardVolume, pitch, Loop, Channel, heard == system ? spent : null);
        system = heard;
    }

    public void Stop()
    {
        if (voice is not null)
        {
            system?.Stop(voice);
            voice = null;
        }
    }

    public void Pause()
    {
        if (voice is not null)
        {
            system?.Pause(voice);
        }
    }

    /// <summary>Continues a paused voice from where it was.</summary>
    public void Resume()
    {
        if (voice is not null)
        {
            system?.Resume(voice);
        }
    }

    /// <summary>Plays <paramref name="clip"/> once at this source's volume × <paramref name="volumeScale"/>, overlapping.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip is null || !IsActiveAndEnabled || !float.IsFinite(volumeScale))
        {
            return;
        }
        var heard = Math.Clamp(HeardVolume * volumeScale, 0f, 1f);
        World.System<AudioSystem>().PlayOneShot(clip, heard, pitch, Channel);
    }

    protected override void OnDisable() => Stop();

    void Refresh()
    {
        if (voice is not null)
        {
            system?.Change(voice, HeardVolume, pitch);
        }
    }
}
