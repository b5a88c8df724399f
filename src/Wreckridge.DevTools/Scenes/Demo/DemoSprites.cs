/*
 * Draws the interface's sprites at run time, so the demo needs no image files. Most are stacks of
 * SpriteBuilder shapes, where a later shape covers an earlier one and the order of calls is
 * therefore part of the picture. ColourWheel instead fills a byte array itself, taking each
 * pixel's colour from Hue. Slab, Panel, Disc and Ring are white or grey so that the colour of the
 * image showing them can tint them.
 */
using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using Rect = Wreckridge.Platform.UI.Rect;

namespace Wreckridge.DevTools.Scenes;

/// <summary>The demo's pictures, each made in code: from shapes, from pixels, and from a 3D model.</summary>
static class DemoSprites
{
    const int WheelSize = 128;

    static readonly Color Gold = Color.Hex("#F7C531");
    static readonly Color DeepGold = Color.Hex("#C98A12");

    /// <summary>A rounded slab with a darker lip along its bottom, made at the size it is shown so its corners stay round.</summary>
    public static Sprite Slab(string name, int width, int height, float radius) =>
        new SpriteBuilder(name, width, height)
            .Rectangle(new Rect(0, 0, width, height), new Color(0.7f, 0.7f, 0.72f), radius)
            .Rectangle(new Rect(0, 0, width, height - (height * 0.1f)), Color.White, radius)
            .Build();

    /// <summary>
    /// The corner radius is a fixed 28 at any size, so the sprite should be made at the size it is
    /// shown, or stretching would distort the corners.
    /// </summary>
    public static Sprite Panel(string name, int width, int height) =>
        new SpriteBuilder(name, width, height)
            .Rectangle(new Rect(0, 0, width, height), Color.White, 28)
            .Build();

    /// <summary>
    /// The lighter face is smaller and 4 pixels higher than the dark disc, which leaves a rim of 2
    /// pixels at the top and 10 at the bottom, like a thick edge.
    /// </summary>
    public static Sprite Coin() =>
        new SpriteBuilder("coin", 128, 128)
            .Circle(new Vector2(64), 62, DeepGold)
            .Circle(new Vector2(64, 60), 56, Gold)
            .Ring(new Vector2(64, 60), 42, 48, DeepGold)
            .Text("$", new Rect(0, 0, 128, 120), 64, DeepGold)
            .Build();

    public static Sprite Gem() =>
        new SpriteBuilder("gem", 128, 128)
            .Polygon(Color.Hex("#1FA3D9"), new(30, 44), new(98, 44), new(64, 118))
            .Polygon(Color.Hex("#5FD3FF"), new(30, 44), new(48, 14), new(80, 14), new(98, 44))
            .Polygon(Color.Hex("#A8ECFF"), new(48, 44), new(64, 16), new(80, 44))
            .Polygon(Color.Hex("#54C3EE"), new(48, 44), new(80, 44), new(64, 118))
            .Build();

    /// <summary>
    /// Two circles and a triangle overlap in one opaque colour, so no seam shows; the translucent
    /// highlight must come last to lie on top.
    /// </summary>
    public static Sprite Heart() =>
        new SpriteBuilder("heart", 128, 128)
            .Circle(new Vector2(42, 46), 30, Color.Hex("#E8394B"))
            .Circle(new Vector2(86, 46), 30, Color.Hex("#E8394B"))
            .Polygon(Color.Hex("#E8394B"), new(14, 56), new(114, 56), new(64, 116))
            .Circle(new Vector2(36, 38), 9, new Color(1f, 1f, 1f, 0.55f))
            .Build();

    /// <summary>
    /// The outer colour has zero alpha, so the glow fades out before the sprite's square edge.
    /// </summary>
    public static Sprite Glow() =>
        new SpriteBuilder("glow", 128, 128)
            .RadialGradient(new Vector2(64), 62, new Color(1f, 0.95f, 0.6f), new Color(1f, 0.5f, 0.1f, 0f))
            .Build();

    public static Sprite Badge() =>
        new SpriteBuilder("badge", 160, 96)
            .Gradient(new Rect(0, 0, 160, 96), Color.Hex("#7B2FF7"), Color.Hex("#F107A3"), vertical: false)
            .Text("NOVO", new Rect(0, 0, 160, 96), 40, Color.White)
            .Build();

    public static Sprite Disc() =>
        new SpriteBuilder("disc", 128, 128)
            .Circle(new Vector2(64), 62, new Color(0.75f, 0.75f, 0.78f))
            .Circle(new Vector2(64, 60), 56, Color.White)
            .Build();

    /// <summary>A thick ring for the radial fill, and the same ring faint behind it.</summary>
    public static Sprite Ring() =>
        new SpriteBuilder("ring", 128, 128)
            .Ring(new Vector2(64), 40, 62, Color.White)
            .Build();

    /// <summary>A colour wheel computed pixel by pixel, with a soft rim: the sprite kind that carries raw RGBA.</summary>
    public static Sprite ColourWheel()
    {
        var pixels = new byte[WheelSize * WheelSize * 4];
        for (var y = 0; y < WheelSize; y++)
        {
            for (var x = 0; x < WheelSize; x++)
            {
                // The added 0.5 measures from the pixel's middle, which keeps the wheel
                // symmetrical: columns 0 and 127 give -63.5 and 63.5.
                var offset = new Vector2(x + 0.5f - (WheelSize / 2f), y + 0.5f - (WheelSize / 2f));
                var distance = offset.Length() / (WheelSize / 2f);
                // Atan2 gives -π to π, so dividing by a full turn and adding 0.5 brings the hue
                // into 0..1: red on the left, cyan on the right.
                var hue = (MathF.Atan2(offset.Y, offset.X) / MathF.Tau) + 0.5f;
                var (r, g, b) = Hue(hue, Math.Clamp(distance, 0f, 1f));
                var at = ((y * WheelSize) + x) * 4;
                pixels[at] = (byte)(r * 255);
                pixels[at + 1] = (byte)(g * 255);
                pixels[at + 2] = (byte)(b * 255);
                // (1 - distance) × 64 is how many pixels lie between here and the rim, so alpha
                // falls over the last pixel only: half a pixel inside gives 127, and the corners
                // clamp to 0.
                pixels[at + 3] = (byte)(Math.Clamp((1f - distance) * WheelSize / 2f, 0f, 1f) * 255);
            }
        }
        return Sprite.FromPixels("colour wheel", WheelSize, WheelSize, pixels);
    }

    // Fully saturated hue at the rim, white at the centre.
    static (float R, float G, float B) Hue(float hue, float saturation)
    {
        // Each channel is the same clamped triangle wave, shifted by a third of the circle. For
        // hue 0, red gets |0 - 3| - 1 = 2, clamped to 1, while green gets |4 - 3| - 1 = 0 and blue
        // |2 - 3| - 1 = 0.
        float Channel(float shift) => Math.Clamp(MathF.Abs(((hue + shift) * 6f % 6f) - 3f) - 1f, 0f, 1f);
        return (1f + (saturation * (Channel(0f) - 1f)), 1f + (saturation * (Channel(2f / 3f) - 1f)), 1f + (saturation * (Channel(1f / 3f) - 1f)));
    }
}
