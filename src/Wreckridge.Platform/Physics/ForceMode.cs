namespace Wreckridge.Platform.Physics;

/// <summary>How <see cref="Rigidbody.AddForce"/> changes a body's velocity at the next step.</summary>
public enum ForceMode
{
    /// <summary>A force held for one step: speed changes by force × step ÷ mass.</summary>
    Force,

    /// <summary>An impulse: speed changes by force ÷ mass.</summary>
    Impulse,

    /// <summary>Speed changes by the given vector, whatever the mass.</summary>
    VelocityChange,
}
