using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Wreckridge.Desktop.Audio;
using Wreckridge.Desktop.Crashes;
using Wreckridge.Desktop.DevTools;
using Wreckridge.Desktop.Hosting;
using Wreckridge.Desktop.Input;
using Wreckridge.Desktop.Logging;
using Wreckridge.Desktop.Ui;
using Wreckridge.DevTools.Capture;
using Wreckridge.DevTools.Scenes;
using Wreckridge.DevTools.Scripting;
using Wreckridge.DevTools.Sounds;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Desktop;

/// <summary>
/// One run of the program: open the log, open settings, services and the store,
/// register the scenes, then hand the world to the window host (with the devices: input, and sound where
/// there is a device) or the headless runner, and close everything in reverse. The store commits at the
/// end of every frame and once more at quit.
/// </summary>
static class Launcher
{
    /// <summary>A bare start opens the boot, which leads on to the tutorial or the menu.</summary>
    static string DefaultScene => SceneList.First;

    public static int Run(LaunchOptions options)
    {
        if (options.Bot is not null && options.Headless)
        {
            return BotRun.Run(options);
        }
        if (options.Monkey is not null)
        {
            return MonkeyRun.Run(options);
        }
        if (options.SoundFiles is { } sounds)
        {
            Console.Out.Write(SoundFiles.Write(sounds, SoundLibrary.Default));
            return 0;
        }
        var stderr = new StderrLogSink();
        Log.AddSink(stderr);
        var folder = OpenDataFolder();
        var file = folder is null ? null : FileLogSink.Open(folder);
        if (file is not null)
        {
            Log.AddSink(file);
        }
        var crashes = new CrashReporter(folder);
        try
        {
            return RunWorld(options, folder);
        }
        catch (Exception error)
        {
            return crashes.Crashed(error);
        }
        finally
        {
            crashes.Dispose();
            if (file is not null)
            {
                Log.RemoveSink(file);
                file.Dispose();
            }
            Log.RemoveSink(stderr);
        }
    }

    static int RunWorld(LaunchOptions options, string? folder)
    {
        Log.Info($"Wreckridge {AppServices.Version} on {AppServices.PlatformName}", "app");
        if (folder is not null)
        {
            AppServices.UseSettings(new SettingsFile(Path.Combine(folder, "settings.ini")));
        }
        AppServices.OverrideLanguage(options.Language);
        if (options.Date is { } date)
        {
            Clock.Current = ShiftedClock.OnDate(new SystemClock(), date);
        }
        // A player's run draws afresh each launch (missions, chests, matches); bots, benches and scripts keep
        // the fixed sequence so their runs repeat.
        if (options.Bot is null && !options.Bench && options.Script is null)
        {
            GameRandom.Seed(Environment.TickCount);
        }
        if (options.Quality is { } quality)
        {
            AppServices.OverrideQuality(quality);
        }

        var world = World.Current;
        SceneList.Register(world.Scenes);
        DeveloperScenes.Register(world.Scenes, options.Enemies ?? PeakStager.Chasers, options.CaptureModels);
        var scene = options.CaptureModels is not null ? PictureScene.Name : options.Scene ?? (options.Bench && options.Script is null ? PeakScene.Prefix + (options.Map ?? SceneList.Maps[0].Name) : options.Map ?? DefaultScene);
        if (!world.Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"Wreckridge: no scene is called '{CommandLine.Echo(scene)}'");
            return 2;
        }

        IReadOnlyList<ScriptStep>? script;
        try
        {
            script = options.Script is null ? null : MenuScript.Parse(File.ReadAllText(options.Script));
        }
        catch (Exception error) when (error is ScriptException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Wreckridge: --script {options.Script}: {error.Message}");
            return 2;
        }

