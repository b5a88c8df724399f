/*
 * Paints each prize as a 128 by 128 sprite from flat shapes laid back to front, so the order of
 * the builder calls decides what stays visible. The three chests share one private drawing and
 * differ only in name and colours. Nothing is kept here: each call builds its sprite again.
 */
using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>The prizes drawn in code (the common, epic and legendary chests and a gem) and the coin the payouts show.</summary>
public static class PrizeImages
{
    static readonly Color Outline = Color.Hex("#141414");

    public static Sprite Chest() => Chest("chest", "#8D5524", "#C68642", "#B0BEC5");

    public static Sprite EpicChest() => Chest("epicChest", "#0D47A1", "#1E88E5", "#FFD54F");

    public static Sprite LegendaryChest() => Chest("legendaryChest", "#4A148C", "#8E24AA", "#FFD54F");

    public static Sprite Gem() => new SpriteBuilder("gem", 128, 128)
        .Polygon(Outline, new Vector2(30, 30), new Vector2(98, 30), new Vector2(122, 56), new Vector2(64, 124), new Vector2(6, 56))
        .Polygon(Color.Hex("#00BFA5"), new Vector2(34, 38), new Vector2(94, 38), new Vector2(112, 58), new Vector2(64, 112), new Vector2(16, 58))
        .Polygon(Color.Hex("#A7FFEB"), new Vector2(40, 42), new Vector2(70, 42), new Vector2(52, 58))
        .Build();

    /// <summary>
    /// The dark disc of radius 60 under the gold one of 52 leaves an 8-pixel outline; the small
    /// highlight comes last so the centre disc can't cover it.
    /// </summary>
    public static Sprite Coin() => new SpriteBuilder("coin", 128, 128)
        .Circle(new Vector2(64), 60, Outline)
        .Circle(new Vector2(64), 52, Color.Hex("#F9A825"))
        .Ring(new Vector2(64), 34, 42, Color.Hex("#FFD54F"))
        .Circle(new Vector2(64), 24, Color.Hex("#FBC02D"))
        .Circle(new Vector2(48, 46), 9, Color.Hex("#FFF8E1"))
        .Build();

    /// <summary>
    /// The lid ends at y 60 and the wood starts at 62; the metal band, from 56 to 64, must follow
    /// both to hide that gap.
    /// </summary>
    static Sprite Chest(string name, string wood, string lid, string metal) => new SpriteBuilder(name, 128, 128)
        .Rectangle(new Rect(8, 24, 112, 96), Outline, 14)
        .Rectangle(new Rect(16, 62, 96, 50), Color.Hex(wood), 6)
        .Rectangle(new Rect(16, 32, 96, 28), Color.Hex(lid), 10)
        .Rectangle(new Rect(16, 56, 96, 8), Color.Hex(metal))
        .Rectangle(new Rect(52, 50, 24, 30), Outline, 4)
        .Rectangle(new Rect(56, 54, 16, 22), Color.Hex(metal), 3)
        .Build();
}
