using System.Globalization;

namespace Wreckridge.Game.Garage;

/// <summary>
/// Numbers in the stats texts, written as the player's language writes them (1,5 in Portuguese, 1.5 in English).
/// Levels add float steps, so a value is cut to the three decimals the content's finest step needs: 2.6, not 2.6000001.
/// </summary>
static class StatsText
{
    static readonly CultureInfo Portuguese = CultureInfo.GetCultureInfo("pt-BR");

    static CultureInfo Culture(bool portuguese) => portuguese ? Portuguese : CultureInfo.InvariantCulture;

    public static string Number(float value, bool portuguese) => value.ToString("0.###", Culture(portuguese));

    public static string Number(int value, bool portuguese) => value.ToString(Culture(portuguese));
}
