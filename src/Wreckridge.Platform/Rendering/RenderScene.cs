using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// What the host draws this frame. Runs after LateUpdate: places the cameras, then groups every visible
/// mesh renderer by mesh (one instanced draw each) and lays a blob shadow under each shadow caster.
/// Lists and batches are reused, so a warm frame allocates nothing.
/// </summary>
public sealed class RenderScene : IWorldSystem
{
    const float ShadowLift = 0.01f;

    readonly SlotRows<MeshRenderer, DrawnMesh> renderers = new(64);
    readonly SlotRows<BlobShadow, (Transform Transform, float Radius, float Strength, float GroundHeight)> shadowCasters = new(16);
    readonly List<CameraRig> cameras = [];
    readonly List<DirectionalLight> lights = [];
    readonly Dictionary<Mesh, RenderBatch> groundByMesh = [];
    readonly Dictionary<Mesh, RenderBatch> solidByMesh = [];
    readonly Dictionary<Mesh, RenderBatch> outlineByMesh = [];
    readonly List<RenderBatch> ground = [];
    readonly List<RenderBatch> solid = [];
    readonly List<RenderBatch> outline = [];

    public SystemPhase Phase => SystemPhase.AfterLateUpdate;

    /// <summary>The camera drawn from: the first one enabled.</summary>
    public CameraRig? Camera => cameras.Count > 0 ? cameras[0] : null;

    /// <summary>Direction the key light travels, normalised.</summary>
    public Vector3 LightDirection { get; private set; }

    public Color LightColor { get; private set; }
    public Color AmbientColor { get; private set; }

    /// <summary>Floor meshes, drawn before the shadows.</summary>
    public IReadOnlyList<RenderBatch> GroundBatches => ground;

    /// <summary>Every other mesh, drawn after the shadows.</summary>
    public IReadOnlyList<RenderBatch> SolidBatches => solid;

    /// <summary>The outlined meshes' shells, each grown by its outline's width: drawn showing their inner faces.</summary>
    public IReadOnlyList<RenderBatch> OutlineBatches => outline;

    /// <summary>Flat unit quads on the ground, one per shadow caster; the colour's alpha is the darkness.</summary>
    public RenderBatch Shadows { get; } = new(Primitives.Plane);

    /// <summary>False when nothing draws the world (a headless match): cameras still move, but no batches are filled.</summary>
    public bool CollectsForDrawing { get; set; } = true;

    public void Run(World world)
    {
        var deltaTime = world.Time.DeltaTime;
        foreach (var camera in cameras)
        {
            camera.Place(deltaTime);
        }
        if (!CollectsForDrawing)
        {
            return;
        }
        PickLight();
        foreach (var batch in ground)
        {
            batch.Clear();
        }
        foreach (var batch in solid)
        {
            batch.Clear();
        }
        foreach (var batch in outline)
        {
            batch.Clear();
        }
        for (var i = 0; i < renderers.Count; i++)
        {
            ref var item = ref renderers[i];
            if (item.Mesh is not { } mesh)
            {
                continue;
            }
            item.Solid ??= item.Ground ? BatchFor(mesh, groundByMesh, ground) : BatchFor(mesh, solidByMesh, solid);
            var transform = item.Transform;
            var scale = transform.LossyScale;
            item.Solid.Add(WorldMatrix(transform.Position, transform.Rotation, scale), item.Color);
            if (item.Outline > 0f && !item.Ground)
            {
                // The built-in meshes are one unit across, so the shell's extra width adds straight to the scale.
                // Not the coarse form: its flat faces sink inside a large sphere and the rim would break up.
                var shell = scale + new Vector3(2f * item.Outline);
                item.OutlineBatch ??= BatchFor(mesh, outlineByMesh, outline);
                item.OutlineBatch.Add(WorldMatrix(transform.Position, transform.Rotation, shell), item.OutlineColor);
            }
        }
        Shadows.Clear();
        for (var i = 0; i < shadowCasters.Count; i++)
        {
            var (transform, radius, strength, groundHeight) = shadowCasters[i];
            var position = transform.Position;
            var height = MathF.Max(0f, position.Y - groundHeight);
            var width = radius * 2f * (1f + (0.1f * height));
            var darkness = Math.Clamp(strength / (1f + (0.4f * height)), 0f, 1f);
            var place = new Vector3(position.X, groundHeight + ShadowLift, position.Z);
            Shadows.Add(Matrix4x4.CreateScale(width, 1f, width) * Matrix4x4.CreateTranslation(place), new Color(0f, 0f, 0f, darkness));
        }
    }

    internal void Add(MeshRenderer renderer) => renderers.Add(renderer, DrawnMesh.Of(renderer));

    internal void Remove(MeshRenderer renderer) => renderers.Remove(renderer);

    /// <summary>A shown renderer's mesh, colours, outline or floor flag changed: drawn so from the next collection, its batches found again.</summary>
    internal void Changed(MeshRenderer renderer) => renderers.Replace(renderer, DrawnMesh.Of(renderer));

    internal void Add(BlobShadow caster) => shadowCasters.Add(caster, Cast(caster));

    internal void Remove(BlobShadow caster) => shadowCasters.Remove(caster);

    internal void Changed(BlobShadow caster) => shadowCasters.Replace(caster, Cast(caster));

    static (Transform, float, float, float) Cast(BlobShadow caster) => (caster.Transform, caster.Radius, caster.Strength, caster.GroundHeight);

    internal void Add(CameraRig camera)
    {
        if (!cameras.Contains(camera))
        {
            cameras.Add(camera);
        }
    }

    internal void Remove(CameraRig camera) => cameras.Remove(camera);

    internal void Add(DirectionalLight light)
    {
        if (!lights.Contains(light))
        {
            lights.Add(light);
        }
    }

    internal void Remove(DirectionalLight light) => lights.Remove(light);

    /// <summary>Scale, then rotation, then translation, written straight into the rotation: the same numbers as the product of the three, without two full matrix products for every part of a crowd.</summary>
    static Matrix4x4 WorldMatrix(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.M11 *= scale.X;
        matrix.M12 *= scale.X;
        matrix.M13 *= scale.X;
        matrix.M21 *= scale.Y;
        matrix.M22 *= scale.Y;
        matrix.M23 *= scale.Y;
        matrix.M31 *= scale.Z;
        matrix.M32 *= scale.Z;
        matrix.M33 *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    void PickLight()
    {
        if (lights.Count == 0)
        {
            LightDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));
            LightColor = DirectionalLight.DefaultColor;
            AmbientColor = DirectionalLight.DefaultAmbient;
            return;
        }
        var light = lights[0];
        LightDirection = light.Transform.Forward;
        LightColor = new Color(light.Color.R * light.Intensity, light.Color.G * light.Intensity, light.Color.B * light.Intensity);
        AmbientColor = light.Ambient;
    }

    static RenderBatch BatchFor(Mesh mesh, Dictionary<Mesh, RenderBatch> byMesh, List<RenderBatch> ordered)
    {
        if (!byMesh.TryGetValue(mesh, out var batch))
        {
            batch = new RenderBatch(mesh);
            byMesh[mesh] = batch;
            ordered.Add(batch);
        }
        return batch;
    }
}
