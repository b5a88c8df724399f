namespace Wreckridge.Platform.Rendering;

/// <summary>A drawable that knows its place in the render scene's list, so it leaves in constant time.</summary>
interface IRenderSlot
{
    int RenderIndex { get; set; }
}
