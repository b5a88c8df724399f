namespace Wreckridge.Game.Menus.Prompts;

/// <summary>What a glyph pictures.</summary>
public enum GlyphKind
{
    Key,
    Mouse,
    PadButton,
    LeftStick,
    RightStick,
}
