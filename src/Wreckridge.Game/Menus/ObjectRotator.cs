using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus;

/// <summary>Turns its object about the chosen local axes, in the order x, y, z, at a steady speed.</summary>
public sealed class ObjectRotator : Behaviour
{
    public bool rotateX;
    public bool rotateY;
    public bool rotateZ = true;
    public float veloRotacao = 300f;

    protected override void Update() => Rotacionar();

    public void Rotacionar()
    {
        var passo = veloRotacao * World.Time.DeltaTime;
        var giro = Transform.LocalRotation;
        if (rotateX)
        {
            giro *= Rotations.Euler(passo, 0, 0);
        }
        if (rotateY)
        {
            giro *= Rotations.Euler(0, passo, 0);
        }
        if (rotateZ)
        {
            giro *= Rotations.Euler(0, 0, passo);
        }
        Transform.LocalRotation = giro;
    }
}
