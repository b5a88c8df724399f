using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A solid block tall enough to hide something behind it from the camera, with the pieces that sit on
/// it (a band, a cap, a step), which fade together with it. <see cref="Top"/> is the height of its highest piece.
/// </summary>
public sealed class TallBlock(Transform footprint, MeshRenderer body)
{
    readonly List<MeshRenderer> parts = [body];

    public Transform Footprint { get; } = footprint;
    public IReadOnlyList<MeshRenderer> Parts => parts;
    public float Top { get; private set; } = Height(body.Transform);

    public void Add(MeshRenderer part)
    {
        parts.Add(part);
        Top = MathF.Max(Top, Height(part.Transform));
    }

    static float Height(Transform piece) => piece.Position.Y + (piece.LossyScale.Y / 2);
}
