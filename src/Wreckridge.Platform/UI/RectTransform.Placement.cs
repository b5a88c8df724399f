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
            var factor = canvas.ScaleFactor;
            var size = canvas.ScreenSize / factor;
            return new Placement(pivot * size * factor, new Vector2(factor), size, pivot);
        }
        ResolveInParent(out var parent, out var anchorPoint, out var ownSize);
        return Place(parent, anchorPoint, ownSize);
    }

    /// <summary>
    /// The placement under a parent already resolved, for a walk down the hierarchy that would
    /// otherwise walk back up to the canvas at every element.
    /// </summary>
    internal Placement ResolveUnder(in Placement parent)
    {
        Anchor(parent, out var anchorPoint, out var ownSize);
        return Place(parent, anchorPoint, ownSize);
    }

    Placement Place(in Placement parent, Vector2 anchorPoint, Vector2 ownSize)
    {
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
        Anchor(parent, out anchorPoint, out size);
    }

    void Anchor(in Placement parent, out Vector2 anchorPoint, out Vector2 size)
    {
        var parentMin = -parent.Pivot * parent.Size;
        var from = parentMin + anchorMin * parent.Size;
        var to = parentMin + anchorMax * parent.Size;
        size = to - from + sizeDelta;
        anchorPoint = from + (to - from) * pivot;
    }
}
