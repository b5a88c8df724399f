using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Enemies;

/// <summary>On an enemy blast (tag "exploEnemy"): the damage the vehicle takes when it touches it.</summary>
public sealed class PlayerDamage : Component
{
    public int Damage = 75;
}
