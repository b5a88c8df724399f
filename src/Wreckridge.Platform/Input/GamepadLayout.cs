namespace Wreckridge.Platform.Input;

/// <summary>How a pad labels its buttons: letters (A, B, X, Y) or the four shapes (cross, circle, square, triangle).</summary>
public enum GamepadLayout
{
    Xbox,
    PlayStation,
}
