using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// What a bot sees of the match, as a player sees it on screen and on the HUD: the vehicle and its
/// bars, the arena's edges, the enemies, the fuel cans, the equipment's cooldown and the side-gun switch.
/// Read only; the lists are reused from frame to frame.
/// </summary>
public sealed class OlharDoRobo
{
    readonly List<GameObject> inimigos = [];
    readonly List<Transform> latas = [];
    readonly List<Rocha> rochas = [];
    GameObject? veiculo;

    public Vector2 Posicao { get; private set; }
    public LifeManager? Vitais { get; private set; }
    public GunHandlerScript? Armas { get; private set; }
    public PlayerMovement? Movimento { get; private set; }

    /// <summary>
    /// The match whose flags the bot reads: the vehicle's once it has started, and until then the last
    /// one read, whose end screen the bot was still looking at when the new scene loaded.
    /// </summary>
    public MatchState? Match { get; private set; }
    public IReadOnlyList<GameObject> Inimigos => inimigos;

    /// <summary>Looks at this frame; false while there is no vehicle to drive or its match is over.</summary>
    public bool Ver(World mundo)
    {
        var atual = mundo.FindWithTag("Player");
        if (atual is null)
        {
            veiculo = null;
            return false;
        }
        if (atual != veiculo)
        {
            Conhecer(mundo, atual);
        }
        Posicao = Chao(atual.Transform.Position);
        mundo.FindAllWithTag("enemy", inimigos);
        if (Movimento is { HasStarted: true } movimento)
        {
            Match = movimento.match;
        }
        return Match is not { PlayerDead: true };
    }

    public GameObject? InimigoMaisPerto()
    {
        GameObject? escolhido = null;
        var menor = float.MaxValue;
        foreach (var inimigo in inimigos)
        {
            var distancia = Vector2.DistanceSquared(Posicao, Chao(inimigo.Transform.Position));
            if (distancia < menor)
            {
                menor = distancia;
                escolhido = inimigo;
            }
        }
        return escolhido;
    }

    /// <summary>The nearest fuel can lying in the arena, or null when the map has none.</summary>
    public Vector2? LataMaisPerto()
    {
        Vector2? escolhida = null;
        var menor = float.MaxValue;
        foreach (var lata in latas)
        {
            if (!lata.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var onde = Chao(lata.Position);
            var distancia = Vector2.DistanceSquared(Posicao, onde);
            if (distancia < menor)
            {
                menor = distancia;
                escolhida = onde;
            }
        }
        return escolhida;
    }

    /// <summary>Whether a vehicle at <paramref name="ponto"/> would touch a wall, rock or prop, with <paramref name="folga"/> to spare.</summary>
    public bool Bloqueado(Vector2 ponto, float folga)
    {
        foreach (var rocha in rochas)
        {
            if (!rocha.Peca.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var d = ponto - rocha.Centro;
            var local = new Vector2((d.X * rocha.Cosseno) - (d.Y * rocha.Seno), (d.X * rocha.Seno) + (d.Y * rocha.Cosseno));
            if (MathF.Abs(local.X) < rocha.Meia.X + folga && MathF.Abs(local.Y) < rocha.Meia.Y + folga)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The arena's driving bounds as (min x, min z, max x, max z), or null when the vehicle has none.</summary>
    public Vector4? Limites() =>
        Movimento is { minX: { } minX, minZ: { } minZ, maxX: { } maxX, maxZ: { } maxZ }
            ? new Vector4(minX.Position.X, minZ.Position.Z, maxX.Position.X, maxZ.Position.Z)
            : null;

    /// <summary>A place in the world seen from above: x east, y north (the world's z).</summary>
    public static Vector2 Chao(Vector3 posicao) => new(posicao.X, posicao.Z);

    /// <summary>The unit ground direction from one place toward another; zero when they coincide.</summary>
    public static Vector2 Rumo(Vector2 de, Vector3 para)
    {
        var passo = Chao(para) - de;
        return passo.LengthSquared() > 1e-6f ? Vector2.Normalize(passo) : Vector2.Zero;
    }

    void Conhecer(World mundo, GameObject atual)
    {
        veiculo = atual;
        Vitais = atual.GetComponent<LifeManager>();
        Armas = atual.GetComponent<GunHandlerScript>();
        Movimento = atual.GetComponent<PlayerMovement>();
        rochas.Clear();
        foreach (var solido in mundo.FindObjectsOfType<Collider>())
        {
            if (solido.IsTrigger || solido.AttachedRigidbody is not null || solido.CompareTag("chao"))
            {
                continue;
            }
            // The maps build every solid piece as a unit shape scaled to its size: the footprint is the
            // scale on the ground, turned by the yaw (undone when a point is tested in its frame).
            var peca = solido.Transform;
            var escala = peca.LossyScale;
            var (seno, cosseno) = MathF.SinCos(peca.EulerAngles.Y * Rotations.Deg2Rad);
            rochas.Add(new Rocha(peca, Chao(peca.Position), new Vector2(escala.X, escala.Z) / 2, seno, cosseno));
        }
        latas.Clear();
        foreach (var pickup in mundo.FindObjectsOfType<PickUpObject>())
        {
            if (pickup.idDoPickUp == "gas")
            {
                latas.Add(pickup.Transform);
            }
        }
    }

    readonly record struct Rocha(Transform Peca, Vector2 Centro, Vector2 Meia, float Seno, float Cosseno);
}
