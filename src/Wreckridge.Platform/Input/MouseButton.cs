/*
 * Names the mouse buttons that InputState scans for presses when tracking the last-used device.
 */
namespace Wreckridge.Platform.Input;

public enum MouseButton
{
    Left,
    Right,
    Middle,
}
