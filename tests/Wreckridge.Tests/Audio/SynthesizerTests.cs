/*
 * Checks the synthesiser by measuring what it renders. Synthesizer.Render turns a SoundRecipe into
 * a mono clip or a Song into a stereo loop, and the helpers here reduce a clip to a peak, an
 * average level or a count of zero crossings that can be compared with figures worked out by hand.
 * Other tests call the parts directly: SoftLimiter, Envelope, Pattern and NoteName. Clip samples
 * are interleaved, so positions in a stereo clip are frame numbers times two.
 */
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Tests.Audio;

public class SynthesizerTests
{
    const int Rate = Synthesizer.DefaultSampleRate;

    public static TheoryData<string> Effects => ["Shot", "Explosion", "Coin"];

    /// <summary>
    /// Any name without an arm of its own falls through to Coin, so a name added to Effects needs
    /// an arm here too, or Coin is tested again in its place.
    /// </summary>
    static SoundRecipe Effect(string name) => name switch
    {
        "Shot" => ExampleRecipes.Shot,
        "Explosion" => ExampleRecipes.Explosion,
        _ => ExampleRecipes.Coin,
    };

    /// <summary>
    /// The bounds count samples, not frames, so a caller with a stereo clip doubles its frame
    /// numbers. The upper bound is cut to the clip's end, and an empty range gives 0.
    /// </summary>
    static float Peak(AudioClip clip, int from = 0, int to = int.MaxValue)
    {
        var peak = 0f;
        for (var i = from; i < Math.Min(to, clip.FrameCount * clip.Channels); i++)
        {
            peak = Math.Max(peak, Math.Abs(clip.Sample(i)));
        }
        return peak;
    }

    /// <summary>
    /// Reads one sample per frame, so it fits mono clips.
    /// </summary>
    static double Rms(AudioClip clip)
    {
        var sum = 0.0;
        for (var i = 0; i < clip.FrameCount; i++)
        {
            sum += clip.Sample(i) * clip.Sample(i);
        }
        return Math.Sqrt(sum / clip.FrameCount);
    }

    /// <summary>
    /// Zero counts as positive, so a wave that touches zero and goes on is not counted twice. A
    /// plain tone changes sign twice a cycle: 440 Hz gives about 880 in a second.
    /// </summary>
    static int ZeroCrossings(AudioClip clip, int from, int to)
    {
        var crossings = 0;
        for (var i = from + 1; i < to; i++)
        {
            if (clip.Sample(i - 1) < 0f != clip.Sample(i) < 0f)
            {
                crossings++;
            }
        }
        return crossings;
    }

    /// <summary>
    /// No attack, decay or release and a full sustain keep the level flat, so a measurement
    /// reflects the wave and filter and not the envelope.
    /// </summary>
    static SoundRecipe Steady(Waveform wave, float frequency, float seconds = 1f, Filter filter = default) => new(new Tone
    {
        Wave = wave,
        Frequency = frequency,
        Duration = seconds,
        Envelope = new(0f, 0f, 1f, 0f),
        Filter = filter,
        Gain = 0.5f,
    });

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_lasts_its_recipe_is_heard_and_stays_under_full_scale(string name)
    {
        var recipe = Effect(name);
        var clip = Synthesizer.Render(name, recipe);

        // The length is rounded up, so a last part of a frame still gets a whole one.
        Assert.Equal((int)Math.Ceiling(recipe.Length * Rate), clip.FrameCount);
        Assert.Equal(1, clip.Channels);
        Assert.InRange(Peak(clip), 0.3f, SoftLimiter.Ceiling);
    }

