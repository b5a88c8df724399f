/*
 * Loads the HUD test's day-survived scene with a MatchRecorder listening, then checks the finished
 * report against the figures that screen paid out. The recorder stands in for both the online
 * services and the audio output, and is fed after each stepped frame until it names an outcome.
 * OnlineServices.Service is shared static state, so it is put back when the test ends.
 */
using Wreckridge.DevTools.Reports;
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tools;

/// <summary>The report's payout figures, read from outside on the HUD test's day-survived screen (a sample day 10).</summary>
public sealed class ReportCollectionTests : IDisposable
{
    /// <summary>
    /// Read when the test object is built, before the test swaps in the recorder's services, so
    /// Dispose can restore it.
    /// </summary>
    readonly IGameServices services = OnlineServices.Service;

    public void Dispose()
    {
        OnlineServices.Service = services;
        AppServices.Reset();
    }

    [Fact]
    public void The_report_holds_what_the_day_survived_screen_paid_and_posted()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        SceneList.Register(world.Scenes);
        DeveloperScenes.RegisterTestFloors(world.Scenes);
        // The scene stores its sample progress as it builds: day 10, rank 4 with 3,800 experience.
        world.Scenes.LoadSceneNow(HudTestScene.Name + ".DiaVencido");
        // Attached only after the scene has loaded, but before the first step, so that it hears
        // what the running screen posts and plays.
        var recorder = new MatchRecorder();
        OnlineServices.Service = recorder.Services;
        world.System<AudioSystem>().Output = recorder.Sounds;

        string? outcome = null;
        // At most 180 frames of 1/60 s, or 3 s of game time; without an outcome by then the report
        // says "timeLimit" and the first assert fails.
        for (var frame = 0; frame < 180 && outcome is null; frame++)
        {
            world.Step(1 / 60f);
            recorder.AfterFrame(world);
            outcome = recorder.Outcome(world);
        }
        recorder.CloseMatch(world);
        var report = recorder.Report(new RunData("TesteDoHud", "survival", 0, "idle"), outcome ?? "timeLimit", 3, soak: false);

        // 1,000 points and a best combo of 12 kills at x3.
        Assert.Equal("daySurvived", report.Outcome);
        Assert.Equal(10, report.Day);
        // The 1,000 points plus 12 × 3 for the combo make 1036.
        Assert.Equal(1036, report.FinalScore);
        Assert.Equal(2500 + 154, report.CoinsPaid);
        Assert.Equal(10, report.GemsPaid);
        Assert.Equal(11, report.StoredDayAfter);
        Assert.Equal(500, report.XpGained);
        Assert.Equal((4, 5), (report.RankBefore, report.RankAfter));
        Assert.Equal(new SortedDictionary<string, int> { ["epic"] = 1 }, report.ChestsWon);
        Assert.Equal(["achievement_reach_rank_5"], report.Achievements);
        Assert.Equal(new SortedDictionary<string, long>
        {
            ["leaderboard_best_combo"] = 3,
            ["leaderboard_best_combo_elims"] = 12,
            ["leaderboard_best_highscore"] = 1036,
            ["leaderboard_best_survival_day"] = 10,
        }, report.Leaderboards);
    }
}
