namespace Wreckridge.Platform.Tweens;

/// <summary>
/// How a tween moves from its start value to its end value over its duration.
/// Punch and Shake return to the start value: they swing towards the end value and come back.
/// Custom uses the curve given with <see cref="TweenHandle.SetEase(AnimationCurve)"/>.
/// </summary>
public enum EaseType
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    Punch,
    Shake,
    Custom,
}
