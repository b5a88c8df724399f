using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The weapon models the armament shows by the equipped ids: one per top gun on the turret and one
/// per side pair on each side mount, all facing +Z, every one its own silhouette from above; and the
/// muzzles the shots leave from.
/// </summary>
static class ModelosDeArmas
{
    static readonly Color Aco = Color.Hex("#3A3F47");
    static readonly Color AcoClaro = Color.Hex("#5C6570");
    static readonly Quaternion AoLongoDeZ = Rotations.Euler(90, 0, 0);

    /// <summary>Top guns in shop order: Gatling, Cannon, Laser, Missile Launcher, Sniper, Flamethrower.</summary>
    public static GameObject[] DeCima(Transform eixo) =>
    [
        Arma(eixo, "Gatling", m =>
        {
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.13f, 0), (0.13f, 0), (0, 0.2f)])
            {
                Cano(m, new Vector3(x, 0.1f + y, 0.9f), 0.14f, 1.5f, Aco);
            }
            Pecas.Criar(m, "Band", Primitives.Cylinder, Color.Hex("#FFD23F"), new Vector3(0, 0.17f, 1.3f), new Vector3(0.5f, 0.12f, 0.5f), AoLongoDeZ);
        }),
        Arma(eixo, "Cannon", m =>
        {
            Cano(m, new Vector3(0, 0.15f, 0.9f), 0.42f, 1.7f, Color.Hex("#556B2F"));
            Pecas.Criar(m, "Brake", Primitives.Cube, Aco, new Vector3(0, 0.15f, 1.8f), new Vector3(0.6f, 0.5f, 0.3f));
        }),
        Arma(eixo, "Laser", m =>
        {
            Pecas.Criar(m, "Rail", Primitives.Cube, Color.Hex("#E8ECF1"), new Vector3(0, 0.15f, 0.8f), new Vector3(0.36f, 0.3f, 1.6f));
            Pecas.Criar(m, "Lens", Primitives.Sphere, Color.Hex("#4CFFF5"), new Vector3(0, 0.15f, 1.65f), new Vector3(0.32f));
        }),
        Arma(eixo, "Missile launcher", m =>
        {
            Pecas.Criar(m, "Pod", Primitives.Cube, Color.Hex("#4B5320"), new Vector3(0, 0.3f, 0.4f), new Vector3(1.1f, 0.7f, 1.2f));
            foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-0.27f, 0.15f), (0.27f, 0.15f), (-0.27f, -0.15f), (0.27f, -0.15f)])
            {
                Pecas.Criar(m, "Warhead", Primitives.Cone, Color.Hex("#E53935"), new Vector3(x, 0.3f + y, 1.1f), new Vector3(0.24f, 0.3f, 0.24f), AoLongoDeZ);
            }
        }),
        Arma(eixo, "Sniper", m =>
        {
            Cano(m, new Vector3(0, 0.12f, 1.3f), 0.14f, 2.6f, Color.Hex("#2B2B2B"));
            Pecas.Criar(m, "Scope", Primitives.Cylinder, Color.Hex("#111111"), new Vector3(0, 0.42f, 0.4f), new Vector3(0.2f, 0.7f, 0.2f), AoLongoDeZ);
            Pecas.Criar(m, "Scope lens", Primitives.Sphere, Color.Hex("#FF3B30"), new Vector3(0, 0.42f, 0.78f), new Vector3(0.16f));
        }),
        Arma(eixo, "Flamethrower", m =>
        {
            Pecas.Criar(m, "Tank", Primitives.Cylinder, Color.Hex("#FF7A00"), new Vector3(0, 0.3f, -0.2f), new Vector3(0.7f, 0.5f, 0.7f));
            Cano(m, new Vector3(0, 0.15f, 0.8f), 0.3f, 1.2f, AcoClaro);
            Pecas.Criar(m, "Nozzle", Primitives.Cone, Color.Hex("#FFD23F"), new Vector3(0, 0.15f, 1.45f), new Vector3(0.55f, 0.35f, 0.55f), Rotations.Euler(-90, 0, 0));
        }),
    ];

    /// <summary>Side pairs in shop order: machine guns, rocket pods, plasma blasters, side cannons; one side's models.</summary>
    public static GameObject[] Laterais(Transform monte) =>
    [
        Arma(monte, "Side machine gun", m =>
        {
            Pecas.Criar(m, "Housing", Primitives.Cube, Aco, new Vector3(0, 0, 0), new Vector3(0.4f, 0.35f, 0.7f));
            Cano(m, new Vector3(0, 0, 0.7f), 0.12f, 0.9f, AcoClaro);
        }),
        Arma(monte, "Rocket pod", m =>
        {
            Pecas.Criar(m, "Pod", Primitives.Cylinder, Color.Hex("#4B5320"), new Vector3(0, 0, 0.3f), new Vector3(0.6f, 1f, 0.6f), AoLongoDeZ);
            Pecas.Criar(m, "Tip", Primitives.Cone, Color.Hex("#E53935"), new Vector3(0, 0, 0.9f), new Vector3(0.4f, 0.3f, 0.4f), AoLongoDeZ);
        }),
        Arma(monte, "Plasma blaster", m =>
        {
            Pecas.Criar(m, "Coil", Primitives.Cube, Color.Hex("#2D1B4E"), new Vector3(0, 0, 0.2f), new Vector3(0.45f, 0.4f, 0.9f));
            Pecas.Criar(m, "Orb", Primitives.Sphere, Color.Hex("#FF4FD8"), new Vector3(0, 0, 0.75f), new Vector3(0.4f));
        }),
        Arma(monte, "Side cannon", m =>
        {
            Cano(m, new Vector3(0, 0, 0.45f), 0.4f, 1.1f, Color.Hex("#556B2F"));
            Pecas.Criar(m, "Breech", Primitives.Cube, Aco, new Vector3(0, 0, -0.1f), new Vector3(0.55f, 0.5f, 0.4f));
        }),
    ];

    /// <summary>An empty point ahead of a mount that shots are taken from, tagged for the armament to find.</summary>
    /// <summary>
    /// Shots leave at the height of a minion's chest (they are 1.6 tall), whatever the mount's
    /// height: from the gun's own 2 units up every round flew over their heads.
    /// </summary>
    public const float AlturaDoTiro = 0.9f;

    public static Transform Bocal(Transform monte, string tag, float alcance)
    {
        var bocal = new GameObject("Muzzle") { Tag = tag };
        bocal.Transform.SetParent(monte, false);
        bocal.Transform.LocalPosition = new Vector3(0, 0.15f, alcance);
        bocal.Transform.Position = bocal.Transform.Position with { Y = AlturaDoTiro };
        return bocal.Transform;
    }

    static GameObject Arma(Transform monte, string nome, Action<Transform> montar)
    {
        var arma = Pecas.Grupo(monte, nome, Vector3.Zero);
        montar(arma.Transform);
        arma.SetActive(false);
        return arma;
    }

    static void Cano(Transform pai, Vector3 centro, float grossura, float comprimento, Color cor) =>
        Pecas.Criar(pai, "Barrel", Primitives.Cylinder, cor, centro, new Vector3(grossura, comprimento, grossura), AoLongoDeZ);
}