    [Fact]
    public void Tones_that_add_up_past_full_scale_are_limited_not_clipped()
    {
        // Three tones at full gain can add up to as much as 3, far past what the limiter lets
        // through.
        var loud = new Tone { Wave = Waveform.Sine, Frequency = 220f, Duration = 0.5f, Gain = 1f };
        var clip = Synthesizer.Render("wall", new SoundRecipe(loud, loud with { Frequency = 330f }, loud with { Frequency = 440f }));

        Assert.InRange(Peak(clip), 0.9f, SoftLimiter.Ceiling);
        var longestRunAtCeiling = 0;
        var run = 0;
        for (var i = 0; i < clip.FrameCount; i++)
        {
            run = Math.Abs(clip.Sample(i)) >= SoftLimiter.Ceiling * 0.999f ? run + 1 : 0;
            longestRunAtCeiling = Math.Max(longestRunAtCeiling, run);
        }
        // Clipping would flatten the peaks into long runs at the ceiling. Turning the gain down
        // keeps their round shape, so they touch it for a sample or two; at least one touch shows
        // that the limiter was at work.
        Assert.InRange(longestRunAtCeiling, 1, 2);
    }

    [Fact]
    public void The_limiter_leaves_quiet_sound_as_it_is_in_place_and_streams_it_late_by_its_latency()
    {
        var quiet = Enumerable.Range(0, 3000).Select(i => MathF.Sin(i * 0.05f) * 0.9f).ToArray();
        foreach (var looped in new[] { false, true })
        {
            var clip = quiet.ToArray();
            SoftLimiter.Limit(clip, 2, Rate, looped);
            Assert.Equal(quiet, clip);
        }

        // The stream is fed in two uneven pieces, so the limiter has to carry its delayed samples
        // from one call to the next without a seam.
        var limiter = new SoftLimiter(Rate, 2);
        var stream = quiet.ToArray();
        limiter.Process(stream.AsSpan(0, 1000));
        limiter.Process(stream.AsSpan(1000));
        // Latency is in frames and the stream is stereo, hence the doubling. The output opens with
        // that much silence, and the same amount of input is still inside the limiter at the end,
        // so the comparison leaves off the tail.
        var lag = limiter.Latency * 2;
        Assert.Equal(new float[lag], stream[..lag]);
        Assert.Equal(quiet[..^lag], stream[lag..]);
    }

    [Fact]
    public void A_minute_long_song_renders_as_a_stereo_loop_of_its_length_under_full_scale()
    {
        var clip = Synthesizer.Render("match", ExampleRecipes.MatchLoop);

        Assert.Equal(60f, clip.Length, 0.001f);
        Assert.Equal(2, clip.Channels);
        Assert.Equal(AudioSampleFormat.Pcm16, clip.Format);
        // Rounding to 16 bits may lift a sample just over the ceiling, so one step of that format
        // is allowed.
        Assert.InRange(Peak(clip), 0.3f, SoftLimiter.Ceiling + 1f / 32768f);
        var left = Enumerable.Range(0, clip.FrameCount).Max(f => Math.Abs(clip.Sample(2 * f)));
        var right = Enumerable.Range(0, clip.FrameCount).Max(f => Math.Abs(clip.Sample(2 * f + 1)));
        Assert.True(left > 0.2f && right > 0.2f);
    }

