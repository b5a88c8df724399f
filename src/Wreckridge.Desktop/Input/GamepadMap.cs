/*
 * Translates the game's gamepad buttons and axes to raylib's, and raylib's trigger readings to the
 * game's range. It keeps no state. IsTrigger tells which axes need their raw value passed through
 * Trigger.
 */
using Wreckridge.Platform.Input;
using RaylibAxis = Raylib_cs.GamepadAxis;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Wreckridge.Desktop.Input;

/// <summary>The game's gamepad buttons and axes in raylib's terms, which name them by position on an Xbox-style pad.</summary>
static class GamepadMap
{
    /// <summary>
    /// In raylib's names the left face is the D-pad and the right face the action buttons; Trigger1
    /// is the shoulder and Trigger2 the trigger below it. A button without a case gives Unknown
    /// instead of throwing.
    /// </summary>
    public static RaylibButton ToRaylib(GamepadButton button) => button switch
    {
        GamepadButton.FaceDown => RaylibButton.RightFaceDown,
        GamepadButton.FaceRight => RaylibButton.RightFaceRight,
        GamepadButton.FaceLeft => RaylibButton.RightFaceLeft,
        GamepadButton.FaceUp => RaylibButton.RightFaceUp,
        GamepadButton.DPadUp => RaylibButton.LeftFaceUp,
        GamepadButton.DPadDown => RaylibButton.LeftFaceDown,
        GamepadButton.DPadLeft => RaylibButton.LeftFaceLeft,
        GamepadButton.DPadRight => RaylibButton.LeftFaceRight,
        GamepadButton.LeftShoulder => RaylibButton.LeftTrigger1,
        GamepadButton.RightShoulder => RaylibButton.RightTrigger1,
        GamepadButton.LeftTrigger => RaylibButton.LeftTrigger2,
        GamepadButton.RightTrigger => RaylibButton.RightTrigger2,
        GamepadButton.Select => RaylibButton.MiddleLeft,
        GamepadButton.Start => RaylibButton.MiddleRight,
        GamepadButton.LeftStick => RaylibButton.LeftThumb,
        GamepadButton.RightStick => RaylibButton.RightThumb,
        _ => RaylibButton.Unknown,
    };

    /// <summary>
    /// The last case takes RightTrigger and any value not listed, so a new axis needs its own case
    /// above it.
    /// </summary>
    public static RaylibAxis ToRaylib(GamepadAxis axis) => axis switch
    {
        GamepadAxis.LeftX => RaylibAxis.LeftX,
        GamepadAxis.LeftY => RaylibAxis.LeftY,
        GamepadAxis.RightX => RaylibAxis.RightX,
        GamepadAxis.RightY => RaylibAxis.RightY,
        GamepadAxis.LeftTrigger => RaylibAxis.LeftTrigger,
        _ => RaylibAxis.RightTrigger,
    };

    /// <summary>raylib reports a trigger from -1 (released) to 1; the game reads 0 to 1.</summary>
    public static float Trigger(float raw) => float.IsFinite(raw) ? Math.Clamp((raw + 1f) * 0.5f, 0f, 1f) : 0f;

    /// <summary>
    /// Sticks must stay out: Trigger turns 0 into 0.5, so a centred stick would read as half
    /// pressed.
    /// </summary>
    public static bool IsTrigger(GamepadAxis axis) => axis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;
}
