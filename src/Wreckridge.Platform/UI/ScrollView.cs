using System.Numerics;

namespace Wreckridge.Platform.UI;

/// <summary>
/// A window (the viewport, clipped) onto a larger content rectangle that the wheel, a drag or the
/// gamepad's right stick moves, always kept so the content covers the viewport (a content smaller
/// than the viewport sticks to its top or left edge). Navigation onto a control inside scrolls it into view.
/// </summary>
public sealed class ScrollView : UiBehaviour, IDragHandler, IScrollHandler
{
    public RectTransform? Viewport { get; set; }
    public RectTransform? Content { get; set; }
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>Viewport units one wheel notch moves.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Viewport units per second the right stick moves at full tilt.</summary>
    public float GamepadSpeed { get; set; } = 1500f;

    public void OnDrag(PointerEvent pointer)
    {
        if (Viewport is { } viewport)
        {
            MoveContent(Divide(pointer.Delta, viewport.ScreenScale));
        }
    }

    /// <summary>Turning the wheel away from the player shows what lies above (or, scrolling sideways only, to the left).</summary>
    public void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.ScrollDelta.Y * ScrollSensitivity;
        MoveContent(Vertical ? new Vector2(0, -notches) : new Vector2(notches, 0));
    }

    /// <summary>Moves the content by viewport units along the enabled axes, then keeps it in bounds; nothing while a canvas group locks it.</summary>
    public void MoveContent(Vector2 viewportUnits)
    {
        if (Viewport is not { } viewport || !CanvasGroup.AllowsInteraction(Transform))
        {
            return;
        }
        Shift(viewportUnits * viewport.ScreenScale);
        Clamp();
    }

    /// <summary>Scrolls the least distance that brings the target wholly into the viewport (its top or left edge first if it is larger).</summary>
    public void ScrollIntoView(RectTransform target)
    {
        if (Viewport is not { } viewport)
        {
            return;
        }
        var view = viewport.ScreenRect;
        var rect = target.ScreenRect;
        Shift(new Vector2(Fit(rect.X, rect.Max.X, view.X, view.Max.X, true),
            Fit(rect.Y, rect.Max.Y, view.Y, view.Max.Y, false)));
        Clamp();
    }

    /// <summary>Puts the content back in bounds; runs after layout every frame.</summary>
    public void Clamp()
    {
        if (Viewport is not { } viewport || Content is not { } content)
        {
            return;
        }
        var view = viewport.ScreenRect;
        var rect = content.ScreenRect;
        var x = rect.Width <= view.Width ? view.X - rect.X
            : rect.X > view.X ? view.X - rect.X
            : rect.Max.X < view.Max.X ? view.Max.X - rect.Max.X
            : 0;
        var y = rect.Height <= view.Height ? view.Max.Y - rect.Max.Y
            : rect.Max.Y < view.Max.Y ? view.Max.Y - rect.Max.Y
            : rect.Y > view.Y ? view.Y - rect.Y
            : 0;
        Shift(new Vector2(x, y));
    }

    protected override void OnEnable()
    {
        Ui.Add(this);
        GameObject.World.System<UiLayoutSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        Ui.Remove(this);
        GameObject.World.System<UiLayoutSystem>().Remove(this);
    }

    /// <summary>How far the content must move (screen pixels) for [min, max] to sit inside [from, to]; the leading edge wins.</summary>
    static float Fit(float min, float max, float from, float to, bool leadingIsMin)
    {
        if (max - min > to - from)
        {
            return leadingIsMin ? from - min : to - max;
        }
        return min < from ? from - min : max > to ? to - max : 0;
    }

    /// <summary>Moves the content by screen pixels along the enabled axes.</summary>
    void Shift(Vector2 screenPixels)
    {
        if (Content is not { } content || content.ParentRect is not { } parent)
        {
            return;
        }
        var delta = new Vector2(Horizontal ? screenPixels.X : 0, Vertical ? screenPixels.Y : 0);
        if (delta != Vector2.Zero)
        {
            content.AnchoredPosition += Divide(delta, parent.ScreenScale);
        }
    }

    static Vector2 Divide(Vector2 value, Vector2 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y);
}
