using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Animation;

/// <summary>
/// What a state does to its object over one cycle (0 to 1), made of simple moves that add up. Oscillating
/// moves come back where they started at the end of a cycle, so looping states run seamlessly; the reached
/// moves (<see cref="Offset"/>, <see cref="Turn"/>) ease in and hold, for one-shots such as a lid opening.
/// </summary>
public sealed record ProceduralMotion
{
    /// <summary>Rises this high and comes back once a cycle: a hop, a pickup's float.</summary>
    public float Bob { get; init; }

    /// <summary>Whole turns about the up axis each cycle.</summary>
    public float Spin { get; init; }

    /// <summary>Rocks this many degrees to each side once a cycle: a waddle.</summary>
    public float Sway { get; init; }

    /// <summary>Flattens by this share at mid-cycle, widening as it does.</summary>
    public float Squash { get; init; }

    /// <summary>Swells by this share at mid-cycle and back: a pulsing glow.</summary>
    public float Pulse { get; init; }

    /// <summary>Thrusts this far forward and back once a cycle: a bite, a recoil when negative.</summary>
    public float Lunge { get; init; }

    /// <summary>Moved to by the end of the cycle and held.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Turned to by the end of the cycle and held, in degrees (X pitch, Y yaw, Z roll).</summary>
    public Vector3 Turn { get; init; }

    internal Pose Evaluate(float phase)
    {
        var wave = MathF.Sin(MathF.Tau * phase);
        var rise = 0.5f - (0.5f * MathF.Cos(MathF.Tau * phase));
        var hump = MathF.Sin(MathF.PI * phase);
        var reach = phase * phase * (3f - (2f * phase));
        var offset = new Vector3(0f, Bob * rise, Lunge * hump) + (Offset * reach);
        var rotation = Rotations.Euler(Turn.X * reach, (Turn.Y * reach) + (Spin * 360f * phase), (Turn.Z * reach) + (Sway * wave));
        var wide = 1f + (Squash * rise * 0.5f) + (Pulse * rise);
        var tall = 1f - (Squash * rise) + (Pulse * rise);
        return new Pose(offset, rotation, new Vector3(wide, tall, wide));
    }
}
