using Wreckridge.Platform.Audio.Synthesis;

namespace Wreckridge.Game.Audio;

/// <summary>
/// The band the loops share. Drums ring at their own pitch; pitched instruments are written at
/// A (or the note named) and transposed to each note. Every attack starts from silence, so a note
/// on the first step of a loop does not click at the seam.
/// </summary>
static class Instruments
{
    public static readonly SoundRecipe Kick = new(
        new Tone { Wave = Waveform.Sine, Frequency = 160f, EndFrequency = 45f, SweepTime = 0.1f, Duration = 0.05f, Envelope = new(0.001f, 0.25f, 0f, 0.1f), Gain = 1f },
        new Tone { Wave = Waveform.Noise, Frequency = 12000f, Duration = 0.003f, Envelope = new(0.0005f, 0.004f, 0f, 0.004f), Filter = Filter.HighPass(3000f), Gain = 0.15f });

    /// <summary>A rounder, softer kick for the menus.</summary>
    public static readonly SoundRecipe SoftKick = new(
        new Tone { Wave = Waveform.Sine, Frequency = 110f, EndFrequency = 45f, SweepTime = 0.08f, Duration = 0.05f, Envelope = new(0.002f, 0.25f, 0f, 0.12f), Gain = 0.8f });

    public static readonly SoundRecipe Snare = new(
        new Tone { Wave = Waveform.Noise, Frequency = 20000f, Duration = 0.04f, Envelope = new(0.001f, 0.15f, 0f, 0.08f), Filter = Filter.HighPass(1500f), Gain = 0.6f },
        new Tone { Wave = Waveform.Triangle, Frequency = 200f, EndFrequency = 150f, Duration = 0.03f, Envelope = new(0.001f, 0.08f, 0f, 0.04f), Gain = 0.5f });

    /// <summary>Three quick bursts and a tail, like a few hands at once.</summary>
    public static readonly SoundRecipe Claps = new(
        new Tone { Wave = Waveform.Noise, Frequency = 7000f, Duration = 0.004f, Envelope = new(0.0005f, 0.006f, 0f, 0.003f), Filter = Filter.HighPass(900f), Gain = 0.45f },
        new Tone { Wave = Waveform.Noise, Frequency = 7000f, Delay = 0.009f, Duration = 0.004f, Envelope = new(0.0005f, 0.006f, 0f, 0.003f), Filter = Filter.HighPass(900f), Gain = 0.45f },
        new Tone { Wave = Waveform.Noise, Frequency = 7000f, Delay = 0.018f, Duration = 0.01f, Envelope = new(0.0005f, 0.12f, 0f, 0.06f), Filter = Filter.HighPass(900f), Gain = 0.5f });

    public static readonly SoundRecipe HiHat = new(
        new Tone { Wave = Waveform.Noise, Frequency = 20000f, Duration = 0.01f, Envelope = new(0.0005f, 0.04f, 0f, 0.02f), Filter = Filter.HighPass(7000f), Gain = 0.3f });

    public static readonly SoundRecipe OpenHiHat = new(
        new Tone { Wave = Waveform.Noise, Frequency = 20000f, Duration = 0.05f, Envelope = new(0.001f, 0.2f, 0.1f, 0.1f), Filter = Filter.HighPass(6000f), Gain = 0.25f });

    /// <summary>A soft shaker for the menus.</summary>
    public static readonly SoundRecipe Shaker = new(
        new Tone { Wave = Waveform.Noise, Frequency = 16000f, Duration = 0.02f, Envelope = new(0.01f, 0.04f, 0f, 0.03f), Filter = Filter.HighPass(5000f), Gain = 0.2f });

    /// <summary>A rim click: a short knock with a hollow ring.</summary>
    public static readonly SoundRecipe Rimshot = new(
        new Tone { Wave = Waveform.Triangle, Frequency = 800f, Duration = 0.01f, Envelope = new(0.0005f, 0.04f, 0f, 0.02f), Gain = 0.4f },
        new Tone { Wave = Waveform.Noise, Frequency = 12000f, Duration = 0.005f, Envelope = new(0.0005f, 0.01f, 0f, 0.01f), Filter = Filter.HighPass(2500f), Gain = 0.25f });

    public static readonly SoundRecipe Cymbal = new(
        new Tone { Wave = Waveform.Noise, Frequency = 20000f, Duration = 0.05f, Envelope = new(0.001f, 1.2f, 0f, 0.6f), Filter = Filter.HighPass(5000f), Gain = 0.25f });

    /// <summary>A growling saw bass for the matches.</summary>
    public static readonly SoundRecipe SawBass = new(
        new Tone { Wave = Waveform.Saw, Frequency = 110f, Envelope = new(0.003f, 0.1f, 0.6f, 0.05f), Filter = Filter.LowPass(700f), Gain = 0.7f });

