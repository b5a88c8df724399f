using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>
/// Turns the garage's turntable: slowly on its own, and by hand with a mouse drag or the right
/// stick; after a turn by hand it waits a moment before turning on its own again.
/// </summary>
public sealed class ShowcaseSpin : Behaviour
{
    public float rotationSpeed = 24f;

    /// <summary>Degrees a second the right stick turns at full tilt.</summary>
    public float stickSpeed = 180f;

    public float waitAfterHand = 2f;

    float idleTime = float.MaxValue;

    protected override void Update()
    {
        var elapsed = World.Time.UnscaledDeltaTime;
        var stick = World.System<UiSystem>().Input.RightStick.X;
        if (stick != 0)
        {
            Spin(stick * stickSpeed * elapsed);
        }
        idleTime += elapsed;
        if (idleTime >= waitAfterHand)
        {
            RotateBy(rotationSpeed * elapsed);
        }
    }

    /// <summary>A turn by hand, in degrees about the vertical axis.</summary>
    public void Spin(float degrees)
    {
        idleTime = 0;
        RotateBy(degrees);
    }

    void RotateBy(float degrees) => Transform.LocalRotation *= Rotations.Euler(0, degrees, 0);
}
