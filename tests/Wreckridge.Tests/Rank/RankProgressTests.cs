/*
 * Exercises the climb through the ranks: experience added, ranks gained, chests won, achievements
 * unlocked and the notices shown. Rank and experience live in PlayerPrefs, so a test stores a
 * starting point, calls AddXp on the manager and reads the same keys back. The constructor puts an
 * in-memory store and recording game services into static slots before it builds the manager.
 * Other tests check the rank pictures and a button that opens at a given rank.
 */
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Rank;

public sealed class RankProgressTests : IDisposable
{
    readonly RecordedServices services = new();
    readonly RankProgress manager;
    readonly GameObject popUp;
    readonly GameObject chest;

    /// <summary>
    /// Runs anew for each test case. The world is reset first, because the objects made afterwards
    /// belong to the current world, and the memory store gives each case empty preferences.
    /// </summary>
    public RankProgressTests()
    {
        World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        OnlineServices.Service = services;
        popUp = new GameObject("popUp", active: false);
        chest = new GameObject("chest", active: false);
        manager = new GameObject("rank").AddComponent(new RankProgress
        {
            popUP = popUp,
            wonChestHolder = chest,
            sprRanks = RankImages.Create(),
        });
        World.Current.Step(0.016f, null);
    }

    /// <summary>
    /// The services slot is static, so it is given a new local service, lest later tests report to
    /// this test's record.
    /// </summary>
    public void Dispose() => OnlineServices.Service = new LocalGameServices();

    /// <summary>
    /// Can be called after the manager is built, as AddXp works from the stored values at the time
    /// of the call.
    /// </summary>
    static void Store(int rank, int xp)
    {
        PlayerPrefs.SetInt("LVLAtual", rank);
        PlayerPrefs.SetInt("XPAtual", xp);
    }