    /// <summary>A narrow pulse on a sine that keeps its fundamental round: tight and deep.</summary>
    public static readonly SoundRecipe PulseBass = new(
        new Tone { Wave = Waveform.Square, Frequency = 110f, Duty = 0.25f, Envelope = new(0.002f, 0.08f, 0.5f, 0.04f), Filter = Filter.LowPass(900f), Gain = 0.45f },
        new Tone { Wave = Waveform.Sine, Frequency = 110f, Envelope = new(0.002f, 0.1f, 0.7f, 0.05f), Gain = 0.4f });

    /// <summary>A warm, round bass for the menus.</summary>
    public static readonly SoundRecipe RoundBass = new(
        new Tone { Wave = Waveform.Sine, Frequency = 110f, Envelope = new(0.005f, 0.3f, 0.6f, 0.1f), Gain = 0.7f },
        new Tone { Wave = Waveform.Triangle, Frequency = 220f, Envelope = new(0.005f, 0.15f, 0.2f, 0.08f), Gain = 0.15f });

    public static readonly SoundRecipe Pad = new(
        new Tone { Wave = Waveform.Triangle, Frequency = 220f, Envelope = new(0.3f, 0.5f, 0.7f, 0.8f), Filter = Filter.LowPass(1800f), Gain = 0.25f });

    /// <summary>Two saws a hair apart: a wide, beating string pad.</summary>
    public static readonly SoundRecipe Strings = new(
        new Tone { Wave = Waveform.Saw, Frequency = 220f, Envelope = new(0.4f, 0.6f, 0.7f, 1f), Filter = Filter.LowPass(1200f), Gain = 0.12f },
        new Tone { Wave = Waveform.Saw, Frequency = 221.3f, Envelope = new(0.4f, 0.6f, 0.7f, 1f), Filter = Filter.LowPass(1200f), Gain = 0.12f });

    public static readonly SoundRecipe Lead = new(
        new Tone { Wave = Waveform.Square, Frequency = 440f, Duty = 0.25f, Envelope = new(0.005f, 0.1f, 0.5f, 0.12f), Filter = Filter.LowPass(3500f), Gain = 0.35f },
        new Tone { Wave = Waveform.Triangle, Frequency = 880f, Envelope = new(0.005f, 0.1f, 0.4f, 0.12f), Gain = 0.15f });

    /// <summary>Two detuned saws: a brighter, brassier lead.</summary>
    public static readonly SoundRecipe SawLead = new(
        new Tone { Wave = Waveform.Saw, Frequency = 440f, Envelope = new(0.01f, 0.15f, 0.6f, 0.15f), Filter = Filter.LowPass(2800f), Gain = 0.22f },
        new Tone { Wave = Waveform.Saw, Frequency = 443f, Envelope = new(0.01f, 0.15f, 0.6f, 0.15f), Filter = Filter.LowPass(2800f), Gain = 0.22f });

    /// <summary>A plucked square that dies away at once: arpeggios and stabs.</summary>
    public static readonly SoundRecipe Pluck = new(
        new Tone { Wave = Waveform.Square, Frequency = 440f, Envelope = new(0.002f, 0.12f, 0f, 0.05f), Filter = Filter.LowPass(2500f), Gain = 0.3f });

    /// <summary>An icy bell: a sine with a quieter partial a twelfth up.</summary>
    public static readonly SoundRecipe Bell = new(
        new Tone { Wave = Waveform.Sine, Frequency = 440f, Envelope = new(0.002f, 0.6f, 0f, 0.3f), Gain = 0.35f },
        new Tone { Wave = Waveform.Sine, Frequency = 1320f, Envelope = new(0.002f, 0.25f, 0f, 0.15f), Gain = 0.12f });

    /// <summary>A soft electric piano: triangle and an octave sine, fading while held.</summary>
    public static readonly SoundRecipe ElectricPiano = new(
        new Tone { Wave = Waveform.Triangle, Frequency = 440f, Envelope = new(0.003f, 0.8f, 0.25f, 0.3f), Filter = Filter.LowPass(2500f), Gain = 0.22f },
        new Tone { Wave = Waveform.Sine, Frequency = 880f, Envelope = new(0.003f, 0.3f, 0.05f, 0.2f), Gain = 0.08f });

    /// <summary>A breathy flute for the menu tunes.</summary>
    public static readonly SoundRecipe Flute = new(
        new Tone { Wave = Waveform.Triangle, Frequency = 440f, Envelope = new(0.04f, 0.2f, 0.7f, 0.25f), Gain = 0.3f },
        new Tone { Wave = Waveform.Noise, Frequency = 9000f, Envelope = new(0.03f, 0.1f, 0.2f, 0.1f), Filter = Filter.HighPass(4000f), Gain = 0.02f });
}
