namespace Wreckridge.Desktop;

/// <summary>The window's size in pixels when it opens (--size).</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);

    public override string ToString() => $"{Width}x{Height}";
}
