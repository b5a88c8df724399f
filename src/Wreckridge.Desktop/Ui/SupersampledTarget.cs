using Raylib_cs;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// A render target some times a picture's size on each side (4 where it fits in 4096 pixels), to be drawn
/// into once and read back shrunk, which smooths every edge. Made, used and unloaded within one call.
/// </summary>
sealed unsafe class SupersampledTarget : IDisposable
{
    const int MostFactor = 4;
    const int MostPixels = 4096;

    public SupersampledTarget(int width, int height)
    {
        Width = width;
        Height = height;
        Factor = Math.Clamp(MostPixels / Math.Max(width, height), 1, MostFactor);
        Target = Raylib.LoadRenderTexture(width * Factor, height * Factor);
        if (!Raylib.IsRenderTextureValid(Target))
        {
            throw new InvalidOperationException($"no render target of {width * Factor} x {height * Factor} could be made");
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Target pixels per picture pixel on each side.</summary>
    public int Factor { get; }

    public RenderTexture2D Target { get; }

    /// <summary>What was drawn, shrunk to the picture's size, rows from the top, as premultiplied RGBA.</summary>
    public void ReadInto(Span<byte> pixels)
    {
        var image = Raylib.LoadImageFromTexture(Target.Texture);
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
            {
                throw new InvalidOperationException($"a render target read back as {image.Format}");
            }
            var read = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4);
            Supersampling.Shrink(read, image.Width, image.Height, Factor, pixels, flipRows: true);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() => Raylib.UnloadRenderTexture(Target);
}
