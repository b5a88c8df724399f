/*
 * Checks the coin and gem balances, how they are displayed, and the choice of language. Each test
 * begins with an empty in-memory store, since the balances live in PlayerPrefs; the language
 * override is global and is cleared in Dispose so it cannot reach other tests.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Progress;

public sealed class EconomyTests : IDisposable
{
    public EconomyTests() => PlayerPrefs.Use(new MemoryPrefsBackend());

    public void Dispose() => AppServices.OverrideLanguage(null);

    /// <summary>
    /// A refused charge takes nothing: 101 against 100 leaves 100, while charging exactly 100
    /// empties the balance. Needing 0 gems succeeds even with none.
    /// </summary>
    [Fact]
    public void Charging_only_takes_what_the_balance_holds()
    {
        Economy.AddCoins(100);
        Assert.False(Economy.ChargeCoins(101));
        Assert.Equal(100, PlayerPrefs.GetInt("totalCoins"));
        Assert.True(Economy.ChargeCoins(100));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));

        Assert.True(Economy.HasGems(0));
        Assert.False(Economy.ChargeGems(1));
        Economy.AddGems(30);
        Assert.True(Economy.HasGems(30));
        Assert.True(Economy.ChargeGems(25));
        Assert.Equal(5, PlayerPrefs.GetInt("totalGems"));
    }

    /// <summary>
    /// A negative amount added to an empty balance is listed as "0", so no minus sign reaches the
    /// player.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1.000")]
    [InlineData(15000, "15.000")]
    [InlineData(1234567, "1.234.567")]
    [InlineData(-1500, "0")]
    public void Balances_are_listed_with_point_grouping(int coins, string listed)
    {
        Economy.AddCoins(coins);
        Economy.AddGems(coins);
        Assert.Equal(listed, Economy.ShowTotalCoins());
        Assert.Equal(listed, Economy.ShowTotalGems());
    }

    /// <summary>
    /// The language part of the locale decides, with or without a region and encoding; Spanish
    /// falls on the non-Portuguese side.
    /// </summary>
    [Theory]
    [InlineData("pt", true)]
    [InlineData("pt_BR.UTF-8", true)]
    [InlineData("en", false)]
    [InlineData("es_ES", false)]
    public void Texts_follow_the_language(string locale, bool portuguese)
    {
        AppServices.OverrideLanguage(locale);
        Assert.Equal(portuguese, Economy.IsPortuguese());
    }
}
