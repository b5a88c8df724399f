using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>The pickups' chunky silhouettes, one per kind, centred on their floating holder.</summary>
static class PickUpShapes
{
    static readonly Color Soot = Color.Hex("#23232B");
    static readonly Color Spark = Color.Hex("#FFF275");

    /// <summary>A round black bomb with a lit fuse.</summary>
    /// <summary>The shape of the bomb pickup <paramref name="id"/>; the plain bomb for any other id.</summary>
    public static Action<Transform, Color> BombShape(string id) => id switch
    {
        "fireBombPickUp" => FireBomb,
        "shockBombPickUp" => ShockBomb,
        "protonBombPickUp" => ProtonBomb,
        "blackHolePickUp" => BlackHole,
        _ => Bomb,
    };

    public static void Bomb(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, Soot, Vector3.Zero, new Vector3(1.2f));
        Pieces.Create(m, "Faixa", Primitives.Cylinder, colour, Vector3.Zero, new Vector3(1.24f, 0.22f, 1.24f));
        Fuse(m, new Vector3(0f, 0.6f, 0f));
    }

    /// <summary>A red bomb crowned with a flame.</summary>
    public static void FireBomb(Transform m, Color colour)
    {
        Pieces.Create(m, "Corpo", Primitives.Sphere, colour, Vector3.Zero, new Vector3(1.15f));
        Pieces.Create(m, "Bocal", Primitives.Cylinder, Soot, new Vector3(0f, 0.55f, 0f), new Vector3(0.4f, 0.2f, 0.4f));
        var flame = Pieces.Create(m, "Chama", Primitives.Cone, Color.Hex("#FF9F1C"), new Vector3(0f, 0.95f, 0f), new Vector3(0.5f, 0.7f, 0.5f));
        Pieces.Create(flame.Transform, "Nucleo", Primitives.Cone, Spark, new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.6f, 0.55f));
        flame.AddComponent<Animator>().AddState("Tremula", 0.35f, loop: true, new ProceduralMotion { Pulse = 0.2f, Sway = 6f });
    }

    /// <summary>A fat cyan cell with a yellow bolt on each face.</summary>
    public static void ShockBomb(Transform m, Color colour)
    {
        Pieces.Create(m, "Celula", Primitives.Cylinder, colour, Vector3.Zero, new Vector3(0.95f, 1.1f, 0.95f));
        Pieces.Create(m, "Polo", Primitives.Cylinder, Soot, new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.15f, 0.4f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pieces.Create(m, "Raio", Primitives.Cube, Spark, new Vector3(0f, 0.15f, 0.48f * side), new Vector3(0.14f, 0.45f, 0.06f), Rotations.Euler(0f, 0f, 25f));
            Pieces.Create(m, "Raio", Primitives.Cube, Spark, new Vector3(0.04f, -0.2f, 0.48f * side), new Vector3(0.14f, 0.4f, 0.06f), Rotations.Euler(0f, 0f, -25f));
        }
    }

    /// <summary>A white-hot core in two crossed orbits.</summary>
    public static void ProtonBomb(Transform m, Color colour)
    {
        var core = Pieces.Create(m, "Nucleo", Primitives.Sphere, Color.Lerp(colour, Color.White, 0.6f), Vector3.Zero, new Vector3(0.7f));
        core.AddComponent<Animator>().AddState("Pulsa", 0.5f, loop: true, new ProceduralMotion { Pulse = 0.2f });
        foreach (var spin in (ReadOnlySpan<float>)[60f, -60f])
        {
            var orbit = Pieces.Group(m, "Orbita", Vector3.Zero);
            orbit.Transform.LocalRotation = Rotations.Euler(spin, 0f, 0f);
            Pieces.Create(orbit.Transform, "Anel", Primitives.Cylinder, colour, Vector3.Zero, new Vector3(1.5f, 0.05f, 1.5f));
            Pieces.Create(orbit.Transform, "Particula", Primitives.Sphere, Color.White, new Vector3(0.75f, 0f, 0f), new Vector3(0.22f));
            orbit.AddComponent<Animator>().AddState("Gira", 0.8f, loop: true, new ProceduralMotion { Spin = 1f });
        }
    }

    /// <summary>A near-black ball in a tilted violet disc.</summary>
    public static void BlackHole(Transform m, Color colour)
    {
        Pieces.Create(m, "Nucleo", Primitives.Sphere, Color.Hex("#140A26"), Vector3.Zero, new Vector3(0.9f));
        var disc = Pieces.Create(m, "Disco", Primitives.Cylinder, colour, Vector3.Zero, new Vector3(1.7f, 0.05f, 1.7f), Rotations.Euler(20f, 0f, 0f));
        Pieces.Create(disc.Transform, "Borda", Primitives.Cylinder, Color.Lerp(colour, Color.White, 0.5f), new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f));
    }

    /// <summary>The fuel can: a big red jerrycan with a white stripe, a yellow spout and a handle.</summary>
    public static void Jerrycan(Transform m)
    {
        // Mint, a hue no enemy wears, so the can reads as fuel from across any arena.
        var mint = Color.Hex("#0AA583");
        Pieces.Create(m, "Galao", Primitives.Cube, mint, Vector3.Zero, new Vector3(1.3f, 1.7f, 0.75f));
        Pieces.Create(m, "Faixa", Primitives.Cube, Color.Hex("#15181C"), new Vector3(0f, 0f, 0f), new Vector3(1.34f, 0.3f, 0.79f));
        Pieces.Create(m, "Alca", Primitives.Cube, Pieces.Shade(mint, -0.45f), new Vector3(-0.2f, 0.98f, 0f), new Vector3(0.7f, 0.18f, 0.3f));
        Pieces.Create(m, "Bico", Primitives.Cylinder, Color.Hex("#FFD600"), new Vector3(0.42f, 1f, 0f), new Vector3(0.32f, 0.35f, 0.32f));
    }

    /// <summary>A short fuse with a spark blinking at its end.</summary>
    static void Fuse(Transform m, Vector3 location)
    {
        Pieces.Create(m, "Pavio", Primitives.Cylinder, Color.Hex("#C8B48A"), location + new Vector3(0f, 0.12f, 0f), new Vector3(0.12f, 0.25f, 0.12f));
        var spark = Pieces.Create(m, "Faisca", Primitives.Sphere, Spark, location + new Vector3(0f, 0.3f, 0f), new Vector3(0.22f));
        spark.AddComponent<Animator>().AddState("Pisca", 0.25f, loop: true, new ProceduralMotion { Pulse = 0.8f });
    }
}
