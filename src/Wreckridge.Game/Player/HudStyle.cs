using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>The HUD's one look: flat panels with a thick dark border, white text with a heavy outline.</summary>
public static class HudStyle
{
    public const float Border = 6;
    public static readonly Color Outline = Color.Hex("#141414");
    public static readonly Color Panel = Color.Hex("#2B2F3A").WithAlpha(0.92f);

    /// <summary>A bordered panel placed by an anchor; returns the inner face, which children go into.</summary>
    public static RectTransform Box(RectTransform parent, string name, Vector2 size, Vector2 anchor, Vector2 position, Color face)
    {
        var border = UiBuilder.CreateImage(parent, name, size, Outline);
        border.RaycastTarget = false;
        Anchor(border.RectTransform, anchor, position);
        var inner = UiBuilder.CreateImage(border.RectTransform, "Face", size - new Vector2(2 * Border), face);
        inner.RaycastTarget = false;
        return inner.RectTransform;
    }

    /// <summary>Text in a fixed box: both languages are sized to fit the same box.</summary>
    public static Text TextBlock(RectTransform parent, string name, string value, float fontSize, Vector2 box, Vector2 position,
        TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = UiBuilder.CreateText(parent, name, value, fontSize, box);
        text.RectTransform.AnchoredPosition = position;
        text.Alignment = alignment;
        text.Wrap = false;
        text.Color = Color.White;
        text.OutlineColor = Outline;
        text.OutlineWidth = MathF.Max(3, fontSize * 0.09f);
        return text;
    }

    /// <summary>A bordered bar whose fill grows from the left, with its name in the language of the moment written over it.</summary>
    public static Image Bar(RectTransform parent, string name, Func<GameTexts, string> label, Color colour, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var (fill, text) = BuildBar(parent, name, "", colour, size, anchor, position);
        Label(text, label);
        return fill;
    }

    public static Image Bar(RectTransform parent, string name, string label, Color colour, Vector2 size, Vector2 anchor, Vector2 position) =>
        BuildBar(parent, name, label, colour, size, anchor, position).Enchimento;

    static (Image Enchimento, Text Rotulo) BuildBar(RectTransform parent, string name, string label, Color colour, Vector2 size, Vector2 anchor, Vector2 position)
    {
        var face = Box(parent, name, size, anchor, position, Color.Hex("#101114"));
        var fill = UiBuilder.CreateImage(face, "Fill", face.SizeDelta, colour);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        var text = TextBlock(face, "Label", label, size.Y * 0.55f, face.SizeDelta - new Vector2(24, 0), Vector2.Zero, TextAlignment.MiddleLeft);
        return (fill, text);
    }

    /// <summary>A bordered button with its label in the language of the moment.</summary>
    public static Button MakeButton(RectTransform parent, string name, Func<GameTexts, string> label, Vector2 size, Vector2 position, Color colour)
    {
        var (button, text) = BuildButton(parent, name, "", size, position, colour);
        Label(text, label);
        return button;
    }

    public static Button MakeButton(RectTransform parent, string name, string label, Vector2 size, Vector2 position, Color colour) =>
        BuildButton(parent, name, label, size, position, colour).Botao;

    static (Button Botao, Text Rotulo) BuildButton(RectTransform parent, string name, string label, Vector2 size, Vector2 position, Color colour)
    {
        var border = UiBuilder.CreateImage(parent, name, size, Outline);
        border.RectTransform.AnchoredPosition = position;
        var button = border.GameObject.AddComponent<Button>();
        var face = UiBuilder.CreateImage(border.RectTransform, "Face", size - new Vector2(2 * Border), colour);
        face.RaycastTarget = false;
        button.TargetGraphic = face;
        var text = TextBlock(face.RectTransform, "Label", label, size.Y * 0.42f, size - new Vector2(24, 0), Vector2.Zero);
        return (button, text);
    }

    /// <summary>A fixed label in the language of the moment, kept in step when the player changes it.</summary>
    public static Text Label(Text text, Func<GameTexts, string> label) => TranslatedText.Bind(text, label);

    /// <summary>
    /// For the match's own screens: hover and focus show as the same bright outline and a slight growth
    /// (<see cref="ButtonHighlight"/>); the face only darkens when pressed.
    /// </summary>
    public static Button Highlighted(Button button, bool hoverOnly = false)
    {
        button.Tints = ColorTints.Default with { Highlighted = Color.White, Selected = Color.White };
        button.GameObject.AddComponent(new ButtonHighlight { button = button, border = button.GetComponent<Image>(), outline = Outline, hoverOnly = hoverOnly });
        return button;
    }

    /// <summary>Pins an element to a corner or edge of its parent: the pivot goes to the same point.</summary>
    public static void Anchor(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
    }
}
