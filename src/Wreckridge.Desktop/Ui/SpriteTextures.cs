using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Every sprite's texture, made the first time the sprite is drawn and kept until the renderer closes.
/// A display list is drawn at 1, 2 or 4 times the sprite's size, the least that is not blown up where
/// it shows, and drawn again larger if the window grows; pixels are uploaded again when their version
/// changes; a model picture is rendered once into the sprite's pixels. Textures are premultiplied and mipmapped.
/// </summary>
sealed class SpriteTextures(ShapePainter shapes, ModelPictures models) : IDisposable
{
    const int MostScale = 4;
    const int MostTextureSide = 4096;

    readonly Dictionary<Sprite, Made> made = new(ReferenceEqualityComparer.Instance);
    byte[] scratch = [];

    /// <summary>Makes or refreshes the sprite's texture for drawing at this many pixels; before drawing starts.</summary>
    public void Prepare(Sprite sprite, Vector2 shownPixels, World world)
    {
        made.TryGetValue(sprite, out var texture);
        if (texture is { Failed: true })
        {
            return;
        }
        try
        {
            if (sprite.AwaitsPixels)
            {
                models.Render(sprite, world, Scratch(sprite.Width * sprite.Height * 4));
            }
            if (sprite.Pixels is { } pixels)
            {
                UploadPixels(sprite, pixels, texture);
            }
            else
            {
                var scale = ScaleFor(sprite, shownPixels);
                if (texture is null || texture.Scale < scale)
                {
                    Bake(sprite, scale, texture);
                }
            }
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"sprite '{sprite.Name}' could not be made and is left out: {error.Message}", "ui");
            var failed = texture ?? new Made();
            failed.Failed = true;
            made[sprite] = failed;
        }
    }

    /// <summary>The sprite's texture id, or 0 when it has none (yet).</summary>
    public uint TextureFor(Sprite sprite) => made.TryGetValue(sprite, out var texture) && !texture.Failed ? texture.Texture.Id : 0;

    void UploadPixels(Sprite sprite, byte[] pixels, Made? texture)
    {
        if (texture is not null && texture.Version == sprite.Version)
        {
            return;
        }
        var premultiplied = Scratch(pixels.Length);
        Supersampling.Premultiply(pixels, premultiplied);
        if (texture is { Scale: 1 } && texture.Texture.Width == sprite.Width && texture.Texture.Height == sprite.Height)
        {
            PictureTexture.Replace(ref texture.Texture, premultiplied);
        }
        else
        {
            Replace(sprite, texture, PictureTexture.Upload(premultiplied, sprite.Width, sprite.Height), 1);
            texture = made[sprite];
        }
        texture.Version = sprite.Version;
    }

    void Bake(Sprite sprite, int scale, Made? old)
    {
        var width = sprite.Width * scale;
        var height = sprite.Height * scale;
        var pixels = Scratch(width * height * 4);
        using (var target = new SupersampledTarget(width, height))
        {
            Raylib.BeginTextureMode(target.Target);
            Raylib.ClearBackground(new Color(0, 0, 0, 0));
            Rlgl.DisableBackfaceCulling();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
            shapes.Draw(sprite.Shapes, scale * target.Factor);
            Rlgl.DrawRenderBatchActive();
            Raylib.EndBlendMode();
            Rlgl.EnableBackfaceCulling();
            Raylib.EndTextureMode();
            target.ReadInto(pixels);
        }
        Replace(sprite, old, PictureTexture.Upload(pixels, width, height), scale);
    }

    void Replace(Sprite sprite, Made? old, Texture2D texture, int scale)
    {
        if (old is not null)
        {
            Raylib.UnloadTexture(old.Texture);
        }
        made[sprite] = new Made { Texture = texture, Scale = scale };
    }

    static int ScaleFor(Sprite sprite, Vector2 shownPixels)
    {
        // A tenth larger than the texture still looks sharp; past that, draw it again bigger.
        var needed = MathF.Max(shownPixels.X / sprite.Width, shownPixels.Y / sprite.Height) / 1.1f;
        var scale = 1;
        while (scale < MostScale && scale < needed && Math.Max(sprite.Width, sprite.Height) * scale * 2 <= MostTextureSide)
        {
            scale *= 2;
        }
        return scale;
    }

    Span<byte> Scratch(int length)
    {
        if (scratch.Length < length)
        {
            scratch = new byte[length];
        }
        return scratch.AsSpan(0, length);
    }

    public void Dispose()
    {
        foreach (var texture in made.Values)
        {
            if (texture.Texture.Id != 0)
            {
                Raylib.UnloadTexture(texture.Texture);
            }
        }
        made.Clear();
    }

    sealed class Made
    {
        public Texture2D Texture;
        public int Scale;
        public int Version = -1;
        public bool Failed;
    }
}
