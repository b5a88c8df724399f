using Wreckridge.Platform.Input;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>
/// One picture a prompt shows: a key cap with its name, the mouse with a button lit, a pad button in a
/// layout, or a stick. Equal glyphs draw the same, so a prompt keeps one sprite per glyph it has shown.
/// </summary>
public readonly record struct Glyph(GlyphKind Kind, string Key = "", GamepadButton Button = default, GamepadLayout Layout = default,
    MouseButton Mouse = default);
