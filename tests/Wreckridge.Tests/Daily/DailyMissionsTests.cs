/*
 * Follows daily missions from the tier roll and the draw through progress counting to collecting,
 * the reward meter and the gem refill. The state lives in PlayerPrefs under keys that end in the
 * slot number, such as idm0, targetm0 and progressm0, and an empty id marks a free slot. Tests
 * either start a manager, which draws when the day is new, or write a slot directly through the
 * fixture to reach a chosen progress. The static mission methods then work on those keys, and the
 * assertions read them back.
 */
using System.Globalization;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

public sealed class DailyMissionsTests : IDisposable
{
    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Rolls 0 to 49 give tier 0, 50 to 79 tier 1 and 80 to 99 tier 2, a split of 50, 30 and 20 in
    /// 100. The rows test both ends of each band.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(99, 2)]
    public void A_roll_picks_the_tier_by_its_band(int r, int level) => Assert.Equal(level, MissionData.DrawLevel(r));

    [Fact]
    public void A_registered_mission_takes_its_tier_description_target_and_reward()
    {
        var mission = MissionFixture.Mission("killBoss");
        for (var seed = 0; seed < 40; seed++)
        {
            GameRandom.Seed(seed);
            mission.RegisterNewMission(1);
            var target = PlayerPrefs.GetInt("targetm1");
            // The tier is worked out from the stored target, which is possible because the
            // fixture's targets 3, 5 and 8 differ. A target of 5 means tier 1, so text, prize and
            // amount must all come from index 1.
            var level = Array.IndexOf(mission.targetMission, target);
            Assert.Equal("killBoss", PlayerPrefs.GetString("idm1"));
            Assert.Equal("killBoss en " + level, PlayerPrefs.GetString("descm1"));
            Assert.Equal(MissionData.prizeIds[level], PlayerPrefs.GetString("premiom1"));
            Assert.Equal(MissionData.prizeAmounts[level], PlayerPrefs.GetInt("qtdpm1"));
            Assert.Equal(0, PlayerPrefs.GetInt("progressm1"));
        }
    }

    [Fact]
    public void The_first_start_of_a_day_fills_the_free_slots_and_a_later_one_that_day_nothing()
    {
        f.Manager();
        var firstOnes = MissionFixture.Ids();
        Assert.Equal(3, firstOnes.Distinct().Count(id => id.Length > 0));
        Assert.All(Enumerable.Range(0, 3), n => Assert.Equal(0, PlayerPrefs.GetInt("progressm" + n)));
        Assert.Equal("12/24/2026", PlayerPrefs.GetString("lastDayMission"));

        // The date has not changed, so the second manager must leave this emptied slot alone.
        PlayerPrefs.SetString("idm1", "");
        f.Manager();
        Assert.Equal("", PlayerPrefs.GetString("idm1"));

        // The fixture's clock starts at 23:30, so one hour crosses midnight into 12/25 and allows
        // a new draw.
        f.TestClock.Advance(TimeSpan.FromHours(1));
        f.Manager();
        var after = MissionFixture.Ids();
        // Slots 0 and 2 still hold missions, so the new day keeps them and fills slot 1 only, with
        // an id that neither of them has.
        Assert.Equal(firstOnes[0], after[0]);
        Assert.Equal(firstOnes[2], after[2]);
        Assert.NotEqual("", after[1]);
        Assert.Equal(3, after.Distinct().Count());
    }

    [Fact]
    public void With_too_few_different_records_the_draw_ends_and_leaves_the_slot_free()
    {
        // Leaves killBoss, openChest and a second killBoss: three records but two different ids.
        // The draw has to end with a warning instead of searching forever for a third.
        f.Missions.RemoveRange(2, 2);
        f.Missions.Add(MissionFixture.Mission("killBoss"));
        f.Manager();

        Assert.Equal(2, MissionFixture.Ids().Count(id => id.Length > 0));
        Assert.True(DailyMissions.FreeSlot(2));
        Assert.True(f.LogSink.Contains(LogLevel.Warning, "no mission left to draw for slot 2: every record the player can do is already in a slot"));
    }

