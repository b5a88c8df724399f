using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using Image = Wreckridge.Platform.UI.Image;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;
using RenderBatch = Wreckridge.Platform.Rendering.RenderBatch;

namespace Wreckridge.Desktop.DevTools.Bench;

/// <summary>
/// --bench --raw: one frame of the peak scene taken as it stands (every instanced mesh with its
/// instances on screen, every particle and trail piece as a quad, every HUD rectangle and label) and drawn
/// again and again with bare Raylib calls: no game logic, no per-frame packing, nothing but the
/// draw calls the same geometry needs. The game's frame over this one is the overhead of the game.
/// </summary>
sealed unsafe class RawPeak : IDisposable
{
    readonly record struct Instanced(Raylib_cs.Mesh Mesh, Matrix4x4[] Instances, bool Shadow);
    readonly record struct Quad(Vector3 A, Vector3 B, Vector3 C, Vector3 D, RaylibColor Color);
    readonly record struct Label(string Text, int X, int Y, int Size, RaylibColor Color);

    readonly GpuMeshes meshes = new();
    readonly InstancedMaterial lit = new(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
    readonly InstancedMaterial shadow = new(ShaderSources.InstancedVertex, ShaderSources.ShadowFragment);
    readonly List<Instanced> ground = [];
    readonly List<Instanced> shadows = [];
    readonly List<Instanced> solid = [];
    readonly List<Quad> alphaQuads = [];
    readonly List<Quad> additiveQuads = [];
    readonly List<Rectangle> rectangles = [];
    readonly List<RaylibColor> rectangleColors = [];
    readonly List<Label> labels = [];
    readonly Matrix4x4 projection;
    readonly Matrix4x4 view;
    readonly RaylibColor background;

    /// <summary>Takes the world's render, effect and UI scenes as they are after its last step.</summary>
    public RawPeak(World world, int width, int height)
    {
        var scene = world.FindSystem<RenderScene>() ?? throw new InvalidOperationException("the peak scene has no render scene");
        var camera = scene.Camera ?? throw new InvalidOperationException("the peak scene has no camera");
        var projection = camera.ProjectionMatrix(width / (float)Math.Max(1, height));
        var view = camera.ViewMatrix;
        var volume = new ViewVolume(view * projection);
        var pixels = new PixelScale(view * projection, projection, height);
        this.projection = Matrix4x4.Transpose(projection);
        this.view = Matrix4x4.Transpose(view);
        background = ColorBytes.ToRaylib(camera.Background);
        SetLight(scene);
        for (var i = 0; i < scene.GroundBatches.Count; i++)
        {
            Take(scene.GroundBatches[i], false, volume, pixels, ground);
        }
        Take(scene.Shadows, true, volume, pixels, shadows);
        for (var i = 0; i < scene.SolidBatches.Count; i++)
        {
            Take(scene.SolidBatches[i], false, volume, pixels, solid);
        }
        if (world.FindSystem<EffectScene>() is { } effects)
        {
            TakeEffects(effects, camera);
        }
        if (world.FindSystem<UiSystem>() is { } ui)
        {
            TakeUi(ui);
        }
    }

    public int Instances => ground.Concat(shadows).Concat(solid).Sum(b => b.Instances.Length);

    public int Triangles => ground.Concat(shadows).Concat(solid).Sum(b => b.Instances.Length * b.Mesh.TriangleCount) + 2 * Quads;

    public int DrawCalls => ground.Count + shadows.Count + solid.Count + 2;

    public int Quads => alphaQuads.Count + additiveQuads.Count;

    public int HudPieces => rectangles.Count + labels.Count;

    /// <summary>Draws the taken frame; the whole of it counts as drawing.</summary>
    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(0);
        foreach (var batch in ground)
        {
            Draw(batch);
        }
        Rlgl.DisableDepthTest();
        foreach (var batch in shadows)
        {
            Draw(batch);
        }
        Rlgl.EnableDepthTest();
        foreach (var batch in solid)
        {
            Draw(batch);
        }
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawQuads(alphaQuads);
        Rlgl.SetBlendMode(BlendMode.Additive);
        DrawQuads(additiveQuads);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.SetCullFace(1);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
        for (var i = 0; i < rectangles.Count; i++)
        {
            Raylib.DrawRectangleRec(rectangles[i], rectangleColors[i]);
        }
        foreach (var label in labels)
        {
            Raylib.DrawText(label.Text, label.X, label.Y, label.Size, label.Color);
        }
        Rlgl.EnableBackfaceCulling();
        Raylib.EndDrawing();
    }

