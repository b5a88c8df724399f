using Wreckridge.Game.Progress;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Progress;

public sealed class EconomiaTests : IDisposable
{
    public EconomiaTests() => PlayerPrefs.Use(new MemoryPrefsBackend());

    public void Dispose() => AppServices.OverrideLanguage(null);

    [Fact]
    public void Charging_only_takes_what_the_balance_holds()
    {
        Economia.SomarMoedas(100);
        Assert.False(Economia.CobrarMoedas(101));
        Assert.Equal(100, PlayerPrefs.GetInt("totalCoins"));
        Assert.True(Economia.CobrarMoedas(100));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));

        Assert.True(Economia.VerificarSeTemQtdGems(0));
        Assert.False(Economia.CobrarGems(1));
        Economia.SomarGems(30);
        Assert.True(Economia.VerificarSeTemQtdGems(30));
        Assert.True(Economia.CobrarGems(25));
        Assert.Equal(5, PlayerPrefs.GetInt("totalGems"));
    }

    [Theory]
    [InlineData(0, ":0")]
    [InlineData(999, ":999")]
    [InlineData(1000, ":1.000")]
    [InlineData(15000, ":15.000")]
    [InlineData(1234567, ":1.234.567")]
    [InlineData(-1500, ":-1.500")]
    public void Balances_are_listed_with_point_grouping(int coins, string listed)
    {
        Economia.SomarMoedas(coins);
        Economia.SomarGems(coins);
        Assert.Equal(listed, Economia.ListarTotalMoedas());
        Assert.Equal(listed, Economia.ListarTotalGems());
    }

    [Theory]
    [InlineData("pt", true)]
    [InlineData("pt_BR.UTF-8", true)]
    [InlineData("en", false)]
    [InlineData("es_ES", false)]
    public void Texts_follow_the_language(string locale, bool portuguese)
    {
        AppServices.OverrideLanguage(locale);
        Assert.Equal(portuguese, Economia.LinguagemEmPort());
    }
}
