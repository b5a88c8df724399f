using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Wreckridge.Desktop.DevTools.Bench;
using Wreckridge.Desktop.Rendering;
using Wreckridge.Desktop.Ui;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Hosting;

/// <summary>
/// The game in a resizable window, paced by the player's vsync and frame cap (see <see cref="WindowSettings"/>),
/// the world stepped and drawn each frame (the scene, then the UI over it), F11 or Alt+Enter for a borderless
/// window at the desktop's size, the window's focus reported to the game each frame, captures written from
/// the finished frame before it is shown. No audio device is opened here.
/// </summary>
sealed class WindowHost : IAppHost, IDisposable
{
    /// <summary>The warm-up and then the 600 frames measured.</summary>
    public const int BenchFrames = FrameTimings.WarmUp + 600;

    /// <summary>--bench --raw alternates raw and game frames in runs of this many.</summary>
    const int RawBlock = 30;
    const string Title = "Wreckridge";

    readonly LaunchOptions options;
    readonly FrameClock clock = new();
    readonly List<string> captures = [];
    readonly Action<World> drawFrame;
    readonly WindowSettings settings;
    readonly SettledMemory memory = new(() => SoundLibrary.Default.RendersMusic);
    readonly IdleDrawing idle = new();
    SceneRenderer? renderer;
    UiRenderer? ui;
    // Set from a signal's thread too (see QuitSignals).
    volatile bool quitRequested;
    bool screenshotFailed;
    long drawTicks;
    long lastStep;
    long frameNumber;
    bool frameSkipped;

    /// <summary>With --bench and --script: whether the script has reached its screen, which the bench then measures.</summary>
    public Func<bool>? ScriptPassed { get; set; }

    /// <summary>Runs once a frame before the world steps: a watched bot decides its input here.</summary>
    public Action<World>? BeforeStep { get; set; }

    public WindowHost(LaunchOptions options)
    {
        this.options = options;
        drawFrame = DrawFrame;
        settings = new WindowSettings(options.Bench);
    }

    /// <summary>Opens the window; false when no display or OpenGL context could be had.</summary>
    public bool Open()
    {
        using var display = X11Display.Connect();
        if (display is null)
        {
            Log.Error("No display to open the window on (is DISPLAY set?); --headless runs without one", "window");
            return false;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (options.Msaa || PlayerSettings.Msaa)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }
        Raylib.SetConfigFlags(flags);
        var size = options.Size ?? new WindowSize(PlayerSettings.WindowWidth, PlayerSettings.WindowHeight);
        Raylib.InitWindow(size.Width, size.Height, Title);
        if (!Raylib.IsWindowReady())
        {
            Log.Error("The window could not be opened (no display?)", "window");
            return false;
        }
        WindowIcon.Apply();
        // Escape belongs to the game (pause), not to raylib's quit.
        Raylib.SetExitKey(KeyboardKey.Null);
        SetPacing();
        renderer = new SceneRenderer();
        try
        {
            ui = new UiRenderer(UiFont.Load(UiFont.DefaultPath));
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The game's font could not be loaded ({error.Message}); reinstalling the game should bring it back", "window");
            return false;
        }
        return true;
    }

    /// <summary>Runs frames until the window closes, the game quits or --frames is reached; the exit code.</summary>
    public int Run(World world)
    {
        world.Scenes.SceneLoaded += memory.SceneLoaded;
        memory.SceneLoaded(world.Scenes.ActiveSceneName);
        if (options.Bench && options.Raw)
        {
            return RunRaw(world);
        }
        if (options.Bench && ScriptPassed is { } passed)
        {
            return RunScreenBench(world, passed);
        }
        var timings = options.Bench ? new FrameTimings(options.Frames ?? BenchFrames) : null;
        var limit = options.Frames ?? (options.Bench ? BenchFrames : int.MaxValue);
        var shotTaken = false;
        for (var frame = 0; frame < limit && !quitRequested && !Raylib.WindowShouldClose(); frame++)
        {
            var started = Stopwatch.GetTimestamp();
            ToggleFullscreenOnRequest();
            if (frame == limit - 1 && options.Screenshot is { } shot)
            {
                captures.Add(shot);
                shotTaken = true;
            }
            if (timings is not null && frame == FrameTimings.WarmUp)
            {
                // What the measured frames start from: the same counts on every run of the same options.
                using var counted = new RawPeak(null);
                counted.Take(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
                LogScene(counted);
            }
            StepFrame(world, started, timings);
        }
        if (options.Screenshot is { } last && !shotTaken)
        {
            // Closed before --frames: draw the world as it stands once more, for the picture.
            captures.Add(last);
            DrawFrame(world);
        }
        var reported = timings?.Report("game", Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), AppServices.QualityLevel, options.Report) ?? true;
        return screenshotFailed || !reported ? 1 : 0;
    }

