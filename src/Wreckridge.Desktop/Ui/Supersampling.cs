namespace Wreckridge.Desktop.Ui;

/// <summary>
/// Pixel work for pictures drawn at several times their size and shrunk (the anti-aliasing of code-made
/// sprites and model pictures): RGBA bytes, 4 a pixel. Averaging is done on premultiplied pixels, the
/// only way edges between colour and transparency come out right.
/// </summary>
static class Supersampling
{
    /// <summary>
    /// Each <paramref name="factor"/> × <paramref name="factor"/> block of <paramref name="source"/> averaged into one pixel
    /// of <paramref name="target"/>; with <paramref name="flipRows"/> the bottom row comes first (a render target read back).
    /// </summary>
    public static void Shrink(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, int factor, Span<byte> target, bool flipRows)
    {
        var width = sourceWidth / factor;
        var height = sourceHeight / factor;
        var samples = factor * factor;
        Span<int> sum = stackalloc int[4];
        for (var y = 0; y < height; y++)
        {
            var targetRow = flipRows ? height - 1 - y : y;
            for (var x = 0; x < width; x++)
            {
                sum.Clear();
                for (var dy = 0; dy < factor; dy++)
                {
                    var row = source.Slice((((y * factor) + dy) * sourceWidth + (x * factor)) * 4, factor * 4);
                    for (var i = 0; i < row.Length; i += 4)
                    {
                        sum[0] += row[i];
                        sum[1] += row[i + 1];
                        sum[2] += row[i + 2];
                        sum[3] += row[i + 3];
                    }
                }
                var at = ((targetRow * width) + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    target[at + channel] = (byte)((sum[channel] + (samples / 2)) / samples);
                }
            }
        }
    }

    /// <summary>Straight-alpha pixels to premultiplied ones.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> premultiplied)
    {
        for (var i = 0; i < straight.Length; i += 4)
        {
            var alpha = straight[i + 3];
            premultiplied[i] = (byte)((straight[i] * alpha + 127) / 255);
            premultiplied[i + 1] = (byte)((straight[i + 1] * alpha + 127) / 255);
            premultiplied[i + 2] = (byte)((straight[i + 2] * alpha + 127) / 255);
            premultiplied[i + 3] = alpha;
        }
    }

    /// <summary>Premultiplied pixels back to straight alpha; fully transparent ones become transparent black.</summary>
    public static void Unpremultiply(ReadOnlySpan<byte> premultiplied, Span<byte> straight)
    {
        for (var i = 0; i < premultiplied.Length; i += 4)
        {
            var alpha = premultiplied[i + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                straight[i + channel] = alpha == 0 ? (byte)0 : (byte)Math.Min(255, ((premultiplied[i + channel] * 255) + (alpha / 2)) / alpha);
            }
            straight[i + 3] = alpha;
        }
    }
}
