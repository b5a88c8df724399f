namespace Wreckridge.Desktop;

/// <summary>How this run was asked to go, from the command line.</summary>
public sealed record LaunchOptions
{
    public bool Help { get; init; }
    public bool Headless { get; init; }

    /// <summary>Stop after this many frames; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }

    /// <summary>Seconds every frame advances instead of the measured frame time.</summary>
    public float? FrameTime { get; init; }

    public string? Screenshot { get; init; }
    public string? Store { get; init; }

    /// <summary>"pt" or "en" for this run only.</summary>
    public string? Language { get; init; }

    public string? Scene { get; init; }

    /// <summary>The calendar day this run believes it is (the time of day still runs); null is today.</summary>
    public DateOnly? Date { get; init; }

    /// <summary>Graphics quality 0..2 for this run only.</summary>
    public int? Quality { get; init; }

    /// <summary>The window's size when it opens; null is 1280×720.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>The map scene a match starts on, as the menu would load it.</summary>
    public string? Map { get; init; }

    /// <summary>"gameMode" to store before the match: 0 survival, 1 endless.</summary>
    public int? Mode { get; init; }

    /// <summary>"difficulty" to store before the scene loads: 0 Relaxed, 1 Normal, 2 Hard.</summary>
    public int? Difficulty { get; init; }

    /// <summary>"surivalDay" to store before the match.</summary>
    public int? Day { get; init; }

    /// <summary>"idVeiculoAtual" to store before the match.</summary>
    public int? Vehicle { get; init; }

    /// <summary>The scripted player of a headless match; null plays no match of its own.</summary>
    public string? Bot { get; init; }

    /// <summary>Seed of the match's random draws.</summary>
    public int? Seed { get; init; }

    /// <summary>Game seconds after which a bot run stops if its match has not ended.</summary>
    public double? MaxSeconds { get; init; }

    /// <summary>Minutes of game time of a soak: endless matches back to back with the player bot.</summary>
    public int? Soak { get; init; }

    /// <summary>Print frame-time figures at the end; the window runs unpaced.</summary>
    public bool Bench { get; init; }

    /// <summary>4x multisampling: off unless asked, since a software renderer pays about 4 ms a frame for it at 720p.</summary>
    public bool Msaa { get; init; }

    /// <summary>With --bench: the chasers the peak scene keeps (75 when null), to see how the frame grows with the crowd.</summary>
    public int? Enemies { get; init; }

    /// <summary>With --bench: draw the peak scene's meshes and quads with bare Raylib calls, without the game.</summary>
    public bool Raw { get; init; }

    /// <summary>A menu script to play against the UI, then quit (exit 1 when a step fails).</summary>
    public string? Script { get; init; }

    /// <summary>Where a script's "screen" steps write each screen's UI dump, screenshot and findings (made when missing).</summary>
    public string? Screens { get; init; }

    /// <summary>Where the visible UI elements are written as JSON when the run ends.</summary>
    public string? UiDump { get; init; }

    /// <summary>The developer's capture tool: the folder the vehicle pictures go in.</summary>
    public string? CaptureModels { get; init; }

    /// <summary>The developer's sound tool: the folder every effect is written in as a WAV, with their levels.</summary>
    public string? SoundFiles { get; init; }

    /// <summary>Where --bench writes its figures, or a bot run its report (standard output when null), as JSON.</summary>
    public string? Report { get; init; }

    /// <summary>Seconds of the machine's time the monkey plays for, from the boot, headless.</summary>
    public int? Monkey { get; init; }

    /// <summary>Throw from the main loop a second into the run, to see the crash report written and announced.</summary>
    public bool Crash { get; init; }
}
