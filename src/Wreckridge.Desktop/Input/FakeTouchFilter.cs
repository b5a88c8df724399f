using System.Numerics;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// raylib mirrors the mouse into touch point 0 (its place always, and on some backends a touch
/// while a button is held) so that touch programs work with a mouse. The UI already takes the mouse
/// as the mouse; passed on as a touch too it would press everything twice. A touch at the mouse's
/// place while a mouse button is down is that mirror; anything else is a finger.
/// </summary>
static class FakeTouchFilter
{
    /// <summary>How close (pixels) a touch must be to the mouse to be its mirror; raylib copies it exactly.</summary>
    const float Tolerance = 0.5f;

    public static bool IsMouseMirror(Vector2 touch, Vector2 mouse, bool mouseButtonDown) =>
        mouseButtonDown && Vector2.DistanceSquared(touch, mouse) <= Tolerance * Tolerance;
}
