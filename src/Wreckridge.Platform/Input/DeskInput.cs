namespace Wreckridge.Platform.Input;

/// <summary>A key or a mouse button: what one of an action's two desktop slots holds.</summary>
public readonly record struct DeskInput(Key Key, MouseButton? Mouse = null)
{
    const string MousePrefix = "Mouse";

    public static DeskInput Of(MouseButton button) => new(default, button);

    public bool IsMouse => Mouse is not null;

    /// <summary>"W", "Up", "MouseLeft": the form the settings file keeps.</summary>
    public override string ToString() => Mouse is { } button ? MousePrefix + button : Key.ToString();

    public static DeskInput? Parse(string text)
    {
        if (text.StartsWith(MousePrefix, StringComparison.Ordinal) && text.Length > MousePrefix.Length && char.IsLetter(text[MousePrefix.Length])
            && Enum.TryParse<MouseButton>(text[MousePrefix.Length..], out var button) && Enum.IsDefined(button))
        {
            return Of(button);
        }
        return Enum.TryParse<Key>(text, out var key) && text.Length > 0 && char.IsLetter(text[0]) && Enum.IsDefined(key) ? new DeskInput(key) : null;
    }
}
