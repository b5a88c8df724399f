/*
 * Drives the whole game without a window: scripted random play steps the world at a fixed frame
 * length until a limit in machine time runs out, a quit signal arrives or an exception escapes a
 * step. Check settles the options first. Run then puts its own host, input, sound output, log sink
 * and store in place before the first scene loads, loops over act and step, and takes the store
 * and sink down before it builds the report. The log sink gathers the exceptions that decide the
 * exit code.
 */
using System.Diagnostics;
using Wreckridge.Desktop.Hosting;
using Wreckridge.DevTools.Monkey;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop.DevTools;

/// <summary>
/// --monkey SECONDS: the game from its boot, headless, played by the <see cref="Monkey"/> for that many
/// seconds of the machine's time, then a JSON report. Progress goes to a scratch store that is deleted
/// at the end (or to --store FILE), so the monkey works the real store, its backups and its checks
/// without touching a player's data folder. Exit 1 when any exception escaped game code.
/// </summary>
static class MonkeyRun
{
    /// <summary>
    /// Game seconds per step, whatever the machine's speed: 600 steps are 10 game seconds even if
    /// they take one real second.
    /// </summary>
    const float Frame = 1f / 60f;

    /// <summary>Refuses options that would steer the run: the monkey picks the scenes and the input itself.</summary>
    public static LaunchOptions Check(LaunchOptions options)
    {
        if (options.Monkey is null)
        {
            return options;
        }
        // The first match wins, so a command line with several clashes is told of one at a time.
        string? clash =
            options.Bot is not null || options.Soak is not null ? "--monkey plays by itself; it cannot be used with --bot or --soak"
            : options.Bench ? "--monkey cannot be used with --bench"
            : options.Scene is not null || options.Map is not null ? "--monkey starts at the boot and goes everywhere; it cannot be used with --scene or --map"
            : options.Frames is not null || options.MaxSeconds is not null ? "--monkey sets its own length; it cannot be used with --frames or --max-seconds"
            : options.Screenshot is not null ? "--monkey plays headless; it cannot be used with --screenshot"
            : options.Script is not null ? "--monkey cannot be used with --script"
            : null;
        return clash is null ? options with { Headless = true } : throw new CommandLineException(clash);
    }

    public static int Run(LaunchOptions options)
    {
        AppServices.OverrideLanguage(options.Language);
        if (options.Quality is { } quality)
        {
            AppServices.OverrideQuality(quality);
        }
        var world = World.Current;
        SceneList.Register(world.Scenes);
        var seed = options.Seed ?? 0;
        var monkey = new Monkey(seed, world.Scenes.Exists(MenuScene.Name) ? MenuScene.Name : SceneList.Maps[0].Name);
        var host = new MonkeyHost();
        var log = new MonkeyLog();
        // Null when --store names a file, which is also what keeps the cleanup from deleting
        // anything the caller chose.
        var scratch = options.Store is null ? Directory.CreateTempSubdirectory("wreckridge-monkey-").FullName : null;
        AppServices.Attach(host);
        world.System<UiSystem>().Source = monkey.Input;
        world.System<AudioSystem>().Output = new CountedSounds();
        Log.AddSink(log);
        var store = new SqlitePrefsBackend(options.Store ?? Path.Combine(scratch!, "progress.db"));
        PlayerPrefs.Use(store);
        if (store.RecoveryNotice is { } notice)
        {
            Console.Error.WriteLine($"Wreckridge: {notice}");
        }
        world.FrameEnded += PlayerPrefs.Commit;
        GameRandom.Seed(seed);
        // Started before the first scene loads, so loading counts against the limit.
        var wall = Stopwatch.StartNew();
        var frames = 0;
        var stopped = false;
        using var signals = new QuitSignals(() => stopped = true);
        try
        {
            world.Scenes.LoadSceneNow(SceneList.First);
            // The limit is tested between frames only, so a slow step can overrun it. Because it
            // is machine time, one seed can give different frame counts on two runs.
            while (wall.Elapsed.TotalSeconds < options.Monkey!.Value && !Volatile.Read(ref stopped))
            {
                monkey.Act(world);
                try
                {
                    world.Step(Frame);
                }
                catch (Exception error)
                {
                    // An escaped exception ends the run, and its frame is not counted. The report
                    // is still written.
                    log.Unhandled(error);
                    break;
                }
                frames++;
                // A quit asked for by the game sends the monkey back to the menu instead of ending
                // the run.
                if (host.TakeQuit())
                {
                    monkey.BackToMenu(world);
                }
            }
        }
        finally
        {
            // Order matters: commits stop before the store closes, and the store closes before its
            // folder goes, since an open database file can block the deletion.
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
            Log.RemoveSink(log);
            if (scratch is not null)
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
        var report = new MonkeyReport(seed, options.Monkey.Value, frames, monkey.ScenesVisited, monkey.ButtonsPressed, monkey.ReturnsToMenu,
            log.Exceptions, log.Warnings, Math.Round(wall.Elapsed.TotalSeconds, 2));
        if (!Write(report, options.Report))
        {
            return 1;
        }
        Console.Error.WriteLine($"Wreckridge: the monkey (seed {seed}) played {frames} frames across {monkey.ScenesVisited.Count} scenes, pressed "
            + $"{monkey.ButtonsPressed.Values.Sum()} buttons and found {log.Exceptions.Count} exceptions");
        // An unwritable report also gives 1, so that code alone does not prove an exception.
        return log.Exceptions.Count == 0 ? 0 : 1;
    }

    static bool Write(MonkeyReport report, string? path)
    {
        if (path is null)
        {
            Console.WriteLine(report.ToJson());
            return true;
        }
        try
        {
            File.WriteAllText(path, report.ToJson() + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Other exception types pass through to the caller.
            Console.Error.WriteLine($"Wreckridge: cannot write the report to {path}: {error.Message}");
            return false;
        }
    }
}
