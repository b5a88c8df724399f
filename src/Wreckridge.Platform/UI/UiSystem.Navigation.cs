using System.Numerics;
using Wreckridge.Platform.Input;

namespace Wreckridge.Platform.UI;

public sealed partial class UiSystem
{
    NavigationDirection? repeating;
    float repeatIn;

    /// <summary>The control keyboard and gamepad navigation is on; a pointer press clears it.</summary>
    public Selectable? Selected { get; private set; }

    /// <summary>Seconds a held direction waits before repeating, then between repeats (real time).</summary>
    public float RepeatDelay { get; set; } = 0.4f;

    public float RepeatInterval { get; set; } = 0.12f;

    /// <summary>What presses the selected control; a screen may widen it (menus add Space) and restores it when it goes.</summary>
    public InputAction SubmitAction { get; set; } = InputBindings.Submit;

    /// <summary>
    /// Puts navigation on a control (null clears it) and scrolls it into view; a control the pointer
    /// moved onto is already in view, and scrolling it further in would fight the wheel.
    /// </summary>
    public void Select(Selectable? selectable, bool scrollIntoView = true)
    {
        Selected = selectable;
        if (selectable is null || !scrollIntoView)
        {
            return;
        }
        for (var t = selectable.Transform.Parent; t is not null; t = t.Parent)
        {
            t.GameObject.GetComponent<ScrollView>()?.ScrollIntoView(selectable.RectTransform);
        }
    }

    void Navigate(float unscaledDelta)
    {
        if (Selected is not null && !IsCandidate(Selected))
        {
            Selected = null;
        }
        var pressed = Direction(pressedNow: true);
        var held = Direction(pressedNow: false) ?? StickDirection();
        if (pressed is { } now)
        {
            Step(now);
            repeating = now;
            repeatIn = RepeatDelay;
        }
        else if (held is { } still)
        {
            if (still != repeating)
            {
                Step(still);
                repeating = still;
                repeatIn = RepeatDelay;
            }
            else if ((repeatIn -= unscaledDelta) <= 0)
            {
                Step(still);
                repeatIn += RepeatInterval;
            }
        }
        else
        {
            repeating = null;
        }
        if (Input.WasPressed(SubmitAction))
        {
            if (Selected is null)
            {
                Select(FirstCandidate());
            }
            else
            {
                SubmitSelected();
            }
        }
    }

    NavigationDirection? Direction(bool pressedNow)
    {
        bool Active(InputAction action) => pressedNow ? Input.WasPressed(action) : Input.IsHeld(action);
        return Active(InputBindings.NavigateUp) ? NavigationDirection.Up
            : Active(InputBindings.NavigateDown) ? NavigationDirection.Down
            : Active(InputBindings.NavigateLeft) ? NavigationDirection.Left
            : Active(InputBindings.NavigateRight) ? NavigationDirection.Right
            : null;
    }

    NavigationDirection? StickDirection()
    {
        var stick = Input.LeftStick;
        if (stick.Length() < 0.5f)
        {
            return null;
        }
        return MathF.Abs(stick.X) > MathF.Abs(stick.Y)
            ? stick.X > 0 ? NavigationDirection.Right : NavigationDirection.Left
            : stick.Y > 0 ? NavigationDirection.Up : NavigationDirection.Down;
    }

    void Step(NavigationDirection direction)
    {
        if (Selected is null)
        {
            Select(FirstCandidate());
            return;
        }
        bool used;
        try
        {
            used = Selected.Move(direction);
        }
        catch (Exception error)
        {
            Report("navigation", error);
            return;
        }
        if (!used && Neighbour(Selected, direction) is { } next)
        {
            Select(next);
        }
    }

    void SubmitSelected()
    {
        try
        {
            Selected?.Submit();
        }
        catch (Exception error)
        {
            Report("submit", error);
        }
    }

    bool IsCandidate(Selectable selectable) =>
        selectable.Navigable && selectable.IsInteractable() && selectable.RectTransform.Canvas is { IsActiveAndEnabled: true };

    /// <summary>The control under the mouse if navigation can land there, otherwise the top-left one.</summary>
    Selectable? FirstCandidate()
    {
        if (mouse.Hover?.GetComponent<Selectable>() is { } hovered && IsCandidate(hovered))
        {
            return hovered;
        }
        Selectable? best = null;
        var bestRect = default(Rect);
        foreach (var selectable in selectables)
        {
            if (!IsCandidate(selectable))
            {
                continue;
            }
            var rect = selectable.RectTransform.ScreenRect;
            if (best is null || rect.Max.Y > bestRect.Max.Y + 0.5f
                || (MathF.Abs(rect.Max.Y - bestRect.Max.Y) <= 0.5f && rect.X < bestRect.X))
            {
                best = selectable;
                bestRect = rect;
            }
        }
        return best;
    }

    /// <summary>
    /// The control that lies furthest along the direction for how close it is: alignment over
    /// squared distance, so the next one in a row beats a nearer one off to the side.
    /// </summary>
    Selectable? Neighbour(Selectable from, NavigationDirection direction)
    {
        var origin = from.RectTransform.ScreenRect.Center;
        var axis = direction switch
        {
            NavigationDirection.Up => Vector2.UnitY,
            NavigationDirection.Down => -Vector2.UnitY,
            NavigationDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Selectable? best = null;
        var bestScore = 0f;
        foreach (var selectable in selectables)
        {
            if (selectable == from || !IsCandidate(selectable))
            {
                continue;
            }
            var toward = selectable.RectTransform.ScreenRect.Center - origin;
            var along = Vector2.Dot(toward, axis);
            if (along <= 0)
            {
                continue;
            }
            var score = along / toward.LengthSquared();
            if (score > bestScore)
            {
                best = selectable;
                bestScore = score;
            }
        }
        return best;
    }
}
