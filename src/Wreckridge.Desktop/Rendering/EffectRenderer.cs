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

    public void Draw(EffectScene effects, CameraRig camera)
    {
        var eye = camera.Transform.Position;
        var rotation = camera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        var up = Vector3.Transform(Vector3.UnitY, rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();

        alpha.Begin(material.Material);
        AddTrails(effects, EffectBlend.Alpha, alpha, eye, right);
        AddFarToNear(effects.AlphaParticles.Items, eye, right, up, forward);
        alpha.End();

        Rlgl.SetBlendMode(BlendMode.Additive);
        additive.Begin(material.Material);
        AddTrails(effects, EffectBlend.Additive, additive, eye, right);
        var glows = effects.AdditiveParticles.Items;
        for (var i = 0; i < glows.Length; i++)
        {
            AddSprite(additive, glows[i], right, up);
        }
        additive.End();
        Rlgl.SetBlendMode(BlendMode.Alpha);

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    // Alpha-blended quads only look right drawn over what lies behind them.
    void AddFarToNear(ReadOnlySpan<Billboard> particles, Vector3 eye, Vector3 right, Vector3 up, Vector3 forward)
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
            AddSprite(alpha, particles[order[i]], right, up);
        }
    }

    static void AddSprite(QuadStream stream, in Billboard particle, Vector3 right, Vector3 up)
    {
        var half = particle.Size * 0.5f;
        var across = right * half;
        var along = up * half;
        var centre = particle.Position;
        stream.AddSprite(centre - across - along, centre + across - along, centre + across + along, centre - across + along, ColorBytes.ToRaylib(particle.Color));
    }

    static void AddTrails(EffectScene effects, EffectBlend blend, QuadStream stream, Vector3 eye, Vector3 right)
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
    static void AddTrail(ReadOnlySpan<TrailPoint> points, QuadStream stream, Vector3 eye, Vector3 right)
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
