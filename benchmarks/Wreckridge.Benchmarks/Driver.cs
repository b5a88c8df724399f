using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Benchmarks;

/// <summary>Drives the vehicle round a circle through the arena by its transform, as the driving code does.</summary>
sealed class Driver : Behaviour
{
    float angle;

    protected override void FixedUpdate()
    {
        angle += 0.35f * Time.FixedDeltaTime;
        Transform.Position = new Vector3(MathF.Cos(angle) * 30, 1, MathF.Sin(angle) * 30);
    }
}
