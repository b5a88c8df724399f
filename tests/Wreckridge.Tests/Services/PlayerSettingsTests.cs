/*
 * Checks how the player's settings are stored and guarded, using a real settings file in a folder
 * of the test's own. Reopen stands for a new run: values set before it must come back from the
 * file after it. The other tests feed the file bad lines, set values out of range, and put a
 * language override for the run on top of the stored choice.
 */
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public sealed class PlayerSettingsTests : IDisposable
{
    /// <summary>
    /// Disposed after each test, since PlayerSettings is static and would otherwise carry one
    /// test's values into the next.
    /// </summary>
    readonly SettingsFolder settings = new();

    string SettingsPath => settings.SettingsPath;

    public void Dispose() => settings.Dispose();

    void Reopen() => settings.Reopen();

    [Fact]
    public void Every_choice_is_kept_for_the_next_run()
    {
        Reopen();
        PlayerSettings.Borderless = true;
        PlayerSettings.SetWindowSize(1920, 1080);
        PlayerSettings.VSync = false;
        PlayerSettings.FrameCap = 120;
        PlayerSettings.Msaa = true;
        PlayerSettings.UiScale = 150;
        PlayerSettings.MusicVolume = 40;
        PlayerSettings.EffectsVolume = 0;
        PlayerSettings.MuteOnFocusLoss = false;
        PlayerSettings.Language = "pt";
        PlayerSettings.ScreenShake = 0;
        PlayerSettings.ShowFrameRate = true;
        PlayerSettings.PauseOnFocusLoss = false;
        PlayerSettings.AimSensitivity = 80;
        PlayerSettings.ReduceMotion = true;
        PlayerSettings.TextSize = 125;
        PlayerSettings.AimAssistPad = false;
        PlayerSettings.AimAssistMouse = true;
        PlayerSettings.AimAssistStrength = 80;

        // Without this the assertions would only read back values still in memory and prove
        // nothing about the file.
        Reopen();

        Assert.True(PlayerSettings.Borderless);
        Assert.Equal((1920, 1080), (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight));
        Assert.False(PlayerSettings.VSync);
        Assert.Equal(120, PlayerSettings.FrameCap);
        Assert.True(PlayerSettings.Msaa);
        Assert.Equal(150, PlayerSettings.UiScale);
        // The master volume was not set above, so its 100 is the default and shows that storing
        // the other two left it alone.
        Assert.Equal((100, 40, 0), (PlayerSettings.MasterVolume, PlayerSettings.MusicVolume, PlayerSettings.EffectsVolume));
        Assert.False(PlayerSettings.MuteOnFocusLoss);
        // Read through AppServices, so this also shows that the stored code "pt" is turned into
        // the language the game uses.
        Assert.Equal(SystemLanguage.Portuguese, AppServices.SystemLanguageName);
        Assert.Equal(0, PlayerSettings.ScreenShake);
        Assert.True(PlayerSettings.ShowFrameRate);
        Assert.False(PlayerSettings.PauseOnFocusLoss);
        Assert.Equal((80, true, 125), (PlayerSettings.AimSensitivity, PlayerSettings.ReduceMotion, PlayerSettings.TextSize));
        Assert.Equal((false, true, 80), (PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse, PlayerSettings.AimAssistStrength));
    }

    /// <summary>
    /// Ten lines are bad and each costs one warning: the unreadable one, frameCap, vsync,
    /// musicVolume, effectsVolume, language, textSize, reduceMotion, aimAssistMouse and
    /// aimAssistStrength. The comment and the empty line are skipped without one.
    /// </summary>
    [Fact]
    public void Garbage_lines_fall_back_one_by_one_with_a_warning_and_the_rest_is_kept()
    {
        File.WriteAllLines(SettingsPath,
        [
            "uiScale=125",
            "\u0001\u0002 not a setting at all",
            "frameCap=59",
            "vsync=maybe",
            "musicVolume=-3",
            "effectsVolume=100000000000000000000",
            "language=klingon",
            "window=borderless",
            "# a comment",
            "",
            "screenShake=30",
            "textSize=140",
            "reduceMotion=yes",
            "aimSensitivity=70",
            "aimAssistMouse=sometimes",
            "aimAssistStrength=101",
        ]);

        Reopen();

        Assert.Equal(125, PlayerSettings.UiScale);
        Assert.True(PlayerSettings.Borderless);
        Assert.Equal(30, PlayerSettings.ScreenShake);
        Assert.Equal(60, PlayerSettings.FrameCap);
        Assert.True(PlayerSettings.VSync);
        // A bad number in the file gives the default, not the nearest valid value: -3 becomes 100
        // and not 0. The effects volume in the file is too large even for a 64-bit integer, and
        // falls back in the same way.
        Assert.Equal(100, PlayerSettings.MusicVolume);
        Assert.Equal(100, PlayerSettings.EffectsVolume);
        Assert.Equal("system", PlayerSettings.Language);
        Assert.Equal((100, false, 70), (PlayerSettings.TextSize, PlayerSettings.ReduceMotion, PlayerSettings.AimSensitivity));
        Assert.Equal((true, false, 50), (PlayerSettings.AimAssistPad, PlayerSettings.AimAssistMouse, PlayerSettings.AimAssistStrength));
        Assert.Equal(10, settings.LogSink.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    /// <summary>
    /// Two rules apply. Scale, volume and sensitivity are clamped to the nearest limit, so 400
    /// becomes 150, -20 becomes 0 and 900 becomes 100. Frame cap, language and text size accept
    /// only certain values, so 75, "../etc" and 175 are refused and the earlier value stays.
    /// </summary>
    [Fact]
    public void Values_out_of_range_are_clamped_or_refused_when_set()
    {
        Reopen();
        PlayerSettings.UiScale = 400;
        PlayerSettings.MasterVolume = -20;
        PlayerSettings.FrameCap = 75;
        PlayerSettings.Language = "../etc";
        PlayerSettings.TextSize = 175;
        PlayerSettings.AimSensitivity = 900;

        Assert.Equal(150, PlayerSettings.UiScale);
        Assert.Equal(0, PlayerSettings.MasterVolume);
        Assert.Equal(60, PlayerSettings.FrameCap);
        Assert.Equal("system", PlayerSettings.Language);
        Assert.Equal((100, 100), (PlayerSettings.TextSize, PlayerSettings.AimSensitivity));
    }

    [Fact]
    public void The_run_language_beats_the_chosen_one_and_is_never_stored()
    {
        Reopen();
        PlayerSettings.Language = "pt";
        // Set after the choice, so the override has to win over a language that is already stored.
        AppServices.OverrideLanguage("en");

        Assert.Equal(SystemLanguage.English, AppServices.SystemLanguageName);
        // Reads the file itself, because the settings in memory could not show whether the
        // override had been written out.
        Assert.DoesNotContain("language=en", File.ReadAllLines(SettingsPath));
    }
}
