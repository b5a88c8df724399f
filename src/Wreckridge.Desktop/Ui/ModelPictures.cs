/*
 * Turns a sprite's model into pixels, one picture per call, and needs a live raylib window for it.
 * Render gathers the mesh renderers into a list that Bounds then measures and DrawSubject draws,
 * so the list must be filled first and one instance can't render two pictures at once. Bounds
 * gives the centre and radius that place the camera; when it finds nothing to frame, only the
 * background remains. The result is read back premultiplied and converted to straight alpha before
 * the sprite takes it.
 */
using System.Numerics;
using Raylib_cs;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using CameraProjection = Wreckridge.Platform.Rendering.CameraProjection;
using Color = Wreckridge.Platform.Rendering.Color;
using Transform = Wreckridge.Platform.Core.Transform;

namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Renders a model picture's subject (every mesh renderer in it, shown or not: shop models are kept
/// inactive) alone into a supersampled target, framed so its bounding sphere fits, lit like the scene,
/// and writes the pixels into the sprite. Owns its shader and its own uploads of the meshes it drew.
/// </summary>
sealed unsafe class ModelPictures : IDisposable
{
    /// <summary>
    /// rlgl's cull-face values: 0 drops front faces, 1 drops back faces, which is raylib's usual
    /// state.
    /// </summary>
    const int CullFront = 0;
    const int CullBack = 1;
    const float FieldOfView = 30f;

    readonly GpuMeshes meshes = new();
    readonly InstancedMaterial lit = new(ShaderSources.InstancedVertex, ShaderSources.SeeThroughFragment);
    /// <summary>
    /// Refilled by each Render and kept between calls to spare an allocation.
    /// </summary>
    readonly List<MeshRenderer> renderers = [];
    readonly int lightDirectionLocation;
    readonly int lightColorLocation;
    readonly int ambientColorLocation;

    public ModelPictures()
    {
        lightDirectionLocation = lit.Location("lightDirection");
        lightColorLocation = lit.Location("lightColor");
        ambientColorLocation = lit.Location("ambientColor");
    }

    /// <summary>Fills the sprite's pixels; a subject with nothing to draw gives a picture of the background alone.</summary>
    public void Render(Sprite sprite, World world, Span<byte> scratch)
    {
        // The caller must pass a sprite that has a model.
        var view = sprite.Model!;
        renderers.Clear();
        // A destroyed subject leaves the list empty, so Bounds fails and the picture is background
        // alone.
        if (!view.Subject.IsDestroyed)
        {
            view.Subject.GetComponentsInChildren(renderers);
        }
        // Scratch needs at least four bytes a pixel, 262,144 for 256 × 256; a shorter span makes
        // the slice throw.
        var premultiplied = scratch[..(sprite.Width * sprite.Height * 4)];
        using (var target = new SupersampledTarget(sprite.Width, sprite.Height))
        {
            Raylib.BeginTextureMode(target.Target);
            Raylib.ClearBackground(QuadBatch.Premultiply(view.Background));
            if (Bounds(out var center, out var radius))
            {
                DrawSubject(view, world, center, radius, sprite.Width / (float)sprite.Height);
            }
            else
            {
                Log.Warning($"model picture '{sprite.Name}': {view.Subject.Name} has no meshes to draw", "ui");
            }
            Raylib.EndTextureMode();
            target.ReadInto(premultiplied);
        }
        var straight = new byte[premultiplied.Length];
        Supersampling.Unpremultiply(premultiplied, straight);
        sprite.SetPixels(straight);
    }

