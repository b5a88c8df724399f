using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Rank;

namespace Wreckridge.Tests.Outcome;

[Collection(RunAlone.Name)]
public sealed class OutcomeTests : IDisposable
{
    const string Mapa = "Quarry";
    readonly ServicosGravados servicos = new();
    readonly RectTransform raiz;

    public OutcomeTests()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        PlayGamesScript.Servico = servicos;
        GameManager.multPerkDoubleXP = 1;
        world.Scenes.Register(Mapa, () => { });
        world.Scenes.LoadSceneNow(Mapa);
        raiz = UiBuilder.CreateCanvas("c").RectTransform;
        CentralScript.levelUpManager = new GameObject("rank").AddComponent<LevelUpManager>();
    }

    public void Dispose()
    {
        PlayGamesScript.Servico = new LocalGameServices();
        AppServices.OverrideLanguage(null);
        CentralScript.levelUpManager = null;
        GameManager.multPerkDoubleXP = 1;
    }

    static void Partida(int pontos, int kills, int mult)
    {
        GameManager.matchPoints = pontos;
        GameManager.maiorComboPartida = kills;
        GameManager.maiorComboAtingido = mult;
    }

    Text Texto() => UiBuilder.CreateText(raiz, "t", "", 10, new(10));

    /// <summary>Made hidden like the scene's screen, then shown, which settles it.</summary>
    T Mostrar<T>(T tela) where T : Behaviour
    {
        var objeto = new GameObject(typeof(T).Name, active: false);
        objeto.AddComponent(tela);
        objeto.SetActive(true);
        return tela;
    }

    [Theory]
    [InlineData("pt", "10º Dia Completo!", "Pontos: 1.036", ": 2.654 + 2.500 (Bonus Dia)")]
    [InlineData("en", "Day 10 Complete!", "Score: 1.036", ": 2.654 + 2.500 (Day Bonus)")]
    public void DayTenWonPaysCoinsGemsExperienceAndTheNextDay(string lingua, string titulo, string pontos, string moedas)
    {
        AppServices.OverrideLanguage(lingua);
        PlayerPrefs.SetInt("surivalDay", 10);
        Partida(1000, 12, 3);

        var tela = Mostrar(new DaySurvivedScript { txtDayNotSurvived = Texto(), txtPontos = Texto(), txtMaxCombo = Texto(), txtCoins = Texto() });

        Assert.Equal((titulo, pontos, "Max Combo: 12 x3", moedas),
            (tela.txtDayNotSurvived!.Value, tela.txtPontos!.Value, tela.txtMaxCombo!.Value, tela.txtCoins!.Value));
        Assert.Equal((2654, 10, 11, 1036), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems"),
            PlayerPrefs.GetInt("surivalDay"), PlayerPrefs.GetInt("highscore" + Mapa)));
        Assert.Equal(500, ExperienciaTotal());
        Assert.Equal(
            [(GPGSIds.leaderboard_best_highscore, 1036L), (GPGSIds.leaderboard_best_survival_day, 10L),
             (GPGSIds.leaderboard_best_combo_elims, 12L), (GPGSIds.leaderboard_best_combo, 3L)],
            servicos.Placares);
    }

    [Fact]
    public void DoubleExperienceDoublesTheDayAward()
    {
        GameManager.multPerkDoubleXP = 2;
        PlayerPrefs.SetInt("surivalDay", 10);

        Mostrar(new DaySurvivedScript());

        Assert.Equal(1000, ExperienciaTotal());
    }

    static int ExperienciaTotal()
    {
        var rank = PlayerPrefs.GetInt("LVLAtual");
        var total = PlayerPrefs.GetInt("XPAtual");
        for (var r = 0; r < rank; r++)
        {
            total += LevelUpManager.ExperienciaDoRank(r);
        }
        return total;
    }

    [Theory]
    [InlineData(5, 1, 0, 0, true)]
    [InlineData(10, 0, 10, 0, true)]
    [InlineData(20, 0, 10, 0, true)]
    [InlineData(25, 0, 0, 1, true)]
    [InlineData(50, 0, 0, 1, true)]
    [InlineData(15, 1, 0, 0, true)]
    [InlineData(7, 0, 0, 0, false)]
    public void PrizesByDay(int dia, int comuns, int gemas, int lendarios, bool mostra)
    {
        var tela = new DaySurvivedScript { holderPrize = new GameObject("prize", active: false), imgPrize = UiBuilder.CreateImage(raiz, "i", new(10), default) };
        tela.sprChest = ImagensDePremio.Bau();
        tela.sprGem = ImagensDePremio.Gema();
        tela.sprLegendaryChest = ImagensDePremio.BauLendario();

        tela.VerificarPremioSobrevivencia(dia);

        Assert.Equal((comuns, gemas, lendarios, mostra),
            (PlayerPrefs.GetInt("numComum"), PlayerPrefs.GetInt("totalGems"), PlayerPrefs.GetInt("numLendario"), tela.holderPrize.ActiveSelf));
        var esperado = lendarios > 0 ? tela.sprLegendaryChest : gemas > 0 ? tela.sprGem : comuns > 0 ? tela.sprChest : null;
        Assert.Same(esperado, tela.imgPrize.Sprite);
    }

    [Fact]
    public void DayZeroLeavesThePrizeGroupAsItWas()
    {
        var tela = new DaySurvivedScript { holderPrize = new GameObject("prize") };

        tela.VerificarPremioSobrevivencia(0);

        Assert.True(tela.holderPrize.ActiveSelf);
    }

    [Theory]
    [InlineData("pt", "7º Dia Falhado!", "Pontos: 100")]
    [InlineData("en", "Day 7 Failed!", "Score: 100")]
    public void DaySevenLostPaysLessAndKeepsTheDay(string lingua, string titulo, string pontos)
    {
        AppServices.OverrideLanguage(lingua);
        PlayerPrefs.SetInt("surivalDay", 7);
        Partida(100, 0, 0);

        var tela = Mostrar(new DayNotSurvived { txtDaySurvived = Texto(), txtPontos = Texto(), txtMaxCombo = Texto(), txtCoins = Texto() });

        Assert.Equal((titulo, pontos, ": 6"), (tela.txtDaySurvived!.Value, tela.txtPontos!.Value, tela.txtCoins!.Value));
        Assert.Equal((6, 7, 0, 0), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("surivalDay"),
            PlayerPrefs.GetInt("highscore" + Mapa), PlayerPrefs.GetInt("XPAtual")));
        Assert.Equal([GPGSIds.leaderboard_best_survival_day, GPGSIds.leaderboard_best_combo_elims, GPGSIds.leaderboard_best_combo],
            servicos.Placares.Select(p => p.Board));
    }

    [Theory]
    [InlineData("pt", 1, 0, 0, "Pontos: 1", ": 1 Coins!", 1)]
    [InlineData("en", 8, 0, 0, "Score: 8", ": 1 Coins!", 1)]
    [InlineData("en", 10_000, 10, 4, "Score: 10.040", ": 1.255 Coins!", 1255)]
    public void EndlessOverPaysAnEighth(string lingua, int pontos, int kills, int mult, string textoPontos, string textoMoedas, int moedas)
    {
        AppServices.OverrideLanguage(lingua);
        Partida(pontos, kills, mult);

        var tela = Mostrar(new GameOverScript { txtQtdPontos = Texto(), txtMaxCombo = Texto(), txtQtdMoedas = Texto() });

        Assert.Equal((textoPontos, textoMoedas, moedas), (tela.txtQtdPontos!.Value, tela.txtQtdMoedas!.Value, PlayerPrefs.GetInt("totalCoins")));
        Assert.Equal([GPGSIds.leaderboard_best_highscore, GPGSIds.leaderboard_best_combo_elims, GPGSIds.leaderboard_best_combo],
            servicos.Placares.Select(p => p.Board));
    }

    [Theory]
    [InlineData(500, 500)]
    [InlineData(499, 500)]
    [InlineData(501, 501)]
    public void TheBestScoreIsKeptOnlyWhenBeaten(int pontos, int melhor)
    {
        PlayerPrefs.SetInt("highscore" + Mapa, 500);
        Partida(pontos, 0, 0);

        Mostrar(new GameOverScript());

        Assert.Equal(melhor, PlayerPrefs.GetInt("highscore" + Mapa));
        Assert.Equal(melhor, servicos.Placares[0].Score);
    }

    [Fact]
    public void WithoutAReadyVideoTheDoubleCoinsButtonStaysHidden()
    {
        var botao = UiBuilder.CreateButton(raiz, "b", "", new(10), default);
        var video = new GameObject("ad").AddComponent<GoogleRewardScript>();

        Mostrar(new GameOverScript { btnReward = botao, refGoogleAd = video });

        Assert.False(botao.GameObject.ActiveSelf);
    }
}
