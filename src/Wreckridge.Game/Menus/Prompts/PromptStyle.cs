namespace Wreckridge.Game.Menus.Prompts;

/// <summary>Whose glyphs a prompt shows: the keyboard's keys, or a pad's buttons in its own layout; none for touch.</summary>
public enum PromptStyle
{
    Keyboard,
    Xbox,
    PlayStation,
    Touch,
}
