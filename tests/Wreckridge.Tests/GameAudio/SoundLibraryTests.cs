/*
 * Holds the synthesized effects and music loops to measurable rules on names, length, level,
 * seams, spectrum, bar structure and repeatability. Most tests walk the lists of
 * SoundLibrary.Default and measure the clips it hands out, comparing them with raw Synthesizer
 * output or with a second library where needed. Default is shared and keeps the clips it has
 * rendered, so the test that changes Muted works on a library of its own. Small helpers turn a
 * clip into one number, such as its peak, its energy above a frequency or its compression error.
 */
using System.Reflection;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Qoa;
using Wreckridge.Platform.Audio.Synthesis;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.GameAudio;

[Collection(RunAlone.Name)]
public sealed class SoundLibraryTests : IDisposable
{
    /// <summary>
    /// Decibels allowed on either side of the intended peak; the music test widens it because its
    /// samples have been through lossy compression.
    /// </summary>
    const float PeakTolerance = 0.05f;
    readonly RecordingLogSink log = new();

    public SoundLibraryTests() => Log.AddSink(log);

    public void Dispose() => Log.RemoveSink(log);

    static float PeakDb(AudioClip clip) => Normalization.Decibels(Normalization.Peak(clip));

    [Fact]
    public void Every_sound_the_game_names_resolves_to_a_clip()
    {
        var catalogue = ItemCatalogue.Default;
        // The SoundNames constants are read by reflection, so a new constant is checked without a
        // change here. GetRawConstantValue works on const fields, so a public static field that is
        // not const would make this throw.
        var names = SoundLibrary.InterfaceNames
            .Concat(catalogue.TopGuns.Concat(catalogue.SideGuns).Select(a => a.audioWeapon))
            .Concat(catalogue.Equipment.Select(e => e.audioEquip))
            .Concat(typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetRawConstantValue()!));

        var withoutClip = names.Where(n => SoundLibrary.Default.Effect(n) is null).ToArray();

