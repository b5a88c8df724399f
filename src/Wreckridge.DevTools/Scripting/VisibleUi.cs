using System.Text.Json;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// What a person would see of the UI this frame: every drawn element with its kind, text and place in
/// window pixels (top-left origin), whether it answers and whether navigation is on it; with a font to
/// measure by, each text's size and the box its lines take. Scripts find their buttons and texts here;
/// --ui-dump writes the same list.
/// </summary>
sealed class VisibleUi(ITextMeasure? measure = null)
{
    public readonly record struct Element(string Name, string Kind, string Text, Rect WindowRect, bool Interactable, GameObject Object)
    {
        public bool Focused { get; init; }

        /// <summary>The part left inside the masks above it.</summary>
        public Rect Shown { get; init; }

        /// <summary>The masks above it, in window pixels.</summary>
        public Rect Clip { get; init; }

        /// <summary>Its drawn alpha: what lies under a nearly opaque element is hidden.</summary>
        public float Alpha { get; init; }

        public TextBox? Layout { get; init; }
    }

    readonly List<UiGraphicEntry> graphics = [];

    public List<Element> Read(World world)
    {
        var elements = new List<Element>();
        if (world.FindSystem<UiSystem>() is not { } ui)
        {
            return elements;
        }
        ui.CollectGraphics(graphics);
        var height = ui.ScreenSize.Y;
        var screen = new Rect(0, 0, ui.ScreenSize.X, height);
        var seen = new HashSet<GameObject>();
        foreach (var entry in graphics)
        {
            var shown = entry.ScreenRect.Intersect(entry.Clip).Intersect(screen);
            if (entry.Color.A <= 0.01f || shown.Width < 1 || shown.Height < 1)
            {
                continue;
            }
            var gameObject = entry.Graphic.GameObject;
            var window = ToWindow(entry.ScreenRect, height);
            var clip = ToWindow(entry.Clip, height);
            // A slider's graphics belong to it: the control is listed once, at its own rect.
            var owner = Control(gameObject);
            if (owner is not null && owner.GameObject != gameObject)
            {
                if (seen.Add(owner.GameObject))
                {
                    var rect = owner.RectTransform.ScreenRect;
                    elements.Add(new Element(owner.GameObject.Name, Kind(owner), "", ToWindow(rect, height), Answers(ui, owner), owner.GameObject)
                    {
                        Focused = ui.Selected == owner,
                        Shown = ToWindow(rect.Intersect(entry.Clip), height),
                        Clip = ToWindow(entry.Clip, height),
                        Alpha = entry.Color.A,
                    });
                }
                continue;
            }
            if (!seen.Add(gameObject))
            {
                continue;
            }
            var element = gameObject.GetComponent<Selectable>() is { } control
                ? new Element(gameObject.Name, Kind(control), Label(gameObject), window, Answers(ui, control), gameObject) { Focused = ui.Selected == control }
                : entry.Graphic is Text text
                    ? new Element(gameObject.Name, "text", text.Value, window, false, gameObject) { Layout = Lay(text, entry, window) }
                    : new Element(gameObject.Name, "image", "", window, false, gameObject);
            elements.Add(element with { Shown = ToWindow(entry.ScreenRect.Intersect(entry.Clip), height), Clip = clip, Alpha = entry.Color.A });
        }
        return elements;
    }

    TextBox? Lay(Text text, in UiGraphicEntry entry, Rect window) =>
        measure?.Measure(text.Value, text.FontSize * entry.PixelsPerUnit.Y, text.Alignment, text.Wrap, window);

    static Rect ToWindow(Rect screen, float height) => new(screen.X, height - screen.Max.Y, screen.Width, screen.Height);

    /// <summary>
    /// Writes the list as a JSON array of name, kind, text, rect [x, y, w, h] and interactable; a text
    /// measured adds fontPx and textRect, "clipped" when its lines run out of its rect, and the focused control says so.
    /// </summary>
    public static void Write(IEnumerable<Element> elements, string path)
    {
        using var stream = File.Create(path);
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartArray();
        foreach (var element in elements)
        {
            json.WriteStartObject();
            json.WriteString("name", element.Name);
            json.WriteString("kind", element.Kind);
            json.WriteString("text", element.Text);
            WriteRect(json, "rect", element.WindowRect);
            json.WriteBoolean("interactable", element.Interactable);
            if (element.Focused)
            {
                json.WriteBoolean("focused", true);
            }
            if (element.Layout is { } layout)
            {
                json.WriteNumber("fontPx", MathF.Round(layout.FontPx, 1));
                WriteRect(json, "textRect", layout.Rect);
                if (layout.Clipped)
                {
                    json.WriteBoolean("clipped", true);
                }
            }
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }

    static void WriteRect(Utf8JsonWriter json, string name, Rect rect)
    {
        json.WriteStartArray(name);
        foreach (var value in (ReadOnlySpan<float>)[rect.X, rect.Y, rect.Width, rect.Height])
        {
            json.WriteNumberValue(MathF.Round(value, 1));
        }
        json.WriteEndArray();
    }

    /// <summary>The control that a graphic is part of: its own, or a slider or other control above it that draws through it.</summary>
    static Selectable? Control(GameObject gameObject)
    {
        for (var t = gameObject.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Selectable>() is { } control)
            {
                return control is Button && t.GameObject != gameObject ? null : control;
            }
        }
        return null;
    }

    static string Kind(Selectable control) => control is Button ? "button" : control.GetType().Name.ToLowerInvariant();

    static string Label(GameObject button) => button.GetComponentInChildren<Text>()?.Value ?? "";

    /// <summary>Interactable, and the pointer at its middle would reach it (no dialog lies over it).</summary>
    static bool Answers(UiSystem ui, Selectable control)
    {
        if (!control.IsInteractable())
        {
            return false;
        }
        var hit = ui.Raycast(control.RectTransform.ScreenRect.Center);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            if (t.GameObject == control.GameObject)
            {
                return true;
            }
        }
        return false;
    }
}
