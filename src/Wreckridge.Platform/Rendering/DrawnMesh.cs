using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>
/// What the render scene draws of one mesh renderer, kept in a flat array beside its list and rewritten
/// whenever the renderer changes: a frame reads these one after another and reaches only each transform,
/// not each renderer and its object. The batches are found on the first frame that draws it.
/// </summary>
internal struct DrawnMesh
{
    public Transform Transform;
    public Mesh? Mesh;
    public Color Color;
    public Color OutlineColor;
    public float Outline;
    public bool Ground;
    public RenderBatch? Solid;
    public RenderBatch? OutlineBatch;

    public static DrawnMesh Of(MeshRenderer renderer) => new()
    {
        Transform = renderer.Transform,
        Mesh = renderer.Mesh,
        Color = renderer.Color,
        OutlineColor = renderer.OutlineColor,
        Outline = renderer.Outline,
        Ground = renderer.Ground,
    };
}
