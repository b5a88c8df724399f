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

    /// <summary>
    /// The name with level as a card shows it: no-break spaces tie the name's last word, the dash,
    /// "LvL" and the number, so a wrapped name never leaves "0" or "LvL 0" alone on a line.
    /// </summary>
    public static string Unbroken(string nameWithLevel)
    {
        var at = nameWithLevel.LastIndexOf(" - LvL ", StringComparison.Ordinal);
        return at < 0 ? nameWithLevel : nameWithLevel[..at] + "\u00A0-\u00A0LvL\u00A0" + nameWithLevel[(at + 7)..];
    }
}
