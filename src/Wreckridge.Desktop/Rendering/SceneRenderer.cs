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
    readonly InstancedMaterial lit = new(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
    readonly InstancedMaterial shadow = new(ShaderSources.InstancedVertex, ShaderSources.ShadowFragment);
    readonly int lightDirectionLocation;
    readonly int lightColorLocation;
    readonly int ambientColorLocation;
    Matrix4x4[] packed = new Matrix4x4[64];
    Matrix4x4[] packedCoarse = new Matrix4x4[64];

    public SceneRenderer()
    {
        lightDirectionLocation = lit.Location("lightDirection");
        lightColorLocation = lit.Location("lightColor");
        ambientColorLocation = lit.Location("ambientColor");
    }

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
        SetLight(scene);

        // Indexed loops: a foreach over the read-only list would box its enumerator every frame.
        for (var i = 0; i < scene.GroundBatches.Count; i++)
        {
            DrawInstanced(scene.GroundBatches[i], lit, volume, pixels);
        }
        // The lowest quality goes without the blob shadows: one pass fewer, blended over the whole floor.
        if (AppServices.QualityLevel > AppServices.LowestQuality)
        {
            Rlgl.DisableDepthTest();
            DrawInstanced(scene.Shadows, shadow, volume, pixels);
            Rlgl.EnableDepthTest();
        }
        for (var i = 0; i < scene.SolidBatches.Count; i++)
        {
            DrawInstanced(scene.SolidBatches[i], lit, volume, pixels);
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
            DrawInstanced(scene.OutlineBatches[i], lit, volume, pixels);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullFront);
    }

    void SetLight(RenderScene scene)
    {
        var direction = scene.LightDirection;
        var light = Rgb(scene.LightColor);
        var ambient = Rgb(scene.AmbientColor);
        Raylib.SetShaderValue(lit.Shader, lightDirectionLocation, &direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, lightColorLocation, &light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, ambientColorLocation, &ambient, ShaderUniformDataType.Vec3);
    }

    void DrawInstanced(RenderBatch batch, InstancedMaterial material, in ViewVolume volume, in PixelScale pixels)
    {
        if (batch.Count == 0)
        {
            return;
        }
        if (packed.Length < batch.Count)
        {
            packed = new Matrix4x4[Math.Max(batch.Count, packed.Length * 2)];
            packedCoarse = new Matrix4x4[packed.Length];
        }
        var transforms = batch.Transforms;
        var colors = batch.Colors;
        var radius = meshes.Radius(batch.Mesh);
        var coarse = batch.Mesh.Coarse;
        var count = 0;
        var coarseCount = 0;
        for (var i = 0; i < transforms.Length; i++)
        {
            var matrix = transforms[i];
            var reach = radius * ViewVolume.LargestScale(matrix);
            if (!volume.Touches(matrix.Translation, reach))
            {
                continue;
            }
            var color = colors[i];
            matrix.M14 = color.R;
            matrix.M24 = color.G;
            matrix.M34 = color.B;
            matrix.M44 = color.A;
            if (coarse is not null && pixels.Radius(matrix.Translation, reach) < CoarseBelowPixels)
            {
                packedCoarse[coarseCount++] = Matrix4x4.Transpose(matrix);
            }
            else
            {
                packed[count++] = Matrix4x4.Transpose(matrix);
            }
        }
        Draw(batch.Mesh, packed, count, material);
        if (coarse is not null)
        {
            Draw(coarse, packedCoarse, coarseCount, material);
        }
    }

    void Draw(PlatformMesh mesh, Matrix4x4[] instances, int count, InstancedMaterial material)
    {
        if (count == 0)
        {
            return;
        }
        fixed (Matrix4x4* first = instances)
        {
            Raylib.DrawMeshInstanced(meshes.Get(mesh), material.Material, first, count);
        }
    }

    static Vector3 Rgb(PlatformColor color) => new(color.R, color.G, color.B);

    public void Dispose()
    {
        meshes.Dispose();
        effects.Dispose();
        lit.Dispose();
        shadow.Dispose();
    }
}