        var scratch = options.Store is null && options.Bench ? Directory.CreateTempSubdirectory("wreckridge-bench-").FullName : null;
        var store = OpenStoreFor(options, scene, scratch);
        StoreMatchChoices(options);
        world.FrameEnded += PlayerPrefs.Commit;
        if (options.Crash)
        {
            world.FrameEnded += new DeliberateCrash().AfterFrame;
        }
        try
        {
            // The dump and the screens lay texts out with the window's font, headless too.
            var measure = options.UiDump is not null || script is not null ? FontMeasure.Load(UiFont.DefaultPath) : null;
            if (options.Screens is { } screens)
            {
                Directory.CreateDirectory(screens);
            }
            var runner = script is null ? null : new MenuScriptRunner(script, new ScriptedInput(), new ScreenReport(options.Screens, measure!, !options.Headless))
            {
                QuitsWhenPassed = !options.Bench,
            };
            var code = options.Headless ? RunHeadless(options, world, scene, store, folder, runner) : RunWindow(options, world, scene, store, folder, runner);
            if (options.UiDump is { } dump)
            {
                VisibleUi.Write(new VisibleUi(measure).Read(world), dump);
            }
            if (runner?.Failure is { } failure)
            {
                Console.Error.WriteLine($"Wreckridge: script {options.Script}, {failure}");
                return 1;
            }
            if (runner is { Finished: false })
            {
                Console.Error.WriteLine($"Wreckridge: script {options.Script}: the run ended before its last step");
                return 1;
            }
            return code;
        }
        finally
        {
            world.FrameEnded -= PlayerPrefs.Commit;
            PlayerPrefs.Close();
            if (scratch is not null)
            {
                Directory.Delete(scratch, recursive: true);
            }
        }
    }

    /// <summary>
    /// Only the player's own scenes keep progress in the data folder: a watched bot or a test scene
    /// would otherwise pay coins and count kills into the player's save, so theirs lasts only for the run.
    /// A bench keeps a real store in <paramref name="scratch"/>, so its frames pay for the commits a match makes.
    /// </summary>
    static SqlitePrefsBackend? OpenStoreFor(LaunchOptions options, string scene, string? scratch)
    {
        if (scratch is not null)
        {
            return OpenStore(Path.Combine(scratch, "progress.db"));
        }
        if (options.Store is null && (options.Bot is not null || !SceneList.IsPlayerScene(scene)))
        {
            PlayerPrefs.Use(new MemoryPrefsBackend());
            return null;
        }
        return OpenStore(options.Store);
    }

    static int RunHeadless(LaunchOptions options, World world, string scene, SqlitePrefsBackend? store, string? folder, MenuScriptRunner? runner)
    {
        var headless = new HeadlessHost(options);
        AppServices.Attach(headless);
        // A headless run has a window of its own size too, so its layout and dump match the window's.
        var size = options.Size ?? WindowSize.Default;
        var input = runner?.Input ?? new ScriptedInput();
        input.WindowSize = new Vector2(size.Width, size.Height);
        world.System<UiSystem>().Source = input;
        // Nobody hears a headless run: its sounds are silence of their lengths, not seconds of rendering.
        SoundLibrary.Default.Muted = true;
        using var signals = new QuitSignals(headless.Quit);
        int Run()
        {
            world.Scenes.LoadSceneNow(scene);
            return headless.Run(world);
        }
        int code;
        if (runner is null)
        {
            code = Run();
        }
        else
        {
            // A script looks at the screen as a player would, so it is told what a player would be.
            headless.BeforeStep = runner.BeforeStep;
            code = TellingThePlayer(world, store, folder, Run);
        }
        LogSignal(signals);
        return code;
    }

    static void LogSignal(QuitSignals signals)
    {
        if (signals.Received is { } signal)
        {
            Log.Info($"{signal} received: the game saves and closes, as at its close button", "app");
        }
    }

    static int RunWindow(LaunchOptions options, World world, string scene, SqlitePrefsBackend? store, string? folder, MenuScriptRunner? runner)
    {
        using var window = new WindowHost(options);
        if (!window.Open())
        {
            return 1;
        }
        AppServices.Attach(window);
        GamepadMappings.Apply(folder);
        using var devices = new RaylibInputSource();
        world.System<UiSystem>().Source = devices;
        if (runner is not null)
        {
            // The script works the mouse and keys in the player's place, in a window of the real size.
            world.System<UiSystem>().Source = runner.Input;
            window.BeforeStep = current =>
            {
                devices.Update();
                runner.Input.WindowSize = devices.WindowSize;
                runner.BeforeStep(current);
            };
        }
        if (options.Bot is { } name)
        {
            WatchedBot.Attach(window, world, name, options.Seed ?? 0);
        }
        else if (options.Report is { } path && options.Map is { } map)
        {
            PlayedReport.Attach(world, map, path);
        }
        window.ScriptPassed = runner is null ? null : () => runner.Finished;
        // Without a sound device this says so once and every sound is dropped; the game plays on.
        // raylib would say it too: its own warnings are muted while the device opens.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        using var audio = new RaylibAudioOutput();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        world.System<AudioSystem>().Output = audio;
        // Nobody hears a window without a device either: its sounds are silence, not rendered music.
        SoundLibrary.Default.Muted = !audio.IsAvailable;
        using var signals = new QuitSignals(window.Quit);
        var code = TellingThePlayer(world, store, folder, () =>
        {
            world.Scenes.LoadSceneNow(scene);
            return window.Run(world);
        });
        LogSignal(signals);
        return code;
    }

    /// <summary>
    /// Runs the game while the store and the crash report tell the player what they logged: at start
    /// (a report written, a save restored) and whenever saving fails, in the game's notice banner.
    /// </summary>
    static int TellingThePlayer(World world, SqlitePrefsBackend? store, string? folder, Func<int> run)
    {
        var notice = string.Join("\n", new[] { CrashReport.TakeUnreadNotice(folder), StoreNotice(store) }.OfType<string>());
        if (notice.Length > 0)
        {
            NoticeBanner.Show(world, notice);
        }
        void SavingFailed()
        {
            if (store?.SaveFailedNotice() is { } failed)
            {
                NoticeBanner.Show(world, failed);
            }
        }
        PlayerPrefs.SavingFailed += SavingFailed;
        try
        {
            return run();
        }
        finally
        {
            PlayerPrefs.SavingFailed -= SavingFailed;
        }
    }

    /// <summary>What the store says of its opening, a damaged save in the player's language.</summary>
    static string? StoreNotice(SqlitePrefsBackend? store)
    {
        var texts = GameTexts.For(Economy.IsPortuguese());
        return store?.Damaged switch
        {
            { RestoredFrom: { } taken } damaged => texts.SaveRestoredNotice(taken.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture), damaged.KeptAs),
            { } damaged => texts.SaveLostNotice(damaged.KeptAs),
            null => store?.RecoveryNotice,
        };
    }

    /// <summary>Writes what the menus would have stored for the match the command line asks for.</summary>
    internal static void StoreMatchChoices(LaunchOptions options)
    {
        if (options.Map is { } map)
        {
            PlayerPrefs.SetInt(StoreKeys.CurrentMap, SceneList.Maps.First(m => m.Name == map).MapId);
        }
        if (options.Mode is { } mode)
        {
            PlayerPrefs.SetInt(StoreKeys.GameMode, mode);
        }
        if (options.Day is { } day)
        {
            PlayerPrefs.SetInt(StoreKeys.SurvivalDay, day);
        }
        if (options.Vehicle is { } vehicle)
        {
            // Asked for by name on the command line, so it is driven even where it was never bought.
            PlayerPrefs.SetInt(StoreKeys.CurrentVehicle, vehicle);
            PlayerPrefs.SetInt(StoreKeys.OwnedCarPrefix + vehicle.ToString(System.Globalization.CultureInfo.InvariantCulture), 1);
        }
        if (options.Difficulty is { } difficulty)
        {
            Difficulties.Choose(difficulty);
        }
    }

    /// <summary>The store at --store or the default path; null (progress kept in memory only) when no path can be had.</summary>
    static SqlitePrefsBackend? OpenStore(string? path)
    {
        try
        {
            var store = new SqlitePrefsBackend(path ?? PrefsLocation.DefaultPath());
            PlayerPrefs.Use(store);
            Log.Info($"store at {store.FilePath}", "store");
            return store;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"No place for the store: {error.Message}; nothing from this session will be saved", "store");
            return null;
        }
    }

    static string? OpenDataFolder()
    {
        try
        {
            return DataFolder.Path();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"No data folder: {error.Message}; running without a log file or settings", "app");
            return null;
        }
    }
}
