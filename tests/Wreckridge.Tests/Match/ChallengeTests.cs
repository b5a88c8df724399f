/*
 * Checks the numbers that set how hard a day is and what a match pays. DayCurve turns a day into a
 * value, ChallengeCatalogue reads such curves and other rules from JSON and refuses bad ones with
 * a list of problems, and MatchPay turns points, days, time or boss life into coins. The catalogue
 * tests take the game's own file text and spoil it by replacement. The pay tests use a fixed
 * record, so tuning the game's file does not move their sums.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Match;

public class ChallengeTests
{
    /// <summary>
    /// The line is start + perDay * day, so day 100 gives 0.6 + 0.5 = 1.1, day 1 is lifted to the
    /// floor and day 1000 is cut to the ceiling. In the last row the ceiling lies below the floor,
    /// and the floor wins.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.005f, 1f, 1.75f, 1, 1f)]
    [InlineData(0.6f, 0.005f, 1f, 1.75f, 100, 1.1f)]
    [InlineData(0.6f, 0.005f, 1f, 1.75f, 1000, 1.75f)]
    [InlineData(0.5f, 0.5f, 1f, 2f, 2, 1.5f)]
    [InlineData(1f, 0.1f, 1f, 0.5f, 10, 1f)]
    public void A_day_curve_is_the_clamped_line(float start, float perDay, float floor, float ceiling, int day, float expected) =>
        Assert.Equal(expected, new DayCurve { start = start, perDay = perDay, floor = floor, ceiling = ceiling }.At(day), 4);

    [Fact]
    public void The_game_and_the_copy_load_and_a_broken_file_lists_every_problem()
    {
        Assert.NotNull(ChallengeCatalogue.Default);
        Assert.Equal(50, ContentFixture.Challenge.shieldPerLevel);

        // Three faults go into one text, since the reader must report them all and not stop at the
        // first. Replace changes nothing when its text is not found, so these strings must match
        // the file's spacing and numbers exactly.
        var broken = ContentFixture.Read(ChallengeCatalogue.File)
            .Replace("\"enemyLife\": { \"start\": 0.6, \"perDay\": 0.0025, \"floor\": 1.0", "\"enemyLife\": { \"start\": 0.6, \"perDay\": 0.0025, \"floor\": 0")
            .Replace("\"bossEscorts\": [[]]", "\"bossEscorts\": [[\"minionNormal\"]]")
            .Replace("\"pointsPerCoinLost\": 18", "\"pointsPerCoinLost\": 0");
        var error = Assert.Throws<InvalidCatalogueException>(() => ChallengeCatalogue.Read(broken));
        Assert.Contains(error.Problems, p => p.Contains("enemyLife"));
        Assert.Contains(error.Problems, p => p.Contains("\"minionNormal\""));
        Assert.Contains(error.Problems, p => p.Contains("pay.pointsPerCoinLost"));

        // A setting that is left out, not just wrong, must also be refused, and reported once.
        var missing = ContentFixture.Read(ChallengeCatalogue.File).Replace("\"shieldPerLevel\": 50,", "");
        Assert.Single(Assert.Throws<InvalidCatalogueException>(() => ChallengeCatalogue.Read(missing)).Problems);
    }

    [Theory]
    [InlineData("ramDamage", true)]
    [InlineData("enemyLife", false)]
    [InlineData("rolledBossLife", false)]
    public void Only_the_ram_curve_may_ease_with_the_day(string curve, bool loads)
    {
        var json = System.Text.RegularExpressions.Regex.Replace(ContentFixture.Read(ChallengeCatalogue.File),
            $"(\"{curve}\": \\{{ \"start\": [0-9.]+, \"perDay\": )[0-9.]+", "${1}-0.1");
        // Guards the test itself: if the pattern no longer fits the file, the text stays as it was
        // and the checks below would prove nothing.
        Assert.Contains("-0.1", json);
        if (loads)
        {
            Assert.Equal(-0.1f, ChallengeCatalogue.Read(json).ramDamage.perDay);
        }
        else
        {
            Assert.Contains(Assert.Throws<InvalidCatalogueException>(() => ChallengeCatalogue.Read(json)).Problems, p => p.Contains(curve));
        }
    }

    static readonly MatchPayData Pay = new()
    {
        dayBonusPerDay = 250,
        pointsPerCoinWon = 6.75f,
        pointsPerCoinLost = 18f,
        lostBossShare = 1f,
        endlessCoinsPerPoint = 0.125f,
        endlessDayBonusPerMinute = 0.5f,
    };

    [Fact]
    public void Pay_keeps_the_old_won_and_lost_sums()
    {
        // Points are divided by the points per coin and rounded up: 1000 / 6.75 = 148.1 gives 149,
        // and 1000 / 18 = 55.6 gives 56. A win adds 250 for each day.
        Assert.Equal(250 + 149, MatchPay.Won(Pay, 1, 1000));
        Assert.Equal(56, MatchPay.Lost(Pay, 1000));
        // 250 times this day is far beyond an int, so the sum must stop at the largest int and not
        // wrap round to a negative one.
        Assert.Equal(int.MaxValue, MatchPay.Won(Pay, int.MaxValue, 0));
    }

    /// <summary>
    /// A win on day 25 pays 25 * 250 + 149 = 6399. Half the boss's life gives 3199.5, rounded up to
    /// 3200; a share of 0.001 gives about 6, so the lost day's 56 stands; a share above 1 counts as
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 56)]
    [InlineData(0.001f, 56)]
    [InlineData(0.5f, 3200)]
    [InlineData(1f, 6399)]
    [InlineData(3f, 6399)]
    public void A_lost_boss_day_pays_the_win_by_the_boss_life_taken_and_never_less_than_a_lost_day(float taken, int coins) =>
        Assert.Equal(coins, MatchPay.LostBossDay(Pay, 25, 1000, taken));

    /// <summary>
    /// The score gives 1000 * 0.125 = 125 coins. Time adds day * 250 * 0.5 for each minute, so day
    /// 30 adds 3750 after 60 seconds and day 0 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 0)]
    [InlineData(60, 30, 3750)]
    [InlineData(120, 30, 7500)]
    [InlineData(60, 0, 125)]
    public void Endless_pays_the_score_and_the_stored_day_by_the_minute(int seconds, int day, int fromTime) =>
        Assert.Equal(125 + fromTime, MatchPay.Endless(Pay, 1000, seconds, day));
}
