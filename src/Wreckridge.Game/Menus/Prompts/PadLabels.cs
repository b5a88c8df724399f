/*
 * Maps a pad button to its printed name through switches that hand on what they don't cover. The
 * overload with texts answers the d-pad's directions from DPadNames, read in the order up, down,
 * left, right, and passes other buttons to the overload without texts. That one names the buttons
 * special to PlayStation and leaves the rest to Xbox.
 */
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>What a pad's button is printed as, in its layout: "RB" and "R1", "A" and "Cross", "Start" and "Options".</summary>
public static class PadLabels
{
    /// <summary>The name written out in a text: the d-pad's directions in the player's language.</summary>
    public static string Name(GamepadButton button, GamepadLayout layout, GameTexts texts) => button switch
    {
        GamepadButton.DPadUp => texts.DPadNames[0],
        GamepadButton.DPadDown => texts.DPadNames[1],
        GamepadButton.DPadLeft => texts.DPadNames[2],
        GamepadButton.DPadRight => texts.DPadNames[3],
        _ => Name(button, layout),
    };

    /// <summary>
    /// ButtonGlyphs uses this overload for its pills. On the PlayStation layout the d-pad and the
    /// stick presses fall through to Xbox, so LeftStick is "L3" in both layouts.
    /// </summary>
    public static string Name(GamepadButton button, GamepadLayout layout) => layout == GamepadLayout.PlayStation
        ? button switch
        {
            GamepadButton.FaceDown => "Cross",
            GamepadButton.FaceRight => "Circle",
            GamepadButton.FaceLeft => "Square",
            GamepadButton.FaceUp => "Triangle",
            GamepadButton.LeftShoulder => "L1",
            GamepadButton.RightShoulder => "R1",
            GamepadButton.LeftTrigger => "L2",
            GamepadButton.RightTrigger => "R2",
            GamepadButton.Select => "Create",
            GamepadButton.Start => "Options",
            _ => Xbox(button),
        }
        : Xbox(button);

    /// <summary>
    /// The end of the chain for both layouts: a button without an arm shows its enum name instead
    /// of failing.
    /// </summary>
    static string Xbox(GamepadButton button) => button switch
    {
        GamepadButton.FaceDown => "A",
        GamepadButton.FaceRight => "B",
        GamepadButton.FaceLeft => "X",
        GamepadButton.FaceUp => "Y",
        GamepadButton.DPadUp => "D-pad up",
        GamepadButton.DPadDown => "D-pad down",
        GamepadButton.DPadLeft => "D-pad left",
        GamepadButton.DPadRight => "D-pad right",
        GamepadButton.LeftShoulder => "LB",
        GamepadButton.RightShoulder => "RB",
        GamepadButton.LeftTrigger => "LT",
        GamepadButton.RightTrigger => "RT",
        GamepadButton.Select => "Back",
        GamepadButton.Start => "Start",
        GamepadButton.LeftStick => "L3",
        GamepadButton.RightStick => "R3",
        _ => button.ToString(),
    };
}
