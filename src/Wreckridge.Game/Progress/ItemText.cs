using System.Globalization;

namespace Wreckridge.Game.Progress;

/// <summary>The price and name-with-level texts the three catalogue records share.</summary>
static class ItemText
{
    /// <summary>"$" and the price grouped by three with points: 2500 reads $2.500.</summary>
    public static string Price(int shopPrice) =>
        "$" + shopPrice.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    public static string WithLevel(string name, int level) =>
        name + " - LvL " + level.ToString(CultureInfo.InvariantCulture);
}
