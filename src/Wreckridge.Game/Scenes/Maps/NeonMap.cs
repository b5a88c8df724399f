using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A neon night city block: dark asphalt with bright lane lines and a crossing, a square of low
/// kiosks and planters in the middle, parked cars along the kerbs, traffic cones and trash cans to
/// knock away, lit towers standing outside the block, and a hot-pink portal pair between corners.
/// </summary>
public static class NeonMap
{
    public const string Name = "QuarteiraoNeon";

    static readonly Color Cyan = Color.Hex("#3DF5FF");
    static readonly Color Pink = Color.Hex("#FF3DCB");

    // Dark blue-grey asphalt: every enemy and boss is lighter or more saturated; the lines stay thin.
    static readonly Palette Colours = new(
        Ground: Color.Hex("#2B2F44"),
        Marks: Color.Hex("#E6E8F0"),
        Wall: Color.Hex("#474D68"),
        WallTop: Cyan,
        Obstacle: Color.Hex("#3A3F58"),
        // Pale grey-blue: orange cones read as minions.
        Prop: Color.Hex("#B8C4D6"),
        Portal: Pink,
        Background: Color.Hex("#0C0D1C"),
        Light: Color.Hex("#D6D2FF"),
        Ambient: Color.Hex("#4A3F7A"));

    public static MapDefinition Definition { get; } = new(Name, 1, Colours, 42, 42, Build)
    {
        NamePortuguese = "Quarteirão Neon",
        NameEnglish = "Neon Block",
    };

    static void Build(Arena a)
    {
        var c = a.Palette;
        // Dashed lanes both ways through the block and a zebra crossing at each side of the square.
        for (var t = -38f; t <= 38f; t += 6f)
        {
            a.Mark(new Vector2(t, -22), new Vector2(3, 0.4f));
            a.Mark(new Vector2(t, 22), new Vector2(3, 0.4f));
            a.Mark(new Vector2(-22, t), new Vector2(0.4f, 3));
            a.Mark(new Vector2(22, t), new Vector2(0.4f, 3));
        }
        for (var t = -5f; t <= 5f; t += 2f)
        {
            a.Mark(new Vector2(t, -15), new Vector2(1, 4));
            a.Mark(new Vector2(t, 15), new Vector2(1, 4));
        }
        a.Mark(new Vector2(0, 0), new Vector2(24, 0.3f), 0, Cyan);
        a.Mark(new Vector2(0, 0), new Vector2(0.3f, 24), 0, Pink);

        // The square: four kiosks with glowing roofs round a clear centre, planters between them.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, -9), (10, -9), (-10, 9), (10, 9)])
        {
            var kiosk = a.Obstacle("Kiosk", Primitives.Cube, c.Obstacle, new Vector2(x, z), new Vector3(6, 2.2f, 4));
            a.OnTop(kiosk, Roof(a, kiosk.Transform.Position, new Vector2(6, 4), x * z > 0 ? Cyan : Pink));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, -30), (0, 30), (-31, 0), (31, 0)])
        {
            a.Obstacle("Planter", Primitives.Cylinder, Color.Hex("#5A5F78"), new Vector2(x, z), new Vector3(4, 1.2f, 4));
            a.Decoration("Hedge", Primitives.Sphere, Color.Hex("#1E6F5C"), new Vector3(x, 1.5f, z), new Vector3(3.2f, 1.4f, 3.2f));
        }
        // Parked cars: long low blocks along the kerbs, each with a lit roof strip.
        foreach (var (x, z, spin, colour) in (ReadOnlySpan<(float, float, float, string)>)
            [(-30, -28, 0, "#E6E8F0"), (-22, 32, 90, "#1C1C24"), (28, -33, 90, "#E6E8F0"), (33, 26, 0, "#1C1C24"), (-34, 14, 0, "#1C1C24"), (20, 34, 90, "#E6E8F0")])
        {
            var car = a.Obstacle("Parked car", Primitives.Cube, Color.Hex(colour), new Vector2(x, z), new Vector3(2.4f, 1.4f, 4.6f), spin);
            a.OnTop(car, Roof(a, car.Transform.Position, new Vector2(1.6f, 2.4f), Cyan, spin));
        }

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-4, -20), (4, -20), (-18, 4), (18, -4), (26, 12), (-26, -12), (-6, 24), (8, 25)])
        {
            a.Prop("Traffic cone", Primitives.Cone, c.Prop, new Vector2(x, z), new Vector3(0.9f, 1.3f, 0.9f));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-16, -16), (16, 16), (36, -12), (-36, 34)])
        {
            a.Prop("Trash can", Primitives.Cylinder, Color.Hex("#8A93A8"), new Vector2(x, z), new Vector3(1.2f, 1.5f, 1.2f));
        }

        // Towers outside the block, lit floor by floor; none on the camera's side.
        foreach (var (x, z, tall, colour) in (ReadOnlySpan<(float, float, float, Color)>)
            [(-34, 54, 18, Cyan), (-12, 56, 26, Pink), (12, 55, 14, Cyan), (36, 54, 22, Pink), (56, 30, 16, Pink), (56, 0, 24, Cyan), (-56, 20, 20, Cyan), (-56, -10, 14, Pink)])
        {
            a.Decoration("Tower", Primitives.Cube, Color.Hex("#1A1C2E"), new Vector3(x, tall / 2, z), new Vector3(10, tall, 10));
            for (var y = 3f; y < tall; y += 4f)
            {
                a.Decoration("Window band", Primitives.Cube, colour, new Vector3(x, y, z), new Vector3(10.2f, 0.5f, 10.2f));
            }
        }

        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)
            [(-36, 37, 8, 6), (0, 38, 20, 4), (36, 37, 8, 6), (-36, -37, 8, 6), (0, -38, 20, 4), (36, -37, 8, 6), (-38, -20, 4, 10), (38, 20, 4, 10)])
        {
            a.EnemyArea(new Vector2(x, z), new Vector2(w, d));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(0, 0), (-22, -30), (24, 30), (-28, 24)])
        {
            a.BonusArea(new Vector2(x, z), new Vector2(5, 5));
        }
        a.Portal(new Vector2(-34, -34), new Vector2(30, 30));
        a.Portal(new Vector2(34, 34), new Vector2(-30, -30));
    }

    /// <summary>A glowing strip on top of a block, the way neon reads from above.</summary>
    static GameObject Roof(Arena a, Vector3 blockCentre, Vector2 size, Color colour, float spin = 0)
    {
        var top = blockCentre.Y * 2;
        return a.Decoration("Neon roof", Primitives.Cube, colour, new Vector3(blockCentre.X, top + 0.05f, blockCentre.Z), new Vector3(size.X * 0.8f, 0.1f, size.Y * 0.8f), spin);
    }
}
