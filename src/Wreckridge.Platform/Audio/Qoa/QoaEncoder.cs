/*
 * Turns interleaved 16-bit samples into one in-memory QOA file, sized exactly before anything is
 * written. Encode checks the input and writes the file header, then WriteFrame adds each frame's
 * header, predictor state and slices, with BestSlice choosing the bits. One predictor per channel
 * runs through the whole clip, so slices must be coded in playing order, and each Write returns
 * the offset where the next one goes.
 */
using System.Buffers.Binary;

namespace Wreckridge.Platform.Audio.Qoa;

/// <summary>
/// Writes 16-bit PCM as a QOA file: 3.2 bits a sample, a fifth of the PCM, decoded by raylib as well as by
/// <see cref="QoaReader"/>. Each slice tries every scale and keeps the one with the least error.
/// </summary>
public static class QoaEncoder
{
    /// <summary>
    /// A loop's predictor starts as if the clip's end had just played (its first frame stores that state),
    /// so the seam decodes as cleanly as the rest instead of from a cold filter.
    /// </summary>
    public static byte[] Encode(ReadOnlySpan<short> interleaved, int channels, int sampleRate, bool loops = false)
    {
        if (channels is < 1 or > 8)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "QOA holds 1 to 8 channels");
        }
        if (sampleRate is < 1 or > 0xffffff)
        {
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "QOA's rate has 24 bits");
        }
        var frames = interleaved.Length / channels;
        // Integer division drops a partial frame, so multiplying back exposes it: 7 stereo samples
        // give 3 frames, and 3 * 2 is not 7.
        if (frames == 0 || frames * channels != interleaved.Length)
        {
            throw new ArgumentException("no samples, or not whole frames", nameof(interleaved));
        }
        var size = QoaTables.FileHeaderSize;
        for (var start = 0; start < frames; start += QoaTables.FrameLength)
        {
            size += QoaTables.FrameSize(channels, Math.Min(QoaTables.FrameLength, frames - start));
        }
        var file = new byte[size];
        BinaryPrimitives.WriteUInt64BigEndian(file, ((ulong)QoaTables.Magic << 32) | (uint)frames);
        Span<QoaPredictor> predictors = stackalloc QoaPredictor[channels];
        predictors.Fill(QoaPredictor.Initial);
        if (loops)
        {
            // Only whole slices warm the filter, and they end exactly at the clip's last frame:
            // with 20-frame slices, a 50-frame clip uses its last 40. A clip shorter than a slice
            // gives 0 and keeps the initial filter.
            var tail = Math.Min(QoaTables.FrameLength, frames) / QoaTables.SliceLength * QoaTables.SliceLength;
            var end = interleaved[((frames - tail) * channels)..];
            for (var first = 0; first < tail; first += QoaTables.SliceLength)
            {
                for (var c = 0; c < channels; c++)
                {
                    // The returned bits are dropped; only the predictor's new state matters here.
                    BestSlice(end, first * channels + c, QoaTables.SliceLength, channels, ref predictors[c]);
                }
            }
        }
        var at = QoaTables.FileHeaderSize;
        for (var start = 0; start < frames; start += QoaTables.FrameLength)
        {
            var length = Math.Min(QoaTables.FrameLength, frames - start);
            at = WriteFrame(interleaved.Slice(start * channels, length * channels), channels, sampleRate, predictors, file, at);
        }
        return file;
    }

    static int WriteFrame(ReadOnlySpan<short> samples, int channels, int sampleRate, Span<QoaPredictor> predictors, byte[] file, int at)
    {
        var length = samples.Length / channels;
        var header = ((ulong)channels << 56) | ((ulong)sampleRate << 32) | ((ulong)length << 16) | (uint)QoaTables.FrameSize(channels, length);
        at = Write(file, at, header);
        for (var c = 0; c < channels; c++)
        {
            // State goes out before the frame's slices move it on, so a reader can start decoding
            // at any frame.
            at = Write(file, at, predictors[c].PackedHistory);
            at = Write(file, at, predictors[c].PackedWeights);
        }
        for (var first = 0; first < length; first += QoaTables.SliceLength)
        {
            var sliceLength = Math.Min(QoaTables.SliceLength, length - first);
            // Channels take turns slice by slice, not sample by sample, and the stride of channels
            // skips the others' samples.
            for (var c = 0; c < channels; c++)
            {
                at = Write(file, at, BestSlice(samples, first * channels + c, sliceLength, channels, ref predictors[c]));
            }
        }
        return at;
    }

    /// <summary>
    /// Codes one channel's slice and leaves the predictor as the winning scale left it. Every scale
    /// works on its own struct copy, so losing trials leave no trace.
    /// </summary>
    static ulong BestSlice(ReadOnlySpan<short> samples, int first, int length, int stride, ref QoaPredictor predictor)
    {
        var bestError = long.MaxValue;
        var bestSlice = 0UL;
        var bestPredictor = predictor;
        for (var scale = 0; scale < 16; scale++)
        {
            var trial = predictor;
            var slice = (ulong)scale;
            var error = 0L;
            var i = 0;
            for (; i < length; i++)
            {
                var sample = samples[first + i * stride];
                var predicted = trial.Predict();
                // The clamp and the offset keep the index within 0 to 16, so larger misses
                // saturate at either end.
                var quantized = QoaTables.Quantize[Math.Clamp(Divide(sample - predicted, scale), -8, 8) + 8];
                var dequantized = QoaTables.Dequantize[scale, quantized];
                var reconstructed = Math.Clamp(predicted + dequantized, short.MinValue, short.MaxValue);
                long miss = sample - reconstructed;
                error += miss * miss + trial.WeightsPenalty();
                // The error only grows, so a scale already behind cannot win; stopping early
                // leaves i below length, which rejects it below.
                if (error > bestError)
                {
                    break;
                }
                // Learns from the rebuilt sample, not the source, because that is all a decoder
                // has.
                trial.Update(reconstructed, dequantized);
                slice = (slice << 3) | (uint)quantized;
            }
            if (i == length && error < bestError)
            {
                bestError = error;
                // Moves a short slice's codes up so the scale stays in the top four bits: 5
                // samples of 20 leave 45 zero bits below.
                bestSlice = slice << ((QoaTables.SliceLength - length) * 3);
                bestPredictor = trial;
            }
        }
        predictor = bestPredictor;
        return bestSlice;
    }

    // value / scale factor, rounded away from zero, through the reciprocal as the format does it.
    static int Divide(int value, int scale)
    {
        var n = (value * QoaTables.Reciprocals[scale] + (1 << 15)) >> 16;
        // Changes n only when a nonzero value rounded to 0: -3 with n at 0 becomes -1.
        return n + Math.Sign(value) - Math.Sign(n);
    }

    static int Write(byte[] file, int at, ulong value)
    {
        BinaryPrimitives.WriteUInt64BigEndian(file.AsSpan(at), value);
        return at + 8;
    }
}
