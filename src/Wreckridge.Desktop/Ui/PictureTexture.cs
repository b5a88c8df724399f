using Raylib_cs;

namespace Wreckridge.Desktop.Ui;

/// <summary>Premultiplied RGBA pixels as a texture with mipmaps and trilinear filtering, so it stays smooth drawn smaller.</summary>
static unsafe class PictureTexture
{
    public static Texture2D Upload(ReadOnlySpan<byte> pixels, int width, int height)
    {
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Finish(ref texture);
        return texture;
    }

    /// <summary>New pixels of the same size for a texture made by <see cref="Upload"/>.</summary>
    public static void Replace(ref Texture2D texture, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* data = pixels)
        {
            Raylib.UpdateTexture(texture, data);
        }
        Finish(ref texture);
    }

    static void Finish(ref Texture2D texture)
    {
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
    }
}
