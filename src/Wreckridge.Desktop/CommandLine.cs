/*
 * Turns the argument list into one LaunchOptions value, or stops at the first problem with a
 * CommandLineException. Parse walks the list once: Split separates a name from a value attached
 * with '=', and a switch sends the text to the small parser for that option, which returns a
 * checked value or throws. Rules that involve several options wait until the walk is over, so the
 * order of the arguments does not affect them. The result then passes through the checks of
 * MonkeyRun, BotRun and PathChecks, each receiving what the one before returned.
 */
using System.Globalization;
using Wreckridge.Desktop.DevTools;
using Wreckridge.DevTools.Bots;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;

namespace Wreckridge.Desktop;

/// <summary>Reads the program's arguments ("--frames 120" or "--frames=120"); anything it does not know is an error.</summary>
public static class CommandLine
{
    /// <summary>
    /// Both limits are inclusive and apply to width and height separately, so 64x16384 is accepted
    /// and 63x720 is refused.
    /// </summary>
    const int MinimumSide = 64;
    const int MaximumSide = 16384;
    /// <summary>
    /// Counts characters of the argument itself; the ellipsis Echo adds for a longer one comes on
    /// top.
    /// </summary>
    const int EchoedLength = 60;

    /// <summary>
    /// Written by hand, apart from the parsers: the switch in Parse, the map list and the bot names
    /// do not feed it, so a new option, map or bot has to be added here too. The indentation of the
    /// closing quotes is stripped from every line.
    /// </summary>
    public const string Usage = """
        Usage: Wreckridge [options]

          --help              show this text and exit
          --headless          run without a window (and without drawing)
          --frames N          stop after N frames
          --frame-time S      advance every frame by S seconds (headless default: 1/60)
          --screenshot FILE   write the last frame drawn to FILE as PNG (needs a window)
          --store FILE        keep saved progress in FILE instead of the data folder
          --lang pt|en        play in Portuguese or English this run (not saved)
          --scene NAME        open the scene NAME first
          --date YYYY-MM-DD   run as if today were that day (daily missions and login rewards)
          --map NAME          start a match on the map NAME (PedreiraDoDeserto, QuarteiraoNeon, PortoGelado)
          --mode M            with the match: survival or endless
          --day D             with the match: the survival day to play (0 or more)
          --vehicle ID        with the match: the vehicle to drive, by catalogue id
          --difficulty D      store the difficulty: relaxed, normal or hard
          --quality N         graphics quality 0, 1 or 2 this run (not saved)
          --msaa              smooth edges with 4x multisampling (costs ~4 ms a frame on a software renderer)
          --size WxH          open the window at W by H pixels (default 1280x720)
          --bench             run the peak scene on the map (--map, default the first) unpaced for 600
                              frames and print frame, simulation and drawing times and allocation
          --raw               with --bench: draw the same meshes and quads with bare Raylib calls
          --enemies N         with --bench: keep N chasers in the peak scene instead of 75
          --report FILE       with --bench: also write the figures to FILE as JSON
          --script FILE       play the menu steps in FILE against the UI (headless or in the window),
                              then quit: exit 0 when every step passed, 1 with the failing step
          --ui-dump FILE      when the run ends, write the visible UI elements to FILE as JSON
          --screens DIR       with --script: each "screen" step writes its UI dump, screenshot (in the
                              window) and findings into DIR

        Developer tools:
          --capture-models DIR  photograph every vehicle model, one after another, into DIR/FotosCarros
                              as img_0.png, img_1.png ..., with how alike their silhouettes are
                              in silhouettes.txt, then quit (needs a window)
          --sound-files DIR   write every sound effect as DIR/NAME.wav and their peak and RMS levels
                              in DIR/levels.txt, then quit (no window, no sound card)

        Bot matches:
          --bot NAME          play the match with a scripted player: idle, still-shooter, player or novice; in
                              the window at the game's pace, or with --headless to its outcome screen as
                              fast as the machine goes
          --seed S            seed every random draw of the match (default 0): same options, same report
          With --headless:
          --report FILE       write the match's report to FILE as JSON (default: standard output)
          --max-seconds T     stop after T seconds of game time if the match has not ended by then
          --soak MINUTES      play endless matches back to back with the player bot for MINUTES of game
                              time, and report managed memory every game minute
          A bot run keeps its progress in a fresh store in memory, so a player's save is never touched,
          unless --store FILE names one. --map defaults to the first map; --mode, --day and --vehicle
          to what the store holds.

        Monkey:
          --monkey SECONDS    play headless from the boot with random input for SECONDS of real time:
                              presses on the buttons shown, keys, sticks and mouse, across the menus
                              and matches; exits 1 on any exception. With --seed S, --report FILE (JSON,
                              default standard output) and --store FILE (default a scratch store)
        """;

