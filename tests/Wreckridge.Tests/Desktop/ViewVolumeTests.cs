/*
 * Checks the view volume against a second route to the same answer: projecting a point to the
 * screen with the same matrix. One test sweeps a grid of ground points with radius zero and
 * compares the two. The other finds the first point along X that leaves the screen, then tries
 * spheres and scaled matrices just beyond it.
 */
using System.Numerics;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Desktop;

public class ViewVolumeTests
{
    /// <summary>
    /// The tests write the limits 1280 and 720 out as numbers, so they must change together with
    /// this size.
    /// </summary>
    static readonly Vector2 Screen = new(1280, 720);

    // The match camera's kind of view: high above, tilted down at the arena.
    static readonly Matrix4x4 ViewProjection =
        CameraProjection.View(new Vector3(2, 30, -14), Rotations.Euler(62f, 10f, 0f))
        * CameraProjection.Perspective(40f, Screen.X / Screen.Y, 0.3f, 300f);

    [Fact]
    public void A_point_is_inside_exactly_when_it_lands_on_the_screen()
    {
        var volume = new ViewVolume(ViewProjection);
        var inside = 0;
        for (var x = -60f; x <= 60f; x += 1.5f)
        {
            for (var z = -60f; z <= 60f; z += 1.5f)
            {
                var point = new Vector3(x, 0f, z);
                var screen = CameraProjection.WorldToScreen(point, ViewProjection, Screen);
                // Z has to be positive as well, because a point behind the camera can still
                // project to X and Y within the screen.
                var onScreen = screen.Z > 0 && screen.X is >= 0 and <= 1280 && screen.Y is >= 0 and <= 720;
                // Right on an edge either answer is fine.
                var nearEdge = MathF.Min(MathF.Abs(screen.X), MathF.Abs(screen.X - 1280)) < 1f || MathF.Min(MathF.Abs(screen.Y), MathF.Abs(screen.Y - 720)) < 1f;
                if (!nearEdge)
                {
                    Assert.True(onScreen == volume.Touches(point, 0f), $"{point}: on screen {onScreen}");
                }
                inside += onScreen ? 1 : 0;
            }
        }
        // The sweep visits 81 x 81 = 6561 points, so this range proves that both answers came up
        // often and the comparison was not one-sided.
        Assert.InRange(inside, 100, 6000);
    }

    [Fact]
    public void A_body_off_screen_is_kept_while_any_of_its_bound_reaches_in_and_a_scaled_mesh_reaches_further()
    {
        var volume = new ViewVolume(ViewProjection);
        var edge = FirstOffScreenAlongX();
        // The centre lies 3 units past the edge point, so a radius of 1 falls short and a radius
        // of 4 reaches back in.
        Assert.False(volume.Touches(edge + new Vector3(3f, 0f, 0f), 1f));
        Assert.True(volume.Touches(edge + new Vector3(3f, 0f, 0f), 4f));
        var small = Matrix4x4.CreateScale(1f) * Matrix4x4.CreateTranslation(edge + new Vector3(3f, 0f, 0f));
        // Only Z is stretched, though the gap runs along X: the bound has to grow by the largest
        // axis scale, 0.87 x 8 = 6.96, to cover the 3 units.
        var large = Matrix4x4.CreateScale(1f, 1f, 8f) * Matrix4x4.CreateTranslation(edge + new Vector3(3f, 0f, 0f));
        Assert.False(volume.Touches(small, 0.87f));
        Assert.True(volume.Touches(large, 0.87f));
    }

    static Vector3 FirstOffScreenAlongX()
    {
        for (var x = 0f; x < 200f; x += 0.25f)
        {
            var point = new Vector3(x, 0f, 0f);
            var screen = CameraProjection.WorldToScreen(point, ViewProjection, Screen);
            if (screen.X is < 0 or > 1280)
            {
                return point;
            }
        }
        throw new InvalidOperationException("the row never leaves the screen");
    }
}
