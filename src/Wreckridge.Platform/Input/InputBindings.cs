namespace Wreckridge.Platform.Input;

/// <summary>
/// The desktop bindings: two keys per action where two make sense, and one gamepad button. The match's
/// actions (<see cref="Rebindable"/>) are the player's to change; the menu's stay as they are.
/// Escape both pauses and backs out of menus; whoever is listening at that moment acts on it.
/// </summary>
public static class InputBindings
{
    public static readonly InputAction MoveUp = new("move up", [Key.W, Key.Up], []);
    public static readonly InputAction MoveDown = new("move down", [Key.S, Key.Down], []);
    public static readonly InputAction MoveLeft = new("move left", [Key.A, Key.Left], []);
    public static readonly InputAction MoveRight = new("move right", [Key.D, Key.Right], []);

    /// <summary>Fires toward the pointer. The left button fires only when pressed away from the UI (the pointer's own rule).</summary>
    public static readonly InputAction Fire = new("fire", [], [], [MouseButton.Left]);

    public static readonly InputAction Equipment = new("equipment", [Key.Space, Key.E], [GamepadButton.RightShoulder]);
    public static readonly InputAction SwitchSideGuns = new("switch side guns", [Key.Q, Key.Tab], [GamepadButton.LeftShoulder]);
    public static readonly InputAction Pause = new("pause", [Key.Escape, Key.P], [GamepadButton.Start]);

    public static readonly InputAction NavigateUp = new("navigate up", [Key.Up, Key.W], [GamepadButton.DPadUp]);
    public static readonly InputAction NavigateDown = new("navigate down", [Key.Down, Key.S], [GamepadButton.DPadDown]);
    public static readonly InputAction NavigateLeft = new("navigate left", [Key.Left, Key.A], [GamepadButton.DPadLeft]);
    public static readonly InputAction NavigateRight = new("navigate right", [Key.Right, Key.D], [GamepadButton.DPadRight]);

    /// <summary>Presses the selected button. Space stays out of it: in a match it is the equipment key.</summary>
    public static readonly InputAction Submit = new("submit", [Key.Enter, Key.KeypadEnter], [GamepadButton.FaceDown]);

    /// <summary>Between matches Space presses too: no equipment key to clash with there.</summary>
    public static readonly InputAction MenuSubmit = new("menu submit", [Key.Enter, Key.KeypadEnter, Key.Space], [GamepadButton.FaceDown]);

    public static readonly InputAction Cancel = new("cancel", [Key.Escape, Key.Backspace], [GamepadButton.FaceRight]);

    /// <summary>The actions of a match, in the order the controls screen lists them.</summary>
    public static readonly InputAction[] Rebindable = [MoveUp, MoveDown, MoveLeft, MoveRight, Fire, Equipment, SwitchSideGuns, Pause];
}
