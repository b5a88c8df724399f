using Raylib_cs;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The UI font's advances at each of its atlas heights, read from the file without a window, so a
/// headless run lays texts out exactly as the window draws them: the same atlas choice, the same line breaks.
/// </summary>
sealed unsafe class FontMeasure : ITextMeasure
{
    const float PixelSlack = 1f;

    readonly float[][] advances;
    readonly float lineHeightPerEm;
    readonly TextLayout layout = new();

    FontMeasure(float[][] advances, float lineHeightPerEm)
    {
        this.advances = advances;
        this.lineHeightPerEm = lineHeightPerEm;
    }

    public static FontMeasure Load(string path)
    {
        var ttf = File.ReadAllBytes(path);
        var tables = new float[UiFont.LineHeights.Length][];
        for (var i = 0; i < tables.Length; i++)
        {
            tables[i] = Advances(ttf, UiFont.LineHeights[i]);
        }
        return new FontMeasure(tables, TrueTypeMetrics.LineHeightPerEm(ttf));
    }

    public TextBox Measure(string text, float emPixels, TextAlignment alignment, bool wrap, Rect box)
    {
        // Sized as the window draws it: the player's text size, as far as the box has room.
        if (float.IsFinite(emPixels))
        {
            emPixels = TextSizeFit.Em(text, emPixels, PlayerSettings.TextSize / 100f, box.Width, box.Height, wrap, lineHeightPerEm, Lines);
        }
        var lineHeight = emPixels * lineHeightPerEm;
        if (text.Length == 0 || !(lineHeight > 0f) || !float.IsFinite(lineHeight))
        {
            return new TextBox(emPixels, new Rect(box.Center.X, box.Center.Y, 0, 0), false);
        }
        var atlas = UiFont.IndexFor(lineHeight);
        layout.Break(text, new TableAdvances(advances[atlas], lineHeight / UiFont.LineHeights[atlas]), box.Width, wrap);
        var left = float.MaxValue;
        var right = float.MinValue;
        for (var i = 0; i < layout.Count; i++)
        {
            var lineLeft = TextLayout.LineLeft(alignment, box.X, box.Width, layout[i].Width);
            left = MathF.Min(left, lineLeft);
            right = MathF.Max(right, lineLeft + layout[i].Width);
        }
        var height = layout.Count * lineHeight;
        var top = TextLayout.BlockTop(alignment, box.Y, box.Height, height);
        // A line's leading is room above and below its letters: only a block taller by more than that shows cut.
        var clipped = right - left > box.Width + PixelSlack || height - box.Height > lineHeight - emPixels + PixelSlack;
        return new TextBox(emPixels, new Rect(left, top, right - left, height), clipped);
    }

    (int Lines, float Widest) Lines(string text, float width, float emPixels, bool wrap)
    {
        var lineHeight = emPixels * lineHeightPerEm;
        var atlas = UiFont.IndexFor(lineHeight);
        layout.Break(text, new TableAdvances(advances[atlas], lineHeight / UiFont.LineHeights[atlas]), width, wrap);
        var widest = 0f;
        for (var i = 0; i < layout.Count; i++)
        {
            widest = MathF.Max(widest, layout[i].Width);
        }
        return (layout.Count, widest);
    }

    static float[] Advances(byte[] ttf, int lineHeight)
    {
        var count = GlyphSet.Codepoints.Length;
        var glyphs = FontAtlas.LoadGlyphs(ttf, lineHeight);
        var advances = new float[count];
        for (var i = 0; i < count; i++)
        {
            advances[i] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : glyphs[i].Image.Width;
        }
        Raylib.UnloadFontData(glyphs, count);
        return advances;
    }
}
