namespace Wreckridge.Platform.UI;

/// <summary>
/// A text made from a value (a number, or a tuple of them), built again only when the value changes:
/// a display that shows the same figures every frame then allocates nothing until they move.
/// The format should be a static lambda, so holding it allocates nothing either.
/// </summary>
public sealed class CachedText<T>(Func<T, string> format)
    where T : IEquatable<T>
{
    T last = default!;
    string? text;

    public string For(T value)
    {
        if (text is null || !last.Equals(value))
        {
            last = value;
            text = format(value);
        }
        return text;
    }
}