    [Fact]
    public void Rendering_the_same_data_twice_gives_the_same_samples_and_the_seed_changes_the_noise()
    {
        // Tracks with an order keep its last entry alone, which shortens the song from 32 bars to
        // 4 while all the instruments still play.
        var song = ExampleRecipes.MatchLoop with
        {
            Tracks = [.. ExampleRecipes.MatchLoop.Tracks.Select(t => t with { Order = t.Order.Count > 0 ? [t.Order[^1]] : [] })],
        };

        // The clips have different names, so this also shows that the name has no effect on the
        // samples.
        Assert.Equal(Synthesizer.Render("a", song).Pcm16Samples, Synthesizer.Render("b", song).Pcm16Samples);
        var boom = Synthesizer.Render("a", ExampleRecipes.Explosion);
        Assert.Equal(boom.FloatSamples, Synthesizer.Render("b", ExampleRecipes.Explosion).FloatSamples);
        var reseeded = Synthesizer.Render("c", ExampleRecipes.Explosion with { Seed = 7 });
        Assert.False(boom.FloatSamples.SequenceEqual(reseeded.FloatSamples));
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Each_oscillator_sounds_at_its_frequency(Waveform wave)
    {
        var clip = Synthesizer.Render("tone", Steady(wave, 440f));

        Assert.InRange(ZeroCrossings(clip, 0, Rate), 878, 882);
    }

    [Fact]
    public void A_pitch_sweep_glides_to_its_end_frequency_and_stays()
    {
        var clip = Synthesizer.Render("sweep", new SoundRecipe(new Tone
        {
            Wave = Waveform.Sine,
            Frequency = 200f,
            EndFrequency = 800f,
            SweepTime = 0.5f,
            Duration = 1f,
            Envelope = new(0f, 0f, 1f, 0f),
        }));

        // A glide by equal ratios, 200 * 4^(t / 0.5), passes about 23 cycles in the first tenth of
        // a second, or 46 crossings. A straight-line glide would make about 52 and fail.
        Assert.InRange(ZeroCrossings(clip, 0, Rate / 10), 40, 50);
        // Half a second at a steady 800 Hz is 400 cycles, so 800 crossings.
        Assert.InRange(ZeroCrossings(clip, Rate / 2, Rate), 798, 802);
    }

    [Fact]
    public void Low_pass_rounds_noise_off_and_high_pass_thins_a_bass_away()
    {
        var noise = Synthesizer.Render("noise", Steady(Waveform.Noise, Rate));
        var muffled = Synthesizer.Render("muffled", Steady(Waveform.Noise, Rate, filter: Filter.LowPass(200f)));
        var bass = Synthesizer.Render("bass", Steady(Waveform.Sine, 50f));
        var thinned = Synthesizer.Render("thinned", Steady(Waveform.Sine, 50f, filter: Filter.HighPass(2000f)));

        Assert.True(Rms(muffled) < Rms(noise) / 5);
        // The peak is taken from the second half, when the filter has settled after the tone's
        // sudden start.
        Assert.True(Peak(thinned, Rate / 2) < Peak(bass) / 20);
    }

    [Fact]
    public void The_envelope_rises_holds_and_releases_from_wherever_it_had_got_to()
    {
        var envelope = new Envelope(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.4f);

        Assert.Equal(0f, envelope.Level(0f, 1f));
        // Level takes the time since the start and how long the note is held. Half of the 0.1 s
        // attack gives half the level.
        Assert.Equal(0.5f, envelope.Level(0.05f, 1f), 0.001f);
        Assert.Equal(1f, envelope.Level(0.1f, 1f), 0.001f);
        Assert.Equal(0.5f, envelope.Level(0.8f, 1f), 0.001f);
        Assert.Equal(0f, envelope.Level(1.4f, 1f), 1e-6f);
        // Let go at 0.05 s, the note had reached 0.5. It must fall from there, neither finishing
        // the attack nor jumping to the sustain, and be silent at 0.05 + 0.4 = 0.45 s.
        Assert.True(envelope.Level(0.06f, 0.05f) < 0.5f);
        Assert.Equal(0f, envelope.Level(0.45f, 0.05f), 1e-6f);
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_loop_is_heard_at_its_start_and_short_tracks_repeat()
    {
        var bell = new SoundRecipe(new Tone { Wave = Waveform.Sine, Frequency = 440f, Envelope = new(0.001f, 0.1f, 0.8f, 0.5f) });
        var kick = new SoundRecipe(new Tone { Wave = Waveform.Sine, Frequency = 60f, Duration = 0.05f, Envelope = new(0.001f, 0.1f, 0f, 0.05f) });
        var song = new Song
        {
            Tempo = 120f,
            Tracks =
            [
                new Track { Instrument = bell, Patterns = [". . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . A4"] },
                new Track { Instrument = kick, Patterns = ["X . . . . . . . . . . . . . . ."], Gain = 1f },
            ],
        };

        var clip = Synthesizer.Render("seam", song);
        // Four beats at 120 a minute last 2 s, so a step is 0.125 s. The bell is struck on the
        // last step of bar two and its 0.5 s release runs over the end of the loop.
        var bar = Rate * 2;

        Assert.Equal(2 * bar, clip.FrameCount);
        // The window runs from 0.1 to 0.2 s, when the kick on the first step has died away, so
        // what is heard there is the bell.
        Assert.True(Peak(clip, 2 * (Rate / 10), 2 * (Rate / 5)) > 0.05f, "the bell rings on after the seam");
        // The bell is not struck until the end of bar two, which leaves the kick as the source of
        // sound in its first 0.05 s.
        Assert.True(Peak(clip, 2 * bar, 2 * (bar + Rate / 20)) > 0.2f, "the one-bar kick plays again in bar two");
    }

    [Fact]
    public void Patterns_read_rests_holds_chords_and_hits()
    {
        var pattern = Pattern.Parse("C4 - . E4+G4 - | x X Bb2 .");

        Assert.Equal(9, pattern.Steps);
        // The fields are start step, length in steps, frequency and loudness. A "-" lengthens what
        // came before it, a chord becomes notes with the same start, and a bar line takes no step.
        // Hits have no pitch and carry 0, and Bb2 reads as A#2.
        Assert.Equal(
            [
                new PatternNote(0, 2, NoteName.ToFrequency("C4"), 1f),
                new PatternNote(3, 2, NoteName.ToFrequency("E4"), 1f),
                new PatternNote(3, 2, NoteName.ToFrequency("G4"), 1f),
                new PatternNote(5, 1, 0f, Pattern.SoftHit),
                new PatternNote(6, 1, 0f, 1f),
                new PatternNote(7, 1, NoteName.ToFrequency("A#2"), 1f),
            ],
            pattern.Notes);
        Assert.Equal(440f, NoteName.ToFrequency("A4"), 0.01f);
        Assert.Equal(261.63f, NoteName.ToFrequency("C4"), 0.01f);
        // The message counts steps from one, so the third entry is step 3.
        Assert.Contains("step 3", Assert.Throws<FormatException>(() => Pattern.Parse("C4 . H4")).Message);
        Assert.Throws<FormatException>(() => Pattern.Parse(" | "));
    }

    public static TheoryData<Tone> BadTones =>
    [
        new Tone { Frequency = 0f },
        new Tone { Duration = -1f },
        new Tone { Duty = 1f },
        new Tone { Envelope = new(0f, 0f, 2f, 0f) },
        new Tone { Filter = Filter.LowPass(float.NaN) },
        new Tone { Gain = float.PositiveInfinity },
    ];

    [Theory]
    [MemberData(nameof(BadTones))]
    public void A_recipe_that_makes_no_sense_is_refused(Tone tone)
    {
        Assert.Throws<ArgumentException>(() => Synthesizer.Render("bad", new SoundRecipe(tone)));
        // The same tone must also be refused as a song's instrument, a second way into the
        // renderer.
        var song = new Song { Tracks = [new Track { Instrument = new SoundRecipe(tone), Patterns = ["x"] }] };
        Assert.Throws<ArgumentException>(() => Synthesizer.Render("bad", song));
    }

    [Fact]
    public void A_song_whose_order_names_a_missing_pattern_is_refused()
    {
        // Order counts patterns from zero, so with a single pattern 1 is already out of range.
        var song = new Song { Tracks = [new Track { Instrument = ExampleRecipes.Coin, Patterns = ["x"], Order = [0, 1] }] };

        Assert.Throws<ArgumentException>(() => Synthesizer.Render("bad", song));
    }
}
