using Raylib_cs;
using Wreckridge.Platform.Input;

namespace Wreckridge.Desktop.Input;

/// <summary>
/// The game's keys and raylib's key codes, both ways. raylib's codes (GLFW's) name a key by its
/// place on a US keyboard, whatever its label, so W is the key above S on an AZERTY keyboard too.
/// </summary>
static class KeyMap
{
    static readonly KeyboardKey[] ToDevice = BuildToDevice();
    static readonly Key?[] FromDevice = BuildFromDevice();

    public static KeyboardKey ToRaylib(Key key) => ToDevice[(int)key];

    /// <summary>The game's key for a raylib key code, or null for a key the game does not use.</summary>
    public static Key? FromRaylib(int code) => code >= 0 && code < FromDevice.Length ? FromDevice[code] : null;

    static KeyboardKey Device(Key key) => key switch
    {
        >= Key.A and <= Key.Z => KeyboardKey.A + (key - Key.A),
        >= Key.Digit0 and <= Key.Digit9 => KeyboardKey.Zero + (key - Key.Digit0),
        >= Key.F1 and <= Key.F12 => KeyboardKey.F1 + (key - Key.F1),
        Key.Space => KeyboardKey.Space,
        Key.Enter => KeyboardKey.Enter,
        Key.KeypadEnter => KeyboardKey.KpEnter,
        Key.Escape => KeyboardKey.Escape,
        Key.Tab => KeyboardKey.Tab,
        Key.Backspace => KeyboardKey.Backspace,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.LeftShift => KeyboardKey.LeftShift,
        Key.RightShift => KeyboardKey.RightShift,
        Key.LeftControl => KeyboardKey.LeftControl,
        Key.RightControl => KeyboardKey.RightControl,
        Key.LeftAlt => KeyboardKey.LeftAlt,
        Key.RightAlt => KeyboardKey.RightAlt,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no raylib key for it"),
    };

    static KeyboardKey[] BuildToDevice()
    {
        var keys = Enum.GetValues<Key>();
        var table = new KeyboardKey[keys.Length];
        foreach (var key in keys)
        {
            table[(int)key] = Device(key);
        }
        return table;
    }

    static Key?[] BuildFromDevice()
    {
        var table = new Key?[(int)KeyboardKey.KeyboardMenu + 1];
        foreach (var key in Enum.GetValues<Key>())
        {
            table[(int)Device(key)] = key;
        }
        return table;
    }
}
