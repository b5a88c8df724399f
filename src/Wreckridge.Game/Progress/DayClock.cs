using System.Globalization;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Progress;

/// <summary>
/// Today as the day changes compare it: the local calendar date of the clock, written "M/d/yyyy"
/// with the invariant culture, so a machine set to another culture never writes another separator.
/// </summary>
public static class DataDoDia
{
    public const string Formato = "M/d/yyyy";

    public static string Hoje() => Texto(Clock.Now);

    public static string Texto(DateTime quando) => quando.ToString(Formato, CultureInfo.InvariantCulture);
}
