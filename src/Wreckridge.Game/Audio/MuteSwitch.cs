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
    public bool Muted => Estado.Muted;

    public bool MusicMuted => Estado.MusicMuted;

    public Image? imgFXSound;
    public Image? imgMusic;
    public Sprite?[] sprFX = new Sprite?[2];
    public Sprite?[] sprMusic = new Sprite?[2];

    protected override void OnEnable()
    {
        Estado.Muted = DevolverBoolMemoria(StoreKeys.EffectsMuted);
        Estado.MusicMuted = DevolverBoolMemoria(StoreKeys.MusicMuted);
        MostrarSprites();
        AplicarVolumeMusica();
    }

    public void MuteFX()
    {
        Estado.Muted = !Muted;
        NovoValorBoolMemoria(StoreKeys.EffectsMuted, Muted);
        MostrarSprites();
    }

    public void MuteMusic()
    {
        Estado.MusicMuted = !MusicMuted;
        NovoValorBoolMemoria(StoreKeys.MusicMuted, MusicMuted);
        MostrarSprites();
        AplicarVolumeMusica();
    }

    static SoundState Estado => World.Current.Service<SoundState>();

    public bool DevolverBoolMemoria(string id) => PlayerPrefs.GetInt(id) != 0;

    public void NovoValorBoolMemoria(string id, bool valor) => PlayerPrefs.SetInt(id, valor ? 1 : 0);

    void MostrarSprites()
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

    void AplicarVolumeMusica()
    {
        if (World.FindWithTag("music")?.GetComponent<AudioSource>() is not { } musica)
        {
            Log.Warning("Soundtrack nao encontrada!");
            return;
        }
        musica.Volume = MusicMuted ? 0f : 0.5f;
    }
}
