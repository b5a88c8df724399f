using System.Numerics;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// The silhouettes, each a few chunky primitives in the kind's hue, about one unit tall, facing +Z.
/// Minions read by shape at a glance (quick wedge, glowing ball, spiky ball, squat tank, violet
/// crystal); bosses carry bright weak points that pulse.
/// </summary>
static partial class EnemyShapes
{
    public static readonly string[] Names =
    [
        "rapido", "explosivo", "espinhoso", "tanque", "dimensional",
        "chefeTanque", "chefeAranha", "chefeCanhao", "chefeColosso", "chefeDimensional",
    ];

    static readonly Color Eye = Color.Hex("#FFFFFF");
    static readonly Color Pupil = Color.Hex("#1B1B1B");
    static readonly Color Metal = Color.Hex("#3A3F47");
    static readonly Color Glow = Color.Hex("#FFF3B0");
    static readonly Quaternion Forward = Rotations.Euler(90f, 0f, 0f);

    /// <summary>Builds the form's parts under <paramref name="model"/>.</summary>
    public static void Build(string shape, Transform model, Color colour)
    {
        switch (shape)
        {
            case "rapido":
                Fast(model, colour);
                break;
            case "explosivo":
                Explosive(model, colour);
                break;
            case "espinhoso":
                Spiky(model, colour);
                break;
            case "tanque":
                Tank(model, colour, 1);
                break;
            case "dimensional":
                Dimensional(model, colour, 1f);
                break;
            case "chefeTanque":
                TankBoss(model, colour);
                break;
            case "chefeAranha":
                SpiderBoss(model, colour);
                break;
            case "chefeCanhao":
                CannonBoss(model, colour);
                break;
            case "chefeColosso":
                ColossusBoss(model, colour);
                break;
            default:
                DimensionalBoss(model, colour);
                break;
        }
    }

