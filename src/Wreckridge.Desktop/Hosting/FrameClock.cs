namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Turns the measured frame time into the one the world steps by. A frame after the window regains focus,
/// or after a stall (a minimised window, a dragged one, a slow disk), counts as one ordinary frame, so game time never jumps.
/// </summary>
sealed class FrameClock
{
    public const float Nominal = 1f / 60f;
    const float Stall = 0.25f;

    bool wasFocused = true;

    public float Next(float measured, bool focused)
    {
        var regained = focused && !wasFocused;
        wasFocused = focused;
        return regained || !float.IsFinite(measured) || measured <= 0f || measured > Stall ? Nominal : measured;
    }
}
