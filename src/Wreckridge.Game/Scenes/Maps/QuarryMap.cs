using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A warm desert quarry: a pale sandy pit ringed by terracotta rock, sandstone boulders and two
/// stepped rock shelves to drive round, a parked excavator, crates and drums to knock away, tyre
/// tracks and strata bands on the floor, and a cyan portal pair across the pit.
/// </summary>
public static class QuarryMap
{
    public const string Name = "PedreiraDoDeserto";

    // A pale, dusty cream floor: every enemy hue is darker or far more saturated than it.
    static readonly Palette Colours = new(
        Ground: Color.Hex("#D9BD8C"),
        Marks: Color.Hex("#C7A673"),
        Wall: Color.Hex("#A9583A"),
        WallTop: Color.Hex("#D08455"),
        Obstacle: Color.Hex("#BC8A5F"),
        Prop: Color.Hex("#8B5A2B"),
        Portal: Color.Hex("#19D3FF"),
        Background: Color.Hex("#C98E5F"),
        Light: Color.Hex("#FFE6B8"),
        Ambient: Color.Hex("#5E6A80"));

    public static MapDefinition Definition { get; } = new(Name, 0, Colours, 48, 40, Build)
    {
        NamePortuguese = "Pedreira do Deserto",
        NameEnglish = "Desert Quarry",
    };

    static void Build(Arena a)
    {
        var c = a.Palette;
        foreach (var z in (ReadOnlySpan<float>)[-28, -12, 6, 24])
        {
            a.Mark(new Vector2(0, z), new Vector2(92, 0.6f));
        }
        foreach (var (x, z, spin) in (ReadOnlySpan<(float, float, float)>)[(-6, -8, 20), (-4, -8, 20), (10, 14, -35), (12, 14, -35)])
        {
            a.Mark(new Vector2(x, z), new Vector2(0.8f, 30), spin, Color.Hex("#BE9C68"));
        }

        // Two stepped rock shelves split the pit into lanes; boulders break the straight runs.
        Terrace(a, new Vector2(-24, 12), new Vector2(14, 8));
        Terrace(a, new Vector2(26, -14), new Vector2(12, 9));
        foreach (var (x, z, r) in (ReadOnlySpan<(float, float, float)>)[(-14, -20, 3.5f), (16, 18, 4f), (-34, -4, 3f), (34, 10, 3.2f), (4, -26, 2.6f), (-4, 26, 2.8f)])
        {
            a.Obstacle("Boulder", Primitives.Cylinder, c.Obstacle, new Vector2(x, z), new Vector3(r * 2, 2.2f, r * 2));
        }
        var excavator = a.Obstacle("Excavator", Primitives.Cube, Color.Hex("#E0A526"), new Vector2(-30, -26), new Vector3(6, 2.4f, 4), 25);
        a.OnTop(excavator, a.Decoration("Excavator cab", Primitives.Cube, Color.Hex("#3A3F47"), new Vector3(-31, 2.9f, -26.5f), new Vector3(2.4f, 1f, 2.2f), 25));

        foreach (var (x, z, spin) in (ReadOnlySpan<(float, float, float)>)[(-10, 8, 15), (-8.6f, 9.8f, 40), (20, -2, 0), (8, -14, 70), (30, 28, 10), (-38, 24, 30)])
        {
            a.Prop("Crate", Primitives.Cube, c.Prop, new Vector2(x, z), new Vector3(2), spin);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(14, -6), (15.4f, -7), (-20, -10), (38, -30), (-40, 34)])
        {
            a.Prop("Drum", Primitives.Cylinder, Color.Hex("#D9D4C7"), new Vector2(x, z), new Vector3(1.3f, 1.6f, 1.3f));
        }

        // Mesas and cacti beyond the walls, where they cannot stand between the camera and an enemy.
        foreach (var (x, z, s) in (ReadOnlySpan<(float, float, float)>)[(-30, 52, 14), (6, 56, 18), (40, 50, 12), (60, 10, 12), (-60, -6, 14)])
        {
            a.Decoration("Mesa", Primitives.Cylinder, Color.Hex("#B2643E"), new Vector3(x, s / 4, z), new Vector3(s, s / 2, s * 0.8f));
            a.Decoration("Mesa top", Primitives.Cylinder, Color.Hex("#D4905E"), new Vector3(x, s / 2, z), new Vector3(s * 1.05f, 0.3f, s * 0.85f));
        }

        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)
            [(-42, 30, 6, 10), (0, 35, 30, 4), (42, 30, 6, 10), (-42, -30, 6, 10), (0, -35, 30, 4), (42, -30, 6, 10), (-43, 0, 4, 14), (43, 0, 4, 14)])
        {
            a.EnemyArea(new Vector2(x, z), new Vector2(w, d));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-14, 0), (14, 4), (0, -18), (2, 16)])
        {
            a.BonusArea(new Vector2(x, z), new Vector2(6, 6));
        }
        a.Portal(new Vector2(-38, -14), new Vector2(32, 22));
        a.Portal(new Vector2(38, 22), new Vector2(-32, -18));
    }

    /// <summary>A rock shelf: a broad low step with a narrower one on top.</summary>
    static void Terrace(Arena a, Vector2 location, Vector2 size)
    {
        var shelf = a.Obstacle("Rock shelf", Primitives.Cube, a.Palette.Obstacle, location, new Vector3(size.X, 1.4f, size.Y));
        a.OnTop(shelf, a.Decoration("Shelf step", Primitives.Cube, a.Palette.WallTop, new Vector3(location.X, 1.8f, location.Y), new Vector3(size.X * 0.6f, 0.8f, size.Y * 0.6f)));
    }
}
