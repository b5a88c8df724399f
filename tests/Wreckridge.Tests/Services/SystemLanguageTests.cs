/*
 * Checks how the system language is worked out from locale variables and how a run override
 * replaces it. FromEnvironment takes a lookup function, so the table of cases feeds it invented
 * variables and never touches the real environment. Only the override test reads the real one, to
 * learn what Reset should return to.
 */
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Services;

public class SystemLanguageTests
{
    /// <summary>
    /// Each row packs its variables into one string: "|" separates them and the first "=" ends the
    /// name. A name may appear only once in a row, since the dictionary built from it throws on
    /// duplicates. An unrecognised locale such as xx_YY gives "Unknown", but C, POSIX or no
    /// variable at all gives "English".
    /// </summary>
    public static TheoryData<string, string> Environments => new()
    {
        { "LANG=pt_BR.UTF-8", "Portuguese" },
        { "LANG=pt_PT", "Portuguese" },
        { "LANG=en_US.UTF-8", "English" },
        { "LANG=fr_FR.UTF-8", "French" },
        { "LANG=xx_YY", "Unknown" },
        { "LANG=C", "English" },
        { "LANG=C.UTF-8", "English" },
        { "LANG=POSIX", "English" },
        { "", "English" },
        // First non-empty variable wins, in the order LANGUAGE, LC_ALL, LC_MESSAGES, LANG.
        { "LANGUAGE=pt_BR|LC_ALL=en_US|LC_MESSAGES=en_US|LANG=en_US", "Portuguese" },
        { "LC_ALL=pt_BR.UTF-8|LC_MESSAGES=en_US|LANG=en_US", "Portuguese" },
        { "LC_MESSAGES=pt_BR|LANG=en_US", "Portuguese" },
        { "LC_ALL=en_GB|LANG=pt_BR", "English" },
        { "LANGUAGE=|LC_ALL=|LC_MESSAGES=|LANG=pt_BR", "Portuguese" },
        // LANGUAGE is a colon list: its first non-empty entry counts.
        { "LANGUAGE=pt_BR:en_US|LANG=en_US", "Portuguese" },
        { "LANGUAGE=en:pt|LANG=pt_BR", "English" },
        { "LANGUAGE=:pt|LANG=en_US", "Portuguese" },
        { "LANGUAGE=:|LANG=pt_BR", "Portuguese" },
        { "LANG=pt-BR", "Portuguese" },
        { "LANG=PT_br", "Portuguese" },
        { "LANG=pt@euro", "Portuguese" },
    };

    [Theory]
    [MemberData(nameof(Environments))]
    public void Language_comes_from_the_first_set_locale_variable(string environment, string expected)
    {
        // "LANGUAGE=" yields an empty value while a variable left out of the row yields null from
        // the lookup, so both kinds of unset are covered. The empty row gives an empty dictionary.
        var variables = environment.Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(expected, SystemLanguage.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Theory]
    [InlineData("pt", "Portuguese")]
    [InlineData("en", "English")]
    public void The_run_override_replaces_the_system_language_and_reset_forgets_it(string code, string expected)
    {
        AppServices.Reset();
        AppServices.OverrideLanguage(code);
        Assert.Equal(expected, AppServices.SystemLanguageName);

        AppServices.Reset();
        // The expected value is computed from the machine's own variables, so the test does not
        // depend on the locale it runs under.
        Assert.Equal(SystemLanguage.FromEnvironment(Environment.GetEnvironmentVariable), AppServices.SystemLanguageName);
    }
}
