using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// Everything combat asks the pool for, in one call for the map and tutorial scenes: the shots of
/// the weapon catalogue, the player's blasts and sparks, the bomb blasts with behaviours of their
/// own (black hole, shock), every enemy kind under each of its tags, and the enemies' death blasts.
/// </summary>
public static class CombatModels
{
    /// <summary>Registers into <paramref name="pool"/> before it starts; the enemy content is checked on first use.</summary>
    public static void Register(ObjectPool pool) => Register(pool, EnemyCatalogue.Default);

    public static void Register(ObjectPool pool, EnemyCatalogue enemies)
    {
        foreach (var model in ShotModels.All())
        {
            Add(pool, model);
        }
        foreach (var model in ExplosionModels.All())
        {
            Add(pool, model);
        }
        foreach (var explosion in enemies.Explosions)
        {
            Add(pool, EnemyExplosionModels.Create(explosion));
        }
        foreach (var enemy in enemies.Enemies)
        {
            foreach (var tag in enemy.tagsPool)
            {
                Add(pool, EnemyModels.Create(tag, enemy));
            }
        }
    }

    static void Add(ObjectPool pool, Template model) =>
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = model.Name, prefab = model });
}
