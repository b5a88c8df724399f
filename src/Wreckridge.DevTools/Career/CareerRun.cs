using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Career;

/// <summary>
/// A whole career, headless, from the boot: 1/60 s of game time a frame as fast as the machine goes,
/// in English (the player reads the buttons), through a headless session whose local clock starts the
/// career at noon. The same seed plays the same career.
/// </summary>
static class CareerRun
{
    /// <summary>Game hours after which a career that never ends is cut short.</summary>
    const int MaximumHours = 400;

    public static CareerReport Play(int days, int seed, string? storePath, int attemptsPerDay) =>
        Play(days, seed, storePath is null ? new MemoryPrefsBackend() : new SqlitePrefsBackend(storePath), attemptsPerDay, null);

    /// <summary>The career on <paramref name="store"/>; <paramref name="beforeSurvivalDay"/> as the player takes it.</summary>
    public static CareerReport Play(int days, int seed, IPrefsBackend store, int attemptsPerDay, Func<int, bool>? beforeSurvivalDay)
    {
        AppServices.OverrideLanguage("en");
        var world = World.Current;
        SceneList.Register(world.Scenes);
        PlayerPrefs.Use(store);
        world.FrameEnded += PlayerPrefs.Commit;
        var session = new HeadlessSession(world, CareerPlayer.Noon);
        var player = new CareerPlayer(days, attemptsPerDay, new UiHand(session.Input), Bot.ByName("player")!, session.Time, session.Collector, beforeSurvivalDay);
        try
        {
            GameRandom.Seed(seed);
            world.Scenes.LoadSceneNow(SceneList.First);
            for (var frame = 0L; !player.Done && frame < MaximumHours * 3600L * 60L; frame++)
            {
                player.BeforeStep(world);
                session.Step();
            }
        }
        finally
        {
            session.Dispose();
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
        }
        var warnings = session.Collector.Warnings.Count.Select(w => $"{w.Key} (x{w.Value})");
        return new CareerReport(days, seed, player.Days, [.. player.Warnings, .. warnings]);
    }
}