    [Fact]
    public void The_count_rule_stops_at_the_target_and_tells_once()
    {
        var warnings = new List<string>();
        MissionFixture.Slot(1, "openChest", "coins", 1500, 3, 0);
        // ToArray makes the four counts run here; a lazy sequence would run them only at the
        // assertion. Progress goes 1, 2, 3 and stays at 3, so the third call alone reports
        // completion and sends the warning.
        var completed = Enumerable.Range(0, 4).Select(_ => DailyMissionsManager.CountMission("openChest", warnings.Add)).ToArray();
        // No slot holds portalEnter, so this count must change nothing and add no warning.
        DailyMissionsManager.CountMission("portalEnter", warnings.Add);

        Assert.Equal([false, false, true, false], completed);
        Assert.Equal(3, PlayerPrefs.GetInt("progressm1"));
        Assert.Equal(["openChest description"], warnings);
    }

    [Fact]
    public void The_amount_rule_caps_at_the_target_and_the_reach_rule_never_adds_up()
    {
        // Progress of 450 plus 80 damage would be 530, which the rule cuts to the target of 500.
        MissionFixture.Slot(0, "damageEnemy", "coins", 1500, 500, 450);
        DailyMissionsCollect.CountDamageMission("damageEnemy", 80);
        Assert.Equal(500, PlayerPrefs.GetInt("progressm0"));

        MissionFixture.Slot(2, "comboMult", "numComum", 1, 6, 0);
        // Added together, 3, 5 and 4 would pass the target of 6, but none reaches it alone.
        // Progress therefore stays at 0 until a single value of 6 arrives.
        foreach (var value in new[] { 3, 5, 4 })
        {
            DailyMissionsCollect.CountReachValueMission("comboMult", value);
            Assert.Equal(0, PlayerPrefs.GetInt("progressm2"));
        }
        DailyMissionsCollect.CountReachValueMission("comboMult", 6);
        Assert.Equal(6, PlayerPrefs.GetInt("progressm2"));
    }

