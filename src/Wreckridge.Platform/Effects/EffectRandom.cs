using System.Numerics;

namespace Wreckridge.Platform.Effects;

/// <summary>
/// The effects' own random numbers (SplitMix64): how a flame flickers must never move the game's seeded
/// sequence, or a replayed match would change with the particle settings.
/// </summary>
struct EffectRandom(ulong seed)
{
    ulong state = seed;

    /// <summary>Uniform in [0, 1).</summary>
    public float Value()
    {
        unchecked
        {
            state += 0x9E3779B97F4A7C15UL;
            var z = state;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            z ^= z >> 31;
            return (z >> 40) / (float)(1 << 24);
        }
    }

    public float Range(float min, float max) => min + ((max - min) * Value());

    public Vector3 OnUnitSphere()
    {
        var z = Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        return new Vector3(cos * ring, sin * ring, z);
    }

    /// <summary>A point evenly spread over the unit disc on the XY plane.</summary>
    public Vector2 InsideUnitDisc()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        var radius = MathF.Sqrt(Value());
        return new Vector2(cos * radius, sin * radius);
    }
}
