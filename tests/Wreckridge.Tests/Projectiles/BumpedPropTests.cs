/*
 * Checks that a prop with DisableOnCollision ignores a bullet but shrinks and switches off once an
 * enemy touches it.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

public sealed class BumpedPropTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_prop_shrinks_away_when_an_enemy_runs_into_it_but_not_when_a_bullet_passes()
    {
        var box = new GameObject("crate");
        box.Transform.Position = new Vector3(0, 0, -3);
        box.AddComponent(new BoxCollider { Size = new Vector3(4, 2, 1), Center = new Vector3(0, 1, 0) });
        var disappearance = box.AddComponent(new DisableOnCollision { timeToDisapear = 2f });
        // The half turn sends the bullet towards negative Z, through the box, which spans z from
        // -3.5 to -2.5 and y from 0 to 2.
        f.Fire("tiroGatling", new Vector3(0, 1, 0), rotation: Rotations.Euler(0, 180, 0));
        f.Seconds(0.2f);
        Assert.False(disappearance.isDisapearing);

        f.SpawnEnemy("minionNormal", new Vector3(0, 0, 0));
        f.Seconds(CombatFixture.AfterSpawn + 0.3f);
        // The shrinking lasts 2 s, so here it is under way; the 2.1 s that follow outlast it.
        Assert.True(disappearance.isDisapearing);
        Assert.True(box.Transform.LocalScale.X < 1f);
        f.Seconds(2.1f);

        Assert.False(box.ActiveSelf);
        Assert.Equal(Vector3.Zero, box.Transform.LocalScale);
    }
}
