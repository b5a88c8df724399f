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

    /// <summary>
    /// How much larger than the rules' size a form is drawn: the chasers grow so that each is 30 to 50 pixels across at
    /// 1280×720 (the solid body, 0.6 of the size each side, is about 26), its body about as wide as the solid one and
    /// only fins, belts and spikes reaching past it; the bosses are drawn at their size.
    /// </summary>
    public static float LookScale(string shape) => shape switch
    {
        "rapido" => 1.45f,
        "explosivo" or "espinhoso" => 1.3f,
        "dimensional" => 1.4f,
        "tanque" => 1.15f,
        _ => 1f,
    };

    /// <summary>The dark rim every part gets, <paramref name="width"/> world units wide, in the hue nearly black.</summary>
    public static void Outline(Transform model, Color colour, float width)
    {
        var parts = new List<MeshRenderer>();
        model.GameObject.GetComponentsInChildren(parts);
        var rim = Pieces.Shade(colour, -0.85f) with { A = 1f };
        foreach (var part in parts)
        {
            // The eyes sit inside the body's own rim; a shell each would only cost triangles.
            if (part.GameObject.Name is "Olho" or "Pupila")
            {
                continue;
            }
            part.Outline = width;
            part.OutlineColor = rim;
        }
    }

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

    /// <summary>A dart seen from above: a long nose, wings swept back and a tail fin.</summary>
    static void Fast(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.5f, 0f), new(0.7f, 0.6f, 1.2f));
        Pieces.Create(m, "Bico", Primitives.Cone, Pieces.Shade(colour, -0.3f), new(0f, 0.48f, 0.8f), new(0.36f, 0.6f, 0.3f), Forward);
        Pieces.Create(m, "Cauda", Primitives.Cone, Pieces.Shade(colour, 0.35f), new(0f, 0.85f, -0.4f), new(0.12f, 0.5f, 0.45f), Rotations.Euler(-25f, 0f, 0f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(m, "Asa", Primitives.Cube, Pieces.Shade(colour, 0.35f), new(0.4f * side, 0.45f, -0.3f), new(0.56f, 0.1f, 0.3f),
                Rotations.Euler(0f, 35f * side, 0f));
            Eyes(m, side, new(0.16f * side, 0.68f, 0.4f), 0.18f);
            Pieces.Create(m, "Pe", Primitives.Cube, Pieces.Shade(colour, -0.5f), new(0.22f * side, 0.1f, 0.1f), new(0.18f, 0.2f, 0.36f));
        }
    }

    /// <summary>A round bomb in a wide glowing belt, with a lit fuse on top.</summary>
    static void Explosive(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.6f, 0f), new(1.05f, 1f, 1.05f));
        var track = Pieces.Create(m, "Faixa", Primitives.Cylinder, Glow, new(0f, 0.55f, 0f), new(1.35f, 0.12f, 1.35f));
        Pulse(track, 0.7f, 0.08f);
        Pieces.Create(m, "Pavio", Primitives.Cylinder, Metal, new(0f, 1.2f, 0f), new(0.14f, 0.35f, 0.14f));
        var spark = Pieces.Create(m, "Faisca", Primitives.Sphere, Color.Hex("#FF7A1A"), new(0f, 1.45f, 0f), new(0.3f, 0.3f, 0.3f));
        Pulse(spark, 0.35f, 0.5f);
        Eyes(m, -1f, new(-0.22f, 0.82f, 0.45f), 0.2f);
        Eyes(m, 1f, new(0.22f, 0.82f, 0.45f), 0.2f);
    }

    /// <summary>A ball with long spikes straight out all round: a star from above.</summary>
    static void Spiky(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, new(0f, 0.6f, 0f), new(0.85f, 0.85f, 0.85f));
        var spike = Pieces.Shade(colour, 0.45f);
        for (var i = 0; i < 8; i++)
        {
            var spin = Rotations.Euler(0f, (i * 45f) + 22.5f, 0f);
            var outside = Vector3.Transform(Vector3.UnitZ, spin);
            var length = i % 2 == 0 ? 0.5f : 0.36f;
            Pieces.Create(m, "Espinho", Primitives.Cone, spike, new Vector3(0f, 0.6f, 0f) + (outside * (0.33f + (length * 0.5f))),
                new(0.24f, length, 0.24f), spin * Rotations.Euler(90f, 0f, 0f));
        }
        Pieces.Create(m, "Espinho", Primitives.Cone, spike, new(0f, 1.15f, 0f), new(0.25f, 0.5f, 0.25f));
        Eyes(m, -1f, new(-0.18f, 0.75f, 0.36f), 0.2f);
        Eyes(m, 1f, new(0.18f, 0.75f, 0.36f), 0.2f);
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
            Pieces.Create(m, "Cano", Primitives.Cylinder, Metal, new(x, 0.8f, 0.7f), new(0.18f, 1f, 0.18f), Forward);
        }
    }

    /// <summary>A tall diamond crystal with a tilted ring and two shards circling it.</summary>
    static void Dimensional(Transform m, Color colour, float scale)
    {
        var crystal = Pieces.Group(m, "Cristal", new(0f, 0.8f * scale, 0f));
        var translucent = colour with { A = 0.85f };
        var diamond = Rotations.Euler(0f, 45f, 0f);
        Pieces.Create(crystal.Transform, "Topo", Primitives.Cube, translucent, Vector3.Zero, new Vector3(0.62f, 1.1f, 0.62f) * scale, diamond);
        Pieces.Create(crystal.Transform, "Base", Primitives.Cone, Pieces.Shade(translucent, -0.25f), new(0f, -0.65f * scale, 0f), new Vector3(0.8f, 0.3f, 0.8f) * scale,
            Rotations.Euler(180f, 0f, 0f));
        var tilt = Pieces.Group(m, "Inclinacao", new(0f, 0.8f * scale, 0f));
        tilt.Transform.LocalRotation = Rotations.Euler(25f, 0f, 0f);
        var ring = Pieces.Group(tilt.Transform, "Anel", Vector3.Zero);
        Pieces.Create(ring.Transform, "Aro", Primitives.Cylinder, Pieces.Shade(colour, 0.25f), Vector3.Zero, new Vector3(1.35f, 0.04f, 1.35f) * scale);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(ring.Transform, "Estilhaco", Primitives.Cube, Pieces.Shade(colour, 0.3f), new Vector3(0.72f * side, 0f, 0f) * scale,
                new Vector3(0.2f, 0.34f, 0.2f) * scale, diamond);
        }
        Spin(ring, 2.4f);
        Pieces.Create(crystal.Transform, "Nucleo", Primitives.Sphere, Glow, new(0f, 0f, 0.3f * scale), new Vector3(0.26f) * scale);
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
