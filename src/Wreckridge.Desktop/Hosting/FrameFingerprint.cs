/*
 * Reduces a frame to two ints, one for the 3D scene and one for the UI, which
 * WindowHost.WorthDrawing hands to IdleDrawing to compare with those of the last drawn frame.
 * Values go in by order, so the same batches or entries in another order hash differently.
 * HashCode is seeded per process, so results compare only within one run.
 */
using System.Runtime.InteropServices;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// Hashes of what a frame would draw, to tell a frame that shows nothing new: the 3D scene (camera, light,
/// every instance and particle) and the UI (every graphic's place, colour, text, picture and fill).
/// A trail counts as always moving. Nothing here allocates.
/// </summary>
static class FrameFingerprint
{
    public static int Scene(World world, long frame)
    {
        var hash = new HashCode();
        if (world.FindSystem<RenderScene>() is { Camera: { } camera } scene)
        {
            hash.Add(camera.ViewMatrix);
            // The fixed aspect of 1 keeps the window's shape out of the hash; WorthDrawing forces
            // a draw on a resize.
            hash.Add(camera.ProjectionMatrix(1f));
            hash.Add(camera.Background);
            hash.Add(scene.LightDirection);
            hash.Add(scene.LightColor);
            hash.Add(scene.AmbientColor);
            for (var i = 0; i < scene.GroundBatches.Count; i++)
            {
                Add(ref hash, scene.GroundBatches[i]);
            }
            Add(ref hash, scene.Shadows);
            for (var i = 0; i < scene.SolidBatches.Count; i++)
            {
                Add(ref hash, scene.SolidBatches[i]);
            }
        }
        if (world.FindSystem<EffectScene>() is { } effects)
        {
            hash.AddBytes(MemoryMarshal.AsBytes(effects.AlphaParticles.Items));
            hash.AddBytes(MemoryMarshal.AsBytes(effects.AdditiveParticles.Items));
            if (effects.Trails.Count > 0)
            {
                // The frame number differs every frame, so the hash changes without reading the
                // trail's points.
                hash.Add(frame);
            }
        }
        // Two different scenes can share a hash; IdleDrawing.LongestStill limits how long that
        // could hold back a draw.
        return hash.ToHashCode();
    }

    public static int Ui(IReadOnlyList<UiGraphicEntry> entries)
    {
        var hash = new HashCode();
        for (var i = 0; i < entries.Count; i++)
        {
            var entry = entries[i];
            hash.Add(entry);
            switch (entry.Graphic)
            {
                case Image image:
                    hash.Add(image.Sprite);
                    // Added beside the sprite, so a new Version changes the hash even when the
                    // Sprite is the same object; a null sprite adds null twice.
                    hash.Add(image.Sprite?.Version);
                    hash.Add(image.FillMethod);
                    hash.Add(image.FillAmount);
                    hash.Add(image.FillOrigin);
                    break;
                case Text text:
                    hash.Add(text.Value);
                    hash.Add(text.FontSize);
                    hash.Add(text.Alignment);
                    hash.Add(text.OutlineColor);
                    hash.Add(text.OutlineWidth);
                    hash.Add(text.ShadowColor);
                    hash.Add(text.ShadowOffset);
                    break;
            }
        }
        return hash.ToHashCode();
    }

    /// <summary>
    /// HashCode is a mutable struct: without ref the additions would go to a copy and be lost.
    /// </summary>
    static void Add(ref HashCode hash, RenderBatch batch)
    {
        hash.Add(batch.Mesh);
        hash.AddBytes(MemoryMarshal.AsBytes(batch.Transforms));
        hash.AddBytes(MemoryMarshal.AsBytes(batch.Colors));
    }
}
