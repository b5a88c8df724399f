using Wreckridge.Platform.Core;
using System.Globalization;
using System.Reflection;

namespace Wreckridge.Platform.Services;

/// <summary>
/// What the game asks of the application: system language, version, platform, graphics quality,
/// quit, open a web page, vibrate, capture the screen, and whether the window has the focus. The
/// program attaches its host at start; without one (tests, the lab) quitting, vibrating and capturing do
/// nothing and a web page is recorded in the log, not opened.
/// </summary>
public static class AppServices
{
    public const int LowestQuality = 0;
    public const int HighestQuality = 2;
    const string QualityKey = "quality";

    internal sealed class State
    {
        internal IAppHost? host;
        internal SettingsFile? settings;
        internal string? languageOverride;
        internal string? systemLanguage;
        internal int? qualityForRun;
        internal int storedQuality = HighestQuality;
        internal Action<bool>? focusChanged;
        internal bool isFocused = true;
        internal string? chosenSetting;
        internal string? chosenLanguage;
    }

    static State S => Ambient.Current.app;

    /// <summary>Raised with false when the window loses the focus and true when it gets it back: the match pauses on it.</summary>
    public static event Action<bool>? FocusChanged
    {
        add => S.focusChanged += value;
        remove => S.focusChanged -= value;
    }

    /// <summary>Whether the window has the focus (always, without a window).</summary>
    public static bool IsFocused => S.isFocused;

    /// <summary>Called by the program at start, before the first scene.</summary>
    public static void Attach(IAppHost appHost) => S.host = appHost;

    /// <summary>Called by the program at start: the quality level is read from and kept in these settings.</summary>
    public static void UseSettings(SettingsFile file)
    {
        S.settings = file;
        PlayerSettings.Use(file);
        Input.Rebinding.Load(file);
        var stored = file.Get(QualityKey);
        S.storedQuality = int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
            && level is >= LowestQuality and <= HighestQuality ? level : HighestQuality;
        if (stored is not null && S.storedQuality != level)
        {
            Log.Warning($"settings: quality={stored} is not a level from {LowestQuality} to {HighestQuality}; using {HighestQuality}", "settings");
        }
    }

    /// <summary>The language for this run only (--lang): a locale code such as "pt" or "en"; never stored.</summary>
    public static void OverrideLanguage(string? locale) =>
        S.languageOverride = locale is null ? null : SystemLanguage.FromLocale(locale);

    /// <summary>The quality level for this run only (--quality); setting <see cref="QualityLevel"/> replaces it.</summary>
    public static void OverrideQuality(int level) =>
        S.qualityForRun = Math.Clamp(level, LowestQuality, HighestQuality);

    /// <summary>Called by the host at the start of every frame with the window's focus; raises <see cref="FocusChanged"/> on a change.</summary>
    public static void ReportFocus(bool focused)
    {
        if (focused == S.isFocused)
        {
            return;
        }
        S.isFocused = focused;
        Log.Info(focused ? "window got the focus back" : "window lost the focus", "app");
        if (S.focusChanged is not { } listeners)
        {
            return;
        }
        // One failing listener must not keep the others from pausing.
        foreach (var listener in listeners.GetInvocationList())
        {
            try
            {
                ((Action<bool>)listener)(focused);
            }
            catch (Exception error)
            {
                Log.Error($"focus handler failed: {error}", "app");
            }
        }
    }

    /// <summary>Forgets host, settings, overrides and focus listeners: tests start from here.</summary>
    public static void Reset()
    {
        S.host = null;
        S.focusChanged = null;
        S.isFocused = true;
        S.settings = null;
        S.languageOverride = null;
        S.systemLanguage = null;
        S.qualityForRun = null;
        S.storedQuality = HighestQuality;
        PlayerSettings.Reset();
        Input.Rebinding.Forget();
    }

    /// <summary>"Portuguese" when the system (or --lang) says pt; the game's language test compares with it.</summary>
    public static string SystemLanguageName =>
        S.languageOverride ?? ChosenLanguage ?? (S.systemLanguage ??= SystemLanguage.FromEnvironment(Environment.GetEnvironmentVariable));

    /// <summary>The language picked in the settings, or null to follow the system; read every frame by the HUD, so worked out once a choice.</summary>
    static string? ChosenLanguage
    {
        get
        {
            var setting = PlayerSettings.Language;
            if (!ReferenceEquals(setting, S.chosenSetting))
            {
                S.chosenSetting = setting;
                S.chosenLanguage = setting is "pt" or "en" ? SystemLanguage.FromLocale(setting) : null;
            }
            return S.chosenLanguage;
        }
    }

    /// <summary>
    /// The program's version as Directory.Build.props gives it (such as "0.1.0" or "0.2.0-beta.1"): the log's
    /// first line, the about box ("v " + this), the release archives and the macOS bundle all show this one.
    /// </summary>
    public static string Version { get; } = ReadVersion();

    public static string PlatformName =>
        OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : OperatingSystem.IsLinux() ? "Linux" : "Unknown";

    /// <summary>Graphics quality 0 (lowest) to 2; setting it keeps it in the settings file for later runs.</summary>
    public static int QualityLevel
    {
        get => S.qualityForRun ?? S.storedQuality;
        set
        {
            if (value is < LowestQuality or > HighestQuality)
            {
                Log.Warning($"Quality level {value} is outside {LowestQuality}..{HighestQuality}; kept {QualityLevel}", "app");
                return;
            }
            S.qualityForRun = null;
            S.storedQuality = value;
            S.settings?.Set(QualityKey, value.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => S.host?.Quit();

    public static void Vibrate() => S.host?.Vibrate();

    /// <summary>Writes this frame to a PNG at the end of drawing; false without a window.</summary>
    public static bool CaptureScreen(string path) => S.host?.CaptureScreen(path) ?? false;

    /// <summary>True for an absolute http or https address with a host name; nothing else is ever opened.</summary>
    public static bool IsOpenableUrl(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && uri.Host.Length > 0;

    /// <summary>
    /// Asks the host to open a web page; only http and https addresses are passed on. Without a host
    /// (tests, the lab) the address is recorded, never opened.
    /// </summary>
    public static bool OpenUrl(string url)
    {
        if (!IsOpenableUrl(url))
        {
            Log.Warning($"Refused to open '{url}': only http and https addresses are opened", "app");
            return false;
        }
        var address = new Uri(url).AbsoluteUri;
        return S.host?.OpenUrl(address) ?? RecordUrl(address);
    }

    /// <summary>What a run nobody plays (a bot, a script, the monkey) does with a page the game asks for: logs it; false.</summary>
    public static bool RecordUrl(string address)
    {
        Log.Info($"not opened, as nobody plays this run: {address}", "app");
        return false;
    }

    // The build appends "+" and the commit; players see the version alone.
    static string ReadVersion() =>
        typeof(AppServices).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] is { Length: > 0 } version
            ? version
            : "0.0.0";
}
