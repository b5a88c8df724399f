using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>The vehicle's vitals: the match-wide flags other parts read.</summary>
public sealed partial class LifeManager : Behaviour
{
    /// <summary>The match is over for the vehicle.</summary>
    public static bool playerDead;

    /// <summary>The vehicle is moving (fuel burns).</summary>
    public static bool isAndando;
}
