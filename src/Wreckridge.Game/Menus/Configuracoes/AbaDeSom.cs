/*
 * Builds the sound page by handing each row a getter and a setter; they go straight to
 * PlayerSettings, except for the music and effects switches, which share one MuteSwitch.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The sound page: master, music and effects volumes, the two mute switches, and silence while the window is away.</summary>
public static class AbaDeSom
{
    public static void Construir(LinhasDeAjuste linhas)
    {
        linhas.Deslizante("MasterVolume", "Volume geral", "Master volume", 0, 0, 100, () => PlayerSettings.MasterVolume, v => PlayerSettings.MasterVolume = v);
        linhas.Deslizante("MusicVolume", "Volume da música", "Music volume", 1, 0, 100, () => PlayerSettings.MusicVolume, v => PlayerSettings.MusicVolume = v);
        linhas.Deslizante("EffectsVolume", "Volume dos efeitos", "Effects volume", 2, 0, 100, () => PlayerSettings.EffectsVolume, v => PlayerSettings.EffectsVolume = v);
        // Added to the page's own object before the two switches below, whose delegates capture
        // it.
        var mudo = linhas.Pagina.GameObject.AddComponent<MuteSwitch>();
        // On means audible, so the getter negates the muted flag; the setter drops the row's new
        // value and calls MuteMusic whichever way the switch goes.
        linhas.Chave("Music", "Música", "Music", 3, () => !mudo.MusicMuted, _ => mudo.MuteMusic());
        linhas.Chave("Effects", "Efeitos sonoros", "Sound effects", 4, () => !mudo.Muted, _ => mudo.MuteFX());
        // Not negated, unlike the two switches above: on means silence.
        linhas.Chave("MuteOnFocusLoss", "Silenciar fora da janela", "Mute when the window is away", 5,
            () => PlayerSettings.MuteOnFocusLoss, v => PlayerSettings.MuteOnFocusLoss = v);
    }
}
