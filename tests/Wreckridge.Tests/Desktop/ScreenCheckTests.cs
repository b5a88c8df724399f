/*
 * Runs the real main menu and hand-made canvases through the measuring and checking of what is on
 * screen. VisibleUi reads the world into a list of visible elements using the shared FontMeasure;
 * that list is either written as JSON and read back, or handed to ScreenCheck.Look, which returns
 * findings with a kind and a detail. MenuWorld supplies the world, the input and the UI, so a test
 * opens a screen, changes it, advances a frame and only then reads.
 */
using System.Numerics;
using System.Text.Json;
using Wreckridge.Desktop.Ui;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Desktop;

/// <summary>The dump's measured texts and the tour's checks, on the real font.</summary>
public sealed class ScreenCheckTests : IDisposable
{
    static readonly FontMeasure Font = FontMeasure.Load(UiFont.DefaultPath);

    readonly MenuWorld menu = new();

    public ScreenCheckTests()
    {
        AppServices.Attach(new CountingHost());
        menu.Input.WindowSize = new Vector2(1280, 800);
    }

    public void Dispose() => menu.Dispose();

    [Fact]
    public void The_dump_sizes_a_text_by_the_players_text_size_only_as_far_as_its_box_keeps_its_lines()
    {
        var box = new Rect(0, 0, 400, 60);
        const string filling = "Garage Garage Garage Garage Garage";
        // Both sizes are taken before the text size changes, as the baseline: each text fits at
        // the 20 it asks for.
        var (roomy, full) = (Font.Measure("Play", 20, TextAlignment.MiddleCenter, false, box).FontPx, Font.Measure(filling, 20, TextAlignment.MiddleCenter, false, box).FontPx);
        PlayerSettings.TextSize = 150;

        Assert.Equal((20f, 20f), (roomy, full));
        // The setting is a percentage: 20 x 150 / 100 = 30, and a short word has room for all of
        // it.
        Assert.Equal(30f, Font.Measure("Play", 20, TextAlignment.MiddleCenter, false, box).FontPx, 0.01f);
        // The long text fills its box, so it may grow only part of the way. The upper bound of
        // 29.9 fails if the full 30 is applied regardless of the box.
        Assert.InRange(Font.Measure(filling, 20, TextAlignment.MiddleCenter, false, box).FontPx, 20f, 29.9f);
    }

