namespace Wreckridge.Platform.Tweens;

/// <summary>
/// One key of an <see cref="AnimationCurve"/>: a value at a time, with the slopes the curve has
/// arriving at it and leaving it. A key made without tangents gets them from its neighbours.
/// </summary>
public readonly struct CurveKey
{
    public CurveKey(float time, float value)
    {
        Time = time;
        Value = value;
        Automatic = true;
    }

    public CurveKey(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
    }

    public float Time { get; }
    public float Value { get; }
    public float InTangent { get; }
    public float OutTangent { get; }

    /// <summary>True when the curve works the tangents out itself.</summary>
    public bool Automatic { get; }

    internal CurveKey WithTangent(float tangent) => new(Time, Value, tangent, tangent);
}
