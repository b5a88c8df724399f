/*
 * Routes a pointer event to components in two steps. FindTarget climbs from the hit object to the
 * nearest one that can take the call, and Send then runs the handlers on that single object
 * without climbing further. Both filter through IsLive and Handles, and Send tests again because a
 * handler may have been switched off in between. No state is kept here.
 */
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>The pointer events, and how each finds and reaches its handlers.</summary>
enum PointerCall
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

static class PointerCalls
{
    /// <summary>The hit object or its nearest ancestor with an active handler for the call.</summary>
    public static GameObject? FindTarget(GameObject? start, PointerCall call)
    {
        // The start object is tried first; a null start skips the loop and gives null.
        for (var t = start?.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                // A disabled handler doesn't end the climb, so an ancestor can still take the
                // call.
                if (IsLive(components[i]) && Handles(components[i], call))
                {
                    return t.GameObject;
                }
            }
        }
        return null;
    }

    /// <summary>Calls every active handler for the call on the target; a failing handler is logged and the rest still run.</summary>
    public static void Send(GameObject? target, PointerCall call, PointerEvent pointer)
    {
        // A target can be held across frames, as PointerTrack does with Hover and Drag, so it may
        // be destroyed by now.
        if (target is null || target.IsDestroyed)
        {
            return;
        }
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Tested just before each call, so a handler that disables a later component keeps it
            // from hearing this event.
            if (!IsLive(component) || !Handles(component, call))
            {
                continue;
            }
            try
            {
                Invoke(component, call, pointer);
            }
            catch (Exception error)
            {
                // The name comes from the enum member: a failure in OnPointerDown is logged as
                // OnDown.
                Services.Log.Error($"{component.GetType().Name}.On{call} on {target.Name} failed: {error}", "ui");
            }
        }
    }

    /// <summary>
    /// A Behaviour answers for its own enabled state; other components follow their object's active
    /// state.
    /// </summary>
    static bool IsLive(Component component) =>
        component is Behaviour behaviour ? behaviour.IsActiveAndEnabled : component.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Scroll is the fallback here and in Invoke, so a new enum member needs its own case in both.
    /// </summary>
    static bool Handles(Component component, PointerCall call) => call switch
    {
        PointerCall.Enter or PointerCall.Exit => component is IPointerHoverHandler,
        PointerCall.Down => component is IPointerDownHandler,
        PointerCall.Up => component is IPointerUpHandler,
        PointerCall.Click => component is IPointerClickHandler,
        PointerCall.BeginDrag => component is IBeginDragHandler,
        PointerCall.Drag => component is IDragHandler,
        PointerCall.EndDrag => component is IEndDragHandler,
        _ => component is IScrollHandler,
    };

    /// <summary>
    /// The casts are unchecked, so Handles must have accepted the same component and call first.
    /// </summary>
    static void Invoke(Component component, PointerCall call, PointerEvent pointer)
    {
        switch (call)
        {
            case PointerCall.Enter:
                ((IPointerHoverHandler)component).OnPointerEnter(pointer);
                break;
            case PointerCall.Exit:
                ((IPointerHoverHandler)component).OnPointerExit(pointer);
                break;
            case PointerCall.Down:
                ((IPointerDownHandler)component).OnPointerDown(pointer);
                break;
            case PointerCall.Up:
                ((IPointerUpHandler)component).OnPointerUp(pointer);
                break;
            case PointerCall.Click:
                ((IPointerClickHandler)component).OnPointerClick(pointer);
                break;
            case PointerCall.BeginDrag:
                ((IBeginDragHandler)component).OnBeginDrag(pointer);
                break;
            case PointerCall.Drag:
                ((IDragHandler)component).OnDrag(pointer);
                break;
            case PointerCall.EndDrag:
                ((IEndDragHandler)component).OnEndDrag(pointer);
                break;
            default:
                ((IScrollHandler)component).OnScroll(pointer);
                break;
        }
    }
}
