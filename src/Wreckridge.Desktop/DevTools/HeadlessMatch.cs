using System.Diagnostics;
using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.DevTools;

/// <summary>
/// Plays a map scene with a bot, 1/60 s of game time a frame and no waiting, from the scene's start
/// to its outcome screen (or the time limit); a soak instead plays endless matches back to back,
/// pressing "play again" on each game-over screen, sampling the managed memory every game minute.
/// The run listens through its own game services, sound output and log sink, and replays exactly:
/// the seed restarts the random draws and the local clock starts at a fixed date and moves with game time.
/// </summary>
static class HeadlessMatch
{
    const int FramesPerMinute = 3600;

    /// <summary>Frames between presses of "play again" while an outcome screen waits for its keys.</summary>
    const int FramesBetweenPresses = 30;

    /// <summary>Stores the run's choices, plays, and returns the report; the store stays open for the caller.</summary>
    public static BotReport Play(World world, LaunchOptions options)
    {
        var wall = Stopwatch.StartNew();
        var map = options.Map ?? SceneList.Maps[0].Name;
        Launcher.StoreMatchChoices(options with { Map = map });
        var name = options.Bot ?? "";
        var bot = Bot.ByName(name, options.Seed ?? 0) ?? throw new ArgumentException($"no bot is called '{name}'", nameof(options));
        var run = new RunData(map, PlayerPrefs.GetInt(StoreKeys.GameMode) == 1 ? "endless" : "survival", options.Seed ?? 0, name);
        using var session = new HeadlessSession(world, HeadlessSession.MatchStart);
        GameRandom.Seed(run.Seed);
        world.Scenes.LoadSceneNow(map);
        var start = world.Time.Time;
        if (options.Soak is { } minutes)
        {
            var (soak, memory) = Soak(world, bot, session, run, minutes, start);
            return new BotReport(soak, new MachineFigures(memory[^1], memory, Math.Round(wall.Elapsed.TotalSeconds, 2)));
        }
        var match = BotMatch.Play(world, bot, session, run, options.MaxSeconds, start);
        return new BotReport(match, new MachineFigures(MachineFigures.ManagedMemoryNow(), null, Math.Round(wall.Elapsed.TotalSeconds, 2)));
    }

    static (MatchReport, List<double>) Soak(World world, Bot bot, HeadlessSession session, RunData run, int minutes, double start)
    {
        var collector = session.Collector;
        var memory = new List<double>();
        var over = false;
        for (var frame = 1; frame <= minutes * FramesPerMinute; frame++)
        {
            if (!over)
            {
                bot.Act(world, session.Input);
            }
            else if (frame % FramesBetweenPresses == 0)
            {
                session.Input.TapButton(GamepadButton.FaceDown);
            }
            session.Step();
            var ended = collector.Outcome(world) is not null;
            if (ended && !over)
            {
                collector.CloseMatch(world);
            }
            over = ended;
            if (frame % FramesPerMinute == 0)
            {
                memory.Add(MachineFigures.ManagedMemoryNow());
                Console.Error.WriteLine($"Wreckridge: soak minute {memory.Count}: {memory[^1]} MB managed, {collector.Matches} matches over");
            }
        }
        if (!over)
        {
            collector.CloseMatch(world);
        }
        return (collector.Report(run, "timeLimit", world.Time.Time - start, soak: true), memory);
    }
}
