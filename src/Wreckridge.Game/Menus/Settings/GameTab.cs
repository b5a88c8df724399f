/*
 * Gives each row a getter for what it shows and an action that writes the change straight to
 * PlayerSettings or Difficulties, so the page keeps no copy of a setting. Option rows step to
 * another value on a click, while sliders and toggles pass the new value in. The text language is
 * fixed when Build runs, which is why a change of language calls back for a rebuild.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The game page: language, difficulty, text size, screen shake, reduced motion, the right stick's aim
/// sensitivity, the devices the aim assist serves and its strength.
/// </summary>
public static class GameTab
{
    /// <summary><paramref name="onLanguageChanged"/> runs after the language changed, for the screen to rebuild its texts.</summary>
    public static void Build(SettingRows lines, Action? onLanguageChanged)
    {
        var port = lines.Port;
        lines.Option("Language", static t => t.Language, 0, () => PlayerSettings.Language switch
        {
            "pt" => "Português",
            "en" => "English",
            _ => GameTexts.For(port).SystemLanguage,
        }, () =>
        {
            // Stored before the callback, since the rebuild has to find the new language. With no
            // callback the setting still changes, but these rows keep the port they were built
            // with.
            PlayerSettings.Language = SettingRows.Next(PlayerSettings.Languages, PlayerSettings.Language);
            onLanguageChanged?.Invoke();
        });
        // The chosen number indexes DifficultyNames, so those texts must follow the order of
        // Difficulties.Names. The remainder wraps the last level to the first: with three names, 2
        // becomes (2 + 1) % 3 = 0.
        lines.Option("Difficulty", static t => t.Difficulty, 1, () => GameTexts.For(port).DifficultyNames[Difficulties.Chosen()],
            () => Difficulties.Choose((Difficulties.Chosen() + 1) % Difficulties.Names.Length));
        lines.Option("TextSize", static t => t.TextSize, 2, () => PlayerSettings.TextSize.ToString(CultureInfo.InvariantCulture) + " %",
            () => PlayerSettings.TextSize = SettingRows.Next(PlayerSettings.TextSizes, PlayerSettings.TextSize));
        lines.SliderRow("ScreenShake", static t => t.ScreenShake, 3, 0, 100, () => PlayerSettings.ScreenShake, v => PlayerSettings.ScreenShake = v);
        lines.Toggle("ReduceMotion", static t => t.ReduceMotion, 4, () => PlayerSettings.ReduceMotion, v => PlayerSettings.ReduceMotion = v);
        lines.SliderRow("AimSensitivity", static t => t.AimSensitivity, 5, 0, 100,
            () => PlayerSettings.AimSensitivity, v => PlayerSettings.AimSensitivity = v);
        lines.Option("AimAssist", static t => t.AimAssist, 6, () => AimAssistText(PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse, port), () =>
        {
            // Gamepad (the default), gamepad and mouse, mouse, off, and round again.
            var (pad, mouse) = (PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse) switch
            {
                (true, false) => (true, true),
                (true, true) => (false, true),
                (false, true) => (false, false),
                _ => (true, false),
            };
            // Both flags were read before either is written, so the step never sees a half-changed
            // pair: from both on, this stores false and then true, leaving the mouse alone.
            PlayerSettings.AimAssistPad = pad;
            PlayerSettings.AimAssistMouse = mouse;
        });
        lines.SliderRow("AimAssistStrength", static t => t.AimAssistStrength, 7, 0, 100,
            () => PlayerSettings.AimAssistStrength, v => PlayerSettings.AimAssistStrength = v);
    }

    static string AimAssistText(bool pad, bool mouse, bool port)
    {
        var texts = GameTexts.For(port);
        // Two independent flags make four states; the last case is reached only when both are off.
        return (pad, mouse) switch
        {
            (true, true) => texts.AimAssistPadAndMouse,
            (true, false) => texts.AimAssistPad,
            (false, true) => texts.AimAssistMouse,
            _ => texts.Off,
        };
    }
}
