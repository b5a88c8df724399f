/*
 * Checks the polygon an image produces for each fill method, and how it limits the fill amount.
 * The shape test sets the fill properties, asks for the points and compares them as a flat list.
 * Points lie in a unit square with y up, whatever the image's size.
 */
using System.Numerics;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class ImageFillTests
{
    /// <summary>
    /// Each array holds x, y pairs in drawing order, starting at the bottom-left for rectangles and
    /// at the centre for pies. None ignores the amount, a full pie becomes the plain rectangle
    /// without a centre point, and an empty one gives no points.
    /// </summary>
    public static TheoryData<FillMethod, FillOrigin, bool, float, float[]> Shapes => new()
    {
        { FillMethod.None, FillOrigin.Left, true, 0.3f, [0, 0, 1, 0, 1, 1, 0, 1] },
        { FillMethod.Horizontal, FillOrigin.Left, true, 0.3f, [0, 0, 0.3f, 0, 0.3f, 1, 0, 1] },
        { FillMethod.Horizontal, FillOrigin.Right, true, 0.25f, [0.75f, 0, 1, 0, 1, 1, 0.75f, 1] },
        { FillMethod.Vertical, FillOrigin.Bottom, true, 0.5f, [0, 0, 1, 0, 1, 0.5f, 0, 0.5f] },
        { FillMethod.Vertical, FillOrigin.Top, true, 0.5f, [0, 0.5f, 1, 0.5f, 1, 1, 0, 1] },
        // a quarter pie from the top, clockwise: centre, top middle, top-right corner, right middle
        { FillMethod.Radial360, FillOrigin.Top, true, 0.25f, [0.5f, 0.5f, 0.5f, 1, 1, 1, 1, 0.5f] },
        // an eighth from the bottom, counter-clockwise, stops at the bottom-right corner
        { FillMethod.Radial360, FillOrigin.Bottom, false, 0.125f, [0.5f, 0.5f, 0.5f, 0, 1, 0] },
        // three quarters from the left, clockwise: passes the top-left, top-right and bottom-right corners
        { FillMethod.Radial360, FillOrigin.Left, true, 0.75f, [0.5f, 0.5f, 0, 0.5f, 0, 1, 1, 1, 1, 0, 0.5f, 0] },
        { FillMethod.Radial360, FillOrigin.Top, true, 1f, [0, 0, 1, 0, 1, 1, 0, 1] },
        { FillMethod.Radial360, FillOrigin.Top, true, 0f, [] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_fill_shape_covers_the_filled_part_of_the_rectangle(FillMethod method, FillOrigin origin, bool clockwise, float amount, float[] expected)
    {
        var ui = new UiFixture();
        var image = UiBuilder.CreateImage(ui.Root, "Icon", new Vector2(64), Color.White);
        image.FillMethod = method;
        image.FillOrigin = origin;
        image.FillClockwise = clockwise;
        image.FillAmount = amount;

        // The buffer has room for the largest shape; only the first count entries are filled in
        // and may be read.
        Span<Vector2> points = stackalloc Vector2[Image.MaxFillPoints];
        var count = image.GetFillShape(points);

        var flat = new float[count * 2];
        for (var i = 0; i < count; i++)
        {
            // Rounding to four decimals removes small floating-point errors, since the arrays are
            // compared exactly.
            flat[i * 2] = MathF.Round(points[i].X, 4);
            flat[i * 2 + 1] = MathF.Round(points[i].Y, 4);
        }
        Assert.Equal(expected, flat);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0.4f)]
    [InlineData(0.6f, 0.6f)]
    public void Fill_amounts_stay_between_0_and_1_and_ignore_nonsense(float set, float read)
    {
        var ui = new UiFixture();
        var image = UiBuilder.CreateImage(ui.Root, "Bar", new Vector2(64), Color.White);
        // A known value has to be set first: NaN must leave it at 0.4, whereas numbers out of
        // range are clamped to 0 or 1.
        image.FillAmount = 0.4f;

        image.FillAmount = set;

        Assert.Equal(read, image.FillAmount);
    }
}
