using System.Numerics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The design layout of the match's movable sticks, shared by the HUD and the layout editor's copies so
/// the ids and the places agree: the fixed movement stick at the lower left, the aim stick at the lower right.
/// </summary>
public static class LayoutDosControles
{
    public sealed record Controle(string Id, Vector2 Ancora, Vector2 Posicao);

    public const float Zona = 520;
    public const float Base = 240;
    public const float Alca = 110;

    public static readonly Controle Movimento = new("JoystickFixed", new Vector2(0, 0), new Vector2(300, 300));
    public static readonly Controle Mira = new("JoystickAim", new Vector2(1, 0), new Vector2(-300, 300));

    public static void Colocar(RectTransform rect, Controle controle)
    {
        rect.AnchorMin = controle.Ancora;
        rect.AnchorMax = controle.Ancora;
        rect.AnchoredPosition = controle.Posicao;
    }

    /// <summary>The match's sticks under the same ids, for the HUD's layout manager.</summary>
    public static ObjetoTela[] DaPartida(RectTransform movimento, RectTransform mira) =>
    [
        new() { idObject = Movimento.Id, objTF = movimento },
        new() { idObject = Mira.Id, objTF = mira },
    ];
}
