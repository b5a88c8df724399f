using Wreckridge.Platform.Core;
using System.Globalization;

namespace Wreckridge.Platform.Services;

/// <summary>
/// The player's choices that belong to this machine rather than to the progress: window, pacing, sound
/// levels, screen shake, aim assist, language. Each is read from the settings file once, checked on its own (a bad line
/// gives that setting's default and a warning, the rest are kept), and written back the moment it changes.
/// <see cref="Revision"/> grows with every change, so the host can apply them without being called.
/// </summary>
public static class PlayerSettings
{
    public const int MinUiScale = 75;
    public const int MaxUiScale = 150;

    /// <summary>The text sizes offered, in percent.</summary>
    public static readonly int[] TextSizes = [100, 125, 150];

    /// <summary>The frame caps offered; 0 is none.</summary>
    public static readonly int[] FrameCaps = [30, 60, 120, 0];

    /// <summary>The languages offered; "system" follows the machine.</summary>
    public static readonly string[] Languages = ["system", "pt", "en"];

    static readonly Values Defaults = new();

    internal sealed class State
    {
        internal SettingsFile? file;
        internal Values current = new();
        internal int revision;
    }

    static State S => Ambient.Current.settings;

    public static int Revision => S.revision;

    /// <summary>Reads every setting from <paramref name="settings"/>; called by the program at start.</summary>
    public static void Use(SettingsFile settings)
    {
        S.file = settings;
        S.current = new Values
        {
            Borderless = Read(settings, "window", Defaults.Borderless, ParseWindowMode),
            WindowWidth = Read(settings, "windowWidth", Defaults.WindowWidth, v => Whole(v, 640, 7680)),
            WindowHeight = Read(settings, "windowHeight", Defaults.WindowHeight, v => Whole(v, 360, 4320)),
            VSync = Read(settings, "vsync", Defaults.VSync, Switch),
            FrameCap = Read(settings, "frameCap", Defaults.FrameCap, v => Whole(v, 0, 1000) is { } cap && FrameCaps.Contains(cap) ? cap : null),
            Msaa = Read(settings, "msaa", Defaults.Msaa, Switch),
            UiScale = Read(settings, "uiScale", Defaults.UiScale, v => Whole(v, MinUiScale, MaxUiScale)),
            MasterVolume = Read(settings, "masterVolume", Defaults.MasterVolume, Percent),
            MusicVolume = Read(settings, "musicVolume", Defaults.MusicVolume, Percent),
            EffectsVolume = Read(settings, "effectsVolume", Defaults.EffectsVolume, Percent),
            MuteOnFocusLoss = Read(settings, "muteOnFocusLoss", Defaults.MuteOnFocusLoss, Switch),
            Language = Read(settings, "language", Defaults.Language, v => Languages.Contains(v) ? v : null),
            ScreenShake = Read(settings, "screenShake", Defaults.ScreenShake, Percent),
            AimAssistPad = Read(settings, "aimAssistPad", Defaults.AimAssistPad, Switch),
            AimAssistMouse = Read(settings, "aimAssistMouse", Defaults.AimAssistMouse, Switch),
            AimAssistStrength = Read(settings, "aimAssistStrength", Defaults.AimAssistStrength, Percent),
            ShowFrameRate = Read(settings, "showFrameRate", Defaults.ShowFrameRate, Switch),
            PauseOnFocusLoss = Read(settings, "pauseOnFocusLoss", Defaults.PauseOnFocusLoss, Switch),
            AimSensitivity = Read(settings, "aimSensitivity", Defaults.AimSensitivity, Percent),
            ReduceMotion = Read(settings, "reduceMotion", Defaults.ReduceMotion, Switch),
            TextSize = Read(settings, "textSize", Defaults.TextSize, v => Whole(v, 100, 150) is { } size && TextSizes.Contains(size) ? size : null),
        };
        S.revision++;
    }

    /// <summary>Back to the defaults with no file: tests start from here.</summary>
    public static void Reset()
    {
        S.file = null;
        S.current = new Values();
        S.revision++;
    }

    /// <summary>A borderless window the size of the desktop instead of a window.</summary>
    public static bool Borderless { get => S.current.Borderless; set => Store("window", value ? "borderless" : "window", () => S.current.Borderless = value); }

    /// <summary>The window's size in window mode.</summary>
    public static int WindowWidth => S.current.WindowWidth;

    public static int WindowHeight => S.current.WindowHeight;

    public static void SetWindowSize(int width, int height)
    {
        Store("windowWidth", Text(Math.Clamp(width, 640, 7680)), () => S.current.WindowWidth = Math.Clamp(width, 640, 7680));
        Store("windowHeight", Text(Math.Clamp(height, 360, 4320)), () => S.current.WindowHeight = Math.Clamp(height, 360, 4320));
    }

    public static bool VSync { get => S.current.VSync; set => Store("vsync", OnOff(value), () => S.current.VSync = value); }

    /// <summary>Frames a second at most; 0 for no cap.</summary>
    public static int FrameCap
    {
        get => S.current.FrameCap;
        set
        {
            if (FrameCaps.Contains(value))
            {
                Store("frameCap", Text(value), () => S.current.FrameCap = value);
            }
        }
    }

    /// <summary>Smoothed edges (4x multisampling).</summary>
    public static bool Msaa { get => S.current.Msaa; set => Store("msaa", OnOff(value), () => S.current.Msaa = value); }

    /// <summary>The interface's size in percent of its design size, 75 to 150.</summary>
    public static int UiScale { get => S.current.UiScale; set => Store("uiScale", Text(Math.Clamp(value, MinUiScale, MaxUiScale)), () => S.current.UiScale = Math.Clamp(value, MinUiScale, MaxUiScale)); }

