using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus;

/// <summary>Turns its object about the chosen local axes, in the order x, y, z, at a steady speed.</summary>
public sealed class ObjectRotator : Behaviour
{
    public bool rotateX;
    public bool rotateY;
    public bool rotateZ = true;
    public float rotationSpeed = 300f;

    protected override void Update() => Rotate();

    public void Rotate()
    {
        var step = rotationSpeed * World.Time.DeltaTime;
        var spin = Transform.LocalRotation;
        if (rotateX)
        {
            spin *= Rotations.Euler(step, 0, 0);
        }
        if (rotateY)
        {
            spin *= Rotations.Euler(0, step, 0);
        }
        if (rotateZ)
        {
            spin *= Rotations.Euler(0, 0, step);
        }
        Transform.LocalRotation = spin;
    }
}
