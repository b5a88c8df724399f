using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;

namespace Wreckridge.Game.Player;

/// <summary>Clears a bullet's trail when it goes back to the pool, so its next flight draws no streak from the last.</summary>
public sealed class BulletTrailDisabler : Behaviour
{
    public TrailRenderer? refTrail;

    protected override void OnDisable() => refTrail?.Clear();
}
