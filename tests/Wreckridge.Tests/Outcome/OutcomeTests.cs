/*
 * Checks what the screens at the end of a match show, pay and report: a day survived, a day failed
 * and an endless run over. A test sets the stored day or best score and the match's points first,
 * because Show activates the screen and activation settles the outcome there and then. After that
 * it reads the texts, the preference store and the posts gathered by the recorded services. The
 * language, the services and the loaded scene are shared state, set up in the constructor or the
 * test and, for the first two, put back in Dispose.
 */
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

public sealed class OutcomeTests : IDisposable
{
    /// <summary>
    /// The loaded scene's name is part of the best-score key, so the tests look under "highscore"
    /// followed by this.
    /// </summary>
    const string Map = "Quarry";
    readonly RecordedServices services = new();
    readonly RectTransform root;
    readonly MatchState match = new();

    /// <summary>
    /// The world is reset first, as the canvas and rank objects are made in it. The scene must be
    /// loaded before a screen is shown, since the best score is kept by scene name.
    /// </summary>
    public OutcomeTests()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        OnlineServices.Service = services;
        world.Scenes.Register(Map, () => { });
        world.Scenes.LoadSceneNow(Map);
        root = UiBuilder.CreateCanvas("c").RectTransform;
        match.Ranks = new GameObject("rank").AddComponent<RankProgress>();
    }

    public void Dispose()
    {
        OnlineServices.Service = new LocalGameServices();
        AppServices.OverrideLanguage(null);
    }

    /// <summary>
    /// The combo bonus is kills times multiplier: 12 and 3 add 36 to the score. Call this before
    /// Show, which uses the figures at once.
    /// </summary>
    void RecordMatch(int points, int kills, int mult)
    {
        match.Points = points;
        match.LongestCombo = kills;
        match.TopMultiplier = mult;
    }

    Text TextBlock() => UiBuilder.CreateText(root, "t", "", 10, new(10));

    /// <summary>Made hidden like the scene's screen, then shown, which settles it.</summary>
    T Show<T>(T screen) where T : Behaviour, IMatchPart
    {
        // The match must be joined before SetActive below, or the screen would settle without
        // these points.
        screen.JoinMatch(match);
        var obj = new GameObject(typeof(T).Name, active: false);
        obj.AddComponent(screen);
        obj.SetActive(true);
        return screen;
    }

    /// <summary>
    /// The score is 1000 + 12 x 3 = 1036 and the coins are 2500 + 154 = 2654. Both languages expect
    /// a dot between thousands, so the number format does not follow the language.
    /// </summary>
    [Theory]
    [InlineData("pt", "10º Dia Completo!", "Pontos: 1.000 + 36 combo = 1.036", ": 2.500 dia + 154 pontos")]
    [InlineData("en", "Day 10 Complete!", "Score: 1.000 + 36 combo = 1.036", ": 2.500 day + 154 score")]
    public void DayTenWonPaysCoinsGemsExperienceAndTheNextDay(string language, string title, string points, string coins)
    {
        AppServices.OverrideLanguage(language);
        PlayerPrefs.SetInt("surivalDay", 10);
        RecordMatch(1000, 12, 3);

        var screen = Show(new DaySurvivedScreen { txtDayNotSurvived = TextBlock(), txtPoints = TextBlock(), txtMaxCombo = TextBlock(), txtCoins = TextBlock(), txtTotal = TextBlock() });

        Assert.Equal((title, points, "Max Combo: 12 x3", coins, "Total: 2.654"),
            (screen.txtDayNotSurvived!.Value, screen.txtPoints!.Value, screen.txtMaxCombo!.Value, screen.txtCoins!.Value, screen.txtTotal!.Value));
        // The 10 gems are the day-ten prize, the same as in PrizesByDay, and the stored day moves
        // on to 11.
        Assert.Equal((2654, 10, 11, 1036), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems"),
            PlayerPrefs.GetInt("surivalDay"), PlayerPrefs.GetInt("highscore" + Map)));
        Assert.Equal(500, TotalExperience());
        // The order of the posts counts in this comparison. The survival board gets the day just
        // won, 10, not the 11 already stored as next.
        Assert.Equal(
            [(GPGSIds.leaderboard_best_highscore, 1036L), (GPGSIds.leaderboard_best_survival_day, 10L),
             (GPGSIds.leaderboard_best_combo_elims, 12L), (GPGSIds.leaderboard_best_combo, 3L)],
            services.Leaderboards);
    }

    /// <summary>
    /// The same day pays 500 without the multiplier, so 1000 shows it applied once. The screen has
    /// no text fields set and must still pay.
    /// </summary>
    [Fact]
    public void DoubleExperienceDoublesTheDayAward()
    {
        match.XpMultiplier = 2;
        PlayerPrefs.SetInt("surivalDay", 10);

        Show(new DaySurvivedScreen());

        Assert.Equal(1000, TotalExperience());
    }

    /// <summary>
    /// XPAtual holds only the progress inside the current rank, so the cost of each rank already
    /// passed is added back. At rank 0 the loop adds nothing and the total is XPAtual itself.
    /// </summary>
    static int TotalExperience()
    {
        var rank = PlayerPrefs.GetInt("LVLAtual");
        var total = PlayerPrefs.GetInt("XPAtual");
        for (var r = 0; r < rank; r++)
        {
            total += new RankCurve().ExperienceFrom(r);
        }
        return total;
    }

    /// <summary>
    /// The rarest prize wins when several would fit: day 50 divides by 5, 10 and 25 but gives only
    /// the legendary chest, and day 20 gives gems without a common chest.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 0, 0, true)]
    [InlineData(10, 0, 10, 0, true)]
    [InlineData(20, 0, 10, 0, true)]
    [InlineData(25, 0, 0, 1, true)]
    [InlineData(50, 0, 0, 1, true)]
    [InlineData(15, 1, 0, 0, true)]
    [InlineData(7, 0, 0, 0, false)]
    public void PrizesByDay(int day, int common, int gems, int legendaries, bool shown)
    {
        // The check is called directly, not through Show, so no other payment mixes into the
        // counts. The prize group starts hidden, so a row expecting it shown needs the call to
        // show it.
        var screen = new DaySurvivedScreen { holderPrize = new GameObject("prize", active: false), imgPrize = UiBuilder.CreateImage(root, "i", new(10), default) };
        screen.sprChest = PrizeImages.Chest();
        screen.sprGem = PrizeImages.Gem();
        screen.sprLegendaryChest = PrizeImages.LegendaryChest();

        screen.CheckSurvivalPrize(day);

        Assert.Equal((common, gems, legendaries, shown),
            (PlayerPrefs.GetInt("numComum"), PlayerPrefs.GetInt("totalGems"), PlayerPrefs.GetInt("numLendario"), screen.holderPrize.ActiveSelf));
        // On a day without a prize the picture must stay empty, hence the null at the end.
        var expected = legendaries > 0 ? screen.sprLegendaryChest : gems > 0 ? screen.sprGem : common > 0 ? screen.sprChest : null;
        Assert.Same(expected, screen.imgPrize.Sprite);
    }

    /// <summary>
    /// Zero divides evenly by every prize step, so it needs its own case. The group starts shown
    /// here, which tells leaving it alone apart from hiding it.
    /// </summary>
    [Fact]
    public void DayZeroLeavesThePrizeGroupAsItWas()
    {
        var screen = new DaySurvivedScreen { holderPrize = new GameObject("prize") };

        screen.CheckSurvivalPrize(0);

        Assert.True(screen.holderPrize.ActiveSelf);
    }

    /// <summary>
    /// A lost day pays 6 coins for 100 points, gives no experience and leaves the stored day at 7,
    /// so the same day is played again.
    /// </summary>
    [Theory]
    [InlineData("pt", "7º Dia Falhado!", "Pontos: 100", ": 6 pelos pontos")]
    [InlineData("en", "Day 7 Failed!", "Score: 100", ": 6 for the score")]
    public void DaySevenLostPaysLessAndKeepsTheDay(string language, string title, string points, string coins)
    {
        AppServices.OverrideLanguage(language);
        PlayerPrefs.SetInt("surivalDay", 7);
        RecordMatch(100, 0, 0);

        var screen = Show(new DayFailedScreen { txtDaySurvived = TextBlock(), txtPoints = TextBlock(), txtMaxCombo = TextBlock(), txtCoins = TextBlock(), txtTotal = TextBlock() });

        Assert.Equal((title, points, coins, "Total: 6"), (screen.txtDaySurvived!.Value, screen.txtPoints!.Value, screen.txtCoins!.Value, screen.txtTotal!.Value));
        Assert.Equal((6, 7, 0, 0), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("surivalDay"),
            PlayerPrefs.GetInt("highscore" + Map), PlayerPrefs.GetInt("XPAtual")));
        // A lost day records no best score, so the score board is missing from the posts while the
        // other three are sent.
        Assert.Equal([GPGSIds.leaderboard_best_survival_day, GPGSIds.leaderboard_best_combo_elims, GPGSIds.leaderboard_best_combo],
            services.Leaderboards.Select(p => p.Board));
    }

    /// <summary>
    /// With the combo, 10,000 + 10 x 4 = 10,040, and an eighth of that is 1255. A single point
    /// still pays one coin, although an eighth of it is less than one.
    /// </summary>
    [Theory]
    [InlineData("pt", 1, 0, 0, "Pontos: 1", ": 1 pontos + 0 tempo", 1)]
    [InlineData("en", 8, 0, 0, "Score: 8", ": 1 score + 0 time", 1)]
    [InlineData("en", 10_000, 10, 4, "Score: 10.000 + 40 combo = 10.040", ": 1.255 score + 0 time", 1255)]
    public void EndlessOverPaysAnEighthOfTheScoreAndNamesThePartForTheTime(string language, int points, int kills, int mult, string pointsText, string coinsText, int coins)
    {
        AppServices.OverrideLanguage(language);
        RecordMatch(points, kills, mult);

        var screen = Show(new GameOverScreen { txtPointsCount = TextBlock(), txtMaxCombo = TextBlock(), txtCoinCount = TextBlock() });

        Assert.Equal((pointsText, coinsText, coins), (screen.txtPointsCount!.Value, screen.txtCoinCount!.Value, PlayerPrefs.GetInt("totalCoins")));
        Assert.Equal([GPGSIds.leaderboard_best_highscore, GPGSIds.leaderboard_best_combo_elims, GPGSIds.leaderboard_best_combo],
            services.Leaderboards.Select(p => p.Board));
    }

    /// <summary>
    /// An equal score changes nothing, and 501 replaces 500.
    /// </summary>
    [Theory]
    [InlineData(500, 500)]
    [InlineData(499, 500)]
    [InlineData(501, 501)]
    public void TheBestScoreIsKeptOnlyWhenBeaten(int points, int best)
    {
        PlayerPrefs.SetInt("highscore" + Map, 500);
        RecordMatch(points, 0, 0);

        Show(new GameOverScreen());

        Assert.Equal(best, PlayerPrefs.GetInt("highscore" + Map));
        // The best score is posted first, and it is the stored best that goes out: a match of 499
        // posts 500.
        Assert.Equal(best, services.Leaderboards[0].Score);
    }

    [Fact]
    public void WithoutAReadyVideoTheDoubleCoinsButtonStaysHidden()
    {
        var button = UiBuilder.CreateButton(root, "b", "", new(10), default);
        // The reward component is newly made and the test loads no video for it, so there is
        // nothing to offer.
        var video = new GameObject("ad").AddComponent<GoogleRewardScript>();

        Show(new GameOverScreen { btnReward = button, refGoogleAd = video });

        Assert.False(button.GameObject.ActiveSelf);
    }
}
