/*
 * Checks which part of the screen stays in view behind plain, nearly opaque images, and which
 * entries they hide. ScreenCover.Find takes the entries from the bottom one to the top one,
 * returns the area left in view and fills a list with the indexes of the covers; Hidden then needs
 * that same list. Each test resets the World before Plain creates its image objects.
 */
using Wreckridge.Desktop.Ui;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using Image = Wreckridge.Platform.UI.Image;
using Rect = Wreckridge.Platform.UI.Rect;

namespace Wreckridge.Tests.Desktop;

public class ScreenCoverTests
{
    static readonly Rect Screen = new(0, 0, 1280, 720);

    static UiGraphicEntry Plain(Rect rect, float alpha, Sprite? sprite = null)
    {
        var image = new GameObject("image").AddComponent<Image>();
        image.Sprite = sprite;
        return new UiGraphicEntry(image, rect, System.Numerics.Vector2.One, Screen, Color.White.WithAlpha(alpha), false);
    }

    /// <summary>
    /// A backdrop 645 high leaves 720 - 645 = 75 rows from y = 645. Alpha 0.97 still covers, 0.5
    /// does not. The band from x = 100 to 1100 touches neither side, so what is left is not one
    /// rectangle and the whole screen stays in view.
    /// </summary>
    public static TheoryData<float, float, float, float, float, float, float, float, float> Cases => new()
    {
        // x, y, w, h, alpha -> what is left in view (x, y, w, h; all 0 when nothing)
        { 0, 0, 1280, 720, 1f, 0, 0, 0, 0 },
        { 0, 0, 1280, 645, 0.97f, 0, 645, 1280, 75 },
        { 0, 100, 1280, 620, 0.97f, 0, 0, 1280, 100 },
        { 0, 0, 300, 720, 1f, 300, 0, 980, 720 },
        { 0, 0, 1280, 645, 0.5f, 0, 0, 1280, 720 },
        { 100, 0, 1000, 720, 1f, 0, 0, 1280, 720 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_plain_backdrop_from_an_edge_leaves_the_rest_of_the_screen_in_view(float x, float y, float w, float h, float alpha,
        float viewX, float viewY, float viewW, float viewH)
    {
        World.Reset();
        var covers = new List<int>();

        var view = ScreenCover.Find([Plain(new Rect(x, y, w, h), alpha)], Screen, covers);

        // An empty view may carry any position or height, so it is turned into zeros before the
        // comparison.
        Assert.Equal(new Rect(viewX, viewY, viewW, viewH), view.Width <= 0 ? new Rect(0, 0, 0, 0) : view);
    }

    [Fact]
    public void A_top_bar_and_a_backdrop_together_hide_the_scene_but_only_what_lies_wholly_under_one_of_them()
    {
        World.Reset();
        var covers = new List<int>();
        var button = Plain(new Rect(100, 100, 200, 80), 1f);
        var tooWide = Plain(new Rect(100, 600, 200, 200), 1f);
        // Full size and opaque, yet no cover, because it has a sprite: index 0 is missing from the
        // covers below.
        var picture = Plain(new Rect(0, 0, 1280, 720), 1f, Sprite.FromPixels("photo", 1, 1, [0, 0, 0, 255]));
        List<UiGraphicEntry> entries = [picture, button, tooWide, Plain(new Rect(0, 0, 1280, 645), 0.97f), Plain(new Rect(0, 645, 1280, 75), 0.94f)];

        var view = ScreenCover.Find(entries, Screen, covers);

        Assert.True(view.Width <= 0 || view.Height <= 0, view.ToString());
        Assert.True(ScreenCover.Hidden(entries, covers, 1));
        // This entry runs from y = 600 to 800 and crosses the seam at 645, so no single cover
        // contains it. The button ends at 180, well inside the backdrop.
        Assert.False(ScreenCover.Hidden(entries, covers, 2));
        Assert.False(ScreenCover.Hidden(entries, covers, 0));
        Assert.Equal([4, 3], covers);
    }
}
