using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>Turns its object steadily about its own axes.</summary>
sealed class Spinner : Behaviour
{
    public Vector3 DegreesPerSecond { get; set; } = new(0f, 90f, 0f);

    protected override void Update() => Transform.Rotate(DegreesPerSecond * Time.DeltaTime);
}
