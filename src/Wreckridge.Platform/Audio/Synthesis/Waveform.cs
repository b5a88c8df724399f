namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>The shape an oscillator repeats at its frequency.</summary>
public enum Waveform
{
    /// <summary>Pure and round: bass, beeps, the body of a kick.</summary>
    Sine,

    /// <summary>Hollow and buzzy; its duty sets the width of the high half.</summary>
    Square,

    /// <summary>Bright and brassy: leads, engines, lasers.</summary>
    Saw,

    /// <summary>Soft like a flute: pads, gentle blips.</summary>
    Triangle,

    /// <summary>Random values held for one cycle each: low frequencies rumble, high ones hiss.</summary>
    Noise,
}
