using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using Image = Wreckridge.Platform.UI.Image;
using Rect = Wreckridge.Platform.UI.Rect;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Draws the world's UI over the 3D scene, in the UI system's drawing order. <see cref="Prepare"/> runs
/// before the frame's drawing begins and makes whatever textures new sprites need (render targets cannot
/// be drawn into mid-frame); <see cref="Draw"/> then puts every image and text into raylib's batch with
/// premultiplied blending, flipping the UI's y-up pixels to the screen's y-down, and sets the scissor
/// to each graphic's mask. Owns the font, the sprite textures and the model-picture renderer, and unloads them.
/// </summary>
sealed class UiRenderer : IDisposable
{
    readonly UiFont font;
    readonly TextPainter text;
    readonly ModelPictures models = new();
    readonly SpriteTextures sprites;
    readonly List<UiGraphicEntry> entries = new(256);
    readonly List<int> covers = [];
    Rect clip;
    bool clipping;

    public UiRenderer(UiFont font)
    {
        this.font = font;
        text = new TextPainter(font);
        sprites = new SpriteTextures(new ShapePainter(text), models);
    }

    /// <summary>Collects this frame's graphics and makes their sprites' textures; call before BeginDrawing.</summary>
    public void Prepare(World world)
    {
        entries.Clear();
        covers.Clear();
        SceneInView = null;
        if (world.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        ui.CollectGraphics(entries);
        var uncovered = ScreenCover.Find(entries, new Rect(0, 0, ui.ScreenSize.X, ui.ScreenSize.Y), covers);
        if (covers.Count > 0)
        {
            var scale = new Vector2(Raylib.GetRenderWidth() / ui.ScreenSize.X, Raylib.GetRenderHeight() / ui.ScreenSize.Y);
            SceneInView = Rect.FromMinMax(uncovered.Min * scale, uncovered.Max * scale);
        }
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].Graphic is Image { Sprite: { } sprite } && Shown(i))
            {
                sprites.Prepare(sprite, entries[i].ScreenRect.Size, world);
            }
        }
    }

    /// <summary>
    /// After <see cref="Prepare"/>: where a menu screen's backdrop leaves the 3D scene in view, in framebuffer
    /// pixels from the lower-left corner (empty when it hides it all); null when nothing covers it.
    /// </summary>
    public Rect? SceneInView { get; private set; }

    /// <summary>This frame's graphics, in drawing order: what the frame shows, to tell a frame that changed.</summary>
    public IReadOnlyList<UiGraphicEntry> Entries => entries;

    bool Shown(int index) => covers.Count == 0 || !ScreenCover.Hidden(entries, covers, index);

    /// <summary>Draws what <see cref="Prepare"/> collected; between BeginDrawing and EndDrawing, after the scene.</summary>
    public void Draw(World world)
    {
        if (entries.Count == 0 || world.FindSystem<UiSystem>() is not { } ui)
        {
            return;
        }
        var screen = ui.ScreenSize;
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        // The UI's own pixels, whatever scaling raylib applies to its screen coordinates.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, screen.X, screen.Y, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        clipping = false;
        clip = new Rect(0, 0, screen.X, screen.Y);
        var scissorScale = new Vector2(Raylib.GetRenderWidth() / screen.X, Raylib.GetRenderHeight() / screen.Y);

        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            if (entry.Clip.Width <= 0 || entry.Clip.Height <= 0 || !Shown(i))
            {
                continue;
            }
            ClipTo(entry.Clip, screen, scissorScale);
            switch (entry.Graphic)
            {
                case Image image:
                    DrawImage(image, entry, screen.Y);
                    break;
                case Text label:
                    DrawText(label, entry, screen.Y);
                    break;
            }
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    void DrawImage(Image image, in UiGraphicEntry entry, float screenHeight)
    {
        if (entry.Color.A <= 0f)
        {
            return;
        }
        var texture = image.Sprite is { } sprite ? sprites.TextureFor(sprite) : Rlgl.GetTextureIdDefault();
        if (texture == 0)
        {
            return;
        }
        Span<Vector2> shape = stackalloc Vector2[Image.MaxFillPoints];
        var count = image.GetFillShape(shape);
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];
        Span<Vector2> uvs = stackalloc Vector2[Image.MaxFillPoints];
        var rect = entry.ScreenRect;
        for (var i = 0; i < count; i++)
        {
            var at = shape[i];
            points[i] = new Vector2(rect.X + (at.X * rect.Width), screenHeight - (rect.Y + (at.Y * rect.Height)));
            uvs[i] = new Vector2(at.X, 1f - at.Y);
        }
        QuadBatch.Fan(texture, points[..count], uvs[..count], QuadBatch.Premultiply(entry.Color));
    }

    void DrawText(Text label, in UiGraphicEntry entry, float screenHeight)
    {
        var pixelsPerUnit = entry.PixelsPerUnit.Y;
        // Outline and shadow fade with the text's canvas groups and tint.
        var fade = label.Color.A > 0f ? entry.Color.A / label.Color.A : 0f;
        var rect = entry.ScreenRect;
        var style = new TextStyle(
            text.Fit(label.Value, rect.Width, rect.Height, label.FontSize * pixelsPerUnit, label.Wrap, PlayerSettings.TextSize / 100f),
            label.Alignment,
            label.Wrap,
            QuadBatch.Premultiply(entry.Color),
            Faded(label.OutlineColor, fade),
            label.OutlineWidth * pixelsPerUnit,
            Faded(label.ShadowColor, fade),
            new Vector2(label.ShadowOffset.X, -label.ShadowOffset.Y) * pixelsPerUnit);
        text.Draw(label.Value, rect.X, screenHeight - rect.Max.Y, rect.Width, rect.Height, style);
    }

    void ClipTo(Rect wanted, Vector2 screen, Vector2 scissorScale)
    {
        var whole = wanted.X <= 0 && wanted.Y <= 0 && wanted.Max.X >= screen.X && wanted.Max.Y >= screen.Y;
        if (whole ? !clipping : clipping && wanted == clip)
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        clip = wanted;
        clipping = !whole;
        if (!clipping)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        // GL's scissor counts from the lower-left corner in framebuffer pixels, as the UI's rectangles do.
        var x = (int)MathF.Floor(wanted.X * scissorScale.X);
        var y = (int)MathF.Floor(wanted.Y * scissorScale.Y);
        var right = (int)MathF.Ceiling(wanted.Max.X * scissorScale.X);
        var top = (int)MathF.Ceiling(wanted.Max.Y * scissorScale.Y);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, right - x, top - y);
    }

    static Raylib_cs.Color Faded(PlatformColor? color, float fade) =>
        color is { } shown ? QuadBatch.Premultiply(shown.WithAlpha(shown.A * fade)) : default;

    public void Dispose()
    {
        sprites.Dispose();
        models.Dispose();
        font.Dispose();
    }
}
