using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.Effects;

/// <summary>
/// Colours along 0..1 (a particle's life, a trail's length), straight lines between keys and flat beyond
/// the first and last. A gradient never changes once made, so effects share them.
/// </summary>
public sealed class ColorGradient
{
    readonly float[] times;
    readonly Color[] colors;

    public ColorGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("a gradient needs at least one key", nameof(keys));
        }
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        times = [.. sorted.Select(k => k.Time)];
        colors = [.. sorted.Select(k => k.Color)];
    }

    /// <summary>From one colour to another.</summary>
    public static ColorGradient Between(Color start, Color end) => new((0f, start), (1f, end));

    public Color Evaluate(float t)
    {
        if (!(t > times[0]))
        {
            return colors[0];
        }
        var last = times.Length - 1;
        if (t >= times[last])
        {
            return colors[last];
        }
        var next = 1;
        while (times[next] <= t)
        {
            next++;
        }
        var span = times[next] - times[next - 1];
        return Color.Lerp(colors[next - 1], colors[next], span > 0f ? (t - times[next - 1]) / span : 1f);
    }
}
