/*
 * Turns presses of the two buttons into flags that silence sound by different routes. SceneSounds
 * checks the effects flag before it plays, so that toggle needs no further call, while the music
 * flag works through the volume of the source tagged "music". OnEnable restores both flags from
 * storage.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Audio;

/// <summary>The two mute buttons; the flags live in the world's <see cref="SoundState"/> for the run and are stored on every toggle.</summary>
public sealed class MuteSwitch : Behaviour
{
    public bool Muted => State.Muted;

    public bool MusicMuted => State.MusicMuted;

    public Image? imgFXSound;
    public Image? imgMusic;
    /// <summary>
    /// Index 0 is the audible icon and index 1 the muted one, so both arrays need two entries.
    /// </summary>
    public Sprite?[] sprFX = new Sprite?[2];
    public Sprite?[] sprMusic = new Sprite?[2];

    protected override void OnEnable()
    {
        // Both flags must be loaded first, since ShowSprites and ApplyMusicVolume read them from
        // the shared state.
        State.Muted = ReadStoredBool(StoreKeys.EffectsMuted);
        State.MusicMuted = ReadStoredBool(StoreKeys.MusicMuted);
        ShowSprites();
        ApplyMusicVolume();
    }

    public void MuteFX()
    {
        State.Muted = !Muted;
        StoreBool(StoreKeys.EffectsMuted, Muted);
        ShowSprites();
    }

    public void MuteMusic()
    {
        State.MusicMuted = !MusicMuted;
        StoreBool(StoreKeys.MusicMuted, MusicMuted);
        ShowSprites();
        ApplyMusicVolume();
    }

    static SoundState State => World.Current.Service<SoundState>();

    public bool ReadStoredBool(string id) => PlayerPrefs.GetInt(id) != 0;

    public void StoreBool(string id, bool value) => PlayerPrefs.SetInt(id, value ? 1 : 0);

    void ShowSprites()
    {
        if (imgFXSound is not null)
        {
            imgFXSound.Sprite = sprFX[Muted ? 1 : 0];
        }
        if (imgMusic is not null)
        {
            imgMusic.Sprite = sprMusic[MusicMuted ? 1 : 0];
        }
    }

    void ApplyMusicVolume()
    {
        // Looked up on each call; when no source is found, the flag stays set and stored but no
        // volume changes.
        if (World.FindWithTag("music")?.GetComponent<AudioSource>() is not { } music)
        {
            Log.Warning("Soundtrack nao encontrada!");
            return;
        }
        music.Volume = MusicMuted ? 0f : 0.5f;
    }
}
