using System.Numerics;

namespace Wreckridge.Platform.Animation;

/// <summary>Playing the states: time, transitions, the cross-fade and the pose written to the object.</summary>
public sealed partial class Animator
{
    AnimatorState? fadingFrom;
    float stateTime;
    float fadingFromTime;
    float fadeElapsed;
    float fadeSeconds;
    Vector3 restPosition;
    Quaternion restRotation;
    Vector3 restScale;
    bool restKnown;

    /// <summary>Its place in the animator system's list while enabled, else -1.</summary>
    internal int SystemIndex { get; set; } = -1;

    /// <summary>The state playing; null before the first update after it is enabled.</summary>
    public AnimatorState? CurrentState { get; private set; }

    public bool IsInState(string name) => CurrentState?.Name == name;

    /// <summary>How far the current state has played, in its lengths: 0.5 halfway, 2.25 a quarter into a loop's third cycle.</summary>
    public float NormalizedTime => CurrentState is null ? 0f : stateTime / CurrentState.Length;

    protected override void OnEnable()
    {
        // Pairs, not Values: the first read of a dictionary's Values makes its view, and an animator may
        // first be enabled in the middle of a match.
        foreach (var (_, parameter) in parameters)
        {
            parameter.Reset();
        }
        CurrentState = null;
        fadingFrom = null;
        restKnown = false;
        World.System<AnimatorSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        World.FindSystem<AnimatorSystem>()?.Remove(this);
        if (restKnown)
        {
            Transform.LocalPosition = restPosition;
            Transform.LocalRotation = restRotation;
            Transform.LocalScale = restScale;
        }
    }

    /// <summary>Called by the animator system once a frame with the frame's game time; a paused game holds every animator.</summary>
    internal void Advance(float deltaTime)
    {
        if (states.Count == 0 || !(deltaTime > 0f))
        {
            return;
        }
        if (!restKnown)
        {
            restPosition = Transform.LocalPosition;
            restRotation = Transform.LocalRotation;
            restScale = Transform.LocalScale;
            restKnown = true;
        }
        if (CurrentState is null)
        {
            Enter(DefaultState ?? states[0]);
        }
        else
        {
            var step = deltaTime * speed;
            stateTime += step;
            fadingFromTime += step;
            fadeElapsed += deltaTime;
            if (fadingFrom is not null && fadeElapsed >= fadeSeconds)
            {
                fadingFrom = null;
            }
        }
        TakeTransition();
        ApplyPose();
    }

    void TakeTransition()
    {
        var current = CurrentState!;
        var normalized = NormalizedTime;
        for (var i = 0; i < fromAnyState.Count; i++)
        {
            var transition = fromAnyState[i];
            if ((transition.To != current || transition.UsesTrigger) && transition.CanGo(normalized))
            {
                Go(transition);
                return;
            }
        }
        for (var i = 0; i < current.Transitions.Count; i++)
        {
            if (current.Transitions[i].CanGo(normalized))
            {
                Go(current.Transitions[i]);
                return;
            }
        }
    }

    void Go(AnimatorTransition transition)
    {
        transition.UseTriggers();
        if (transition.FadeSeconds > 0f)
        {
            fadingFrom = CurrentState;
            fadingFromTime = stateTime;
            fadeElapsed = 0f;
            fadeSeconds = transition.FadeSeconds;
        }
        else
        {
            fadingFrom = null;
        }
        Enter(transition.To);
    }

    void Enter(AnimatorState state)
    {
        CurrentState = state;
        stateTime = 0f;
    }

    void ApplyPose()
    {
        var state = CurrentState!;
        var pose = state.PoseAt(stateTime / state.Length);
        if (fadingFrom is { } old)
        {
            pose = Pose.Blend(old.PoseAt(fadingFromTime / old.Length), pose, fadeElapsed / fadeSeconds);
        }
        Transform.LocalPosition = restPosition + Vector3.Transform(pose.Offset, restRotation);
        Transform.LocalRotation = restRotation * pose.Rotation;
        Transform.LocalScale = restScale * pose.Scale;
    }
}
