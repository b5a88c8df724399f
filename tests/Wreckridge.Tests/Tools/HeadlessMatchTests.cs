using Wreckridge.Game.Audio;
using System.Text.Json.Nodes;
using Wreckridge.Desktop;
using Wreckridge.Desktop.DevTools;
using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tools;

/// <summary>Whole matches on the first map, played by the bots, read from their reports.</summary>
[Collection(RunAlone.Name)]
public sealed class HeadlessMatchTests : IDisposable
{
    World world = null!;

    public HeadlessMatchTests() => Restart();

    public void Dispose()
    {
        AppServices.Reset();
    }

    [Fact]
    public void The_player_bot_survives_day_1_against_its_28_common_enemies()
    {
        var report = Play("player", day: 1);

        Assert.Equal("daySurvived", report.Outcome);
        Assert.Equal(1, report.Day);
        // Those that rammed the vehicle died without credit and came back, so the day is won by 28 kills.
        Assert.Equal(["minionNormal"], report.SpawnedByTag.Keys);
        Assert.InRange(report.SpawnedByTag["minionNormal"], 28, 60);
        Assert.Equal(new SortedDictionary<string, int> { ["minionNormal"] = 28 }, report.KillsByKind);
        Assert.InRange(report.MaxAliveEnemies, 1, 11);
        Assert.Equal(0, report.BossesSpawned);
        // The won day's fanfare plays with its screen, and the menus' sounds stay in the menus.
        Assert.Equal(1, report.SoundsByName[SoundNames.DaySurvived]);
        Assert.DoesNotContain("cancel", report.SoundsByName.Keys);
    }

    [Fact]
    public void The_idle_bot_loses_day_1_to_the_enemies_ramming_it()
    {
        var report = Play("idle", day: 1);

        Assert.Equal("dayFailed", report.Outcome);
        Assert.True(world.FindObjectOfType<Vitals>()!.currentLife <= 0);
        Assert.False(world.FindObjectOfType<Vitals>()!.match.OutOfGas);
        Assert.Empty(report.KillsByKind);
        Assert.Equal(["minionNormal"], report.SpawnedByTag.Keys);
        Assert.InRange(report.MaxAliveEnemies, 1, 11);
        // Rammed enemies go back to the pool and come out again: every trip counts, not every copy.
        Assert.True(report.SpawnedByTag["minionNormal"] > report.PoolSizes["minionNormal"]);
        Assert.Equal(1, report.StoredDayAfter);
    }

    [Fact]
    public void A_match_cut_short_by_the_time_limit_says_so()
    {
        var report = Play("still-shooter", day: 1, seconds: 2.5);

        Assert.Equal("timeLimit", report.Outcome);
        Assert.Equal(2.5, report.GameSeconds);
        Assert.Empty(report.SpawnedByTag);
        // The countdown's first two lines: "Day 1!" at 0.75 s and "3!" at 2 s.
        Assert.Equal(2, report.SoundsByName["tick"]);
    }

    [Theory]
    [InlineData("idle", null)]
    [InlineData("novice", 30.0)]
    public void The_same_options_play_the_same_match(string bot, double? seconds)
    {
        var first = Play(bot, day: 2, seed: 5, seconds).ToJson();
        Restart();
        var second = Play(bot, day: 2, seed: 5, seconds).ToJson();

        Assert.Equal(first, second);
    }

    MatchReport Play(string bot, int day, int seed = 1, double? seconds = null) =>
        HeadlessMatch.Play(world, new LaunchOptions { Headless = true, Bot = bot, Day = day, Seed = seed, MaxSeconds = seconds }).Match;

    void Restart()
    {
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        SceneList.Register(world.Scenes);
    }
}
