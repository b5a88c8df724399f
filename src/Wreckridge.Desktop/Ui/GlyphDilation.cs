namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Grows every glyph of an atlas's coverage by a radius, keeping the edge soft: each pixel takes the
/// largest neighbouring coverage within the radius, weighted down over the last pixel of distance (a
/// fully covered pixel's centre lies half a pixel inside the glyph's edge, so the weight reaches a half
/// at the radius plus a half).
/// Drawn under the letters in one pass, the grown glyphs are their outline.
/// </summary>
static class GlyphDilation
{
    public static byte[] Grow(byte[] coverage, int width, int height, int radius)
    {
        var taps = Disc(radius);
        var reach = taps.Max(tap => Math.Max(Math.Abs(tap.Dx), Math.Abs(tap.Dy)));
        var near = InkNear(coverage, width, height, reach);
        var grown = new byte[coverage.Length];
        // The outlines are made while the first menu waits: most of an atlas is empty or solid, and
        // both are settled without looking at every neighbour.
        Parallel.For(0, height, y =>
        {
            var top = Math.Max(0, y - reach);
            var bottom = Math.Min(height, y + reach + 1);
            for (var x = 0; x < width; x++)
            {
                var inked = false;
                for (var sy = top; sy < bottom && !inked; sy++)
                {
                    inked = near[(sy * width) + x] != 0;
                }
                if (!inked)
                {
                    continue;
                }
                var best = 0f;
                foreach (var (dx, dy, weight) in taps)
                {
                    // Nearest first: once no tap left can beat the best, the rest are skipped.
                    if (best >= 255f * weight)
                    {
                        break;
                    }
                    var sx = x + dx;
                    var sy = y + dy;
                    if (sx >= 0 && sx < width && sy >= 0 && sy < height)
                    {
                        best = MathF.Max(best, coverage[(sy * width) + sx] * weight);
                    }
                }
                grown[(y * width) + x] = (byte)MathF.Round(best);
            }
        });
        return grown;
    }

    /// <summary>The neighbours within reach, nearest (heaviest) first.</summary>
    static (int Dx, int Dy, float Weight)[] Disc(int radius)
    {
        var taps = new List<(int Dx, int Dy, float Weight)>();
        for (var dy = -radius - 1; dy <= radius + 1; dy++)
        {
            for (var dx = -radius - 1; dx <= radius + 1; dx++)
            {
                var weight = Math.Clamp(radius + 1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                if (weight > 0f)
                {
                    taps.Add((dx, dy, weight));
                }
            }
        }
        return [.. taps.OrderBy(tap => (tap.Dx * tap.Dx) + (tap.Dy * tap.Dy))];
    }

    /// <summary>1 where the row holds ink within reach to either side: a byte a pixel, so a large atlas's outline leaves little behind.</summary>
    static byte[] InkNear(byte[] coverage, int width, int height, int reach)
    {
        var near = new byte[coverage.Length];
        for (var y = 0; y < height; y++)
        {
            var row = y * width;
            var inWindow = 0;
            for (var x = 0; x < Math.Min(width, reach); x++)
            {
                inWindow += coverage[row + x] != 0 ? 1 : 0;
            }
            for (var x = 0; x < width; x++)
            {
                if (x + reach < width && coverage[row + x + reach] != 0)
                {
                    inWindow++;
                }
                if (x - reach - 1 >= 0 && coverage[row + x - reach - 1] != 0)
                {
                    inWindow--;
                }
                near[row + x] = inWindow > 0 ? (byte)1 : (byte)0;
            }
        }
        return near;
    }
}
