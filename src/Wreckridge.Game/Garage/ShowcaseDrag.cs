using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>An invisible surface behind the menu: dragging across empty space turns the garage display.</summary>
public sealed class ArrastoDaVitrine : UiBehaviour, IDragHandler
{
    public GiroDaVitrine? giro;

    /// <summary>Degrees per reference pixel dragged.</summary>
    public float grausPorPixel = 0.4f;

    public void OnDrag(PointerEvent pointer)
    {
        var escala = RectTransform.ScreenScale.X;
        giro?.Girar(-pointer.Delta.X / (escala == 0 ? 1 : escala) * grausPorPixel);
    }
}
