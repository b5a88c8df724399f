using Raylib_cs;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A source's own voice on the device: an alias of its clip's sound when it is short and plays once,
/// a music stream when a PCM clip loops or is long, a decoding stream for a compressed clip.
/// The voice owns that alias or stream and unloads it when it ends.
/// </summary>
sealed class PlayingVoice
{
    enum Kind
    {
        Alias,
        Music,
        Compressed,
    }

    readonly Sound alias;
    readonly Music music;
    readonly QoaStream? compressed;
    readonly Kind kind;

    PlayingVoice(Kind kind, Sound alias = default, Music music = default, QoaStream? compressed = null)
    {
        this.kind = kind;
        this.alias = alias;
        this.music = music;
        this.compressed = compressed;
    }

    public bool Paused { get; private set; }

    /// <summary>Played out: neither playing nor paused (a looping stream never is).</summary>
    public bool Finished => !Paused && kind switch
    {
        Kind.Alias => !Raylib.IsSoundPlaying(alias),
        Kind.Music => !Raylib.IsMusicStreamPlaying(music),
        _ => compressed!.PlayedOut,
    };

    public static PlayingVoice Once(Sound alias) => new(Kind.Alias, alias: alias);

    public static PlayingVoice Streamed(Music music) => new(Kind.Music, music: music);

    public static PlayingVoice Decoded(QoaStream stream) => new(Kind.Compressed, compressed: stream);

    public void Start(float volume, float pitch)
    {
        Set(volume, pitch);
        // Fill a stream before it starts, or its first buffer plays as silence.
        switch (kind)
        {
            case Kind.Alias:
                Raylib.PlaySound(alias);
                break;
            case Kind.Music:
                Raylib.UpdateMusicStream(music);
                Raylib.PlayMusicStream(music);
                break;
            default:
                compressed!.Refill();
                Raylib.PlayAudioStream(compressed.Stream);
                break;
        }
    }

    public void Set(float volume, float pitch)
    {
        switch (kind)
        {
            case Kind.Alias:
                Raylib.SetSoundVolume(alias, volume);
                Raylib.SetSoundPitch(alias, pitch);
                break;
            case Kind.Music:
                Raylib.SetMusicVolume(music, volume);
                Raylib.SetMusicPitch(music, pitch);
                break;
            default:
                Raylib.SetAudioStreamVolume(compressed!.Stream, volume);
                Raylib.SetAudioStreamPitch(compressed.Stream, pitch);
                break;
        }
    }

    public void Pause()
    {
        Paused = true;
        switch (kind)
        {
            case Kind.Alias:
                Raylib.PauseSound(alias);
                break;
            case Kind.Music:
                Raylib.PauseMusicStream(music);
                break;
            default:
                Raylib.PauseAudioStream(compressed!.Stream);
                break;
        }
    }

    public void Resume()
    {
        Paused = false;
        switch (kind)
        {
            case Kind.Alias:
                Raylib.ResumeSound(alias);
                break;
            case Kind.Music:
                Raylib.ResumeMusicStream(music);
                break;
            default:
                Raylib.ResumeAudioStream(compressed!.Stream);
                break;
        }
    }

    /// <summary>Keeps a stream's buffers full; call every frame.</summary>
    public void Refill()
    {
        if (kind == Kind.Music)
        {
            Raylib.UpdateMusicStream(music);
        }
        else if (kind == Kind.Compressed)
        {
            compressed!.Refill();
        }
    }

    public void Unload()
    {
        switch (kind)
        {
            case Kind.Alias:
                Raylib.StopSound(alias);
                Raylib.UnloadSoundAlias(alias);
                break;
            case Kind.Music:
                Raylib.StopMusicStream(music);
                Raylib.UnloadMusicStream(music);
                break;
            default:
                Raylib.StopAudioStream(compressed!.Stream);
                Raylib.UnloadAudioStream(compressed.Stream);
                break;
        }
    }
}
