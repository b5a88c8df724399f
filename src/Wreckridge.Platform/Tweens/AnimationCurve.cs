namespace Wreckridge.Platform.Tweens;

/// <summary>
/// A curve through keys, cubic Hermite between neighbours, flat before the first key and after the last.
/// Automatic tangents are flat at a peak or a dip, so the curve passes a key's value without overshooting it,
/// and elsewhere follow the line between the two neighbours (an end key: towards its only neighbour).
/// Curves never change once made, so one can be shared by any number of tweens.
/// </summary>
public sealed class AnimationCurve
{
    readonly CurveKey[] keys;

    public AnimationCurve(params CurveKey[] keys)
    {
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        this.keys = new CurveKey[sorted.Length];
        for (var i = 0; i < sorted.Length; i++)
        {
            this.keys[i] = sorted[i].Automatic ? sorted[i].WithTangent(AutomaticTangent(sorted, i)) : sorted[i];
        }
    }

    /// <summary>The keys in time order, with the tangents the curve uses.</summary>
    public IReadOnlyList<CurveKey> Keys => keys;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
        {
            return 0f;
        }
        if (!(time > keys[0].Time))
        {
            return keys[0].Value;
        }
        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }
        var next = 1;
        while (keys[next].Time <= time)
        {
            next++;
        }
        return Hermite(keys[next - 1], keys[next], time);
    }

    static float Hermite(in CurveKey a, in CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }
        var s = (time - a.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        return (((2f * s3) - (3f * s2) + 1f) * a.Value)
            + ((s3 - (2f * s2) + s) * span * a.OutTangent)
            + (((-2f * s3) + (3f * s2)) * b.Value)
            + ((s3 - s2) * span * b.InTangent);
    }

    static float AutomaticTangent(CurveKey[] sorted, int i)
    {
        if (sorted.Length < 2)
        {
            return 0f;
        }
        if (i == 0)
        {
            return Slope(sorted[0], sorted[1]);
        }
        if (i == sorted.Length - 1)
        {
            return Slope(sorted[i - 1], sorted[i]);
        }
        var before = sorted[i].Value - sorted[i - 1].Value;
        var after = sorted[i + 1].Value - sorted[i].Value;
        return before * after <= 0f ? 0f : Slope(sorted[i - 1], sorted[i + 1]);
    }

    static float Slope(in CurveKey a, in CurveKey b)
    {
        var span = b.Time - a.Time;
        return span > 0f ? (b.Value - a.Value) / span : 0f;
    }
}
