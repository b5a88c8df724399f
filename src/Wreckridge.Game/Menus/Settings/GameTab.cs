using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The game page: language, screen shake, the frame rate, pause when the window is away, the aim assist
/// for each device and its strength. Its foot is kept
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
        lines.Toggle("AimAssistPad", static t => t.AimAssistPad, 4, () => PlayerSettings.AimAssistPad, v => PlayerSettings.AimAssistPad = v);
        lines.Toggle("AimAssistMouse", static t => t.AimAssistMouse, 5, () => PlayerSettings.AimAssistMouse, v => PlayerSettings.AimAssistMouse = v);
        lines.SliderRow("AimAssistStrength", static t => t.AimAssistStrength, 6, 0, 100,
            () => PlayerSettings.AimAssistStrength, v => PlayerSettings.AimAssistStrength = v);
        var extra = UiBuilder.CreateElement(lines.Page, "ExtraButtons", new Vector2(1400, SettingRows.RowHeight));
        MenuStyle.Anchor(extra, new Vector2(0.5f, 1), new Vector2(0, SettingRows.Y(7)));
        return extra;
    }
}
