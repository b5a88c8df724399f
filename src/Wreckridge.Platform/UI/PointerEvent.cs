using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>One pointer (the mouse or a finger) as UI handlers see it; positions in screen pixels, y up.</summary>
public sealed class PointerEvent
{
    /// <summary>The id of the mouse pointer; fingers carry their touch ids.</summary>
    public const int MouseId = -1;

    internal PointerEvent(int pointerId) => PointerId = pointerId;

    public int PointerId { get; }
    public bool IsTouch => PointerId != MouseId;
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the previous frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches this frame, on y; positive away from the player.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    public bool IsPressed { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>
    /// Whether a drag waits until the pointer has moved a few pixels, so a shaky tap still clicks.
    /// A pointer-down handler that tracks the pointer from the first pixel (a stick, a slider) clears it.
    /// </summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>The object that received the press, if any.</summary>
    public GameObject? PressTarget { get; internal set; }
}
