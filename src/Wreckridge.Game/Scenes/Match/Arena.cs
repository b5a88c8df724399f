using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Builds a map's furniture: a floor tagged "chao" at height 0 walled in on four sides, and the
/// pieces a layout places on it, each with the tags, colliders and components its role needs.
/// Positions are on the floor (x, z); heights come from the piece's size.
/// </summary>
public sealed class Arena
{
    /// <summary>Walls' thickness and height: low enough to see over, thick enough to read from above.</summary>
    const float GrossuraDoMuro = 2f;
    const float AlturaDoMuro = 2.5f;

    /// <summary>How far inside the walls the bounds sit, so the vehicle stops before its nose touches one.</summary>
    const float FolgaDosLimites = 3f;

    /// <summary>Blocks this tall or taller can hide an enemy behind them from the camera.</summary>
    const float AlturaQueEsconde = 2f;

    readonly List<PortalSystem> portais = [];
    readonly List<MeshRenderer> altos = [];

    public Arena(Paleta paleta, float meiaLargura, float meiaProfundidade)
    {
        Paleta = paleta;
        MeiaLargura = meiaLargura;
        MeiaProfundidade = meiaProfundidade;
        var chao = Peca("Floor", Primitives.Plane, paleta.Chao, Vector3.Zero, new Vector3(2 * meiaLargura, 1, 2 * meiaProfundidade));
        chao.Tag = "chao";
        chao.GetComponent<MeshRenderer>()!.Ground = true;
        var (x, z, g) = (meiaLargura + (GrossuraDoMuro / 2), meiaProfundidade + (GrossuraDoMuro / 2), GrossuraDoMuro);
        Muro(new Vector3(0, 0, z), new Vector3((2 * x) + g, AlturaDoMuro, g));
        Muro(new Vector3(0, 0, -z), new Vector3((2 * x) + g, AlturaDoMuro, g));
        Muro(new Vector3(x, 0, 0), new Vector3(g, AlturaDoMuro, 2 * z));
        Muro(new Vector3(-x, 0, 0), new Vector3(g, AlturaDoMuro, 2 * z));
    }

    public Paleta Paleta { get; }
    public float MeiaLargura { get; }
    public float MeiaProfundidade { get; }
    public IReadOnlyList<PortalSystem> Portais => portais;

    /// <summary>The solid blocks tall enough to hide an enemy, for the scene to fade when one is behind.</summary>
    public IReadOnlyList<MeshRenderer> Altos => altos;

    public VeiculoDaPartida.Limites Limites => new(-MeiaLargura + FolgaDosLimites, MeiaLargura - FolgaDosLimites,
        -MeiaProfundidade + FolgaDosLimites, MeiaProfundidade - FolgaDosLimites);

    /// <summary>A solid block the enemies path around and the shots stop at (tagged "wall").</summary>
    public GameObject Obstaculo(string nome, Mesh mesh, Color cor, Vector2 onde, Vector3 tamanho, float giro = 0)
    {
        var obstaculo = Peca(nome, mesh, cor, new Vector3(onde.X, tamanho.Y / 2, onde.Y), tamanho, giro);
        obstaculo.Tag = "wall";
        Colisor(obstaculo, mesh);
        obstaculo.AddComponent<NavObstacle>();
        if (tamanho.Y >= AlturaQueEsconde && obstaculo.GetComponent<MeshRenderer>() is { } desenho)
        {
            altos.Add(desenho);
        }
        return obstaculo;
    }

    /// <summary>A loose prop that a bump sends shrinking away; the nav grid ignores it, since it goes.</summary>
    public GameObject Adereco(string nome, Mesh mesh, Color cor, Vector2 onde, Vector3 tamanho, float giro = 0)
    {
        var adereco = Peca(nome, mesh, cor, new Vector3(onde.X, tamanho.Y / 2, onde.Y), tamanho, giro);
        Colisor(adereco, mesh);
        adereco.AddComponent(new BlobShadow { Radius = 0.6f * MathF.Max(tamanho.X, tamanho.Z) });
        adereco.AddComponent<DesativadorAposColisao>();
        return adereco;
    }

    /// <summary>Looks only: no collider. Inside the walls keep it flat, so it never hides an enemy.</summary>
    public GameObject Decoracao(string nome, Mesh mesh, Color cor, Vector3 centro, Vector3 tamanho, float giro = 0) =>
        Peca(nome, mesh, cor, centro, tamanho, giro);

    /// <summary>A flat marking painted on the floor (a few millimetres up, so it draws over it).</summary>
    public GameObject Marca(Vector2 onde, Vector2 tamanho, float giro = 0, Color? cor = null) =>
        Peca("Marking", Primitives.Cube, cor ?? Paleta.Marcas, new Vector3(onde.X, 0.02f, onde.Y), new Vector3(tamanho.X, 0.04f, tamanho.Y), giro);

    /// <summary>An enemy spawn area: a box on the floor of that footprint.</summary>
    public AreaSpawnavel AreaDeInimigos(Vector2 onde, Vector2 tamanho) => Area("enemySpawn", onde, tamanho);

