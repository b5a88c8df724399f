/*
 * Checks the WAV file that WavImage lays out in unmanaged memory for a stereo clip: a 44-byte
 * header, the samples as 16-bit little-endian, then the silent frames. Data is a raw pointer, so
 * it is read while the image is undisposed.
 */
using System.Buffers.Binary;
using Wreckridge.Desktop.Audio;
using Wreckridge.Platform.Audio;

namespace Wreckridge.Tests.Audio;

public sealed unsafe class WavImageTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 5)]
    [InlineData(true, 5)]
    public void The_image_holds_the_clip_then_the_silence_asked_for_and_its_header_counts_both(bool floats, int silentFrames)
    {
        short[] pcm = [1000, -1000, 32767, -32768, 7, -7];
        var clip = floats
            ? AudioClip.FromFloat("music", [.. pcm.Select(s => s / 32767f)], 2, 44100)
            : AudioClip.FromPcm16("music", pcm, 2, 44100);
        using var image = new WavImage(clip, silentFrames);

        var bytes = new ReadOnlySpan<byte>(image.Data, image.Length);
        // A frame is two samples of two bytes: with 5 silent frames (6 + 10) * 2 = 32 bytes.
        var dataBytes = (pcm.Length + silentFrames * 2) * sizeof(short);
        Assert.Equal(44 + dataBytes, image.Length);
        // The size at offset 4 leaves out the file's first 8 bytes, hence 36 and not 44.
        Assert.Equal(36 + dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes[4..]));
        Assert.Equal(dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes[40..]));
        var samples = new short[dataBytes / sizeof(short)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes[(44 + 2 * i)..]);
        }
        Assert.Equal(pcm, samples[..pcm.Length]);
        Assert.All(samples[pcm.Length..], s => Assert.Equal(0, s));
    }
}
