namespace Wreckridge.Platform.Effects;

/// <summary>Where new particles start and which way they fly.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the shape's radius, spreading up to the shape's angle around the emitter's forward (+Z).</summary>
    Cone,

    /// <summary>From inside a ball of the shape's radius, outwards in every direction.</summary>
    Sphere,
}
