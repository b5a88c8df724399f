using Raylib_cs;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A source's own voice on the device: an alias of its clip's sound when it is short and plays once,
/// a music stream when it loops or is long. The voice owns that alias or stream and unloads it when it ends.
/// </summary>
sealed class PlayingVoice
{
    readonly Sound alias;
    readonly Music music;
    readonly bool streams;

    PlayingVoice(Sound alias, Music music, bool streams)
    {
        this.alias = alias;
        this.music = music;
        this.streams = streams;
    }

    public bool Paused { get; private set; }

    /// <summary>Played out: neither playing nor paused (a looping stream never is).</summary>
    public bool Finished => !Paused && !(streams ? Raylib.IsMusicStreamPlaying(music) : Raylib.IsSoundPlaying(alias));

    public static PlayingVoice Once(Sound alias) => new(alias, default, false);

    public static PlayingVoice Streamed(Music music) => new(default, music, true);

    public void Start(float volume, float pitch)
    {
        Set(volume, pitch);
        if (streams)
        {
            // Fill the stream before it starts, or its first buffer plays as silence.
            Raylib.UpdateMusicStream(music);
            Raylib.PlayMusicStream(music);
        }
        else
        {
            Raylib.PlaySound(alias);
        }
    }

    public void Set(float volume, float pitch)
    {
        if (streams)
        {
            Raylib.SetMusicVolume(music, volume);
            Raylib.SetMusicPitch(music, pitch);
        }
        else
        {
            Raylib.SetSoundVolume(alias, volume);
            Raylib.SetSoundPitch(alias, pitch);
        }
    }

    public void Pause()
    {
        Paused = true;
        if (streams)
        {
            Raylib.PauseMusicStream(music);
        }
        else
        {
            Raylib.PauseSound(alias);
        }
    }

    public void Resume()
    {
        Paused = false;
        if (streams)
        {
            Raylib.ResumeMusicStream(music);
        }
        else
        {
            Raylib.ResumeSound(alias);
        }
    }

    /// <summary>Keeps a stream's buffers full; call every frame.</summary>
    public void Refill()
    {
        if (streams)
        {
            Raylib.UpdateMusicStream(music);
        }
    }

    public void Unload()
    {
        if (streams)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else
        {
            Raylib.StopSound(alias);
            Raylib.UnloadSoundAlias(alias);
        }
    }
}
