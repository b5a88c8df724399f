using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The game page: language, difficulty, text size, screen shake, reduced motion, the right stick's aim
/// sensitivity, pause when the window is away. Its foot is kept free for one more button
/// (the tutorial's replay); the holder is returned for it.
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
        lines.Option("Difficulty", static t => t.Difficulty, 1, () => GameTexts.For(port).DifficultyNames[Difficulties.Chosen()],
            () => Difficulties.Choose((Difficulties.Chosen() + 1) % Difficulties.Names.Length));
        lines.Option("TextSize", static t => t.TextSize, 2, () => PlayerSettings.TextSize.ToString(CultureInfo.InvariantCulture) + " %",
            () => PlayerSettings.TextSize = SettingRows.Next(PlayerSettings.TextSizes, PlayerSettings.TextSize));
        lines.SliderRow("ScreenShake", static t => t.ScreenShake, 3, 0, 100, () => PlayerSettings.ScreenShake, v => PlayerSettings.ScreenShake = v);
        lines.Toggle("ReduceMotion", static t => t.ReduceMotion, 4, () => PlayerSettings.ReduceMotion, v => PlayerSettings.ReduceMotion = v);
        lines.SliderRow("AimSensitivity", static t => t.AimSensitivity, 5, 0, 100,
            () => PlayerSettings.AimSensitivity, v => PlayerSettings.AimSensitivity = v);
        lines.Toggle("PauseOnFocusLoss", static t => t.PauseOnFocusLoss, 6,
            () => PlayerSettings.PauseOnFocusLoss, v => PlayerSettings.PauseOnFocusLoss = v);
        var extra = UiBuilder.CreateElement(lines.Page, "ExtraButtons", new Vector2(1400, SettingRows.RowHeight));
        MenuStyle.Anchor(extra, new Vector2(0.5f, 1), new Vector2(0, SettingRows.Y(7)));
        return extra;
    }
}
