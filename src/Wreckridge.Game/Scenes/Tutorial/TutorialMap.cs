using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The training ground: a long yard split by walls into four pens, one per lesson, joined only by
/// portals. The start pen has the starter showroom and a painted lane to the first portal; the fuel
/// pen hides four cans behind crates; the range has six targets before a berm; the last pen is a ring
/// of spawn bays round a few blocks of cover. Night-blue asphalt with yellow road paint.
/// </summary>
public static class TutorialMap
{
    public const float HalfWidth = 64;
    public const float HalfDepth = 22;

    public static readonly Vector3 StartPoint = new(-54, 0, 0);

    public static readonly Palette Colours = new(
        Ground: Color.Hex("#3B4656"),
        Marks: Color.Hex("#F2C14E"),
        Wall: Color.Hex("#5C6B7F"),
        WallTop: Color.Hex("#F2C14E"),
        Obstacle: Color.Hex("#7D8CA3"),
        Prop: Color.Hex("#A0522D"),
        Portal: Color.Hex("#19D3FF"),
        Background: Color.Hex("#1C2533"),
        Light: Color.Hex("#FFF1D6"),
        Ambient: Color.Hex("#56627A"));

    public sealed record Places(PortalSystem MovementPortal, PortalSystem FuelPortal, PortalSystem PracticePortal,
        Vector3[] Cans, Vector3[] Targets);

    public static Places Build(Arena a)
    {
        var c = a.Palette;
        foreach (var x in (ReadOnlySpan<float>)[-32, 0, 32])
        {
            a.Obstacle("Pen wall", Primitives.Cube, c.Wall, new Vector2(x, 0), new Vector3(2, 2.5f, 2 * HalfDepth));
            a.Decoration("Pen wall cap", Primitives.Cube, c.WallTop, new Vector3(x, 2.55f, 0), new Vector3(2.05f, 0.1f, 2 * HalfDepth));
        }

        // Start pen: a dashed lane and arrows from the showroom to the first portal.
        for (var x = -50f; x < -40; x += 3)
        {
            a.Mark(new Vector2(x, 0), new Vector2(1.6f, 0.5f));
        }
        foreach (var z in (ReadOnlySpan<float>)[-6, 6])
        {
            a.Mark(new Vector2(-48, z), new Vector2(22, 0.4f), 0, Color.Hex("#E8EDF2"));
        }
        a.Decoration("Showroom pad", Primitives.Cylinder, Color.Hex("#2A3342"), new Vector3(StartPoint.X, 0.03f, StartPoint.Z), new Vector3(9, 0.06f, 9));
        a.Prop("Cone", Primitives.Cylinder, Color.Hex("#FF7043"), new Vector2(-44, 8), new Vector3(0.8f, 1.2f, 0.8f));
        a.Prop("Cone", Primitives.Cylinder, Color.Hex("#FF7043"), new Vector2(-44, -8), new Vector3(0.8f, 1.2f, 0.8f));
        var movement = a.Portal(new Vector2(-38, 0), new Vector2(-26, 0));

        // Fuel pen: crates break the straight lines, so the pointer has work to do.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-18, 4), (-12, -4), (-22, -6), (-8, 8)])
        {
            a.Obstacle("Crate stack", Primitives.Cube, c.Obstacle, new Vector2(x, z), new Vector3(3, 2, 3), 15);
        }
        Vector3[] cans = [new(-20, 0, 14), new(-14, 0, -14), new(-4, 0, 2), new(-28, 0, -15)];
        var fuel = a.Portal(new Vector2(-5, -15), new Vector2(6, 0));

        // Range: targets in two staggered rows in front of an earth berm.
        a.Obstacle("Berm", Primitives.Cube, Color.Hex("#6D5A45"), new Vector2(29, 0), new Vector3(2, 1.6f, 26));
        for (var x = 10f; x <= 26; x += 4)
        {
            a.Mark(new Vector2(x, 0), new Vector2(0.3f, 30), 0, Color.Hex("#E8EDF2"));
        }
        Vector3[] targets = [new(22, 0, -9), new(24, 0, -3), new(22, 0, 3), new(24, 0, 9), new(18, 0, -6), new(18, 0, 6)];
        var practice = a.Portal(new Vector2(26, -17), new Vector2(46, 0));

        // Survival pen: cover in the middle, spawn bays along the far walls.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(50, 8), (50, -8), (58, 0)])
        {
            a.Obstacle("Barrier", Primitives.Cylinder, c.Obstacle, new Vector2(x, z), new Vector3(3, 1.6f, 3));
        }
        a.Mark(new Vector2(48, 0), new Vector2(10, 10), 45, Color.Hex("#465366"));
        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)[(60, 16, 6, 4), (60, -16, 6, 4), (40, 17, 6, 3), (40, -17, 6, 3), (61, 0, 3, 8)])
        {
            a.EnemyArea(new Vector2(x, z), new Vector2(w, d));
        }

        // Floodlight towers outside the walls frame the yard.
        foreach (var x in (ReadOnlySpan<float>)[-48, -16, 16, 48])
        {
            foreach (var z in (ReadOnlySpan<float>)[-27, 27])
            {
                a.Decoration("Light tower", Primitives.Cylinder, Color.Hex("#2E3A4B"), new Vector3(x, 4, z), new Vector3(0.8f, 8, 0.8f));
                a.Decoration("Floodlight", Primitives.Cube, Color.Hex("#FFF3B0"), new Vector3(x, 8.3f, z), new Vector3(2.4f, 0.6f, 1.2f));
            }
        }
        return new Places(movement, fuel, practice, cans, targets);
    }
}
