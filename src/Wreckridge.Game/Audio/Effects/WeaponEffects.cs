using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>
/// One shot per weapon, named as the weapon records name them. Fast guns get sounds shorter than
/// their shot interval, so a held trigger rattles instead of smearing.
/// </summary>
static class WeaponEffects
{
    public static readonly IReadOnlyList<SoundEffect> All =
    [
        // Gatling: a tight burst of noise over a low thud; the fire rate makes the rattle.
        new("gatling", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 10000f, Duration = 0.02f, Envelope = new(0.0005f, 0.03f, 0f, 0.02f), Filter = Filter.LowPass(6000f, 1500f), Gain = 0.47f },
            new Tone { Wave = Waveform.Square, Frequency = 220f, EndFrequency = 80f, SweepTime = 0.04f, Duty = 0.3f, Duration = 0.03f, Envelope = new(0.0005f, 0.03f, 0f, 0.015f), Filter = Filter.LowPass(2000f), Gain = 0.23f },
            new Tone { Wave = Waveform.Sine, Frequency = 150f, EndFrequency = 60f, Duration = 0.02f, Envelope = new(0.0005f, 0.03f, 0f, 0.02f), Gain = 0.34f })),

        // Cannon: a crack, then a deep falling boom with a muffled rumble.
        new("canhao", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 12000f, Duration = 0.01f, Envelope = new(0.0005f, 0.02f, 0f, 0.02f), Filter = Filter.HighPass(1500f), Gain = 0.22f },
            new Tone { Wave = Waveform.Sine, Frequency = 130f, EndFrequency = 38f, SweepTime = 0.25f, Duration = 0.15f, Envelope = new(0.001f, 0.3f, 0.2f, 0.25f), Gain = 0.43f },
            new Tone { Wave = Waveform.Noise, Frequency = 4000f, Duration = 0.2f, Envelope = new(0.001f, 0.35f, 0.1f, 0.3f), Filter = Filter.LowPass(2500f, 150f), Gain = 0.34f })),

        // Laser: a round "pew" diving from a whistle, sine and a filtered triangle with a soft noise breath, no bright edges.
        new("laser", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 1900f, EndFrequency = 260f, SweepTime = 0.11f, Duration = 0.08f, Envelope = new(0.002f, 0.1f, 0.3f, 0.05f), Gain = 0.5f },
            new Tone { Wave = Waveform.Triangle, Frequency = 950f, EndFrequency = 130f, SweepTime = 0.11f, Duration = 0.08f, Envelope = new(0.002f, 0.1f, 0.3f, 0.05f), Filter = Filter.LowPass(3000f), Gain = 0.35f },
            new Tone { Wave = Waveform.Noise, Frequency = 3000f, Duration = 0.03f, Envelope = new(0.001f, 0.04f, 0f, 0.03f), Filter = Filter.LowPass(2500f, 300f), Gain = 0.12f })),

        // Missile: a launch thump and a whoosh that opens up as it flies off, with a motor whine.
        new("missil", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 110f, EndFrequency = 45f, Duration = 0.06f, Envelope = new(0.001f, 0.1f, 0f, 0.06f), Gain = 0.7f },
            new Tone { Wave = Waveform.Noise, Frequency = 7000f, Duration = 0.35f, Envelope = new(0.03f, 0.2f, 0.6f, 0.2f), Filter = Filter.LowPass(700f, 4500f), Gain = 0.7f },
            new Tone { Wave = Waveform.Saw, Frequency = 180f, EndFrequency = 520f, Duration = 0.4f, Envelope = new(0.05f, 0.2f, 0.5f, 0.15f), Filter = Filter.LowPass(1500f), Gain = 0.15f })),

        // Sniper: a hard crack, a body thump and a tail that echoes off the arena twice.
        new("sniper", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 18000f, Duration = 0.008f, Envelope = new(0.0003f, 0.012f, 0f, 0.01f), Filter = Filter.HighPass(2500f), Gain = 0.47f },
            new Tone { Wave = Waveform.Square, Frequency = 1100f, EndFrequency = 55f, SweepTime = 0.05f, Duty = 0.2f, Duration = 0.03f, Envelope = new(0.0005f, 0.05f, 0f, 0.03f), Gain = 0.21f },
            new Tone { Wave = Waveform.Sine, Frequency = 90f, EndFrequency = 40f, Duration = 0.05f, Envelope = new(0.001f, 0.12f, 0f, 0.1f), Gain = 0.36f },
            new Tone { Wave = Waveform.Noise, Frequency = 6000f, Delay = 0.02f, Duration = 0.05f, Envelope = new(0.001f, 0.4f, 0f, 0.35f), Filter = Filter.LowPass(1800f, 250f), Gain = 0.18f },
            new Tone { Wave = Waveform.Noise, Frequency = 12000f, Delay = 0.18f, Duration = 0.006f, Envelope = new(0.0005f, 0.01f, 0f, 0.05f), Filter = Filter.HighPass(2000f), Gain = 0.1f },
            new Tone { Wave = Waveform.Noise, Frequency = 12000f, Delay = 0.36f, Duration = 0.006f, Envelope = new(0.0005f, 0.01f, 0f, 0.06f), Filter = Filter.HighPass(2000f), Gain = 0.05f })),

        // Flamethrower: it plays once per burst, so it is a long roar that holds and then dies out.
        new("lancaChamas", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 2500f, Duration = 1.6f, Envelope = new(0.08f, 0.3f, 0.75f, 0.6f), Filter = Filter.LowPass(1400f), Gain = 0.42f },
            new Tone { Wave = Waveform.Noise, Frequency = 400f, Duration = 1.6f, Envelope = new(0.05f, 0.2f, 0.8f, 0.6f), Filter = Filter.LowPass(500f), Gain = 0.42f },
            new Tone { Wave = Waveform.Noise, Frequency = 9000f, Duration = 1.5f, Envelope = new(0.02f, 0.4f, 0.3f, 0.6f), Filter = Filter.HighPass(3000f), Gain = 0.11f },
            new Tone { Wave = Waveform.Saw, Frequency = 70f, EndFrequency = 55f, Duration = 1.6f, Envelope = new(0.08f, 0.3f, 0.6f, 0.6f), Filter = Filter.LowPass(250f), Gain = 0.21f })),

        // Side machine guns: thinner and higher than the gatling.
        new("metralhadoraLateral", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 14000f, Duration = 0.012f, Envelope = new(0.0005f, 0.02f, 0f, 0.015f), Filter = Filter.HighPass(1200f), Gain = 0.5f },
            new Tone { Wave = Waveform.Square, Frequency = 600f, EndFrequency = 250f, Duty = 0.25f, Duration = 0.02f, Envelope = new(0.0005f, 0.02f, 0f, 0.01f), Gain = 0.25f })),

        // Rocket pods: a pop and a short falling whoosh.
        new("foguete", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 320f, EndFrequency = 110f, Duration = 0.04f, Envelope = new(0.001f, 0.06f, 0f, 0.04f), Gain = 0.5f },
            new Tone { Wave = Waveform.Noise, Frequency = 8000f, Duration = 0.18f, Envelope = new(0.005f, 0.2f, 0.3f, 0.1f), Filter = Filter.LowPass(3000f, 600f), Gain = 0.5f })),

        // Plasma: the one shot that rises, a round bubbly "bwip".
        new("plasma", new SoundRecipe(
            new Tone { Wave = Waveform.Sine, Frequency = 500f, EndFrequency = 1400f, SweepTime = 0.07f, Duration = 0.07f, Envelope = new(0.002f, 0.08f, 0.3f, 0.06f), Gain = 0.5f },
            new Tone { Wave = Waveform.Square, Frequency = 250f, EndFrequency = 700f, SweepTime = 0.07f, Duration = 0.07f, Envelope = new(0.002f, 0.08f, 0.3f, 0.06f), Filter = Filter.LowPass(2200f), Gain = 0.25f },
            new Tone { Wave = Waveform.Triangle, Frequency = 1000f, EndFrequency = 2800f, SweepTime = 0.07f, Duration = 0.05f, Envelope = new(0.002f, 0.06f, 0f, 0.04f), Gain = 0.15f })),

        // Side cannons: a short, heavy cousin of the cannon.
        new("canhaoLateral", new SoundRecipe(
            new Tone { Wave = Waveform.Noise, Frequency = 10000f, Duration = 0.008f, Envelope = new(0.0005f, 0.015f, 0f, 0.015f), Filter = Filter.HighPass(1500f), Gain = 0.21f },
            new Tone { Wave = Waveform.Sine, Frequency = 170f, EndFrequency = 50f, SweepTime = 0.12f, Duration = 0.08f, Envelope = new(0.001f, 0.18f, 0.1f, 0.12f), Gain = 0.47f },
            new Tone { Wave = Waveform.Noise, Frequency = 5000f, Duration = 0.1f, Envelope = new(0.001f, 0.2f, 0f, 0.15f), Filter = Filter.LowPass(2000f, 200f), Gain = 0.32f })),
    ];
}
