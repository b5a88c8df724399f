/*
 * Describes one state and turns a normalized time into a pose. The clock lives in Animator, so one
 * state can be sampled while fading out as well as while current.
 */
namespace Wreckridge.Platform.Animation;

/// <summary>A named state of an animator: a motion lasting <see cref="Length"/> seconds, looping or played once and held at its end.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = [];

    internal AnimatorState(string name, float length, bool loop, ProceduralMotion? motion)
    {
        // Animator divides elapsed time by the length, so zero, negative, infinite and NaN lengths
        // are refused here.
        if (!(length > 0f) || !float.IsFinite(length))
        {
            throw new ArgumentException($"animator state {name}: length must be a positive number of seconds, got {length}", nameof(length));
        }
        Name = name;
        Length = length;
        Loop = loop;
        Motion = motion;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public ProceduralMotion? Motion { get; }

    internal List<AnimatorTransition> Transitions => transitions;

    internal Pose PoseAt(float normalizedTime)
    {
        if (Motion is null)
        {
            return Pose.Rest;
        }
        // At 2.25 a loop gives 0.25, while a state played once stays at 1. A loop at exactly 1
        // wraps to 0.
        var phase = Loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0f, 1f);
        return Motion.Evaluate(phase);
    }
}
