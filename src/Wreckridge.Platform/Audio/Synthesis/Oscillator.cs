namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>
/// The running phase of one oscillator. Square and saw edges are smoothed over one sample (polyBLEP)
/// so high notes do not fizz with aliasing; noise draws a new value each cycle.
/// </summary>
struct Oscillator
{
    double phase;
    NoiseSource noise;
    float held;

    public Oscillator(uint seed)
    {
        noise = new NoiseSource(seed);
        held = noise.Next();
    }

    /// <summary>The next sample; <paramref name="step"/> is the frequency over the sample rate.</summary>
    public float Next(Waveform wave, double step, float duty)
    {
        var t = phase;
        var value = wave switch
        {
            Waveform.Sine => MathF.Sin(2f * MathF.PI * (float)t),
            Waveform.Square => (t < duty ? 1f : -1f) + Blep(t, step) - Blep(Wrap(t + 1.0 - duty), step),
            Waveform.Saw => (float)(2.0 * t - 1.0) - Blep(t, step),
            Waveform.Triangle => 1f - 4f * MathF.Abs((float)t - 0.5f),
            _ => held,
        };
        phase += step;
        if (phase >= 1.0)
        {
            phase = Wrap(phase);
            if (wave == Waveform.Noise)
            {
                held = noise.Next();
            }
        }
        return value;
    }

    static double Wrap(double t) => t - Math.Floor(t);

    static float Blep(double t, double step)
    {
        if (t < step)
        {
            var x = t / step;
            return (float)(x + x - x * x - 1.0);
        }
        if (t > 1.0 - step)
        {
            var x = (t - 1.0) / step;
            return (float)(x * x + x + x + 1.0);
        }
        return 0f;
    }
}
