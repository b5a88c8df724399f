using Wreckridge.Game.Texts;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>One glyph and what it does ("[A] Play Again"); the glyph follows the device in use and the bindings.</summary>
public sealed record Prompt(Func<PromptStyle, Glyph> Glyph, Func<GameTexts, string> Label);
