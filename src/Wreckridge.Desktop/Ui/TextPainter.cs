using System.Numerics;
using Raylib_cs;
using RaylibColor = Raylib_cs.Color;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Draws text into a box of the current target (pixels, y down): laid out with the atlas nearest its
/// size, each line placed by the alignment and its origin snapped to whole pixels, each pass one run
/// of quads. An outline is the glyphs grown by its width (to the nearest atlas pixel) drawn under the
/// letters; a shadow is that shape again, offset, under both: at most three passes a text.
/// </summary>
sealed class TextPainter(UiFont font)
{
    readonly TextLayout layout = new();

    /// <summary>Made once: a frame sizes every text through it and allocates nothing.</summary>
    Func<string, float, float, bool, (int Lines, float Widest)>? measureLines;
    int visibleGlyphs;

    /// <summary>The player's text size for this text, as far as its box has room (see <see cref="TextSizeFit"/>).</summary>
    public float Fit(string text, float width, float height, float em, bool wrap, float grow) =>
        TextSizeFit.Em(text, em, grow, width, height, wrap, font.LineHeightPerEm, measureLines ??= Measure);

    (int Lines, float Widest) Measure(string text, float width, float em, bool wrap)
    {
        var lineHeight = em * font.LineHeightPerEm;
        var atlas = font.For(lineHeight);
        layout.Break(text, new AtlasAdvances(atlas, lineHeight / atlas.LineHeight), width, wrap);
        var widest = 0f;
        for (var i = 0; i < layout.Count; i++)
        {
            widest = MathF.Max(widest, layout[i].Width);
        }
        return (layout.Count, widest);
    }

    public void Draw(string text, float left, float top, float width, float height, in TextStyle style)
    {
        var lineHeight = style.EmSize * font.LineHeightPerEm;
        if (text.Length == 0 || !(lineHeight >= 1f) || !float.IsFinite(lineHeight))
        {
            return;
        }
        var atlas = font.For(lineHeight);
        var scale = lineHeight / atlas.LineHeight;
        layout.Break(text, new AtlasAdvances(atlas, scale), width, style.Wrap);
        visibleGlyphs = CountVisible(text);
        var firstTop = TextLayout.BlockTop(style.Alignment, top, height, layout.Count * lineHeight);
        var outlined = style.Outline.A > 0 && style.OutlineWidth > 0f;
        var glyphs = atlas.Texture;
        var grown = outlined ? atlas.Outline((int)MathF.Round(style.OutlineWidth / scale)) : glyphs;
        if (style.Shadow.A > 0)
        {
            Pass(text, atlas, grown, scale, lineHeight, left, firstTop, width, style, style.ShadowOffset, style.Shadow);
        }
        if (outlined)
        {
            Pass(text, atlas, grown, scale, lineHeight, left, firstTop, width, style, Vector2.Zero, style.Outline);
        }
        Pass(text, atlas, glyphs, scale, lineHeight, left, firstTop, width, style, Vector2.Zero, style.Color);
    }

    void Pass(string text, FontAtlas atlas, Texture2D texture, float scale, float lineHeight, float left, float firstTop, float width,
        in TextStyle style, Vector2 shift, RaylibColor color)
    {
        var textureWidth = (float)texture.Width;
        var textureHeight = (float)texture.Height;
        var quads = 0;
        QuadBatch.Open(texture.Id, visibleGlyphs, color);
        for (var line = 0; line < layout.Count; line++)
        {
            var placed = layout[line];
            var penX = MathF.Round(TextLayout.LineLeft(style.Alignment, left, width, placed.Width)) + shift.X;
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
                penX += atlas.Advance(glyph) * scale;
            }
        }
        QuadBatch.Close();
    }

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

}
