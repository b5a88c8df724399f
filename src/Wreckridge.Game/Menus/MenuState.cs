using Wreckridge.Game.Garage;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The menu scene's garage showroom, for the upgrade that shows on it, and whether the settings screen
/// opens again after the menu is rebuilt in a new language. The world keeps it across loads.
/// </summary>
public sealed class MenuState
{
    public GarageDisplay? Showroom { get; set; }

    public bool ReopenSettings { get; set; }
}
