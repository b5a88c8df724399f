/*
 * Turns bindings into display text for the controls page and for the capture's messages. Each
 * lookup works from its arguments alone, with port choosing the language, and InputName hands over
 * to KeyName when no mouse button matches. Actions and keys without a case of their own still get
 * a name, their raw identifier.
 */
using Wreckridge.Game.Menus.Prompts;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>How actions, keys and buttons read on the controls page, in both languages.</summary>
public static class ControlNames
{
    /// <summary>
    /// Matches the action's exact name, so an action renamed without its case here shows its raw,
    /// untranslated name.
    /// </summary>
    public static string ActionName(InputAction action, bool port) => action.Name switch
    {
        "move up" => GameTexts.For(port).ActionDriveUp,
        "move down" => GameTexts.For(port).ActionDriveDown,
        "move left" => GameTexts.For(port).ActionDriveLeft,
        "move right" => GameTexts.For(port).ActionDriveRight,
        "fire" => GameTexts.For(port).ActionFire,
        "equipment" => GameTexts.For(port).ActionEquipment,
        "switch side guns" => GameTexts.For(port).ActionSideGuns,
        "pause" => GameTexts.For(port).ActionPause,
        _ => action.Name,
    };

    /// <summary>
    /// The key is read only when Mouse is none of the three buttons.
    /// </summary>
    public static string InputName(DeskInput input, bool port) => input.Mouse switch
    {
        MouseButton.Left => GameTexts.For(port).LeftMouse,
        MouseButton.Right => GameTexts.For(port).RightMouse,
        MouseButton.Middle => GameTexts.For(port).MiddleMouse,
        _ => KeyName(input.Key, port),
    };

    /// <summary>
    /// Digits need the range case because ToString would give the enum's name: Digit7 minus Digit0
    /// is 7, shown as "7". It relies on the ten digits being consecutive in Key.
    /// </summary>
    static string KeyName(Key key, bool port) => key switch
    {
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Space => GameTexts.For(port).SpaceKey,
        Key.Escape => "Esc",
        Key.Up => GameTexts.For(port).UpArrowKey,
        Key.Down => GameTexts.For(port).DownArrowKey,
        Key.Left => GameTexts.For(port).LeftArrowKey,
        Key.Right => GameTexts.For(port).RightArrowKey,
        _ => key.ToString(),
    };

    /// <summary>What the pad does an action with: its first button, or a dash.</summary>
    public static string PadName(InputAction action, bool port) =>
        action.Buttons.Count > 0 ? PadLabels.Name(action.Buttons[0], GamepadLayout.Xbox, GameTexts.For(port)) : "—";
}
