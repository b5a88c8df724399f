namespace Wreckridge.Platform.Audio.Qoa;

/// <summary>One channel's 4-tap sign-sign LMS filter, exactly as the QOA format defines it, so encoder and reader stay in step.</summary>
struct QoaPredictor
{
    public int H0, H1, H2, H3;
    public int W0, W1, W2, W3;

    /// <summary>The encoder's starting filter, as the format suggests.</summary>
    public static QoaPredictor Initial => new() { W2 = -(1 << 13), W3 = 1 << 14 };

    public readonly int Predict() => (W0 * H0 + W1 * H1 + W2 * H2 + W3 * H3) >> 13;

    public void Update(int sample, int residual)
    {
        var delta = residual >> 4;
        W0 += H0 < 0 ? -delta : delta;
        W1 += H1 < 0 ? -delta : delta;
        W2 += H2 < 0 ? -delta : delta;
        W3 += H3 < 0 ? -delta : delta;
        (H0, H1, H2, H3) = (H1, H2, H3, sample);
    }

    /// <summary>Grows with the weights; the encoder adds it to a scale's error so the filter never runs away into pops.</summary>
    public readonly long WeightsPenalty()
    {
        var penalty = (((long)W0 * W0 + (long)W1 * W1 + (long)W2 * W2 + (long)W3 * W3) >> 18) - 0x8ff;
        return penalty < 0 ? 0 : penalty * penalty;
    }

    public readonly ulong PackedHistory => Pack(H0, H1, H2, H3);

    public readonly ulong PackedWeights => Pack(W0, W1, W2, W3);

    public static QoaPredictor Unpack(ulong history, ulong weights) => new()
    {
        H0 = (short)(history >> 48),
        H1 = (short)(history >> 32),
        H2 = (short)(history >> 16),
        H3 = (short)history,
        W0 = (short)(weights >> 48),
        W1 = (short)(weights >> 32),
        W2 = (short)(weights >> 16),
        W3 = (short)weights,
    };

    static ulong Pack(int a, int b, int c, int d) =>
        ((ulong)(ushort)a << 48) | ((ulong)(ushort)b << 32) | ((ulong)(ushort)c << 16) | (ushort)d;
}
