using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using GamepadAxis = Wreckridge.Platform.Input.GamepadAxis;
using GamepadButton = Wreckridge.Platform.Input.GamepadButton;
using MouseButton = Wreckridge.Platform.Input.MouseButton;
using RaylibMouseButton = Raylib_cs.MouseButton;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// The window's keyboard, mouse, touches and gamepads as the game's input source. Each frame it drains
/// raylib's key-pressed queue, so a key pressed and released between two frames still counts as pressed;
/// keys are raylib's physical codes. Pointer positions go through <see cref="PointerMapping"/> into
/// drawing-area pixels. Gamepads are looked for every frame: one plugged in mid-game is used from its
/// first frame, one pulled out is let go, and the first one available wins. A click shorter than a
/// frame, which raylib cannot see, is found from the X server's own count of presses. Main thread only.
/// </summary>
sealed class RaylibInputSource : IInputSource, IDisposable
{
    const int MostGamepads = 4;
    const int MostTouches = 10;

    static readonly Key[] AllKeys = Enum.GetValues<Key>();

    readonly bool[] keysPressed = new bool[AllKeys.Length];
    readonly List<TouchPoint> touches = new(MostTouches);
    readonly X11ButtonPresses? systemPresses = X11ButtonPresses.Open();
    readonly ShortClicks shortClicks = new();
    readonly int[] presses = new int[3];
    readonly bool[] lostClicks = new bool[3];
    Vector2 windowSize = Vector2.One;
    Vector2 mousePosition;
    Vector2 pointerScale = Vector2.One;
    float wheelDelta;
    int gamepad = -1;
    bool pointerHidden;

    public Vector2 WindowSize => windowSize;
    public Vector2 MousePosition => mousePosition;
    public float WheelDelta => wheelDelta;
    public IReadOnlyList<TouchPoint> Touches => touches;
    public bool IsGamepadConnected => gamepad >= 0;
    public string GamepadName { get; private set; } = "";

    public bool PointerHidden
    {
        get => pointerHidden;
        set
        {
            if (value == pointerHidden)
            {
                return;
            }
            pointerHidden = value;
            if (value)
            {
                Raylib.HideCursor();
            }
            else
            {
                Raylib.ShowCursor();
            }
        }
    }

    public void Update()
    {
        windowSize = new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var scale = PointerMapping.Scale(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), windowSize);
        pointerScale = scale;
        DrainPressedKeys();
        mousePosition = PointerMapping.ToPixels(Raylib.GetMousePosition(), scale);
        var wheel = Raylib.GetMouseWheelMove();
        wheelDelta = float.IsFinite(wheel) ? wheel : 0f;
        ReadTouches(scale);
        FindLostClicks();
        FindGamepad();
    }

    /// <summary>A move to where the pointer already is costs the window system a round trip for nothing: it is left out.</summary>
    public void MoveMouse(Vector2 position)
    {
        var units = position / pointerScale;
        var (x, y) = ((int)MathF.Round(units.X), (int)MathF.Round(units.Y));
        var now = Raylib.GetMousePosition();
        if (x == (int)MathF.Round(now.X) && y == (int)MathF.Round(now.Y))
        {
            return;
        }
        Raylib.SetMousePosition(x, y);
    }

    public void Dispose() => systemPresses?.Dispose();

    public bool IsKeyDown(Key key) => Raylib.IsKeyDown(KeyMap.ToRaylib(key));

    public bool WasKeyPressed(Key key) => keysPressed[(int)key];

    public bool IsMouseButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(ToRaylib(button));

    public bool WasMouseButtonPressed(MouseButton button) => Raylib.IsMouseButtonPressed(ToRaylib(button)) || lostClicks[(int)ToRaylib(button)];

    public float GetGamepadAxis(GamepadAxis axis)
    {
        if (gamepad < 0)
        {
            return 0f;
        }
        var raw = Raylib.GetGamepadAxisMovement(gamepad, GamepadMap.ToRaylib(axis));
        return GamepadMap.IsTrigger(axis) ? GamepadMap.Trigger(raw) : float.IsFinite(raw) ? Math.Clamp(raw, -1f, 1f) : 0f;
    }

    public bool IsGamepadButtonDown(GamepadButton button) =>
        gamepad >= 0 && Raylib.IsGamepadButtonDown(gamepad, GamepadMap.ToRaylib(button));

    public bool WasGamepadButtonPressed(GamepadButton button) =>
        gamepad >= 0 && Raylib.IsGamepadButtonPressed(gamepad, GamepadMap.ToRaylib(button));

    void DrainPressedKeys()
    {
        Array.Clear(keysPressed);
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            if (KeyMap.FromRaylib(code) is { } key)
            {
                keysPressed[(int)key] = true;
            }
        }
        // The queue holds a limited number of presses a frame; the polled edge catches any it dropped.
        foreach (var key in AllKeys)
        {
            keysPressed[(int)key] |= Raylib.IsKeyPressed(KeyMap.ToRaylib(key));
        }
    }

    void FindLostClicks()
    {
        Array.Clear(presses);
        systemPresses?.Drain(presses);
        // The X server counts presses anywhere on the screen; only those over this focused window are the player's clicks.
        var ours = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        for (var i = 0; i < presses.Length; i++)
        {
            var button = (RaylibMouseButton)i;
            lostClicks[i] = shortClicks.Update(i, ours ? presses[i] : 0, Raylib.IsMouseButtonPressed(button), Raylib.IsMouseButtonDown(button));
        }
    }

    void ReadTouches(Vector2 scale)
    {
        touches.Clear();
        var mouseHeld = Raylib.IsMouseButtonDown(RaylibMouseButton.Left) || Raylib.IsMouseButtonDown(RaylibMouseButton.Right)
            || Raylib.IsMouseButtonDown(RaylibMouseButton.Middle);
        var count = Math.Min(Raylib.GetTouchPointCount(), MostTouches);
        for (var i = 0; i < count; i++)
        {
            var position = PointerMapping.ToPixels(Raylib.GetTouchPosition(i), scale);
            if (!FakeTouchFilter.IsMouseMirror(position, mousePosition, mouseHeld))
            {
                touches.Add(new TouchPoint(Raylib.GetTouchPointId(i), position));
            }
        }
    }

    void FindGamepad()
    {
        if (gamepad >= 0 && Raylib.IsGamepadAvailable(gamepad))
        {
            return;
        }
        if (gamepad >= 0)
        {
            Log.Info($"gamepad {gamepad} disconnected", "input");
            gamepad = -1;
            GamepadName = "";
        }
        for (var pad = 0; pad < MostGamepads; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
            {
                gamepad = pad;
                GamepadName = Raylib.GetGamepadName_(pad) ?? "";
                Log.Info($"gamepad {pad} connected: {GamepadName}", "input");
                return;
            }
        }
    }

    static RaylibMouseButton ToRaylib(MouseButton button) => button switch
    {
        MouseButton.Right => RaylibMouseButton.Right,
        MouseButton.Middle => RaylibMouseButton.Middle,
        _ => RaylibMouseButton.Left,
    };
}
