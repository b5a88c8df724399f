using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A cold harbour in snow: a wide white quay with dark tyre ruts, stacks of shipping containers and
/// mooring bollards to drive round, ice blocks and fish crates to knock away, dark sea beyond the
/// far quay wall with a moored ship and a crane, and an amber portal pair from dock to dock.
/// </summary>
public static class HarbourMap
{
    public const string Name = "PortoGelado";

    // Snow: every enemy hue is far darker than it, so each kind stands out as a bold shape.
    static readonly Palette Colours = new(
        Ground: Color.Hex("#A9BBCB"),
        Marks: Color.Hex("#93A7B9"),
        Wall: Color.Hex("#7F8C99"),
        WallTop: Color.Hex("#E3B341"),
        Obstacle: Color.Hex("#27406B"),
        Prop: Color.Hex("#A7E3F5"),
        Portal: Color.Hex("#FFB020"),
        Background: Color.Hex("#1D3B52"),
        Light: Color.Hex("#E8DFCF"),
        Ambient: Color.Hex("#6F7F9C"));

    static readonly Color[] ContainerColours = [Color.Hex("#27406B"), Color.Hex("#2F5D50"), Color.Hex("#5B616B"), Color.Hex("#F0F2F4")];

    public static MapDefinition Definition { get; } = new(Name, 2, Colours, 52, 36, Build)
    {
        NamePortuguese = "Porto Gelado",
        NameEnglish = "Frozen Harbour",
    };

    static void Build(Arena a)
    {
        var c = a.Palette;
        foreach (var (x, z, spin) in (ReadOnlySpan<(float, float, float)>)[(-20, 0, 90), (-20, 1.6f, 90), (18, -14, 80), (18, -12.4f, 80), (30, 12, 10), (31.6f, 12, 10)])
        {
            a.Mark(new Vector2(x, z), new Vector2(0.7f, 40), spin);
        }
        // The dock edge: a yellow safety line along the far wall.
        a.Mark(new Vector2(0, 33.5f), new Vector2(104, 0.8f), 0, c.WallTop);

        // Containers, one high so nothing hides behind them, with gaps wide enough for a boss.
        foreach (var (x, z, spin, colour) in (ReadOnlySpan<(float, float, float, int)>)
            [(-30, 16, 0, 0), (-22, 16, 0, 1), (26, -18, 90, 2), (26, -9, 90, 0), (-28, -18, 90, 3), (12, 20, 0, 1), (40, 14, 90, 3), (-42, -2, 90, 2)])
        {
            Container(a, new Vector2(x, z), spin, colour);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, 30), (0, 30), (10, 30), (-36, 30), (36, 30), (-6, -10), (6, 8)])
        {
            a.Obstacle("Bollard", Primitives.Cylinder, Color.Hex("#2B2F36"), new Vector2(x, z), new Vector3(1.4f, 1.2f, 1.4f));
        }

        foreach (var (x, z, spin) in (ReadOnlySpan<(float, float, float)>)[(-12, -4, 20), (14, 2, 45), (-4, -24, 10), (34, -28, 0), (-46, 24, 30), (44, -4, 15)])
        {
            a.Prop("Ice block", Primitives.Cube, c.Prop, new Vector2(x, z), new Vector3(1.8f), spin);
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-16, 22), (-14.5f, 23), (4, -16), (46, 26), (-44, -28)])
        {
            a.Prop("Fish crate", Primitives.Cube, Color.Hex("#8D6E4F"), new Vector2(x, z), new Vector3(1.6f, 0.9f, 1.2f));
        }

        // Beyond the far wall: the sea, a moored ship and a crane, all below the camera's line of sight.
        a.Decoration("Sea", Primitives.Cube, Color.Hex("#1F4E6B"), new Vector3(0, -0.3f, 60), new Vector3(200, 0.2f, 44));
        a.Decoration("Ship hull", Primitives.Cube, Color.Hex("#8E2C2C"), new Vector3(-6, 1.5f, 52), new Vector3(50, 3, 10));
        a.Decoration("Ship deck", Primitives.Cube, Color.Hex("#E8ECEF"), new Vector3(-18, 4.5f, 52), new Vector3(10, 3, 7));
        a.Decoration("Crane leg", Primitives.Cube, Color.Hex("#E3B341"), new Vector3(26, 7, 44), new Vector3(1.2f, 14, 1.2f));
        a.Decoration("Crane arm", Primitives.Cube, Color.Hex("#E3B341"), new Vector3(26, 14, 50), new Vector3(1.2f, 1.2f, 14));
        foreach (var (x, z, s) in (ReadOnlySpan<(float, float, float)>)[(-64, 10, 8), (-62, -16, 6), (64, -8, 7), (62, 18, 9)])
        {
            a.Decoration("Snow drift", Primitives.Sphere, Color.Hex("#F4F8FB"), new Vector3(x, 0, z), new Vector3(s * 2, s, s * 2));
        }

        foreach (var (x, z, w, d) in (ReadOnlySpan<(float, float, float, float)>)
            [(-44, 29, 8, 6), (0, 23, 16, 4), (44, 29, 8, 6), (-44, -30, 8, 6), (0, -32, 24, 4), (44, -30, 8, 6), (-48, 10, 4, 10), (48, -16, 4, 10)])
        {
            a.EnemyArea(new Vector2(x, z), new Vector2(w, d));
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10, 6), (16, -4), (0, -20), (-34, 4)])
        {
            a.BonusArea(new Vector2(x, z), new Vector2(6, 5));
        }
        a.Portal(new Vector2(-46, -18), new Vector2(40, 24));
    }

    /// <summary>A shipping container: a long block with a contrasting band and a cap of snow.</summary>
    static void Container(Arena a, Vector2 location, float spin, int colour)
    {
        var size = new Vector3(3, 2.2f, 7);
        var container = a.Obstacle("Container", Primitives.Cube, ContainerColours[colour], location, size, spin);
        a.OnTop(container, a.Decoration("Container band", Primitives.Cube, ContainerColours[(colour + 1) % ContainerColours.Length],
            new Vector3(location.X, size.Y / 2, location.Y), new Vector3(3.05f, 0.4f, 7.05f), spin));
        a.OnTop(container, a.Decoration("Snow cap", Primitives.Cube, Color.Hex("#F4F8FB"), new Vector3(location.X, size.Y, location.Y), new Vector3(2f, 0.15f, 4f), spin));
    }
}