    void StepFrame(World world, long started, FrameTimings? timings)
    {
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var focused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        AppServices.ReportFocus(focused);
        settings.Apply(focused);
        // Timed here rather than by raylib, which times only the frames it draws.
        var measured = clock.Next((float)Stopwatch.GetElapsedTime(lastStep, started).TotalSeconds, focused);
        lastStep = started;
        drawTicks = 0;
        frameNumber++;
        BeforeStep?.Invoke(world);
        // A bench steps the same 1/60 s every frame, so it reaches the same scene on every run and machine.
        world.Step(options.FrameTime ?? (options.Bench ? FrameClock.Nominal : measured), drawFrame);
        timings?.Record(Stopwatch.GetElapsedTime(started).TotalMilliseconds, Stopwatch.GetElapsedTime(0, drawTicks).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        memory.FrameEnded();
        if (frameSkipped)
        {
            frameSkipped = false;
            Raylib.PollInputEvents();
            WaitForFrame(started);
        }
    }

    /// <summary>
    /// --bench --script: the script plays its way to a screen, which is then measured as it stands for the
    /// frames the game bench measures, every frame drawn. A script that fails ends the run unmeasured.
    /// </summary>
    int RunScreenBench(World world, Func<bool> passed)
    {
        while (!passed() && !quitRequested && !Raylib.WindowShouldClose())
        {
            StepFrame(world, Stopwatch.GetTimestamp(), null);
        }
        if (quitRequested || Raylib.WindowShouldClose())
        {
            return 0;
        }
        using (var counted = new RawPeak(null))
        {
            counted.Take(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            LogScene(counted);
        }
        var frames = options.Frames ?? BenchFrames - FrameTimings.WarmUp;
        var timings = new FrameTimings(frames, warmUp: 0);
        for (var frame = 0; frame < frames && !quitRequested && !Raylib.WindowShouldClose(); frame++)
        {
            StepFrame(world, Stopwatch.GetTimestamp(), timings);
        }
        var screen = world.Scenes.ActiveSceneName;
        return timings.Report($"{screen} after the script", Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), AppServices.QualityLevel, options.Report) ? 0 : 1;
    }

    /// <summary>
    /// --bench --raw: the game plays its warm-up to reach the peak, then blocks of the game going on alternate
    /// with blocks of its last frame's geometry drawn with bare Raylib calls, until each has had the frames the
    /// game bench measures. The machine is shared: alternating puts both under the same load,
    /// so the ratio printed at the end is the figure to trust. --report writes the raw figures.
    /// </summary>
    int RunRaw(World world)
    {
        for (var frame = 0; frame < FrameTimings.WarmUp && !Raylib.WindowShouldClose(); frame++)
        {
            StepFrame(world, Stopwatch.GetTimestamp(), null);
        }
        using var raw = new RawPeak(ui);
        raw.Take(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        LogScene(raw);
        var frames = options.Frames ?? BenchFrames;
        var rawTimings = new FrameTimings(frames);
        var gameTimings = new FrameTimings(frames);
        for (var done = 0; done < frames && !Raylib.WindowShouldClose(); done += RawBlock)
        {
            var block = Math.Min(RawBlock, frames - done);
            // The frame the game drew last: the game goes on, and each pair of blocks compares the same scene.
            raw.Take(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
            raw.Run(block, rawTimings);
            for (var frame = 0; frame < block && !Raylib.WindowShouldClose(); frame++)
            {
                StepFrame(world, Stopwatch.GetTimestamp(), gameTimings);
            }
        }
        var (width, height, quality) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), AppServices.QualityLevel);
        gameTimings.Report("game, alternating with raw", width, height, quality, null);
        var written = rawTimings.Report("raw", width, height, quality, options.Report);
        if (gameTimings.Summary("game", width, height, quality) is { } game && rawTimings.Summary("raw", width, height, quality) is { } bare)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench: game over raw in the same run, median {game.MedianFrameMs / bare.MedianFrameMs:F2}x, p99 {game.P99FrameMs / bare.P99FrameMs:F2}x"));
        }
        return written ? 0 : 1;
    }

