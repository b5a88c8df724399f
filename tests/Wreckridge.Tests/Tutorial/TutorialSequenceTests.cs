/*
 * Plays the real Tutorial scene from vehicle choice to the menu and checks what shows, what is
 * stored and when each step opens. TutorialRun makes the player's moves, and its optional action
 * writes preferences before the scene opens, which is how a test sets up missions or a replay.
 * Lessons must be finished in order, since each portal appears only after the work before it. The
 * director's click handlers are mostly called directly, and the stored results are read back
 * through PlayerPrefs.
 */
using Wreckridge.Game.Services;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tutorial;

public sealed class TutorialSequenceTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that Dispose can release the menu world even when an assert fails midway.
    /// </summary>
    TutorialRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void Each_lesson_opens_only_through_its_portal_and_its_panel_closes_before_the_next_portal_shows()
    {
        run = new TutorialRun();
        var s = run.Script;
        Assert.False(s.portalOutOfGasoline!.GameObject.ActiveSelf);
        Assert.False(s.portalOutOfPractice!.GameObject.ActiveSelf);
        Assert.True(s.CarChoiceScreen!.ActiveSelf);

        run.Choose(1);
        Assert.False(s.CarChoiceScreen.ActiveSelf);
        Assert.False(s.gasFill!.ActiveSelf);
        // Waiting alone must not open the fuel lesson; only crossing the portal does.
        run.Advance(3f);
        Assert.False(s.gasFill.ActiveSelf);

        run.Cross(s.portalOutOfMovement!);
        run.Advance(0.6f);
        Assert.True(s.gasFill.ActiveSelf);
        Assert.True(s.gpsPlayer!.ActiveSelf);
        Assert.True(s.canvasGasTutorial!.ActiveSelf);
        // Counted back from the cans present: with three left the panel stays, with two it closes,
        // and the portal waits for the last one. This keeps the panel and the portal from showing
        // together.
        run.CollectCans(run.Tally("pickup") - 3);
        Assert.True(s.canvasGasTutorial.ActiveSelf);
        run.CollectCans(1);
        Assert.Equal(2, run.Tally("pickup"));
        Assert.False(s.canvasGasTutorial.ActiveSelf);
        Assert.False(s.portalOutOfGasoline.GameObject.ActiveSelf);
        run.CollectCans(2);
        Assert.True(s.portalOutOfGasoline.GameObject.ActiveSelf);
        Assert.False(s.gpsPlayer.ActiveSelf);
        Assert.False(s.btnShoot!.ActiveSelf);
        Assert.False(s.joyStickMira!.GameObject.ActiveSelf);

        run.Cross(s.portalOutOfGasoline);
        run.Advance(0.6f);
        Assert.True(s.btnShoot.ActiveSelf);
        Assert.True(s.joyStickMira.GameObject.ActiveSelf);
        // The same pattern as the cans, with other limits: the panel stays at five targets left,
        // closes at four, and the portal shows once those four are gone.
        run.DestroyTargets(run.Tally("target") - 5);
        Assert.True(s.canvasShot!.ActiveSelf);
        run.DestroyTargets(1);
        Assert.Equal(4, run.Tally("target"));
        Assert.False(s.canvasShot.ActiveSelf);
        Assert.False(s.portalOutOfPractice.GameObject.ActiveSelf);
        run.DestroyTargets(4);
        Assert.True(s.portalOutOfPractice.GameObject.ActiveSelf);

        Assert.False(s.healthFill!.ActiveSelf);
        // Place passes only 0.1 s, where Cross would wait out the teleport, so the skip button is
        // seen to vanish as soon as the vehicle touches the portal.
        run.Place(s.portalOutOfPractice.tfPortalIn!.Position);
        Assert.False(s.btnSkipTutorial!.ActiveSelf);
        run.Advance(1.5f);
        Assert.True(s.healthFill.ActiveSelf);
        Assert.Equal("Day 0!", s.txtCountDown!.Value);
        // Counted from the portal, "Day 0!" shows at 1.6 s, "1!" at 4.9 s and "Go!" at 5.9 s, with
        // no enemy out before the countdown ends.
        run.Advance(3.3f);
        Assert.Equal("1!", s.txtCountDown.Value);
        Assert.Equal(0, run.Tally("enemy"));
        run.Advance(1f);
        Assert.Equal("Go!", s.txtCountDown.Value);
    }

    [Fact]
    public void The_practice_waves_bring_exactly_25_never_more_than_5_alive_and_count_for_no_mission()
    {
        // Stored before the scene opens. The first targets damage and the second boss kills, with
        // goals too high to be completed here, so any counted progress would remain visible below.
        run = new TutorialRun(() =>
        {
            PlayerPrefs.SetString("idm0", "damageEnemy");
            PlayerPrefs.SetInt("targetm0", 100000);
            PlayerPrefs.SetString("idm1", "killBoss");
            PlayerPrefs.SetInt("targetm1", 1000);
        });
        // Without a wait between spawns the field fills as fast as it may, so the maximum of 5
        // measures the limit on living enemies and not the spawn pace.
        run.Script.secondsBetweenSpawns = 0;
        run.UntilSurvival();

        var maximum = run.BeatTheWaves();

        Assert.True(run.Script.TutorialCompleteScreen!.ActiveSelf);
        Assert.Equal(5, maximum);
        Assert.Equal(25, run.Script.spawnedEnemies);
        Assert.False(run.Script.playerRef!.ActiveSelf);
        Assert.False(run.Script.GameplayScreen!.ActiveSelf);
        Assert.Equal(0, PlayerPrefs.GetInt("progressm0"));
        Assert.Equal(0, PlayerPrefs.GetInt("progressm1"));
    }

    [Fact]
    public void The_practice_waves_last_half_a_minute_even_against_a_player_who_kills_each_at_once()
    {
        run = new TutorialRun();
        run.UntilSurvival();
        // Cross has already passed 2.6 s since the portal, so the clock is read at 5.6 s, near the
        // end of the countdown, and the countdown hardly counts towards the half minute.
        run.Advance(3f);
        var go = run.World.Time.Time;

        run.BeatTheWaves();

        // BeatTheWaves also returns when its 120 s limit runs out, so the completion screen proves
        // that the waves really ended.
        Assert.True(run.Script.TutorialCompleteScreen!.ActiveSelf);
        Assert.InRange(run.World.Time.Time - go, 30, 40);
    }

    /// <summary>WASD focused "Skip tutorial" while driving, and the next Enter opened the skip question.</summary>
    [Fact]
    public void Driving_keys_never_move_the_focus_and_between_lessons_a_hint_and_the_next_portal_are_shown()
    {
        run = new TutorialRun();
        var skip = run.World.FindObjectsOfType<Wreckridge.Platform.UI.Button>().Single(b => b.GameObject.Name == "btnSkipTutorial");
        // Read before the choice is confirmed, to show that the button can take focus on the
        // choice screen and that the later lack of focus comes from driving.
        var onChoiceScreen = skip.Navigable;
        run.World.FindObjectsOfType<Wreckridge.Platform.UI.Button>().Single(b => b.GameObject.Name == "btnConfirmarVeiculo").Submit();
        run.Advance(0.2f);
        Assert.True(onChoiceScreen);
        var hint = run.World.FindObjectOfType<PortalHint>()!;
        Assert.Same(run.Script.portalOutOfMovement!.tfPortalIn, hint.Next);
        // On the first portal the hint already knows its target but stays hidden, as the movement
        // lesson is still on; after the last can it shows.
        Assert.False(hint.hint!.ActiveSelf);
        run.Cross(run.Script.portalOutOfMovement);
        run.Advance(0.6f);
        run.CollectCans(run.Tally("pickup"));
        run.Advance(0.5f);
        Assert.Same(run.Script.portalOutOfGasoline!.tfPortalIn, hint.Next);
        Assert.True(hint.hint.ActiveSelf);

        var input = run.Menu.Input;
        // Each key is held for 0.4 s with the skip button on screen, and nothing may become
        // selected. Enter then has no button to press, so the skip question stays closed.
        foreach (var key in new[] { Key.W, Key.D, Key.S, Key.A, Key.Right })
        {
            input.Hold(key);
            run.Advance(0.4f);
            input.Release(key);
            Assert.Null(run.Menu.Ui.Selected);
        }
        input.Tap(Key.Enter);
        run.Advance(0.2f);
        Assert.False(run.Script.SkipTutorialScreen!.ActiveSelf);
    }

    [Fact]
    public void A_first_run_stores_the_starter_pays_the_reward_once_and_opens_the_menu()
    {
        run = new TutorialRun();
        run.UntilSurvival(vehicle: 2);
        // The chosen vehicle is owned and equipped before the waves are fought, not only when the
        // tutorial is completed.
        Assert.Equal(2, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar2"));
        Assert.False(PlayerPrefs.HasKey("ownCar0"));
        run.BeatTheWaves();

        run.Script.OnTutorialDoneClick();
        // A second click before any frame has passed must not pay again: 10 gems and 2500 coins
        // are one reward.
        run.Script.OnTutorialDoneClick();
        run.Advance(0.1f);

        Assert.Equal(10, PlayerPrefs.GetInt("totalGems"));
        Assert.Equal(2500, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(1, PlayerPrefs.GetInt("tutorial"));
        Assert.Equal(1, PlayerPrefs.GetInt("surivalDay"));
        Assert.NotNull(LocalGameServices.UnlockedAt(GPGSIds.achievement_first_ride));
        Assert.NotNull(LocalGameServices.UnlockedAt(GPGSIds.achievement_tutorial_complete));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_replay_leaves_owned_vehicles_the_equipped_one_survival_and_balances_as_they_were()
    {
        run = new TutorialRun(() =>
        {
            // This flag makes the run a replay. The day, the balances and the equipped vehicle
            // differ from what a first run would store, so any overwriting shows.
            PlayerPrefs.SetInt("tutorial", 1);
            PlayerPrefs.SetInt("ownCar0", 1);
            PlayerPrefs.SetInt("ownCar1", 1);
            PlayerPrefs.SetInt("ownCar5", 1);
            PlayerPrefs.SetInt("idVeiculoAtual", 5);
            PlayerPrefs.SetInt("surivalDay", 12);
            PlayerPrefs.SetInt("totalCoins", 700);
            PlayerPrefs.SetInt("totalGems", 3);
        });
        run.UntilSurvival(vehicle: 2);
        run.BeatTheWaves();
        run.Script.OnTutorialDoneClick();
        run.Advance(0.1f);

        // Vehicle 2 was driven for the replay but is not given to the player, so its key still
        // reads 0.
        Assert.Equal((1, 1, 1, 0), (PlayerPrefs.GetInt("ownCar0"), PlayerPrefs.GetInt("ownCar1"), PlayerPrefs.GetInt("ownCar5"), PlayerPrefs.GetInt("ownCar2")));
        Assert.Equal(5, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(12, PlayerPrefs.GetInt("surivalDay"));
        Assert.Equal((700, 3), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    /// <summary>
    /// Selecting vehicle 1 without confirming it does not count, so skipping then falls back to
    /// vehicle 0; once confirmed, 1 is kept.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Skipping_keeps_the_confirmed_starter_or_the_first_marks_the_tutorial_done_and_pays_nothing(bool chose, int expected)
    {
        run = new TutorialRun();
        if (chose)
        {
            run.Choose(1);
        }
        else
        {
            run.Script.OnNewVehicleClick(1);
        }
        // Skipping takes two steps: this opens the question, and only the confirmation stores
        // anything and leaves the scene.
        run.Script.OnSkipTutorialClick();
        Assert.True(run.Script.SkipTutorialScreen!.ActiveSelf);
        run.Script.OnConfirmSkipClick();
        run.Advance(0.1f);

        Assert.Equal(expected, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar" + expected));
        Assert.Equal((1, 1), (PlayerPrefs.GetInt("tutorial"), PlayerPrefs.GetInt("surivalDay")));
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_lesson_panel_says_what_to_press_on_the_device_used_last()
    {
        run = new TutorialRun();
        run.Choose(0);
        var text = run.Script.canvasMovement!.GetComponent<LessonPanel>()!.txtInstruction!;
        Assert.StartsWith("WASD", text.Value);

        // The same text object is read again without reopening the panel, so the wording must
        // follow a change of device while it is showing.
        run.Menu.Play(GamepadButton.DPadUp);
        Assert.StartsWith("Left stick", text.Value);
    }

    [Fact]
    public void Once_the_practice_survival_begins_there_is_no_skipping()
    {
        run = new TutorialRun();
        run.UntilSurvival();
        // Both handlers are called directly, past the hidden button, so they themselves must
        // refuse: no question opens, the scene stays and the tutorial is not marked done.
        run.Script.OnSkipTutorialClick();
        run.Script.OnConfirmSkipClick();
        run.Advance(0.1f);

        Assert.False(run.Script.SkipTutorialScreen!.ActiveSelf);
        Assert.Equal("Tutorial", run.World.Scenes.ActiveSceneName);
        Assert.Equal(0, PlayerPrefs.GetInt("tutorial"));
    }
}
