/*
 * Feeds damaged or extreme numbers from the preference store through the code that reads them,
 * adds to them and plays a match on them. The constructor gives each test an empty in-memory store
 * and a recording log sink, so a test plants its value first and then checks both the result and
 * the warnings. BadValues and Store work as a pair: the first names a key and a kind of damage,
 * the second turns the kind into a stored value. The later tests take the same idea through the
 * coin and gem sums, the day-survived screen and a running match.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Match;
using Wreckridge.Tests.Rank;

namespace Wreckridge.Tests.Outcome;

/// <summary>Every stored number the game reads, fed each bad kind: it falls back to a sound value with one warning, and sums stop at the limit.</summary>
public sealed class HostileStoredValueTests : IDisposable
{
    readonly RecordingLogSink logged = new();

    public HostileStoredValueTests()
    {
        World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        Log.AddSink(logged);
    }

    /// <summary>
    /// One test swaps in recorded services, so the local ones are put back whichever test ran.
    /// </summary>
    public void Dispose()
    {
        Log.RemoveSink(logged);
        OnlineServices.Service = new LocalGameServices();
    }

    /// <summary>
    /// The two balances get only wrong-type rows, as a balance may go below zero:
    /// Balances_saturate_instead_of_wrapping expects -20 to be stored. For gameMode there is also a
    /// 7, a proper integer that is no known mode.
    /// </summary>
    public static TheoryData<string, string, int> BadValues()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var key in (string[])["totalCoins", "totalGems"])
        {
            data.Add(key, "text", 0);
            data.Add(key, "float", 0);
        }
        foreach (var key in (string[])["LVLAtual", "XPAtual", "surivalDay", "numComum", "killsminionNormal", "nivelGas", "doubleXPPerk", "progressm0"])
        {
            data.Add(key, "negative", 0);
            data.Add(key, "text", 0);
            data.Add(key, "float", 0);
        }
        data.Add("gameMode", "7", 0);
        data.Add("gameMode", "negative", 0);
        data.Add("gameMode", "text", 0);
        data.Add("idVeiculoAtual", "negative", 0);
        data.Add("idVeiculoAtual", "text", 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_number_reads_a_sound_value_with_one_warning(string key, string kind, int expected)
    {
        Store(key, kind);

        // Sends each key to the reader for its sort of number; a key not named here is read as a
        // plain count. A new key in BadValues that needs another reader must get its own arm.
        int Read() => key switch
        {
            "gameMode" => StoredNumbers.Mode(),
            "surivalDay" => StoredNumbers.Day(),
            "idVeiculoAtual" => StoredNumbers.Index(key, 25),
            "totalCoins" or "totalGems" => StoredNumbers.Number(key),
            _ => StoredNumbers.Count(key),
        };

        Assert.Equal(expected, Read());
        // The second read must give the same value without a second warning, which the Single
        // below would reject.
        Assert.Equal(expected, Read());
        var warning = Assert.Single(logged.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains($"\"{key}\"", warning.Message);
    }

    /// <summary>
    /// In 32 bits, int.MaxValue - 5 + 100 would wrap to a large negative number; it must stop at
    /// int.MaxValue instead. The row 10 and -30 shows that only the integer limits hold the sum,
    /// not zero.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 5, 100, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(10, -30, -20)]
    [InlineData(0, int.MinValue, int.MinValue)]
    public void Balances_saturate_instead_of_wrapping(int stored, int added, int expected)
    {
        PlayerPrefs.SetInt("totalCoins", stored);
        PlayerPrefs.SetInt("totalGems", stored);

        Economy.AddCoins(added);
        Economy.AddGems(added);

        Assert.Equal((expected, expected), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
    }

    /// <summary>
    /// A stored day of -3 counts as day 0, so it pays nothing and the next day is 1. A day one
    /// below the limit pays the largest integer and moves on to int.MaxValue without wrapping.
    /// </summary>
    [Theory]
    [InlineData(-3, 0, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue)]
    public void A_day_won_on_a_hostile_stored_day_pays_no_negative_or_wrapped_coins(int storedDay, int coins, int nextDay)
    {
        PlayerPrefs.SetInt("totalCoins", 100);
        OnlineServices.Service = new RecordedServices();
        var ranks = new GameObject("rank").AddComponent<RankProgress>();
        PlayerPrefs.SetInt("surivalDay", storedDay);
        World.Current.Scenes.Register("Quarry", () => { });
        World.Current.Scenes.LoadSceneNow("Quarry");

        // The object starts inactive so that the screen has its match before SetActive settles the
        // result.
        var screen = new GameObject("survived", active: false);
        screen.AddComponent(new DaySurvivedScreen { match = new MatchState { Ranks = ranks } });
        screen.SetActive(true);

        // The sum is made as a long, so 100 + int.MaxValue does not wrap in the test itself before
        // Clamp brings it down to the limit.
        Assert.Equal(StoredNumbers.Clamp(100L + coins), PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(nextDay, PlayerPrefs.GetInt("surivalDay"));
        Assert.True(PlayerPrefs.GetInt("XPAtual") >= 0 && PlayerPrefs.GetInt("LVLAtual") >= 0);
    }

    /// <summary>
    /// Mode 7 must act as mode 0. The director's number and both flags are compared together, so a
    /// mode that reads as 0 but leaves the flags unset would fail too.
    /// </summary>
    [Fact]
    public void A_stored_mode_outside_survival_and_endless_plays_survival_to_an_outcome()
    {
        var match = new MatchFixture(mode: 7, day: 1);
        match.Seconds(6f);

        Assert.Equal((0, true, false), (match.Director.currentGameMode, match.Director.isSurvivalMode, match.Director.isEndlessMode));
    }

    void Store(string key, string kind)
    {
        switch (kind)
        {
            case "negative":
                PlayerPrefs.SetInt(key, -5);
                break;
            case "text":
                PlayerPrefs.SetString(key, "lots");
                break;
            case "float":
                PlayerPrefs.SetFloat(key, 2.5f);
                break;
            default:
                // Any other kind is taken as the number itself, so "7" stores 7; a misspelt kind
                // makes int.Parse throw rather than pass unnoticed.
                PlayerPrefs.SetInt(key, int.Parse(kind));
                break;
        }
    }
}
