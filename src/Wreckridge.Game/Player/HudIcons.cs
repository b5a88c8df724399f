using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// The bars' icons, drawn in code in white so each bar is told by its shape as well as its colour and
/// label: a heart for life, a shield for the shield, a fuel can for fuel.
/// </summary>
public static class HudIcons
{
    const int Side = 64;
    static readonly Color Ink = Color.White;
    static readonly Color Hole = Color.Hex("#101114");

    public static Sprite Heart() => new SpriteBuilder("iconHeart", Side, Side)
        .Circle(new Vector2(20, 22), 14, Ink)
        .Circle(new Vector2(44, 22), 14, Ink)
        .Polygon(Ink, new Vector2(7, 28), new Vector2(57, 28), new Vector2(32, 58))
        .Build();

    public static Sprite Shield() => new SpriteBuilder("iconShield", Side, Side)
        .Polygon(Ink, new Vector2(32, 4), new Vector2(56, 12), new Vector2(54, 34), new Vector2(32, 60), new Vector2(10, 34), new Vector2(8, 12))
        .Polygon(Hole, new Vector2(32, 13), new Vector2(47, 18), new Vector2(46, 33), new Vector2(32, 50))
        .Build();

    public static Sprite FuelCan() => new SpriteBuilder("iconFuelCan", Side, Side)
        .Rectangle(new Rect(12, 14, 40, 46), Ink, 6)
        .Rectangle(new Rect(16, 4, 18, 10), Ink, 3)
        .Rectangle(new Rect(38, 6, 10, 6), Ink, 2)
        .Polygon(Hole, Bar(new Vector2(20, 24), new Vector2(44, 50), 3f))
        .Polygon(Hole, Bar(new Vector2(44, 24), new Vector2(20, 50), 3f))
        .Build();

    static Vector2[] Bar(Vector2 from, Vector2 to, float half)
    {
        var along = Vector2.Normalize(to - from);
        var across = new Vector2(-along.Y, along.X) * half;
        return [from - across, to - across, to + across, from + across];
    }
}
