/*
 * Paints a Glyph value as a sprite from simple shapes laid in order, each later shape covering the
 * ones before it. Draw is the way in: it picks a painter by the glyph's kind, and Pad picks again
 * by button, taking its pill labels from PadLabels. Outlines are made by filling a shape in an
 * edge colour and laying a smaller one inside it, so the order of the builder calls matters. No
 * sprite is kept here; PromptRow stores what Draw returns and asks once per glyph. Coordinates are
 * in pixels, with y growing downwards.
 */
using System.Numerics;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>
/// The prompts' glyphs drawn in code, 64 pixels high: light key caps for the keyboard, the mouse with the
/// button to press lit, and a pad's own buttons: the Xbox layout's coloured letters or the PlayStation
/// layout's four shapes, its shoulders, triggers, d-pad, sticks and middle buttons by their labels.
/// </summary>
public static class ButtonGlyphs
{
    public const int Height = 64;

    static readonly Color Cap = Color.Hex("#ECEFF1");
    static readonly Color CapEdge = Color.Hex("#90A4AE");
    static readonly Color Ink = Color.Hex("#263238");
    static readonly Color PadBody = Color.Hex("#263238");
    static readonly Color PadEdge = Color.Hex("#B0BEC5");
    static readonly Color Lit = Color.Hex("#FFC107");

    /// <summary>
    /// Reads just the fields that belong to the kind, such as Key for a key cap or Button and
    /// Layout for a pad button. PadButton has no arm of its own and lands in the last one, so a new
    /// GlyphKind without an arm would be drawn as a pad button.
    /// </summary>
    public static Sprite Draw(Glyph glyph) => glyph.Kind switch
    {
        GlyphKind.Key => Key(glyph.Key),
        GlyphKind.Mouse => Mouse(glyph.Mouse),
        GlyphKind.LeftStick => Stick("L", glyph.Layout == GamepadLayout.PlayStation ? "L" : "LS"),
        GlyphKind.RightStick => Stick("R", glyph.Layout == GamepadLayout.PlayStation ? "R" : "RS"),
        _ => Pad(glyph.Button, glyph.Layout),
    };

    /// <summary>A key cap as wide as its name needs.</summary>
    static Sprite Key(string name)
    {
        // 19 pixels a character plus 28 of margin, never narrower than a square: "W" gives 47 and
        // so 64, "WASD" gives 104.
        var width = Math.Max(Height, 28 + (name.Length * 19));
        // The light face is inset 4 pixels at the sides, 3 at the top and 7 at the bottom, so the
        // thicker lower edge makes the cap look raised.
        return new SpriteBuilder("glyphKey" + name, width, Height)
            .Rectangle(new Rect(0, 0, width, Height), CapEdge, 12)
            .Rectangle(new Rect(4, 3, width - 8, Height - 10), Cap, 9)
            .Text(name, new Rect(4, 3, width - 8, Height - 10), 32, Ink)
            .Build();
    }

    static Sprite Mouse(MouseButton button)
    {
        var drawing = new SpriteBuilder("glyphMouse" + button, 48, Height)
            .Rectangle(new Rect(4, 2, 40, 60), CapEdge, 18)
            .Rectangle(new Rect(7, 5, 34, 54), Cap, 15);
        // Left and right each take one side of the upper body, x 7 to 23 and 25 to 41; the middle
        // button is a narrow strip between them. A value other than Right or Middle lights the
        // left side.
        var lit = button switch
        {
            MouseButton.Right => new Rect(25, 5, 16, 24),
            MouseButton.Middle => new Rect(20, 8, 8, 18),
            _ => new Rect(7, 5, 16, 24),
        };
        // The 2 pixel divider goes on after the lit area so that it stays visible on top of it.
        return drawing.Rectangle(lit, Lit, 6).Rectangle(new Rect(23, 5, 2, 24), CapEdge).Build();
    }

    /// <summary>
    /// The name tells the sticks apart in the sprite's name, while the label is what is printed. A
    /// two-letter label such as "LS" drops from size 28 to 22 to fit inside the ring.
    /// </summary>
    static Sprite Stick(string name, string label) =>
        new SpriteBuilder("glyphStick" + name + label, Height, Height)
            .Circle(new Vector2(32), 31, PadEdge)
            .Circle(new Vector2(32), 28, PadBody)
            .Ring(new Vector2(32), 16, 20, PadEdge)
            .Text(label, new Rect(0, 0, Height, Height), label.Length > 1 ? 22 : 28, Color.White)
            .Build();

    static Sprite Pad(GamepadButton button, GamepadLayout layout)
    {
        // The layout is part of the name because the same button looks different on the two pads:
        // FaceDown is a letter on one and a cross on the other.
        var name = "glyphPad" + layout + button;
        return button switch
        {
            GamepadButton.FaceDown or GamepadButton.FaceRight or GamepadButton.FaceLeft or GamepadButton.FaceUp =>
                layout == GamepadLayout.PlayStation ? Shape(name, button) : Letter(name, button),
            GamepadButton.DPadUp or GamepadButton.DPadDown or GamepadButton.DPadLeft or GamepadButton.DPadRight => DPad(name, button),
            _ => Pill(name, PadLabels.Name(button, layout)),
        };
    }

