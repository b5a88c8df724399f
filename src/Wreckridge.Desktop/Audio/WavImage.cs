using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Wreckridge.Platform.Audio;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A clip written out as a 16-bit WAV file in native memory, for raylib's music streams, which read
/// from the memory they are given for as long as they play, optionally followed by frames of silence.
/// Freed by its owner after the streams.
/// </summary>
sealed unsafe class WavImage : IDisposable
{
    const int HeaderSize = 44;

    public WavImage(AudioClip clip, int silentFrames = 0)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(silentFrames);
        var samples = clip.FrameCount * clip.Channels;
        var dataBytes = (samples + silentFrames * clip.Channels) * sizeof(short);
        Length = HeaderSize + dataBytes;
        Data = (byte*)NativeMemory.AllocZeroed((nuint)Length);
        var bytes = new Span<byte>(Data, Length);
        WriteHeader(bytes, clip, dataBytes);
        var body = MemoryMarshal.Cast<byte, short>(bytes[HeaderSize..])[..samples];
        if (clip.Format == AudioSampleFormat.Pcm16)
        {
            clip.Pcm16Samples.CopyTo(body);
        }
        else
        {
            for (var i = 0; i < samples; i++)
            {
                body[i] = (short)Math.Clamp(MathF.Round(clip.Sample(i) * 32767f), -32768f, 32767f);
            }
        }
    }

    public byte* Data { get; private set; }
    public int Length { get; }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }

    static void WriteHeader(Span<byte> bytes, AudioClip clip, int dataBytes)
    {
        "RIFF"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[4..], HeaderSize - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(bytes[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[22..], (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[28..], clip.SampleRate * clip.Channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(bytes[32..], (short)(clip.Channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(bytes[34..], 16);
        "data"u8.CopyTo(bytes[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(bytes[40..], dataBytes);
    }
}