    void DrawSubject(ModelView view, World world, Vector3 center, float radius, float aspect)
    {
        var rotation = Rotations.Euler(view.Pitch, view.Yaw, 0f);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // A sphere touches a cone's sides at radius / sin(half angle). For a square, sin 15° is
        // about 0.259, so with the 4% margin the camera stands about 4.02 radii away. A picture
        // narrower than tall is limited by its width: at aspect 0.5 the distance doubles.
        var fit = MathF.Min(1f, aspect) * MathF.Sin(FieldOfView * Rotations.Deg2Rad * 0.5f);
        var distance = radius * 1.04f / fit;
        var camera = CameraProjection.View(center - (forward * distance), rotation);
        // Two radii either side of the centre enclose the whole sphere; the floor keeps the near
        // plane positive for tiny models.
        var projection = CameraProjection.Perspective(FieldOfView, aspect, MathF.Max(0.01f, distance - (radius * 2f)), distance + (radius * 2f));

        // Geometry already queued must be flushed under the old matrices, before they are
        // replaced.
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedModelView = Rlgl.GetMatrixModelview();
        // raylib's matrices are the transpose of System.Numerics' ones.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera));
        Rlgl.EnableDepthTest();
        Rlgl.SetCullFace(CullFront);
        SetLight(world.FindSystem<RenderScene>());
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled && renderer.Mesh is { } mesh)
            {
                var matrix = WorldMatrix(renderer.Transform);
                // The instanced shader reads the colour from the slots an affine matrix leaves at 0, 0, 0, 1.
                matrix.M14 = renderer.Color.R;
                matrix.M24 = renderer.Color.G;
                matrix.M34 = renderer.Color.B;
                matrix.M44 = renderer.Color.A;
                // Transposed after the colour is packed, so the colour moves with the matrix into
                // its fourth row.
                var packed = Matrix4x4.Transpose(matrix);
                Raylib.DrawMeshInstanced(meshes.Get(mesh), lit.Material, &packed, 1);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedModelView);
    }

    /// <summary>
    /// Works in world space over enabled renderers with a mesh: one pass for the box, a second for
    /// the radius around its middle.
    /// </summary>
    bool Bounds(out Vector3 center, out float radius)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in renderers)
        {
            if (!renderer.Enabled || renderer.Mesh is not { } mesh)
            {
                continue;
            }
            var matrix = WorldMatrix(renderer.Transform);
            foreach (var position in mesh.Positions)
            {
                var point = Vector3.Transform(position, matrix);
                min = Vector3.Min(min, point);
                max = Vector3.Max(max, point);
            }
        }
        center = (min + max) * 0.5f;
        // With no vertices min stays above max; the negated test catches NaN too.
        if (!(min.X <= max.X))
        {
            radius = 0f;
            return false;
        }
        // The farthest corner from the box's middle: tighter than the box's half diagonal.
        var farthest = 0f;
        foreach (var renderer in renderers)
        {
            if (renderer.Enabled && renderer.Mesh is { } mesh)
            {
                var matrix = WorldMatrix(renderer.Transform);
                foreach (var position in mesh.Positions)
                {
                    // Squared distances suffice for comparing, leaving one root for the end.
                    farthest = MathF.Max(farthest, Vector3.DistanceSquared(center, Vector3.Transform(position, matrix)));
                }
            }
        }
        radius = MathF.Sqrt(farthest);
        // A single point has radius 0, which would put the camera on top of it.
        return radius > 0f && float.IsFinite(radius);
    }

    /// <summary>
    /// Row vectors apply the leftmost factor first: scale, then rotate, then move. Bounds and
    /// DrawSubject share it so the framing matches what is drawn.
    /// </summary>
    static Matrix4x4 WorldMatrix(Transform transform) =>
        Matrix4x4.CreateScale(transform.LossyScale) * Matrix4x4.CreateFromQuaternion(transform.Rotation) * Matrix4x4.CreateTranslation(transform.Position);

    /// <summary>
    /// Without a scene, a fixed slanting light and the default colours stand in.
    /// </summary>
    void SetLight(RenderScene? scene)
    {
        var direction = scene?.LightDirection ?? Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
        var light = Rgb(scene?.LightColor ?? DirectionalLight.DefaultColor);
        var ambient = Rgb(scene?.AmbientColor ?? DirectionalLight.DefaultAmbient);
        Raylib.SetShaderValue(lit.Shader, lightDirectionLocation, &direction, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, lightColorLocation, &light, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(lit.Shader, ambientColorLocation, &ambient, ShaderUniformDataType.Vec3);
    }

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public void Dispose()
    {
        meshes.Dispose();
        lit.Dispose();
    }
}