    /// <summary>The Xbox layout: a dark round button with its letter in its colour.</summary>
    static Sprite Letter(string name, GamepadButton button)
    {
        // Pad sends only the four face buttons here, so the last arm stands for FaceUp.
        var (letter, colour) = button switch
        {
            GamepadButton.FaceDown => ("A", Color.Hex("#66BB6A")),
            GamepadButton.FaceRight => ("B", Color.Hex("#EF5350")),
            GamepadButton.FaceLeft => ("X", Color.Hex("#42A5F5")),
            _ => ("Y", Color.Hex("#FFCA28")),
        };
        return new SpriteBuilder(name, Height, Height)
            .Circle(new Vector2(32), 31, colour)
            .Circle(new Vector2(32), 27, PadBody)
            .Text(letter, new Rect(0, 0, Height, Height), 36, colour)
            .Build();
    }

    /// <summary>The PlayStation layout: a dark round button with its shape drawn in its colour.</summary>
    static Sprite Shape(string name, GamepadButton button)
    {
        var drawing = new SpriteBuilder(name, Height, Height).Circle(new Vector2(32), 31, PadEdge).Circle(new Vector2(32), 28, PadBody);
        var centre = new Vector2(32);
        switch (button)
        {
            case GamepadButton.FaceDown:
                var blue = Color.Hex("#7CB4F5");
                // Two bars at plus and minus 45 degrees, each 30 long and 6.4 wide, cross at the
                // centre.
                drawing.Polygon(blue, Bar(centre, 15, 3.2f, MathF.PI / 4)).Polygon(blue, Bar(centre, 15, 3.2f, -MathF.PI / 4));
                break;
            case GamepadButton.FaceRight:
                drawing.Ring(centre, 10, 15, Color.Hex("#FF6F6F"));
                break;
            case GamepadButton.FaceLeft:
                var pink = Color.Hex("#F48FD8");
                // A 26 pixel square with a 16 pixel one in the body's colour over it leaves a 5
                // pixel outline.
                drawing.Rectangle(new Rect(19, 19, 26, 26), pink).Rectangle(new Rect(24, 24, 16, 16), PadBody);
                break;
            default:
                var green = Color.Hex("#4DD9C0");
                Vector2[] outer = [new(32, 15), new(48, 43), new(16, 43)];
                // The inner triangle is painted in the body's colour and placed to leave an
                // outline about 4.5 pixels thick on all three sides. Moving one triangle means
                // recomputing the other.
                Vector2[] inner = [new(32, 24), new(40.5f, 38.5f), new(23.5f, 38.5f)];
                drawing.Polygon(green, outer).Polygon(PadBody, inner);
                break;
        }
        return drawing.Build();
    }

    /// <summary>A bar of half-length <paramref name="half"/> and half-width <paramref name="thick"/> through the centre at an angle.</summary>
    static Vector2[] Bar(Vector2 centre, float half, float thick, float angle)
    {
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var across = new Vector2(-along.Y, along.X);
        // The corners run round the edge in order, so the outline doesn't cross itself. With
        // centre (32, 32), half 15, thick 3.2 and angle 0 they are (17, 28.8), (47, 28.8), (47,
        // 35.2) and (17, 35.2).
        return [centre - (along * half) - (across * thick), centre + (along * half) - (across * thick),
            centre + (along * half) + (across * thick), centre - (along * half) + (across * thick)];
    }

    /// <summary>A cross with the pressed arm lit.</summary>
    static Sprite DPad(string name, GamepadButton button)
    {
        // Each lit area covers its arm of the dark cross and stops short of the middle, which
        // stays dark from 26 to 38 both ways.
        var lit = button switch
        {
            GamepadButton.DPadUp => new Rect(23, 4, 18, 22),
            GamepadButton.DPadDown => new Rect(23, 38, 18, 22),
            GamepadButton.DPadLeft => new Rect(4, 23, 22, 18),
            _ => new Rect(38, 23, 22, 18),
        };
        // Both edge bars come before both body bars; finishing one bar first would leave the
        // other's edge colour across the middle of the cross.
        return new SpriteBuilder(name, Height, Height)
            .Rectangle(new Rect(20, 1, 24, 62), PadEdge, 5)
            .Rectangle(new Rect(1, 20, 62, 24), PadEdge, 5)
            .Rectangle(new Rect(23, 4, 18, 56), PadBody, 3)
            .Rectangle(new Rect(4, 23, 56, 18), PadBody, 3)
            .Rectangle(lit, Lit, 3)
            .Build();
    }

    /// <summary>Shoulders, triggers and the middle buttons: a dark rounded pill with the pad's own label.</summary>
    static Sprite Pill(string name, string label)
    {
        // 17 pixels a character plus 30, at least 72: "RB" gives 64 and so 72, "Options" gives
        // 149.
        var width = Math.Max(Height + 8, 30 + (label.Length * 17));
        return new SpriteBuilder(name, width, Height)
            .Rectangle(new Rect(0, 4, width, Height - 8), PadEdge, 22)
            .Rectangle(new Rect(3, 7, width - 6, Height - 14), PadBody, 19)
            .Text(label, new Rect(3, 7, width - 6, Height - 14), 26, Color.White)
            .Build();
    }
}
