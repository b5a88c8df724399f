using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// One look for every screen between matches, on the HUD's bordered style: the palette, and buttons
/// that carry the shared focus ring, the press sound and the pulse.
/// </summary>
public static class MenuStyle
{
    public static readonly Color Background = Color.Hex("#16213E");
    public static readonly Color Panel = Color.Hex("#22304F").WithAlpha(0.94f);
    public static readonly Color Play = Color.Hex("#43A047");
    public static readonly Color Blue = Color.Hex("#1E88E5");
    public static readonly Color Red = Color.Hex("#E53935");
    public static readonly Color Yellow = Color.Hex("#FFC107");
    public static readonly Color Grey = Color.Hex("#455A64");
    public static readonly Color Focus = Color.Hex("#FFF59D");

    /// <summary>An amount the player cannot pay yet.</summary>
    public static readonly Color Dimmed = Color.Hex("#9E9E9E");

    /// <summary>Margin kept free at every edge of the reference canvas.</summary>
    public const float Margin = 32;

    /// <summary>Height of the top bar that stays on every menu screen.</summary>
    public const float BarHeight = 112;

    /// <summary>
    /// A menu button: bordered face, label, a ring shown while it has the focus, and on press the
    /// named sound ("click", or "back" for Back; none when empty, for buttons whose answer plays its own) with a pulse.
    /// </summary>
    public static Button MakeButton(RectTransform parent, string name, string label, Vector2 size, Vector2 position, Color colour, string sound = "click")
    {
        var holder = UiBuilder.CreateElement(parent, name, size);
        holder.AnchoredPosition = position;
        var ring = UiBuilder.CreateImage(holder, "Focus", size + new Vector2(16), Focus);
        ring.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        var button = HudStyle.MakeButton(holder, "Button", label, size, Vector2.Zero, colour);
        button.RectTransform.FillParent();
        // The holder is what the pointer, the navigation and the scripts see.
        button.GameObject.Name = name;
        holder.GameObject.Name = name + "Holder";
        button.Clicked += () =>
        {
            if (sound.Length > 0)
            {
                SceneSounds.PlaySoundInList(sound, 1f);
            }
            ObjectAnimator.AnimateObject(holder.GameObject);
        };
        holder.GameObject.AddComponent(new FocusHighlight { control = button, ring = ring.GameObject });
        return button;
    }

    /// <summary>The holder of a button made by <see cref="MakeButton"/>: what to place and to animate.</summary>
    public static RectTransform Holder(Button button) => button.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;

    /// <summary>The label a button made by <see cref="MakeButton"/> shows.</summary>
    public static Text Label(Button button) => button.GetComponentInChildren<Text>()!;

    /// <summary>Puts a currency icon at the left of a button's face and moves its label to make room.</summary>
    public static Image Icon(Button button, Sprite icon)
    {
        var face = button.TargetGraphic!.RectTransform;
        var side = face.Size.Y * 0.62f;
        var image = UiBuilder.CreateImage(face, "imgCurrency", new Vector2(side), Color.White, icon);
        image.RaycastTarget = false;
        Anchor(image.RectTransform, new Vector2(0, 0.5f), new Vector2(side * 0.4f, 0));
        var label = Label(button).RectTransform;
        label.AnchoredPosition = new Vector2(side * 0.7f, 0);
        return image;
    }

    public static Text TextBlock(RectTransform parent, string name, string value, float fontSize, Vector2 box, Vector2 position,
        TextAlignment alignment = TextAlignment.MiddleCenter) =>
        HudStyle.TextBlock(parent, name, value, fontSize, box, position, alignment);

    /// <summary>A bordered panel placed by an anchor; returns the face that children go into.</summary>
    public static RectTransform Box(RectTransform parent, string name, Vector2 size, Vector2 anchor, Vector2 position, Color? face = null) =>
        HudStyle.Box(parent, name, size, anchor, position, face ?? Panel);

    public static void Anchor(RectTransform rect, Vector2 anchor, Vector2 position) => HudStyle.Anchor(rect, anchor, position);
}
