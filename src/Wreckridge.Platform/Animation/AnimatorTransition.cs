namespace Wreckridge.Platform.Animation;

/// <summary>
/// A way from one state (or from any state) to another, taken on the first animator update when every
/// condition holds and, with an exit time, once the state has played that far. Taking it uses up the
/// triggers it tests. Built by chaining: <c>AddTransition(idle, walk).When("Walk Forward").Fade(0.1f)</c>.
/// </summary>
public sealed class AnimatorTransition
{
    readonly Animator animator;
    readonly List<AnimatorCondition> conditions = [];

    internal AnimatorTransition(Animator animator, AnimatorState? from, AnimatorState to)
    {
        this.animator = animator;
        From = from;
        To = to;
    }

    /// <summary>The state left; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>Normalised time of the state it leaves before it may be taken; null takes it at once.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>Seconds over which the old state's motion blends into the new one.</summary>
    public float FadeSeconds { get; private set; }

    internal IReadOnlyList<AnimatorCondition> Conditions => conditions;

    internal bool UsesTrigger { get; private set; }

    /// <summary>Needs the bool to be true or the trigger to be set.</summary>
    public AnimatorTransition When(string parameter)
    {
        var found = animator.Parameter(parameter, AnimatorParameterKind.Bool, AnimatorParameterKind.Trigger);
        UsesTrigger |= found.Kind == AnimatorParameterKind.Trigger;
        conditions.Add(new AnimatorCondition(found, AnimatorConditionMode.If, 0f));
        return this;
    }

    /// <summary>Needs the bool to be false.</summary>
    public AnimatorTransition WhenNot(string parameter)
    {
        conditions.Add(new AnimatorCondition(animator.Parameter(parameter, AnimatorParameterKind.Bool), AnimatorConditionMode.IfNot, 0f));
        return this;
    }

    /// <summary>Needs the float to be above <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenAbove(string parameter, float threshold)
    {
        conditions.Add(new AnimatorCondition(animator.Parameter(parameter, AnimatorParameterKind.Float), AnimatorConditionMode.Above, threshold));
        return this;
    }

    /// <summary>Needs the float to be below <paramref name="threshold"/>.</summary>
    public AnimatorTransition WhenBelow(string parameter, float threshold)
    {
        conditions.Add(new AnimatorCondition(animator.Parameter(parameter, AnimatorParameterKind.Float), AnimatorConditionMode.Below, threshold));
        return this;
    }

    /// <summary>Waits until the state it leaves has played to <paramref name="normalizedTime"/> (1: one whole cycle).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        ExitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition Fade(float seconds)
    {
        FadeSeconds = MathF.Max(0f, seconds);
        return this;
    }

    internal bool CanGo(float normalizedTime)
    {
        if (ExitTime is { } exit && normalizedTime < exit)
        {
            return false;
        }
        for (var i = 0; i < conditions.Count; i++)
        {
            if (!conditions[i].Holds)
            {
                return false;
            }
        }
        return true;
    }

    internal void UseTriggers()
    {
        for (var i = 0; i < conditions.Count; i++)
        {
            if (conditions[i].Parameter.Kind == AnimatorParameterKind.Trigger)
            {
                conditions[i].Parameter.Value = 0f;
            }
        }
    }
}
