using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// Something drawn on a canvas: a picture or a text. Drawn in hierarchy order, later siblings on top;
/// pointers hit the topmost one that is a raycast target. The colour drawn is <see cref="Color"/>
/// times the tint of the button or slider that uses it, with the alpha of every canvas group above.
/// </summary>
public abstract class Graphic : UiBehaviour
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether pointers stop at this graphic.</summary>
    public abstract bool RaycastTarget { get; set; }

    /// <summary>The selectable whose state tints this graphic, if any.</summary>
    internal Selectable? TintedBy { get; set; }

    /// <summary>The tint of the selectable that targets this graphic, white otherwise.</summary>
    public Color Tint => TintedBy is { } selectable ? selectable.CurrentTint : Color.White;
}
