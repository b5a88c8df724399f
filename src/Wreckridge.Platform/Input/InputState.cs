using System.Numerics;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Input;

/// <summary>
/// This frame's input, read once from the host's source at the start of the frame: named actions,
/// the movement and aim vectors the desktop devices give (y up, length at most 1), the pointer in
/// screen pixels (from the lower-left corner, y up, as the UI lays out) and the device used last.
/// </summary>
public sealed class InputState
{
    static readonly Key[] AllKeys = Enum.GetValues<Key>();
    static readonly GamepadButton[] AllButtons = Enum.GetValues<GamepadButton>();
    static readonly MouseButton[] AllMouseButtons = Enum.GetValues<MouseButton>();

    Vector2? lastMouse;

    public IInputSource Source { get; set; } = new ScriptedInput();

    public InputDevice LastDevice { get; private set; } = InputDevice.KeyboardMouse;

    /// <summary>How the connected pad labels its buttons, for prompts drawn in its own glyphs.</summary>
    public GamepadLayout PadLayout { get; private set; }

    /// <summary>Stick travel ignored around the centre, so a worn stick does not drift.</summary>
    public float StickDeadZone { get; set; } = 0.2f;

    /// <summary>
    /// The right stick's dead zone at the player's aim sensitivity (0 to 100): the left stick's at 50,
    /// 1.75 times it at 0 and a quarter of it at 100, so a light push aims on a sensitive setting.
    /// </summary>
    public float AimDeadZone(int sensitivity) => StickDeadZone * (1.75f - (1.5f * Math.Clamp(sensitivity, 0, 100) / 100f));

    /// <summary>WASD or the arrows if any is held, otherwise the gamepad's left stick.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>The gamepad's right stick, up positive.</summary>
    public Vector2 RightStick { get; private set; }

    /// <summary>The gamepad's left stick, up positive.</summary>
    public Vector2 LeftStick { get; private set; }

    public Vector2 WindowSize => Source.WindowSize;

    /// <summary>The mouse in screen pixels (lower-left origin, y up).</summary>
    public Vector2 MousePosition => ToScreen(Source.MousePosition);

    /// <summary>
    /// Puts the mouse pointer at a screen position (lower-left origin, y up), for a scene that keeps it on a
    /// point of the world. The move is the game's, not the player's: it does not make the mouse the device used last.
    /// </summary>
    public void MoveMouse(Vector2 screen)
    {
        var window = ToScreen(screen);
        Source.MoveMouse(window);
        lastMouse = window;
    }

    /// <summary>The first finger if any touches, otherwise the mouse; screen pixels, y up.</summary>
    public Vector2 PointerPosition =>
        Source.Touches.Count > 0 ? ToScreen(Source.Touches[0].Position) : MousePosition;

    public bool IsHeld(InputAction action) => action.IsHeld(Source);

    public bool WasPressed(InputAction action) => action.WasPressed(Source);

    /// <summary>Window pixels (top-left origin, y down) to screen pixels (lower-left origin, y up).</summary>
    public Vector2 ToScreen(Vector2 window) => new(window.X, Source.WindowSize.Y - window.Y);

    /// <summary>Scales a stick reading so travel starts at the dead zone's edge; length at most 1.</summary>
    public static Vector2 ApplyDeadZone(Vector2 raw, float deadZone)
    {
        var length = raw.Length();
        if (!float.IsFinite(length) || length <= deadZone)
        {
            return Vector2.Zero;
        }
        var scaled = (MathF.Min(length, 1f) - deadZone) / (1f - deadZone);
        return raw / length * scaled;
    }

    internal void BeginFrame()
    {
        Source.Update();
        var pad = Source.IsGamepadConnected;
        LeftStick = pad ? ReadStick(GamepadAxis.LeftX, GamepadAxis.LeftY, StickDeadZone) : Vector2.Zero;
        RightStick = pad ? ReadStick(GamepadAxis.RightX, GamepadAxis.RightY, AimDeadZone(PlayerSettings.AimSensitivity)) : Vector2.Zero;
        var keys = new Vector2(
            Axis(InputBindings.MoveRight) - Axis(InputBindings.MoveLeft),
            Axis(InputBindings.MoveUp) - Axis(InputBindings.MoveDown));
        Movement = keys == Vector2.Zero ? LeftStick : Vector2.Normalize(keys);
        TrackDevice(pad);
        if (pad)
        {
            PadLayout = GamepadLayouts.FromName(Source.GamepadName);
        }
    }

    Vector2 ReadStick(GamepadAxis x, GamepadAxis y, float deadZone) =>
        ApplyDeadZone(new Vector2(Source.GetGamepadAxis(x), -Source.GetGamepadAxis(y)), deadZone);

    float Axis(InputAction action) => action.IsHeld(Source) ? 1f : 0f;

    void TrackDevice(bool pad)
    {
        var mouse = Source.MousePosition;
        var moved = lastMouse is { } last && Vector2.DistanceSquared(last, mouse) > 1f;
        lastMouse = mouse;
        if (moved || Source.WheelDelta != 0 || AnyKeyOrMouseButton())
        {
            LastDevice = InputDevice.KeyboardMouse;
        }
        if (pad && (LeftStick != Vector2.Zero || RightStick != Vector2.Zero || AnyPadButton()))
        {
            LastDevice = InputDevice.Gamepad;
        }
        if (Source.Touches.Count > 0)
        {
            LastDevice = InputDevice.Touch;
        }
    }

    bool AnyKeyOrMouseButton()
    {
        foreach (var key in AllKeys)
        {
            if (Source.WasKeyPressed(key))
            {
                return true;
            }
        }
        foreach (var button in AllMouseButtons)
        {
            if (Source.WasMouseButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }

    bool AnyPadButton()
    {
        foreach (var button in AllButtons)
        {
            if (Source.WasGamepadButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }
}
