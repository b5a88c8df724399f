using System.Numerics;

namespace Wreckridge.Platform.UI;

public sealed partial class RectTransform
{
    /// <summary>An element resolved against the screen: where its pivot lands, its scale, size and pivot.</summary>
    internal readonly record struct Placement(Vector2 Origin, Vector2 Scale, Vector2 Size, Vector2 Pivot)
    {
        public Rect ScreenRect
        {
            get
            {
                var a = Origin + Scale * (-Pivot * Size);
                var b = Origin + Scale * ((Vector2.One - Pivot) * Size);
                return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            }
        }
    }

    /// <summary>Walks up to the canvas; hierarchies are a few levels deep, so nothing is cached.</summary>
    internal Placement Resolve()
    {
        var canvas = GameObject.GetComponent<Canvas>();
        if (canvas is not null)
        {
            var size = canvas.Size;
            return new Placement(pivot * size * canvas.ScaleFactor, new Vector2(canvas.ScaleFactor), size, pivot);
        }
        ResolveInParent(out var parent, out var anchorPoint, out var ownSize);
        var scale = parent.Scale * Vectors.Xy(Transform.LocalScale);
        return new Placement(parent.Origin + parent.Scale * (anchorPoint + AnchoredPosition), scale, ownSize, pivot);
    }

    /// <summary>
    /// The parent's placement, the point of the parent's rectangle the anchored position starts from
    /// (in the parent's units, relative to its pivot) and this element's size.
    /// </summary>
    void ResolveInParent(out Placement parent, out Vector2 anchorPoint, out Vector2 size)
    {
        parent = ParentRect?.Resolve() ?? new Placement(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var parentMin = -parent.Pivot * parent.Size;
        var from = parentMin + anchorMin * parent.Size;
        var to = parentMin + anchorMax * parent.Size;
        size = to - from + sizeDelta;
        anchorPoint = from + (to - from) * pivot;
    }
}
