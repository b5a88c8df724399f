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
}
