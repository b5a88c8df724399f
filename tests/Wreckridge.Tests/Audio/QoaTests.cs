/*
 * Encodes generated sound to QOA and decodes it again, checking quality, size, looping, piecewise
 * reading and refusal of bad input. The library's own reader is also compared with raylib's
 * decoder, sample for sample. Music supplies the repeatable input and SignalToNoiseDb measures
 * what the lossy coding cost.
 */
using Raylib_cs;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Qoa;

namespace Wreckridge.Tests.Audio;

public sealed unsafe class QoaTests
{
    // A chord with noise and a hard step, long enough for several frames and a short last one.
    static short[] Music(int frames, int channels)
    {
        // A fixed seed gives the same noise on each run, so the quality limits below do not waver.
        var random = new Random(5);
        var samples = new short[frames * channels];
        for (var i = 0; i < frames; i++)
        {
            for (var c = 0; c < channels; c++)
            {
                var t = i / 44100.0;
                var tone = 0.3 * Math.Sin(2 * Math.PI * (220 + 110 * c) * t) + 0.2 * Math.Sin(2 * Math.PI * 1330 * t) + 0.05 * (random.NextDouble() - 0.5);
                // Adds 0.4 for 40 samples out of every 9000, first at sample 4500.
                var step = (i + 4500) % 9000 < 40 ? 0.4 : 0;
                samples[i * channels + c] = (short)(Math.Clamp(tone + step, -1, 1) * 32000);
            }
        }
        return samples;
    }

    /// <summary>
    /// Signal energy over error energy in decibels, higher being better: 30 dB means the error has
    /// a thousandth of the energy. The floor of 1 avoids dividing by zero when the decoded samples
    /// match exactly.
    /// </summary>
    static double SignalToNoiseDb(short[] original, short[] decoded)
    {
        double signal = 0, noise = 0;
        for (var i = 0; i < original.Length; i++)
        {
            signal += (double)original[i] * original[i];
            noise += (double)(original[i] - decoded[i]) * (original[i] - decoded[i]);
        }
        return 10 * Math.Log10(signal / Math.Max(noise, 1));
    }

    /// <summary>
    /// A QOA frame holds up to 5120 samples per channel. 12345 makes two full frames and a short
    /// one of 2105, 5120 * 3 ends exactly on a frame, and 7 does not fill even one slice of 20.
    /// </summary>
    [Theory]
    [InlineData(1, 12345)]
    [InlineData(2, 5120 * 3)]
    [InlineData(2, 7)]
    public void A_clip_comes_back_close_to_what_went_in_a_fifth_of_its_size_and_as_raylib_reads_it(int channels, int frames)
    {
        var pcm = Music(frames, channels);

        var clip = AudioClip.FromQoa("music", QoaEncoder.Encode(pcm, channels, 44100));
        var ours = QoaReader.DecodeAll(clip);

        Assert.Equal((AudioSampleFormat.Qoa, channels, 44100, frames), (clip.Format, clip.Channels, clip.SampleRate, clip.FrameCount));
        // The predictor starts cold, so a handful of samples with a hard step come back rougher.
        Assert.True(SignalToNoiseDb(pcm, ours) > (frames > 100 ? 30 : 20), $"{SignalToNoiseDb(pcm, ours):F1} dB");
        // In very short clips the headers and the padded last slice outweigh the samples, so the
        // ratio means nothing there.
        if (frames > 5120)
        {
            Assert.InRange(clip.QoaFile.Length, pcm.Length * 2 / 5.2, pcm.Length * 2 / 4.8);
        }
        Wave wave;
        // Pins both arrays while native code reads them; the file type ends in a zero because
        // raylib expects a C string.
        fixed (byte* file = clip.QoaFile)
        fixed (byte* type = ".qoa\0"u8)
        {
            wave = Raylib.LoadWaveFromMemory((sbyte*)type, file, clip.QoaFile.Length);
        }
        try
        {
            Assert.Equal((uint)frames, wave.SampleCount);
            Assert.Equal(ours, new ReadOnlySpan<short>(wave.Data, frames * channels).ToArray());
        }
        finally
        {
            // The wave lives in native memory, so it is freed even when an assertion fails.
            Raylib.UnloadWave(wave);
        }
    }

    [Fact]
    public void A_loop_starts_from_its_end_so_the_seam_decodes_as_cleanly_as_the_rest()
    {
        // 200 whole periods of a loud tone: a perfect loop, whose start a cold predictor gets wrong.
        var pcm = Enumerable.Range(0, 20000).Select(i => (short)(24000 * Math.Sin(2 * Math.PI * i / 100))).ToArray();

        var cold = QoaReader.DecodeAll(AudioClip.FromQoa("tone", QoaEncoder.Encode(pcm, 1, 44100)));
        var warm = QoaReader.DecodeAll(AudioClip.FromQoa("tone", QoaEncoder.Encode(pcm, 1, 44100, loops: true)));

        // The largest error in the first 20 samples, which is the first slice, where a cold
        // predictor is furthest off.
        int WorstAtStart(short[] decoded) => Enumerable.Range(0, 20).Max(i => Math.Abs(decoded[i] - pcm[i]));
        Assert.True(WorstAtStart(warm) * 4 < WorstAtStart(cold), $"{WorstAtStart(warm)} against {WorstAtStart(cold)}");
    }

    [Fact]
    public void A_reader_hands_out_the_samples_in_any_pieces_and_starts_again_when_rewound()
    {
        var clip = AudioClip.FromQoa("music", QoaEncoder.Encode(Music(6000, 2), 2, 44100));
        var whole = QoaReader.DecodeAll(clip);
        var reader = new QoaReader(clip);
        var pieces = new List<short>();
        // 777 divides neither into stereo pairs nor into whole frames, so pieces end in awkward
        // places.
        var piece = new short[777];
        int read;
        while ((read = reader.Read(piece)) > 0)
        {
            pieces.AddRange(piece[..read]);
        }
        reader.Rewind();
        var again = new short[10];
        reader.Read(again);

        Assert.Equal(whole, pieces);
        Assert.Equal(whole[..10], again);
    }

    [Fact]
    public void Not_a_qoa_file_and_nothing_to_encode_are_refused()
    {
        Assert.Throws<InvalidDataException>(() => AudioClip.FromQoa("music", [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16]));
        Assert.Throws<ArgumentException>(() => QoaEncoder.Encode([], 2, 44100));
        // Three samples cannot be shared evenly between two channels.
        Assert.Throws<ArgumentException>(() => QoaEncoder.Encode([1, 2, 3], 2, 44100));
        Assert.Throws<InvalidOperationException>(() => AudioClip.FromQoa("music", QoaEncoder.Encode([1, 2], 2, 44100)).Sample(0));
    }
}
