using System.Globalization;
using Wreckridge.DevTools.Bots;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.DevTools;

/// <summary>
/// A headless match with a bot, from the command line: the options that go together, then the run
/// itself with no window, no log file and (without --store) a store in memory, so a designer's run
/// never touches a player's data folder; the report goes to its file or to standard output.
/// </summary>
static class BotRun
{
    /// <summary>
    /// Refuses options that do not go together; a soak plays endless with the player bot. Without --headless
    /// a bot plays the match in the window at its own pace, for watching and screenshots.
    /// </summary>
    public static LaunchOptions Check(LaunchOptions options)
    {
        var soak = options.Soak is not null;
        var bot = soak ? "--soak" : options.Bot is not null ? "--bot" : null;
        if (bot is null)
        {
            var stray = options.Seed is not null && options.Monkey is null ? "--seed" : options.MaxSeconds is not null ? "--max-seconds" : null;
            return stray is null ? options : throw new CommandLineException($"{stray} goes with --bot or --soak");
        }
        string? clash =
            soak && !options.Headless ? "--soak plays a headless match; add --headless"
            : options.Scene is not null ? $"{bot} plays a map; use --map, not --scene"
            : !options.Headless && options.Report is not null ? "--report with --bot needs --headless; a bot in the window plays to be watched"
            : !options.Headless && options.MaxSeconds is not null ? "--max-seconds goes with --headless; in the window, --frames limits the run"
            : options.Headless && options.Frames is not null ? $"{bot} runs to the match's end; use --max-seconds, not --frames"
            : soak && options.Bot is not (null or "player") ? "--soak plays with the player bot; it cannot be used with --bot " + options.Bot
            : soak && options.Mode == 0 ? "--soak plays endless matches; it cannot be used with --mode survival"
            : soak && options.MaxSeconds is not null ? "--soak sets its own length; it cannot be used with --max-seconds"
            : null;
        if (clash is not null)
        {
            throw new CommandLineException(clash);
        }
        return soak ? options with { Bot = "player", Mode = 1 } : options;
    }

    /// <summary>Plays, writes the report and says in one line how it went; 1 when the report cannot be written.</summary>
    public static int Run(LaunchOptions options)
    {
        AppServices.OverrideLanguage(options.Language);
        if (options.Quality is { } quality)
        {
            AppServices.OverrideQuality(quality);
        }
        var world = World.Current;
        SceneList.Register(world.Scenes);
        if (options.Store is { } path)
        {
            var store = new SqlitePrefsBackend(path);
            PlayerPrefs.Use(store);
            if (store.RecoveryNotice is { } notice)
            {
                // No log file in a bot run: what the store had to do is said here, once.
                Console.Error.WriteLine($"Wreckridge: {notice}");
            }
        }
        else
        {
            PlayerPrefs.Use(new MemoryPrefsBackend());
        }
        world.FrameEnded += PlayerPrefs.Commit;
        BotReport report;
        try
        {
            report = HeadlessMatch.Play(world, options);
        }
        finally
        {
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
        }
        if (!Write(report, options.Report))
        {
            return 1;
        }
        var match = report.Match;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"Wreckridge: {match.Bot} on {match.Map}: {match.Outcome} after {match.GameSeconds:0.##} game seconds, in {report.Machine.WallSeconds:0.00} s"));
        return 0;
    }

    static bool Write(BotReport report, string? path)
    {
        var json = report.ToJson();
        if (path is null)
        {
            Console.WriteLine(json);
            return true;
        }
        try
        {
            File.WriteAllText(path, json + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Wreckridge: cannot write the report to {path}: {error.Message}");
            return false;
        }
    }
}
