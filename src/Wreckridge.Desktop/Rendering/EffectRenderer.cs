using System.Numerics;
using Raylib_cs;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// Draws the effect scene after the solid meshes: particles as soft quads facing the camera and trails as
/// bands turned towards it, one draw call for everything alpha-blended (trails, then particles far to near)
/// and one for everything additive. Effects are tested against depth but do not write it, so they hide
/// behind walls without cutting holes in each other. Buffers are reused, so a warm frame allocates nothing.
/// </summary>
sealed class EffectRenderer : IDisposable
{
    readonly EffectMaterial material = new();
    readonly QuadStream alpha = new(512);
    readonly QuadStream additive = new(512);
    readonly float[] depths = new float[BillboardBatch.Capacity];
    readonly int[] order = new int[BillboardBatch.Capacity];

    /// <summary>The effects' shader and material, for a pass that draws the same quads its own way.</summary>
    public Material Material => material.Material;

    public void Draw(EffectScene effects, CameraRig camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();

        alpha.Begin(material.Material);
        FillAlpha(effects, camera, alpha);
        alpha.End();

        Rlgl.SetBlendMode(BlendMode.Additive);
        additive.Begin(material.Material);
        FillAdditive(effects, camera, additive);
        additive.End();
        Rlgl.SetBlendMode(BlendMode.Alpha);

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>The alpha-blended quads in drawing order: the trails, then the particles far to near.</summary>
    public void FillAlpha(EffectScene effects, CameraRig camera, IQuadSink sink)
    {
        var (eye, right, up, forward) = Axes(camera);
        AddTrails(effects, EffectBlend.Alpha, sink, eye, right);
        AddFarToNear(effects.AlphaParticles.Items, sink, eye, right, up, forward);
    }

    /// <summary>The additive quads: the trails, then the glows.</summary>
    public static void FillAdditive(EffectScene effects, CameraRig camera, IQuadSink sink)
    {
        var (eye, right, up, _) = Axes(camera);
        AddTrails(effects, EffectBlend.Additive, sink, eye, right);
        var glows = effects.AdditiveParticles.Items;
        for (var i = 0; i < glows.Length; i++)
        {
            AddSprite(sink, glows[i], right, up);
        }
    }

    static (Vector3 Eye, Vector3 Right, Vector3 Up, Vector3 Forward) Axes(CameraRig camera)
    {
        var rotation = camera.Transform.Rotation;
        return (camera.Transform.Position, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
            Vector3.Transform(Vector3.UnitZ, rotation));
    }

    // Alpha-blended quads only look right drawn over what lies behind them.
    void AddFarToNear(ReadOnlySpan<Billboard> particles, IQuadSink sink, Vector3 eye, Vector3 right, Vector3 up, Vector3 forward)
    {
        var count = particles.Length;
        for (var i = 0; i < count; i++)
        {
            depths[i] = -Vector3.Dot(particles[i].Position - eye, forward);
            order[i] = i;
        }
        depths.AsSpan(0, count).Sort(order.AsSpan(0, count));
        for (var i = 0; i < count; i++)
        {
            AddSprite(sink, particles[order[i]], right, up);
        }
    }

    static void AddSprite(IQuadSink stream, in Billboard particle, Vector3 right, Vector3 up)
    {
        var half = particle.Size * 0.5f;
        var across = right * half;
        var along = up * half;
        var centre = particle.Position;
        stream.AddSprite(centre - across - along, centre + across - along, centre + across + along, centre - across + along, ColorBytes.ToRaylib(particle.Color));
    }

    static void AddTrails(EffectScene effects, EffectBlend blend, IQuadSink stream, Vector3 eye, Vector3 right)
    {
        var trails = effects.Trails;
        for (var t = 0; t < trails.Count; t++)
        {
            if (trails[t].Blend == blend && trails[t].PointCount >= 2)
            {
                AddTrail(trails[t].Points, stream, eye, right);
            }
        }
    }

    // Each cross-section lies across the trail and across the line of sight, so the band faces the camera.
    static void AddTrail(ReadOnlySpan<TrailPoint> points, IQuadSink stream, Vector3 eye, Vector3 right)
    {
        var last = points.Length - 1;
        var previousSide = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            var point = points[i];
            var along = points[Math.Min(i + 1, last)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(along, eye - point.Position);
            side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : right;
            if (i > 0 && Vector3.Dot(side, previousSide) < 0f)
            {
                side = -side;
            }
            if (i > 0)
            {
                var before = points[i - 1];
                var beforeHalf = previousSide * (before.Width * 0.5f);
                var half = side * (point.Width * 0.5f);
                stream.AddBand(
                    before.Position - beforeHalf,
                    before.Position + beforeHalf,
                    point.Position + half,
                    point.Position - half,
                    ColorBytes.ToRaylib(before.Color),
                    ColorBytes.ToRaylib(point.Color));
            }
            previousSide = side;
        }
    }

    public void Dispose()
    {
        alpha.Dispose();
        additive.Dispose();
        material.Dispose();
    }
}
