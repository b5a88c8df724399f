using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Desktop.Rendering;

/// <summary>
/// One batch's instances on screen, packed for the instanced shaders (transposed, the colour in the free row) into four
/// lists: in the mesh's own form or its coarse one (a copy only a few pixels across), each either solid or see-through
/// (some transparency, drawn with the dithering shader). Reused batch after batch, so a warm frame allocates nothing.
/// </summary>
sealed class PackedInstances
{
    public const int Fine = 0;
    public const int Coarse = 1;
    public const int FineSeeThrough = 2;
    public const int CoarseSeeThrough = 3;

    readonly Matrix4x4[][] lists = [new Matrix4x4[64], new Matrix4x4[64], new Matrix4x4[64], new Matrix4x4[64]];
    readonly int[] counts = new int[4];

    public int Count(int list) => counts[list];

    public Matrix4x4[] Instances(int list) => lists[list];

    /// <summary>
    /// Packs the instances whose bounding sphere (the mesh's <paramref name="radius"/>, scaled) touches the view;
    /// with <paramref name="splitsSeeThrough"/> false every instance counts as solid whatever its alpha (blob shadows).
    /// </summary>
    public void Pack(RenderBatch batch, float radius, in ViewVolume volume, in PixelScale pixels, float coarseBelowPixels, bool splitsSeeThrough)
    {
        Array.Clear(counts);
        if (lists[0].Length < batch.Count)
        {
            for (var i = 0; i < lists.Length; i++)
            {
                lists[i] = new Matrix4x4[Math.Max(batch.Count, lists[i].Length * 2)];
            }
        }
        var transforms = batch.Transforms;
        var colors = batch.Colors;
        var hasCoarse = batch.Mesh.Coarse is not null;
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
            var list = hasCoarse && pixels.Radius(matrix.Translation, reach) < coarseBelowPixels ? Coarse : Fine;
            if (splitsSeeThrough && color.A < SceneMaterials.SolidAlpha)
            {
                list += FineSeeThrough;
            }
            lists[list][counts[list]++] = Matrix4x4.Transpose(matrix);
        }
    }
}
