/*
 * Defines the game's blasts as data: each entry pairs a name from SoundNames with a recipe of
 * tones layered on one another, mostly filtered noise for the burst and a falling sine for the
 * thump. Nothing is rendered here; SoundLibrary.Render turns such an effect into a clip. The three
 * plain sizes grow by the same means: more layers (two, three, then four), longer envelopes and a
 * deeper end to the sine, 45, 35 and then 28 Hz. The fire, shock and black hole blasts instead get
 * their character from delayed layers, buzzing waves or long downward sweeps.
 */
using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>Blasts by size and kind, for the explosion templates to play when they go off.</summary>
static class ExplosionEffects
{
    /// <summary>
    /// Built once, when the class is initialized, so every reader shares the same recipes. Tones in
    /// a recipe overlap unless Delay moves them, so the delays must be tuned together: in the fire
    /// blast the whoosh lasts 0.15 s, the burst and its sine both wait 0.15 s to enter as it ends,
    /// and the crackle joins at 0.2 s. Lengthening the whoosh alone would smear it over the burst.
    /// In the shock, the second zap starts at 3600 Hz, where the first one's sweep ends. No entry
    /// sets PeakDb or Loops, so all take the defaults of SoundEffect, and balance within a blast
    /// rests on the Gain values.
    /// </summary>
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        new(SoundNames.SmallExplosion, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 8000f, EndFrequency = 1500f, Duration = 0.08f, Envelope = new(0.001f, 0.3f, 0.1f, 0.2f), Filter = Filter.LowPass(5000f, 400f), Gain = 0.49f },
            new Tone { Wave = Waveform.Sine, Frequency = 120f, EndFrequency = 45f, Duration = 0.08f, Envelope = new(0.001f, 0.2f, 0.2f, 0.15f), Gain = 0.43f })),

        new(SoundNames.MediumExplosion, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.02f, Envelope = new(0.001f, 0.05f, 0f, 0.05f), Filter = Filter.HighPass(2000f), Gain = 0.16f },
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, EndFrequency = 900f, Duration = 0.15f, Envelope = new(0.002f, 0.6f, 0.2f, 0.5f), Filter = Filter.LowPass(6000f, 250f), Gain = 0.41f },
            new Tone { Wave = Waveform.Sine, Frequency = 100f, EndFrequency = 35f, SweepTime = 0.4f, Duration = 0.2f, Envelope = new(0.002f, 0.35f, 0.35f, 0.4f), Gain = 0.37f })),

        new(SoundNames.LargeExplosion, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.03f, Envelope = new(0.001f, 0.08f, 0f, 0.06f), Filter = Filter.HighPass(2000f), Gain = 0.18f },
            new Tone { Wave = Waveform.Noise, Frequency = 10000f, EndFrequency = 500f, Duration = 0.3f, Envelope = new(0.002f, 1.1f, 0.25f, 1f), Filter = Filter.LowPass(7000f, 150f), Gain = 0.39f },
            new Tone { Wave = Waveform.Sine, Frequency = 80f, EndFrequency = 28f, SweepTime = 0.8f, Duration = 0.4f, Envelope = new(0.003f, 0.7f, 0.4f, 0.9f), Gain = 0.39f },
            new Tone { Wave = Waveform.Saw, Frequency = 50f, EndFrequency = 30f, Duration = 0.6f, Envelope = new(0.05f, 0.6f, 0.5f, 0.8f), Filter = Filter.LowPass(200f), Gain = 0.16f })),

        // Fire bomb: the fuel catches with a whoosh, bursts, and crackles on.
        new(SoundNames.FireExplosion, new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 3000f, Duration = 0.15f, Envelope = new(0.03f, 0.1f, 0.7f, 0.1f), Filter = Filter.LowPass(500f, 2500f), Gain = 0.25f },
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, EndFrequency = 1200f, Delay = 0.15f, Duration = 0.12f, Envelope = new(0.002f, 0.4f, 0.2f, 0.3f), Filter = Filter.LowPass(6000f, 400f), Gain = 0.44f },
            new Tone { Wave = Waveform.Sine, Frequency = 110f, EndFrequency = 40f, Delay = 0.15f, Duration = 0.15f, Envelope = new(0.002f, 0.3f, 0.2f, 0.3f), Gain = 0.4f },
            new Tone { Wave = Waveform.Noise, Frequency = 1500f, Delay = 0.2f, Duration = 0.5f, Envelope = new(0.05f, 0.4f, 0.4f, 0.4f), Filter = Filter.LowPass(1500f), Gain = 0.2f })),

        // Shock blast: a mains buzz with crackling sparks and two zaps.
        new(SoundNames.ElectricShock, new SoundRecipe(
            new Tone { Wave = Waveform.Square, Frequency = 60f, Duty = 0.1f, Duration = 0.4f, Envelope = new(0.001f, 0.2f, 0.5f, 0.2f), Filter = Filter.LowPass(4000f), Gain = 0.32f },
            new Tone { Wave = Waveform.Noise, Frequency = 2500f, Duration = 0.4f, Envelope = new(0.001f, 0.15f, 0.4f, 0.2f), Filter = Filter.HighPass(800f), Gain = 0.4f },
            new Tone { Wave = Waveform.Saw, Frequency = 1800f, EndFrequency = 3600f, SweepTime = 0.05f, Duration = 0.06f, Envelope = new(0.001f, 0.05f, 0f, 0.05f), Gain = 0.2f },
            new Tone { Wave = Waveform.Saw, Frequency = 3600f, EndFrequency = 1200f, Delay = 0.15f, Duration = 0.06f, Envelope = new(0.001f, 0.05f, 0f, 0.05f), Gain = 0.16f })),

        // Black hole: everything sinks, pitch and noise falling into a low drone.
        new(SoundNames.BlackHole, new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 400f, EndFrequency = 35f, SweepTime = 1.6f, Duration = 1.4f, Envelope = new(0.1f, 0.5f, 0.7f, 0.4f), Gain = 0.37f },
            new Tone { Wave = Waveform.Noise, Frequency = 3000f, EndFrequency = 200f, Duration = 1.4f, Envelope = new(0.2f, 0.6f, 0.6f, 0.5f), Filter = Filter.LowPass(1500f, 120f), Gain = 0.43f },
            new Tone { Wave = Waveform.Saw, Frequency = 55f, Duration = 1.4f, Envelope = new(0.3f, 0.4f, 0.7f, 0.5f), Filter = Filter.LowPass(250f), Gain = 0.22f },
            new Tone { Wave = Waveform.Triangle, Frequency = 1200f, EndFrequency = 150f, SweepTime = 1.2f, Duration = 1.2f, Envelope = new(0.1f, 0.5f, 0.4f, 0.4f), Gain = 0.09f })),
    ];
}
