using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>The use sound of each equipment, named as the equipment records name them.</summary>
static class EquipmentEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        // Grenade: the pin clinks and the throw whooshes away; its blast sounds when it goes off.
        new("granada", new SoundRecipe(
            new Tone { Wave = Waveform.Triangle, Frequency = 3000f, Duration = 0.01f, Envelope = new(0.0005f, 0.08f, 0f, 0.05f), Gain = 0.3f },
            new Tone { Wave = Waveform.Triangle, Frequency = 4200f, Delay = 0.012f, Duration = 0.01f, Envelope = new(0.0005f, 0.08f, 0f, 0.05f), Gain = 0.2f },
            new Tone { Wave = Waveform.Noise, Frequency = 6000f, Delay = 0.06f, Duration = 0.2f, Envelope = new(0.08f, 0.1f, 0.4f, 0.1f), Filter = Filter.LowPass(400f, 2500f), Gain = 0.4f })),

        // Dash: air tearing open as the car lunges.
        new("arrancada", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, Duration = 0.2f, Envelope = new(0.02f, 0.15f, 0.5f, 0.15f), Filter = Filter.LowPass(1200f, 7000f), Gain = 0.53f },
            new Tone { Wave = Waveform.Saw, Frequency = 90f, EndFrequency = 360f, Duration = 0.25f, Envelope = new(0.02f, 0.2f, 0.5f, 0.12f), Filter = Filter.LowPass(1500f), Gain = 0.26f },
            new Tone { Wave = Waveform.Sine, Frequency = 60f, EndFrequency = 120f, Duration = 0.15f, Envelope = new(0.01f, 0.1f, 0.5f, 0.1f), Gain = 0.35f })),

        // Fire boost: a whump of ignition and an engine revving up under a rising roar.
        new("turbo", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 90f, EndFrequency = 40f, Duration = 0.08f, Envelope = new(0.001f, 0.15f, 0f, 0.1f), Gain = 0.49f },
            new Tone { Wave = Waveform.Noise, Frequency = 3000f, Duration = 0.6f, Envelope = new(0.05f, 0.3f, 0.6f, 0.4f), Filter = Filter.LowPass(600f, 3000f), Gain = 0.49f },
            new Tone { Wave = Waveform.Saw, Frequency = 80f, EndFrequency = 300f, SweepTime = 0.8f, Duration = 0.8f, Envelope = new(0.05f, 0.3f, 0.6f, 0.3f), Filter = Filter.LowPass(1200f), Gain = 0.29f },
            new Tone { Wave = Waveform.Square, Frequency = 40f, EndFrequency = 150f, SweepTime = 0.8f, Duty = 0.25f, Duration = 0.8f, Envelope = new(0.05f, 0.3f, 0.6f, 0.3f), Filter = Filter.LowPass(600f), Gain = 0.16f })),

        // Nuke: a white flash, then the deepest boom in the game rolling on for seconds.
        new("bombaNuclear", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.1f, Envelope = new(0.001f, 0.3f, 0f, 0.2f), Filter = Filter.HighPass(2500f), Gain = 0.18f },
            new Tone { Wave = Waveform.Sine, Frequency = 70f, EndFrequency = 24f, SweepTime = 1.5f, Duration = 0.8f, Envelope = new(0.005f, 1.2f, 0.3f, 1.2f), Gain = 0.36f },
            new Tone { Wave = Waveform.Noise, Frequency = 7000f, EndFrequency = 800f, Duration = 1f, Envelope = new(0.003f, 1.3f, 0.3f, 1.3f), Filter = Filter.LowPass(5000f, 120f), Gain = 0.36f },
            new Tone { Wave = Waveform.Saw, Frequency = 45f, EndFrequency = 30f, Duration = 1.2f, Envelope = new(0.1f, 0.8f, 0.5f, 1f), Filter = Filter.LowPass(180f), Gain = 0.14f })),

        // Repair kit: a climbing chime over a swelling tone.
        new("reparo", new SoundRecipe(
            Chimes("C5", 0f),
            Chimes("E5", 0.07f),
            Chimes("G5", 0.14f),
            Chimes("C6", 0.21f),
            Chimes("E6", 0.28f),
            new Tone { Wave = Waveform.Sine, Frequency = 400f, EndFrequency = 800f, Duration = 0.5f, Envelope = new(0.1f, 0.3f, 0.5f, 0.3f), Gain = 0.25f },
            new Tone { Wave = Waveform.Triangle, Frequency = NoteName.ToFrequency("G6"), Delay = 0.35f, Duration = 0.3f, Envelope = new(0.001f, 0.5f, 0f, 0.3f), Gain = 0.15f })),
    ];

    static Tone Chimes(string note, float start) => new()
    {
        Wave = Waveform.Triangle,
        Frequency = NoteName.ToFrequency(note),
        Delay = start,
        Duration = 0.07f,
        Envelope = new(0.002f, 0.15f, 0.3f, 0.2f),
        Gain = 0.3f,
    };
}
