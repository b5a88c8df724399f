/*
 * Lets assertions accept vectors and rects that differ by no more than a given distance.
 */
using System.Numerics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.UI;

sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Values within tolerance count as equal, and equal values must share a hash code, so a
    /// constant is used.
    /// </summary>
    public int GetHashCode(Vector2 value) => 0;
}

sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    public int GetHashCode(Vector3 value) => 0;
}

sealed class RectComparer(float tolerance) : IEqualityComparer<Rect>
{
    /// <summary>
    /// Comparing both corners catches errors in size as well as position.
    /// </summary>
    public bool Equals(Rect a, Rect b) =>
        Vector2.Distance(a.Min, b.Min) <= tolerance && Vector2.Distance(a.Max, b.Max) <= tolerance;

    public int GetHashCode(Rect value) => 0;
}
