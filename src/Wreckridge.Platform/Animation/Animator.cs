using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Animation;

/// <summary>
/// A small state machine whose states play procedural motions on its object, driven by bool, trigger and
/// float parameters. It owns its object's local pose (position, rotation, scale are its rest pose plus the
/// motion), so put it on the model under an object that other code moves. Each time it is enabled it starts
/// over: parameters at their defaults, the default state (the first added) from its beginning; disabling
/// it puts the object back at rest. Unknown parameter names are logged once and otherwise ignored.
/// </summary>
public sealed partial class Animator : Behaviour
{
    readonly Dictionary<string, AnimatorParameter> parameters = [];
    readonly List<AnimatorState> states = [];
    readonly List<AnimatorTransition> fromAnyState = [];
    readonly HashSet<string> reported = [];
    float speed = 1f;

    /// <summary>The state entered when the animator starts; the first state added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>How fast states play; 0 holds the pose.</summary>
    public float Speed
    {
        get => speed;
        set => speed = MathF.Max(0f, Guard.Finite(value, speed, nameof(Speed)));
    }

    public void AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterKind.Bool, value ? 1f : 0f);

    public void AddTrigger(string name) => AddParameter(name, AnimatorParameterKind.Trigger, 0f);

    public void AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterKind.Float, value);

    public AnimatorState AddState(string name, float length, bool loop, ProceduralMotion? motion = null)
    {
        if (states.Exists(s => s.Name == name))
        {
            throw new ArgumentException($"animator on {GameObject.Name} already has a state {name}", nameof(name));
        }
        var state = new AnimatorState(name, length, loop, motion);
        states.Add(state);
        return state;
    }

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        var transition = new AnimatorTransition(this, Owned(from), Owned(to));
        from.Transitions.Add(transition);
        return transition;
    }

    /// <summary>
    /// A transition taken from whatever state is playing. Into the state already playing it is taken only
    /// when it uses a trigger (a trigger replays a hit; a held bool would restart the state every frame).
    /// </summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        var transition = new AnimatorTransition(this, null, Owned(to));
        fromAnyState.Add(transition);
        return transition;
    }

    public void SetBool(string name, bool value)
    {
        if (Find(name, AnimatorParameterKind.Bool) is { } parameter)
        {
            parameter.Value = value ? 1f : 0f;
        }
    }

    /// <summary>A bool's value, or whether a trigger is still waiting to be used.</summary>
    public bool GetBool(string name) => Find(name, AnimatorParameterKind.Bool, AnimatorParameterKind.Trigger)?.Value is > 0f;

    /// <summary>Sets the trigger; it stays set until a transition uses it or <see cref="ResetTrigger"/> clears it.</summary>
    public void SetTrigger(string name)
    {
        if (Find(name, AnimatorParameterKind.Trigger) is { } parameter)
        {
            parameter.Value = 1f;
        }
    }

    public void ResetTrigger(string name)
    {
        if (Find(name, AnimatorParameterKind.Trigger) is { } parameter)
        {
            parameter.Value = 0f;
        }
    }

    public void SetFloat(string name, float value)
    {
        if (Find(name, AnimatorParameterKind.Float) is { } parameter && float.IsFinite(value))
        {
            parameter.Value = value;
        }
    }

    public float GetFloat(string name) => Find(name, AnimatorParameterKind.Float)?.Value ?? 0f;

    /// <summary>For building transitions: a parameter that must exist with one of these kinds.</summary>
    internal AnimatorParameter Parameter(string name, params ReadOnlySpan<AnimatorParameterKind> kinds)
    {
        if (!parameters.TryGetValue(name, out var parameter) || !kinds.Contains(parameter.Kind))
        {
            throw new ArgumentException($"animator on {GameObject.Name} has no {string.Join(" or ", kinds.ToArray())} parameter {name}", nameof(name));
        }
        return parameter;
    }

    void AddParameter(string name, AnimatorParameterKind kind, float value)
    {
        var parameter = new AnimatorParameter(kind, value);
        if (!parameters.TryAdd(name, parameter))
        {
            throw new ArgumentException($"animator on {GameObject.Name} already has a parameter {name}", nameof(name));
        }
        parameter.Reset();
    }

    AnimatorState Owned(AnimatorState state) =>
        states.Contains(state) ? state : throw new ArgumentException($"state {state.Name} belongs to another animator", nameof(state));

    AnimatorParameter? Find(string name, AnimatorParameterKind kind, AnimatorParameterKind otherKind) =>
        parameters.TryGetValue(name, out var parameter) && (parameter.Kind == kind || parameter.Kind == otherKind) ? parameter : Missing(name, kind);

    AnimatorParameter? Find(string name, AnimatorParameterKind kind) => Find(name, kind, kind);

    AnimatorParameter? Missing(string name, AnimatorParameterKind kind)
    {
        if (reported.Add(name))
        {
            Log.Warning($"Animator on {GameObject.Name} has no {kind.ToString().ToLowerInvariant()} parameter '{name}'", "animation");
        }
        return null;
    }
}
