/*
 * Tests the "--monkey" option, both as a whole run and as parsed arguments. The first test starts
 * the real program with a seed and reads the JSON report it leaves in a scratch folder. The other
 * two call CommandLine.Parse directly, for the combinations it refuses and the defaults it sets.
 */
using System.Text.Json.Nodes;
using Wreckridge.Desktop;
using static Wreckridge.Desktop.CommandLine;

namespace Wreckridge.Tests.Tools;

public sealed class MonkeyTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("wreckridge-monkey-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void The_monkey_plays_from_the_boot_into_the_menu_and_presses_what_it_shows()
    {
        var report = Path.Combine(folder, "monkey.json");

        // The "data" folder is named but never created here, so finding it after the run means the
        // program wrote to it.
        var (code, error) = ProgramRun.Run(Path.Combine(folder, "data"), "--monkey", "4", "--seed", "5", "--report", report);

        // The program's error output serves as the failure message, so a crash in the other
        // process can be read from the test result.
        Assert.True(code == 0, error);
        var json = JsonNode.Parse(File.ReadAllText(report))!.AsObject();
        var scenes = json["scenesVisited"]!.AsObject();
        // Both scenes need a count above 0: reaching "Main" proves that the run got past the boot.
        Assert.True(scenes["Boot"]!.GetValue<int>() > 0 && scenes["Main"]!.GetValue<int>() > 0, scenes.ToJsonString());
        Assert.NotEmpty(json["buttonsPressed"]!.AsObject());
        Assert.Empty(json["exceptions"]!.AsArray());
        Assert.Equal(5, json["seed"]!.GetValue<int>());
        Assert.False(Directory.Exists(Path.Combine(folder, "data")), "the monkey touched the data folder");
    }

    [Theory]
    [InlineData("--monkey 10 --bot idle", "--monkey plays by itself; it cannot be used with --bot or --soak")]
    [InlineData("--monkey 10 --map PortoGelado", "--monkey starts at the boot and goes everywhere; it cannot be used with --scene or --map")]
    [InlineData("--monkey 10 --frames 5", "--monkey sets its own length; it cannot be used with --frames or --max-seconds")]
    [InlineData("--monkey 0", "--monkey needs a whole number above 0, not '0'")]
    public void Options_that_would_steer_the_monkey_are_refused(string line, string message) =>
        Assert.Equal(message, Assert.Throws<CommandLineException>(() => Parse(line.Split(' '))).Message);

    /// <summary>
    /// "--headless" is not on the line, yet the result has Headless set: the monkey option turns it
    /// on by itself.
    /// </summary>
    [Fact]
    public void The_monkey_runs_headless_and_takes_a_seed_and_a_report() =>
        Assert.Equal(new LaunchOptions { Monkey = 60, Headless = true, Seed = 3, Report = "m.json" }, Parse(["--monkey", "60", "--seed", "3", "--report", "m.json"]));
}
