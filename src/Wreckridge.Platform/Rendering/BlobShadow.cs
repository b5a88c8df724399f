using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>A soft dark disc on the ground under the object; it widens and fades as the object rises.</summary>
public sealed class BlobShadow : Behaviour, IRenderSlot
{
    /// <summary>Radius on the ground, in world units, when the object stands on it.</summary>
    public float Radius { get; set; } = 0.6f;

    /// <summary>Darkness at the centre, 0 to 1.</summary>
    public float Strength { get; set; } = 0.45f;

    /// <summary>Height of the ground the shadow lies on.</summary>
    public float GroundHeight { get; set; }

    int IRenderSlot.RenderIndex { get; set; } = -1;

    protected override void OnEnable() => World.System<RenderScene>().Add(this);

    protected override void OnDisable() => World.FindSystem<RenderScene>()?.Remove(this);
}
