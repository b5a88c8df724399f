using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;
using PlatformMesh = Wreckridge.Platform.Rendering.Mesh;
using RenderBatch = Wreckridge.Platform.Rendering.RenderBatch;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// Draws the world's render scene: floors, then blob shadows over them (above the lowest quality) without depth test (they would
/// z-fight with the floor), then every other mesh, one instanced call per mesh, lit by one directional light, and the outlined
/// meshes' dark shells (above the lowest quality),
/// then the particles and trails. Instances wholly off screen are left out, and a mesh with a coarse form is drawn
/// in it where a copy is only a few pixels across. Owns its shaders and uploaded meshes and unloads them on dispose.
/// </summary>
sealed unsafe class SceneRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;

    /// <summary>
    /// Below this on-screen radius a coarse form shows no difference: the peak's eyes and shots are about
    /// this size, and their triangles were a third of the frame's.
    /// </summary>
    public const float CoarseBelowPixels = 4f;
    static readonly RaylibColor EmptyBackground = new(20, 22, 28, 255);

    readonly GpuMeshes meshes = new();
    readonly EffectRenderer effects = new();
    readonly SceneMaterials materials = new();
    readonly PackedInstances packed = new();

    /// <summary>What F3 shows over the scene.</summary>
    public DebugView Debug { get; } = new();

    /// <summary>
    /// Called between BeginDrawing and EndDrawing with the window's render size; <paramref name="inView"/>, when set,
    /// is the only part of the framebuffer (pixels from the lower-left corner) the rest of the frame leaves showing.
    /// </summary>
    public void Draw(World world, int width, int height, Platform.UI.Rect? inView = null)
    {
        var scene = world.FindSystem<RenderScene>();
        if (scene?.Camera is not { } camera)
        {
            Raylib.ClearBackground(EmptyBackground);
            return;
        }
        Raylib.ClearBackground(ColorBytes.ToRaylib(camera.Background));
        if (inView is { } part && (part.Width < 1 || part.Height < 1))
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        if (inView is { } shown)
        {
            var x = (int)MathF.Floor(shown.X);
            var y = (int)MathF.Floor(shown.Y);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, (int)MathF.Ceiling(shown.Max.X) - x, (int)MathF.Ceiling(shown.Max.Y) - y);
        }
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        var projection = camera.ProjectionMatrix(width / (float)Math.Max(1, height));
        var view = camera.ViewMatrix;
        var volume = new ViewVolume(view * projection);
        var pixels = new PixelScale(view * projection, projection, height);
        // raylib's matrices are the transpose of System.Numerics' ones.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        // The mirrored projection shows front faces clockwise: cull the other side.
        Rlgl.SetCullFace(CullFront);
        materials.SetLight(scene);

        // Indexed loops: a foreach over the read-only list would box its enumerator every frame.
        for (var i = 0; i < scene.GroundBatches.Count; i++)
        {
            DrawInstanced(scene.GroundBatches[i], materials.Floor, volume, pixels);
        }
        // The lowest quality goes without the blob shadows: one pass fewer, blended over the whole floor.
        if (AppServices.QualityLevel > AppServices.LowestQuality)
        {
            Rlgl.DisableDepthTest();
            DrawInstanced(scene.Shadows, materials.Shadow, volume, pixels);
            Rlgl.EnableDepthTest();
        }
        for (var i = 0; i < scene.SolidBatches.Count; i++)
        {
            DrawInstanced(scene.SolidBatches[i], materials.Solid, volume, pixels);
        }
        DrawOutlines(scene, volume, pixels);
        if (world.FindSystem<EffectScene>() is { } effectScene)
        {
            effects.Draw(effectScene, camera);
        }
        Debug.Draw(world);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
    }

    /// <summary>
    /// The shells' front faces are culled, so each shows only as a dark rim behind its own mesh. The lowest quality
    /// goes without them, as it does without the blob shadows: they cost about as many triangles as the enemies.
    /// </summary>
    void DrawOutlines(RenderScene scene, in ViewVolume volume, in PixelScale pixels)
    {
        if (scene.OutlineBatches.Count == 0 || AppServices.QualityLevel <= AppServices.LowestQuality)
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        for (var i = 0; i < scene.OutlineBatches.Count; i++)
        {
            DrawInstanced(scene.OutlineBatches[i], materials.Solid, volume, pixels);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullFront);
    }

    /// <summary>The batch's instances on screen, each in its form and material (see <see cref="PackedInstances"/>), one instanced call each.</summary>
    void DrawInstanced(RenderBatch batch, InstancedMaterial material, in ViewVolume volume, in PixelScale pixels)
    {
        if (batch.Count == 0)
        {
            return;
        }
        var splits = material != materials.Shadow;
        packed.Pack(batch, meshes.Radius(batch.Mesh), volume, pixels, CoarseBelowPixels, splits);
        var seeThrough = materials.SeeThrough;
        Draw(batch.Mesh, PackedInstances.Fine, material);
        Draw(batch.Mesh, PackedInstances.FineSeeThrough, seeThrough);
        if (batch.Mesh.Coarse is { } coarse)
        {
            Draw(coarse, PackedInstances.Coarse, material);
            Draw(coarse, PackedInstances.CoarseSeeThrough, seeThrough);
        }
    }

    void Draw(PlatformMesh mesh, int list, InstancedMaterial material)
    {
        var count = packed.Count(list);
        if (count == 0)
        {
            return;
        }
        fixed (Matrix4x4* first = packed.Instances(list))
        {
            Raylib.DrawMeshInstanced(meshes.Get(mesh), material.Material, first, count);
        }
    }

    public void Dispose()
    {
        meshes.Dispose();
        effects.Dispose();
        materials.Dispose();
    }
}
