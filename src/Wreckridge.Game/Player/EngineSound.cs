using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Player;

/// <summary>
/// The vehicle's engine: one looping idle rumble whose pitch rises with the ground speed and whose level
/// swells with the throttle (how far the drive stick is pushed), both eased so a tap does not jump.
/// It holds while the game is paused and dies away once the car is dead, out of fuel or the day is won.
/// </summary>
public sealed class EngineSound : Behaviour
{
    public PlayerMovement? movement;
    public AudioSource? source;

    const float IdlePitch = 0.75f;
    const float TopPitch = 1.7f;
    const float IdleVolume = 0.12f;
    const float FullVolume = 0.4f;

    /// <summary>How fast pitch and level follow, per second.</summary>
    const float Ease = 6f;

    Vector3 lastPosition;
    float speed;
    float throttle;
    float level = 1f;
    bool held;

    protected override void OnEnable()
    {
        lastPosition = Transform.Position;
        held = false;
        if (source is not null)
        {
            source.Loop = true;
            source.Volume = IdleVolume;
            source.Pitch = IdlePitch;
            source.Play();
        }
    }

    protected override void OnDisable() => source?.Stop();

    protected override void Update()
    {
        if (source is null || movement is null)
        {
            return;
        }
        var dt = Time.DeltaTime;
        // A paused match stops game time: the engine holds its breath with it.
        if (dt <= 0f)
        {
            if (!held)
            {
                source.Pause();
                held = true;
            }
            return;
        }
        if (held)
        {
            source.Resume();
            held = false;
        }
        var position = Transform.Position;
        var moved = new Vector2(position.X - lastPosition.X, position.Z - lastPosition.Z).Length() / dt;
        lastPosition = position;
        var match = movement.match;
        var running = !(match.OutOfGas || match.PlayerDead || match.Cleared);
        var follow = 1f - MathF.Exp(-Ease * dt);
        // The pitch tops out at the vehicle's own cruising speed; a dash or a boost pins it there.
        speed += (Math.Clamp(moved / MathF.Max(1f, movement.playerSpeed), 0f, 1f) - speed) * follow;
        var pushed = running ? Math.Clamp(movement.JoystickMovement().Length(), 0f, 1f) : 0f;
        throttle += (pushed - throttle) * follow;
        level += ((running ? 1f : 0f) - level) * follow;
        source.Pitch = Pitch(speed, throttle);
        source.Volume = Volume(speed, throttle) * level;
    }

    /// <summary>Mostly the speed, with a little lift from the throttle, as an engine revs before the car picks up.</summary>
    public static float Pitch(float speed, float throttle) => IdlePitch + ((TopPitch - IdlePitch) * ((0.8f * speed) + (0.2f * throttle)));

    /// <summary>Mostly the throttle: the engine works loudest while pushed, and sinks to a murmur when let go.</summary>
    public static float Volume(float speed, float throttle) => IdleVolume + ((FullVolume - IdleVolume) * ((0.7f * throttle) + (0.3f * speed)));
}
