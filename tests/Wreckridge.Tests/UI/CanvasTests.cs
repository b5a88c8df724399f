/*
 * Checks how a canvas turns anchors, pivots, scales and window size into screen rects, and how
 * those rects decide pointer hits and drawing. Tests build elements under the fixture's root, then
 * compare pixel rects, click counts or the collected draw list. Screen coordinates are pixels with
 * y pointing up, while sizes and offsets are canvas units multiplied by the scale factor. The
 * expected scales correspond to a 1920 x 1080 reference size.
 */
using System.Numerics;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// The 1680 x 1050 row has unequal ratios, 0.875 for width and 0.97222 for height; the expected
    /// factor is their geometric mean, 0.92233. The button's left edge is then 1680 - (40 + 200) *
    /// 0.92233 = 1458.641.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float> Windows => new()
    {
        // window, scale factor, then the bottom-right button's screen rect (x, y, width, height)
        { 1920, 1080, 1f, 1680f, 40f, 200f, 100f },
        { 1280, 720, 2f / 3f, 1120f, 26.667f, 133.333f, 66.667f },
        { 1680, 1050, 0.92233f, 1458.641f, 36.893f, 184.466f, 92.233f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_corner_anchored_button_scales_with_the_window_and_is_hit_where_it_is_drawn(
        float width, float height, float scale, float x, float y, float w, float h)
    {
        var ui = new UiFixture(width, height);
        var (button, clicks) = ui.CountingButton("Ok", new Vector2(200, 100), new Vector2(1, 0), new Vector2(-40, 40));

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(width, height) / scale, ui.Canvas.Size, new Vector2Comparer(0.01f));
        var rect = button.RectTransform.ScreenRect;
        Assert.Equal(x, rect.X, 2);
        Assert.Equal(y, rect.Y, 2);
        Assert.Equal(w, rect.Width, 2);
        Assert.Equal(h, rect.Height, 2);

        // Only the first click is inside the rect. The others fall two pixels left of it and two
        // pixels above its top, so a hit area larger than the drawn button would raise the count.
        ui.Click(rect.Center);
        ui.Click(new Vector2(rect.X - 2, rect.Center.Y));
        ui.Click(new Vector2(rect.Center.X, rect.Max.Y + 2));
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// At 0 only the width counts, 1680 / 1920 = 0.875; at 1 only the height, 1050 / 1080 =
    /// 0.97222.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.875f)]
    [InlineData(1f, 0.97222f)]
    public void Matching_width_or_height_keeps_that_side_of_a_16_by_10_window(float match, float scale)
    {
        var ui = new UiFixture(1680, 1050);
        ui.Canvas.MatchWidthOrHeight = match;

        Assert.Equal(scale, ui.Canvas.ScaleFactor, 4);
    }

    [Fact]
    public void Resizing_the_window_moves_stretched_and_anchored_elements_with_it()
    {
        var ui = new UiFixture(1920, 1080);
        var bar = UiBuilder.CreateImage(ui.Root, "Bar", Vector2.Zero, Color.White).RectTransform;
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        // The anchors span the full width, so -100 means 100 units narrower than the parent, while
        // 80 is a plain height because both anchors share one y.
        bar.SizeDelta = new Vector2(-100, 80);

        ui.Input.WindowSize = new Vector2(1280, 720);
        ui.Step();

        // The scale is now 2/3: the 50-unit margin on each side becomes 100/3 pixels and the
        // height of 80 becomes 160/3.
        Assert.Equal(new Rect(100f / 3, 720 - 160f / 3, 1280 - 200f / 3, 160f / 3), bar.ScreenRect, new RectComparer(0.01f));
    }

    [Fact]
    public void Rects_compose_through_parents_with_their_pivots_and_scales()
    {
        var ui = new UiFixture(1280, 720);
        var panel = UiBuilder.CreateElement(ui.Root, "Panel", new Vector2(400, 300));
        panel.AnchorMin = panel.AnchorMax = panel.Pivot = new Vector2(0, 1);
        panel.AnchoredPosition = new Vector2(60, -30);
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        var child = UiBuilder.CreateElement(panel, "Child", new Vector2(100, 50));
        child.AnchorMin = child.AnchorMax = new Vector2(1, 0);
        child.Pivot = new Vector2(1, 0);
        child.AnchoredPosition = new Vector2(-20, 10);

        // panel: top-left at (40, 700) in pixels, 400 x 300 units at 2/3 x 0.5 px per unit
        var unit = 1f / 3f;
        // Child sizes and offsets shrink by both the canvas and the panel scale. The right edge is
        // 40 + 133.33 - 6.67 = 166.67 and the bottom is 700 - 100 + 3.33 = 603.33.
        var right = 40 + 400 * unit - 20 * unit;
        var bottom = 700 - 300 * unit + 10 * unit;
        Assert.Equal(new Rect(right - 100 * unit, bottom, 100 * unit, 50 * unit), child.ScreenRect, new RectComparer(0.01f));

        // Setting a screen position has to undo the same parent scales and anchors, so reading it
        // back must return the point that was set.
        child.ScreenPosition = new Vector2(500, 400);
        Assert.Equal(new Vector2(500, 400), child.ScreenPosition, new Vector2Comparer(0.01f));
    }

    [Fact]
    public void Later_siblings_and_higher_canvases_take_the_pointer_first()
    {
        var ui = new UiFixture(1280, 720);
        var (under, underClicks) = ui.CountingButton("Under", new Vector2(300, 300), new Vector2(0.5f), Vector2.Zero);
        // Over is shifted by 100 units, about 67 pixels, and is 200 pixels wide, so the window
        // centre still lies within both buttons.
        var (_, overClicks) = ui.CountingButton("Over", new Vector2(300, 300), new Vector2(0.5f), new Vector2(100, 0));
        var centre = new Vector2(640, 360);

        ui.Click(centre);
        Assert.Equal((0, 1), (underClicks(), overClicks()));

        // Detaching and attaching again makes Under the last child, which puts it in front of
        // Over.
        under.Transform.SetParent(null, false);
        under.Transform.SetParent(ui.Root.Transform, false);
        ui.Click(centre);
        Assert.Equal((1, 1), (underClicks(), overClicks()));

        var popup = UiBuilder.CreateCanvas("Popup", sortOrder: 5);
        // The blocker is fully transparent yet takes the click, because hits do not depend on the
        // image's colour. Its canvas sorts above the first, so neither button count changes.
        var blocker = UiBuilder.CreateImage(popup.RectTransform, "Blocker", Vector2.Zero, Color.Clear);
        blocker.RectTransform.FillParent();
        ui.Click(centre);
        Assert.Equal((1, 1), (underClicks(), overClicks()));
    }

    [Fact]
    public void The_draw_list_runs_in_hierarchy_order_with_group_alpha_tints_and_mask_clips()
    {
        var ui = new UiFixture(1920, 1080);
        var panel = UiBuilder.CreateImage(ui.Root, "Panel", new Vector2(400, 200), new Color(0, 0, 1));
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        panel.GameObject.AddComponent<RectMask>();
        // At 600 units the button is wider than its 400-unit parent, so the mask has something to
        // cut off.
        var button = UiBuilder.CreateButton(panel.RectTransform, "Wide", "Wide", new Vector2(600, 100), Color.White);
        button.Interactable = false;
        var hidden = UiBuilder.CreateImage(panel.RectTransform, "Hidden", new Vector2(10), Color.White);
        hidden.GameObject.SetActive(false);
        var entries = new List<UiGraphicEntry>();

        ui.Step();
        ui.Ui.CollectGraphics(entries);

        Assert.Equal(["Panel", "Wide", "Label"], entries.Select(e => e.Graphic.GameObject.Name));
        Assert.Equal(0.5f, entries[0].Color.A);
        // The group's alpha multiplies the alpha of the disabled tint and leaves its other
        // channels alone.
        Assert.Equal(button.Tints.Disabled.WithAlpha(button.Tints.Disabled.A * 0.5f), entries[1].Color);
        Assert.Equal(panel.RectTransform.ScreenRect, entries[1].Clip);
        // The label must not take the pointer, or it would stand in front of its own button.
        Assert.False(entries[2].Raycastable);
    }
}
