using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

/// <summary>What the UI remembers about one pointer between frames.</summary>
sealed class PointerTrack(int id)
{
    public PointerEvent Event { get; } = new(id);
    public GameObject? Hover { get; set; }
    public GameObject? Drag { get; set; }
    public bool EligibleForClick { get; set; }

    /// <summary>The mouse went down over no UI at all: it aims (and fires) until released.</summary>
    public bool Aiming { get; set; }

    /// <summary>Seen in this frame's touch list.</summary>
    public bool Seen { get; set; }

    public void MoveTo(Vector2 position)
    {
        Event.Delta = position - Event.Position;
        Event.Position = position;
    }
}
