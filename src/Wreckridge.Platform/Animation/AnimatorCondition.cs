namespace Wreckridge.Platform.Animation;

enum AnimatorConditionMode
{
    /// <summary>A bool is true or a trigger is set.</summary>
    If,
    IfNot,
    Above,
    Below,
}

/// <summary>One test a transition needs to pass, on one parameter.</summary>
readonly record struct AnimatorCondition(AnimatorParameter Parameter, AnimatorConditionMode Mode, float Threshold)
{
    public bool Holds => Mode switch
    {
        AnimatorConditionMode.If => Parameter.Value != 0f,
        AnimatorConditionMode.IfNot => Parameter.Value == 0f,
        AnimatorConditionMode.Above => Parameter.Value > Threshold,
        _ => Parameter.Value < Threshold,
    };
}
