using System.Numerics;
using Raylib_cs;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// The font rasterised at one line height into one texture, with each glyph's place, offset and advance
/// kept in managed arrays so drawing asks raylib nothing per letter. The texture holds premultiplied
/// white (coverage in every channel), which the UI's premultiplied blending tints to any colour. Outline
/// textures (the glyphs grown by a radius, same layout) are made the first time a radius is asked for.
/// </summary>
sealed unsafe class FontAtlas : IDisposable
{
    /// <summary>The widest outline, in atlas pixels.</summary>
    public const int MostOutline = 6;

    /// <summary>Empty pixels around each glyph, room for the widest outline and for filtering.</summary>
    public const int Padding = MostOutline + 2;
    const int SkylinePacking = 1;

    readonly Rectangle[] sources;
    readonly Vector2[] offsets;
    readonly float[] advances;
    readonly byte[] coverage;
    readonly Texture2D[] outlines = new Texture2D[MostOutline + 1];

    FontAtlas(int lineHeight, Texture2D texture, byte[] coverage, Rectangle[] sources, Vector2[] offsets, float[] advances)
    {
        LineHeight = lineHeight;
        Texture = texture;
        this.coverage = coverage;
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

    /// <summary>The glyphs grown by <paramref name="radius"/> atlas pixels (1 to <see cref="MostOutline"/>), to draw an outline from.</summary>
    public Texture2D Outline(int radius)
    {
        radius = Math.Clamp(radius, 1, MostOutline);
        if (outlines[radius].Id == 0)
        {
            outlines[radius] = Upload(GlyphDilation.Grow(coverage, Texture.Width, Texture.Height, radius), Texture.Width, Texture.Height);
        }
        return outlines[radius];
    }

    public static FontAtlas Load(ReadOnlySpan<byte> ttf, int lineHeight)
    {
        var count = GlyphSet.Codepoints.Length;
        var glyphs = LoadGlyphs(ttf, lineHeight);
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
        // The packer's square holds the glyphs in its top third to half: the empty rows below the last glyph
        // are cut, from the atlas and from each of its outlines.
        var rows = Math.Min(image.Height, (int)MathF.Ceiling(sources.Max(source => source.Y + source.Height)));
        var coverage = Coverage(image, rows);
        var texture = Upload(coverage, image.Width, rows);
        Raylib.UnloadImage(image);
        return new FontAtlas(lineHeight, texture, coverage, sources, offsets, advances);
    }

    /// <summary>Every glyph of <see cref="GlyphSet"/> rasterised at the line height; freed with Raylib.UnloadFontData.</summary>
    public static GlyphInfo* LoadGlyphs(ReadOnlySpan<byte> ttf, int lineHeight)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* codepoints = GlyphSet.Codepoints)
        {
            glyphs = Raylib.LoadFontData(data, ttf.Length, lineHeight, codepoints, GlyphSet.Codepoints.Length, FontType.Default);
        }
        return glyphs != null ? glyphs : throw new InvalidDataException($"the font could not be rasterised at {lineHeight} px");
    }

    // The atlas comes as white with coverage in alpha.
    static byte[] Coverage(Image image, int rows)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha)
        {
            throw new InvalidDataException($"unexpected font atlas format {image.Format}");
        }
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * rows * 2);
        var coverage = new byte[image.Width * rows];
        for (var i = 0; i < coverage.Length; i++)
        {
            coverage[i] = pixels[(2 * i) + 1];
        }
        return coverage;
    }

    // Premultiplied white: the grey channel carries the coverage too.
    static Texture2D Upload(byte[] coverage, int width, int height)
    {
        var pixels = new byte[coverage.Length * 2];
        for (var i = 0; i < coverage.Length; i++)
        {
            pixels[2 * i] = coverage[i];
            pixels[(2 * i) + 1] = coverage[i];
        }
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Raylib.LoadTextureFromImage(new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedGrayAlpha,
            });
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(Texture);
        foreach (var outline in outlines)
        {
            if (outline.Id != 0)
            {
                Raylib.UnloadTexture(outline);
            }
        }
    }
}
