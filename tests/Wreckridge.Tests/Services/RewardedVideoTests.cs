/*
 * Drives the rewarded video from its loading to the payout, with a world stepped by hand and
 * preferences held in memory. The constructor builds the video screen and a GoogleRewardScript
 * with its card; tests then start a video through the script, or through a won or game-over
 * screen, and let it run or close it early. Results are read from the "totalCoins" preference, the
 * card and the day's allowance. Two kinds of time are in play: Advance moves the world's frames,
 * while the calendar day follows the manual clock. A second class checks that real scenes have a
 * video loaded.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Services;

public sealed class RewardedVideoTests : IDisposable
{
    readonly World world;
    readonly BonusVideo video;
    readonly GoogleRewardScript ad;
    readonly GameObject card;
    /// <summary>
    /// One hour before midnight, so that a test can reach the next calendar day by moving the clock
    /// a single hour.
    /// </summary>
    readonly ManualClock clock = new(new DateTime(2026, 12, 24, 23, 0, 0));

    public RewardedVideoTests()
    {
        Clock.Current = clock;
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.OverrideLanguage("en");
        video = BonusScreen.Build();
        card = new GameObject("card");
        ad = new GameObject("ads").AddComponent(new GoogleRewardScript { crdClickFreeChest = card, imgReward = new GameObject("img").AddComponent<Image>() });
        // A few frames let the new components start before a test uses them. They count towards
        // the card's first wait.
        Advance(0.05f);
    }

    public void Dispose()
    {
        AppServices.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
    }

    /// <summary>
    /// Steps whole frames of 1/60 s until the time is covered, so a part of a frame is rounded up.
    /// The manual clock does not move with it.
    /// </summary>
    void Advance(float seconds)
    {
        for (var t = 0f; t < seconds; t += 1f / 60f)
        {
            world.Step(1f / 60f);
        }
    }

    int Coins => PlayerPrefs.GetInt("totalCoins");

    [Fact]
    public void The_free_prize_card_waits_30_seconds_then_90_after_each_video_and_never_shows_without_a_loaded_video()
    {
        // With the constructor's 0.05 s this makes about 29.55 s, just short of 30; the next 0.6 s
        // passes it.
        Advance(29.5f);
        Assert.False(card.ActiveSelf);
        Advance(0.6f);
        Assert.True(card.ActiveSelf);

        ad.ShowAd();
        Assert.False(card.ActiveSelf);
        Assert.False(ad.adIsReady);
        video.OnCloseClick();
        Advance(89f);
        Assert.False(card.ActiveSelf);
        // With videos switched off the wait runs to 149 s, well past 90, and still no card shows:
        // time alone is not enough. Once they are back on, 10.5 s leaves room for another load.
        video.Enabled = false;
        Advance(60f);
        Assert.False(card.ActiveSelf);
        video.Enabled = true;
        Advance(10.5f);
        Assert.True(card.ActiveSelf);
    }

    [Fact]
    public void The_free_prize_draw_is_a_common_chest_80_in_100_coins_10_and_gems_10()
    {
        // A fixed seed makes the 4000 draws repeatable. The bands below allow 3080 to 3320 chests,
        // and 320 to 480 each of coins and gems.
        GameRandom.Seed(17);
        var count = new Dictionary<string, int>();
        for (var i = 0; i < 4000; i++)
        {
            ad.ChoosePrize();
            count[ad.prizeId] = count.GetValueOrDefault(ad.prizeId) + 1;
        }

        Assert.Equal(["gems", "money", "numComum"], count.Keys.Order());
        Assert.InRange(count["numComum"] / 4000f, 0.77f, 0.83f);
        Assert.InRange(count["money"] / 4000f, 0.08f, 0.12f);
        Assert.InRange(count["gems"] / 4000f, 0.08f, 0.12f);
    }

    [Fact]
    public void Only_a_video_watched_to_the_end_pays_and_the_next_card_draws_a_new_prize()
    {
        // Closed after 2 s, this video pays nothing. The same offer left running for 5.2 s pays
        // 850, so the end of the video lies between the two.
        ad.ShowDoubleCoinsReward(850);
        Advance(2f);
        video.OnCloseClick();
        Assert.Equal(0, Coins);

        ad.ShowDoubleCoinsReward(850);
        Advance(5.2f);
        Assert.Equal(850, Coins);
        Advance(85f);
        Assert.True(card.ActiveSelf);
        Assert.NotEqual("doubleReward", ad.prizeId);
    }

    [Fact]
    public void A_double_coins_button_pays_once_and_goes_when_its_video_starts()
    {
        var button = UiBuilder.CreateButton(UiBuilder.CreateCanvas("c").RectTransform, "btnDoubleCoins", "x", new(10, 10), Platform.Rendering.Color.White);
        var screen = new GameObject("screen", active: false).AddComponent(new DaySurvivedScreen { btnDoubleCoins = button, refGoogleAd = ad, coinsGained = 850 });

        // Three clicks: one that starts the video, one while it plays and one after it has paid.
        // Only the first may count, giving 850 and not 1700 or 2550.
        screen.DoubleCoinsReward();
        Assert.False(button.GameObject.ActiveSelf);
        screen.DoubleCoinsReward();
        Advance(5.2f);
        screen.DoubleCoinsReward();
        Advance(5.2f);

        Assert.Equal(850, Coins);
    }

    /// <summary>
    /// Day 2 is worth 500 coins. Closing the video still leaves 500 in the account, so that sum
    /// does not depend on the video; watching to the end adds the second 500.
    /// </summary>
    [Theory]
    [InlineData(true, "Total: 500 × 2 = 1.000", 1000)]
    [InlineData(false, "Total: 500", 500)]
    public void The_won_screen_shows_the_doubled_total_once_Double_Coins_paid(bool watched, string total, int coins)
    {
        // The day must be stored before the screen is created, because the active screen works out
        // its total as it starts.
        PlayerPrefs.SetInt("surivalDay", 2);
        var text = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "txtTotal", "", 10, new(10));
        var screen = new GameObject("screen").AddComponent(new DaySurvivedScreen { refGoogleAd = ad, txtTotal = text });
        ad.Paid += screen.OnBonusPaid;
        Assert.Equal("Total: 500", text.Value);

        screen.DoubleCoinsReward();
        if (!watched)
        {
            video.OnCloseClick();
        }
        Advance(5.2f);

        Assert.Equal((total, coins), (text.Value, Coins));
    }

    [Fact]
    public void Restarting_the_component_again_and_again_still_pays_a_video_once()
    {
        // Each round switches the component off and on with frames between. A listener added on
        // every start and never removed would pay the 100 several times.
        for (var i = 0; i < 5; i++)
        {
            ad.GameObject.SetActive(false);
            Advance(0.05f);
            ad.GameObject.SetActive(true);
            Advance(0.05f);
        }
        ad.ShowDoubleCoinsReward(100);
        Advance(5.2f);

        Assert.Equal(100, Coins);
    }

    [Fact]
    public void Three_bonuses_pay_a_calendar_day_then_the_card_is_refused_until_the_next_day()
    {
        var refusals = 0;
        ad.Refused += () => refusals++;
        // A video closed early uses up none of the day's three bonuses. The card's video and the
        // two double-coins videos after it do.
        ad.ShowDoubleCoinsReward(100);
        Advance(2f);
        video.OnCloseClick();
        Assert.Equal(3, ad.allowance.Left);

        ad.ShowAd();
        Advance(5.2f);
        for (var i = 0; i < 2; i++)
        {
            ad.ShowDoubleCoinsReward(100);
            Advance(5.2f);
        }
        Assert.Equal(0, ad.allowance.Left);
        // The card's prize is drawn at random and may be coins, so the total is read here rather
        // than worked out.
        var coins = Coins;
        ad.ShowAd();
        Advance(5.2f);

        Assert.Equal(1, refusals);
        Assert.False(video.Showing);
        Assert.Equal(coins, Coins);

        // From 23:00 this lands on midnight, the start of the next day, and the allowance is back
        // at 3.
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal(3, ad.allowance.Left);
        ad.ShowDoubleCoinsReward(100);
        Assert.True(video.Showing);
    }

    [Fact]
    public void Double_coins_is_not_offered_once_the_day_is_spent_and_the_screen_still_draws_its_number()
    {
        var button = UiBuilder.CreateButton(UiBuilder.CreateCanvas("c").RectTransform, "btnDoubleCoins", "x", new(10, 10), Platform.Rendering.Color.White);
        var won = new GameObject("won", active: false).AddComponent(new DaySurvivedScreen { btnDoubleCoins = button, refGoogleAd = ad, coinsGained = 850 });
        var over = new GameObject("over", active: false).AddComponent(new GameOverScreen { btnReward = button, refGoogleAd = ad, coinsGained = 850 });
        var offers = new List<Action> { won.ComputeBonusChestChance, over.ComputeBonusChestChance };
        for (var i = 0; i < 3; i++)
        {
            // Spends the day's three bonuses directly, without playing videos.
            ad.allowance.Take();
        }

        foreach (var offer in offers)
        {
            GameRandom.Seed(5);
            var shown = 0;
            for (var i = 0; i < 20; i++)
            {
                offer();
                shown += button.GameObject.ActiveSelf ? 1 : 0;
            }
            Assert.Equal(0, shown);
            // Compares the generator's position: after 20 offers the next number must equal the
            // one that follows 20 plain draws from the same seed. Each offer therefore uses one
            // draw even when it shows no button; skipping it would shift the random results that
            // come later.
            var next = GameRandom.Range(0, 1000);
            GameRandom.Seed(5);
            for (var i = 0; i < 20; i++)
            {
                GameRandom.Range(0, 100);
            }
            Assert.Equal(GameRandom.Range(0, 1000), next);
        }
        // Forces the button back on, so that the click handlers themselves have to refuse.
        button.GameObject.SetActive(true);
        won.DoubleCoinsReward();
        over.DoubleCoinsReward();
        Assert.False(video.Showing);
    }

    [Fact]
    public void A_failed_load_is_tried_again_after_a_pause_not_at_once()
    {
        ad.ShowAd();
        // ShowAd uses up the loaded video, and the load that follows fails while videos are off.
        // Five seconds after they return nothing is ready yet; five more are enough for the retry.
        video.Enabled = false;
        Advance(1f);
        video.Enabled = true;
        Advance(5f);
        Assert.False(ad.adIsReady);
        Advance(5f);
        Assert.True(ad.adIsReady);
    }
}

public sealed class RewardedVideoInScenesTests
{
    [Theory]
    [InlineData("PedreiraDoDeserto")]
    [InlineData("Main")]
    public void Every_scene_that_offers_a_video_has_one_loaded_once_it_runs(string scene)
    {
        // Opens the whole scene, so the script is tested as the scene sets it up, not as built by
        // hand above.
        using var menu = new Menus.MenuWorld();
        menu.Open(scene);

        Assert.True(menu.World.FindObjectOfType<GoogleRewardScript>()!.adIsReady);
    }
}
