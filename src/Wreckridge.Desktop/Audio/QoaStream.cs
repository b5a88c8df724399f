using Raylib_cs;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Qoa;

namespace Wreckridge.Desktop.Audio;

/// <summary>
/// A compressed clip played through a raylib audio stream, decoded half a buffer at a time as the device
/// asks for more, so a music loop is never whole in memory. A loop reads on from its start without a seam;
/// a clip played once is followed by silence until both halves of the buffer have played it out, and only
/// then counts as finished, so its last second is heard. Owned by its voice, which unloads it.
/// </summary>
sealed class QoaStream
{
    readonly QoaReader reader;
    readonly short[] half;
    readonly bool loop;
    int silentHalves;

    public QoaStream(AudioClip clip, bool loop, int halfFrames)
    {
        reader = new QoaReader(clip);
        half = new short[halfFrames * clip.Channels];
        this.loop = loop;
        Stream = Raylib.LoadAudioStream((uint)clip.SampleRate, 16, (uint)clip.Channels);
    }

    public AudioStream Stream { get; }

    public bool Valid => Raylib.IsAudioStreamValid(Stream);

    /// <summary>Played once and out: the last of the clip has left both halves of the buffer.</summary>
    public bool PlayedOut => !loop && silentHalves >= 2;

    /// <summary>Fills each half of the buffer the device has finished with.</summary>
    public unsafe void Refill()
    {
        while (!PlayedOut && Raylib.IsAudioStreamProcessed(Stream))
        {
            var read = reader.Read(half);
            while (loop && read < half.Length)
            {
                reader.Rewind();
                read += reader.Read(half.AsSpan(read));
            }
            if (read == 0)
            {
                silentHalves++;
            }
            half.AsSpan(read).Clear();
            fixed (short* samples = half)
            {
                Raylib.UpdateAudioStream(Stream, samples, half.Length / reader.Channels);
            }
        }
    }
}
