using System.Numerics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>One live particle, in its system's simulation space.</summary>
struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public Color Color;
}
