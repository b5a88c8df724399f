using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Tweens;

/// <summary>What a tween drives on its target.</summary>
enum TweenKind
{
    Scale,
    Position,
    LocalPosition,
    Value,
}

/// <summary>
/// One tween as plain data in the system's pool. It starts at <see cref="Created"/> + <see cref="Delay"/>
/// on its clock and takes its start value from the target only then, so a tween queued behind another
/// continues from wherever the first one left the object.
/// </summary>
struct TweenData
{
    public int Version;
    public bool Active;
    public bool Started;
    public TweenKind Kind;
    public GameObject Target;
    public double Created;
    public float Delay;
    public float Duration;
    public bool IgnoreTimeScale;
    public EaseType Ease;
    public AnimationCurve? Curve;
    public Vector3 From;
    public Vector3 To;
    public Action? OnComplete;
    public Action<float>? OnUpdate;

    public readonly double Start => Created + Delay;

    public readonly float Eased(float progress) =>
        Ease == EaseType.Custom && Curve is not null ? Curve.Evaluate(progress) : Easing.Evaluate(Ease, progress);

    public readonly Vector3 ValueAt(float progress)
    {
        var e = Eased(progress);
        return (From * (1f - e)) + (To * e);
    }

    public readonly Vector3 Read() => Kind switch
    {
        TweenKind.Scale => Target.Transform.LocalScale,
        TweenKind.Position => Target.Transform.Position,
        TweenKind.LocalPosition => Target.Transform.LocalPosition,
        _ => From,
    };
}
