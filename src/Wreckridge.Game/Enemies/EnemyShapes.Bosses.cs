/*
 * Builds the boss models out of primitives. `Build` picks one method here by shape name, and a
 * name it does not know ends in `DimensionalBoss`. Two bosses start from a minion's form and add
 * to it; the others are put together piece by piece, and all of them get their pulsing marks from
 * `WeakSpotAt`. Positions are local to the model, whose scale `EnemyModels` sets from the kind's
 * size. `Outline` must run after these methods, since it rims the renderers it finds by then.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>The bosses: a minion's unit scale here, grown by the kind's size to two and a half to three times the car.</summary>
static partial class EnemyShapes
{
    static readonly Color WeakSpot = Color.Hex("#FFF275");

    static void TankBoss(Transform m, Color colour)
    {
        // Two barrels, which `Tank` centres at x -0.15 and 0.15.
        Tank(m, colour, 2);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            WeakSpotAt(m, new(0.45f * side, 0.8f, -0.2f), 0.2f);
        }
    }

    static void SpiderBoss(Transform m, Color colour)
    {
        Pieces.Create(m, "Abdomen", Primitives.Sphere, colour, new(0f, 0.75f, -0.35f), new(1.05f, 0.75f, 1.1f));
        Pieces.Create(m, "Cabeca", Primitives.Sphere, Pieces.Shade(colour, -0.25f), new(0f, 0.65f, 0.45f), new(0.65f, 0.5f, 0.6f));
        var leg = Pieces.Shade(colour, -0.5f);
        for (var i = 0; i < 3; i++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Leg pairs stand at z 0.35, 0 and -0.35, yawed -20, 0 and 20 degrees; multiplying
                // the angles by `side` mirrors them for the other flank.
                var z = 0.35f - (i * 0.35f);
                Pieces.Create(m, "Perna", Primitives.Cube, leg, new(0.65f * side, 0.55f, z), new(0.9f, 0.1f, 0.1f),
                    Rotations.Euler(0f, (i - 1) * 20f * side, 30f * side));
                Pieces.Create(m, "Pe", Primitives.Cube, leg, new(1.05f * side, 0.2f, z), new(0.1f, 0.45f, 0.1f));
            }
        }
        WeakSpotAt(m, new(0f, 1.1f, -0.4f), 0.3f);
        Eyes(m, -1f, new(-0.15f, 0.78f, 0.7f), 0.14f);
        Eyes(m, 1f, new(0.15f, 0.78f, 0.7f), 0.14f);
    }

    static void CannonBoss(Transform m, Color colour)
    {
        Pieces.Create(m, "Base", Primitives.Cylinder, Pieces.Shade(colour, -0.3f), new(0f, 0.3f, 0f), new(1.5f, 0.6f, 1.5f));
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.75f, 0f), new(1.1f, 0.8f, 1.1f));
        // `Forward` lays the cylinder along Z, so its Y scale is the barrel's length: 1.1 centred
        // at 0.75 ends at 1.3, where the muzzle ring sits.
        Pieces.Create(m, "Cano", Primitives.Cylinder, Metal, new(0f, 0.85f, 0.75f), new(0.38f, 1.1f, 0.38f), Forward);
        Pieces.Create(m, "Boca", Primitives.Cylinder, Pieces.Shade(Metal, -0.4f), new(0f, 0.85f, 1.3f), new(0.46f, 0.12f, 0.46f), Forward);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            WeakSpotAt(m, new(0.55f * side, 0.8f, 0f), 0.22f);
        }
    }

    static void ColossusBoss(Transform m, Color colour)
    {
        var stone = Pieces.Shade(colour, -0.3f);
        Pieces.Create(m, "Tronco", Primitives.Cube, colour, new(0f, 1.05f, 0f), new(1.1f, 0.8f, 0.7f));
        Pieces.Create(m, "Cabeca", Primitives.Cube, Pieces.Shade(colour, 0.15f), new(0f, 1.65f, 0.05f), new(0.45f, 0.4f, 0.45f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(m, "Braco", Primitives.Cube, stone, new(0.75f * side, 0.9f, 0.05f), new(0.35f, 0.95f, 0.4f));
            Pieces.Create(m, "Punho", Primitives.Cube, stone, new(0.75f * side, 0.35f, 0.1f), new(0.45f, 0.35f, 0.5f));
            Pieces.Create(m, "Perna", Primitives.Cube, stone, new(0.28f * side, 0.35f, 0f), new(0.38f, 0.7f, 0.45f));
            // `Outline` skips parts by the name "Olho", so renaming these would give them a dark
            // rim.
            Pieces.Create(m, "Olho", Primitives.Cube, WeakSpot, new(0.11f * side, 1.7f, 0.28f), new(0.1f, 0.08f, 0.05f));
        }
        WeakSpotAt(m, new(0f, 1.1f, 0.36f), 0.28f);
    }

    static void DimensionalBoss(Transform m, Color colour)
    {
        Dimensional(m, colour, 1.2f);
        for (var i = 0; i < 3; i++)
        {
            var spin = Rotations.Euler(0f, i * 120f, 0f);
            // Shards stand a third of a turn apart, 0.95 from the centre: the first at z 0.95, the
            // other two at z -0.475. Only the position is turned, not the group.
            var outside = Vector3.Transform(Vector3.UnitZ, spin) * 0.95f;
            var shard = Pieces.Group(m, "Estilhaco", new Vector3(outside.X, 0.9f, outside.Z));
            Pieces.Create(shard.Transform, "Lasca", Primitives.Cone, Pieces.Shade(colour, 0.3f) with { A = 0.8f }, Vector3.Zero, new(0.3f, 0.55f, 0.3f));
            WeakSpotAt(shard.Transform, new(0f, -0.3f, 0f), 0.18f);
        }
    }

    /// <summary>A bright core in a pulsing halo, so the weak point reads as a glow from across the arena.</summary>
    static void WeakSpotAt(Transform m, Vector3 location, float size)
    {
        var point = Pieces.Create(m, "PontoFraco", Primitives.Sphere, Color.White, location, new Vector3(size * 1.2f));
        Pulse(point, 0.6f, 0.2f);
        // Twice the core's width and translucent, so the core shows through: size 0.2 gives 0.24
        // inside 0.48. Both share a 0.6 second loop, which keeps their swelling in step.
        var halo = Pieces.Create(m, "Halo", Primitives.Sphere, WeakSpot with { A = 0.45f }, location, new Vector3(size * 2.4f));
        Pulse(halo, 0.6f, 0.45f);
    }
}
