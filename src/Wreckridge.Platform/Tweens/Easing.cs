/*
 * Turns a tween's progress into the fraction by which TweenData.ValueAt blends its start and end
 * values. Evaluate clamps the progress and picks the formula; many eases are derived from a
 * sibling through Out or InOut, which call Evaluate again with remapped progress. Punch and Shake
 * read the two shared curves, and nothing else is kept between calls.
 */
namespace Wreckridge.Platform.Tweens;

/// <summary>
/// The standard easing functions: progress 0..1 in, eased fraction of the way out
/// (0 at the start, 1 at the end; Back and Elastic overshoot, Punch and Shake end at 0).
/// </summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42, before it rises.
    /// </summary>
    const float BackOvershoot = 1.70158f;
    /// <summary>
    /// InOutBack halves its output, so the larger factor keeps its dip at about -0.1 too.
    /// </summary>
    const float BackOvershootInOut = BackOvershoot * 1.525f;
    /// <summary>
    /// One swing takes 3 units of 10t, which is 0.3 of the progress.
    /// </summary>
    const float ElasticPeriod = 2f * MathF.PI / 3f;
    const float ElasticPeriodInOut = 2f * MathF.PI / 4.5f;

    /// <summary>Swells to +1 at a quarter, dips to −1 at three quarters and comes back to 0.</summary>
    public static AnimationCurve ShakeCurve { get; } = new(
        new CurveKey(0f, 0f),
        new CurveKey(0.25f, 1f),
        new CurveKey(0.75f, -1f),
        new CurveKey(1f, 0f));

    /// <summary>Jumps out by the full amount early, then settles back in swings that halve each time.</summary>
    public static AnimationCurve PunchCurve { get; } = new(
        new CurveKey(0f, 0f),
        new CurveKey(0.125f, 1f),
        new CurveKey(0.375f, -0.5f),
        new CurveKey(0.625f, 0.25f),
        new CurveKey(0.875f, -0.125f),
        new CurveKey(1f, 0f));

    /// <summary>The eased fraction at <paramref name="t"/>, clamped to 0..1. Custom without a curve is linear.</summary>
    public static float Evaluate(EaseType ease, float t)
    {
        // Past 1 the formulas break down: InCirc would take the root of a negative number.
        t = Math.Clamp(t, 0f, 1f);
        // Linear, Custom and undefined values fall through to the last arm. A derived ease must
        // lead to a direct formula, or the calls would never end.
        return ease switch
        {
            EaseType.InQuad => t * t,
            EaseType.OutQuad => Out(EaseType.InQuad, t),
            EaseType.InOutQuad => InOut(EaseType.InQuad, t),
            EaseType.InCubic => t * t * t,
            EaseType.OutCubic => Out(EaseType.InCubic, t),
            EaseType.InOutCubic => InOut(EaseType.InCubic, t),
            EaseType.InQuart => t * t * t * t,
            EaseType.OutQuart => Out(EaseType.InQuart, t),
            EaseType.InOutQuart => InOut(EaseType.InQuart, t),
            EaseType.InQuint => t * t * t * t * t,
            EaseType.OutQuint => Out(EaseType.InQuint, t),
            EaseType.InOutQuint => InOut(EaseType.InQuint, t),
            EaseType.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
            EaseType.OutSine => MathF.Sin(t * MathF.PI / 2f),
            EaseType.InOutSine => (1f - MathF.Cos(t * MathF.PI)) / 2f,
            EaseType.InExpo => t == 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f),
            EaseType.OutExpo => Out(EaseType.InExpo, t),
            EaseType.InOutExpo => InOut(EaseType.InExpo, t),
            EaseType.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
            EaseType.OutCirc => Out(EaseType.InCirc, t),
            EaseType.InOutCirc => InOut(EaseType.InCirc, t),
            EaseType.InBack => (t * t) * (((BackOvershoot + 1f) * t) - BackOvershoot),
            EaseType.OutBack => Out(EaseType.InBack, t),
            EaseType.InOutBack => InOutBack(t),
            EaseType.InElastic => InElastic(t),
            EaseType.OutElastic => Out(EaseType.InElastic, t),
            EaseType.InOutElastic => InOutElastic(t),
            EaseType.InBounce => Out(EaseType.OutBounce, t),
            EaseType.OutBounce => OutBounce(t),
            EaseType.InOutBounce => InOut(EaseType.InBounce, t),
            EaseType.Punch => PunchCurve.Evaluate(t),
            EaseType.Shake => ShakeCurve.Evaluate(t),
            _ => t,
        };
    }

    // The mirror of an ease: Out from In, and In from Out.
    static float Out(EaseType mirrored, float t) => 1f - Evaluate(mirrored, 1f - t);

    /// <summary>
    /// InQuad at 0.25 gives 0.25 / 2 = 0.125, and at 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    static float InOut(EaseType easeIn, float t) => t < 0.5f
        ? Evaluate(easeIn, 2f * t) / 2f
        : 1f - (Evaluate(easeIn, 2f - (2f * t)) / 2f);

    static float InOutBack(float t)
    {
        var s = BackOvershootInOut;
        if (t < 0.5f)
        {
            var u = 2f * t;
            return u * u * (((s + 1f) * u) - s) / 2f;
        }
        // v runs from -1 to 0; at -1 the result is (-1 + 2) / 2 = 0.5, where the first half ends.
        var v = (2f * t) - 2f;
        return ((v * v * (((s + 1f) * v) + s)) + 2f) / 2f;
    }

    /// <summary>
    /// The ends are returned as they are because the formula gives about -0.0005 at 0, not 0.
    /// </summary>
    static float InElastic(float t) => t is 0f or 1f
        ? t
        : -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((10f * t) - 10.75f) * ElasticPeriod);

    static float InOutElastic(float t)
    {
        if (t is 0f or 1f)
        {
            return t;
        }
        // At t = 0.5 the sine is -1, so both branches give 0.5 and meet without a jump.
        var swing = MathF.Sin(((20f * t) - 11.125f) * ElasticPeriodInOut);
        return t < 0.5f
            ? -(MathF.Pow(2f, (20f * t) - 10f) * swing) / 2f
            : (MathF.Pow(2f, (-20f * t) + 10f) * swing / 2f) + 1f;
    }

    /// <summary>
    /// Four parabolas, each reaching 1 where it meets the next. As n is d squared, each is (d * t -
    /// centre) squared plus its lowest value: t = 0.5 gives 1.375 - 1.5 = -0.125, so 0.015625 +
    /// 0.75 = 0.765625. Changing n or d alone opens gaps between them.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
        {
            return n * t * t;
        }
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return (n * t * t) + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return (n * t * t) + 0.9375f;
        }
        t -= 2.625f / d;
        return (n * t * t) + 0.984375f;
    }
}
