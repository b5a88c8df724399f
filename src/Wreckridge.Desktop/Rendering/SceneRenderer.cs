using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using PlatformColor = Wreckridge.Platform.Rendering.Color;
using RaylibColor = Raylib_cs.Color;
using RenderBatch = Wreckridge.Platform.Rendering.RenderBatch;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// Draws the world's render scene: floors, then blob shadows over them without depth test (they would
/// z-fight with the floor), then every other mesh, one instanced call per mesh, lit by one directional light,
/// then the particles and trails. Instances wholly off screen are left out. Owns its shaders and uploaded meshes and unloads them on dispose.
/// </summary>
sealed unsafe class SceneRenderer : IDisposable
{
    const int CullFront = 0;
    const int CullBack = 1;
    static readonly RaylibColor EmptyBackground = new(20, 22, 28, 255);

    readonly GpuMeshes meshes = new();
    readonly EffectRenderer effects = new();
    readonly InstancedMaterial lit = new(ShaderSources.InstancedVertex, ShaderSources.LitFragment);
    readonly InstancedMaterial shadow = new(ShaderSources.InstancedVertex, ShaderSources.ShadowFragment);
    readonly int lightDirectionLocation;
    readonly int lightColorLocation;
    readonly int ambientColorLocation;
    Matrix4x4[] packed = new Matrix4x4[64];

    public SceneRenderer()
    {
        lightDirectionLocation = lit.Location("lightDirection");
        lightColorLocation = lit.Location("lightColor");
        ambientColorLocation = lit.Location("ambientColor");
    }

    /// <summary>What F3 shows over the scene.</summary>
    public DebugView Debug { get; } = new();

    /// <summary>Called between BeginDrawing and EndDrawing with the window's render size.</summary>
    public void Draw(World world, int width, int height)
    {
        var scene = world.FindSystem<RenderScene>();
        if (scene?.Camera is not { } camera)
        {
            Raylib.ClearBackground(EmptyBackground);
            return;
        }
        Raylib.ClearBackground(ColorBytes.ToRaylib(camera.Background));
        Rlgl.DrawRenderBatchActive();
        var screenProjection = Rlgl.GetMatrixProjection();
        var screenModelView = Rlgl.GetMatrixModelview();
        var projection = camera.ProjectionMatrix(width / (float)Math.Max(1, height));
        var view = camera.ViewMatrix;
        var volume = new ViewVolume(view * projection);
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
            DrawInstanced(scene.GroundBatches[i], lit, volume);
        }
        Rlgl.DisableDepthTest();
        DrawInstanced(scene.Shadows, shadow, volume);
        Rlgl.EnableDepthTest();
        for (var i = 0; i < scene.SolidBatches.Count; i++)
        {
            DrawInstanced(scene.SolidBatches[i], lit, volume);
        }
        if (world.FindSystem<EffectScene>() is { } effectScene)
        {
            effects.Draw(effectScene, camera);
        }
        Debug.Draw(world);

        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(screenProjection);
        Rlgl.SetMatrixModelView(screenModelView);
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

    void DrawInstanced(RenderBatch batch, InstancedMaterial material, in ViewVolume volume)
    {
        if (batch.Count == 0)
        {
            return;
        }
        if (packed.Length < batch.Count)
        {
            packed = new Matrix4x4[Math.Max(batch.Count, packed.Length * 2)];
        }
        var transforms = batch.Transforms;
        var colors = batch.Colors;
        var radius = meshes.Radius(batch.Mesh);
        var count = 0;
        for (var i = 0; i < transforms.Length; i++)
        {
            var matrix = transforms[i];
            if (!volume.Touches(matrix, radius))
            {
                continue;
            }
            var color = colors[i];
            matrix.M14 = color.R;
            matrix.M24 = color.G;
            matrix.M34 = color.B;
            matrix.M44 = color.A;
            packed[count++] = Matrix4x4.Transpose(matrix);
        }
        if (count == 0)
        {
            return;
        }
        fixed (Matrix4x4* instances = packed)
        {
            Raylib.DrawMeshInstanced(meshes.Get(batch.Mesh), material.Material, instances, count);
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
