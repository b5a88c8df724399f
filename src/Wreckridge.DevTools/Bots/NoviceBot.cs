using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// "novice": a person on their first day. It means what the "player" bot means (the same look at the
/// screen picks the heading, the target and the buttons) but its hands are slower and less sure: what it
/// sees reaches the driving stick about a quarter of a second later and a new target the aim as late, it turns the car no faster than a thumb
/// swings a stick, its aim wanders off the target by a few degrees (more while the target crosses the
/// screen, less when it holds still), and it saves the equipment until it is badly hurt.
/// </summary>
public sealed class NoviceBot : Bot
{
    /// <summary>Frames between seeing and acting: about 0.25 s at 60 frames a second.</summary>
    const int ReactionFrames = 15;

    /// <summary>How fast the driving heading swings, in radians a second.</summary>
    const float TurnSpeed = 6f;

    /// <summary>The aim's wander (radians) on a still target, what a target's sweep across the view adds, and its cap.</summary>
    const float StillError = 0.06f;
    const float ErrorPerTurn = 0.06f;
    const float MaxError = 0.2f;

    /// <summary>A jump of the meant aim wider than this (radians) is a new target; the aim then swings at most this fast.</summary>
    const float TargetJump = 0.35f;
    const float Flick = 9f;

    /// <summary>How quickly the wander drifts to a new offset, per second.</summary>
    const float Drift = 3f;

    /// <summary>Life share under which the equipment finally gets pressed.</summary>
    const float CrowdLifeShare = 0.4f;

    readonly PlayerBot intent = new();
    readonly ScriptedInput planned = new();
    readonly Vector2[] headings = new Vector2[ReactionFrames];
    readonly bool[] equipmentPresses = new bool[ReactionFrames];
    readonly Random luck;
    int frame;
    int framesUntilButton = ReactionFrames * 4;
    GameObject? car;
    Armament? weapons;
    Vitals? vitals;
    Vector2 heading = Vector2.UnitX;
    Vector2 previousAim;
    float aimAngle;
    bool aiming;
    int startleFrames;
    float error;
    float targetError;

    public NoviceBot(int seed) => luck = new Random(seed);

    public override void Act(World world, ScriptedInput input)
    {
        intent.Act(world, planned);
        planned.Update();
        var i = frame % ReactionFrames;
        var seen = frame >= ReactionFrames;
        var drive = headings[i];
        var equipmentPressed = equipmentPresses[i];
        headings[i] = Axes(planned, GamepadAxis.LeftX, GamepadAxis.LeftY);
        equipmentPresses[i] = planned.WasGamepadButtonPressed(GamepadButton.RightShoulder);
        frame++;
        if (!seen)
        {
            Drive(input, Vector2.Zero);
            Aim(input, Vector2.Zero);
            return;
        }
        var step = world.Time.DeltaTime;
        Drive(input, Turn(drive, step));
        Aim(input, Miss(Axes(planned, GamepadAxis.RightX, GamepadAxis.RightY), step));
        Buttons(world, input, equipmentPressed);
    }

    /// <summary>
    /// The side guns go on a moment after it notices they are off; the equipment only once life runs low.
    /// One press at a time, then it waits to see what the press did.
    /// </summary>
    void Buttons(World world, ScriptedInput input, bool equipmentPressed)
    {
        if (--framesUntilButton > 0)
        {
            return;
        }
        var vehicle = world.FindWithTag("Player");
        if (vehicle != car)
        {
            car = vehicle;
            weapons = vehicle?.GetComponent<Armament>();
            vitals = vehicle?.GetComponent<Vitals>();
        }
        if (weapons is { firingSecondary: false })
        {
            input.TapButton(GamepadButton.LeftShoulder);
            framesUntilButton = ReactionFrames * 3;
        }
        else if (equipmentPressed && vitals is not null && vitals.FillLife() < CrowdLifeShare)
        {
            input.TapButton(GamepadButton.RightShoulder);
            framesUntilButton = ReactionFrames;
        }
    }

    /// <summary>Swings the heading toward the one meant, at a thumb's pace; it never lets the car stop.</summary>
    Vector2 Turn(Vector2 wanted, float step)
    {
        if (wanted.LengthSquared() < 1e-4f)
        {
            return heading;
        }
        var target = MathF.Atan2(wanted.Y, wanted.X);
        var current = MathF.Atan2(heading.Y, heading.X);
        var spin = MathF.IEEERemainder(target - current, MathF.Tau);
        current += Math.Clamp(spin, -TurnSpeed * step, TurnSpeed * step);
        heading = new Vector2(MathF.Cos(current), MathF.Sin(current));
        return heading;
    }

    /// <summary>
    /// The aim follows the target it has, but a new target (a jump of the meant aim) is noticed a
    /// reaction later and then swung to at a flick's pace; on top, a wandering error that grows while
    /// the aim has to sweep to keep up.
    /// </summary>
    Vector2 Miss(Vector2 wanted, float step)
    {
        if (wanted.LengthSquared() < 1e-4f)
        {
            previousAim = Vector2.Zero;
            aiming = false;
            return Vector2.Zero;
        }
        var angle = MathF.Atan2(wanted.Y, wanted.X);
        var spin = previousAim == Vector2.Zero ? 0f : MathF.IEEERemainder(angle - MathF.Atan2(previousAim.Y, previousAim.X), MathF.Tau);
        previousAim = wanted;
        if (MathF.Abs(spin) > TargetJump || !aiming)
        {
            startleFrames = ReactionFrames;
            aiming = true;
        }
        if (startleFrames-- <= 0)
        {
            var missing = MathF.IEEERemainder(angle - aimAngle, MathF.Tau);
            aimAngle += Math.Clamp(missing, -Flick * step, Flick * step);
        }
        var sweep = step > 0 && MathF.Abs(spin) <= TargetJump ? MathF.Abs(spin) / step : 0f;
        var amplitude = MathF.Min(MaxError, StillError + (ErrorPerTurn * sweep));
        if (luck.NextSingle() < Drift * step)
        {
            targetError = ((luck.NextSingle() * 2f) - 1f) * amplitude;
        }
        targetError = Math.Clamp(targetError, -amplitude, amplitude);
        error += (targetError - error) * MathF.Min(1f, Drift * 2f * step);
        var (sine, cosine) = MathF.SinCos(aimAngle + error);
        return new Vector2(cosine, sine);
    }

    /// <summary>A stick as the ground direction it pushes toward (x east, y north).</summary>
    static Vector2 Axes(ScriptedInput input, GamepadAxis x, GamepadAxis y) =>
        new(input.GetGamepadAxis(x), -input.GetGamepadAxis(y));
}
