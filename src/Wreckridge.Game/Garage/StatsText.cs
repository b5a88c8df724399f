using System.Globalization;

namespace Wreckridge.Game.Garage;

/// <summary>Numbers in the stats texts, written as the player's language writes them (1,5 in Portuguese, 1.5 in English).</summary>
static class TextoDeStats
{
    static readonly CultureInfo Portugues = CultureInfo.GetCultureInfo("pt-BR");

    static CultureInfo Cultura(bool portugues) => portugues ? Portugues : CultureInfo.InvariantCulture;

    public static string Numero(float valor, bool portugues) => valor.ToString(Cultura(portugues));

    public static string Numero(int valor, bool portugues) => valor.ToString(Cultura(portugues));
}
