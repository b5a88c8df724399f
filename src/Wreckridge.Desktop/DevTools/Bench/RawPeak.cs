using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Desktop.Ui;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Image = Wreckridge.Platform.UI.Image;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;
using RenderBatch = Wreckridge.Platform.Rendering.RenderBatch;

namespace Wreckridge.Desktop.DevTools.Bench;

/// <summary>
/// --bench --raw: the frame the game last drew, taken as it stands (every instanced mesh with its instances on
/// screen, the outlined meshes' shells, every particle and trail piece as a quad in the effects' shader, the HUD)
/// and drawn again and again with bare Raylib calls: no game logic, no per-frame packing, nothing but the
/// draw calls the same geometry needs. The HUD goes through the game's own UI painter, since its glyphs are
/// its layout. The game's frame over this one is the overhead of the game.
/// </summary>
sealed unsafe class RawPeak(UiRenderer? hud) : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    readonly record struct Instanced(Raylib_cs.Mesh Mesh, Matrix4x4[] Instances, Material Material);
    static readonly Vector2[] SpriteCorners = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
    static readonly Vector2[] BandCorners = [new(0.5f, 0f), new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 0f)];

    readonly record struct Quad(Vector3 A, Vector3 B, Vector3 C, Vector3 D, RaylibColor Start, RaylibColor End, bool Band);

    readonly GpuMeshes meshes = new();
    readonly SceneMaterials materials = new();
    readonly PackedInstances packed = new();
    readonly EffectMaterial effect = new();
    readonly EffectRenderer effectQuads = new();
    readonly List<Instanced> ground = [];
    readonly List<Instanced> shadows = [];
    readonly List<Instanced> solid = [];
    readonly List<Instanced> outlines = [];
    readonly List<Quad> alphaQuads = [];
    readonly List<Quad> additiveQuads = [];
    World? taken;
    Matrix4x4 projection;
    Matrix4x4 view;
    RaylibColor background;

    public int Instances => Batches.Sum(b => b.Instances.Length);

    public int Triangles => Batches.Sum(b => b.Instances.Length * b.Mesh.TriangleCount) + 2 * Quads;

    public int DrawCalls => Batches.Count(b => b.Instances.Length > 0) + 2;

    public int Quads => alphaQuads.Count + additiveQuads.Count;

    public int HudPieces { get; private set; }

    IEnumerable<Instanced> Batches => ground.Concat(shadows).Concat(solid).Concat(outlines);

    /// <summary>Takes the world's render, effect and UI scenes as they are after its last step, in place of what was taken before.</summary>
    public void Take(World world, int width, int height)
    {
        var scene = world.FindSystem<RenderScene>() ?? throw new InvalidOperationException("the peak scene has no render scene");
        var camera = scene.Camera ?? throw new InvalidOperationException("the peak scene has no camera");
        taken = world;
        foreach (var list in new[] { ground, shadows, solid, outlines })
        {
            list.Clear();
        }
        alphaQuads.Clear();
        additiveQuads.Clear();
        var projection = camera.ProjectionMatrix(width / (float)Math.Max(1, height));
        var view = camera.ViewMatrix;
        var volume = new ViewVolume(view * projection);
        var pixels = new PixelScale(view * projection, projection, height);
        this.projection = Matrix4x4.Transpose(projection);
        this.view = Matrix4x4.Transpose(view);
        background = ColorBytes.ToRaylib(camera.Background);
        materials.SetLight(scene);
        // The same quality rules as the game's renderer: the lowest goes without shadows and shells.
        var aboveLowest = AppServices.QualityLevel > AppServices.LowestQuality;
        for (var i = 0; i < scene.GroundBatches.Count; i++)
        {
            Take(scene.GroundBatches[i], materials.Floor, volume, pixels, ground);
        }
        if (aboveLowest)
        {
            Take(scene.Shadows, materials.Shadow, volume, pixels, shadows);
        }
        for (var i = 0; i < scene.SolidBatches.Count; i++)
        {
            Take(scene.SolidBatches[i], materials.Solid, volume, pixels, solid);
        }
        for (var i = 0; aboveLowest && i < scene.OutlineBatches.Count; i++)
        {
            Take(scene.OutlineBatches[i], materials.Solid, volume, pixels, outlines);
        }
        if (world.FindSystem<EffectScene>() is { } effects)
        {
            TakeEffects(effects, camera);
        }
        HudPieces = world.FindSystem<UiSystem>() is { } ui ? CountHud(ui) : 0;
    }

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
        Rlgl.SetCullFace(CullFront);
        Draw(ground);
        Rlgl.DisableDepthTest();
        Draw(shadows);
        Rlgl.EnableDepthTest();
        Draw(solid);
        Rlgl.SetCullFace(CullBack);
        Draw(outlines);
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginShaderMode(effect.Material.Shader);
        DrawQuads(alphaQuads);
        Rlgl.SetBlendMode(BlendMode.Additive);
        DrawQuads(additiveQuads);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.EndShaderMode();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
        if (taken is not null)
        {
            hud?.Draw(taken);
        }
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

    void Draw(List<Instanced> batches)
    {
        foreach (var batch in batches)
        {
            if (batch.Instances.Length == 0)
            {
                continue;
            }
            fixed (Matrix4x4* instances = batch.Instances)
            {
                Raylib.DrawMeshInstanced(batch.Mesh, batch.Material, instances, batch.Instances.Length);
            }
        }
    }

    static void DrawQuads(List<Quad> quads)
    {
        Rlgl.Begin(DrawMode.Quads);
        foreach (var quad in quads)
        {
            // The effects' shader makes a sprite a soft disc from its corners' texture coordinates, a band soft along its sides.
            var uvs = quad.Band ? BandCorners : SpriteCorners;
            Corner(quad.A, uvs[0], quad.Start);
            Corner(quad.B, uvs[1], quad.Start);
            Corner(quad.C, uvs[2], quad.End);
            Corner(quad.D, uvs[3], quad.End);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }

    static void Corner(Vector3 at, Vector2 uv, RaylibColor color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(at.X, at.Y, at.Z);
    }

    /// <summary>The batch's instances on screen, as the game's renderer would hand them over: the tiny ones in the coarse form, the see-through ones dithered.</summary>
    void Take(RenderBatch batch, InstancedMaterial material, in ViewVolume volume, in PixelScale pixels, List<Instanced> into)
    {
        packed.Pack(batch, meshes.Radius(batch.Mesh), volume, pixels, SceneRenderer.CoarseBelowPixels, material != materials.Shadow);
        Keep(batch.Mesh, PackedInstances.Fine, material, into);
        Keep(batch.Mesh, PackedInstances.FineSeeThrough, materials.SeeThrough, into);
        if (batch.Mesh.Coarse is { } coarse)
        {
            Keep(coarse, PackedInstances.Coarse, material, into);
            Keep(coarse, PackedInstances.CoarseSeeThrough, materials.SeeThrough, into);
        }
    }

    void Keep(Platform.Rendering.Mesh mesh, int list, InstancedMaterial material, List<Instanced> into) =>
        into.Add(new Instanced(meshes.Get(mesh), packed.Instances(list)[..packed.Count(list)], material.Material));

    /// <summary>The effects' quads as the game's renderer makes them, in its order.</summary>
    void TakeEffects(EffectScene effects, CameraRig camera)
    {
        effectQuads.FillAlpha(effects, camera, new QuadList(alphaQuads));
        EffectRenderer.FillAdditive(effects, camera, new QuadList(additiveQuads));
    }

    sealed class QuadList(List<Quad> into) : IQuadSink
    {
        public void AddSprite(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor color) => into.Add(new Quad(a, b, c, d, color, color, false));

        public void AddBand(Vector3 a, Vector3 b, Vector3 c, Vector3 d, RaylibColor start, RaylibColor end) => into.Add(new Quad(a, b, c, d, start, end, true));
    }

    static int CountHud(UiSystem ui)
    {
        var entries = new List<UiGraphicEntry>();
        ui.CollectGraphics(entries);
        return entries.Count(entry => entry.Clip.Width > 0 && entry.Clip.Height > 0 && entry.Color.A > 0f
            && entry.Graphic is Image or Text { Value.Length: > 0 });
    }

    public void Dispose()
    {
        meshes.Dispose();
        materials.Dispose();
        effect.Dispose();
        effectQuads.Dispose();
    }
}
