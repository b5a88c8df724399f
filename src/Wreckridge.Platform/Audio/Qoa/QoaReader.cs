/*
 * Decodes QOA audio on demand, holding one decoded frame at a time. Read copies samples out of
 * that frame and calls DecodeFrame whenever it is used up; DecodeFrame parses the next frame's
 * bytes and moves the file position past them. Position and the two frame counters carry over
 * between calls, so a Read may stop mid-frame and the next one resumes there.
 */
using System.Buffers.Binary;

namespace Wreckridge.Platform.Audio.Qoa;

/// <summary>
/// Reads a QOA clip's samples from the start, a frame at a time, so a long loop plays from its few
/// megabytes of file without ever being whole in memory. Starts again with <see cref="Rewind"/>.
/// </summary>
public sealed class QoaReader
{
    readonly byte[] file;
    /// <summary>
    /// Interleaved and sized for the longest legal frame, so every decode reuses it; only the first
    /// frameSamples entries are current.
    /// </summary>
    readonly short[] frame;
    int position;
    /// <summary>
    /// Counts samples over all channels, as frameRead does; the two being equal means a new frame
    /// is needed.
    /// </summary>
    int frameSamples;
    int frameRead;

    public QoaReader(AudioClip clip)
    {
        if (clip.Format != AudioSampleFormat.Qoa)
        {
            throw new ArgumentException($"clip '{clip.Name}' is not QOA", nameof(clip));
        }
        file = clip.QoaArray!;
        Channels = clip.Channels;
        frame = new short[QoaTables.FrameLength * Channels];
        Rewind();
    }

    public int Channels { get; }

    public void Rewind()
    {
        position = QoaTables.FileHeaderSize;
        frameSamples = 0;
        frameRead = 0;
    }

    /// <summary>Fills <paramref name="destination"/> with the next interleaved samples; how many there were (fewer at the end).</summary>
    public int Read(Span<short> destination)
    {
        var written = 0;
        while (written < destination.Length)
        {
            if (frameRead == frameSamples && !DecodeFrame())
            {
                break;
            }
            var count = Math.Min(destination.Length - written, frameSamples - frameRead);
            frame.AsSpan(frameRead, count).CopyTo(destination[written..]);
            frameRead += count;
            written += count;
        }
        return written;
    }

    /// <summary>The whole clip decoded: for checks, not for playing.</summary>
    public static short[] DecodeAll(AudioClip clip)
    {
        var samples = new short[clip.FrameCount * clip.Channels];
        new QoaReader(clip).Read(samples);
        return samples;
    }

    bool DecodeFrame()
    {
        // Too few bytes for a frame header counts as the end of the clip, not as an error.
        if (position + 8 > file.Length)
        {
            return false;
        }
        var header = BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(position));
        var channels = (int)(header >> 56);
        var length = (int)((header >> 16) & 0xffff);
        // Runs before position moves, as FrameSize includes the 8 header bytes: a full stereo
        // frame takes 8 + 32 + 4096 = 4136. Refusing length 0 also keeps Read's loop advancing.
        if (channels != Channels || length is 0 or > QoaTables.FrameLength || position + QoaTables.FrameSize(channels, length) > file.Length)
        {
            throw new InvalidDataException("a QOA frame that does not fit its file");
        }
        position += 8;
        Span<QoaPredictor> predictors = stackalloc QoaPredictor[channels];
        for (var c = 0; c < channels; c++)
        {
            predictors[c] = QoaPredictor.Unpack(BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(position)), BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(position + 8)));
            position += 16;
        }
        for (var first = 0; first < length; first += QoaTables.SliceLength)
        {
            // A short last slice still fills 8 bytes: 50 samples per channel make slices of 20, 20
            // and 10.
            var sliceLength = Math.Min(QoaTables.SliceLength, length - first);
            for (var c = 0; c < channels; c++)
            {
                var slice = BinaryPrimitives.ReadUInt64BigEndian(file.AsSpan(position));
                position += 8;
                var scale = (int)(slice >> 60);
                // By reference, so what Update learns carries into this channel's next slice.
                ref var predictor = ref predictors[c];
                for (var i = 0; i < sliceLength; i++)
                {
                    var predicted = predictor.Predict();
                    // The shift below brings each next 3-bit code under this mask. Scale 1 with
                    // code 2 gives 7 × 2.5 = 17.5, rounded to 18.
                    var dequantized = QoaTables.Dequantize[scale, (int)((slice >> 57) & 7)];
                    var reconstructed = Math.Clamp(predicted + dequantized, short.MinValue, short.MaxValue);
                    predictor.Update(reconstructed, dequantized);
                    frame[(first + i) * channels + c] = (short)reconstructed;
                    slice <<= 3;
                }
            }
        }
        frameSamples = length * channels;
        frameRead = 0;
        return true;
    }
}
