using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The 25 rank pictures, drawn in code: a bordered shield badge whose metal changes every five
/// pictures (bronze, silver, gold, emerald, ruby), one to five chevrons inside each metal, and a
/// star over the badge for every metal passed. The last picture, the cap, is crowned.
/// </summary>
public static class RankImages
{
    public const int Amount = 25;
    const int Side = 128;

    static readonly (string Borda, string Face, string Brilho)[] Metals =
    [
        ("#5D3A1A", "#B87333", "#E0A46B"),
        ("#3C4650", "#A9B4BE", "#E6ECF0"),
        ("#6B4A00", "#F2B705", "#FFE17A"),
        ("#0B4D2E", "#1FA863", "#7CE3A8"),
        ("#5A0A1E", "#D0213F", "#FF7A90"),
    ];

    static readonly Color Outline = Color.Hex("#1A1A1A");
    static readonly Color Star = Color.Hex("#FFF3B0");

    public static List<Sprite> Create()
    {
        var images = new List<Sprite>(Amount);
        for (var i = 0; i < Amount; i++)
        {
            images.Add(Draw(i));
        }
        return images;
    }

    static Sprite Draw(int index)
    {
        var metal = Metals[index / 5];
        var drawing = new SpriteBuilder("rank" + index, Side, Side);
        Shield(drawing, 0, Outline);
        Shield(drawing, 5, Color.Hex(metal.Borda));
        Shield(drawing, 11, Color.Hex(metal.Face));
        drawing.Rectangle(new Rect(30, 28, 68, 8), Color.Hex(metal.Brilho), 4);
        var chevrons = (index % 5) + 1;
        for (var c = 0; c < chevrons; c++)
        {
            Chevron(drawing, 46 + (c * 11), Color.Hex(metal.Borda), Color.Hex(metal.Brilho));
        }
        var stars = index / 5;
        for (var e = 0; e < stars; e++)
        {
            var x = 64 + ((e - ((stars - 1) / 2f)) * 22);
            PaintStar(drawing, new Vector2(x, 14), 11, Outline);
            PaintStar(drawing, new Vector2(x, 14), 8, Star);
        }
        if (index == Amount - 1)
        {
            Crown(drawing);
        }
        return drawing.Build();
    }

    /// <summary>A shield: flat top, straight sides, a point at the bottom; inset shrinks it evenly.</summary>
    static void Shield(SpriteBuilder drawing, float inset, Color colour) =>
        drawing.Polygon(colour,
            new Vector2(18 + inset, 20 + inset), new Vector2(110 - inset, 20 + inset),
            new Vector2(110 - inset, 70), new Vector2(64, 124 - (inset * 1.4f)), new Vector2(18 + inset, 70));

    /// <summary>A chevron pointing down, as two slanted bars (each convex) with a dark edge.</summary>
    static void Chevron(SpriteBuilder drawing, float y, Color border, Color colour)
    {
        Bars(drawing, y, 9, border, 2);
        Bars(drawing, y, 6, colour, 0);
    }

    static void Bars(SpriteBuilder drawing, float y, float thickness, Color colour, float margin)
    {
        drawing.Polygon(colour, new Vector2(34 - margin, y - margin), new Vector2(34 - margin, y + thickness),
            new Vector2(64, y + 14 + thickness + margin), new Vector2(64, y + 14 - margin));
        drawing.Polygon(colour, new Vector2(64, y + 14 - margin), new Vector2(64, y + 14 + thickness + margin),
            new Vector2(94 + margin, y + thickness), new Vector2(94 + margin, y - margin));
    }

    /// <summary>A five-point star: a pentagon core and a triangle per point, all convex.</summary>
    static void PaintStar(SpriteBuilder drawing, Vector2 centre, float radius, Color colour)
    {
        var tips = new Vector2[5];
        var inner = new Vector2[5];
        for (var p = 0; p < 5; p++)
        {
            var angle = (-90 + (p * 72)) * MathF.PI / 180;
            tips[p] = centre + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
            var middle = angle + (36 * MathF.PI / 180);
            inner[p] = centre + (radius * 0.42f * new Vector2(MathF.Cos(middle), MathF.Sin(middle)));
        }
        drawing.Polygon(colour, inner);
        for (var p = 0; p < 5; p++)
        {
            drawing.Polygon(colour, inner[(p + 4) % 5], tips[p], inner[p]);
        }
    }

    static void Crown(SpriteBuilder drawing)
    {
        var gold = Color.Hex("#FFD54F");
        drawing.Ring(new Vector2(64, 70), 56, 62, gold, 20, 160);
        PaintStar(drawing, new Vector2(64, 84), 16, Outline);
        PaintStar(drawing, new Vector2(64, 84), 12, gold);
    }
}
