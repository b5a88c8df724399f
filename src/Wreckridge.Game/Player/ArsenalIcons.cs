/*
 * Draws the icon sprites that the combat display shows for guns and equipment. Each public method
 * hands Create a name prefix, a count and one drawing method; Create builds one sprite per index,
 * so a sprite's place in the array matches the item's catalogue id. Hue and Channel work out the
 * fill colour from that index.
 */
using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>Item icons drawn in code, one per catalogue entry: a silhouette per slot, a hue per item.</summary>
public static class ArsenalIcons
{
    /// <summary>
    /// The drawing methods use fixed coordinates centred on 48, half of this, so a new size means
    /// reworking their shapes too.
    /// </summary>
    const int Side = 96;

    public static Sprite?[] TopGuns(int count) => Create("topGun", count, Turret);

    public static Sprite?[] SideGuns(int count) => Create("sideGun", count, DoubleBarrels);

    public static Sprite?[] Equipment(int count) => Create("equip", count, Lightning);

    static Sprite?[] Create(string name, int count, Action<SpriteBuilder, Color> draw)
    {
        var icones = new Sprite?[count];
        for (var i = 0; i < count; i++)
        {
            var drawing = new SpriteBuilder(name + i, Side, Side);
            draw(drawing, Hue(i, count));
            icones[i] = drawing.Build();
        }
        return icones;
    }

    static Color Hue(int i, int count)
    {
        // Steps of 0.8 / count starting at 0.1: four items get 0.1, 0.3, 0.5 and 0.7.
        var h = count <= 1 ? 0.1f : 0.1f + (0.8f * i / count);
        var (r, g, b) = (Channel(h + (1 / 3f)), Channel(h), Channel(h - (1 / 3f)));
        return new Color(r, g, b, 1);
    }

    static float Channel(float h)
    {
        // The % operator keeps the sign, so 1 is added to wrap negatives into range: -0.2 becomes
        // 0.8.
        h = ((h % 1) + 1) % 1;
        var t = 1 - MathF.Abs((h * 6 % 2) - 1);
        return h < 1 / 6f ? 1 : h < 1 / 2f ? (h < 1 / 3f ? t : 0.25f) : h < 2 / 3f ? 0.25f + (0.75f * t) : 1;
    }

    static void Turret(SpriteBuilder d, Color colour)
    {
        d.Rectangle(new Rect(40, 6, 16, 50), HudStyle.Outline, 4).Rectangle(new Rect(44, 10, 8, 44), colour, 3);
        d.Circle(new Vector2(48, 62), 28, HudStyle.Outline).Circle(new Vector2(48, 62), 22, colour);
        d.Circle(new Vector2(48, 62), 8, HudStyle.Outline);
    }

    static void DoubleBarrels(SpriteBuilder d, Color colour)
    {
        foreach (var x in (ReadOnlySpan<float>)[14, 58])
        {
            d.Rectangle(new Rect(x, 8, 24, 80), HudStyle.Outline, 6).Rectangle(new Rect(x + 5, 13, 14, 70), colour, 4);
        }
        // Drawn after the barrels so that the crossbar lies over both.
        d.Rectangle(new Rect(10, 56, 76, 18), HudStyle.Outline, 5).Rectangle(new Rect(15, 60, 66, 10), colour, 3);
    }

    static void Lightning(SpriteBuilder d, Color colour)
    {
        d.Circle(new Vector2(48, 48), 42, HudStyle.Outline).Circle(new Vector2(48, 48), 36, colour);
        d.Polygon(HudStyle.Outline, new Vector2(54, 12), new Vector2(28, 54), new Vector2(50, 54));
        // This triangle is the one above turned half round about (48, 48); they overlap between 42
        // and 54 to join into one bolt.
        d.Polygon(HudStyle.Outline, new Vector2(46, 42), new Vector2(68, 42), new Vector2(42, 84));
    }
}
