namespace Wreckridge.Platform.Animation;

enum AnimatorParameterKind
{
    Bool,
    Trigger,
    Float,
}

/// <summary>One named value of an animator; bools and triggers hold 0 or 1. A trigger stays set until a transition takes it.</summary>
sealed class AnimatorParameter(AnimatorParameterKind kind, float defaultValue)
{
    public AnimatorParameterKind Kind => kind;
    public float Value { get; set; }

    public void Reset() => Value = defaultValue;
}
