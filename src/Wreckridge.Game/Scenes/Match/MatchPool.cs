using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>The match's pool: every combat template, the pickups and boss missiles, and the vehicle's own death blast.</summary>
public static class MatchPool
{
    public static ObjectPool Build(MatchState match)
    {
        var pool = new GameObject("ObjectPooler").AddComponent(new ObjectPool { match = match });
        match.Pool = pool;
        CombatModels.Register(pool);
        MatchModels.Register(pool);
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = "exploMorte", prefab = DeathExplosion() });
        return pool;
    }

    /// <summary>The vehicle going up: the biggest fireball of the match, a hard shake and the big bang.</summary>
    static Template DeathExplosion() => new("exploMorte", root =>
    {
        root.AddComponent(new ExplosionDisabler { deactivateTime = 2.5f });
        root.AddComponent(new ExplosionSpawnShake { duration = 0.6f, amplitude = 4f, frequency = 1.2f });
        root.AddComponent(new SoundOnEnable { clipToPlay = SoundLibrary.Default.Effect(SoundNames.LargeExplosion) });
        ExplosionVisual.Build(root.Transform, Color.Hex("#FF6A00"), 3.5f, 2.5f);
    });
}