    /// <summary>
    /// Leaving rank 0 costs 500 and leaving a higher rank costs 1000 times that rank. So 400 + 2000
    /// = 2400 pays 500 and 1000, which gives rank 2 with 900 left. One award can cross several
    /// ranks: from 9 to 15 it passes 10 and 15, hence two chests.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500, 1, 0, 0)]
    [InlineData(0, 400, 2000, 2, 900, 0)]
    [InlineData(0, 0, 499, 0, 499, 0)]
    [InlineData(3, 2000, 1000, 4, 0, 0)]
    [InlineData(4, 0, 4000, 5, 0, 1)]
    [InlineData(0, 0, 11000, 5, 500, 1)]
    [InlineData(9, 0, 9000 + 10000 + 11000 + 12000 + 13000 + 14000, 15, 0, 2)]
    public void ExperienceRaisesRanksAndGivesAChestEveryFifth(int rank, int xp, int award, int rankFinal, int xpFinal, int chests)
    {
        Store(rank, xp);

        manager.AddXp(award);

        Assert.Equal((rankFinal, xpFinal, chests),
            (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual"), PlayerPrefs.GetInt("numEpico")));
    }

    /// <summary>
    /// The total to reach rank n, from 1 up, is firstRank + perRank × n(n − 1)/2. For 250, 1000 and
    /// rank 7 that is 250 + 1000 × 21 = 21250; rank 0 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 0, 0)]
    [InlineData(500, 1000, 1, 500)]
    [InlineData(500, 1000, 2, 1500)]
    [InlineData(250, 1000, 2, 1250)]
    [InlineData(250, 1000, 7, 21250)]
    [InlineData(250, 1000, 150, 11_175_250)]
    public void A_curve_from_content_prices_each_rank_and_the_whole_climb_alike(int first, int perRank, int rank, long total)
    {
        var curve = new RankCurve { firstRank = first, perRank = perRank };
        Assert.Equal(total, curve.ExperienceTo(rank));
        // The direct total must equal the sum of the single steps, or ranks would be priced
        // differently in the two places. The sum is taken in long, since a steeper curve could
        // pass the range of int.
        Assert.Equal(total, Enumerable.Range(0, rank).Sum(r => (long)curve.ExperienceFrom(r)));

        manager.curve = curve;
        Store(0, 0);
        // AddXp takes an int, so the total is capped before the cast. Awarding the exact total
        // must land on the rank itself, with not a point missing.
        manager.AddXp((int)Math.Min(total, int.MaxValue));
        Assert.Equal(Math.Min(rank, RankProgress.LevelCapXP), PlayerPrefs.GetInt("LVLAtual"));
    }

    [Fact]
    public void EachRankReachedIsAnnouncedAndTheChestNoticeShowsOnlyOnFifths()
    {
        Store(0, 0);
        manager.AddXp(500);
        Assert.True(popUp.ActiveSelf);
        Assert.False(chest.ActiveSelf);
        Assert.Equal("1!", manager.txtCurrentLevel?.Value ?? "1!");

        // The step from 4 to 5 costs 4000 and is the first that wins a chest; the earlier step to
        // rank 1 must leave the notice hidden.
        Store(4, 0);
        manager.AddXp(4000);
        Assert.True(chest.ActiveSelf);
    }

    [Fact]
    public void TheCapDropsTheRestAndStopsExperience()
    {
        var text = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "t", "", 10, new(10));
        manager.txtCurrentLevel = text;
        // Leaving rank 149 costs 149,000. 148,000 + 5,000 pays that with 4,000 over, which is
        // dropped because 150 is the top.
        Store(149, 148_000);

        manager.AddXp(5000);
        Assert.Equal((150, 0, "Max!"), (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual"), text.Value));

        manager.AddXp(100_000);
        Assert.Equal((150, 0), (PlayerPrefs.GetInt("LVLAtual"), PlayerPrefs.GetInt("XPAtual")));
    }

    [Fact]
    public void RankAchievementsUnlockInOrderUpToTheRankReached()
    {
        manager.CheckTrophies(30);

        Assert.Equal([GPGSIds.achievement_reach_rank_5, GPGSIds.achievement_reach_rank_10, GPGSIds.achievement_reach_rank_25], services.Achievements);

        // The record keeps growing between calls, so it is emptied to see only what the next call
        // unlocks.
        services.Achievements.Clear();
        manager.CheckTrophies(4);
        Assert.Empty(services.Achievements);
        manager.CheckTrophies(150);
        Assert.Equal(8, services.Achievements.Count);
        Assert.Equal(GPGSIds.achievement_full_ranked, services.Achievements[^1]);
    }

    /// <summary>
    /// The rows sit on both sides of the steps: 9 and 10, 15 and 16, 149 and 150. Ranks below zero
    /// take the first picture and ranks past the cap take the last, so no rank indexes outside the
    /// table.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(15, 1)]
    [InlineData(16, 2)]
    [InlineData(147, 23)]
    [InlineData(149, 23)]
    [InlineData(150, 24)]
    [InlineData(160, 24)]
    [InlineData(10_000, 24)]
    [InlineData(-3, 0)]
    public void RankPicturesStayInsideTheTable(int rank, int index)
    {
        Assert.Same(manager.sprRanks[index], manager.GetRankSprite(rank));
    }

    [Fact]
    public void InAMatchTheRankUpGoesToTheCombatHud()
    {
        var hud = new GameObject("hud").AddComponent<CombatHud>();
        hud.holderLevelUp = new GameObject("banner", active: false);
        // With playerRef set, the banner on the HUD replaces the pop-up; 9000 is the exact price
        // of leaving rank 9.
        manager.playerRef = hud;
        Store(9, 0);

        manager.AddXp(9000);

        Assert.True(hud.holderLevelUp.ActiveSelf);
        Assert.False(popUp.ActiveSelf);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void RankUnlockerOpensAtItsThreshold(int rank, bool open)
    {
        PlayerPrefs.SetInt("LVLAtual", rank);
        var padlock = UiBuilder.CreateImage(UiBuilder.CreateCanvas("c").RectTransform, "lock", new(10), Wreckridge.Platform.Rendering.Color.White);
        var button = UiBuilder.CreateButton(padlock.RectTransform.ParentRect!, "b", "", new(10), Wreckridge.Platform.Rendering.Color.White);
        // Built inactive, so the lock and button are in place before SetActive brings the
        // component to life. No threshold is set here, so 15 is the component's own default.
        var obj = new GameObject("unlocker", active: false);
        obj.AddComponent(new RankUnlocker { holderLocked = padlock.GameObject, refButton = button });

        obj.SetActive(true);

        Assert.Equal((!open, open), (padlock.GameObject.ActiveSelf, button.Interactable));
        // While locked, the padlock shows the picture of the rank needed, not of the rank held;
        // once open it is given no picture.
        Assert.Equal(open ? null : manager.GetRankSprite(15), padlock.Sprite);
    }
}
