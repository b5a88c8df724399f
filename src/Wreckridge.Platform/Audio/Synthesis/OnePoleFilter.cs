namespace Wreckridge.Platform.Audio.Synthesis;

/// <summary>The running state of a one-pole filter: low-pass follows the input slowly, high-pass is what it leaves.</summary>
struct OnePoleFilter
{
    float coefficient;
    float state;

    public void SetCutoff(float hertz, int sampleRate)
    {
        var limited = Math.Min(hertz, sampleRate * 0.49f);
        coefficient = 1f - MathF.Exp(-2f * MathF.PI * limited / sampleRate);
    }

    public float LowPass(float input)
    {
        state += coefficient * (input - state);
        return state;
    }

    public float HighPass(float input) => input - LowPass(input);
}
