/*
 * Holds sounds and a song as plain data, which SynthesizerTests renders. A SoundRecipe layers one
 * or more Tones, and a Track plays a recipe as its instrument from text patterns of sixteen steps
 * to the bar. In MatchLoop the drums give one bar, the pad four and the bass order sixteen, and
 * these repeat under the lead, whose order of eight four-bar patterns sets the length: 32 bars of
 * 4 beats at 128 a minute make 60 seconds. Changing the tempo or the lead's order changes that
 * length, which a test checks.
 */
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Tests.Audio;

/// <summary>Sounds of the kinds the game will define, written only with the synthesiser's blocks.</summary>
static class ExampleRecipes
{
    /// <summary>A blaster shot: a square zap falling fast, with a crack of noise on top.</summary>
    public static readonly SoundRecipe Shot = new(
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = 1400f,
            EndFrequency = 180f,
            SweepTime = 0.12f,
            Duty = 0.25f,
            Duration = 0.06f,
            Envelope = new(0.001f, 0.08f, 0.3f, 0.06f),
            Gain = 0.6f,
        },
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = 20000f,
            Duration = 0.02f,
            Envelope = new(0.0005f, 0.03f, 0f, 0.02f),
            Filter = Filter.HighPass(2500f),
            Gain = 0.4f,
        });

    /// <summary>An explosion: noise closing from a crack to a rumble, over a falling sine thump. Loud on purpose, to meet the limiter.</summary>
    public static readonly SoundRecipe Explosion = new(
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = 9000f,
            EndFrequency = 600f,
            Duration = 0.15f,
            Envelope = new(0.002f, 0.6f, 0.2f, 0.5f),
            Filter = Filter.LowPass(6000f, 250f),
            Gain = 1.6f,
        },
        new Tone
        {
            Wave = Waveform.Sine,
            Frequency = 110f,
            EndFrequency = 35f,
            SweepTime = 0.4f,
            Duration = 0.2f,
            Envelope = new(0.002f, 0.3f, 0.4f, 0.4f),
            Gain = 1.2f,
        });

    /// <summary>A coin: two bright square notes, the second a fourth up, just after the first.</summary>
    public static readonly SoundRecipe Coin = new(
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = NoteName.ToFrequency("B5"),
            Duration = 0.07f,
            Envelope = new(0.001f, 0.02f, 0.7f, 0.01f),
            Gain = 0.35f,
        },
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = NoteName.ToFrequency("E6"),
            Delay = 0.07f,
            Duration = 0.2f,
            Envelope = new(0.001f, 0.25f, 0f, 0.05f),
            Gain = 0.35f,
        });

    /// <summary>
    /// Static fields are set in the order they are written, so this and the other instruments must
    /// stay above MatchLoop, or its tracks would pick up null. The envelope's numbers are attack,
    /// decay, sustain and release in seconds, sustain being a level; at sustain 0 a hit dies away
    /// however long it is held.
    /// </summary>
    static readonly SoundRecipe Kick = new(new Tone
    {
        Wave = Waveform.Sine,
        Frequency = 160f,
        EndFrequency = 45f,
        SweepTime = 0.1f,
        Duration = 0.05f,
        Envelope = new(0.001f, 0.25f, 0f, 0.1f),
        Gain = 1f,
    });

    /// <summary>
    /// High-passed noise gives the rattle and a falling triangle the body. The noise decays over
    /// 0.15 s against 0.08 s for the triangle, so it is what remains at the end. Together the gains
    /// come to 1.1, so the two layers can pass full scale where their peaks meet.
    /// </summary>
    static readonly SoundRecipe Snare = new(
        new Tone
        {
            Wave = Waveform.Noise,
            Frequency = 20000f,
            Duration = 0.04f,
            Envelope = new(0.001f, 0.15f, 0f, 0.08f),
            Filter = Filter.HighPass(1500f),
            Gain = 0.6f,
        },
        new Tone
        {
            Wave = Waveform.Triangle,
            Frequency = 200f,
            EndFrequency = 150f,
            Duration = 0.03f,
            Envelope = new(0.001f, 0.08f, 0f, 0.04f),
            Gain = 0.5f,
        });

    /// <summary>
    /// With sustain 0 the sound is gone 0.0405 s after it starts (attack plus decay). A step at 128
    /// beats a minute lasts 60 / 128 / 4 = 0.117 s, so hats on neighbouring steps stay apart.
    /// </summary>
    static readonly SoundRecipe Hat = new(new Tone
    {
        Wave = Waveform.Noise,
        Frequency = 20000f,
        Duration = 0.01f,
        Envelope = new(0.0005f, 0.04f, 0f, 0.02f),
        Filter = Filter.HighPass(7000f),
        Gain = 0.3f,
    });

    /// <summary>
    /// Unlike the drums it sustains, at 0.6, so a note lasts for as long as its steps hold it. The
    /// release of 0.05 s is under half a step, which keeps the rests in the pattern audible. For an
    /// A2 at 110 Hz the filter's cutoff lies between the sixth harmonic (660 Hz) and the seventh
    /// (770 Hz).
    /// </summary>
    static readonly SoundRecipe Bass = new(new Tone
    {
        Wave = Waveform.Saw,
        Frequency = 110f,
        Envelope = new(0.003f, 0.1f, 0.6f, 0.05f),
        Filter = Filter.LowPass(700f),
        Gain = 0.7f,
    });

    /// <summary>
    /// The triangle sits an octave above the square at less than half its gain, so it brightens the
    /// note without being heard as a second one. The 0.12 s release is about one step long, so a
    /// note fades across the rest that follows it.
    /// </summary>
    static readonly SoundRecipe Lead = new(
        new Tone
        {
            Wave = Waveform.Square,
            Frequency = 440f,
            Duty = 0.25f,
            Envelope = new(0.005f, 0.1f, 0.5f, 0.12f),
            Filter = Filter.LowPass(3500f),
            Gain = 0.35f,
        },
        new Tone
        {
            Wave = Waveform.Triangle,
            Frequency = 880f,
            Envelope = new(0.005f, 0.1f, 0.4f, 0.12f),
            Gain = 0.15f,
        });

    /// <summary>
    /// Its chords are held for a whole bar, 1.875 s, which leaves room for the slow 0.3 s attack
    /// and 0.5 s decay. The 0.8 s release overlaps the next chord, and at the end of the song it
    /// rings on into the start of the loop. A chord is three notes at once, so their gains add up
    /// to as much as 0.75.
    /// </summary>
    static readonly SoundRecipe Pad = new(new Tone
    {
        Wave = Waveform.Triangle,
        Frequency = 220f,
        Envelope = new(0.3f, 0.5f, 0.7f, 0.8f),
        Filter = Filter.LowPass(1800f),
        Gain = 0.25f,
    });

    /// <summary>A driving match loop: 128 beats a minute, 32 bars (a minute), drums, bass, chords and a tune in two halves.</summary>
    public static readonly Song MatchLoop = new()
    {
        Tempo = 128f,
        Tracks =
        [
            new Track { Instrument = Kick, Patterns = ["X . . . X . . . X . . . X . . x"] },
            new Track { Instrument = Snare, Patterns = [". . . . X . . . . . . . X . . x"], Pan = 0.1f },
            new Track { Instrument = Hat, Patterns = ["x x X x x x X x x x X x x x X X"], Pan = -0.3f, Gain = 0.8f },
            new Track
            {
                Instrument = Bass,
                Patterns =
                [
                    "A2 . A2 . A3 . A2 . A2 . A2 . A3 . G2 . | F2 . F2 . F3 . F2 . F2 . F2 . F3 . E2 . | G2 . G2 . G3 . G2 . G2 . G2 . G3 . A2 . | E2 . E2 . E3 . E2 . E2 . G#2 . B2 . E3 .",
                    "A2 . A2 . A3 . A2 . A2 . A2 . A3 . G2 . | F2 . F2 . F3 . F2 . F2 . F2 . F3 . E2 . | G2 . G2 . G3 . G2 . G2 . G2 . G3 . A2 . | E2 E2 E3 E2 E2 E2 E3 E2 G#2 - B2 - E3 - G#3 -",
                ],
                Order = [0, 0, 0, 1],
            },
            new Track
            {
                Instrument = Pad,
                Patterns = ["A3+C4+E4 - - - - - - - - - - - - - - - | F3+A3+C4 - - - - - - - - - - - - - - - | G3+B3+D4 - - - - - - - - - - - - - - - | E3+G#3+B3 - - - - - - - - - - - - - - -"],
                Pan = 0.35f,
            },
            new Track
            {
                Instrument = Lead,
                Patterns =
                [
                    ". . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . .",
                    "E5 - . E5 D5 . C5 - A4 - - - . . C5 D5 | E5 - . G5 E5 . D5 C5 C5 - - - . . . . | D5 - . D5 C5 . B4 - G4 - - - . . B4 C5 | B4 - G#4 - E4 - G#4 - B4 - - - - - - -",
                ],
                Order = [0, 0, 1, 1, 0, 1, 1, 1],
                Pan = -0.15f,
            },
        ],
    };
}
