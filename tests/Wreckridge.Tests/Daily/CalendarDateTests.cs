/*
 * Checks the date text that DayClock.Today makes from the current clock, across cultures, time
 * zones and clock changes. Each test puts its own clock in Clock.Current, reads the date and in
 * most cases moves the clock on to read it again. Clock and culture are shared ambient state, so
 * both are saved when the test object is created and restored in Dispose.
 */
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Daily;

/// <summary>The day changes come from the local calendar date of the clock, written the same in every culture.</summary>
public sealed class CalendarDateTests : IDisposable
{
    readonly IClock before = Clock.Current;
    readonly CultureInfo cultureBefore = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        Clock.Current = before;
        CultureInfo.CurrentCulture = cultureBefore;
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("pt-BR")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void The_date_reads_month_day_year_without_zeros_whatever_the_culture(string culture)
    {
        // These cultures differ in date order and separators, and ar-SA and fa-IR default to
        // calendars other than the Gregorian, so formatting by the current culture would give
        // another text.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        Clock.Current = new ManualClock(new DateTime(2027, 3, 5, 9, 0, 0));
        Assert.Equal("3/5/2027", DayClock.Today());
    }

    [Fact]
    public void Midnight_in_the_clock_zone_turns_the_day_not_midnight_at_the_machine()
    {
        var tokyo = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // 14:59 UTC is 23:59 in Tokyo. Two minutes later it is 1 January there and still 31
        // December in UTC.
        var clock = new ZonedClock(new DateTimeOffset(2026, 12, 31, 14, 59, 0, TimeSpan.Zero), tokyo);
        Clock.Current = clock;
        Assert.Equal("12/31/2026", DayClock.Today());

        clock.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal("1/1/2027", DayClock.Today());
    }

    [Fact]
    public void A_daylight_saving_change_keeps_one_date_per_calendar_day()
    {
        // New York springs forward at 2:00 on 8 March 2026 and falls back at 2:00 on 1 November.
        var newYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        // 4:00 UTC is 23:00 on 7 March in New York. The 48 hourly samples give one on that day, 23
        // on the shortened 8 March and 24 on 9 March.
        var clock = new ZonedClock(new DateTimeOffset(2026, 3, 8, 4, 0, 0, TimeSpan.Zero), newYork);
        Clock.Current = clock;
        var days = new List<string>();
        for (var hour = 0; hour < 48; hour++)
        {
            days.Add(DayClock.Today());
            clock.Advance(TimeSpan.FromHours(1));
        }
        Assert.Equal(["3/7/2026", "3/8/2026", "3/9/2026"], days.Distinct());
        Assert.Equal(23, days.Count(d => d == "3/8/2026"));

        // Summer time still holds here, so 4:00 UTC is midnight in New York. The repeated hour
        // gives 1 November 25 samples, and the other five fall on the next day.
        clock = new ZonedClock(new DateTimeOffset(2026, 11, 1, 4, 0, 0, TimeSpan.Zero), newYork);
        Clock.Current = clock;
        var autumn = new List<string>();
        for (var hour = 0; hour < 30; hour++)
        {
            autumn.Add(DayClock.Today());
            clock.Advance(TimeSpan.FromHours(1));
        }
        Assert.Equal(25, autumn.Count(d => d == "11/1/2026"));
    }

    [Fact]
    public void A_shifted_clock_lands_on_the_day_asked_and_keeps_the_time_running()
    {
        var machine = new ManualClock(new DateTime(2026, 12, 25, 23, 59, 30));
        // Only the date is shifted and the time of day stays 23:59:30, so a minute is enough to
        // pass midnight. 2027 has no 29 February.
        var clock = ShiftedClock.OnDate(machine, new DateOnly(2027, 2, 28));
        Clock.Current = clock;
        Assert.Equal("2/28/2027", DayClock.Today());
        // It is the underlying clock that moves; the shifted one has to follow it.
        machine.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal("3/1/2027", DayClock.Today());
    }
}
