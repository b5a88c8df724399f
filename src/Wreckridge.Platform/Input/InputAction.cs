namespace Wreckridge.Platform.Input;

/// <summary>
/// A named thing the player does, bound to keys, mouse buttons and gamepad buttons; any one of them
/// triggers it. <see cref="Rebind"/> swaps the bindings whole, so reading them each frame allocates nothing.
/// </summary>
public sealed class InputAction(string name, IReadOnlyList<Key> keys, IReadOnlyList<GamepadButton> buttons, IReadOnlyList<MouseButton>? mouseButtons = null)
{
    Key[] keys = [.. keys];
    MouseButton[] mouseButtons = [.. mouseButtons ?? []];
    GamepadButton[] buttons = [.. buttons];
    DeskInput[] desk = [.. keys.Select(k => new DeskInput(k)), .. (mouseButtons ?? []).Select(DeskInput.Of)];

    public string Name { get; } = name;
    public IReadOnlyList<Key> Keys => keys;
    public IReadOnlyList<MouseButton> MouseButtons => mouseButtons;
    public IReadOnlyList<GamepadButton> Buttons => buttons;

    /// <summary>The keys and mouse buttons in the order the player's slots show them.</summary>
    public IReadOnlyList<DeskInput> DeskInputs => desk;

    /// <summary>Without allocating, unlike a search through <see cref="MouseButtons"/>.</summary>
    public bool HasMouseButton(MouseButton button) => Array.IndexOf(mouseButtons, button) >= 0;

    public void Rebind(IEnumerable<DeskInput> desk, IEnumerable<GamepadButton> pad)
    {
        var list = desk.ToList();
        this.desk = [.. list];
        keys = [.. list.Where(d => !d.IsMouse).Select(d => d.Key)];
        mouseButtons = [.. list.Where(d => d.IsMouse).Select(d => d.Mouse!.Value)];
        buttons = [.. pad];
    }

    /// <summary>Down now, or tapped since the previous frame.</summary>
    public bool IsHeld(IInputSource source) => IsHeld(source, leftMouse: true);

    /// <summary>As <see cref="IsHeld(IInputSource)"/>; without <paramref name="leftMouse"/> the left button is left to the pointer.</summary>
    public bool IsHeld(IInputSource source, bool leftMouse)
    {
        foreach (var key in keys)
        {
            if (source.IsKeyDown(key) || source.WasKeyPressed(key))
            {
                return true;
            }
        }
        foreach (var button in mouseButtons)
        {
            if ((leftMouse || button != MouseButton.Left) && (source.IsMouseButtonDown(button) || source.WasMouseButtonPressed(button)))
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
        foreach (var button in mouseButtons)
        {
            if (source.WasMouseButtonPressed(button))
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
