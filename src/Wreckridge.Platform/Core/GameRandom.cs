using System.Numerics;

namespace Wreckridge.Platform.Core;

/// <summary>
/// The one random source every draw of the game goes through, so a seed replays a match.
/// Integer draws are uniform in [a, b) with b excluded; float draws in [a, b] with both ends included.
/// </summary>
public static class GameRandom
{
    internal const ulong StartState = 0x9E3779B97F4A7C15UL;

    /// <summary>Restarts the sequence of draws from a seed.</summary>
    public static void Seed(int seed) => Ambient.Current.randomState = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x2545F4914F6CDD1DUL;

    /// <summary>Uniform integer in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }
        var span = (ulong)((long)max - min);
        return (int)(min + (long)(Next() % span));
    }

    /// <summary>Uniform float in [min, max], both ends reachable.</summary>
    public static float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>Uniform float in [0, 1], both ends reachable.</summary>
    public static float Value => (Next() >> 40) / (float)((1UL << 24) - 1);

    /// <summary>A point uniformly inside the unit circle.</summary>
    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, MathF.Tau);
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>A point uniformly inside the unit sphere.</summary>
    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (p.LengthSquared() <= 1f)
                {
                    return p;
                }
            }
        }
    }

    // splitmix64: tiny, fast, and good enough for gameplay draws.
    static ulong Next()
    {
        var z = Ambient.Current.randomState += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
