/*
 * Checks the length and magic, then takes the sample count from the file header and the channels
 * and rate from the first frame's header, without decoding or checking any later frame.
 */
using System.Buffers.Binary;

namespace Wreckridge.Platform.Audio.Qoa;

/// <summary>What a QOA file's first bytes and first frame say: samples per channel, channels and rate.</summary>
public readonly record struct QoaHeader(int FrameCount, int Channels, int SampleRate)
{
    public static QoaHeader Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < QoaTables.FileHeaderSize + 8 || BinaryPrimitives.ReadUInt32BigEndian(file) != QoaTables.Magic)
        {
            throw new InvalidDataException("not a QOA file");
        }
        var frames = BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        var frame = BinaryPrimitives.ReadUInt64BigEndian(file[QoaTables.FileHeaderSize..]);
        var channels = (int)(frame >> 56);
        var rate = (int)((frame >> 32) & 0xffffff);
        // The count is still unsigned here, so this bound keeps the cast below from turning
        // negative.
        if (frames == 0 || frames > int.MaxValue || channels == 0 || rate == 0)
        {
            throw new InvalidDataException("a QOA file with no samples, channels or rate");
        }
        return new QoaHeader((int)frames, channels, rate);
    }
}