    /// <summary>Draws <paramref name="frames"/> frames into the timings.</summary>
    public void Run(int frames, FrameTimings timings)
    {
        for (var frame = 0; frame < frames && !Raylib.WindowShouldClose(); frame++)
        {
            var started = Stopwatch.GetTimestamp();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            DrawFrame();
            var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            timings.Record(milliseconds, milliseconds, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        }
    }

    void Draw(Instanced batch)
    {
        if (batch.Instances.Length == 0)
        {
            return;
        }
        fixed (Matrix4x4* instances = batch.Instances)
        {
            Raylib.DrawMeshInstanced(batch.Mesh, batch.Shadow ? shadow.Material : lit.Material, instances, batch.Instances.Length);
        }
    }

    static void DrawQuads(List<Quad> quads)
    {
        Rlgl.Begin(DrawMode.Quads);
        foreach (var quad in quads)
        {
            Rlgl.Color4ub(quad.Color.R, quad.Color.G, quad.Color.B, quad.Color.A);
            Rlgl.Vertex3f(quad.A.X, quad.A.Y, quad.A.Z);
            Rlgl.Vertex3f(quad.B.X, quad.B.Y, quad.B.Z);
            Rlgl.Vertex3f(quad.C.X, quad.C.Y, quad.C.Z);
            Rlgl.Vertex3f(quad.D.X, quad.D.Y, quad.D.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>The batch's instances on screen, as the game's renderer would hand them over: the tiny ones in the coarse form.</summary>
    void Take(RenderBatch batch, bool isShadow, in ViewVolume volume, in PixelScale pixels, List<Instanced> into)
    {
        var packed = new List<Matrix4x4>(batch.Count);
        var packedCoarse = new List<Matrix4x4>();
        var radius = meshes.Radius(batch.Mesh);
        var coarse = batch.Mesh.Coarse;
        for (var i = 0; i < batch.Count; i++)
        {
            var matrix = batch.Transforms[i];
            var reach = radius * ViewVolume.LargestScale(matrix);
            if (!volume.Touches(matrix.Translation, reach))
            {
                continue;
            }
            var color = batch.Colors[i];
            matrix.M14 = color.R;
            matrix.M24 = color.G;
            matrix.M34 = color.B;
            matrix.M44 = color.A;
            var small = coarse is not null && pixels.Radius(matrix.Translation, reach) < SceneRenderer.CoarseBelowPixels;
            (small ? packedCoarse : packed).Add(Matrix4x4.Transpose(matrix));
        }
        into.Add(new Instanced(meshes.Get(batch.Mesh), [.. packed], isShadow));
        if (coarse is not null)
        {
            into.Add(new Instanced(meshes.Get(coarse), [.. packedCoarse], isShadow));
        }
    }

    void TakeEffects(EffectScene effects, CameraRig camera)
    {
        var rotation = camera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        foreach (var particle in effects.AlphaParticles.Items)
        {
            alphaQuads.Add(Sprite(particle, right, up));
        }
        foreach (var particle in effects.AdditiveParticles.Items)
        {
            additiveQuads.Add(Sprite(particle, right, up));
        }
        foreach (var trail in effects.Trails)
        {
            var points = trail.Points;
            var into = trail.Blend == EffectBlend.Additive ? additiveQuads : alphaQuads;
            for (var i = 1; i < points.Length; i++)
            {
                var before = right * (points[i - 1].Width * 0.5f);
                var after = right * (points[i].Width * 0.5f);
                into.Add(new Quad(points[i - 1].Position - before, points[i - 1].Position + before, points[i].Position + after, points[i].Position - after,
                    ColorBytes.ToRaylib(points[i].Color)));
            }
        }
    }

    static Quad Sprite(in Billboard particle, Vector3 right, Vector3 up)
    {
        var across = right * (particle.Size * 0.5f);
        var along = up * (particle.Size * 0.5f);
        var centre = particle.Position;
        return new Quad(centre - across - along, centre + across - along, centre + across + along, centre - across + along, ColorBytes.ToRaylib(particle.Color));
    }

    void TakeUi(UiSystem ui)
    {
        var entries = new List<UiGraphicEntry>();
        ui.CollectGraphics(entries);
        var screenHeight = ui.ScreenSize.Y;
        foreach (var entry in entries)
        {
            if (entry.Clip.Width <= 0 || entry.Clip.Height <= 0 || entry.Color.A <= 0f)
            {
                continue;
            }
            var rect = entry.ScreenRect;
            var top = screenHeight - rect.Y - rect.Height;
            switch (entry.Graphic)
            {
                case Image:
                    rectangles.Add(new Rectangle(rect.X, top, rect.Width, rect.Height));
                    rectangleColors.Add(ColorBytes.ToRaylib(entry.Color));
                    break;
                case Text label when label.Value.Length > 0:
                    labels.Add(new Label(label.Value, (int)rect.X, (int)top, Math.Max(10, (int)(rect.Height * 0.7f)), ColorBytes.ToRaylib(entry.Color)));
                    break;
            }
        }
    }

    void SetLight(RenderScene scene)
    {
        var direction = scene.LightDirection;
        var light = Rgb(scene.LightColor);
        var ambient = Rgb(scene.AmbientColor);
        Raylib.SetShaderValue(lit.Shader, lit.Location("lightDirection"), &direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, lit.Location("lightColor"), &light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, lit.Location("ambientColor"), &ambient, ShaderUniformDataType.Vec3);
    }

    static Vector3 Rgb(PlatformColor color) => new(color.R, color.G, color.B);

    public void Dispose()
    {
        meshes.Dispose();
        lit.Dispose();
        shadow.Dispose();
    }
}
