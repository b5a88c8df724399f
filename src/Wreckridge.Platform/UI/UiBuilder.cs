using System.Numerics;
using Wreckridge.Platform.Core;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Platform.UI;

/// <summary>
/// Makes the usual UI elements with their parts wired, centred in their parent; scenes set anchors
/// and positions afterwards. Everything is made in the current world.
/// </summary>
public static class UiBuilder
{
    public static Canvas CreateCanvas(string name, int sortOrder = 0)
    {
        var gameObject = new GameObject(name);
        gameObject.AddComponent<RectTransform>().Pivot = Vector2.Zero;
        var canvas = gameObject.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty element (a holder, a panel without a picture).</summary>
    public static RectTransform CreateElement(RectTransform parent, string name, Vector2 size)
    {
        var gameObject = new GameObject(name);
        var rect = gameObject.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        gameObject.Transform.SetParent(parent.Transform, false);
        return rect;
    }

    public static Image CreateImage(RectTransform parent, string name, Vector2 size, Color color, Sprite? sprite = null)
    {
        var image = CreateElement(parent, name, size).GameObject.AddComponent<Image>();
        image.Color = color;
        image.Sprite = sprite;
        return image;
    }

    public static Text CreateText(RectTransform parent, string name, string value, float fontSize, Vector2 size)
    {
        var text = CreateElement(parent, name, size).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    /// <summary>A button: its picture, and a label over it named "Label" that fills it.</summary>
    public static Button CreateButton(RectTransform parent, string name, string label, Vector2 size, Color color)
    {
        var image = CreateImage(parent, name, size, color);
        var button = image.GameObject.AddComponent<Button>();
        var text = CreateText(image.RectTransform, "Label", label, size.Y * 0.45f, size);
        text.RectTransform.FillParent();
        return button;
    }

    /// <summary>A horizontal slider: its track ("Background"), the fill over it ("Fill") and a round "Handle".</summary>
    public static Slider CreateSlider(RectTransform parent, string name, Vector2 size, Color track, Color fill, Color handle)
    {
        var root = CreateElement(parent, name, size);
        var background = CreateImage(root, "Background", size, track);
        background.RectTransform.FillParent();
        var fillImage = CreateImage(root, "Fill", Vector2.Zero, fill);
        fillImage.RaycastTarget = false;
        fillImage.RectTransform.FillParent();
        var knob = CreateImage(root, "Handle", new Vector2(size.Y * 1.6f), handle);
        var slider = root.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = knob;
        slider.FillRect = fillImage.RectTransform;
        slider.HandleRect = knob.RectTransform;
        return slider;
    }

    /// <summary>A vertical scroll view: a background, a clipped "Viewport" filling it and a "Content" pinned to the viewport's top.</summary>
    public static ScrollView CreateScrollView(RectTransform parent, string name, Vector2 size, Color background)
    {
        var root = CreateImage(parent, name, size, background);
        var viewport = CreateElement(root.RectTransform, "Viewport", size);
        viewport.FillParent();
        viewport.GameObject.AddComponent<RectMask>();
        var content = CreateElement(viewport, "Content", size);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, size.Y);
        var scrollView = root.GameObject.AddComponent<ScrollView>();
        scrollView.Viewport = viewport;
        scrollView.Content = content;
        return scrollView;
    }
}
