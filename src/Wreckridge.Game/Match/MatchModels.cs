using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// What a map scene's pool needs beside the combat templates: the five bomb pickups, their blasts,
/// the fuel can's collect burst, and the bosses' missiles with their burst. The black hole and the
/// shock blast the bombs set off come with the combat templates.
/// </summary>
public static class MatchModels
{
    /// <summary>Registers into <paramref name="pool"/> before it starts, next to the combat templates.</summary>
    public static void Register(ObjectPool pool)
    {
        foreach (var model in PickUpModels.Bombs().Concat(PickUpExplosionModels.All()).Concat(EnemyMissileModels.All()))
        {
            pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = model.Name, prefab = model });
        }
    }
}
