/*
 * Lays a text out once, then draws the same lines several times with different shifts and colours.
 * Draw picks the atlas and scale, has TextLayout break the text, then calls Pass for each copy
 * from back to front: shadow, outline, letters. Pass moves a pen along each line and hands
 * QuadBatch a quad for each visible glyph. The layout and the glyph count are fields that Draw
 * fills and Pass reads, so one instance cannot run two draws at once.
 */
using System.Numerics;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Draws text into a box of the current target (pixels, y down): laid out with the atlas nearest its
/// size, each line placed by the alignment and its origin snapped to whole pixels, each pass one run
/// of quads. An outline is the text drawn around a circle of the outline's radius under the letters;
/// a shadow is the (outlined) shape again, offset, under both.
/// </summary>
sealed class TextPainter(UiFont font)
{
    static readonly Vector2[] FourWays = [new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(-0.7071f, -0.7071f), new(0.7071f, -0.7071f)];
    static readonly Vector2[] EightWays = Around(8);
    static readonly Vector2[] TwelveWays = Around(12);

    readonly TextLayout layout = new();
    int visibleGlyphs;

    public void Draw(string text, float left, float top, float width, float height, in TextStyle style)
    {
        var lineHeight = style.EmSize * font.LineHeightPerEm;
        // The negated test also turns away NaN; lines under one pixel high are not drawn.
        if (text.Length == 0 || !(lineHeight >= 1f) || !float.IsFinite(lineHeight))
        {
            return;
        }
        var atlas = font.For(lineHeight);
        // A 50-pixel line asks for an atlas of at least 47.5; with one of 68 the scale is about
        // 0.74.
        var scale = lineHeight / atlas.LineHeight;
        layout.Break(text, new AtlasAdvances(atlas, scale), width, style.Wrap);
        visibleGlyphs = CountVisible(text);
        var firstTop = TextLayout.BlockTop(style.Alignment, top, height, layout.Count * lineHeight);
        var outlined = style.Outline.A > 0 && style.OutlineWidth > 0f;
        // Copies spread apart as the circle grows: eight at width 2.5 are about 2 pixels apart, so
        // wider outlines take twelve.
        Vector2[] ring = !outlined ? [] : style.OutlineWidth <= 2.5f ? EightWays : TwelveWays;
        if (style.Shadow.A > 0)
        {
            Pass(text, atlas, scale, lineHeight, left, firstTop, width, style, style.ShadowOffset, style.Shadow);
            // Under an outline the shadow needs its thickness too; four corners give it, being soft anyway.
            if (outlined)
            {
                foreach (var direction in FourWays)
                {
                    Pass(text, atlas, scale, lineHeight, left, firstTop, width, style, style.ShadowOffset + (direction * style.OutlineWidth), style.Shadow);
                }
            }
        }
        foreach (var direction in ring)
        {
            Pass(text, atlas, scale, lineHeight, left, firstTop, width, style, direction * style.OutlineWidth, style.Outline);
        }
        // Last, to lie over the rest. With a shadow and a wide outline this is pass 18: 1 + 4 + 12
        // + 1.
        Pass(text, atlas, scale, lineHeight, left, firstTop, width, style, Vector2.Zero, style.Color);
    }

    void Pass(string text, FontAtlas atlas, float scale, float lineHeight, float left, float firstTop, float width,
        in TextStyle style, Vector2 shift, RaylibColor color)
    {
        var texture = atlas.Texture;
        var textureWidth = (float)texture.Width;
        var textureHeight = (float)texture.Height;
        var quads = 0;
        QuadBatch.Open(texture.Id, visibleGlyphs, color);
        for (var line = 0; line < layout.Count; line++)
        {
            var placed = layout[line];
            // Rounded before the shift is added: the letters' lines start on a whole pixel while
            // outline copies keep their fractional distance, such as 1.41.
            var penX = MathF.Round(TextLayout.LineLeft(style.Alignment, left, width, placed.Width)) + shift.X;
            // Each line is rounded from the block's top, so errors do not add up: a line height of
            // 20.4 gives 0, 20, 41, 61.
            var penY = MathF.Round(firstTop + (line * lineHeight)) + shift.Y;
            for (var i = placed.Start; i < placed.Start + placed.Length; i++)
            {
                var glyph = GlyphSet.IndexOf(text[i]);
                if (glyph < 0)
                {
                    continue;
                }
                if (text[i] != ' ')
                {
                    // The quad that would pass the limit opens a new batch and is counted as its
                    // first.
                    if (++quads > QuadBatch.MostQuadsAtOnce)
                    {
                        QuadBatch.Close();
                        QuadBatch.Open(texture.Id, visibleGlyphs - QuadBatch.MostQuadsAtOnce, color);
                        quads = 1;
                    }
                    var source = atlas.Source(glyph);
                    var offset = atlas.Offset(glyph) * scale;
                    QuadBatch.Add(penX + offset.X, penY + offset.Y, source.Width * scale, source.Height * scale,
                        source.X / textureWidth, source.Y / textureHeight,
                        (source.X + source.Width) / textureWidth, (source.Y + source.Height) / textureHeight);
                }
                // Spaces reach this too and move the pen without a quad; a character with no glyph
                // does not.
                penX += atlas.Advance(glyph) * scale;
            }
        }
        QuadBatch.Close();
    }

    /// <summary>
    /// Has to apply the same two tests as Pass, which gives QuadBatch this count when it opens a
    /// batch.
    /// </summary>
    static int CountVisible(string text)
    {
        var count = 0;
        foreach (var character in text)
        {
            if (character != ' ' && GlyphSet.IndexOf(character) >= 0)
            {
                count++;
            }
        }
        return count;
    }

    static Vector2[] Around(int count)
    {
        var directions = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            // Unit vectors from the right, turning clockwise on screen: index 2 of 8 is 90
            // degrees, (0, 1), straight down.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / count);
            directions[i] = new Vector2(cos, sin);
        }
        return directions;
    }
}
