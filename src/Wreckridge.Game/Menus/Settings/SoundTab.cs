/*
 * Fills the sound page with seven rows, the number after each label being the row's place from the
 * top. Sliders and toggles read their value through one delegate and write it through another, so
 * the page keeps no copy of the settings.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>The sound page: master, music and effects volumes, the two mute switches, and silence and the pause while the window is away.</summary>
public static class SoundTab
{
    public static void Build(SettingRows lines)
    {
        lines.SliderRow("MasterVolume", static t => t.MasterVolume, 0, 0, 100, () => PlayerSettings.MasterVolume, v => PlayerSettings.MasterVolume = v);
        lines.SliderRow("MusicVolume", static t => t.MusicVolume, 1, 0, 100, () => PlayerSettings.MusicVolume, v => PlayerSettings.MusicVolume = v);
        lines.SliderRow("EffectsVolume", static t => t.EffectsVolume, 2, 0, 100, () => PlayerSettings.EffectsVolume, v => PlayerSettings.EffectsVolume = v);
        // The switch sits on the page's own object, and both mute rows share it.
        var muted = lines.Page.GameObject.AddComponent<MuteSwitch>();
        // Shows On while music is not muted, hence the negation. The wanted value is dropped:
        // MuteMusic takes no argument, and the row then reads MusicMuted again for its label.
        lines.Toggle("Music", static t => t.MusicSwitch, 3, () => !muted.MusicMuted, _ => muted.MuteMusic());
        lines.Toggle("Effects", static t => t.SoundEffectsSwitch, 4, () => !muted.Muted, _ => muted.MuteFX());
        lines.Toggle("MuteOnFocusLoss", static t => t.MuteOnFocusLoss, 5,
            () => PlayerSettings.MuteOnFocusLoss, v => PlayerSettings.MuteOnFocusLoss = v);
        lines.Toggle("PauseOnFocusLoss", static t => t.PauseOnFocusLoss, 6,
            () => PlayerSettings.PauseOnFocusLoss, v => PlayerSettings.PauseOnFocusLoss = v);
    }
}
