/*
 * Checks how GlyphDilation.Grow thickens a glyph for a given radius, using a single lit pixel
 * whose distances are easy to work out.
 */
using Wreckridge.Desktop.Ui;

namespace Wreckridge.Tests.Desktop;

public class GlyphDilationTests
{
    [Fact]
    public void A_glyph_grows_by_the_radius_with_a_soft_edge_and_no_further()
    {
        // One fully covered pixel in the middle of a 9 x 9 cell, grown by 2.
        var coverage = new byte[81];
        coverage[(4 * 9) + 4] = 255;

        var grown = GlyphDilation.Grow(coverage, 9, 9, 2);
        byte At(int x, int y) => grown[(y * 9) + x];

        Assert.Equal(255, At(4, 4));
        Assert.Equal(255, At(6, 4));
        Assert.Equal(255, At(5, 5));
        // The distance is √5, about 2.24, just past the radius of 2, so coverage is partial.
        Assert.InRange(At(6, 5), 1, 254);
        Assert.Equal(0, At(7, 4));
        Assert.Equal(0, At(7, 7));
        Assert.Equal(At(4, 2), At(2, 4));
    }
}
