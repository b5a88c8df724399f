using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Match;

/// <summary>
/// A knock (a shot, a blast, a boss landing) shakes the vehicle's body, never the camera: the world
/// stays still under the crosshair, so the aim holds through a fight. A new request replaces the
/// running one, also with a shorter time or a weaker amplitude. The player's screen-shake setting
/// scales it; at 0 the body stays still. The guns' mount is not under the body, so shots leave from
/// where they always did.
/// </summary>
public sealed class KnockShake : Behaviour
{
    /// <summary>Body travel and tilt at amplitude 1: a rocket's 3.5 rocks the car visibly, a bullet's 0.6 barely.</summary>
    const float UnitsPerAmplitude = 0.06f;
    const float DegreesPerAmplitude = 1.5f;

    /// <summary>Wobbles a second at frequency 1.</summary>
    const float Rate = 12f;

    public float ShakeAmplitude = 1.2f;
    public float ShakeFrequency = 2.0f;
    public float ShakeElapsedTime;

    Transform? body;
    Vector3 rest;
    double phase;

    /// <summary>The body to shake, set when the vehicle is built; its place now is where it settles back.</summary>
    public Transform? Body
    {
        get => body;
        set
        {
            body = value;
            rest = value?.LocalPosition ?? Vector3.Zero;
        }
    }

    public void Shake(float duration, float amplitude, float frequency)
    {
        ShakeElapsedTime = duration;
        ShakeAmplitude = amplitude;
        ShakeFrequency = frequency;
    }

    protected override void Update()
    {
        if (body is null)
        {
            return;
        }
        if (ShakeElapsedTime <= 0)
        {
            ShakeElapsedTime = 0f;
            body.LocalPosition = rest;
            body.LocalRotation = Quaternion.Identity;
            return;
        }
        ShakeElapsedTime -= Time.DeltaTime;
        phase += Time.DeltaTime * Rate * ShakeFrequency;
        var gain = PlayerSettings.ReduceMotion ? 0f : ShakeAmplitude * (PlayerSettings.ScreenShake / 100f);
        // Sines of unrelated rates: a wobble with no pattern, drawn without the game's random source.
        var t = (float)phase;
        var shift = new Vector3(MathF.Sin(t * 1.7f), MathF.Sin((t * 2.3f) + 1f) * 0.5f, MathF.Sin((t * 1.3f) + 2f));
        body.LocalPosition = rest + (shift * (gain * UnitsPerAmplitude));
        body.LocalRotation = Rotations.Euler(MathF.Sin((t * 2.9f) + 3f) * gain * DegreesPerAmplitude, 0f, MathF.Sin((t * 2.1f) + 4f) * gain * DegreesPerAmplitude);
    }
}
