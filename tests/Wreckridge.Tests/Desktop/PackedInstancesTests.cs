/*
 * Checks how PackedInstances sorts a batch of mesh copies into four groups: fine or coarse, each
 * solid or see-through. Pack builds a RenderBatch from position, scale and alpha, packs it for one
 * fixed camera, and Counts reads the group sizes in the order fine, coarse, fine see-through,
 * coarse see-through.
 */
using System.Numerics;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Desktop;

public class PackedInstancesTests
{
    const int ScreenHeight = 720;
    static readonly Matrix4x4 Projection = CameraProjection.Perspective(40f, 1280f / ScreenHeight, 0.3f, 300f);
    /// <summary>
    /// From 30 up and 14 back, tilted down 62 degrees, the line of sight meets the ground near z =
    /// -14 + 30 / tan 62 = 2. Pieces around the origin are therefore in view and one at z = 200 is
    /// not.
    /// </summary>
    static readonly Matrix4x4 ViewProjection = CameraProjection.View(new Vector3(0, 30, -14), Rotations.Euler(62f, 0f, 0f)) * Projection;

    static PackedInstances Pack(Mesh mesh, bool splitsSeeThrough, params (Vector3 At, float Scale, float Alpha)[] instances)
    {
        var batch = new RenderBatch(mesh);
        foreach (var (at, scale, alpha) in instances)
        {
            // Scaling comes before the move, so the position stays as given instead of being
            // multiplied by the scale.
            batch.Add(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at), new Color(0.2f, 0.4f, 0.6f, alpha));
        }
        var packed = new PackedInstances();
        packed.Pack(batch, 0.5f, new ViewVolume(ViewProjection), new PixelScale(ViewProjection, Projection, ScreenHeight), 4f, splitsSeeThrough);
        return packed;
    }

    static int[] Counts(PackedInstances packed) =>
        [packed.Count(PackedInstances.Fine), packed.Count(PackedInstances.Coarse), packed.Count(PackedInstances.FineSeeThrough), packed.Count(PackedInstances.CoarseSeeThrough)];

    [Fact]
    public void Only_pieces_with_some_transparency_go_to_the_dithering_shader_and_never_a_blob_shadow()
    {
        (Vector3, float, float)[] pieces = [(Vector3.Zero, 1f, 1f), (Vector3.UnitX, 1f, 0.9995f), (Vector3.UnitZ, 1f, 0.5f), (-Vector3.UnitX, 1f, 0f)];

        // Alpha 1 and 0.9995 both count as solid, 0.5 and 0 as see-through, which gives 2 and 2.
        // Even the piece with alpha 0 is packed, not dropped.
        Assert.Equal([2, 0, 2, 0], Counts(Pack(Primitives.Cube, splitsSeeThrough: true, pieces)));
        Assert.Equal([4, 0, 0, 0], Counts(Pack(Primitives.Cube, splitsSeeThrough: false, pieces)));
    }

    [Fact]
    public void A_packed_instance_is_the_transposed_matrix_with_its_colour_in_the_free_row_and_off_screen_ones_are_left_out()
    {
        var packed = Pack(Primitives.Cube, splitsSeeThrough: true, (new Vector3(0, 0, 200), 1f, 1f), (new Vector3(1, 2, 3), 2f, 0.25f));

        Assert.Equal([0, 0, 1, 0], Counts(packed));
        var matrix = packed.Instances(PackedInstances.FineSeeThrough)[0];
        // System.Numerics keeps a move in M41 to M43. Transposed, the x of 1 sits in M14 and the
        // fourth row is free for the colour checked next.
        Assert.Equal(new Vector4(2f, 0f, 0f, 1f), new Vector4(matrix.M11, matrix.M21, matrix.M31, matrix.M14));
        Assert.Equal(new Vector4(0.2f, 0.4f, 0.6f, 0.25f), new Vector4(matrix.M41, matrix.M42, matrix.M43, matrix.M44));
    }

    [Fact]
    public void A_tiny_copy_of_a_mesh_with_a_coarse_form_is_packed_in_it_whether_solid_or_see_through()
    {
        var packed = Pack(Primitives.Sphere, splitsSeeThrough: true, (Vector3.Zero, 0.05f, 1f), (Vector3.UnitX, 0.05f, 0.5f), (Vector3.UnitZ, 3f, 1f), (-Vector3.UnitZ, 3f, 0.5f));

        // Scale 0.05 goes to the coarse form and scale 3 to the fine one, each once solid and once
        // at alpha 0.5, so every group gets exactly one.
        Assert.Equal([1, 1, 1, 1], Counts(packed));
    }
}
