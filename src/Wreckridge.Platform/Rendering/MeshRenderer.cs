using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>Draws a mesh at its object's transform, lit, in one colour; shown exactly while the object is active and this is enabled.</summary>
public sealed class MeshRenderer : Behaviour, IRenderSlot
{
    public Mesh? Mesh { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The floor: drawn first, and blob shadows lie on it.</summary>
    public bool Ground { get; set; }

    /// <summary>
    /// The width, in world units, of a dark shell drawn around the mesh inside out, so that only its rim
    /// shows past the silhouette; 0 draws none.
    /// </summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    int IRenderSlot.RenderIndex { get; set; } = -1;

    /// <summary>The render scene's batches this was last put in, and what for: found again without a look-up while the mesh and the floor flag stay.</summary>
    internal (RenderScene? Scene, Mesh? Mesh, bool Ground, RenderBatch? Solid, RenderBatch? Outline) Batched;

    protected override void OnEnable() => World.System<RenderScene>().Add(this);

    protected override void OnDisable() => World.FindSystem<RenderScene>()?.Remove(this);
}
