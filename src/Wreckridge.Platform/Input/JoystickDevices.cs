namespace Wreckridge.Platform.Input;

/// <summary>Which desktop devices drive a joystick while no finger or mouse holds it.</summary>
public enum JoystickDevices
{
    /// <summary>Only the screen.</summary>
    None,

    /// <summary>WASD or the arrows, else the gamepad's left stick.</summary>
    Movement,

    /// <summary>The gamepad's right stick, else the mouse: while the left button is held (pressed away from any UI), toward the pointer.</summary>
    Aim,
}