    static void LogScene(RawPeak scene) =>
        Console.WriteLine($"bench scene: {scene.Instances} mesh instances in {scene.DrawCalls} draw calls, {scene.Triangles} triangles, {scene.Quads} effect quads, {scene.HudPieces} HUD pieces");

    public void Quit() => quitRequested = true;

    public void Vibrate()
    {
        for (var pad = 0; pad < 4; pad++)
        {
            if (Raylib.IsGamepadAvailable(pad))
            {
                Raylib.SetGamepadVibration(pad, 0.8f, 0.8f, 0.3f);
            }
        }
    }

    public bool CaptureScreen(string path)
    {
        captures.Add(path);
        return true;
    }

    /// <summary>Only a player's own run opens the browser; a watched bot, a script or a bench records the page.</summary>
    public bool OpenUrl(string address) =>
        options is { Bot: null, Script: null, Bench: false } ? SystemBrowser.Open(address) : AppServices.RecordUrl(address);

    /// <summary>Unpaced for --bench; otherwise the player's vsync and frame cap, applied with the other settings.</summary>
    void SetPacing()
    {
        if (options.Bench)
        {
            Raylib.SetTargetFPS(0);
            Log.Info("unpaced for --bench", "window");
        }
    }

    static void ToggleFullscreenOnRequest()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter))))
        {
            PlayerSettings.Borderless = !PlayerSettings.Borderless;
        }
    }

    void DrawFrame(World world)
    {
        var started = Stopwatch.GetTimestamp();
        if (Raylib.IsKeyPressed(KeyboardKey.F3))
        {
            renderer!.Debug.Visible = !renderer.Debug.Visible;
        }
        ui!.Prepare(world);
        if (!WorthDrawing(world))
        {
            frameSkipped = true;
            return;
        }
        Raylib.BeginDrawing();
        renderer!.Draw(world, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), ui.SceneInView);
        ui.Draw(world);
        if (PlayerSettings.ShowFrameRate)
        {
            Raylib.DrawFPS(12, Raylib.GetRenderHeight() - 32);
        }
        WriteCaptures();
        Raylib.EndDrawing();
        drawTicks += Stopwatch.GetTimestamp() - started;
    }

    bool WorthDrawing(World world)
    {
        var forced = options.Bench || captures.Count > 0 || Raylib.IsWindowResized() || renderer!.Debug.Visible
            || PlayerSettings.ShowFrameRate;
        if (forced)
        {
            return idle.ShouldDraw(0, 0, Raylib.GetTime(), false, forced: true);
        }
        // A scene the menu's screen hides entirely does not move the picture, however it turns.
        var scene = ui!.SceneInView is { } view && (view.Width < 1 || view.Height < 1) ? 0 : FrameFingerprint.Scene(world, frameNumber);
        return idle.ShouldDraw(scene, FrameFingerprint.Ui(ui.Entries), Raylib.GetTime(),
            world.Scenes.ActiveSceneName == MenuScene.Name, forced: false);
    }

    /// <summary>After a frame left undrawn, which raylib does not pace: waits out the frame at the player's cap or the display's rate.</summary>
    static void WaitForFrame(long started)
    {
        var cap = PlayerSettings.FrameCap;
        var rate = cap > 0 ? cap : Math.Max(60, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        var left = (1.0 / rate) - Stopwatch.GetElapsedTime(started).TotalSeconds;
        if (left > 0)
        {
            Raylib.WaitTime(left);
        }
    }

    unsafe void WriteCaptures()
    {
        if (captures.Count == 0)
        {
            return;
        }
        // Shapes and text wait in rlgl's batch until it is flushed: flush so the picture has them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        var size = 0;
        byte* png;
        fixed (byte* fileType = ".png"u8)
        {
            png = Raylib.ExportImageToMemory(image, (sbyte*)fileType, &size);
        }
        Raylib.UnloadImage(image);
        foreach (var path in captures)
        {
            if (!WritePng(path, png, size) && path == options.Screenshot)
            {
                screenshotFailed = true;
            }
        }
        captures.Clear();
        Raylib.MemFree(png);
    }

    static unsafe bool WritePng(string path, byte* png, int size)
    {
        if (png == null || size <= 0)
        {
            Log.Error($"The frame could not be encoded as PNG for {path}", "window");
            return false;
        }
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            Log.Info($"wrote {path}", "window");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not write {path}: {error.Message}", "window");
            return false;
        }
    }

    public void Dispose()
    {
        ui?.Dispose();
        ui = null;
        renderer?.Dispose();
        renderer = null;
        if (Raylib.IsWindowReady())
        {
            Raylib.CloseWindow();
        }
    }
}
