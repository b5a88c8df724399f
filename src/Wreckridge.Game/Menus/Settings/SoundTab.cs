using Wreckridge.Game.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>The sound page: master, music and effects volumes, the two mute switches, and silence while the window is away.</summary>
public static class AbaDeSom
{
    public static void Construir(LinhasDeAjuste linhas)
    {
        linhas.Deslizante("MasterVolume", static t => t.MasterVolume, 0, 0, 100, () => PlayerSettings.MasterVolume, v => PlayerSettings.MasterVolume = v);
        linhas.Deslizante("MusicVolume", static t => t.MusicVolume, 1, 0, 100, () => PlayerSettings.MusicVolume, v => PlayerSettings.MusicVolume = v);
        linhas.Deslizante("EffectsVolume", static t => t.EffectsVolume, 2, 0, 100, () => PlayerSettings.EffectsVolume, v => PlayerSettings.EffectsVolume = v);
        var mudo = linhas.Pagina.GameObject.AddComponent<MuteSwitch>();
        linhas.Chave("Music", static t => t.MusicSwitch, 3, () => !mudo.MusicMuted, _ => mudo.MuteMusic());
        linhas.Chave("Effects", static t => t.SoundEffectsSwitch, 4, () => !mudo.Muted, _ => mudo.MuteFX());
        linhas.Chave("MuteOnFocusLoss", static t => t.MuteOnFocusLoss, 5,
            () => PlayerSettings.MuteOnFocusLoss, v => PlayerSettings.MuteOnFocusLoss = v);
    }
}
