namespace Wreckridge.Platform.UI;

/// <summary>
/// A picture the host can draw, made in code: either a display list of shapes that the host draws
/// once into a texture, or RGBA pixels (8 bits a channel, rows from the top). A sprite of a 3D model
/// starts without pixels and the host fills them by rendering its <see cref="Model"/>.
/// <see cref="Version"/> changes whenever the pixels do, so the host knows to upload them again.
/// </summary>
public sealed class Sprite
{
    Sprite(string name, int width, int height, IReadOnlyList<SpriteShape> shapes, byte[]? pixels, ModelView? model)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"sprite {name} must have a positive size, got {width} x {height}");
        }
        Name = name;
        Width = width;
        Height = height;
        Shapes = shapes;
        Model = model;
        if (pixels is not null)
        {
            SetPixels(pixels);
        }
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The display list; empty for a pixel sprite.</summary>
    public IReadOnlyList<SpriteShape> Shapes { get; }

    public byte[]? Pixels { get; private set; }
    public ModelView? Model { get; }
    public int Version { get; private set; }

    /// <summary>A model picture that the host has not rendered yet.</summary>
    public bool AwaitsPixels => Model is not null && Pixels is null;

    public static Sprite FromShapes(string name, int width, int height, IReadOnlyList<SpriteShape> shapes) =>
        new(name, width, height, shapes, null, null);

    public static Sprite FromPixels(string name, int width, int height, byte[] rgba) =>
        new(name, width, height, [], rgba, null);

    public static Sprite OfModel(string name, int width, int height, ModelView model) =>
        new(name, width, height, [], null, model);

    /// <summary>Replaces the pixels (width × height × 4 bytes, RGBA, rows from the top).</summary>
    public void SetPixels(byte[] rgba)
    {
        if (rgba.Length != Width * Height * 4)
        {
            throw new ArgumentException($"sprite {Name} needs {Width * Height * 4} bytes, got {rgba.Length}", nameof(rgba));
        }
        Pixels = rgba;
        Version++;
    }
}
