/*
 * Runs two-component UI vectors through the three-component finite check in Guard, with Z as zero,
 * and drops Z from vectors.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.UI;

static class Vectors
{
    public static Vector2 Finite(Vector2 value, Vector2 old, string what)
    {
        var kept = Guard.Finite(new Vector3(value, 0), new Vector3(old, 0), what);
        return new Vector2(kept.X, kept.Y);
    }

    public static Vector2 Xy(Vector3 value) => new(value.X, value.Y);
}
