using System.Numerics;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Core;

/// <summary>
/// Keeps non-finite values out of setters where one would poison every later frame:
/// the bad value is logged and the old one kept, so a slip shows up without ending the match.
/// </summary>
static class Guard
{
    public static Vector3 Finite(Vector3 value, Vector3 old, string what)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z))
        {
            return value;
        }
        Log.Error($"{what} must be finite, got {value}; kept {old}", "engine");
        return old;
    }

    public static float Finite(float value, float old, string what)
    {
        if (float.IsFinite(value))
        {
            return value;
        }
        Log.Error($"{what} must be finite, got {value}; kept {old}", "engine");
        return old;
    }
}
