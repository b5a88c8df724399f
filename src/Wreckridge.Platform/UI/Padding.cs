namespace Wreckridge.Platform.UI;

/// <summary>Space kept free inside a layout's edges, in its own units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }
}
