using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Audio;

/// <summary>The two mute buttons; the flags live for the run and are stored on every toggle.</summary>
public sealed class MuteSwitch : Behaviour
{
    public static bool isMuted;
    public static bool isMusicMute;

    public Image? imgFXSound;
    public Image? imgMusic;
    public Sprite?[] sprFX = new Sprite?[2];
    public Sprite?[] sprMusic = new Sprite?[2];

    protected override void OnEnable()
    {
        isMuted = DevolverBoolMemoria(StoreKeys.EffectsMuted);
        isMusicMute = DevolverBoolMemoria(StoreKeys.MusicMuted);
        MostrarSprites();
        AplicarVolumeMusica();
    }

    public void MuteFX()
    {
        isMuted = !isMuted;
        NovoValorBoolMemoria(StoreKeys.EffectsMuted, isMuted);
        MostrarSprites();
    }

    public void MuteMusic()
    {
        isMusicMute = !isMusicMute;
        NovoValorBoolMemoria(StoreKeys.MusicMuted, isMusicMute);
        MostrarSprites();
        AplicarVolumeMusica();
    }

    public bool DevolverBoolMemoria(string id) => PlayerPrefs.GetInt(id) != 0;

    public void NovoValorBoolMemoria(string id, bool valor) => PlayerPrefs.SetInt(id, valor ? 1 : 0);

    void MostrarSprites()
    {
        if (imgFXSound is not null)
        {
            imgFXSound.Sprite = sprFX[isMuted ? 1 : 0];
        }
        if (imgMusic is not null)
        {
            imgMusic.Sprite = sprMusic[isMusicMute ? 1 : 0];
        }
    }

    void AplicarVolumeMusica()
    {
        if (World.FindWithTag("music")?.GetComponent<AudioSource>() is not { } musica)
        {
            Log.Warning("Soundtrack nao encontrada!");
            return;
        }
        musica.Volume = isMusicMute ? 0f : 0.5f;
    }
}