        Assert.Empty(withoutClip);
        // A name that doesn't resolve logs a warning, so an empty log confirms the result above.
        // The sink is global: an entry written by other code during this test would fail it too.
        Assert.Empty(log.Entries);
        Assert.Equal(SoundLibrary.InterfaceNames, SoundLibrary.Default.InterfaceSounds().Select(s => s.soundId));
        Assert.All(SoundLibrary.Default.InterfaceSounds(), s => Assert.NotNull(s.clip));
    }

    [Fact]
    public void An_unknown_name_gives_no_clip_and_a_warning()
    {
        Assert.Null(SoundLibrary.Default.Effect("buzina"));
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'buzina'"));
    }

    [Fact]
    public void Effects_are_short_start_and_end_in_silence_and_peak_at_their_level_untouched_by_the_limiter()
    {
        Assert.All(SoundLibrary.Default.Effects, effect =>
        {
            var clip = SoundLibrary.Default.Effect(effect.Name)!;
            // The library's clip is already levelled, so its peak can't show whether the tones ran
            // into the limiter. The unlevelled render can.
            var raw = Synthesizer.Render(effect.Name, effect.Recipe);
            var last = clip.FrameCount - 1;
            Assert.True(clip.Length is > 0f and < 3f, $"{effect.Name} lasts {clip.Length} s");
            // Each effect has its own intended peak, which must lie between -12 dB and the common
            // upper level before the clip is measured against it.
            Assert.InRange(effect.PeakDb, -12f, SoundLibrary.EffectsPeakDb);
            Assert.InRange(PeakDb(clip), effect.PeakDb - PeakTolerance, effect.PeakDb + PeakTolerance);
            Assert.True(Normalization.Peak(raw) < SoftLimiter.Ceiling * 0.999f, $"{effect.Name}'s tones add up past the limiter");
            // A loop has no silent ends to check; its seam has a test of its own.
            if (effect.Loops)
            {
                return;
            }
            Assert.True(Math.Abs(clip.Sample(0)) < 0.01f && Math.Abs(clip.Sample(last)) < 0.01f, $"{effect.Name} clicks at an end");
            // One millisecond in frames: at 44,100 Hz, for instance, integer division gives 44.
            var lastMillisecond = clip.SampleRate / 1000;
            for (var i = clip.FrameCount - lastMillisecond; i < clip.FrameCount; i++)
            {
                // Checking the whole millisecond catches a sound cut off while loud that happens
                // to have its last sample near zero.
                Assert.True(Math.Abs(clip.Sample(i)) < 0.02f, $"{effect.Name} is cut off, not faded: {clip.Sample(i)} in its last millisecond");
            }
        });
    }

    [Fact]
    public void A_loop_joins_its_end_to_its_start_no_harder_than_any_step_inside_it()
    {
        var loops = SoundLibrary.Default.Effects.Where(e => e.Loops).ToArray();
        // Assert.All passes on an empty list, so this makes sure there is at least one loop to
        // measure.
        Assert.Contains(loops, e => e.Name == SoundNames.Engine);
        Assert.All(loops, effect =>
        {
            var clip = SoundLibrary.Default.Effect(effect.Name)!;
            var steepest = 0f;
            for (var i = 1; i < clip.FrameCount; i++)
            {
                steepest = Math.Max(steepest, Math.Abs(clip.Sample(i) - clip.Sample(i - 1)));
            }
            var seam = Math.Abs(clip.Sample(0) - clip.Sample(clip.FrameCount - 1));
            // The seam is judged against the clip's own movement, since a fixed limit would be too
            // strict for a rough sound. With a steepest step of 0.04, a jump of up to 0.06 passes.
            Assert.True(seam <= steepest * 1.5f, $"{effect.Name} jumps {seam} at its seam, its steepest step is {steepest}");
        });
    }

    /// <summary>The share of a clip's energy above <paramref name="hertz"/>, from a plain discrete Fourier transform.</summary>
    static double EnergyAbove(AudioClip clip, float hertz)
    {
        var n = clip.FrameCount;
        double above = 0, total = 0;
        // Starts at 1 to leave out the constant offset and stops below half the frame count, where
        // the mirrored half of the spectrum begins. The work grows with the square of the length,
        // so this suits short clips.
        for (var k = 1; k < n / 2; k++)
        {
            double re = 0, im = 0;
            var step = 2 * Math.PI * k / n;
            for (var t = 0; t < n; t++)
            {
                var (sin, cos) = Math.SinCos(step * t);
                re += clip.Sample(t) * cos;
                im -= clip.Sample(t) * sin;
            }
            var power = (re * re) + (im * im);
            total += power;
            // Bin k stands for k * SampleRate / n hertz. At 44,100 Hz and 22,050 frames, bin 3,000
            // is exactly 6,000 Hz and is not counted as above it.
            above += k * clip.SampleRate / (double)n > hertz ? power : 0;
        }
        // A silent clip gives 0 / 0, which is NaN, and the caller's "less than" check then fails.
        return above / total;
    }

    [Fact]
    public void The_laser_is_soft_with_little_above_six_kilohertz_and_as_full_as_the_other_top_guns()
    {
        var laser = SoundLibrary.Default.Effect("laser")!;
        Assert.True(EnergyAbove(laser, 6000f) < 0.01, $"{EnergyAbove(laser, 6000f):P1} of the laser lies above 6 kHz");
        // Averages energy over the whole clip, which follows how full a sound is better than its
        // peak does.
        static double Rms(AudioClip clip)
        {
            var sum = 0.0;
            for (var i = 0; i < clip.FrameCount; i++)
            {
                sum += clip.Sample(i) * clip.Sample(i);
            }
            return Normalization.Decibels((float)Math.Sqrt(sum / clip.FrameCount));
        }
        var others = new[] { "gatling", "canhao", "missil", "plasma" }.Select(n => Rms(SoundLibrary.Default.Effect(n)!)).ToArray();
        // The laser may lie 1 dB outside the range of the other four: if they span -20 to -16 dB,
        // it passes from -21 to -15.
        Assert.InRange(Rms(laser), others.Min() - 1, others.Max() + 1);
    }

    [Fact]
    public void Effects_render_the_same_samples_every_time_and_once_per_library()
    {
        // A second library has no clips yet, so it must render each effect from scratch, while the
        // first has to return the very same object on a second request.
        var other = new SoundLibrary();
        Assert.All(SoundLibrary.Default.Effects, effect =>
        {
            var clip = SoundLibrary.Default.Effect(effect.Name)!;
            Assert.Same(clip, SoundLibrary.Default.Effect(effect.Name));
            Assert.True(clip.FloatSamples.SequenceEqual(other.Effect(effect.Name)!.FloatSamples), $"{effect.Name} changed between renders");
        });
    }

    [Fact]
    public void Every_track_of_every_loop_fills_whole_bars_and_repeats_evenly_through_the_song()
    {
        foreach (var track in SoundLibrary.Default.MusicTracks)
        {
            var steps = track.Music.Tracks.Select(Steps).ToArray();
            var total = steps.Max();
            for (var t = 0; t < steps.Length; t++)
            {
                // A track shorter than the song repeats until the song ends, so its length must
                // divide the longest one. Against 256 steps, a track of 64 fits four times, while
                // one of 96 would be cut off in its third pass.
                Assert.True(steps[t] % SheetMusic.StepsPerBar == 0 && total % steps[t] == 0,
                    $"{track.Name}, track {t + 1}: {steps[t]} steps against a song of {total}");
            }
        }
    }

    [Fact]
    public async Task Music_loops_last_a_minute_or_more_sit_under_the_effects_meet_at_the_seam_and_render_alike_on_the_worker()
    {
        var library = SoundLibrary.Default;
        Assert.Equal(2, library.MusicTracks.Count(m => m.ForMenu));
        Assert.Equal(3, library.MusicTracks.Count(m => !m.ForMenu));
        // The unlevelled renders run beside the worker: each loop takes a while to make.
        var rawRenders = library.MusicTracks.Select(f => Task.Run(() => Synthesizer.Render(f.Name, f.Music))).ToArray();
        for (var i = 0; i < rawRenders.Length; i++)
        {
            var track = library.MusicTracks[i];
            var underneath = await library.BackgroundMusic(track);
            var raw = await rawRenders[i];
            var samples = QoaReader.DecodeAll(underneath);
            // Rebuilds the clip as it was before compression, giving the frame count and samples
            // that the compressed one is held to.
            var levelled = Normalization.Normalize(raw, track.PeakDb);
            var decoded = AudioClip.FromPcm16(track.Name, samples, 2, underneath.SampleRate);

            Assert.Equal(AudioSampleFormat.Qoa, underneath.Format);
            Assert.InRange(underneath.Length, 60f, 90f);
            Assert.Equal(2, underneath.Channels);
            Assert.Equal(levelled.FrameCount, underneath.FrameCount);
            // The extra 0.5 dB makes the margin 0.55 dB each way, because compression can shift
            // the highest sample.
            Assert.InRange(PeakDb(decoded), track.PeakDb - PeakTolerance - 0.5f, track.PeakDb + PeakTolerance + 0.5f);
            Assert.True(track.PeakDb <= SoundLibrary.EffectsPeakDb - 6f, $"{track.Name} is not under the effects");
            Assert.True(Normalization.Peak(raw) < SoftLimiter.Ceiling * 0.999f, $"{track.Name}'s tracks add up past the limiter");
            for (var channel = 0; channel < 2; channel++)
            {
                // Samples are interleaved in stereo: the last frame sits at Length - 2 and Length
                // - 1 and is compared with samples 0 and 1, channel by channel.
                var jump = Math.Abs(decoded.Sample(samples.Length - 2 + channel) - decoded.Sample(channel));
                Assert.True(jump < 0.01f, $"{track.Name} jumps {jump} at the seam");
            }
            Assert.True(underneath.QoaFile.SequenceEqual(SoundLibrary.Render(track).QoaFile), $"{track.Name} changed between renders");
            Assert.True(QoaErrorDb(levelled.Pcm16Samples, samples) < -30, $"{track.Name} lost too much in compression");
            Assert.Same(underneath, await library.BackgroundMusic(track));
            // Silence takes its length from the score alone, so it must agree with the rendered
            // loop for a muted game to keep the same timing.
            Assert.Equal(underneath.Length, Synthesizer.Silence(track.Name, track.Music).Length);
        }
    }

    [Fact]
    public async Task A_library_asked_for_silence_hands_over_ready_silent_loops_and_effects_and_renders_again_once_heard()
    {
        var library = new SoundLibrary { Muted = true };
        var track = library.MusicTracks[0];
        // The static Render ignores the library's Muted setting, so this is the audible click
        // whose length the silent one must match.
        var heard = SoundLibrary.Render(library.Effects.First(e => e.Name == "click"));

        var muted = library.Effect("click")!;

        Assert.Equal(heard.Length, muted.Length);
        Assert.Equal(AudioSampleFormat.Silent, muted.Format);

        var request = library.BackgroundMusic(track);

        // Checked before the await: a muted request must come back already finished, with nothing
        // to wait for.
        Assert.True(request.IsCompletedSuccessfully);
        var silence = await request;
        Assert.Equal(track.Name, silence.Name);
        Assert.Equal(AudioSampleFormat.Silent, silence.Format);
        Assert.Equal(0f, silence.Sample(silence.FrameCount - 1));
        Assert.Same(request, library.BackgroundMusic(track));
        library.Muted = false;
        // Silence handed out while muted must not be served from memory after unmuting, neither as
        // the music task nor as the click.
        Assert.NotSame(request, library.BackgroundMusic(track));
        Assert.Contains(library.Effect("click")!.FloatSamples.ToArray(), sample => sample != 0f);
    }

    // The compression's error against the signal, in dB.
    static double QoaErrorDb(ReadOnlySpan<short> original, short[] decoded)
    {
        double signal = 0, noise = 0;
        for (var i = 0; i < original.Length; i++)
        {
            signal += (double)original[i] * original[i];
            // The difference of two 16-bit samples can reach 65,535, and its square doesn't fit an
            // int, so the product is taken in double.
            noise += (double)(original[i] - decoded[i]) * (original[i] - decoded[i]);
        }
        // Noise is held to at least 1 so that a perfect copy doesn't take the logarithm of zero. A
        // signal of 1,000,000 with noise of 1,000 gives -30 dB, which just misses the caller's
        // limit.
        return 10 * Math.Log10(Math.Max(noise, 1) / signal);
    }

    static int Steps(Track track)
    {
        var patterns = track.Patterns.Select(Pattern.Parse).ToArray();
        // Order lists pattern indexes and may repeat them; without it each pattern plays once.
        // With patterns of 16 and 32 steps, the order 0, 0, 1 gives 64 steps and no order gives
        // 48.
        return track.Order.Count > 0 ? track.Order.Sum(i => patterns[i].Steps) : patterns.Sum(p => p.Steps);
    }
}
