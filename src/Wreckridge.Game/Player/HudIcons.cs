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

    /// <summary>A jerrycan: the body with its corner cut, the handle's hole, the spout.</summary>
    public static Sprite FuelCan() => new SpriteBuilder("iconFuelCan", Side, Side)
        .Polygon(Ink, new Vector2(14, 10), new Vector2(40, 10), new Vector2(52, 22), new Vector2(52, 60), new Vector2(14, 60))
        .Rectangle(new Rect(20, 15, 14, 7), Hole, 3)
        .Polygon(Ink, new Vector2(44, 4), new Vector2(54, 4), new Vector2(58, 14), new Vector2(50, 16))
        .Rectangle(new Rect(20, 30, 26, 4), Hole)
        .Rectangle(new Rect(20, 40, 26, 4), Hole)
        .Build();
}
