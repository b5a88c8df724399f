using System.Globalization;

namespace Wreckridge.Game.Menus;

/// <summary>A loader's progress as the bar and its "NN.NN% " text: the loader stops at 0.9 until activation, so 0.9 reads full.</summary>
public static class PercentText
{
    public static float Fraction(float progress) => Math.Clamp(progress / 0.9f, 0f, 1f);

    /// <summary>Two decimals in the given number format (the boot keeps the system's separator).</summary>
    public static string Format(float fraction, CultureInfo format) => (fraction * 100f).ToString("F2", format) + "% ";

    /// <summary>Two decimals always with a point (the map loader's text).</summary>
    public static string FormatWithPoint(float fraction) => Format(fraction, CultureInfo.CurrentCulture).Replace(',', '.');
}
