using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>A soft dark disc on the ground under the object; it widens and fades as the object rises.</summary>
public sealed class BlobShadow : Behaviour, IRenderSlot
{
    float radius = 0.6f;
    float strength = 0.45f;
    float groundHeight;

    /// <summary>The render scene that lists this while it is shown; told of every change to its disc.</summary>
    RenderScene? scene;

    /// <summary>Radius on the ground, in world units, when the object stands on it.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            scene?.Changed(this);
        }
    }

    /// <summary>Darkness at the centre, 0 to 1.</summary>
    public float Strength
    {
        get => strength;
        set
        {
            strength = value;
            scene?.Changed(this);
        }
    }

    /// <summary>Height of the ground the shadow lies on.</summary>
    public float GroundHeight
    {
        get => groundHeight;
        set
        {
            groundHeight = value;
            scene?.Changed(this);
        }
    }

    int IRenderSlot.RenderIndex { get; set; } = -1;

    protected override void OnEnable()
    {
        scene = World.System<RenderScene>();
        scene.Add(this);
    }

    protected override void OnDisable()
    {
        World.FindSystem<RenderScene>()?.Remove(this);
        scene = null;
    }
}
