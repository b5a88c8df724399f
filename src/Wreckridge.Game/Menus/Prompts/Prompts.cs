using Wreckridge.Game.Menus.Settings;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>The glyphs prompts are made of: an action by its first binding on the device in use, the drive and the aim.</summary>
public static class Prompts
{
    /// <summary>The device used last, and for a pad the layout of its buttons.</summary>
    public static PromptStyle StyleOf(InputState input) => input.LastDevice switch
    {
        InputDevice.Gamepad => input.PadLayout == GamepadLayout.PlayStation ? PromptStyle.PlayStation : PromptStyle.Xbox,
        InputDevice.Touch => PromptStyle.Touch,
        _ => PromptStyle.Keyboard,
    };

    public static GamepadLayout LayoutOf(PromptStyle style) => style == PromptStyle.PlayStation ? GamepadLayout.PlayStation : GamepadLayout.Xbox;

    /// <summary>The action's gamepad button on a pad, its first key or mouse button otherwise (or when it has none on that device).</summary>
    public static Func<PromptStyle, Glyph> Of(InputAction action) => style =>
    {
        var pad = style is PromptStyle.Xbox or PromptStyle.PlayStation;
        if (pad && action.Buttons.Count > 0)
        {
            return new Glyph(GlyphKind.PadButton, Button: action.Buttons[0], Layout: LayoutOf(style));
        }
        if (action.DeskInputs.Count == 0)
        {
            return action.Buttons.Count > 0 ? new Glyph(GlyphKind.PadButton, Button: action.Buttons[0], Layout: LayoutOf(style)) : new Glyph(GlyphKind.Key, "?");
        }
        var desk = action.DeskInputs[0];
        return desk.Mouse is { } mouse
            ? new Glyph(GlyphKind.Mouse, Mouse: mouse)
            : new Glyph(GlyphKind.Key, ControlNames.InputName(desk, Economy.IsPortuguese()));
    };

    /// <summary>WASD, or the left stick.</summary>
    public static Glyph Drive(PromptStyle style) =>
        style is PromptStyle.Xbox or PromptStyle.PlayStation ? new Glyph(GlyphKind.LeftStick, Layout: LayoutOf(style)) : new Glyph(GlyphKind.Key, "WASD");

    /// <summary>The mouse, or the right stick.</summary>
    public static Glyph Aim(PromptStyle style) =>
        style is PromptStyle.Xbox or PromptStyle.PlayStation ? new Glyph(GlyphKind.RightStick, Layout: LayoutOf(style)) : new Glyph(GlyphKind.Mouse);
}