    [Fact]
    public void The_dump_gives_window_pixels_the_font_size_the_laid_out_box_and_the_focus()
    {
        menu.Open("Main");
        // A fresh Guid in the name keeps test runs at the same time from sharing a dump in the
        // common temp folder.
        var path = Path.Combine(Path.GetTempPath(), $"ui-dump-{Guid.NewGuid():N}.json");
        try
        {
            VisibleUi.Write(new VisibleUi(Font).Read(menu.World), path);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var elements = json.RootElement.EnumerateArray().ToList();
            var play = elements.Single(e => e.GetProperty("name").GetString() == "btnPlay");
            var label = elements.Single(e => e.GetProperty("kind").GetString() == "text" && e.GetProperty("text").GetString() == "Play!");

            Assert.True(play.GetProperty("focused").GetBoolean());
            // The rect holds x, y, width and height. All four are held to 0 to 800, the window's
            // height, although the window is 1280 wide.
            Assert.All(play.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()), v => Assert.InRange(v, 0, 800));
            Assert.InRange(label.GetProperty("fontPx").GetSingle(), 20, 60);
            var box = label.GetProperty("textRect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
            var rect = label.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
            // Index 0 is the left edge and index 2 the width, so their sum is the right edge. The
            // letters must start after the label's left edge and end before its right one.
            Assert.True(box[0] > rect[0] && box[0] + box[2] < rect[0] + rect[2], "the label's letters sit inside its rect");
            // A flag that does not hold is left out of the JSON instead of being written as false,
            // so the test asks for the property's absence. The same goes for "focused" on the
            // other button below.
            Assert.False(label.TryGetProperty("clipped", out _));
            Assert.False(elements.Single(e => e.GetProperty("name").GetString() == "btnGarage").TryGetProperty("focused", out _));
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void Each_kind_of_slip_is_found_once_and_a_clean_screen_has_none()
    {
        menu.Open("Main");
        var check = new ScreenCheck(portuguese: false);
        // The untouched menu has to come back empty first. Whatever is found later then stems from
        // the added texts and the cleared selection.
        Assert.Empty(check.Look(new VisibleUi(Font).Read(menu.World), menu.Ui.ScreenSize, reachedByKeys: true));

        var root = UiBuilder.CreateCanvas("Slips", sortOrder: 99).RectTransform;
        Text Place(string name, string value, Vector2 size, Vector2 at)
        {
            var text = UiBuilder.CreateText(root, name, value, 40, size);
            // Both anchors sit at the middle of the canvas, so the position is an offset from its
            // centre, with y pointing up.
            text.RectTransform.AnchorMin = text.RectTransform.AnchorMax = new Vector2(0.5f);
            text.RectTransform.AnchoredPosition = at;
            return text;
        }
        Place("first", "Over here", new Vector2(400, 60), new Vector2(0, 300));
        // Around (0, 300) and (20, 310), two boxes of 400 x 60 share an area of 380 x 50, which
        // makes the overlap.
        Place("second", "Over there", new Vector2(400, 60), new Vector2(20, 310));
        // With wrapping off the text stays on one line and runs out of its box of 120. With it on,
        // the line could break instead.
        Place("narrow", "A text far too long for its box", new Vector2(120, 60), new Vector2(0, 100)).Wrap = false;
        // A width of 200 around x = 880 reaches from 780 to 980 right of the centre, past the edge
        // of the screen.
        Place("away", "Gone", new Vector2(200, 60), new Vector2(880, 0));
        Place("foreign", "Moedas", new Vector2(300, 60), new Vector2(0, -100));
        Place("noise", "2.6000001 L/km", new Vector2(400, 60), new Vector2(0, -200));
        // Opening the menu gave a button the focus. Clearing it is what brings about "nofocus".
        menu.Ui.Select(null);
        menu.Advance(1f / 60f);

        var findings = check.Look(new VisibleUi(Font).Read(menu.World), menu.Ui.ScreenSize, reachedByKeys: true);
        // Kinds are made distinct and sorted, so neither the order nor the number of findings
        // matters, but a missing or an extra kind fails.
        Assert.Equal(["clipped", "decimals", "language", "nofocus", "outside", "overlap"], findings.Select(f => f.Kind).Distinct().Order());
        Assert.Contains(findings, f => f.Kind == "overlap" && f.Detail.Contains("(first)") && f.Detail.Contains("(second)"));
        Assert.Contains(findings, f => f.Kind == "clipped" && f.Detail.Contains("(narrow)"));
        Assert.Contains(findings, f => f.Kind == "outside" && f.Detail.Contains("(away)"));
        Assert.Contains(findings, f => f.Kind == "language" && f.Detail.Contains("\"Moedas\""));
        Assert.Contains(findings, f => f.Kind == "decimals" && f.Detail.Contains("2.6000001"));
        // The selection is still empty here. A screen that was not reached by keys is simply not
        // asked to have a focus.
        Assert.DoesNotContain(check.Look(new VisibleUi(Font).Read(menu.World), menu.Ui.ScreenSize, reachedByKeys: false), f => f.Kind == "nofocus");
    }

    [Fact]
    public void An_opaque_panel_between_two_texts_hides_the_lower_one()
    {
        menu.Open("Main");
        var root = UiBuilder.CreateCanvas("Dialog", sortOrder: 99).RectTransform;
        // Sort order 99 puts this canvas over the menu, and the title is created after the panel.
        // The black panel thus lies between the menu's texts and the title, and texts that share a
        // place with it are no overlap.
        var cover = UiBuilder.CreateImage(root, "panel", new Vector2(1920, 1080), Color.Black);
        cover.RectTransform.AnchorMin = cover.RectTransform.AnchorMax = new Vector2(0.5f);
        var title = UiBuilder.CreateText(root, "question", "Quit the game?", 60, new Vector2(900, 100));
        title.RectTransform.AnchorMin = title.RectTransform.AnchorMax = new Vector2(0.5f, 1f);
        title.RectTransform.AnchoredPosition = new Vector2(0, -150);
        menu.Advance(1f / 60f);

        var findings = new ScreenCheck(portuguese: false).Look(new VisibleUi(Font).Read(menu.World), menu.Ui.ScreenSize, reachedByKeys: false);
        Assert.DoesNotContain(findings, f => f.Kind == "overlap");
    }
}
