using System.Text.Json;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// What a person would see of the UI this frame: every drawn element with its kind, text and place in
/// window pixels (top-left origin), and whether it answers. Scripts find their buttons and texts here;
/// --ui-dump writes the same list.
/// </summary>
sealed class VisibleUi
{
    public readonly record struct Element(string Name, string Kind, string Text, Rect WindowRect, bool Interactable, GameObject Object);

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
            var window = new Rect(entry.ScreenRect.X, height - entry.ScreenRect.Max.Y, entry.ScreenRect.Width, entry.ScreenRect.Height);
            // A slider's graphics belong to it: the control is listed once, at its own rect.
            var owner = Control(gameObject);
            if (owner is not null && owner.GameObject != gameObject)
            {
                if (seen.Add(owner.GameObject))
                {
                    var rect = owner.RectTransform.ScreenRect;
                    elements.Add(new Element(owner.GameObject.Name, Kind(owner), "", new Rect(rect.X, height - rect.Max.Y, rect.Width, rect.Height),
                        Answers(ui, owner), owner.GameObject));
                }
                continue;
            }
            if (!seen.Add(gameObject))
            {
                continue;
            }
            elements.Add(gameObject.GetComponent<Selectable>() is { } control
                ? new Element(gameObject.Name, Kind(control), Label(gameObject), window, Answers(ui, control), gameObject)
                : entry.Graphic is Text text
                    ? new Element(gameObject.Name, "text", text.Value, window, false, gameObject)
                    : new Element(gameObject.Name, "image", "", window, false, gameObject));
        }
        return elements;
    }

    /// <summary>Writes the list as a JSON array of name, kind, text, rect [x, y, w, h] and interactable.</summary>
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
            json.WriteStartArray("rect");
            foreach (var value in (ReadOnlySpan<float>)[element.WindowRect.X, element.WindowRect.Y, element.WindowRect.Width, element.WindowRect.Height])
            {
                json.WriteNumberValue(MathF.Round(value, 1));
            }
            json.WriteEndArray();
            json.WriteBoolean("interactable", element.Interactable);
            json.WriteEndObject();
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
