/*
 * Checks the thickening of glyph coverage, where each output pixel takes the strongest nearby
 * pixel after weighting by distance. One test follows a single dot by hand. The other compares
 * GlyphDilation.Grow byte for byte with Plain, a slow and direct version of the same rule, so a
 * faster Grow must still round exactly alike.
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
        // The distance is the root of 5, about 2.236, so the weight is 3 - 2.236 = 0.764 and the
        // result about 195. At distance 3, as at (7, 4), the weight reaches 0.
        Assert.InRange(At(6, 5), 1, 254);
        Assert.Equal(0, At(7, 4));
        Assert.Equal(0, At(7, 7));
        Assert.Equal(At(4, 2), At(2, 4));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void Every_pixel_takes_the_largest_weighted_coverage_within_reach(int radius)
    {
        // Soft blobs, solid runs, faint specks and ink on every border, with wide empty gaps between.
        const int width = 61, height = 37;
        // Seeding with the radius gives the same picture on each run, so a failure can be
        // repeated.
        var random = new Random(radius);
        var coverage = new byte[width * height];
        for (var i = 0; i < coverage.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            // Blocks 15 wide and 16 high alternate with gaps. At x = 60 the block number is 4,
            // which is even, so the right edge has ink too.
            var inGlyph = (x / 15 % 2 == 0 && y / 16 % 2 == 0) || x == 0 || y == height - 1;
            coverage[i] = inGlyph ? (random.Next(3) == 0 ? (byte)255 : (byte)random.Next(256)) : random.Next(500) == 0 ? (byte)random.Next(1, 30) : (byte)0;
        }

        Assert.Equal(Plain(coverage, width, height, radius), GlyphDilation.Grow(coverage, width, height, radius));
    }

    // What growing means, pixel by pixel, with nothing skipped.
    static byte[] Plain(byte[] coverage, int width, int height, int radius)
    {
        var grown = new byte[coverage.Length];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var best = 0f;
                // The soft edge ends at distance radius + 1, where the weight is 0, so this square
                // covers all pixels that can count.
                for (var dy = -radius - 1; dy <= radius + 1; dy++)
                {
                    for (var dx = -radius - 1; dx <= radius + 1; dx++)
                    {
                        var weight = Math.Clamp(radius + 1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                        var (sx, sy) = (x + dx, y + dy);
                        if (weight > 0f && sx >= 0 && sx < width && sy >= 0 && sy < height)
                        {
                            best = MathF.Max(best, coverage[(sy * width) + sx] * weight);
                        }
                    }
                }
                grown[(y * width) + x] = (byte)MathF.Round(best);
            }
        }
        return grown;
    }
}
