using Wreckridge.Game.Garage;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The menu scene's navigation and garage showroom, for the few callers not handed them, and whether the
/// settings screen opens again after the menu is rebuilt in a new language. The world keeps it across loads.
/// </summary>
public sealed class MenuState
{
    public NavegacaoDoMenu? Navigation { get; set; }

    public SkinLoaderMenu? Showroom { get; set; }

    public bool ReopenSettings { get; set; }
}
