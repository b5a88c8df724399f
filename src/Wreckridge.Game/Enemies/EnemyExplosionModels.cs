using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// An enemy's death blast as a pool template: a pop of fire and smoke in the kind's hue. One that
/// hurts the vehicle is a trigger sphere as wide as its fireball, tagged "exploEnemy", with its
/// <see cref="PlayerDamage"/>; it never carries "dano", so it cannot set off the enemies around it.
/// </summary>
public static class EnemyExplosionModels
{
    /// <summary>Blasts this wide shake the camera even when harmless: bosses going down.</summary>
    const float ShakingBlastSize = 3f;

    public static Template Create(EnemyExplosionData data) => new(data.tag, root =>
    {
        root.AddComponent(new ExplosionDisabler { deactivateTime = data.duration });
        if (data.damageToPlayer > 0)
        {
            root.Tag = "exploEnemy";
            root.AddComponent(new PlayerDamage { Damage = data.damageToPlayer });
            root.AddComponent(new SphereCollider { Radius = data.size, IsTrigger = true });
        }
        if (data.damageToPlayer > 0 || data.size >= ShakingBlastSize)
        {
            root.AddComponent<ExplosionSpawnShake>();
        }
        ExplosionVisual.Build(root.Transform, Color.Hex(data.colour), data.size, data.duration);
    });
}