    [Fact]
    public void Collecting_pays_the_reward_fills_the_meter_and_a_full_meter_pays_a_legendary_chest()
    {
        for (var n = 0; n < 3; n++)
        {
            // Each finished coin mission pays 1500 coins and adds 2 to the meter, so three give
            // 4500 coins and a meter of 6.
            MissionFixture.Slot(n, "m" + n, "coins", 1500, 2, 2);
            Assert.True(DailyMissions.Collect(n));
        }
        Assert.Equal(6, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(4500, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(3, PlayerPrefs.GetInt("completedMissions"));

        MissionFixture.Slot(0, "c", "numComum", 2, 1, 1);
        Assert.True(DailyMissions.Collect(0));
        Assert.Equal(2, PlayerPrefs.GetInt("numComum"));

        // An epic chest mission adds 5, taking the meter from 12 to 17, past the 15 that fills it.
        // Collecting the big reward sets it to 0, so the extra 2 points are not carried over.
        PlayerPrefs.SetInt("rewardProgress", 12);
        MissionFixture.Slot(1, "e", "numEpico", 1, 1, 1);
        Assert.True(DailyMissions.Collect(1));
        Assert.Equal(17, PlayerPrefs.GetInt("rewardProgress"));
        Assert.True(DailyMissions.AnythingToCollect());
        Assert.Equal("Max!", DailyMissionsCollect.BigPrizePercentage(17));

        Assert.True(DailyMissions.CollectBigReward());
        Assert.Equal(0, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(1, PlayerPrefs.GetInt("numLendario"));
        Assert.False(DailyMissions.CollectBigReward());
        Assert.Equal(1, PlayerPrefs.GetInt("numLendario"));
    }

    [Fact]
    public void A_second_press_on_a_collected_slot_or_one_unfinished_pays_nothing()
    {
        MissionFixture.Slot(0, "openChest", "numEpico", 1, 3, 3);
        Assert.True(DailyMissions.Collect(0));
        // The first Collect uses up the slot, so the repeat returns false. The single epic chest
        // and the meter of 5 below show that it paid nothing more.
        Assert.False(DailyMissions.Collect(0));
        MissionFixture.Slot(1, "killBoss", "coins", 1500, 3, 2);
        Assert.False(DailyMissions.Collect(1));

        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(5, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(1, PlayerPrefs.GetInt("completedMissions"));
        Assert.False(DailyMissions.AnythingToCollect());
    }

    /// <summary>
    /// The meter is full at 15 points: 1 of 15 is 6.67% and 14 of 15 is 93.33%. From 15 upwards the
    /// text is "Max!" instead of a number above 100%.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00%")]
    [InlineData(1, "6.67%")]
    [InlineData(14, "93.33%")]
    [InlineData(15, "Max!")]
    [InlineData(40, "Max!")]
    public void The_meter_reads_as_a_percentage_with_a_point_in_any_culture(float points, string text)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // Brazilian Portuguese writes decimals with a comma, so formatting by the current
            // culture would give "6,67%". The finally block restores the old culture even if the
            // assertion fails.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");
            Assert.Equal(text, DailyMissionsCollect.BigPrizePercentage(points));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_gem_refill_charges_only_when_it_fills_a_free_slot()
    {
        var manager = f.Manager();
        var panel = new GameObject("panel").AddComponent<DailyMissionsCollect>();
        var shop = new ShopRules();
        PlayerPrefs.SetInt("totalGems", 60);
        var before = MissionFixture.Ids();

        // Slot 0 still holds a mission, so the purchase is refused before any gems are taken.
        panel.BuyNewMissionWithGems(0, shop);
        Assert.Equal(60, PlayerPrefs.GetInt("totalGems"));
        Assert.Equal(before, MissionFixture.Ids());

        PlayerPrefs.SetString("idm0", "");
        panel.BuyNewMissionWithGems(0, shop);
        // The refill costs 25 gems: 60 becomes 35. The later balance of 24 is one short, so that
        // slot stays free.
        Assert.Equal(35, PlayerPrefs.GetInt("totalGems"));
        Assert.False(DailyMissions.FreeSlot(0));
        Assert.Equal(3, MissionFixture.Ids().Distinct().Count());

        PlayerPrefs.SetString("idm2", "");
        PlayerPrefs.SetInt("totalGems", 24);
        panel.BuyNewMissionWithGems(2, shop);
        Assert.Equal(24, PlayerPrefs.GetInt("totalGems"));
        Assert.True(DailyMissions.FreeSlot(2));

        // With no missions to draw, the slot cannot be filled, and the 100 gems must stay
        // untouched even though they cover the price.
        manager.missionList.RemoveRange(0, manager.missionList.Count);
        PlayerPrefs.SetInt("totalGems", 100);
        panel.BuyNewMissionWithGems(2, shop);
        Assert.Equal(100, PlayerPrefs.GetInt("totalGems"));
    }

    [Fact]
    public void The_new_missions_notice_waits_for_the_panel_and_logs_without_one()
    {
        var first = f.Manager();
        // No panel exists yet, so when the delay ends the manager can only log an error.
        f.Advance(DailyMissionsManager.NoticeDelay + 0.1f);
        Assert.True(f.LogSink.Contains(LogLevel.Error, "POP UP NAO ENCONTRADO!"));
        // The first manager is removed, and the world stepped, before a panel exists, so the
        // notice seen later comes from the second manager.
        f.World.Destroy(first.GameObject);
        f.Advance(0.02f);

        var warning = new GameObject("notice", active: false);
        new GameObject("panel").AddComponent(new DailyMissionsCollect { newMissionsBadge = warning });
        // A new day and a free slot are both needed for the second manager to draw something worth
        // announcing.
        f.TestClock.Advance(TimeSpan.FromDays(1));
        PlayerPrefs.SetString("idm0", "");
        f.Manager();
        // The badge is still hidden after about 1 second and shown after about 1.5, so a change to
        // NoticeDelay must stay between the two or update these steps.
        f.Advance(1f);
        Assert.False(warning.ActiveSelf);
        f.Advance(0.5f);
        Assert.True(warning.ActiveSelf);
    }
}
