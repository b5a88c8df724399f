namespace Wreckridge.Platform.Input;

/// <summary>The kind of device the player used last; the HUD shows on-screen sticks only for touch.</summary>
public enum InputDevice
{
    KeyboardMouse,
    Gamepad,
    Touch,
}
