namespace Wreckridge.Platform.Core;

/// <summary>
/// Another clock moved by a fixed span: the time of day still runs, but on the calendar day asked
/// for, as when a player sets the date by hand.
/// </summary>
public sealed class ShiftedClock(IClock inner, TimeSpan shift) : IClock
{
    public DateTime Now => inner.Now + shift;

    /// <summary>A clock on <paramref name="date"/> whose time of day runs with <paramref name="inner"/>.</summary>
    public static ShiftedClock OnDate(IClock inner, DateOnly date) =>
        new(inner, date.ToDateTime(TimeOnly.MinValue) - inner.Now.Date);
}