    static void Fast(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.5f, 0f), new(0.9f, 0.7f, 1.15f));
        Pieces.Create(m, "Bico", Primitives.Cone, Pieces.Shade(colour, -0.3f), new(0f, 0.45f, 0.65f), new(0.35f, 0.4f, 0.3f), Forward);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(m, "Barbatana", Primitives.Cone, Pieces.Shade(colour, 0.35f), new(0.3f * side, 0.85f, -0.15f), new(0.2f, 0.45f, 0.35f),
                Rotations.Euler(-30f, 0f, -25f * side));
            Eyes(m, side, new(0.2f * side, 0.68f, 0.42f), 0.2f);
            Pieces.Create(m, "Pe", Primitives.Cube, Pieces.Shade(colour, -0.5f), new(0.3f * side, 0.1f, 0.1f), new(0.22f, 0.2f, 0.4f));
        }
    }

    static void Explosive(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.6f, 0f), new(1.1f, 1.05f, 1.1f));
        var track = Pieces.Create(m, "Faixa", Primitives.Cylinder, Glow, new(0f, 0.6f, 0f), new(1.16f, 0.16f, 1.16f));
        Pulse(track, 0.7f, 0.06f);
        Pieces.Create(m, "Pavio", Primitives.Cylinder, Metal, new(0f, 1.2f, 0f), new(0.1f, 0.3f, 0.1f));
        var spark = Pieces.Create(m, "Faisca", Primitives.Sphere, Color.Hex("#FF7A1A"), new(0f, 1.42f, 0f), new(0.24f, 0.24f, 0.24f));
        Pulse(spark, 0.35f, 0.5f);
        Eyes(m, -1f, new(-0.22f, 0.82f, 0.45f), 0.2f);
        Eyes(m, 1f, new(0.22f, 0.82f, 0.45f), 0.2f);
    }

    static void Spiky(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.6f, 0f), new(0.95f, 0.9f, 0.95f));
        var spike = Pieces.Shade(colour, 0.45f);
        for (var i = 0; i < 8; i++)
        {
            var spin = Rotations.Euler(0f, (i * 45f) + 22.5f, 0f);
            var outside = Vector3.Transform(Vector3.UnitZ, spin);
            var tilt = i % 2 == 0 ? 60f : 100f;
            Pieces.Create(m, "Espinho", Primitives.Cone, spike, new Vector3(0f, 0.6f, 0f) + (outside * 0.5f) + new Vector3(0f, i % 2 == 0 ? 0.2f : -0.05f, 0f),
                new(0.22f, 0.5f, 0.22f), spin * Rotations.Euler(tilt, 0f, 0f));
        }
        Pieces.Create(m, "Espinho", Primitives.Cone, spike, new(0f, 1.15f, 0f), new(0.25f, 0.5f, 0.25f));
        Eyes(m, -1f, new(-0.2f, 0.75f, 0.4f), 0.22f);
        Eyes(m, 1f, new(0.2f, 0.75f, 0.4f), 0.22f);
    }

    static void Tank(Transform m, Color colour, int barrels)
    {
        Pieces.Create(m, "Casco", Primitives.Cube, colour, new(0f, 0.4f, 0f), new(1.2f, 0.45f, 1.45f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(m, "Esteira", Primitives.Cube, Metal, new(0.72f * side, 0.28f, 0f), new(0.32f, 0.45f, 1.6f));
        }
        Pieces.Create(m, "Torre", Primitives.Cylinder, Pieces.Shade(colour, 0.2f), new(0f, 0.78f, -0.05f), new(0.8f, 0.32f, 0.8f));
        for (var i = 0; i < barrels; i++)
        {
            var x = (i - ((barrels - 1) / 2f)) * 0.3f;
            Pieces.Create(m, "Cano", Primitives.Cylinder, Metal, new(x, 0.8f, 0.6f), new(0.16f, 0.8f, 0.16f), Forward);
        }
    }

    static void Dimensional(Transform m, Color colour, float scale)
    {
        var crystal = Pieces.Group(m, "Cristal", new(0f, 0.75f * scale, 0f));
        var translucent = colour with { A = 0.8f };
        Pieces.Create(crystal.Transform, "Topo", Primitives.Cone, translucent, new(0f, 0.3f * scale, 0f), new Vector3(0.85f, 0.6f, 0.85f) * scale);
        Pieces.Create(crystal.Transform, "Base", Primitives.Cone, Pieces.Shade(translucent, -0.25f), new(0f, -0.3f * scale, 0f), new Vector3(0.85f, 0.6f, 0.85f) * scale,
            Rotations.Euler(180f, 0f, 0f));
        var ring = Pieces.Create(m, "Anel", Primitives.Cylinder, Pieces.Shade(colour, 0.55f), new(0f, 0.75f * scale, 0f), new Vector3(1.35f, 0.05f, 1.35f) * scale);
        Spin(ring, 2.4f);
        Pieces.Create(crystal.Transform, "Nucleo", Primitives.Sphere, Glow, new(0f, 0f, 0.3f * scale), new Vector3(0.3f) * scale);
    }

    static void Eyes(Transform m, float side, Vector3 location, float size)
    {
        Pieces.Create(m, "Olho", Primitives.Sphere, Eye, location, new Vector3(size));
        Pieces.Create(m, "Pupila", Primitives.Sphere, Pupil, location + new Vector3(0.02f * side, 0f, size * 0.35f), new Vector3(size * 0.5f));
    }

    /// <summary>A glow that swells and settles again and again.</summary>
    static void Pulse(GameObject piece, float seconds, float amount)
    {
        var animator = piece.AddComponent<Animator>();
        animator.AddState("Pulso", seconds, loop: true, new ProceduralMotion { Pulse = amount });
    }

    static void Spin(GameObject piece, float secondsPerTurn)
    {
        var animator = piece.AddComponent<Animator>();
        animator.AddState("Giro", secondsPerTurn, loop: true, new ProceduralMotion { Spin = 1f });
    }
}
