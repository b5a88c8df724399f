/*
 * Tests the command-line rules for matches played by a bot. Good lines are split and parsed into
 * LaunchOptions, which are compared whole; bad lines must throw a CommandLineException with the
 * exact message a user would read. A last test runs the program itself to check that such a
 * message ends in exit code 2 and leaves no report behind. The expected messages spell out the
 * lists of bots and maps, so adding one means changing the texts here as well.
 */
using Wreckridge.Desktop;
using static Wreckridge.Desktop.CommandLine;

namespace Wreckridge.Tests.Tools;

public class BotArgumentTests
{
    /// <summary>
    /// The expected options are compared by value, so an option the line does not name must keep
    /// its default. The cases also fix some conversions: map and difficulty names ignore case,
    /// survival becomes mode 0 and endless mode 1, and Hard becomes 2. A soak run fills in what is
    /// left out, so "--headless --soak 60" also yields the player bot and mode 1.
    /// </summary>
    public static TheoryData<string, LaunchOptions> Good => new()
    {
        { "--headless --bot idle", new LaunchOptions { Headless = true, Bot = "idle" } },
        {
            "--headless --map pedreiradodeserto --mode survival --day 3 --vehicle 2 --bot still-shooter --seed -7 --report r.json --max-seconds 90.5",
            new LaunchOptions { Headless = true, Map = "PedreiraDoDeserto", Mode = 0, Day = 3, Vehicle = 2, Bot = "still-shooter", Seed = -7, Report = "r.json", MaxSeconds = 90.5 }
        },
        { "--bot player --seed 4 --frames 900", new LaunchOptions { Bot = "player", Seed = 4, Frames = 900 } },
        { "--headless --bot novice --difficulty Hard", new LaunchOptions { Headless = true, Bot = "novice", Difficulty = 2 } },
        { "--headless --soak 60", new LaunchOptions { Headless = true, Soak = 60, Bot = "player", Mode = 1 } },
        { "--headless --soak=5 --bot player --mode endless --store s.db", new LaunchOptions { Headless = true, Soak = 5, Bot = "player", Mode = 1, Store = "s.db" } },
    };

    [Theory]
    [MemberData(nameof(Good))]
    public void A_bot_run_takes_its_options(string line, LaunchOptions expected) =>
        Assert.Equal(expected, Parse(Split(line)));

    /// <summary>
    /// The first rows give a bad or missing value, the later ones options that do not go together.
    /// Some limits depend on the kind of run: --frames is accepted for a bot in the window but
    /// refused with --headless, and --max-seconds is the reverse. Infinity is refused like 0, so a
    /// value above 0 must also be finite.
    /// </summary>
    [Theory]
    [InlineData("--headless --bot hunter", "--bot takes one of idle, still-shooter, player, novice, not 'hunter'")]
    [InlineData("--headless --bot player --map Atlantis", "--map takes one of PedreiraDoDeserto, QuarteiraoNeon, PortoGelado, not 'Atlantis'")]
    [InlineData("--headless --bot player --mode coop", "--mode takes survival or endless, not 'coop'")]
    [InlineData("--headless --bot player --difficulty easy", "--difficulty takes relaxed, normal or hard, not 'easy'")]
    [InlineData("--headless --bot player --seed 1.5", "--seed needs a whole number, not '1.5'")]
    [InlineData("--headless --bot player --max-seconds 0", "--max-seconds needs seconds above 0, not '0'")]
    [InlineData("--headless --bot player --max-seconds Infinity", "--max-seconds needs seconds above 0, not 'Infinity'")]
    [InlineData("--headless --bot player --report", "--report needs a value")]
    [InlineData("--headless --soak 0", "--soak needs a whole number above 0, not '0'")]
    [InlineData("--bot player --report r.json", "--report with --bot needs --headless; a bot in the window plays to be watched")]
    [InlineData("--bot player --max-seconds 5", "--max-seconds goes with --headless; in the window, --frames limits the run")]
    [InlineData("--soak 60", "--soak plays a headless match; add --headless")]
    [InlineData("--headless --bot idle --scene TesteDoVeiculo", "--bot plays a map; use --map, not --scene")]
    [InlineData("--headless --bot idle --frames 600", "--bot runs to the match's end; use --max-seconds, not --frames")]
    [InlineData("--headless --soak 60 --bot idle", "--soak plays with the player bot; it cannot be used with --bot idle")]
    [InlineData("--headless --soak 60 --mode survival", "--soak plays endless matches; it cannot be used with --mode survival")]
    [InlineData("--headless --soak 60 --max-seconds 10", "--soak sets its own length; it cannot be used with --max-seconds")]
    [InlineData("--headless --seed 3", "--seed goes with --bot or --soak")]
    [InlineData("--report r.json", "--report goes with --bench, --bot, --soak, --monkey or a --map played in the window")]
    public void Bad_bot_arguments_are_refused_with_a_plain_message(string line, string message) =>
        Assert.Equal(message, Assert.Throws<CommandLineException>(() => Parse(Split(line))).Message);

    /// <summary>
    /// The tested option comes after "--bot idle", so the first row gives --bot twice and the
    /// message must name the later value, hunter.
    /// </summary>
    [Theory]
    [InlineData("--bot", "hunter", "--bot takes one of idle, still-shooter, player, novice, not 'hunter'")]
    [InlineData("--map", "Atlantis", "--map takes one of PedreiraDoDeserto, QuarteiraoNeon, PortoGelado, not 'Atlantis'")]
    [InlineData("--mode", "coop", "--mode takes survival or endless, not 'coop'")]
    public void The_program_exits_with_an_error_and_writes_no_report_on_a_bad_argument(string option, string value, string message)
    {
        // The random name makes sure no report from an earlier run is there, so finding the file
        // afterwards could only mean that this run wrote it.
        var report = Path.Combine(Path.GetTempPath(), $"wreckridge-bad-{Guid.NewGuid():N}.json");
        var (code, error) = ProgramRun.Run(null, "--headless", "--bot", "idle", option, value, "--report", report);

        Assert.Equal(2, code);
        // Only the start is compared, so the program may print more after the message.
        Assert.StartsWith($"Wreckridge: {message}", error);
        Assert.False(File.Exists(report));
    }

    /// <summary>
    /// Splits on spaces alone and knows no quotes, so a value in these test lines cannot contain a
    /// space.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
