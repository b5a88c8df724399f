using System.Globalization;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Today as the day changes compare it: the local calendar date of the clock, written "M/d/yyyy"
/// with the invariant culture, so a machine set to another culture never writes another separator.
/// </summary>
public static class DayClock
{
    public const string Format = "M/d/yyyy";

    public static string Today() => ToText(Clock.Now);

    public static string ToText(DateTime moment) => moment.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>
    /// True when <paramref name="day"/> is a later calendar day than <paramref name="latest"/>, the latest
    /// day stored; a clock set back never counts as a new day. Nothing stored, or a stored text that is no
    /// date, counts as long ago, as a plain comparison of the texts did.
    /// </summary>
    public static bool IsAfter(string day, string latest) =>
        !TryRead(latest, out var stored) || !TryRead(day, out var current) || current > stored;

    static bool TryRead(string text, out DateOnly day) =>
        DateOnly.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);
}
