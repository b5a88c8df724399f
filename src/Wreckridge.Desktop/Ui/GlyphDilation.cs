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
    public static byte[] Grow(ReadOnlySpan<byte> coverage, int width, int height, int radius)
    {
        var taps = Disc(radius);
        var source = coverage.ToArray();
        var grown = new byte[source.Length];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
            {
                var best = 0f;
                foreach (var (dx, dy, weight) in taps)
                {
                    var sx = x + dx;
                    var sy = y + dy;
                    if (sx >= 0 && sx < width && sy >= 0 && sy < height)
                    {
                        best = MathF.Max(best, source[(sy * width) + sx] * weight);
                    }
                }
                grown[(y * width) + x] = (byte)MathF.Round(best);
            }
        });
        return grown;
    }

    static (int Dx, int Dy, float Weight)[] Disc(int radius)
    {
        var taps = new List<(int, int, float)>();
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
        return [.. taps];
    }
}
