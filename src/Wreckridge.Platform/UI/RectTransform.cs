using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>
/// Where a UI element sits inside its parent's rectangle. The anchors mark points of the parent's
/// rectangle (0..1 on each axis; apart they stretch the element), the pivot is the element's own
/// reference point, the anchored position is the pivot's offset from the anchor point, and the size
/// delta is added to the anchors' span. The anchored position is the object's local position and the
/// scale its local scale, so tweens of either move or pulse UI as they do anything else; rotation is
/// not used. Screen space is pixels from the window's lower-left corner, y up; an element's place
/// there is <see cref="ScreenPosition"/> (its transform's world position is not in screen pixels).
/// </summary>
public sealed partial class RectTransform : Component
{
    static readonly Vector2 Half = new(0.5f);
    Vector2 anchorMin = Half;
    Vector2 anchorMax = Half;
    Vector2 pivot = Half;
    Vector2 sizeDelta = new(100);

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => anchorMin = Vectors.Finite(value, anchorMin, nameof(AnchorMin));
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => anchorMax = Vectors.Finite(value, anchorMax, nameof(AnchorMax));
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => pivot = Vectors.Finite(value, pivot, nameof(Pivot));
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => sizeDelta = Vectors.Finite(value, sizeDelta, nameof(SizeDelta));
    }

    public Vector2 AnchoredPosition
    {
        get => Vectors.Xy(Transform.LocalPosition);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The parent's rect transform; null at a canvas or outside any UI.</summary>
    public RectTransform? ParentRect =>
        GameObject.GetComponent<Canvas>() is null ? Transform.Parent?.GameObject.GetComponent<RectTransform>() : null;

    /// <summary>The canvas at the root of this element's hierarchy, if any.</summary>
    public Canvas? Canvas
    {
        get
        {
            for (var rect = this; rect is not null; rect = rect.ParentRect)
            {
                if (rect.GameObject.GetComponent<Canvas>() is { } canvas)
                {
                    return canvas;
                }
            }
            return null;
        }
    }

    /// <summary>Width and height in this element's own units (before its scale).</summary>
    public Vector2 Size => Resolve().Size;

    /// <summary>This element's rectangle in its own units, relative to its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var placement = Resolve();
            return new Rect(-placement.Pivot.X * placement.Size.X, -placement.Pivot.Y * placement.Size.Y,
                placement.Size.X, placement.Size.Y);
        }
    }

    /// <summary>The rectangle it covers on screen, in pixels.</summary>
    public Rect ScreenRect => Resolve().ScreenRect;

    /// <summary>Screen pixels per unit of this element's own size (canvas scale times every local scale).</summary>
    public Vector2 ScreenScale => Resolve().Scale;

    /// <summary>The pivot on screen; setting it moves the anchored position to put the pivot there.</summary>
    public Vector2 ScreenPosition
    {
        get => Resolve().Origin;
        set
        {
            ResolveInParent(out var parent, out var anchorPoint, out _);
            var inParent = SafeDivide(value - parent.Origin, parent.Scale);
            AnchoredPosition = inParent - anchorPoint;
        }
    }

    /// <summary>A screen point in this element's own units, relative to its pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        var placement = Resolve();
        return SafeDivide(screenPoint - placement.Origin, placement.Scale);
    }

    /// <summary>Sets the size delta so the element ends up this big, whatever its anchors span.</summary>
    public void SetSize(Vector2 size)
    {
        ResolveInParent(out _, out _, out var resolved);
        SizeDelta += size - resolved;
    }

    /// <summary>Stretches the element over its whole parent.</summary>
    public void FillParent()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    static Vector2 SafeDivide(Vector2 value, Vector2 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y);
}
