namespace Wreckridge.Platform.Services;

/// <summary>
/// The system language's name, as the game compares it ("Portuguese", "English", ...), read from the
/// locale variables LANGUAGE, LC_ALL, LC_MESSAGES and LANG in that order: the first non-empty one wins,
/// and LANGUAGE may be a colon list of which the first non-empty entry counts.
/// </summary>
public static class SystemLanguage
{
    public const string Portuguese = "Portuguese";
    public const string English = "English";
    public const string Unknown = "Unknown";

    static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    static readonly Dictionary<string, string> NamesByCode = new(StringComparer.Ordinal)
    {
        ["pt"] = Portuguese,
        ["en"] = English,
        ["es"] = "Spanish",
        ["fr"] = "French",
        ["de"] = "German",
        ["it"] = "Italian",
        ["nl"] = "Dutch",
        ["pl"] = "Polish",
        ["ru"] = "Russian",
        ["tr"] = "Turkish",
        ["ja"] = "Japanese",
        ["ko"] = "Korean",
        ["zh"] = "Chinese",
    };

    /// <summary>The language named by the first locale variable that <paramref name="read"/> finds set.</summary>
    public static string FromEnvironment(Func<string, string?> read)
    {
        foreach (var variable in Variables)
        {
            var value = read(variable);
            if (variable == "LANGUAGE")
            {
                value = value?.Split(':').FirstOrDefault(entry => entry.Length > 0);
            }
            if (!string.IsNullOrEmpty(value))
            {
                return FromLocale(value);
            }
        }
        return English;
    }

    /// <summary>"pt_BR.UTF-8", "pt-PT", "pt" give Portuguese; the C and POSIX locales give English.</summary>
    public static string FromLocale(string locale)
    {
        var code = locale.Split('.', '@', '_', '-')[0].ToLowerInvariant();
        if (code is "c" or "posix")
        {
            return English;
        }
        return NamesByCode.GetValueOrDefault(code, Unknown);
    }
}
