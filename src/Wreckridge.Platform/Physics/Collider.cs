using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Physics;

/// <summary>A shape that takes part in contacts. Triggers report overlaps; solid ones also block.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }
    public bool Enabled { get; set; } = true;
}
