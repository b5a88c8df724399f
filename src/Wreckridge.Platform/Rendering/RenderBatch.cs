using System.Numerics;

namespace Wreckridge.Platform.Rendering;

/// <summary>Every instance of one mesh to draw this frame: world matrices and colours, refilled each frame without allocating.</summary>
public sealed class RenderBatch(Mesh mesh)
{
    Matrix4x4[] transforms = new Matrix4x4[16];
    Color[] colors = new Color[16];

    public Mesh Mesh { get; } = mesh;
    public int Count { get; private set; }

    /// <summary>World matrices (System.Numerics layout, row vectors) of the first <see cref="Count"/> instances.</summary>
    public ReadOnlySpan<Matrix4x4> Transforms => transforms.AsSpan(0, Count);

    public ReadOnlySpan<Color> Colors => colors.AsSpan(0, Count);

    internal void Clear() => Count = 0;

    internal void Add(in Matrix4x4 transform, Color color)
    {
        if (Count == transforms.Length)
        {
            Array.Resize(ref transforms, Count * 2);
            Array.Resize(ref colors, Count * 2);
        }
        transforms[Count] = transform;
        colors[Count] = color;
        Count++;
    }
}
