using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Input;

/// <summary>
/// The desktop bindings: two keys per action where two make sense, and one gamepad button (the d-pad drives
/// as the left stick does, the right trigger fires). The match's
/// actions (<see cref="Rebindable"/>) are the player's to change; the menu's stay as they are.
/// Escape both pauses and backs out of menus; whoever is listening at that moment acts on it.
/// </summary>
public static class InputBindings
{
    /// <summary>One set of bindings; the ambient holds the current one, as the player rebinds them.</summary>
    internal sealed class State
    {
        internal readonly InputAction MoveUp = new("move up", [Key.W, Key.Up], [GamepadButton.DPadUp]);
        internal readonly InputAction MoveDown = new("move down", [Key.S, Key.Down], [GamepadButton.DPadDown]);
        internal readonly InputAction MoveLeft = new("move left", [Key.A, Key.Left], [GamepadButton.DPadLeft]);
        internal readonly InputAction MoveRight = new("move right", [Key.D, Key.Right], [GamepadButton.DPadRight]);
        internal readonly InputAction Fire = new("fire", [], [GamepadButton.RightTrigger], [MouseButton.Left]);
        internal readonly InputAction Equipment = new("equipment", [Key.Space, Key.E], [GamepadButton.RightShoulder]);
        internal readonly InputAction SwitchSideGuns = new("switch side guns", [Key.Q, Key.Tab], [GamepadButton.LeftShoulder]);
        internal readonly InputAction Pause = new("pause", [Key.Escape, Key.P], [GamepadButton.Start]);
        internal readonly InputAction NavigateUp = new("navigate up", [Key.Up, Key.W], [GamepadButton.DPadUp]);
        internal readonly InputAction NavigateDown = new("navigate down", [Key.Down, Key.S], [GamepadButton.DPadDown]);
        internal readonly InputAction NavigateLeft = new("navigate left", [Key.Left, Key.A], [GamepadButton.DPadLeft]);
        internal readonly InputAction NavigateRight = new("navigate right", [Key.Right, Key.D], [GamepadButton.DPadRight]);
        internal readonly InputAction Submit = new("submit", [Key.Enter, Key.KeypadEnter], [GamepadButton.FaceDown]);
        internal readonly InputAction MenuSubmit = new("menu submit", [Key.Enter, Key.KeypadEnter, Key.Space], [GamepadButton.FaceDown]);
        internal readonly InputAction Cancel = new("cancel", [Key.Escape, Key.Backspace], [GamepadButton.FaceRight]);
        internal readonly InputAction PreviousTab = new("previous tab", [], [GamepadButton.LeftShoulder]);
        internal readonly InputAction NextTab = new("next tab", [], [GamepadButton.RightShoulder]);
        internal readonly InputAction[] Rebindable;

        internal State() => Rebindable = [MoveUp, MoveDown, MoveLeft, MoveRight, Fire, Equipment, SwitchSideGuns, Pause];
    }

    static State S => Ambient.Current.bindings;

    public static InputAction MoveUp => S.MoveUp;
    public static InputAction MoveDown => S.MoveDown;
    public static InputAction MoveLeft => S.MoveLeft;
    public static InputAction MoveRight => S.MoveRight;

    /// <summary>Fires toward the pointer, or on a pad where the right stick last pointed. The left button fires only when pressed away from the UI (the pointer's own rule).</summary>
    public static InputAction Fire => S.Fire;

    public static InputAction Equipment => S.Equipment;
    public static InputAction SwitchSideGuns => S.SwitchSideGuns;
    public static InputAction Pause => S.Pause;

    public static InputAction NavigateUp => S.NavigateUp;
    public static InputAction NavigateDown => S.NavigateDown;
    public static InputAction NavigateLeft => S.NavigateLeft;
    public static InputAction NavigateRight => S.NavigateRight;

    /// <summary>Presses the selected button. Space stays out of it: in a match it is the equipment key.</summary>
    public static InputAction Submit => S.Submit;

    /// <summary>Between matches Space presses too: no equipment key to clash with there.</summary>
    public static InputAction MenuSubmit => S.MenuSubmit;

    public static InputAction Cancel => S.Cancel;

    /// <summary>The shoulder buttons page through a screen's tabs; in a match they are the equipment and the side guns.</summary>
    public static InputAction PreviousTab => S.PreviousTab;

    public static InputAction NextTab => S.NextTab;

    /// <summary>The actions of a match, in the order the controls screen lists them.</summary>
    public static InputAction[] Rebindable => S.Rebindable;
}
