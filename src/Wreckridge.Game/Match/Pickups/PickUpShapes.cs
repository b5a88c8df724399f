using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>The pickups' chunky silhouettes, one per kind, centred on their floating holder.</summary>
static class FormasDePickUp
{
    static readonly Color Fuligem = Color.Hex("#23232B");
    static readonly Color Faisca = Color.Hex("#FFF275");

    /// <summary>A round black bomb with a lit fuse.</summary>
    /// <summary>The shape of the bomb pickup <paramref name="id"/>; the plain bomb for any other id.</summary>
    public static Action<Transform, Color> DaBomba(string id) => id switch
    {
        "fireBombPickUp" => BombaDeFogo,
        "shockBombPickUp" => BombaDeChoque,
        "protonBombPickUp" => BombaDeProton,
        "blackHolePickUp" => BuracoNegro,
        _ => Bomba,
    };

    public static void Bomba(Transform m, Color cor)
    {
        Pecas.Criar(m, "Corpo", Primitives.Sphere, Fuligem, Vector3.Zero, new Vector3(1.2f));
        Pecas.Criar(m, "Faixa", Primitives.Cylinder, cor, Vector3.Zero, new Vector3(1.24f, 0.22f, 1.24f));
        Pavio(m, new Vector3(0f, 0.6f, 0f));
    }

    /// <summary>A red bomb crowned with a flame.</summary>
    public static void BombaDeFogo(Transform m, Color cor)
    {
        Pecas.Criar(m, "Corpo", Primitives.Sphere, cor, Vector3.Zero, new Vector3(1.15f));
        Pecas.Criar(m, "Bocal", Primitives.Cylinder, Fuligem, new Vector3(0f, 0.55f, 0f), new Vector3(0.4f, 0.2f, 0.4f));
        var chama = Pecas.Criar(m, "Chama", Primitives.Cone, Color.Hex("#FF9F1C"), new Vector3(0f, 0.95f, 0f), new Vector3(0.5f, 0.7f, 0.5f));
        Pecas.Criar(chama.Transform, "Nucleo", Primitives.Cone, Faisca, new Vector3(0f, -0.1f, 0f), new Vector3(0.55f, 0.6f, 0.55f));
        chama.AddComponent<Animator>().AddState("Tremula", 0.35f, loop: true, new ProceduralMotion { Pulse = 0.2f, Sway = 6f });
    }

    /// <summary>A fat cyan cell with a yellow bolt on each face.</summary>
    public static void BombaDeChoque(Transform m, Color cor)
    {
        Pecas.Criar(m, "Celula", Primitives.Cylinder, cor, Vector3.Zero, new Vector3(0.95f, 1.1f, 0.95f));
        Pecas.Criar(m, "Polo", Primitives.Cylinder, Fuligem, new Vector3(0f, 0.6f, 0f), new Vector3(0.4f, 0.15f, 0.4f));
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pecas.Criar(m, "Raio", Primitives.Cube, Faisca, new Vector3(0f, 0.15f, 0.48f * lado), new Vector3(0.14f, 0.45f, 0.06f), Rotations.Euler(0f, 0f, 25f));
            Pecas.Criar(m, "Raio", Primitives.Cube, Faisca, new Vector3(0.04f, -0.2f, 0.48f * lado), new Vector3(0.14f, 0.4f, 0.06f), Rotations.Euler(0f, 0f, -25f));
        }
    }

    /// <summary>A white-hot core in two crossed orbits.</summary>
    public static void BombaDeProton(Transform m, Color cor)
    {
        var nucleo = Pecas.Criar(m, "Nucleo", Primitives.Sphere, Color.Lerp(cor, Color.White, 0.6f), Vector3.Zero, new Vector3(0.7f));
        nucleo.AddComponent<Animator>().AddState("Pulsa", 0.5f, loop: true, new ProceduralMotion { Pulse = 0.2f });
        foreach (var giro in (ReadOnlySpan<float>)[60f, -60f])
        {
            var orbita = Pecas.Grupo(m, "Orbita", Vector3.Zero);
            orbita.Transform.LocalRotation = Rotations.Euler(giro, 0f, 0f);
            Pecas.Criar(orbita.Transform, "Anel", Primitives.Cylinder, cor, Vector3.Zero, new Vector3(1.5f, 0.05f, 1.5f));
            Pecas.Criar(orbita.Transform, "Particula", Primitives.Sphere, Color.White, new Vector3(0.75f, 0f, 0f), new Vector3(0.22f));
            orbita.AddComponent<Animator>().AddState("Gira", 0.8f, loop: true, new ProceduralMotion { Spin = 1f });
        }
    }

    /// <summary>A near-black ball in a tilted violet disc.</summary>
    public static void BuracoNegro(Transform m, Color cor)
    {
        Pecas.Criar(m, "Nucleo", Primitives.Sphere, Color.Hex("#140A26"), Vector3.Zero, new Vector3(0.9f));
        var disco = Pecas.Criar(m, "Disco", Primitives.Cylinder, cor, Vector3.Zero, new Vector3(1.7f, 0.05f, 1.7f), Rotations.Euler(20f, 0f, 0f));
        Pecas.Criar(disco.Transform, "Borda", Primitives.Cylinder, Color.Lerp(cor, Color.White, 0.5f), new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f));
    }

    /// <summary>The fuel can: a big red jerrycan with a white stripe, a yellow spout and a handle.</summary>
    public static void Galao(Transform m)
    {
        // Mint, a hue no enemy wears, so the can reads as fuel from across any arena.
        var menta = Color.Hex("#0AA583");
        Pecas.Criar(m, "Galao", Primitives.Cube, menta, Vector3.Zero, new Vector3(1.3f, 1.7f, 0.75f));
        Pecas.Criar(m, "Faixa", Primitives.Cube, Color.Hex("#15181C"), new Vector3(0f, 0f, 0f), new Vector3(1.34f, 0.3f, 0.79f));
        Pecas.Criar(m, "Alca", Primitives.Cube, Pecas.Tom(menta, -0.45f), new Vector3(-0.2f, 0.98f, 0f), new Vector3(0.7f, 0.18f, 0.3f));
        Pecas.Criar(m, "Bico", Primitives.Cylinder, Color.Hex("#FFD600"), new Vector3(0.42f, 1f, 0f), new Vector3(0.32f, 0.35f, 0.32f));
    }

    /// <summary>A short fuse with a spark blinking at its end.</summary>
    static void Pavio(Transform m, Vector3 onde)
    {
        Pecas.Criar(m, "Pavio", Primitives.Cylinder, Color.Hex("#C8B48A"), onde + new Vector3(0f, 0.12f, 0f), new Vector3(0.12f, 0.25f, 0.12f));
        var faisca = Pecas.Criar(m, "Faisca", Primitives.Sphere, Faisca, onde + new Vector3(0f, 0.3f, 0f), new Vector3(0.22f));
        faisca.AddComponent<Animator>().AddState("Pisca", 0.25f, loop: true, new ProceduralMotion { Pulse = 0.8f });
    }
}
