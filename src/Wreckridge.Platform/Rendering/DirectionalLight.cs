using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Rendering;

/// <summary>The scene's key light, shining along its object's forward, with the ambient fill that lights the rest.</summary>
public sealed class DirectionalLight : Behaviour
{
    /// <summary>Warm key light and cool fill; the render scene uses them too when a scene has no light.</summary>
    public static readonly Color DefaultColor = new(1f, 0.93f, 0.8f);
    public static readonly Color DefaultAmbient = new(0.36f, 0.4f, 0.5f);

    public Color Color { get; set; } = DefaultColor;
    public float Intensity { get; set; } = 1f;
    public Color Ambient { get; set; } = DefaultAmbient;

    protected override void OnEnable() => World.System<RenderScene>().Add(this);

    protected override void OnDisable() => World.FindSystem<RenderScene>()?.Remove(this);
}
