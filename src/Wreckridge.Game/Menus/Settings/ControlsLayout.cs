using System.Numerics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The design layout of the match's movable sticks, shared by the HUD and the layout editor's copies so
/// the ids and the places agree: the fixed movement stick at the lower left, the aim stick at the lower right.
/// </summary>
public static class ControlsLayout
{
    public sealed record Control(string Id, Vector2 Anchor, Vector2 Position);

    public const float Zone = 520;
    public const float Base = 240;
    public const float Handle = 110;

    public static readonly Control Movement = new("JoystickFixed", new Vector2(0, 0), new Vector2(300, 300));
    public static readonly Control Mira = new("JoystickAim", new Vector2(1, 0), new Vector2(-300, 300));

    public static void Place(RectTransform rect, Control control)
    {
        rect.AnchorMin = control.Anchor;
        rect.AnchorMax = control.Anchor;
        rect.AnchoredPosition = control.Position;
    }

    /// <summary>The match's sticks under the same ids, for the HUD's layout manager.</summary>
    public static ScreenObject[] ForMatch(RectTransform movement, RectTransform mira) =>
    [
        new() { idObject = Movement.Id, objTF = movement },
        new() { idObject = Mira.Id, objTF = mira },
    ];
}
