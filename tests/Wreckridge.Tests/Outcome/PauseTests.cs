/*
 * Checks pausing and resuming, from direct calls, the pad, loss of focus, the on-screen buttons
 * and Escape. A pause comes in two steps: the request, then a freeze of game time a few tenths of
 * a second later, so the tests step frames to land before or after that moment. Resuming takes
 * effect at once and must also call off a freeze still on its way. The first tests drive a bare
 * PauseControl and PauseScript, the later ones the full outcome screens through UiFixture.
 * Time.TimeScale is the shared state that tells whether the game is frozen.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Outcome;

public sealed class PauseTests : IDisposable
{
    /// <summary>
    /// Sixty frames make a second, so the 0.3 s delay of a pause is about 18 frames.
    /// </summary>
    const float Frame = 1f / 60f;
    readonly World world;
    readonly PauseScript pause;
    readonly PauseControl control;
    readonly GameObject screen;

    public PauseTests()
    {
        world = World.Reset();
        AppServices.Reset();
        Time.TimeScale = 1f;
        screen = new GameObject("pause", active: false);
        pause = new GameObject("pauseScript").AddComponent<PauseScript>();
        control = new GameObject("controle").AddComponent(new PauseControl { pauseScript = pause, pauseScreen = screen });
        // One frame is run so that the new components have been stepped before a test uses them.
        Frames(1);
    }

    public void Dispose()
    {
        // A test may end while paused, so the scale is set back to 1 rather than left at 0.
        Time.TimeScale = 1f;
        AppServices.Reset();
    }

    void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.Step(Frame, null);
        }
    }

    [Fact]
    public void PauseLandsAfterAFewTenthsAndFreezesGameTimeUntilResumed()
    {
        pause.PauseGame();
        // Ten frames are about 0.17 s, too early for the freeze; with the next 15 it is about 0.42
        // s, safely after it.
        Frames(10);
        Assert.Equal(1f, Time.TimeScale);
        Frames(15);
        Assert.Equal(0f, Time.TimeScale);

        var before = Time.Now;
        // The world is still stepped for a full second, but at scale 0 the game clock must not
        // move.
        Frames(60);
        Assert.Equal(before, Time.Now);

        pause.ResumeGame();
        Frames(60);
        // Sixty frames should add about one second; the bound of 0.9 leaves room for rounding and
        // the first frame.
        Assert.True(Time.Now > before + 0.9);
    }

    [Fact]
    public void EscapeTwiceQuicklyResumesAndEveryLaterPauseAndResumeStillWork()
    {
        control.Pause();
        Frames(5);
        // Five frames are about 0.08 s, so the resume arrives while the freeze is still pending.
        // The 30 frames after it pass the moment it would have landed.
        control.Resume();
        Frames(30);
        Assert.Equal((false, 1f), (screen.ActiveSelf, Time.TimeScale));

        // A full round afterwards shows that the cancelled pause left nothing behind that blocks
        // or undoes later ones.
        control.Pause();
        Frames(30);
        Assert.Equal((true, 0f), (screen.ActiveSelf, Time.TimeScale));
        control.Resume();
        Frames(30);
        Assert.Equal((false, 1f), (screen.ActiveSelf, Time.TimeScale));
    }

    [Fact]
    public void B_on_the_pad_resumes_from_the_panel_but_not_in_the_frame_the_panel_comes_back()
    {
        var input = new Wreckridge.Platform.Input.ScriptedInput();
        world.System<UiSystem>().Source = input;
        control.Pause();
        Frames(30);
        input.TapButton(Wreckridge.Platform.Input.GamepadButton.FaceRight);
        Frames(30);
        // Kept now, because the second half shows the panel again and would change what is read.
        var resumed = (screen.ActiveSelf, Time.TimeScale);

        // The panel comes back and the button is tapped before the same single frame, so this
        // press must not count as an answer to the panel.
        screen.SetActive(true);
        input.TapButton(Wreckridge.Platform.Input.GamepadButton.FaceRight);
        Frames(1);

        Assert.Equal((false, 1f), resumed);
        Assert.True(screen.ActiveSelf);
    }

    [Fact]
    public void LosingTheFocusPausesAndShowsThePauseScreen()
    {
        AppServices.ReportFocus(false);
        Frames(25);

        Assert.True(screen.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        control.Resume();
        // No frame is run after Resume: the panel and the time scale have to change within the
        // call.
        Assert.Equal((false, 1f), (screen.ActiveSelf, Time.TimeScale));
    }

    /// <summary>
    /// With the player dead the request itself is refused, so the panel stays hidden even after the
    /// delay has passed.
    /// </summary>
    [Fact]
    public void AFinishedMatchIsNotPaused()
    {
        control.match.PlayerDead = true;

        control.Pause();
        Frames(25);

        Assert.Equal((false, 1f), (screen.ActiveSelf, Time.TimeScale));
    }

    [Fact]
    public void TheHudsPauseButtonPausesAndTheScreensResumeButtonGoesOn()
    {
        var ui = new UiFixture(1280, 720);
        var screens = OutcomeScreens.Build(new MatchState(), ui.Canvas, null);
        ui.Step();
        var button = MakeButton(ui.Root.GameObject, "btnPausa");

        ui.Click(button.ScreenRect.Center);
        ui.Step(25);
        Assert.Equal((true, 0f), (screens.PauseScreen.ActiveSelf, Time.TimeScale));

        var resume = MakeButton(screens.PauseScreen, "btnContinuar");
        ui.Click(resume.ScreenRect.Center);
        Assert.Equal((false, 1f), (screens.PauseScreen.ActiveSelf, Time.TimeScale));
    }

    /// <summary>
    /// Escape in a day's last moments: the pause lands 0.3 s later, and the last enemy may fall in
    /// between. The outcome must not open under a pause screen that one more Escape closes along with it.
    /// </summary>
    [Fact]
    public void ADayEndingWhileThePauseLandsClosesThePauseAndLeavesTheOutcomeShown()
    {
        var ui = new UiFixture(1280, 720);
        var match = new MatchState();
        var screens = OutcomeScreens.Build(match, ui.Canvas, null);
        match.JoinAll(ui.World);
        ui.Step();

        screens.PauseControl.Pause();
        ui.Step(5);
        // The day ends between the request and the freeze; the 30 steps then let a pause that was
        // not called off show itself.
        match.EndDay(DayOutcome.Lost);
        ui.Step(30);

        Assert.Equal((false, true, 1f), (screens.PauseScreen.ActiveSelf, screens.DayFailed.GameObject.ActiveSelf, Time.TimeScale));
        // With the outcome on show, Escape must not bring the pause screen up again.
        ui.Input.Tap(Wreckridge.Platform.Input.Key.Escape);
        ui.Step();
        Assert.False(screens.PauseScreen.ActiveSelf);
    }

    [Fact]
    public void Driving_keys_never_land_the_focus_on_the_pause_button_but_still_walk_the_pause_screen()
    {
        var ui = new UiFixture(1280, 720);
        var screens = OutcomeScreens.Build(new MatchState(), ui.Canvas, null);
        ui.Step();
        // Each key is held for 30 steps, as in driving, so a focus move that comes only on repeat
        // would be caught too.
        foreach (var key in new[] { Wreckridge.Platform.Input.Key.D, Wreckridge.Platform.Input.Key.S, Wreckridge.Platform.Input.Key.Down })
        {
            ui.Input.Hold(key);
            ui.Step(30);
            ui.Input.Release(key);
        }
        // Read before the pause, since the pause screen takes the focus for itself.
        var driving = ui.Ui.Selected;

        screens.PauseControl.Pause();
        ui.Step();
        ui.Input.Tap(Wreckridge.Platform.Input.Key.S);
        ui.Step();

        Assert.Null(driving);
        Assert.Equal("btnJogarDeNovo", ui.Ui.Selected?.GameObject.Name);
    }

    /// <summary>
    /// Finds an existing button by its object name among the children; Single throws when there is
    /// none or more than one, so a renamed button fails here clearly.
    /// </summary>
    static RectTransform MakeButton(GameObject root, string name)
    {
        var buttons = new List<Button>();
        root.GetComponentsInChildren(buttons);
        return buttons.Single(b => b.GameObject.Name == name).RectTransform;
    }
}
