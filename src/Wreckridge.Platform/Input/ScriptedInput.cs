using System.Numerics;

namespace Wreckridge.Platform.Input;

/// <summary>
/// Input for tests and bots. Calls describe what the player does before the next frame; held keys
/// and buttons stay down until released, taps and clicks go down and up between two frames (only
/// their "pressed" flag shows), and the wheel turns for one frame.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly HashSet<Key> keysDown = [];
    readonly HashSet<Key> keysPending = [];
    readonly HashSet<Key> keysPressed = [];
    readonly HashSet<MouseButton> mouseDown = [];
    readonly HashSet<MouseButton> mousePending = [];
    readonly HashSet<MouseButton> mousePressed = [];
    readonly HashSet<GamepadButton> padDown = [];
    readonly HashSet<GamepadButton> padPending = [];
    readonly HashSet<GamepadButton> padPressed = [];
    readonly Dictionary<GamepadAxis, float> axes = [];
    readonly List<TouchPoint> touches = [];
    float wheelPending;

    public Vector2 WindowSize { get; set; } = new(1920, 1080);
    public Vector2 MousePosition { get; set; }

    public void MoveMouse(Vector2 position) => MousePosition = position;
    public float WheelDelta { get; private set; }
    public IReadOnlyList<TouchPoint> Touches => touches;
    public bool IsGamepadConnected { get; set; }
    public string GamepadName { get; set; } = "";
    public bool PointerHidden { get; set; }

    public void Update()
    {
        Latch(keysPending, keysPressed);
        Latch(mousePending, mousePressed);
        Latch(padPending, padPressed);
        WheelDelta = wheelPending;
        wheelPending = 0;
    }

    public void Hold(Key key)
    {
        keysDown.Add(key);
        keysPending.Add(key);
    }

    public void Release(Key key) => keysDown.Remove(key);

    /// <summary>Down and up again before the next frame.</summary>
    public void Tap(Key key) => keysPending.Add(key);

    public void HoldMouse(MouseButton button = MouseButton.Left)
    {
        mouseDown.Add(button);
        mousePending.Add(button);
    }

    public void ReleaseMouse(MouseButton button = MouseButton.Left) => mouseDown.Remove(button);

    /// <summary>Down and up again before the next frame.</summary>
    public void ClickMouse(MouseButton button = MouseButton.Left) => mousePending.Add(button);

    public void TurnWheel(float notches) => wheelPending += notches;

    /// <summary>Puts a finger down, or moves it if it is already down.</summary>
    public void Touch(int id, Vector2 windowPosition)
    {
        var index = touches.FindIndex(t => t.Id == id);
        if (index >= 0)
        {
            touches[index] = new TouchPoint(id, windowPosition);
        }
        else
        {
            touches.Add(new TouchPoint(id, windowPosition));
        }
    }

    public void Lift(int id) => touches.RemoveAll(t => t.Id == id);

    public void SetAxis(GamepadAxis axis, float value)
    {
        IsGamepadConnected = true;
        axes[axis] = value;
    }

    public void HoldButton(GamepadButton button)
    {
        IsGamepadConnected = true;
        padDown.Add(button);
        padPending.Add(button);
    }

    public void ReleaseButton(GamepadButton button) => padDown.Remove(button);

    /// <summary>Down and up again before the next frame.</summary>
    public void TapButton(GamepadButton button)
    {
        IsGamepadConnected = true;
        padPending.Add(button);
    }

    public bool IsKeyDown(Key key) => keysDown.Contains(key);
    public bool WasKeyPressed(Key key) => keysPressed.Contains(key);
    public bool IsMouseButtonDown(MouseButton button) => mouseDown.Contains(button);
    public bool WasMouseButtonPressed(MouseButton button) => mousePressed.Contains(button);
    public float GetGamepadAxis(GamepadAxis axis) => axes.GetValueOrDefault(axis);
    public bool IsGamepadButtonDown(GamepadButton button) => padDown.Contains(button);
    public bool WasGamepadButtonPressed(GamepadButton button) => padPressed.Contains(button);

    static void Latch<T>(HashSet<T> pending, HashSet<T> pressed)
    {
        pressed.Clear();
        pressed.UnionWith(pending);
        pending.Clear();
    }
}
