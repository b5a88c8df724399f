/*
 * Drives the real Main scene through scripted input and checks which button has the focus, which
 * screen or dialog is open and what reaches the host. The constructor attaches a CountingHost and
 * then opens the menu, so a confirmed quit raises a counter and ends nothing. Each press is
 * followed by a few frames, because input is handled when the world steps. Focus is compared by
 * the names of the scene's buttons, so renaming a button there breaks these tests.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Menus;

/// <summary>The main menu driven with a gamepad alone, as a couch player would.</summary>
public sealed class MenuNavigationTests : IDisposable
{
    readonly MenuWorld menu = new();
    readonly CountingHost host = new();

    public MenuNavigationTests()
    {
        AppServices.Attach(host);
        menu.Open("Main");
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The fallback name makes a lost focus show up as a readable mismatch and not as a null
    /// reference.
    /// </summary>
    string Focused => menu.Ui.Selected?.GameObject.Name ?? "(none)";

    /// <summary>
    /// Walks down and up first, so that btnPlay is reached by moving and not just by being the
    /// starting button. On the Play screen one step right goes from btnMap0 to the second map, and
    /// the press stores its id, 1. Going back must show the hub again with the focus on the button
    /// that opened the screen.
    /// </summary>
    [Fact]
    public void The_pad_moves_the_focus_presses_and_goes_back_to_the_button_it_came_from()
    {
        Assert.Equal("btnPlay", Focused);
        menu.Play(GamepadButton.DPadDown);
        Assert.Equal("btnGarage", Focused);
        menu.Play(GamepadButton.DPadUp);
        menu.Play(GamepadButton.FaceDown);

        var navigation = menu.Navigation;
        Assert.Equal("Play", navigation.CurrentScreen?.id);
        Assert.False(navigation.hub!.ActiveSelf);
        Assert.Equal("btnMap0", Focused);
        menu.Play(GamepadButton.DPadRight);
        menu.Play(GamepadButton.FaceDown);
        Assert.Equal(1, Wreckridge.Platform.Storage.PlayerPrefs.GetInt("idMapaAtual"));

        menu.Play(GamepadButton.FaceRight);
        Assert.Null(navigation.CurrentScreen);
        Assert.True(navigation.hub.ActiveSelf);
        Assert.Equal("btnPlay", Focused);
    }

    [Fact]
    public void The_days_login_pop_up_opens_with_its_button_focused_and_gives_the_focus_to_Play_when_closed()
    {
        // The shared menu is already open with today's reward marked as paid, so a second world is
        // needed. Its constructor writes "lastDay" too, which is why the value is cleared after it
        // and before Open.
        using var fresh = new MenuWorld();
        Wreckridge.Platform.Storage.PlayerPrefs.SetString("lastDay", "");
        fresh.Open("Main");

        Assert.Equal("btnPegarPremio", fresh.Ui.Selected?.GameObject.Name);
        fresh.Play(GamepadButton.FaceDown);
        Assert.Equal("btnPlay", fresh.Ui.Selected?.GameObject.Name);
    }

    /// <summary>
    /// Clearing the selection first means the dialog has no earlier button to return to. Closing it
    /// must then fall back to the page's own btnPlay, or a pad or keyboard player would be left
    /// with nothing to move from.
    /// </summary>
    [Fact]
    public void A_dialog_closed_by_keys_leaves_the_focus_on_the_page_even_when_the_mouse_had_cleared_it()
    {
        menu.Ui.Select(null);
        menu.Input.Tap(Key.Escape);
        menu.Advance(3f / 60f);
        Assert.NotNull(menu.Navigation.Dialog);
        Assert.Equal("btnNao", Focused);

        menu.Input.Tap(Key.Escape);
        menu.Advance(3f / 60f);
        Assert.Null(menu.Navigation.Dialog);
        Assert.Equal("btnPlay", Focused);
    }

    [Fact]
    public void The_mouse_takes_the_focus_when_it_moves_onto_a_button_and_not_while_it_lies_there()
    {
        var garage = menu.FindObject("btnGarage")!.GetComponent<Platform.UI.RectTransform>()!.ScreenRect.Center;
        // ScreenRect counts up from the bottom of the window and the mouse counts down from the
        // top, so y is flipped within the 1080 high test window.
        menu.Input.MousePosition = new System.Numerics.Vector2(garage.X, 1080 - garage.Y);
        menu.Advance(2f / 60f);
        Assert.Equal("btnGarage", Focused);

        // The pointer still lies on btnGarage for the next half second. A focus that followed its
        // position and not its movement would jump back from btnShop.
        menu.Play(GamepadButton.DPadDown);
        menu.Advance(0.5f);
        Assert.Equal("btnShop", Focused);
    }

    /// <summary>
    /// The id is passed as the assertion's message, so a failure names the missing screen. The note
    /// for an unknown id is looked up with no frame in between, so it must exist as soon as Open
    /// returns, and it must be gone 2.5 s later.
    /// </summary>
    [Fact]
    public void Every_hub_button_has_its_screen_and_an_unknown_one_answers_with_a_coming_soon_note()
    {
        var navigation = menu.Navigation;
        Assert.All(["Play", "Garage", "Shop", "Chests", "Missions", "Bestiary", "Achievements", "Leaderboards", "Settings"],
            id => Assert.True(navigation.Exists(id), id));

        navigation.Open("Casino");

        Assert.NotNull(menu.FindObject("PopUpEmBreve"));
        Assert.Null(menu.Navigation.CurrentScreen);
        menu.Advance(2.5f);
        Assert.Null(menu.FindObject("PopUpEmBreve"));
    }

    /// <summary>
    /// The question opens on btnNao, so pressing confirm at once does not quit. Left has no button
    /// to go to inside the dialog and must not slip out to the hub behind it. The first round backs
    /// out with the count still 0; the second moves right to btnSim and confirms, which gives
    /// exactly 1.
    /// </summary>
    [Fact]
    public void Back_on_the_hub_asks_before_quitting_and_keeps_the_focus_inside_the_question()
    {
        menu.Play(GamepadButton.FaceRight);
        Assert.NotNull(menu.FindObject("ConfirmacaoDeSaida"));
        Assert.Equal("btnNao", Focused);
        menu.Play(GamepadButton.DPadLeft);
        Assert.Equal("btnNao", Focused);

        menu.Play(GamepadButton.FaceRight);
        Assert.Null(menu.FindObject("ConfirmacaoDeSaida"));
        Assert.Equal(0, host.Quits);
        Assert.Equal("btnPlay", Focused);

        menu.Play(GamepadButton.FaceRight);
        menu.Play(GamepadButton.DPadRight);
        Assert.Equal("btnSim", Focused);
        menu.Play(GamepadButton.FaceDown);
        Assert.Equal(1, host.Quits);
    }

    [Fact]
    public void Space_presses_in_the_menu_and_only_Enter_does_in_a_match()
    {
        menu.Input.Tap(Key.Space);
        menu.Advance(2f / 60f);
        Assert.Equal("Play", menu.Navigation.CurrentScreen?.id);

        // No frame runs between the load and the check, so the submit action must already be
        // swapped when the scene has loaded.
        menu.World.Scenes.LoadSceneNow("PedreiraDoDeserto");
        Assert.Same(InputBindings.Submit, menu.Ui.SubmitAction);
    }

    /// <summary>
    /// Both unlocks come before any frame, so a repeat would have to queue behind the first toast.
    /// That is why one look at 0.5 s is not enough and the test waits until well after the toast
    /// has gone.
    /// </summary>
    [Fact]
    public void The_local_services_open_the_menus_own_screens_and_toast_a_first_unlock_once()
    {
        OnlineServices.ShowLeaderboard();
        Assert.Equal("Leaderboards", menu.Navigation.CurrentScreen?.id);
        menu.Navigation.Back();
        OnlineServices.ShowAchievements();
        Assert.Equal("Achievements", menu.Navigation.CurrentScreen?.id);

        var toast = menu.World.FindObjectOfType<AchievementNotice>()!;
        OnlineServices.UnlockAchievement(GPGSIds.achievement_combo_x2);
        OnlineServices.UnlockAchievement(GPGSIds.achievement_combo_x2);
        menu.Advance(0.5f);
        Assert.True(toast.panel!.ActiveSelf);
        Assert.Equal(new AchievementTexts.AchievementText(GPGSIds.achievement_combo_x2).Title(false), toast.txtTitle!.Value);
        // A repeat would slide in again once the first toast has gone.
        menu.Advance(5f);
        Assert.False(toast.panel.ActiveSelf);
    }
}
