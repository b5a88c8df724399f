using System.Globalization;

namespace Wreckridge.Game.Progress;

/// <summary>The price and name-with-level texts the three catalogue records share.</summary>
static class TextoDeItem
{
    /// <summary>"$" and the price grouped by three with points: 2500 reads $2.500.</summary>
    public static string Preco(int precoLoja) =>
        "$" + precoLoja.ToString("#,##0", CultureInfo.InvariantCulture).Replace(',', '.');

    public static string ComLevel(string nome, int nivel) =>
        nome + " - LvL " + nivel.ToString(CultureInfo.InvariantCulture);
}
