/*
 * Checks how a match director turns the mode, the day and the challenge rules into spawns, bosses,
 * combos, points and drops. A test builds a MatchFixture, which resets the world and the stored
 * preferences, then runs frames or calls the director directly and reads the outcome from the
 * director, the match state or the pool. A frame has to run before the day's values are read. The
 * world, the preferences, the time scale and the online service are reached through statics, so a
 * test with two matches finishes with the first before it builds the second.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Tests.Fixtures;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Match;

public class MatchDirectorTests
{
    /// <summary>
    /// The rows fit a budget of 25 + 2 × day on days that are not explosive, and a ceiling of 10 +
    /// day that stops at 75. Speed fits 1 + 0.005 per day past 80, so day 175 gives 1 + 0.005 × 95
    /// = 1.475, and it stays at 1.75 on day 1001. Life fits 1 + 0.0025 per day past 160, so day 175
    /// gives 1.0375, and day 1001 is held at 2.75. Day 175 divides by both 7 and 25 and counts as a
    /// boss day, not an explosive one.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, 25, 10, 1f, 1f)]
    [InlineData(1, false, false, 27, 11, 1f, 1f)]
    [InlineData(7, true, false, 60, 17, 1f, 1f)]
    [InlineData(25, false, true, 75, 35, 1f, 1f)]
    [InlineData(80, false, false, 185, 75, 1f, 1f)]
    [InlineData(175, false, true, 375, 75, 1.475f, 1.0375f)]
    [InlineData(230, false, false, 485, 75, 1.75f, 1.175f)]
    [InlineData(1001, true, false, 5000, 75, 1.75f, 2.75f)]
    public void Day_rules_set_budget_ceiling_kind_and_multipliers(
        int day, bool explosive, bool boss, int budget, int ceiling, float speed, float life)
    {
        var match = new MatchFixture(mode: 0, day: day);
        match.World.Step(MatchFixture.Frame);
        var gm = match.Director;
        Assert.Equal((explosive, boss, budget, ceiling), (gm.isExplosiveDay, gm.isBossDay, gm.survivalEnemyTotal, gm.currentEnemyTotal));
        Assert.Equal(speed, match.Match.EnemySpeed, 3);
        Assert.Equal(life, match.Match.EnemyLife, 3);
    }

    [Fact]
    public void Day_one_spawns_within_ceiling_only_the_common_kind_and_is_won_when_all_are_dead()
    {
        var match = new MatchFixture(mode: 0, day: 1);
        match.Seconds(5f);
        Assert.Empty(match.Alive());
        match.Seconds(10f);
        Assert.Equal(11, match.Alive().Count);
        // The budget is paid when an enemy spawns, not when it dies, so 11 on the floor leave 16
        // to come.
        Assert.Equal(27 - 11, match.Director.survivalEnemyTotal);

        var kills = 0;
        // The limit on kills ends the loop if the day does not clear, so a broken win rule fails
        // the test instead of hanging it.
        while (!match.Match.Cleared && kills < 100)
        {
            kills += match.Alive().Count;
            match.KillAll();
            // An empty floor alone must not win the day: enemies still in the budget have to spawn
            // and die first.
            Assert.False(match.Match.Cleared && match.Director.survivalEnemyTotal > 0);
            match.Seconds(1f);
            Assert.InRange(match.Alive().Count, 0, 11);
        }
        Assert.True(match.Match.Cleared);
        // Each pass adds the living enemies before killing them, so the sum equals the budget only
        // if no spawn is lost or given twice.
        Assert.Equal(27, kills);
        Assert.All(MatchFixture.Flerys.Skip(1).Concat(MatchFixture.Bosses), tag => Assert.Equal(0, match.Made(tag)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_spawns_and_no_budget_is_spent_while_paused(int mode)
    {
        var match = new MatchFixture(mode: mode, day: 1);
        match.Seconds(8f);
        // Emptying the floor first leaves room below the ceiling, so the pause is what holds new
        // spawns back.
        match.KillAll();
        var budget = match.Director.survivalEnemyTotal;

        Platform.Core.Time.TimeScale = 0f;
        match.Seconds(20f);
        // Set back before the assert, so that a failed comparison can't leave the static time
        // scale at 0 for later tests.
        Platform.Core.Time.TimeScale = 1f;

        Assert.Equal((0, budget), (match.Alive().Count, match.Director.survivalEnemyTotal));
    }

    [Fact]
    public void Explosive_day_spawns_only_explosive_enemies_even_on_boss_rolls()
    {
        var match = new MatchFixture(mode: 0, day: 7);
        match.Seconds(10f);
        // Asks for a boss directly instead of waiting for a lucky roll. Nothing has been killed,
        // so the living count must equal the copies made of the explosive kind, whatever this call
        // spawned.
        match.Director.SpawnBoss();
        Assert.Equal(match.Alive().Count, match.Made("fleryExplosivo"));
        Assert.All(MatchFixture.Bosses, tag => Assert.Equal(0, match.Made(tag)));
    }

    [Fact]
    public void Boss_day_opens_with_the_dimensional_boss_and_is_won_once_no_enemy_is_left()
    {
        var match = new MatchFixture(mode: 0, day: 25);
        match.Seconds(6f);
        Assert.Equal(1, match.Made("dimensionalBoss"));
        Assert.Single(match.Alive());
        // Five more seconds show that the boss stays alone, with no minions joining it. One kill
        // then wins the day, although the day table above gives day 25 a budget of 75.
        match.Seconds(5f);
        Assert.Single(match.Alive());
        Assert.False(match.Match.Cleared);
        match.KillAll();
        match.Seconds(0.1f);
        Assert.True(match.Match.Cleared);
    }

    /// <summary>
    /// A ram removes an enemy without a reported kill. With rams not counted, the budget gains 1
    /// and the replacement spends it again, ending where it began; with rams counted, nothing comes
    /// back and the replacement leaves the budget 1 lower.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_rammed_minion_goes_back_to_the_budget_unless_rams_count(bool ramsCount, int back)
    {
        // The rules are read here rather than taken from ContentFixture.Challenge, which the
        // fixture gives to matches without rules of their own, because the test changes them.
        var rules = ChallengeCatalogue.Read(ContentFixture.Read(ChallengeCatalogue.File));
        rules.ramsCountForDay = ramsCount;
        var match = new MatchFixture(mode: 0, day: 1, challenge: rules);
        match.Seconds(10f);
        var budget = match.Director.survivalEnemyTotal;

        match.Alive()[0].SetActive(false);
        match.Director.EnemyRammed();
        Assert.Equal(budget + back, match.Director.survivalEnemyTotal);

        match.Seconds(0.5f);
        Assert.Equal(budget + back - 1, match.Director.survivalEnemyTotal);
        Assert.Equal(0, match.Director.rammedBack);
    }

    /// <summary>
    /// Growth counts the boss days before this one. Day 100 is the fourth, so life is 1 + 3 × 0.5 =
    /// 2.5 and waves grow by 3 × 4 = 12. It also lies past the three escort entries and takes the
    /// last of them.
    /// </summary>
    [Theory]
    [InlineData(25, 1f, 0, new string[0])]
    [InlineData(50, 1.5f, 4, new[] { "boss1" })]
    [InlineData(100, 2.5f, 12, new[] { "boss1", "boss2" })]
    public void Each_boss_day_brings_a_tougher_boss_bigger_waves_and_its_escort(int day, float lifeScale, int waveGrowth, string[] escort)
    {
        var rules = ChallengeCatalogue.Read(ContentFixture.Read(ChallengeCatalogue.File));
        // A flat curve keeps the day itself out of the life scale, leaving only the step per boss
        // day.
        rules.bossLife = new DayCurve { start = 1f, floor = 1f, ceiling = 1f };
        rules.bossLifePerBossDay = 0.5f;
        rules.waveGrowthPerBossDay = 4;
        rules.bossEscorts = [[], ["boss1"], ["boss1", "boss2"]];
        var match = new MatchFixture(mode: 0, day: day, challenge: rules);
        match.Seconds(6f);

        Assert.Equal((lifeScale, waveGrowth), (match.Match.BossLifeScale, match.Match.BossWaveGrowth));
        Assert.Equal(1, match.Made("dimensionalBoss"));
        // Compares the count for every boss tag, so a boss outside the escort must have been made
        // 0 times.
        Assert.All(MatchFixture.Bosses, tag => Assert.Equal(escort.Count(e => e == tag), match.Made(tag)));
        Assert.Equal(1 + escort.Length, match.Alive().Count);
    }

    /// <summary>
    /// Ram damage is 3 − 0.2 × day, held between 1 and 2.7. Day 2 gives 2.6; day 20 would give −1
    /// and is raised to the floor of 1. Day 1 comes before ramDamageFromDay and keeps the plain 1,
    /// where the curve would have given 2.7. Day 25 is a boss day, so it takes bossLife instead of
    /// rolledBossLife and halves the missiles.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, 1f, 1f)]
    [InlineData(2, 0.4f, 1f, 2.6f)]
    [InlineData(20, 0.4f, 1f, 1f)]
    [InlineData(25, 1f, 0.5f, 1f)]
    public void The_day_sets_the_rolled_boss_life_the_missiles_and_the_rams(int day, float lifeScale, float missileScale, float ramScale)
    {
        var rules = ChallengeCatalogue.Read(ContentFixture.Read(ChallengeCatalogue.File));
        rules.bossLife = new DayCurve { start = 1f, floor = 1f, ceiling = 1f };
        rules.rolledBossLife = new DayCurve { start = 0.4f, floor = 0.4f, ceiling = 0.4f };
        rules.bossDayMissileDamage = 0.5f;
        rules.ramDamage = new DayCurve { start = 3f, perDay = -0.2f, floor = 1f, ceiling = 2.7f };
        rules.ramDamageFromDay = 2;
        var match = new MatchFixture(mode: 0, day: day, challenge: rules);
        match.Seconds(1f);

        Assert.Equal((lifeScale, missileScale), (match.Match.BossLifeScale, match.Match.MissileScale));
        Assert.Equal(ramScale, match.Match.RamScale, 4);
    }

    /// <summary>
    /// The rows sit at the edges of the day bands. They fit a boss from roll 148 on day 16, from
    /// 145 on days 26 to 50, from 130 on days 51 to 75 and from 120 after that, while on day 15
    /// even 149 brings none.
    /// </summary>
    [Theory]
    [InlineData(15, 149, false)]
    [InlineData(16, 147, false)]
    [InlineData(16, 148, true)]
    [InlineData(26, 145, true)]
    [InlineData(50, 144, false)]
    [InlineData(51, 130, true)]
    [InlineData(75, 129, false)]
    [InlineData(76, 120, true)]
    [InlineData(500, 119, false)]
    public void Boss_chance_per_spawn_follows_the_day(int day, int roll, bool boss) =>
        Assert.Equal(boss, MatchDirector.RolledBoss(day, roll));

    [Fact]
    public void At_most_three_bosses_come_from_boss_rolls()
    {
        var match = new MatchFixture(mode: 1, day: 0);
        match.Seconds(0.1f);
        // Ten direct requests with no kills between them, so the limit holds for repeated calls
        // and not only for rolls during play.
        for (var i = 0; i < 10; i++)
        {
            match.Director.SpawnBoss();
        }
        Assert.Equal(3, MatchFixture.Bosses.Sum(match.Made));
        Assert.Equal(3, match.Director.bossSpawnCount);
    }

    /// <summary>
    /// Each ramp adds 0.095 to speed and 5 to the ceiling. At 45 seconds three have passed: 0.9 + 3
    /// × 0.095 = 1.185 and 10 + 3 × 5 = 25. By 400 seconds speed has stopped after nine steps, at
    /// 1.755, and the ceiling at 75.
    /// </summary>
    [Fact]
    public void Endless_ramps_every_fifteen_seconds_and_stops_past_its_ceilings()
    {
        var match = new MatchFixture(mode: 1, day: 0);
        match.World.Step(MatchFixture.Frame);
        Assert.Equal(0.9f, match.Match.EnemySpeed, 3);
        Assert.Equal(10, match.Director.currentEnemyTotal);

        // Go at 4.75 s, first tick 3 s later, then one a second.
        match.Seconds(7.75f + 44f + 0.1f);
        Assert.Equal(45, match.Director.PlayTime);
        Assert.Equal(1.185f, match.Match.EnemySpeed, 3);
        Assert.Equal(25, match.Director.currentEnemyTotal);

        for (var t = 46; t <= 400; t++)
        {
            // One call stands for one second of play, which saves running the frames for almost
            // six minutes.
            match.Director.CountGameTime();
        }
        Assert.Equal(1.755f, match.Match.EnemySpeed, 3);
        Assert.Equal(2.775f, match.Match.EnemyLife, 3);
        Assert.Equal(75, match.Director.currentEnemyTotal);
    }

    /// <summary>
    /// With thresholds 3, 6 and 10, the multiplier becomes 2 on the third kill and 3 on the sixth,
    /// then skips 4 and becomes 5 on the tenth. Progress is the share of the way between two
    /// thresholds: after 4 kills it is (4 − 3) / (6 − 3) = 1/3. It is negative before the first
    /// threshold and stays at 1 past the last.
    /// </summary>
    [Fact]
    public void Combo_multiplier_follows_thresholds_and_jumps_past_the_last()
    {
        var match = new MatchFixture(mode: 1, day: 0);
        match.World.Step(MatchFixture.Frame);
        var seen = new List<int>();
        for (var kill = 1; kill <= 12; kill++)
        {
            match.Director.KilledEnemy(1);
            seen.Add(match.Match.ComboMultiplier);
            if (kill == 2)
            {
                Assert.True(match.Director.FillComboProgress() < 0);
            }
            if (kill == 4)
            {
                Assert.Equal(1f / 3f, match.Director.FillComboProgress(), 4);
            }
        }
        Assert.Equal([1, 1, 2, 2, 2, 3, 3, 3, 3, 5, 5, 5], seen);
        Assert.Equal(5, match.Match.TopMultiplier);
        Assert.Equal(12, match.Match.LongestCombo);
        Assert.Equal(1f, match.Director.FillComboProgress());
        Assert.Equal(1.2f, match.Match.KillPitch, 4);
    }

    [Fact]
    public void Kill_points_multiply_by_combo_and_double_points()
    {
        // The preference is set before the director starts. The first frame uses up one of the
        // two, which leaves 1 stored and doubling active for this match.
        var match = new MatchFixture(mode: 1, day: 0, () => PlayerPrefs.SetInt("doublePointsPerk", 2));
        match.World.Step(MatchFixture.Frame);
        Assert.Equal(1, PlayerPrefs.GetInt("doublePointsPerk"));
        // Kills worth 0 build the combo without adding to the score. The sixth kill reaches
        // threshold 6 and already scores with the new multiplier: 30 × 3 × 2 = 180.
        for (var i = 0; i < 5; i++)
        {
            match.Director.KilledEnemy(0);
        }
        match.Director.KilledEnemy(30);
        Assert.Equal(3, match.Match.ComboMultiplier);
        Assert.Equal(180, match.Match.Points);
    }

    [Fact]
    public void Bonus_drops_need_an_owned_bomb_and_few_pickups_on_the_floor()
    {
        var none = new MatchFixture(mode: 1, day: 0);
        none.World.Step(MatchFixture.Frame);
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal("", none.Director.BonusSpawnName()));

        var owned = new MatchFixture(mode: 1, day: 0, () => PlayerPrefs.SetInt("fireBombPickUp", 1));
        owned.World.Step(MatchFixture.Frame);
        var drops = Enumerable.Range(0, 2500).Select(_ => owned.Director.BonusSpawnName()).Where(d => d != "").ToList();
        Assert.All(drops, d => Assert.Equal("fireBombPickUp", d));
        // About 250 drops in 2500 calls, one in ten, is the middle of this range. The fixture
        // seeds the random numbers, so the count repeats from run to run.
        Assert.InRange(drops.Count, 170, 330);

        for (var i = 0; i < 7; i++)
        {
            // Constructing the object is enough to place it in the current world, where its tag
            // makes it count as a pickup on the floor.
            _ = new Wreckridge.Platform.Core.GameObject("pickup") { Tag = "pickup" };
        }
        Assert.All(Enumerable.Range(0, 300), _ => Assert.Equal("", owned.Director.BonusSpawnName()));
    }
}

/// <summary>
/// Swaps the static online service for a recorder to see which achievements a combo reports. The
/// swap has to be undone after the test, or later tests would report to the recorder too.
/// </summary>
public class ComboAchievementTests
{
    [Fact]
    public void Reaching_a_multiplier_reports_every_combo_achievement_up_to_it_in_order()
    {
        var match = new MatchFixture(mode: 1, day: 0);
        match.World.Step(MatchFixture.Frame);
        // Four thresholds make a multiplier of 4 reachable: the third of them gives 4 here,
        // whereas the last one jumps to 5.
        match.Director.numKillsCombo = [2, 3, 4, 5];
        var services = new Wreckridge.Tests.Services.RecordingServices();
        Wreckridge.Game.Services.OnlineServices.Service = services;
        try
        {
            match.Director.KilledEnemy(1);
            Assert.Empty(services.Reports);
            // Jumps the combo from 1 to 3, so the next kill makes it 4 and passes the thresholds
            // 2, 3 and 4 at once. The levels skipped on the way must still be reported, lowest
            // first.
            match.Match.KillsInCombo = 3;
            match.Director.KilledEnemy(1);
            Assert.Equal(4, match.Match.ComboMultiplier);
            Assert.Equal(
                ["wreckridge.achievement.combo_x2", "wreckridge.achievement.combo_x3", "wreckridge.achievement.combo_x4"],
                services.Reports);
        }
        finally
        {
            Wreckridge.Game.Services.OnlineServices.Service = new Wreckridge.Game.Services.LocalGameServices();
        }
    }
}

/// <summary>
/// Loads the developer test scene and steps it until day one is cleared, with no kills made by the
/// test. The preferences and the scene registrations must be in place before the scene loads.
/// </summary>
public class DirectorTestArenaTests
{
    [Fact]
    public void The_test_arena_plays_day_one_to_a_win_by_itself()
    {
        var world = Wreckridge.Platform.Core.World.Reset();
        Wreckridge.Platform.Storage.PlayerPrefs.Use(new Wreckridge.Platform.Storage.MemoryPrefsBackend());
        Wreckridge.Platform.Storage.PlayerPrefs.SetInt("surivalDay", 1);
        Wreckridge.Game.Scenes.SceneList.Register(world.Scenes);
        Wreckridge.DevTools.Scenes.DeveloperScenes.RegisterTestFloors(world.Scenes);
        world.Scenes.LoadSceneNow(Wreckridge.DevTools.Scenes.DirectorTestScene.Name);
        var match = world.FindObjectOfType<MatchDirector>()!.match;
        var frames = 0;
        // Allows at most 3600 frames, one minute of play.
        while (!match.Cleared && frames < 60 * 60)
        {
            world.Step(MatchFixture.Frame);
            frames++;
        }
        Assert.True(match.Cleared);
        // Day one has 27 enemies, and at 10 points each they give at least 270; combos can only
        // raise that.
        Assert.True(match.Points >= 27 * 10);
    }
}
