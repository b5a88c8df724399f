using System.Numerics;
using Raylib_cs;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The font rasterised at one line height into one texture, with each glyph's place, offset and advance
/// kept in managed arrays so drawing asks raylib nothing per letter. The texture holds premultiplied
/// white (coverage in every channel), which the UI's premultiplied blending tints to any colour.
/// </summary>
sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>Empty pixels around each glyph, so filtering never picks up a neighbour.</summary>
    public const int Padding = 2;
    const int SkylinePacking = 1;

    readonly Rectangle[] sources;
    readonly Vector2[] offsets;
    readonly float[] advances;

    FontAtlas(int lineHeight, Texture2D texture, Rectangle[] sources, Vector2[] offsets, float[] advances)
    {
        LineHeight = lineHeight;
        Texture = texture;
        this.sources = sources;
        this.offsets = offsets;
        this.advances = advances;
    }

    /// <summary>Ascender to descender, in the texture's pixels.</summary>
    public int LineHeight { get; }

    public Texture2D Texture { get; }

    public float Advance(int glyph) => glyph >= 0 ? advances[glyph] : 0f;

    /// <summary>Where the glyph lies in the texture, padding included.</summary>
    public Rectangle Source(int glyph) => sources[glyph];

    /// <summary>From the pen (at the top of the line) to the padded glyph's top-left corner.</summary>
    public Vector2 Offset(int glyph) => offsets[glyph];

    public static FontAtlas Load(ReadOnlySpan<byte> ttf, int lineHeight)
    {
        var count = GlyphSet.Codepoints.Length;
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codepoints = GlyphSet.Codepoints)
        {
            glyphs = Raylib.LoadFontData(data, ttf.Length, lineHeight, codepoints, count, FontType.Default);
        }
        if (glyphs == null)
        {
            throw new InvalidDataException($"the font could not be rasterised at {lineHeight} px");
        }
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, count, lineHeight, Padding, SkylinePacking);
        var sources = new Rectangle[count];
        var offsets = new Vector2[count];
        var advances = new float[count];
        for (var i = 0; i < count; i++)
        {
            var rec = recs[i];
            sources[i] = new Rectangle(rec.X - Padding, rec.Y - Padding, rec.Width + (2 * Padding), rec.Height + (2 * Padding));
            offsets[i] = new Vector2(glyphs[i].OffsetX - Padding, glyphs[i].OffsetY - Padding);
            advances[i] = glyphs[i].AdvanceX != 0 ? glyphs[i].AdvanceX : rec.Width;
        }
        Raylib.UnloadFontData(glyphs, count);
        Raylib.MemFree(recs);
        PremultiplyGrayAlpha(image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return new FontAtlas(lineHeight, texture, sources, offsets, advances);
    }

    // The atlas comes as white with coverage in alpha; premultiplied, the grey channel is the coverage too.
    static void PremultiplyGrayAlpha(Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            throw new InvalidDataException($"unexpected font atlas format {image.Format}");
        }
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
        for (var i = 0; i < pixels.Length; i += 2)
        {
            pixels[i] = pixels[i + 1];
        }
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
