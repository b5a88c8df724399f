using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// The camera's noise stage: smooth shaking whose size follows <see cref="AmplitudeGain"/> and whose speed
/// follows <see cref="FrequencyGain"/>. The profile (amplitudes at gain 1, base frequency) gives its shape;
/// at amplitude gain 0 the camera is still. Put it on the camera rig's object.
/// </summary>
public sealed class CameraNoise : Component
{
    public float AmplitudeGain { get; set; }
    public float FrequencyGain { get; set; } = 1f;

    /// <summary>Largest shift at gain 1, in world units along the camera's right, up and forward.</summary>
    public Vector3 PositionAmplitude { get; set; } = new(0.25f, 0.25f, 0.1f);

    /// <summary>Largest turn at gain 1, in degrees of pitch and yaw (never roll).</summary>
    public Vector2 AngleAmplitude { get; set; } = new(1f, 1f);

    /// <summary>Cycles a second at frequency gain 1.</summary>
    public float Frequency { get; set; } = 12f;

    double phase;

    internal void Advance(float deltaTime) => phase += deltaTime * Frequency * FrequencyGain;

    internal (Vector3 Shift, Vector2 Angles) Offsets()
    {
        if (AmplitudeGain == 0f)
        {
            return default;
        }
        var shift = new Vector3(Noise(0), Noise(1), Noise(2)) * PositionAmplitude;
        var angles = new Vector2(Noise(3), Noise(4)) * AngleAmplitude;
        return (shift * AmplitudeGain, angles * AmplitudeGain);
    }

    // Gradient noise, about −1 to 1, from a fixed hash: shaking must not draw from the game's random source.
    float Noise(int channel)
    {
        var cell = Math.Floor(phase);
        var f = (float)(phase - cell);
        var index = (long)cell;
        var fade = f * f * f * ((f * ((f * 6f) - 15f)) + 10f);
        return 2f * Mathf.Lerp(Gradient(index, channel) * f, Gradient(index + 1, channel) * (f - 1f), fade);
    }

    static float Gradient(long index, int channel)
    {
        unchecked
        {
            var hash = ((ulong)index * 0x9E3779B97F4A7C15UL) ^ ((ulong)(channel + 1) * 0xBF58476D1CE4E5B9UL);
            hash ^= hash >> 31;
            hash *= 0x94D049BB133111EBUL;
            hash ^= hash >> 29;
            return ((hash >> 40) / (float)(1 << 24) * 2f) - 1f;
        }
    }
}