    /// <summary>A place pickups move to.</summary>
    public AreaSpawnavel AreaDeBonus(Vector2 onde, Vector2 tamanho) => Area("bonusSpawn", onde, tamanho);

    /// <summary>A portal from <paramref name="entrada"/> to <paramref name="saida"/>: a glowing ring to drive into, a pad to arrive on.</summary>
    public PortalSystem Portal(Vector2 entrada, Vector2 saida)
    {
        var raiz = new GameObject("Portal");
        raiz.Transform.Position = new Vector3(entrada.X, 0, entrada.Y);
        var boca = new GameObject("PortalIn");
        boca.Transform.SetParent(raiz.Transform, false);
        boca.AddComponent(new SphereCollider { Radius = 1.6f, Center = new Vector3(0, 1, 0), IsTrigger = true });
        var anel = Pecas.Criar(boca.Transform, "Ring", Primitives.Cylinder, Paleta.Portal, new Vector3(0, 0.05f, 0), new Vector3(4f, 0.1f, 4f));
        Pecas.Criar(anel.Transform, "Core", Primitives.Cylinder, Color.Hex("#10102A"), new Vector3(0, 0.6f, 0), new Vector3(0.7f, 1f, 0.7f));
        Pecas.Criar(boca.Transform, "Spark", Primitives.Sphere, Pecas.Tom(Paleta.Portal, 0.5f), new Vector3(0, 1.2f, 0), new Vector3(0.8f));
        var saidaPad = new GameObject("PortalOut");
        saidaPad.Transform.Position = new Vector3(saida.X, 0, saida.Y);
        Pecas.Criar(saidaPad.Transform, "Pad", Primitives.Cylinder, Pecas.Tom(Paleta.Portal, -0.3f), new Vector3(0, 0.03f, 0), new Vector3(3f, 0.06f, 3f));
        var sistema = raiz.AddComponent(new PortalSystem
        {
            tfPortalIn = boca.Transform,
            tfPortalOut = saidaPad.Transform,
            fxPortalIn = Brilho(raiz.Transform, "fxPortalIn", 0),
            fxPortalOut = Brilho(saidaPad.Transform, "fxPortalOut", 1f),
        });
        boca.AddComponent(new ColisorPortal { refPortalSys = sistema });
        portais.Add(sistema);
        return sistema;
    }

    /// <summary>The grid the enemies find their way on, over the floor, with every obstacle placed so far blocked.</summary>
    public NavGrid AssarNavegacao(World world) =>
        NavGrid.Bake(world, new Vector2(-MeiaLargura, -MeiaProfundidade), new Vector2(MeiaLargura, MeiaProfundidade), cellSize: 1f, agentRadius: 0.8f);

    void Muro(Vector3 base_, Vector3 tamanho)
    {
        var muro = Obstaculo("Wall", Primitives.Cube, Paleta.Muro, new Vector2(base_.X, base_.Z), tamanho);
        Pecas.Criar(muro.Transform, "Cap", Primitives.Cube, Paleta.TopoDoMuro, new Vector3(0, 0.5f, 0), new Vector3(1.02f, 0.08f, 1.02f));
    }

    /// <summary>A column of light at a portal, shown by the portal; <paramref name="segundos"/> above 0 switches itself off.</summary>
    GameObject Brilho(Transform pai, string nome, float segundos)
    {
        var brilho = new GameObject(nome, active: false);
        brilho.Transform.SetParent(pai, false);
        Pecas.Criar(brilho.Transform, "Beam", Primitives.Cylinder, Pecas.Tom(Paleta.Portal, 0.6f), new Vector3(0, 2f, 0), new Vector3(2.6f, 4f, 2.6f));
        if (segundos > 0)
        {
            brilho.AddComponent(new DesativadorExplosao { deactivateTime = segundos });
        }
        return brilho;
    }

    /// <summary>Round pieces get a round collider, so enemies slide round them instead of catching on corners.</summary>
    static void Colisor(GameObject peca, Mesh mesh)
    {
        if (mesh == Primitives.Cylinder)
        {
            peca.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 1f });
        }
        else
        {
            peca.AddComponent<BoxCollider>();
        }
    }

    static AreaSpawnavel Area(string tag, Vector2 onde, Vector2 tamanho)
    {
        var area = new GameObject(tag == "enemySpawn" ? "EnemySpawn" : "BonusSpawn") { Tag = tag };
        area.Transform.Position = new Vector3(onde.X, 0, onde.Y);
        area.Transform.LocalScale = new Vector3(tamanho.X, 1, tamanho.Y);
        return area.AddComponent<AreaSpawnavel>();
    }

    static GameObject Peca(string nome, Mesh mesh, Color cor, Vector3 centro, Vector3 tamanho, float giro = 0)
    {
        var peca = new GameObject(nome);
        peca.Transform.Position = centro;
        peca.Transform.LocalScale = tamanho;
        peca.Transform.Rotation = Rotations.Euler(0, giro, 0);
        peca.AddComponent(new MeshRenderer { Mesh = mesh, Color = cor });
        return peca;
    }
}
