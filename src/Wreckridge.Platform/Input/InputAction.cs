namespace Wreckridge.Platform.Input;

/// <summary>A named thing the player does, bound to keys and gamepad buttons; any one of them triggers it.</summary>
public sealed class InputAction(string name, IReadOnlyList<Key> keys, IReadOnlyList<GamepadButton> buttons)
{
    readonly Key[] keys = [.. keys];
    readonly GamepadButton[] buttons = [.. buttons];

    public string Name { get; } = name;
    public IReadOnlyList<Key> Keys => keys;
    public IReadOnlyList<GamepadButton> Buttons => buttons;

    /// <summary>Down now, or tapped since the previous frame.</summary>
    public bool IsHeld(IInputSource source)
    {
        foreach (var key in keys)
        {
            if (source.IsKeyDown(key) || source.WasKeyPressed(key))
            {
                return true;
            }
        }
        foreach (var button in buttons)
        {
            if (source.IsGamepadButtonDown(button) || source.WasGamepadButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Went down since the previous frame.</summary>
    public bool WasPressed(IInputSource source)
    {
        foreach (var key in keys)
        {
            if (source.WasKeyPressed(key))
            {
                return true;
            }
        }
        foreach (var button in buttons)
        {
            if (source.WasGamepadButtonPressed(button))
            {
                return true;
            }
        }
        return false;
    }

    public override string ToString() => Name;
}
