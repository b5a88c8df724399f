/*
 * Runs the login reward, the mission draw and the bonus allowance through dates that move back and
 * forth. Each keeps its latest day in PlayerPrefs, under lastDay, lastDayMission and
 * rewardedBonusDay, and grants again only once the date passes it. An earlier date must not
 * overwrite that stored day, or returning to the later date would pay twice. xUnit builds a new
 * instance per test, so the fixture gives each one an empty store.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

/// <summary>A player who sets the clock back gets no login reward, missions or bonuses twice.</summary>
public sealed class ClockSetBackTests : IDisposable
{
    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Noon keeps the time of day out of these tests, so only the calendar date differs between
    /// steps.
    /// </summary>
    void On(int month, int day, int year = 2026) => f.TestClock.Set(new DateTime(year, month, day, 12, 0, 0));

    /// <summary>
    /// The year and month rows fail under plain text comparison: "10/1/2026" sorts before
    /// "9/30/2026" as text but is the later date. An empty or unreadable stored day counts as no
    /// day yet, so the date is new.
    /// </summary>
    [Theory]
    [InlineData("12/25/2026", "12/24/2026", true)]
    [InlineData("12/24/2026", "12/24/2026", false)]
    [InlineData("12/23/2026", "12/24/2026", false)]
    [InlineData("1/1/2027", "12/31/2026", true)]
    [InlineData("12/31/2026", "1/1/2027", false)]
    [InlineData("10/1/2026", "9/30/2026", true)]
    [InlineData("9/30/2026", "10/1/2026", false)]
    [InlineData("12/24/2026", "", true)]
    [InlineData("12/24/2026", "not a date", true)]
    public void A_day_is_new_only_when_it_is_a_later_calendar_date(string day, string latest, bool after) =>
        Assert.Equal(after, DayClock.IsAfter(day, latest));

    [Fact]
    public void Alternating_two_dates_pays_each_once_and_the_next_reward_waits_for_the_day_after_the_latest()
    {
        var paid = 0;
        // Of eleven logins, the first on the 24th and the first on the 25th pay; the other nine
        // are not later than the stored 25th.
        for (var start = 0; start < 11; start++)
        {
            paid += DailyRewardSystem.LoggedInNewDay(start % 2 == 0 ? "12/24/2026" : "12/25/2026") ? 1 : 0;
        }
        Assert.Equal(2, paid);
        Assert.Equal("12/25/2026", PlayerPrefs.GetString("lastDay"));

        Assert.False(DailyRewardSystem.LoggedInNewDay("6/1/2020"));
        Assert.Equal("12/25/2026", PlayerPrefs.GetString("lastDay"));
        Assert.True(DailyRewardSystem.LoggedInNewDay("12/26/2026"));
        Assert.Equal(3, PlayerPrefs.GetInt("diasLogados"));
    }

    [Fact]
    public void A_clock_set_back_draws_no_fresh_missions_until_a_later_day()
    {
        On(12, 25);
        f.Manager();
        Assert.All(MissionFixture.Ids(), id => Assert.NotEqual("", id));
        // Emptying the slots makes a redraw visible, since a draw fills free slots only.
        for (var n = 0; n < DailyMissions.SlotCount; n++)
        {
            PlayerPrefs.SetString("idm" + n, "");
        }

        On(12, 24);
        f.Manager();
        On(12, 25);
        f.Manager();
        Assert.All(MissionFixture.Ids(), id => Assert.Equal("", id));
        Assert.Equal("12/25/2026", PlayerPrefs.GetString("lastDayMission"));

        On(12, 26);
        f.Manager();
        Assert.All(MissionFixture.Ids(), id => Assert.NotEqual("", id));
    }

    [Fact]
    public void The_bonus_cap_stays_spent_when_the_clock_goes_back_and_taking_then_never_moves_its_day_back()
    {
        var allowance = new BonusAllowance(3);
        On(12, 25);
        allowance.Take();
        allowance.Take();

        On(12, 24);
        Assert.Equal(1, allowance.Left);
        // This take on the 24th uses the last of the three bonuses counted for the 25th, so the
        // 25th has none left when it returns.
        allowance.Take();
        Assert.False(allowance.AnyLeft);
        Assert.Equal("12/25/2026", PlayerPrefs.GetString("rewardedBonusDay"));

        On(12, 25);
        Assert.False(allowance.AnyLeft);
        On(12, 26);
        Assert.Equal(3, allowance.Left);
    }
}
