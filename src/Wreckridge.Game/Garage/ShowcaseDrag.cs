using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>An invisible surface behind the menu: dragging across empty space turns the garage display.</summary>
public sealed class ShowcaseDrag : UiBehaviour, IDragHandler
{
    public ShowcaseSpin? spin;

    /// <summary>Degrees per reference pixel dragged.</summary>
    public float degreesPerPixel = 0.4f;

    public void OnDrag(PointerEvent pointer)
    {
        var scale = RectTransform.ScreenScale.X;
        spin?.Spin(-pointer.Delta.X / (scale == 0 ? 1 : scale) * degreesPerPixel);
    }
}
