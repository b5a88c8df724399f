using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>
/// One survival match of a table, as `--headless --bot` plays it, on a copy of a garage in a store of
/// its own. It runs in a flow that starts with no engine state, so it gets a world, store, clock and
/// log of its own and matches run side by side without seeing each other.
/// </summary>
static class GarageMatch
{
    public static Task<MatchReport> PlayAlone(IReadOnlyDictionary<string, PrefValue> garage, string map, int day, string bot, int seed, double maxSeconds, int difficulty)
    {
        using (ExecutionContext.SuppressFlow())
        {
            return Task.Run(() =>
            {
                Ambient.Enter();
                return Play(garage, map, day, bot, seed, maxSeconds, difficulty);
            });
        }
    }

    static MatchReport Play(IReadOnlyDictionary<string, PrefValue> garage, string map, int day, string botName, int seed, double maxSeconds, int difficulty)
    {
        AppServices.OverrideLanguage("en");
        var world = World.Current;
        SceneList.Register(world.Scenes);
        var store = new MemoryPrefsBackend();
        store.Save([.. garage]);
        PlayerPrefs.Use(store);
        PlayerPrefs.SetInt(StoreKeys.CurrentMap, SceneList.Maps.First(m => m.Name == map).MapId);
        PlayerPrefs.SetInt(StoreKeys.GameMode, 0);
        PlayerPrefs.SetInt(StoreKeys.SurvivalDay, day);
        Difficulties.Choose(difficulty);
        world.FrameEnded += PlayerPrefs.Commit;
        try
        {
            var bot = Bot.ByName(botName, seed)!;
            using var session = new HeadlessSession(world, HeadlessSession.MatchStart);
            GameRandom.Seed(seed);
            world.Scenes.LoadSceneNow(map);
            return BotMatch.Play(world, bot, session, new RunData(map, "survival", seed, botName), maxSeconds, world.Time.Time);
        }
        finally
        {
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
        }
    }
}
