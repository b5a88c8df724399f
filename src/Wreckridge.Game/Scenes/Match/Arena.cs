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
    const float WallThickness = 2f;
    const float WallHeight = 2.5f;

    /// <summary>How far inside the walls the bounds sit, so the vehicle stops before its nose touches one.</summary>
    const float BoundsMargin = 3f;

    /// <summary>Blocks this tall or taller can hide an enemy behind them from the camera.</summary>
    const float HidingHeight = 2f;

    readonly List<PortalSystem> portals = [];
    readonly List<TallBlock> tall = [];

    public Arena(Palette palette, float halfWidth, float halfDepth)
    {
        Palette = palette;
        HalfWidth = halfWidth;
        HalfDepth = halfDepth;
        var ground = Piece("Floor", Primitives.Plane, palette.Ground, Vector3.Zero, new Vector3(2 * halfWidth, 1, 2 * halfDepth));
        ground.Tag = "chao";
        ground.GetComponent<MeshRenderer>()!.Ground = true;
        var (x, z, g) = (halfWidth + (WallThickness / 2), halfDepth + (WallThickness / 2), WallThickness);
        Wall(new Vector3(0, 0, z), new Vector3((2 * x) + g, WallHeight, g));
        Wall(new Vector3(0, 0, -z), new Vector3((2 * x) + g, WallHeight, g));
        Wall(new Vector3(x, 0, 0), new Vector3(g, WallHeight, 2 * z));
        Wall(new Vector3(-x, 0, 0), new Vector3(g, WallHeight, 2 * z));
    }

    public Palette Palette { get; }
    public float HalfWidth { get; }
    public float HalfDepth { get; }
    public IReadOnlyList<PortalSystem> Portals => portals;

    /// <summary>The solid blocks tall enough to hide an enemy or the vehicle, for the scene to fade while one is behind.</summary>
    public IReadOnlyList<TallBlock> TallBlocks => tall;

    public MatchVehicle.Bounds Bounds => new(-HalfWidth + BoundsMargin, HalfWidth - BoundsMargin,
        -HalfDepth + BoundsMargin, HalfDepth - BoundsMargin);

    /// <summary>A solid block the enemies path around and the shots stop at (tagged "wall").</summary>
    public GameObject Obstacle(string name, Mesh mesh, Color colour, Vector2 location, Vector3 size, float spin = 0)
    {
        var obstacle = Piece(name, mesh, colour, new Vector3(location.X, size.Y / 2, location.Y), size, spin);
        obstacle.Tag = "wall";
        MakeCollider(obstacle, mesh);
        obstacle.AddComponent<NavObstacle>();
        if (size.Y >= HidingHeight && obstacle.GetComponent<MeshRenderer>() is { } drawing)
        {
            tall.Add(new TallBlock(obstacle.Transform, drawing));
        }
        return obstacle;
    }

    /// <summary>
    /// A piece that sits on <paramref name="block"/> (an obstacle) fades with it; a low block that
    /// reaches the hiding height with it (a rock shelf and its step) fades from then on.
    /// </summary>
    public GameObject OnTop(GameObject block, GameObject piece)
    {
        if (piece.GetComponent<MeshRenderer>() is not { } drawing || block.GetComponent<MeshRenderer>() is not { } base_)
        {
            return piece;
        }
        if (tall.Find(t => t.Footprint == block.Transform) is { } known)
        {
            known.Add(drawing);
            return piece;
        }
        var grown = new TallBlock(block.Transform, base_);
        grown.Add(drawing);
        if (grown.Top >= HidingHeight)
        {
            tall.Add(grown);
        }
        return piece;
    }

    /// <summary>A loose prop that a bump sends shrinking away; the nav grid ignores it, since it goes.</summary>
    public GameObject Prop(string name, Mesh mesh, Color colour, Vector2 location, Vector3 size, float spin = 0)
    {
        var prop = Piece(name, mesh, colour, new Vector3(location.X, size.Y / 2, location.Y), size, spin);
        MakeCollider(prop, mesh);
        prop.AddComponent(new BlobShadow { Radius = 0.6f * MathF.Max(size.X, size.Z) });
        prop.AddComponent<DisableOnCollision>();
        return prop;
    }

    /// <summary>Looks only: no collider. Inside the walls keep it flat, so it never hides an enemy.</summary>
    public GameObject Decoration(string name, Mesh mesh, Color colour, Vector3 centre, Vector3 size, float spin = 0) =>
        Piece(name, mesh, colour, centre, size, spin);

    /// <summary>A flat marking painted on the floor (a few millimetres up, so it draws over it).</summary>
    public GameObject Mark(Vector2 location, Vector2 size, float spin = 0, Color? colour = null) =>
        Piece("Marking", Primitives.Cube, colour ?? Palette.Marks, new Vector3(location.X, 0.02f, location.Y), new Vector3(size.X, 0.04f, size.Y), spin);

    /// <summary>An enemy spawn area: a box on the floor of that footprint.</summary>
    public SpawnArea EnemyArea(Vector2 location, Vector2 size) => Area("enemySpawn", location, size);

    /// <summary>A place pickups move to.</summary>
    public SpawnArea BonusArea(Vector2 location, Vector2 size) => Area("bonusSpawn", location, size);

    /// <summary>A portal from <paramref name="entrance"/> to <paramref name="exit"/>: a glowing ring to drive into, a pad to arrive on.</summary>
    public PortalSystem Portal(Vector2 entrance, Vector2 exit)
    {
        var root = new GameObject("Portal");
        root.Transform.Position = new Vector3(entrance.X, 0, entrance.Y);
        var mouth = new GameObject("PortalIn");
        mouth.Transform.SetParent(root.Transform, false);
        mouth.AddComponent(new SphereCollider { Radius = 1.6f, Center = new Vector3(0, 1, 0), IsTrigger = true });
        var ring = Pieces.Create(mouth.Transform, "Ring", Primitives.Cylinder, Palette.Portal, new Vector3(0, 0.05f, 0), new Vector3(4f, 0.1f, 4f));
        Pieces.Create(ring.Transform, "Core", Primitives.Cylinder, Color.Hex("#10102A"), new Vector3(0, 0.6f, 0), new Vector3(0.7f, 1f, 0.7f));
        Pieces.Create(mouth.Transform, "Spark", Primitives.Sphere, Pieces.Shade(Palette.Portal, 0.5f), new Vector3(0, 1.2f, 0), new Vector3(0.8f));
        var exitPad = new GameObject("PortalOut");
        exitPad.Transform.Position = new Vector3(exit.X, 0, exit.Y);
        Pieces.Create(exitPad.Transform, "Pad", Primitives.Cylinder, Pieces.Shade(Palette.Portal, -0.3f), new Vector3(0, 0.03f, 0), new Vector3(3f, 0.06f, 3f));
        var system = root.AddComponent(new PortalSystem
        {
            tfPortalIn = mouth.Transform,
            tfPortalOut = exitPad.Transform,
            fxPortalIn = Glow(root.Transform, "fxPortalIn", 0),
            fxPortalOut = Glow(exitPad.Transform, "fxPortalOut", 1f),
        });
        mouth.AddComponent(new PortalCollider { refPortalSys = system });
        portals.Add(system);
        return system;
    }

    /// <summary>The grid the enemies find their way on, over the floor, with every obstacle placed so far blocked.</summary>
    public NavGrid BakeNavigation(World world) =>
        NavGrid.Bake(world, new Vector2(-HalfWidth, -HalfDepth), new Vector2(HalfWidth, HalfDepth), cellSize: 1f, agentRadius: 0.8f);

    void Wall(Vector3 base_, Vector3 size)
    {
        var wall = Obstacle("Wall", Primitives.Cube, Palette.Wall, new Vector2(base_.X, base_.Z), size);
        Pieces.Create(wall.Transform, "Cap", Primitives.Cube, Palette.WallTop, new Vector3(0, 0.5f, 0), new Vector3(1.02f, 0.08f, 1.02f));
    }

    /// <summary>A column of light at a portal, shown by the portal; <paramref name="seconds"/> above 0 switches itself off.</summary>
    GameObject Glow(Transform parent, string name, float seconds)
    {
        var glow = new GameObject(name, active: false);
        glow.Transform.SetParent(parent, false);
        Pieces.Create(glow.Transform, "Beam", Primitives.Cylinder, Pieces.Shade(Palette.Portal, 0.6f), new Vector3(0, 2f, 0), new Vector3(2.6f, 4f, 2.6f));
        if (seconds > 0)
        {
            glow.AddComponent(new ExplosionDisabler { deactivateTime = seconds });
        }
        return glow;
    }

    /// <summary>Round pieces get a round collider, so enemies slide round them instead of catching on corners.</summary>
    static void MakeCollider(GameObject piece, Mesh mesh)
    {
        if (mesh == Primitives.Cylinder)
        {
            piece.AddComponent(new CapsuleCollider { Radius = 0.5f, Height = 1f });
        }
        else
        {
            piece.AddComponent<BoxCollider>();
        }
    }

    static SpawnArea Area(string tag, Vector2 location, Vector2 size)
    {
        var area = new GameObject(tag == "enemySpawn" ? "EnemySpawn" : "BonusSpawn") { Tag = tag };
        area.Transform.Position = new Vector3(location.X, 0, location.Y);
        area.Transform.LocalScale = new Vector3(size.X, 1, size.Y);
        return area.AddComponent<SpawnArea>();
    }

    static GameObject Piece(string name, Mesh mesh, Color colour, Vector3 centre, Vector3 size, float spin = 0)
    {
        var piece = new GameObject(name);
        piece.Transform.Position = centre;
        piece.Transform.LocalScale = size;
        piece.Transform.Rotation = Rotations.Euler(0, spin, 0);
        piece.AddComponent(new MeshRenderer { Mesh = mesh, Color = colour });
        return piece;
    }
}
