using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>A colour drawn anew for each particle, somewhere on the line between two colours; one colour is a fixed one.</summary>
public readonly record struct ColorRange(Color From, Color To)
{
    public static implicit operator ColorRange(Color color) => new(color, color);

    internal Color At(float t) => Color.Lerp(From, To, t);
}
