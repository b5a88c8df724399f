using System.Numerics;

namespace Wreckridge.Platform.Input;

/// <summary>
/// The devices as the host sees them. Positions are window pixels from the top-left corner, y down.
/// <see cref="Update"/> is called once at the start of every frame, before anything reads; the
/// "pressed" queries then answer for the whole frame, including presses that were released again
/// before the frame began (the host drains its key-pressed queue), so a quick tap is never lost.
/// </summary>
public interface IInputSource
{
    /// <summary>Latches this frame's state.</summary>
    void Update();

    /// <summary>Size of the window's drawing area in pixels.</summary>
    Vector2 WindowSize { get; }

    bool IsKeyDown(Key key);

    /// <summary>The key went down since the previous frame, even if it is already up again.</summary>
    bool WasKeyPressed(Key key);

    Vector2 MousePosition { get; }

    /// <summary>Puts the mouse pointer at a window position; <see cref="MousePosition"/> reads it there from the next frame.</summary>
    void MoveMouse(Vector2 position);

    bool IsMouseButtonDown(MouseButton button);

    /// <summary>The button went down since the previous frame, even if it is already up again.</summary>
    bool WasMouseButtonPressed(MouseButton button);

    /// <summary>Wheel notches turned this frame; positive away from the player.</summary>
    float WheelDelta { get; }

    /// <summary>Fingers on the screen now (real touches, never the mouse).</summary>
    IReadOnlyList<TouchPoint> Touches { get; }

    bool IsGamepadConnected { get; }

    /// <summary>The pad's name as its SDL mapping gives it ("Xbox 360 Controller", "PS5 Controller"); empty without one.</summary>
    string GamepadName { get; }

    /// <summary>Hides the system's mouse pointer over the window while true, for a scene that draws its own.</summary>
    bool PointerHidden { get; set; }

    float GetGamepadAxis(GamepadAxis axis);

    bool IsGamepadButtonDown(GamepadButton button);

    /// <summary>The button went down since the previous frame, even if it is already up again.</summary>
    bool WasGamepadButtonPressed(GamepadButton button);
}
