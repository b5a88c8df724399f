namespace Wreckridge.Platform.Storage;

public enum PrefKind
{
    Int,
    Float,
    Text,
}

/// <summary>One stored value: a 32-bit int, a 32-bit float or a text, never more than one.</summary>
public readonly record struct PrefValue
{
    PrefValue(PrefKind kind, int intValue, float floatValue, string text)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        Text = text;
    }

    public PrefKind Kind { get; }

    /// <summary>The value when <see cref="Kind"/> is Int, else 0.</summary>
    public int Int { get; }

    /// <summary>The value when <see cref="Kind"/> is Float, else 0.</summary>
    public float Float { get; }

    /// <summary>The value when <see cref="Kind"/> is Text, else "".</summary>
    public string Text { get; }

    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, "");

    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, "");

    public static PrefValue Of(string value) => new(PrefKind.Text, 0, 0f, value);

    public override string ToString() => Kind switch
    {
        PrefKind.Int => $"int {Int}",
        PrefKind.Float => $"float {Float}",
        _ => $"text \"{Text}\"",
    };
}
