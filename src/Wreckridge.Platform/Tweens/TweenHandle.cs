using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Tweens;

/// <summary>
/// Refers to one tween for setting it up right after it is made: setters chain, and once the tween has
/// ended (or was cancelled) they do nothing, even if its pool slot now holds another tween.
/// </summary>
public readonly struct TweenHandle
{
    readonly TweenSystem? system;
    readonly int slot;
    readonly int version;

    internal TweenHandle(TweenSystem system, int slot, int version)
    {
        this.system = system;
        this.slot = slot;
        this.version = version;
    }

    /// <summary>True while the tween waits for its delay or runs.</summary>
    public bool IsActive => system is not null && system.Holds(slot, version);

    public TweenHandle SetEase(EaseType ease)
    {
        if (IsActive)
        {
            system!.Slot(slot).Ease = ease;
        }
        return this;
    }

    /// <summary>Eases by the curve, evaluated at the tween's progress from 0 to 1.</summary>
    public TweenHandle SetEase(AnimationCurve curve)
    {
        if (IsActive)
        {
            ref var tween = ref system!.Slot(slot);
            tween.Ease = EaseType.Custom;
            tween.Curve = curve;
        }
        return this;
    }

    /// <summary>Seconds from the moment the tween was made until it starts.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (IsActive)
        {
            system!.Slot(slot).Delay = seconds > 0f ? seconds : 0f;
        }
        return this;
    }

    public TweenHandle SetOnComplete(Action onComplete)
    {
        if (IsActive)
        {
            system!.Slot(slot).OnComplete = onComplete;
        }
        return this;
    }

    /// <summary>Runs on real time, through pauses: for menus shown while the game stands still.</summary>
    public TweenHandle SetIgnoreTimeScale(bool ignore = true)
    {
        if (IsActive)
        {
            ref var tween = ref system!.Slot(slot);
            if (tween.IgnoreTimeScale != ignore)
            {
                var clock = tween.Target.World.Time;
                var shift = clock.UnscaledTime - clock.FrameTime;
                tween.Created += ignore ? shift : -shift;
                tween.IgnoreTimeScale = ignore;
            }
        }
        return this;
    }
}
