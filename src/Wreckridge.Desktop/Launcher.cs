using Wreckridge.Desktop.Hosting;
using Wreckridge.Desktop.Logging;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop;

/// <summary>
/// One run of the program: tune the allocator, open the log, settings and services, register the scenes,
/// then hand the world to the window host or the headless runner, and close everything in reverse.
/// </summary>
static class Launcher
{
    const string DefaultScene = TestScene.TestScene.Name;

    public static int Run(LaunchOptions options)
    {
        var stderr = new StderrLogSink();
        Log.AddSink(stderr);
        GlibcAllocator.RaiseThresholds();
        var folder = OpenDataFolder();
        var file = folder is null ? null : FileLogSink.Open(folder);
        if (file is not null)
        {
            Log.AddSink(file);
        }
        try
        {
            return RunWorld(options, folder);
        }
        finally
        {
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
        if (options.Quality is { } quality)
        {
            AppServices.OverrideQuality(quality);
        }

        var world = World.Current;
        world.Scenes.Register(TestScene.TestScene.Name, TestScene.TestScene.Build);
        var scene = options.Scene ?? DefaultScene;
        if (!world.Scenes.Exists(scene))
        {
            Console.Error.WriteLine($"Wreckridge: no scene is called '{scene}'");
            return 2;
        }

        if (options.Headless)
        {
            var headless = new HeadlessHost(options);
            AppServices.Attach(headless);
            world.Scenes.LoadSceneNow(scene);
            return headless.Run(world);
        }
        using var window = new WindowHost(options);
        if (!window.Open(AppServices.QualityLevel))
        {
            return 1;
        }
        AppServices.Attach(window);
        world.Scenes.LoadSceneNow(scene);
        return window.Run(world);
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
