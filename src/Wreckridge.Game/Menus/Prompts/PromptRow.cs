/*
 * Builds a row of glyph and label pairs, then keeps it in step with the input device by polling.
 * Build creates the elements and fills the arrays, which share one index per prompt; Update asks
 * each prompt for its glyph and touches the elements only when the answer differs from the one in
 * shown. New glyphs are drawn through ButtonGlyphs and kept in drawn for the life of the
 * component.
 */
using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Prompts;

/// <summary>
/// A row of prompts, each a glyph and its label, centred in slots of one width. It looks at the device
/// used last every frame and draws the glyphs again when it or a binding changes; on touch it hides.
/// Each glyph's sprite is made once and kept, so switching back and forth makes no new ones.
/// </summary>
public sealed class PromptRow : Behaviour
{
    const float GlyphHeight = 48;
    const float Gap = 8;

    /// <summary>
    /// Keyed by the glyph's value, so two prompts with equal glyphs share one sprite.
    /// </summary>
    readonly Dictionary<Glyph, Sprite> drawn = [];
    Prompt[] prompts = [];
    Image[] glyphs = [];
    Text[] labels = [];
    Glyph[] shown = [];
    /// <summary>
    /// The child that is hidden on touch. The component sits on the holder above it, so Update
    /// keeps running and can show the row again.
    /// </summary>
    GameObject? entries;
    float slotWidth;

    public static PromptRow Build(RectTransform parent, string name, Vector2 position, float slotWidth, float fontSize, params Prompt[] prompts)
    {
        var holder = UiBuilder.CreateElement(parent, name, new Vector2(slotWidth * prompts.Length, GlyphHeight));
        holder.AnchoredPosition = position;
        var entries = UiBuilder.CreateElement(holder, "Prompts", new Vector2(slotWidth * prompts.Length, GlyphHeight));
        var row = holder.GameObject.AddComponent(new PromptRow
        {
            prompts = prompts,
            slotWidth = slotWidth,
            entries = entries.GameObject,
            glyphs = new Image[prompts.Length],
            labels = new Text[prompts.Length],
            shown = new Glyph[prompts.Length],
        });
        for (var i = 0; i < prompts.Length; i++)
        {
            var slot = UiBuilder.CreateElement(entries, "Prompt" + i, new Vector2(slotWidth, GlyphHeight));
            // Spreads the slots evenly about the centre: three slots of 300 sit at -300, 0 and
            // 300, two at -150 and 150.
            slot.AnchoredPosition = new Vector2((i - ((prompts.Length - 1) / 2f)) * slotWidth, 0);
            var glyph = UiBuilder.CreateImage(slot, "imgGlyph", new Vector2(GlyphHeight), Color.White);
            glyph.RaycastTarget = false;
            HudStyle.Anchor(glyph.RectTransform, new Vector2(0, 0.5f), Vector2.Zero);
            // This size and the offset below assume a square glyph; Update sets both again from
            // the sprite's real width.
            var label = HudStyle.TextBlock(slot, "txtPrompt", "", fontSize, new Vector2(slotWidth - GlyphHeight - Gap, GlyphHeight),
                Vector2.Zero, TextAlignment.MiddleLeft);
            label.Wrap = false;
            HudStyle.Label(label, prompts[i].Label);
            HudStyle.Anchor(label.RectTransform, new Vector2(0, 0.5f), new Vector2(GlyphHeight + Gap, 0));
            row.glyphs[i] = glyph;
            row.labels[i] = label;
        }
        return row;
    }

    /// <summary>
    /// A cleared entry has a null Key, which no glyph made by Prompts has, so the next Update lays
    /// out each slot again. The sprites in drawn survive.
    /// </summary>
    protected override void OnEnable() => Array.Clear(shown);

    protected override void Update()
    {
        if (World.FindSystem<UiSystem>() is not { } ui || entries is null)
        {
            return;
        }
        var style = Prompts.StyleOf(ui.Input);
        entries.SetActive(style != PromptStyle.Touch);
        if (style == PromptStyle.Touch)
        {
            return;
        }
        for (var i = 0; i < prompts.Length; i++)
        {
            var glyph = prompts[i].Glyph(style);
            // Compares by value, and the prompt reads its binding afresh on each call, so a rebind
            // shows up here without any event.
            if (glyph == shown[i] && glyphs[i].Sprite is not null)
            {
                continue;
            }
            shown[i] = glyph;
            if (!drawn.TryGetValue(glyph, out var sprite))
            {
                sprite = ButtonGlyphs.Draw(glyph);
                drawn[glyph] = sprite;
            }
            // Scales to the row's height and keeps the proportions: a 104 by 64 "WASD" cap becomes
            // 78 wide, the 48 by 64 mouse 36.
            var width = GlyphHeight * sprite.Width / sprite.Height;
            glyphs[i].Sprite = sprite;
            glyphs[i].RectTransform.SizeDelta = new Vector2(width, GlyphHeight);
            labels[i].RectTransform.AnchoredPosition = new Vector2(width + Gap, 0);
            // The label gets what the glyph leaves: 214 in a slot of 300 beside "WASD". The floor
            // of 0 keeps a wide glyph in a narrow slot from giving a negative width.
            labels[i].RectTransform.SizeDelta = new Vector2(Math.Max(0, slotWidth - width - Gap), GlyphHeight);
        }
    }
}
