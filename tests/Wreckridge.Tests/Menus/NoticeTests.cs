/*
 * Checks when the two kinds of notice appear and that they cover nothing the player needs. The
 * missions notice belongs to the menu and has to wait for the login dialog, while the NoticeBanner
 * must outlive a scene change. Positions are compared through the ScreenRects of named objects,
 * whose y grows upwards.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

/// <summary>The notices keep clear of what the player reads: the top bar, the titles, the hub's buttons and the dialogs.</summary>
public sealed class NoticeTests : IDisposable
{
    readonly MenuWorld menu = new();

    public NoticeTests() => AppServices.Attach(new CountingHost());

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Takes the first object of that name, active or not, so a test must check separately that a
    /// notice is showing.
    /// </summary>
    Rect RectOf(string name) => menu.World.Objects.First(o => o.Name == name).GetComponent<RectTransform>()!.ScreenRect;

    [Fact]
    public void The_new_missions_notice_waits_for_the_login_pop_up_and_then_shows_clear_of_the_title_and_the_buttons()
    {
        PlayerPrefs.SetString("lastDay", "");
        menu.Open("Main");
        menu.Advance(4f);
        Assert.Null(menu.FindObject("PopUpNovasMissoes"));

        menu.Navigation.CloseDialog();
        menu.Advance(0.5f);
        Assert.NotNull(menu.FindObject("PopUpNovasMissoes"));
        var notice = RectOf("PopUpNovasMissoes");
        foreach (var name in (string[])["txtNome", "btnBestiary", "btnQuit", "btnMissions", "TopBar"])
        {
            var other = RectOf(name);
            // Rectangles that merely touch have an overlap of zero area and pass.
            Assert.True(notice.Intersect(other).Width * notice.Intersect(other).Height == 0, $"the notice covers {name}");
        }
    }

    [Fact]
    public void The_programs_notice_shows_at_the_bottom_above_every_scene_for_eight_seconds()
    {
        menu.Open("Main");
        NoticeBanner.Show(menu.World, "Your save was damaged.");
        // Loading Main again would remove a banner that belonged to the old scene.
        menu.Open("Main");
        menu.Advance(1f);

        var text = menu.FindObject("txtAviso")!.GetComponent<Text>()!;
        Assert.Equal("Your save was damaged.", text.Value);
        Assert.True(RectOf("AvisoDoPrograma").Max.Y < RectOf("btnQuit").Y, "the notice reaches the hub's buttons");
        // More than a second has already passed, so a further ShownSeconds ends beyond the
        // banner's time.
        menu.Advance(NoticeBanner.ShownSeconds);
        Assert.Null(menu.FindObject("txtAviso"));
    }
}
