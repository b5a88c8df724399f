using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>Damage a pooled bullet, missile, flame or blast deals once per contact start.</summary>
public sealed class ExplosionDamage : Component
{
    /// <summary>Set by whoever launches the object.</summary>
    public int ExplosionDamageAmount;

    public bool hitsBoss = true;

    /// <summary>A launched shot not yet counted as a hit; the gun sets it, the first enemy it touches clears it.</summary>
    public bool unspentShot;
}
