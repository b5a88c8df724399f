/*
 * Turns a song into interleaved stereo samples that loop. Prepare checks the song and parses its
 * patterns, the longest track sets the length in steps, and RenderTrack repeats shorter tracks to
 * fill it, passing notes to AddNote, which has ToneRenderer add the instrument's tones to a mono
 * buffer. Render clears and reuses that buffer for each track. FrameCount runs the same Prepare,
 * so it refuses the same songs.
 */
namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>Renders a song: each track's notes into a mono buffer, panned into the stereo mix, then limited.</summary>
static class Sequencer
{
    public static float[] Render(Song song, int sampleRate)
    {
        var tracks = Prepare(song);
        var songSteps = SongSteps(tracks);
        // Stays fractional and is rounded only at each note's start, so errors do not build up:
        // tempo 120 with 4 steps per beat at 44100 Hz gives 5512.5 samples, and step 3 starts at
        // 16538.
        var samplesPerStep = song.StepSeconds * sampleRate;
        var frames = (int)Math.Round(songSteps * samplesPerStep);
        var mix = new float[frames * 2];
        var voice = new float[frames];
        for (var t = 0; t < tracks.Length; t++)
        {
            Array.Clear(voice);
            RenderTrack(song, t, tracks[t], songSteps, samplesPerStep, sampleRate, voice);
            Mixer.AddPanned(voice, mix, song.Tracks[t].Gain * song.Headroom, song.Tracks[t].Pan);
        }
        // Runs after all tracks are summed, since only then are the real peaks known.
        SoftLimiter.Limit(mix, 2, sampleRate, looped: true);
        return mix;
    }

    /// <summary>Samples per channel that <see cref="Render"/> makes, without rendering.</summary>
    public static int FrameCount(Song song, int sampleRate) => (int)Math.Round(SongSteps(Prepare(song)) * song.StepSeconds * sampleRate);

    static int SongSteps(Arranged[] tracks)
    {
        var songSteps = 0;
        foreach (var track in tracks)
        {
            songSteps = Math.Max(songSteps, track.Steps);
        }
        return songSteps;
    }

    static void RenderTrack(Song song, int trackIndex, Arranged track, int songSteps, double samplesPerStep, int sampleRate, float[] voice)
    {
        var tones = track.Instrument.Tones;
        var noteIndex = 0;
        // Steps is at least 1, because Prepare refuses a track without patterns and Pattern.Parse
        // an empty one; otherwise this loop would not advance.
        for (var pass = 0; pass < songSteps; pass += track.Steps)
        {
            var patternStart = pass;
            foreach (var pattern in track.Patterns)
            {
                foreach (var note in pattern.Notes)
                {
                    var step = patternStart + note.Step;
                    // The last pass may be cut short: 3 steps under a song of 8 start at 0, 3 and
                    // 6, and the note at 6 + 2 is dropped.
                    if (step < songSteps)
                    {
                        AddNote(song, note, tones, (long)Math.Round(step * samplesPerStep), NoiseSource.Seed(song.Seed, trackIndex, noteIndex), sampleRate, voice);
                    }
                    // Counts on across passes, so a repeated noise note is seeded differently each
                    // time.
                    noteIndex++;
                }
                patternStart += pattern.Steps;
            }
        }
    }

    // A pitched note transposes the instrument so its first tone sounds the note, held for the note's
    // steps; a hit plays the instrument as it is, for its own length.
    static void AddNote(Song song, PatternNote note, IReadOnlyList<Tone> tones, long start, uint seed, int sampleRate, float[] voice)
    {
        var pitched = note.Frequency > 0f;
        // With a first tone of 220 Hz, a 440 Hz note gives 2, and a second tone at 330 Hz sounds
        // at 660.
        var ratio = pitched ? note.Frequency / tones[0].Frequency : 1f;
        for (var i = 0; i < tones.Count; i++)
        {
            var tone = tones[i];
            var gate = pitched ? (float)(note.Length * song.StepSeconds) : tone.Duration;
            ToneRenderer.Add(tone, ratio, gate, tone.Gain * note.Velocity, voice, start, sampleRate, seed + (uint)i, wrap: true);
        }
    }

    static Arranged[] Prepare(Song song)
    {
        // The negated comparisons also refuse NaN, which fails every comparison.
        if (!(song.Tempo > 0f && float.IsFinite(song.Tempo)) || song.StepsPerBeat <= 0 || song.Tracks.Count == 0
            || !(song.Headroom > 0f && float.IsFinite(song.Headroom)))
        {
            throw new ArgumentException("a song needs a positive tempo, steps per beat and headroom, and at least one track");
        }
        var arranged = new Arranged[song.Tracks.Count];
        for (var t = 0; t < arranged.Length; t++)
        {
            var track = song.Tracks[t];
            track.Instrument.Validate();
            var parsed = track.Patterns.Select(Pattern.Parse).ToArray();
            var order = track.Order.Count > 0 ? track.Order : Enumerable.Range(0, parsed.Length).ToArray();
            if (parsed.Length == 0 || order.Any(i => i < 0 || i >= parsed.Length)
                || !(track.Gain >= 0f && float.IsFinite(track.Gain)) || !float.IsFinite(track.Pan))
            {
                throw new ArgumentException($"track {t + 1}: needs patterns, an order that only names them, a finite gain and pan");
            }
            var sequence = order.Select(i => parsed[i]).ToArray();
            arranged[t] = new Arranged(track.Instrument, sequence, sequence.Sum(p => p.Steps));
        }
        return arranged;
    }

    readonly record struct Arranged(SoundRecipe Instrument, Pattern[] Patterns, int Steps);
}
