/*
 * Recomputes the object's position each frame from the clock alone, so nothing accumulates and any
 * position set while building is overwritten.
 */
using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Circles a point on the ground while bobbing up and down.</summary>
sealed class Orbiter : Behaviour
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 5f;
    public float DegreesPerSecond { get; set; } = 40f;
    public float StartDegrees { get; set; }
    public float Height { get; set; } = 1f;
    public float Bob { get; set; } = 0.5f;

    protected override void Update()
    {
        var t = Time.TimeSeconds;
        var angle = (StartDegrees + (DegreesPerSecond * t)) * Rotations.Deg2Rad;
        // Angle zero lies on +Z and 90 degrees on +X, so positive speeds turn from +Z towards +X.
        var (sin, cos) = MathF.SinCos(angle);
        var height = Height + (Bob * MathF.Sin(t * 2.5f + StartDegrees));
        Transform.Position = Center + new Vector3(sin * Radius, height, cos * Radius);
    }
}
