namespace Wreckridge.Game.Menus;

/// <summary>Whether the settings screen opens again after the menu is rebuilt in a new language. The world keeps it across loads.</summary>
public sealed class MenuState
{
    public bool ReopenSettings { get; set; }
}
