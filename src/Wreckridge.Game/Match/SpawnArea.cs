using System.Numerics;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>An invisible box on the ground, sized by its object's scale, that gives random spawn points at height 0.</summary>
public sealed class SpawnArea : Behaviour
{
    public float xRange = 15f;
    public float zRange = 10f;
    public Vector4 GizmosColor = new(0.5f, 0.5f, 0.5f, 0.2f);

    protected override void Start()
    {
        xRange = Transform.LocalScale.X * 0.5f;
        zRange = Transform.LocalScale.Z * 0.5f;
    }

    public Vector3 SpawnPosition()
    {
        var centre = Transform.Position;
        var x = Jitter(centre.X, xRange);
        var z = Jitter(centre.Z, zRange);
        return new Vector3(x, 0f, z);
    }

    public float Jitter(float x, float range) => x + GameRandom.Range(-range, range);
}
