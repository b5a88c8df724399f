/*
 * Pins down the text DataDoDia.Hoje() gives for the current day. The tests put a clock of their
 * own in the static Clock.Current, move it forward and compare the month/day/year text. Clock and
 * culture outlive a test, so both are saved when the class is built and put back in Dispose.
 */
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Daily;

/// <summary>The day changes come from the local calendar date of the clock, written the same in every culture.</summary>
public sealed class CalendarDateTests : IDisposable
{
    /// <summary>
    /// Read by the field initialiser, before a test body can replace the clock.
    /// </summary>
    readonly IClock antes = Clock.Current;
    readonly CultureInfo culturaAntes = CultureInfo.CurrentCulture;

    public void Dispose()
    {
        Clock.Current = antes;
        CultureInfo.CurrentCulture = culturaAntes;
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("pt-BR")]
    [InlineData("ar-SA")]
    [InlineData("fa-IR")]
    public void The_date_reads_month_day_year_without_zeros_whatever_the_culture(string cultura)
    {
        // German dates use points, and the Saudi and Iranian cultures default to non-Gregorian
        // calendars, so formatting by the current culture would fail here.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(cultura);
        Clock.Current = new ManualClock(new DateTime(2027, 3, 5, 9, 0, 0));
        Assert.Equal("3/5/2027", DataDoDia.Hoje());
    }

    [Fact]
    public void Midnight_in_the_clock_zone_turns_the_day_not_midnight_at_the_machine()
    {
        var toquio = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo");
        // 14:59 UTC is 23:59 in Tokyo (UTC+9); two minutes later it is 00:01 on 1 January there,
        // while UTC is still on 31 December.
        var relogio = new ZonedClock(new DateTimeOffset(2026, 12, 31, 14, 59, 0, TimeSpan.Zero), toquio);
        Clock.Current = relogio;
        Assert.Equal("12/31/2026", DataDoDia.Hoje());

        relogio.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal("1/1/2027", DataDoDia.Hoje());
    }

    [Fact]
    public void A_daylight_saving_change_keeps_one_date_per_calendar_day()
    {
        // New York springs forward at 2:00 on 8 March 2026 and falls back at 2:00 on 1 November.
        var novaYork = TimeZoneInfo.FindSystemTimeZoneById("America/New_York");
        // 4:00 UTC is 23:00 on 7 March in New York, so the 48 hourly samples split into 1, 23 and
        // 24: the 8th loses an hour.
        var relogio = new ZonedClock(new DateTimeOffset(2026, 3, 8, 4, 0, 0, TimeSpan.Zero), novaYork);
        Clock.Current = relogio;
        var dias = new List<string>();
        for (var hora = 0; hora < 48; hora++)
        {
            dias.Add(DataDoDia.Hoje());
            relogio.Advance(TimeSpan.FromHours(1));
        }
        Assert.Equal(["3/7/2026", "3/8/2026", "3/9/2026"], dias.Distinct());
        Assert.Equal(23, dias.Count(d => d == "3/8/2026"));

        // 4:00 UTC is now midnight in New York. The repeated hour gives 1 November 25 samples, and
        // the last 5 of the 30 fall on the 2nd.
        relogio = new ZonedClock(new DateTimeOffset(2026, 11, 1, 4, 0, 0, TimeSpan.Zero), novaYork);
        Clock.Current = relogio;
        var outono = new List<string>();
        for (var hora = 0; hora < 30; hora++)
        {
            outono.Add(DataDoDia.Hoje());
            relogio.Advance(TimeSpan.FromHours(1));
        }
        Assert.Equal(25, outono.Count(d => d == "11/1/2026"));
    }

    [Fact]
    public void A_shifted_clock_lands_on_the_day_asked_and_keeps_the_time_running()
    {
        var maquina = new ManualClock(new DateTime(2026, 12, 25, 23, 59, 30));
        // The date is replaced but the time of day, 23:59:30, stays. Advancing the underlying
        // clock by a minute therefore crosses midnight, and 2027 has no 29 February.
        var relogio = ShiftedClock.OnDate(maquina, new DateOnly(2027, 2, 28));
        Clock.Current = relogio;
        Assert.Equal("2/28/2027", DataDoDia.Hoje());
        maquina.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal("3/1/2027", DataDoDia.Hoje());
    }
}
