using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>Buttons, countdown, shop and chest sounds: short and bright, so they cut through the music.</summary>
static class InterfaceEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        // A wooden tap falling a fifth.
        new("click", new SoundRecipe(
            new Tone { Wave = Waveform.Triangle, Frequency = 1600f, EndFrequency = 1100f, Duration = 0.03f, Envelope = new(0.001f, 0.03f, 0f, 0.01f), Gain = 0.6f },
            new Tone { Wave = Waveform.Noise, Frequency = 12000f, Duration = 0.006f, Envelope = new(0.0005f, 0.006f, 0f, 0.004f), Filter = Filter.HighPass(3000f), Gain = 0.25f })),

        // Two soft notes stepping down: the way out.
        new("back", new SoundRecipe(
            new Tone { Wave = Waveform.Triangle, Frequency = NoteName.ToFrequency("G5"), Duration = 0.05f, Envelope = new(0.001f, 0.05f, 0.2f, 0.02f), Gain = 0.5f },
            new Tone { Wave = Waveform.Triangle, Frequency = NoteName.ToFrequency("D5"), Delay = 0.06f, Duration = 0.08f, Envelope = new(0.001f, 0.08f, 0f, 0.04f), Gain = 0.45f })),

        // A buzzy low "uh-uh": refused. Held squares sound louder than a tap of the same peak, so it sits lower.
        new("cancel", new SoundRecipe(
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("A3"), Duty = 0.35f, Duration = 0.06f, Envelope = new(0.002f, 0.05f, 0.5f, 0.035f), Filter = Filter.LowPass(1800f), Gain = 0.45f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("F3"), Duty = 0.35f, Delay = 0.1f, Duration = 0.12f, Envelope = new(0.005f, 0.06f, 0.5f, 0.09f), Filter = Filter.LowPass(1800f), Gain = 0.45f }), PeakDb: -7f),

        // A rising major arpeggio with a sparkle on top; lower, as its notes are held.
        new("upgrade", new SoundRecipe(
            Note("C5", 0f, 0.06f, 0.3f),
            Note("E5", 0.06f, 0.06f, 0.3f),
            Note("G5", 0.12f, 0.06f, 0.3f),
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("C6"), Duty = 0.25f, Delay = 0.18f, Duration = 0.2f, Envelope = new(0.001f, 0.3f, 0.2f, 0.15f), Filter = Filter.LowPass(4000f), Gain = 0.3f },
            new Tone { Wave = Waveform.Triangle, Frequency = 2093f, EndFrequency = 4186f, Delay = 0.18f, Duration = 0.2f, Envelope = new(0.01f, 0.2f, 0.3f, 0.1f), Gain = 0.12f }), PeakDb: -5f),

        // The till: a "cha" of noise, then a bright two-note ring.
        new("buy", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.05f, Envelope = new(0.001f, 0.05f, 0f, 0.03f), Filter = Filter.HighPass(4000f), Gain = 0.3f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("B5"), Duration = 0.06f, Envelope = new(0.001f, 0.02f, 0.7f, 0.01f), Filter = Filter.LowPass(6000f), Gain = 0.3f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("E6"), Delay = 0.07f, Duration = 0.3f, Envelope = new(0.001f, 0.3f, 0f, 0.08f), Filter = Filter.LowPass(6000f), Gain = 0.3f },
            new Tone { Wave = Waveform.Sine, Frequency = NoteName.ToFrequency("E7"), Delay = 0.07f, Duration = 0.25f, Envelope = new(0.001f, 0.25f, 0f, 0.05f), Gain = 0.1f })),

        // A dry woodblock for each second of a countdown.
        new("tick", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 1200f, Duration = 0.015f, Envelope = new(0.0005f, 0.03f, 0f, 0.02f), Gain = 0.61f },
            new Tone { Wave = Waveform.Triangle, Frequency = 2400f, Duration = 0.01f, Envelope = new(0.0005f, 0.015f, 0f, 0.01f), Gain = 0.22f },
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.004f, Envelope = new(0.0003f, 0.004f, 0f, 0.003f), Filter = Filter.HighPass(5000f), Gain = 0.17f })),

        // Two quick notes up a fourth; lower, as its notes are held.
        new(SoundNames.Coin, new SoundRecipe(
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("B5"), Duty = 0.25f, Duration = 0.06f, Envelope = new(0.001f, 0.02f, 0.7f, 0.01f), Gain = 0.35f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("E6"), Duty = 0.25f, Delay = 0.06f, Duration = 0.18f, Envelope = new(0.001f, 0.22f, 0f, 0.05f), Gain = 0.35f }), PeakDb: -5f),

        // Glassy sine chimes climbing an E major chord.
        new(SoundNames.Gem, new SoundRecipe(
            Bell("E6", 0f, 0.4f),
            Bell("B6", 0.05f, 0.35f),
            Bell("E7", 0.1f, 0.3f),
            Bell("G#7", 0.15f, 0.2f),
            new Tone { Wave = Waveform.Noise, Frequency = 20000f, Delay = 0.1f, Duration = 0.1f, Envelope = new(0.02f, 0.1f, 0f, 0.1f), Filter = Filter.HighPass(8000f), Gain = 0.08f })),

        // A bell for each chest card; the game raises its pitch card by card.
        new(SoundNames.Prize, new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = NoteName.ToFrequency("C6"), Duration = 0.02f, Envelope = new(0.001f, 0.6f, 0f, 0.1f), Gain = 0.5f },
            new Tone { Wave = Waveform.Sine, Frequency = 2889f, Duration = 0.02f, Envelope = new(0.001f, 0.25f, 0f, 0.05f), Gain = 0.2f },
            new Tone { Wave = Waveform.Triangle, Frequency = 2093f, Duration = 0.02f, Envelope = new(0.001f, 0.4f, 0f, 0.1f), Gain = 0.15f },
            new Tone { Wave = Waveform.Noise, Frequency = 20000f, Duration = 0.01f, Envelope = new(0.001f, 0.05f, 0f, 0.03f), Filter = Filter.HighPass(6000f), Gain = 0.1f })),

        // The chest: a whoosh swelling up, a thump and a burst, glitter on top.
        new(SoundNames.ChestOpened, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 8000f, Duration = 0.25f, Envelope = new(0.15f, 0.1f, 0.5f, 0.15f), Filter = Filter.LowPass(300f, 6000f), Gain = 0.29f },
            new Tone { Wave = Waveform.Sine, Frequency = 200f, EndFrequency = 50f, Delay = 0.28f, Duration = 0.1f, Envelope = new(0.001f, 0.25f, 0f, 0.15f), Gain = 0.47f },
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, Delay = 0.28f, Duration = 0.1f, Envelope = new(0.001f, 0.35f, 0f, 0.2f), Filter = Filter.LowPass(5000f, 400f), Gain = 0.35f },
            Bell("G6", 0.3f, 0.09f),
            Bell("B6", 0.36f, 0.07f))),
    ];

    static Tone Note(string note, float start, float duration, float gain) => new()
    {
        Wave = Waveform.Square,
        Frequency = NoteName.ToFrequency(note),
        Duty = 0.25f,
        Delay = start,
        Duration = duration,
        Envelope = new(0.001f, 0.05f, 0.4f, 0.04f),
        Filter = Filter.LowPass(4000f),
        Gain = gain,
    };

    static Tone Bell(string note, float start, float gain) => new()
    {
        Wave = Waveform.Sine,
        Frequency = NoteName.ToFrequency(note),
        Delay = start,
        Duration = 0.03f,
        Envelope = new(0.001f, 0.35f, 0f, 0.12f),
        Gain = gain,
    };
}