    /// <summary>Volumes in percent, 0 to 100.</summary>
    public static int MasterVolume { get => S.current.MasterVolume; set => Store("masterVolume", Text(Math.Clamp(value, 0, 100)), () => S.current.MasterVolume = Math.Clamp(value, 0, 100)); }

    public static int MusicVolume { get => S.current.MusicVolume; set => Store("musicVolume", Text(Math.Clamp(value, 0, 100)), () => S.current.MusicVolume = Math.Clamp(value, 0, 100)); }

    public static int EffectsVolume { get => S.current.EffectsVolume; set => Store("effectsVolume", Text(Math.Clamp(value, 0, 100)), () => S.current.EffectsVolume = Math.Clamp(value, 0, 100)); }

    public static bool MuteOnFocusLoss { get => S.current.MuteOnFocusLoss; set => Store("muteOnFocusLoss", OnOff(value), () => S.current.MuteOnFocusLoss = value); }

    /// <summary>"system", "pt" or "en".</summary>
    public static string Language
    {
        get => S.current.Language;
        set
        {
            if (Languages.Contains(value))
            {
                Store("language", value, () => S.current.Language = value);
            }
        }
    }

    /// <summary>Screen shake strength in percent; 0 turns it off.</summary>
    public static int ScreenShake { get => S.current.ScreenShake; set => Store("screenShake", Text(Math.Clamp(value, 0, 100)), () => S.current.ScreenShake = Math.Clamp(value, 0, 100)); }

    /// <summary>Shots aimed with a gamepad's stick bend toward a nearby enemy; on unless the player turns it off.</summary>
    public static bool AimAssistPad { get => S.current.AimAssistPad; set => Store("aimAssistPad", OnOff(value), () => S.current.AimAssistPad = value); }

    /// <summary>The same for the mouse; off unless the player turns it on.</summary>
    public static bool AimAssistMouse { get => S.current.AimAssistMouse; set => Store("aimAssistMouse", OnOff(value), () => S.current.AimAssistMouse = value); }

    /// <summary>How far the aim assist reaches, in percent of its widest cone.</summary>
    public static int AimAssistStrength { get => S.current.AimAssistStrength; set => Store("aimAssistStrength", Text(Math.Clamp(value, 0, 100)), () => S.current.AimAssistStrength = Math.Clamp(value, 0, 100)); }

    public static bool ShowFrameRate { get => S.current.ShowFrameRate; set => Store("showFrameRate", OnOff(value), () => S.current.ShowFrameRate = value); }

    /// <summary>The match pauses when the window loses the focus or is minimised.</summary>
    public static bool PauseOnFocusLoss { get => S.current.PauseOnFocusLoss; set => Store("pauseOnFocusLoss", OnOff(value), () => S.current.PauseOnFocusLoss = value); }

    /// <summary>How lightly the right stick aims, 0 to 100: the higher, the shorter the push it needs.</summary>
    public static int AimSensitivity { get => S.current.AimSensitivity; set => Store("aimSensitivity", Text(Math.Clamp(value, 0, 100)), () => S.current.AimSensitivity = Math.Clamp(value, 0, 100)); }

    /// <summary>No screen shake and no flashes; the hit vignette only tints.</summary>
    public static bool ReduceMotion { get => S.current.ReduceMotion; set => Store("reduceMotion", OnOff(value), () => S.current.ReduceMotion = value); }

    /// <summary>Text in percent of its design size: one of <see cref="TextSizes"/>.</summary>
    public static int TextSize
    {
        get => S.current.TextSize;
        set
        {
            if (TextSizes.Contains(value))
            {
                Store("textSize", Text(value), () => S.current.TextSize = value);
            }
        }
    }

    static void Store(string key, string value, Action apply)
    {
        apply();
        S.file?.Set(key, value);
        S.revision++;
    }

    static T Read<T>(SettingsFile settings, string key, T fallback, Func<string, T?> parse) where T : struct
    {
        if (settings.Get(key) is not { } stored)
        {
            return fallback;
        }
        if (parse(stored) is { } value)
        {
            return value;
        }
        Log.Warning($"settings.ini: '{key}={stored}' is not a valid value; using the default", "settings");
        return fallback;
    }

    static string Read(SettingsFile settings, string key, string fallback, Func<string, string?> parse)
    {
        if (settings.Get(key) is not { } stored)
        {
            return fallback;
        }
        if (parse(stored) is { } value)
        {
            return value;
        }
        Log.Warning($"settings.ini: '{key}={stored}' is not a valid value; using the default", "settings");
        return fallback;
    }

    static bool? ParseWindowMode(string value) => value switch
    {
        "window" => false,
        "borderless" => true,
        _ => null,
    };

    static bool? Switch(string value) => value switch
    {
        "on" => true,
        "off" => false,
        _ => null,
    };

    static int? Percent(string value) => Whole(value, 0, 100);

    static int? Whole(string value, int min, int max) =>
        int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max ? number : null;

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string OnOff(bool value) => value ? "on" : "off";

    internal sealed class Values
    {
        public bool Borderless;
        public int WindowWidth = 1280;
        public int WindowHeight = 720;
        public bool VSync = true;
        public int FrameCap = 60;
        public bool Msaa;
        public int UiScale = 100;
        public int MasterVolume = 100;
        public int MusicVolume = 100;
        public int EffectsVolume = 100;
        public bool MuteOnFocusLoss = true;
        public string Language = "system";
        public int ScreenShake = 100;
        public bool AimAssistPad = true;
        public bool AimAssistMouse;
        public int AimAssistStrength = 50;
        public bool ShowFrameRate;
        public bool PauseOnFocusLoss = true;
        public int AimSensitivity = 50;
        public bool ReduceMotion;
        public int TextSize = 100;
    }
}