    /// <summary>The options the arguments ask for; throws <see cref="CommandLineException"/> on any bad one.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // Starts from the defaults of LaunchOptions. Each option replaces the value with a changed
        // copy, so when an option is repeated the last one wins.
        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            // Fetches the value of the current option on demand. Only the switch arms that take a
            // value call it, once each, because a call without an attached value consumes the next
            // argument.
            string Value()
            {
                // Tests for null, not for empty: "--store=" carries an empty attached value, which
                // is returned as it is for Operand to refuse, and the following argument is left
                // alone.
                if (inline is not null)
                {
                    return inline;
                }
                if (i + 1 >= args.Count)
                {
                    throw new CommandLineException($"{name} needs a value");
                }
                // Moves the loop's own index, so the loop does not read the value as an option
                // afterwards. In "--frames 120 --bench", i goes from 0 to 1 here and the loop
                // continues at 2. A leading dash is not examined, which lets "--seed -5" through
                // to its parser.
                return args[++i];
            }
            // Names match exactly, including letter case. The last arm can still echo args[i]
            // because nothing has called Value for an unknown name, so the index has not moved.
            options = name switch
            {
                "--help" or "-h" => options with { Help = NoValue(name, inline) },
                "--headless" => options with { Headless = NoValue(name, inline) },
                "--bench" => options with { Bench = NoValue(name, inline) },
                "--msaa" => options with { Msaa = NoValue(name, inline) },
                "--raw" => options with { Raw = NoValue(name, inline) },
                "--enemies" => options with { Enemies = PositiveInt(name, Value()) },
                "--report" => options with { Report = Operand(name, Value(), "a file name") },
                "--frames" => options with { Frames = PositiveInt(name, Value()) },
                "--frame-time" => options with { FrameTime = FrameSeconds(name, Value()) },
                "--screenshot" => options with { Screenshot = Operand(name, Value(), "a file name") },
                "--store" => options with { Store = Operand(name, Value(), "a file name") },
                "--lang" => options with { Language = Language(Value()) },
                "--scene" => options with { Scene = Operand(name, Value(), "a scene name") },
                "--date" => options with { Date = Date(Value()) },
                "--quality" => options with { Quality = Quality(Value()) },
                "--size" => options with { Size = Size(Value()) },
                "--map" => options with { Map = Map(Value()) },
                "--mode" => options with { Mode = Mode(Value()) },
                "--day" => options with { Day = Day(Value()) },
                "--vehicle" => options with { Vehicle = Vehicle(Value()) },
                "--difficulty" => options with { Difficulty = Difficulty(Value()) },
                "--bot" => options with { Bot = BotName(Value()) },
                "--seed" => options with { Seed = Seed(Value()) },
                "--max-seconds" => options with { MaxSeconds = GameSeconds(name, Value()) },
                "--soak" => options with { Soak = PositiveInt(name, Value()) },
                "--monkey" => options with { Monkey = PositiveInt(name, Value()) },
                "--script" => options with { Script = Operand(name, Value(), "a file name") },
                "--ui-dump" => options with { UiDump = Operand(name, Value(), "a file name") },
                "--screens" => options with { Screens = Operand(name, Value(), "a folder") },
                "--capture-models" => options with { CaptureModels = Operand(name, Value(), "a folder") },
                "--sound-files" => options with { SoundFiles = Operand(name, Value(), "a folder") },
                // Left out of the usage: for developers checking the crash report.
                "--crash" => options with { Crash = NoValue(name, inline) },
                _ => throw new CommandLineException($"unknown argument: {Echo(args[i])}"),
            };
        }
        // From here on the options are checked against each other. The first broken rule is the
        // one reported, even if several are broken.
        if (options.Headless && options.Screenshot is not null)
        {
            throw new CommandLineException("--screenshot needs a window; it cannot be used with --headless");
        }
        if (options.Raw && !options.Bench)
        {
            throw new CommandLineException("--raw goes with --bench");
        }
        if (options.Enemies is not null && !options.Bench)
        {
            throw new CommandLineException("--enemies goes with --bench");
        }
        // A report needs a run that produces one. A map counts by itself only in the window:
        // "--map PortoGelado --report r.json" passes, but adding --headless makes it fail unless
        // --bench, --bot, --soak or --monkey is there too.
        if (options.Report is not null && !options.Bench && options.Bot is null && options.Soak is null && options.Monkey is null
            && (options.Map is null || options.Headless))
        {
            throw new CommandLineException("--report goes with --bench, --bot, --soak, --monkey or a --map played in the window");
        }
        // The earlier rule has already tied --raw to --bench, so what this catches is a headless
        // bench run with --raw.
        if (options.Raw && options.Headless)
        {
            throw new CommandLineException("--raw draws, so it needs a window; it cannot be used with --headless");
        }
        // --bench is missing from this list on purpose: together with --script it is a valid pair,
        // limited to the window by the next rule.
        if (options.Script is not null && (options.Bot is not null || options.Raw || options.Enemies is not null))
        {
            throw new CommandLineException("--script plays the UI itself; it cannot be used with --bot, --raw or --enemies");
        }
        if (options.Script is not null && options.Bench && options.Headless)
        {
            throw new CommandLineException("--bench --script measures the screen the script reaches in the window; it cannot be used with --headless");
        }
        if (options.Screens is not null && options.Script is null)
        {
            throw new CommandLineException("--screens goes with --script");
        }
        if (options.CaptureModels is not null && (options.Headless || options.Scene is not null || options.Map is not null))
        {
            throw new CommandLineException("--capture-models photographs the window's own scene; it cannot be used with --headless, --scene or --map");
        }
        // Both options choose the scene to open, so accepting the two together would leave the
        // choice ambiguous.
        if (options.Map is not null && options.Scene is not null)
        {
            throw new CommandLineException("--map opens a map scene; it cannot be used with --scene");
        }
        // Runs from the inside out: MonkeyRun first, then BotRun, then PathChecks, whose result is
        // what the caller gets.
        return PathChecks.Check(BotRun.Check(MonkeyRun.Check(options)));
    }

    /// <summary>
    /// An argument as it may be echoed in a message: control characters shown as '?', so nothing on the
    /// command line can drive the terminal, and cut to a length that fits a line.
    /// </summary>
    public static string Echo(string value)
    {
        // Replaces one character by one character, so the cut at EchoedLength is the same whether
        // or not there are control characters.
        var shown = string.Concat(value.Take(EchoedLength).Select(c => char.IsControl(c) ? '?' : c));
        // Compares the length of the whole argument, not of the shortened text: 60 characters come
        // back without an ellipsis, 61 come back as the first 60 followed by one.
        return value.Length > EchoedLength ? shown + "…" : shown;
    }

    /// <summary>
    /// The attached part is null when there is none, and empty when the argument ends in '='.
    /// </summary>
    static (string Name, string? Inline) Split(string arg)
    {
        // The first '=' separates, so a value may contain more of them: "--store=a=b" gives
        // "--store" and "a=b".
        var equals = arg.IndexOf('=');
        // Requires at least one character between the dashes and the '='. "--=x" has it at index 2
        // and stays whole, as does "-h=1", and both then end up as unknown arguments.
        return arg.StartsWith("--", StringComparison.Ordinal) && equals > 2 ? (arg[..equals], arg[(equals + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Returns true or throws, never false, so a switch cannot be turned off: "--headless=false" is
    /// refused, and so is "--headless=" because an empty attached value is not null.
    /// </summary>
    static bool NoValue(string name, string? inline) =>
        inline is null ? true : throw new CommandLineException($"{name} takes no value");

    /// <summary>
    /// NumberStyles.None admits digits only: a sign, a space or a separator fails, and so does a
    /// number too large for an int, all with the same message.
    /// </summary>
    static int PositiveInt(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw new CommandLineException($"{name} needs a whole number above 0, not '{Echo(value)}'");

    /// <summary>
    /// Takes a dot as the decimal mark whatever the system's locale, and no sign or exponent. The
    /// range test also turns away NaN, since every comparison with it is false.
    /// </summary>
    static float FrameSeconds(string name, string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && seconds > 0f && seconds <= 1f
            ? seconds
            : throw new CommandLineException($"{name} needs seconds above 0 and at most 1, not '{Echo(value)}'");

    // "--store --frames 3" is a forgotten value, not a file called "--frames".
    static string Operand(string name, string value, string what) =>
        value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal) ? value : throw new CommandLineException($"{name} needs {what}");

    /// <summary>
    /// Matches lower case only; "EN" is refused.
    /// </summary>
    static string Language(string value) =>
        value is "pt" or "en" ? value : throw new CommandLineException($"--lang takes pt or en, not '{Echo(value)}'");

    /// <summary>
    /// The exact format requires the leading zeros and a day that exists: 2026-2-5 and 2026-02-30
    /// both fail.
    /// </summary>
    static DateOnly Date(string value) =>
        DateOnly.TryParseExact(value, "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : throw new CommandLineException($"--date takes a day such as 2026-12-25, not '{value}'");

    static WindowSize Size(string value)
    {
        // Splits at a lower-case x, and exactly two parts must result: "1920X1080" gives one and
        // "1x2x3" gives three, so both are refused.
        var parts = value.Split('x');
        return parts.Length == 2 && Side(parts[0]) is { } width && Side(parts[1]) is { } height
            ? new WindowSize(width, height)
            : throw new CommandLineException($"--size takes a width and height in pixels such as 1920x1080, not '{Echo(value)}'");
    }

    /// <summary>
    /// Returns null instead of throwing, so Size can quote the whole value in its message rather
    /// than one half of it.
    /// </summary>
    static int? Side(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var pixels) && pixels is >= MinimumSide and <= MaximumSide
            ? pixels
            : null;

    /// <summary>A map's scene name, in any letter case; the options carry it as the scene spells it.</summary>
    static string Map(string value) =>
        SceneList.Maps.FirstOrDefault(m => string.Equals(m.Name, value, StringComparison.OrdinalIgnoreCase))?.Name
            ?? throw new CommandLineException($"--map takes one of {string.Join(", ", SceneList.Maps.Select(m => m.Name))}, not '{Echo(value)}'");

    /// <summary>
    /// The words are matched in lower case only, and the options carry the mode as a number.
    /// </summary>
    static int Mode(string value) => value switch
    {
        "survival" => 0,
        "endless" => 1,
        _ => throw new CommandLineException($"--mode takes survival or endless, not '{Echo(value)}'"),
    };

    /// <summary>
    /// Relies on Difficulties.Parse returning null for a word it does not know.
    /// </summary>
    static int Difficulty(string value) =>
        Difficulties.Parse(value) ?? throw new CommandLineException($"--difficulty takes relaxed, normal or hard, not '{Echo(value)}'");

    /// <summary>
    /// Needs no lower bound check, because without a permitted sign the parsed number cannot be
    /// negative; 0 is valid.
    /// </summary>
    static int Day(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var day)
            ? day
            : throw new CommandLineException($"--day needs a whole number of 0 or more, not '{Echo(value)}'");

    /// <summary>
    /// The upper limit follows the catalogue's size at the moment of parsing. With 5 vehicles, ids
    /// 0 to 4 pass and the message names that same range.
    /// </summary>
    static int Vehicle(string value)
    {
        var count = ItemCatalogue.Default.Vehicles.Count;
        return int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var id) && id < count
            ? id
            : throw new CommandLineException($"--vehicle needs a vehicle id from 0 to {count - 1}, not '{Echo(value)}'");
    }

    /// <summary>
    /// The same list decides what is accepted and fills the message, so those two cannot drift
    /// apart.
    /// </summary>
    static string BotName(string value) =>
        Bot.Names.Contains(value) ? value : throw new CommandLineException($"--bot takes one of {string.Join(", ", Bot.Names)}, not '{Echo(value)}'");

    /// <summary>
    /// The one whole-number option that accepts a sign: any int will do as a seed, negative or zero
    /// included.
    /// </summary>
    static int Seed(string value) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)
            ? seed
            : throw new CommandLineException($"--seed needs a whole number, not '{Echo(value)}'");

    /// <summary>
    /// Has no upper limit, unlike the frame time, so infinity has to be excluded explicitly: it
    /// would pass the test for being above 0.
    /// </summary>
    static double GameSeconds(string name, string value) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && seconds > 0 && double.IsFinite(seconds)
            ? seconds
            : throw new CommandLineException($"{name} needs seconds above 0, not '{Echo(value)}'");

    /// <summary>
    /// The pattern guarantees a single digit, so subtracting the character '0' gives its number:
    /// '2' is 50, '0' is 48, and the result is 2.
    /// </summary>
    static int Quality(string value) =>
        value is "0" or "1" or "2" ? value[0] - '0' : throw new CommandLineException($"--quality takes 0, 1 or 2, not '{Echo(value)}'");
}
