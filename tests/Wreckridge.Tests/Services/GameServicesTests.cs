/*
 * Checks the static front for achievements and leaderboards together with the local service behind
 * it: what is kept across a restart, that a throwing service does no harm to the caller, that the
 * ids are distinct, and that one services object lives on through scene loads. The service and the
 * clock are static, so tests that replace them put a working one back in a finally block.
 */
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Services;

public class GameServicesTests
{
    sealed class FailingServices : IGameServices
    {
        public void SignIn() => throw new InvalidOperationException("offline");
        public void UnlockAchievement(string id) => throw new InvalidOperationException("offline");
        public void PostScore(string boardId, long score) => throw new InvalidOperationException("offline");
        public void ShowAchievements() => throw new InvalidOperationException("offline");
        public void ShowLeaderboards() => throw new InvalidOperationException("offline");
    }

    [Fact]
    public void Unlocks_keep_their_first_date_and_boards_their_best_score_across_a_restart()
    {
        // The same backend is handed over again after Close, which plays the part of a restart:
        // whatever is read later must have been written to it.
        var disk = new MemoryPrefsBackend();
        PlayerPrefs.Use(disk);
        var clock = new ManualClock(new DateTime(2026, 3, 1, 10, 0, 0));
        Clock.Current = clock;
        try
        {
            OnlineServices.Service = new LocalGameServices();
            OnlineServices.UnlockAchievement(GPGSIds.achievement_combo_x2);
            clock.Advance(TimeSpan.FromDays(1));
            // Unlocked again a day later; the date must stay 1 March and not move to 2 March.
            OnlineServices.UnlockAchievement(GPGSIds.achievement_combo_x2);
            OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, 4);
            // A lower score after a higher one, so keeping the latest would give 3 where the best
            // is 4.
            OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_combo, 3);
            PlayerPrefs.Close();

            PlayerPrefs.Use(disk);
            Assert.Equal("2026-03-01 10:00:00", LocalGameServices.UnlockedAt(GPGSIds.achievement_combo_x2));
            Assert.Null(LocalGameServices.UnlockedAt(GPGSIds.achievement_combo_x3));
            Assert.Equal(4, LocalGameServices.BestScore(GPGSIds.leaderboard_best_combo));
        }
        finally
        {
            Clock.Current = new SystemClock();
        }
    }

    /// <summary>
    /// There is no assertion because none is needed: an exception that got past the front would
    /// fail the test by itself.
    /// </summary>
    [Fact]
    public void A_failing_service_never_reaches_the_caller()
    {
        OnlineServices.Service = new FailingServices();
        try
        {
            OnlineServices.UnlockAchievement(GPGSIds.achievement_buy_a_car);
            OnlineServices.AddLeaderboard(GPGSIds.leaderboard_best_highscore, 10);
            OnlineServices.ShowAchievements();
            OnlineServices.ShowLeaderboard();
        }
        finally
        {
            OnlineServices.Service = new LocalGameServices();
        }
    }

    /// <summary>
    /// The counts are taken after Distinct, so an id pasted twice lowers them just as a missing one
    /// does. Adding an id means raising the number here.
    /// </summary>
    [Fact]
    public void The_ids_are_all_there_and_distinct()
    {
        Assert.Equal(45, GPGSIds.Achievements.Distinct().Count());
        Assert.Equal(4, GPGSIds.Leaderboards.Distinct().Count());
    }

    [Fact]
    public void Only_the_first_services_object_survives_and_it_lives_across_loads()
    {
        var world = World.Reset();
        world.Scenes.Register("A", () => { });
        var first = new GameObject("google") { Tag = "google" };
        first.AddComponent<OnlineServices>();
        var second = new GameObject("google") { Tag = "google" };
        second.AddComponent<OnlineServices>();
        world.Scenes.LoadScene("A");
        // The load is only requested above, so a frame is stepped before looking at which object
        // is left.
        world.Step(1 / 60f);
        Assert.False(first.IsDestroyed);
        Assert.True(second.IsDestroyed);
    }
}
