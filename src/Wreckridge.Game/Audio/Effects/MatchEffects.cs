using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>What the vehicle and the arena sound like: kills, hits, fuel, the end of a day.</summary>
static class MatchEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        // A crunchy pop with a pitched body, so the combo's rising pitch is easy to hear.
        new(SoundNames.EnemyKilled, new SoundRecipe(
            new Tone { Wave = Waveform.Square, Frequency = 600f, EndFrequency = 140f, SweepTime = 0.1f, Duration = 0.08f, Envelope = new(0.001f, 0.1f, 0.2f, 0.06f), Filter = Filter.LowPass(3000f), Gain = 0.22f },
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, Duration = 0.08f, Envelope = new(0.001f, 0.15f, 0f, 0.1f), Filter = Filter.LowPass(5000f, 600f), Gain = 0.32f },
            new Tone { Wave = Waveform.Sine, Frequency = 160f, EndFrequency = 55f, Duration = 0.06f, Envelope = new(0.001f, 0.12f, 0f, 0.08f), Gain = 0.38f })),

        // A clean dashboard beep, repeated while the tank runs low: a steady tone, so it sits well below the shots.
        new(SoundNames.FuelBeep, new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = NoteName.ToFrequency("B5"), Duration = 0.09f, Envelope = new(0.002f, 0.02f, 0.8f, 0.02f), Gain = 0.4f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("B5"), Duration = 0.09f, Envelope = new(0.002f, 0.02f, 0.8f, 0.02f), Filter = Filter.LowPass(3500f), Gain = 0.3f }), PeakDb: -8f),

        // Fuel: a gulp rising into two bright notes.
        new(SoundNames.FuelPicked, new SoundRecipe(
            new Tone { Wave = Waveform.Triangle, Frequency = 300f, EndFrequency = 900f, SweepTime = 0.12f, Duration = 0.12f, Envelope = new(0.002f, 0.1f, 0.5f, 0.05f), Gain = 0.4f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("G5"), Duty = 0.25f, Delay = 0.1f, Duration = 0.06f, Envelope = new(0.001f, 0.04f, 0.6f, 0.03f), Gain = 0.25f },
            new Tone { Wave = Waveform.Square, Frequency = NoteName.ToFrequency("D6"), Duty = 0.25f, Delay = 0.16f, Duration = 0.16f, Envelope = new(0.001f, 0.2f, 0.2f, 0.1f), Gain = 0.25f },
            new Tone { Wave = Waveform.Triangle, Frequency = NoteName.ToFrequency("G6"), Delay = 0.16f, Duration = 0.2f, Envelope = new(0.001f, 0.2f, 0.2f, 0.1f), Gain = 0.15f })),

        // A blow to the car: a thud and a metal crunch.
        new(SoundNames.DamageTaken, new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 200f, EndFrequency = 55f, SweepTime = 0.12f, Duration = 0.1f, Envelope = new(0.001f, 0.15f, 0.1f, 0.1f), Gain = 0.45f },
            new Tone { Wave = Waveform.Noise, Frequency = 7000f, Duration = 0.1f, Envelope = new(0.001f, 0.18f, 0f, 0.1f), Filter = Filter.LowPass(3000f, 300f), Gain = 0.3f },
            new Tone { Wave = Waveform.Square, Frequency = 95f, EndFrequency = 70f, Duty = 0.3f, Duration = 0.1f, Envelope = new(0.001f, 0.1f, 0.2f, 0.06f), Filter = Filter.LowPass(900f), Gain = 0.17f })),

        // The shield breaks: glass shards over a falling power-down.
        new(SoundNames.ShieldLost, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 15000f, Duration = 0.05f, Envelope = new(0.001f, 0.35f, 0f, 0.2f), Filter = Filter.HighPass(3500f), Gain = 0.45f },
            new Tone { Wave = Waveform.Saw, Frequency = 1400f, EndFrequency = 120f, SweepTime = 0.5f, Duration = 0.4f, Envelope = new(0.002f, 0.4f, 0.2f, 0.15f), Filter = Filter.LowPass(3500f), Gain = 0.3f },
            Shatter(2637f, 0.01f, 0.2f),
            Shatter(3520f, 0.04f, 0.18f),
            Shatter(4699f, 0.07f, 0.15f),
            Shatter(3136f, 0.11f, 0.12f))),

        // The car goes up: a big blast and a long falling wail as it dies.
        new(SoundNames.Death, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.05f, Envelope = new(0.001f, 0.2f, 0f, 0.1f), Filter = Filter.HighPass(3000f), Gain = 0.16f },
            new Tone { Wave = Waveform.Noise, Frequency = 12000f, EndFrequency = 1500f, Duration = 0.4f, Envelope = new(0.002f, 1.2f, 0.3f, 1.2f), Filter = Filter.LowPass(7000f, 120f), Gain = 0.39f },
            new Tone { Wave = Waveform.Sine, Frequency = 95f, EndFrequency = 28f, SweepTime = 1f, Duration = 0.5f, Envelope = new(0.002f, 0.9f, 0.3f, 0.9f), Gain = 0.35f },
            new Tone { Wave = Waveform.Saw, Frequency = 440f, EndFrequency = 45f, SweepTime = 1.6f, Duration = 1.2f, Envelope = new(0.01f, 0.6f, 0.5f, 0.6f), Filter = Filter.LowPass(1500f), Gain = 0.12f })),

        // An empty gun: a dry double click of the hammer, short and dull so it never reads as a menu sound.
        new(SoundNames.EmptyMagazine, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 6000f, Duration = 0.006f, Envelope = new(0.0005f, 0.015f, 0f, 0.012f), Filter = Filter.LowPass(3500f, 700f), Gain = 0.5f },
            new Tone { Wave = Waveform.Triangle, Frequency = 1800f, EndFrequency = 1100f, Duration = 0.01f, Envelope = new(0.0005f, 0.015f, 0f, 0.012f), Gain = 0.25f },
            new Tone { Wave = Waveform.Noise, Frequency = 5000f, Delay = 0.07f, Duration = 0.006f, Envelope = new(0.0005f, 0.015f, 0f, 0.015f), Filter = Filter.LowPass(3000f, 600f), Gain = 0.4f }), PeakDb: -9f),

        // A magazine in: a slide, then a solid clack and a lighter latch.
        new(SoundNames.Reloaded, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 4000f, EndFrequency = 1500f, Duration = 0.08f, Envelope = new(0.01f, 0.06f, 0.3f, 0.03f), Filter = Filter.LowPass(2500f, 400f), Gain = 0.2f },
            new Tone { Wave = Waveform.Noise, Frequency = 7000f, Delay = 0.09f, Duration = 0.01f, Envelope = new(0.0005f, 0.03f, 0f, 0.03f), Filter = Filter.LowPass(4500f, 500f), Gain = 0.5f },
            new Tone { Wave = Waveform.Sine, Frequency = 320f, EndFrequency = 180f, Delay = 0.09f, Duration = 0.02f, Envelope = new(0.0005f, 0.04f, 0f, 0.03f), Gain = 0.4f },
            new Tone { Wave = Waveform.Triangle, Frequency = 2200f, EndFrequency = 1600f, Delay = 0.16f, Duration = 0.01f, Envelope = new(0.0005f, 0.02f, 0f, 0.02f), Gain = 0.25f }), PeakDb: -7f),

        // The engine's idle: two rounds of half a second, the second kept as the loop (every tone fits a whole number
        // of cycles in it), a low saw over a sub square, filtered dark; the vehicle bends its pitch and level as it drives.
        new(SoundNames.Engine, new SoundRecipe(
            new Tone { Wave = Waveform.Saw, Frequency = 56f, Duration = 1f, Envelope = new(0f, 0f, 1f, 0f), Filter = Filter.LowPass(420f), Gain = 0.45f },
            new Tone { Wave = Waveform.Square, Frequency = 28f, Duty = 0.3f, Duration = 1f, Envelope = new(0f, 0f, 1f, 0f), Filter = Filter.LowPass(300f), Gain = 0.3f },
            new Tone { Wave = Waveform.Sine, Frequency = 112f, Duration = 1f, Envelope = new(0f, 0f, 1f, 0f), Gain = 0.15f }), PeakDb: -9f, Loops: true),

        // A boss arrives: a siren that swells and falls away twice under the entrance's blast, over a low drone.
        new(SoundNames.BossWarning, new SoundRecipe(
            Siren(0f),
            Siren(0.55f),
            new Tone { Wave = Waveform.Sine, Frequency = 55f, Duration = 1f, Envelope = new(0.05f, 0.3f, 0.6f, 0.3f), Gain = 0.3f }), PeakDb: -5f),

        // Day survived: a brass fanfare up a C major chord, landing on a held chord with a drum and a cymbal.
        new(SoundNames.DaySurvived, new SoundRecipe(
            [
                .. Metal("G4", 0f, 0.12f),
                .. Metal("C5", 0.14f, 0.12f),
                .. Metal("E5", 0.28f, 0.12f),
                .. Metal("G5", 0.42f, 0.3f),
                .. Metal("E5", 0.78f, 0.1f),
                .. Metal("C5", 1.05f, 0.8f),
                .. Metal("E5", 1.05f, 0.8f),
                .. Metal("G5", 1.05f, 0.8f),
                .. Metal("C6", 1.05f, 0.8f),
                Drum(0f),
                Drum(1.05f),
                new Tone { Wave = Waveform.Noise, Frequency = 20000f, Delay = 1.05f, Duration = 0.05f, Envelope = new(0.001f, 0.8f, 0f, 0.4f), Filter = Filter.HighPass(5000f), Gain = 0.15f },
            ])),

        // A practice target breaking: a small blast and a ding for the hit.
        new(SoundNames.TargetDestroyed, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, Duration = 0.1f, Envelope = new(0.001f, 0.35f, 0.1f, 0.25f), Filter = Filter.LowPass(5000f, 400f), Gain = 0.46f },
            new Tone { Wave = Waveform.Sine, Frequency = 140f, EndFrequency = 45f, Duration = 0.1f, Envelope = new(0.001f, 0.25f, 0f, 0.15f), Gain = 0.46f },
            new Tone { Wave = Waveform.Triangle, Frequency = NoteName.ToFrequency("E6"), Delay = 0.03f, Duration = 0.02f, Envelope = new(0.001f, 0.4f, 0f, 0.2f), Gain = 0.12f })),

        // A bomb pickup: a quick power-up arpeggio.
        new(SoundNames.BombPicked, new SoundRecipe(
            Beep("E5", 0f),
            Beep("A5", 0.05f),
            Beep("E6", 0.1f),
            new Tone { Wave = Waveform.Triangle, Frequency = 660f, EndFrequency = 1760f, Duration = 0.2f, Envelope = new(0.005f, 0.15f, 0.3f, 0.08f), Gain = 0.25f })),
    ];

    static Tone Shatter(float frequency, float start, float gain) => new()
    {
        Wave = Waveform.Triangle,
        Frequency = frequency,
        Delay = start,
        Duration = 0.01f,
        Envelope = new(0.0005f, 0.25f, 0f, 0.1f),
        Gain = gain,
    };

    // A brass note: a bright saw and a square an octave up, both rounded off.
    static Tone[] Metal(string note, float start, float duration)
    {
        var frequency = NoteName.ToFrequency(note);
        return
        [
            new Tone { Wave = Waveform.Saw, Frequency = frequency, Delay = start, Duration = duration, Envelope = new(0.02f, 0.1f, 0.7f, 0.3f), Filter = Filter.LowPass(2500f), Gain = 0.14f },
            new Tone { Wave = Waveform.Square, Frequency = frequency * 2f, Duty = 0.25f, Delay = start, Duration = duration, Envelope = new(0.02f, 0.1f, 0.6f, 0.3f), Filter = Filter.LowPass(3000f), Gain = 0.05f },
        ];
    }

    static Tone Drum(float start) => new()
    {
        Wave = Waveform.Sine,
        Frequency = 98f,
        EndFrequency = 80f,
        Delay = start,
        Duration = 0.05f,
        Envelope = new(0.002f, 0.4f, 0f, 0.2f),
        Gain = 0.46f,
    };

    static Tone Beep(string note, float start) => new()
    {
        Wave = Waveform.Square,
        Frequency = NoteName.ToFrequency(note),
        Duty = 0.25f,
        Delay = start,
        Duration = 0.05f,
        Envelope = new(0.001f, 0.04f, 0.5f, 0.03f),
        Gain = 0.3f,
    };

    /// <summary>One swell of the boss siren: a triangle gliding up a fifth, filtered, round rather than buzzy.</summary>
    static Tone Siren(float delay) => new()
    {
        Wave = Waveform.Triangle,
        Frequency = NoteName.ToFrequency("A4"),
        EndFrequency = NoteName.ToFrequency("E5"),
        SweepTime = 0.25f,
        Delay = delay,
        Duration = 0.35f,
        Envelope = new(0.08f, 0.1f, 0.8f, 0.15f),
        Filter = Filter.LowPass(2500f),
        Gain = 0.45f,
    };
}
