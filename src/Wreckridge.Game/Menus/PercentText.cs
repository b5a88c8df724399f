using System.Globalization;

namespace Wreckridge.Game.Menus;

/// <summary>A loader's progress as the bar and its "NN.NN% " text: the loader stops at 0.9 until activation, so 0.9 reads full.</summary>
public static class TextoDePorcentagem
{
    public static float Fracao(float progresso) => Math.Clamp(progresso / 0.9f, 0f, 1f);

    /// <summary>Two decimals in the given number format (the boot keeps the system's separator).</summary>
    public static string Formatar(float fracao, CultureInfo formato) => (fracao * 100f).ToString("F2", formato) + "% ";

    /// <summary>Two decimals always with a point (the map loader's text).</summary>
    public static string FormatarComPonto(float fracao) => Formatar(fracao, CultureInfo.CurrentCulture).Replace(',', '.');
}
