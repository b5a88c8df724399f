namespace Wreckridge.Desktop.Input;

/// <summary>
/// Finds the clicks raylib never saw: it reads the buttons once a frame, so a press and release between
/// two readings (a short touchpad tap) leaves no trace there. Presses counted by the windowing system
/// are held for one frame; one that raylib then still has not seen pressed or down was such a click and
/// counts as pressed now. A press raylib saw itself never counts twice.
/// </summary>
sealed class ShortClicks
{
    readonly int[] waiting = new int[3];

    /// <summary>Called once a frame per button (0 left, 1 right, 2 middle): true when a click was lost and counts now.</summary>
    public bool Update(int button, int systemPresses, bool raylibPressed, bool raylibDown)
    {
        var lost = waiting[button] > 0 && !raylibPressed && !raylibDown;
        waiting[button] = raylibPressed || raylibDown ? 0 : systemPresses;
        return lost;
    }
}
