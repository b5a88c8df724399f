namespace Wreckridge.Platform.Audio.Qoa;

/// <summary>
/// The fixed numbers of the QOA format ("Quite OK Audio", qoaformat.org), shared by the encoder and the
/// reader: frames of 5120 samples per channel made of slices of 20, each slice a 4-bit scale and twenty
/// 3-bit residuals against a 4-tap LMS predictor.
/// </summary>
static class QoaTables
{
    public const uint Magic = 0x716f6166; // "qoaf"
    public const int FileHeaderSize = 8;
    public const int SliceLength = 20;
    public const int SlicesPerFrame = 256;
    public const int FrameLength = SliceLength * SlicesPerFrame;
    public const int Taps = 4;

    public static ReadOnlySpan<int> Quantize => [7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6];

    public static ReadOnlySpan<int> ScaleFactors => [1, 7, 21, 45, 84, 138, 211, 304, 421, 562, 731, 928, 1157, 1419, 1715, 2048];

    static ReadOnlySpan<float> Steps => [0.75f, -0.75f, 2.5f, -2.5f, 4.5f, -4.5f, 7f, -7f];

    /// <summary>The residual each scale and 3-bit code stand for, rounded away from zero as the format fixes.</summary>
    public static readonly int[,] Dequantize = MakeDequantize();

    /// <summary>Fixed-point reciprocals of the scale factors, for a division without dividing.</summary>
    public static readonly int[] Reciprocals = MakeReciprocals();

    public static int FrameSize(int channels, int frameLength) =>
        8 + Taps * 4 * channels + 8 * ((frameLength + SliceLength - 1) / SliceLength) * channels;

    static int[,] MakeDequantize()
    {
        var table = new int[16, 8];
        for (var s = 0; s < 16; s++)
        {
            for (var q = 0; q < 8; q++)
            {
                table[s, q] = (int)MathF.Round(ScaleFactors[s] * Steps[q], MidpointRounding.AwayFromZero);
            }
        }
        return table;
    }

    static int[] MakeReciprocals()
    {
        var table = new int[16];
        for (var s = 0; s < 16; s++)
        {
            table[s] = ((1 << 16) + ScaleFactors[s] - 1) / ScaleFactors[s];
        }
        return table;
    }
}
