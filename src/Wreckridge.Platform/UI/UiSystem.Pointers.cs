/*
 * Turns the mouse and each finger into hover, press, drag, click and wheel calls on UI objects.
 * The mouse and every touch own a track that lives across frames, and both update methods push it
 * through the same Hover, Press, Drag and Release steps. Raycast must already have this frame's
 * graphics, since its hit decides who is called. Press fixes the targets that Drag and Release use
 * later, so moving over other elements does not redirect them.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.Platform.UI;

public sealed partial class UiSystem
{
    readonly PointerTrack mouse = new(PointerEvent.MouseId);
    readonly List<PointerTrack> touches = [];
    bool mouseKnown;

    /// <summary>Screen pixels a press must travel before it becomes a drag, so a shaky tap still clicks.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>
    /// The desktop's aim and fire toward the pointer: the fire action held, its left mouse button only
    /// when it went down over no UI.
    /// </summary>
    public bool IsMouseAiming =>
        (mouse.Aiming && FireAction.HasMouseButton(MouseButton.Left)) || FireAction.IsHeld(Input.Source, leftMouse: false);

    /// <summary>What fires toward the pointer; the player may rebind it.</summary>
    public InputAction FireAction { get; set; } = InputBindings.Fire;

    void UpdateMouse()
    {
        var position = Input.MousePosition;
        // The first reading is stored before MoveTo runs, so the pointer does not start with a
        // jump from the default position.
        if (!mouseKnown)
        {
            mouse.Event.Position = position;
            mouseKnown = true;
        }
        mouse.MoveTo(position);
        var hit = Raycast(position);
        Hover(mouse, PointerCalls.FindTarget(hit, PointerCall.Enter));
        var down = Input.Source.IsMouseButtonDown(MouseButton.Left);
        var wentDown = Input.Source.WasMouseButtonPressed(MouseButton.Left);
        // Testing both flags keeps a click shorter than a frame: with wentDown true and down
        // already false, the mouse is pressed here and released below in the same update.
        if (!mouse.Event.IsPressed && (down || wentDown))
        {
            Press(mouse, hit);
        }
        if (mouse.Event.IsPressed)
        {
            Drag(mouse);
            if (!down)
            {
                Release(mouse, hit);
            }
        }
        var wheel = Input.Source.WheelDelta;
        if (wheel != 0 && float.IsFinite(wheel))
        {
            mouse.Event.ScrollDelta = new Vector2(0, wheel);
            PointerCalls.Send(PointerCalls.FindTarget(hit, PointerCall.Scroll), PointerCall.Scroll, mouse.Event);
            mouse.Event.ScrollDelta = Vector2.Zero;
        }
    }

    void UpdateTouches()
    {
        foreach (var track in touches)
        {
            track.Seen = false;
        }
        var fingers = Input.Source.Touches;
        for (var i = 0; i < fingers.Count; i++)
        {
            var touch = fingers[i];
            var position = Input.ToScreen(touch.Position);
            var hit = Raycast(position);
            var track = FindTouch(touch.Id);
            if (track is null)
            {
                track = new PointerTrack(touch.Id);
                track.Event.Position = position;
                touches.Add(track);
                Hover(track, PointerCalls.FindTarget(hit, PointerCall.Enter));
                Press(track, hit);
            }
            else
            {
                track.MoveTo(position);
                Hover(track, PointerCalls.FindTarget(hit, PointerCall.Enter));
                Drag(track);
            }
            track.Seen = true;
        }
        // Fingers missing from this frame's list have lifted. They are released at their last
        // known position, and walking backwards keeps RemoveAt from shifting a track not yet
        // visited.
        for (var i = touches.Count - 1; i >= 0; i--)
        {
            var track = touches[i];
            if (!track.Seen)
            {
                Release(track, Raycast(track.Event.Position));
                Hover(track, null);
                touches.RemoveAt(i);
            }
        }
    }

    PointerTrack? FindTouch(int id)
    {
        foreach (var track in touches)
        {
            if (track.Event.PointerId == id)
            {
                return track;
            }
        }
        return null;
    }

    void Hover(PointerTrack track, GameObject? target)
    {
        if (track.Hover == target)
        {
            return;
        }
        PointerCalls.Send(track.Hover, PointerCall.Exit, track.Event);
        track.Hover = target;
        PointerCalls.Send(target, PointerCall.Enter, track.Event);
    }

    void Press(PointerTrack track, GameObject? hit)
    {
        var pointer = track.Event;
        // Cleared before Down is sent, so a control that a Down handler selects stays selected.
        Selected = null;
        pointer.IsPressed = true;
        pointer.PressPosition = pointer.Position;
        pointer.UseDragThreshold = true;
        // An element that handles only Click still becomes the press target, because Release
        // clicks nothing but this target.
        pointer.PressTarget = PointerCalls.FindTarget(hit, PointerCall.Down) ?? PointerCalls.FindTarget(hit, PointerCall.Click);
        track.Drag = PointerCalls.FindTarget(hit, PointerCall.Drag);
        track.EligibleForClick = true;
        // Stays set until Release, so a mouse press that began over nothing keeps aiming while it
        // crosses UI.
        track.Aiming = !pointer.IsTouch && hit is null;
        PointerCalls.Send(pointer.PressTarget, PointerCall.Down, pointer);
    }

    void Drag(PointerTrack track)
    {
        var pointer = track.Event;
        if (track.Drag is null || pointer.Delta == Vector2.Zero)
        {
            return;
        }
        if (!pointer.IsDragging)
        {
            var travelled = Vector2.Distance(pointer.Position, pointer.PressPosition);
            // With a threshold of 10, a press at (100, 100) moved to (106, 108) has travelled
            // exactly 10 and starts dragging; (105, 108) does not.
            if (pointer.UseDragThreshold && travelled < DragThreshold)
            {
                return;
            }
            pointer.IsDragging = true;
            PointerCalls.Send(track.Drag, PointerCall.BeginDrag, pointer);
            // When the drag belongs to another element than the press, the pressed one gets its Up
            // now and loses the click. An element that takes both keeps its click.
            if (pointer.PressTarget != track.Drag)
            {
                PointerCalls.Send(pointer.PressTarget, PointerCall.Up, pointer);
                pointer.PressTarget = null;
                track.EligibleForClick = false;
            }
        }
        PointerCalls.Send(track.Drag, PointerCall.Drag, pointer);
    }

    void Release(PointerTrack track, GameObject? hit)
    {
        var pointer = track.Event;
        var pressed = pointer.PressTarget;
        PointerCalls.Send(pressed, PointerCall.Up, pointer);
        // The release must land on the pressed element: pressing one button and letting go over
        // another sends Up but no Click.
        if (track.EligibleForClick && pressed is not null && PointerCalls.FindTarget(hit, PointerCall.Click) == pressed)
        {
            PointerCalls.Send(pressed, PointerCall.Click, pointer);
        }
        // IsDragging is cleared only after this, so Up and Click handlers can still tell that a
        // drag was under way.
        if (pointer.IsDragging)
        {
            PointerCalls.Send(track.Drag, PointerCall.EndDrag, pointer);
        }
        pointer.IsPressed = false;
        pointer.IsDragging = false;
        pointer.PressTarget = null;
        track.Drag = null;
        track.Aiming = false;
    }
}
