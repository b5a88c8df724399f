using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The vehicle's armament: the match-wide flag other parts read.</summary>
public sealed partial class GunHandlerScript : Behaviour
{
    /// <summary>The flamethrower burns; the vehicle takes no damage meanwhile.</summary>
    public static bool isLancaChamas;
}
