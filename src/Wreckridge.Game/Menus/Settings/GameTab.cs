using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The game page: language, screen shake, the frame rate, pause when the window is away, the devices the
/// aim assist serves and its strength. Its foot is kept
/// free for one more button (the tutorial's replay); the holder is returned for it.
/// </summary>
public static class GameTab
{
    /// <summary><paramref name="onLanguageChanged"/> runs after the language changed, for the screen to rebuild its texts.</summary>
    public static RectTransform Build(SettingRows lines, Action? onLanguageChanged)
    {
        var port = lines.Port;
        lines.Option("Language", static t => t.Language, 0, () => PlayerSettings.Language switch
        {
            "pt" => "Português",
            "en" => "English",
            _ => GameTexts.For(port).SystemLanguage,
        }, () =>
        {
            PlayerSettings.Language = SettingRows.Next(PlayerSettings.Languages, PlayerSettings.Language);
            onLanguageChanged?.Invoke();
        });
        lines.SliderRow("ScreenShake", static t => t.ScreenShake, 1, 0, 100, () => PlayerSettings.ScreenShake, v => PlayerSettings.ScreenShake = v);
        lines.Toggle("ShowFrameRate", static t => t.ShowFrameRate, 2, () => PlayerSettings.ShowFrameRate, v => PlayerSettings.ShowFrameRate = v);
        lines.Toggle("PauseOnFocusLoss", static t => t.PauseOnFocusLoss, 3,
            () => PlayerSettings.PauseOnFocusLoss, v => PlayerSettings.PauseOnFocusLoss = v);
        lines.Option("AimAssist", static t => t.AimAssist, 4, () => AimAssistText(PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse, port), () =>
        {
            // Gamepad (the default), gamepad and mouse, mouse, off, and round again.
            var (pad, mouse) = (PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse) switch
            {
                (true, false) => (true, true),
                (true, true) => (false, true),
                (false, true) => (false, false),
                _ => (true, false),
            };
            PlayerSettings.AimAssistPad = pad;
            PlayerSettings.AimAssistMouse = mouse;
        });
        lines.SliderRow("AimAssistStrength", static t => t.AimAssistStrength, 5, 0, 100,
            () => PlayerSettings.AimAssistStrength, v => PlayerSettings.AimAssistStrength = v);
        var extra = UiBuilder.CreateElement(lines.Page, "ExtraButtons", new Vector2(1400, SettingRows.RowHeight));
        MenuStyle.Anchor(extra, new Vector2(0.5f, 1), new Vector2(0, SettingRows.Y(6)));
        return extra;
    }

    static string AimAssistText(bool pad, bool mouse, bool port)
    {
        var texts = GameTexts.For(port);
        return (pad, mouse) switch
        {
            (true, true) => texts.AimAssistPadAndMouse,
            (true, false) => texts.AimAssistPad,
            (false, true) => texts.AimAssistMouse,
            _ => texts.Off,
        };
    }
}
