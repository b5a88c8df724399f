/*
 * Runs the balance lab from the command line and returns its exit code. With --difficulty-table
 * anywhere among the arguments, the whole command line goes to DifficultyCommand, along with
 * DifficultyChart.Draw to do the drawing; otherwise the loop reads the options and CareerRun.Play
 * plays the career. The result goes either to standard output as JSON or to three files side by
 * side. Bad or missing arguments end with 2, help and a finished career with 0.
 */
using System.Globalization;
using Wreckridge.DevTools.Career;
using Wreckridge.DevTools.Difficulty;
using Wreckridge.Lab;

// The balance lab: whole careers played headless by a bot, with their report, rows and chart;
// or a difficulty table of bot matches on the garages such a career owns along the way.
if (args.Contains("--difficulty-table"))
{
    return await DifficultyCommand.Run(args, Console.Out, Console.Error, DifficultyChart.Draw);
}

const string usage = """
    Usage: Wreckridge.Lab --career DAYS [--seed S] [--report FILE] [--store FILE] [--attempts N]

      --career DAYS   play a career of DAYS days from the boot, as a decent new player would
      --seed S        seed every random draw (default 0): the same seed plays the same career
      --report FILE   write the report to FILE as JSON, the rows beside it as .csv and the chart as .png
                      (default: the JSON on standard output, no rows file, no chart)
      --store FILE    play on the progress in FILE instead of a fresh store in memory
      --attempts N    tries a failed day gets before the player moves on (default 3)

    Or: Wreckridge.Lab --difficulty-table [options]; see --difficulty-table --help
    """;

int? days = null;
var seed = 0;
var attempts = 3;
string? report = null;
string? store = null;
for (var i = 0; i < args.Length; i++)
{
    // Stepping i here makes the loop skip the value just read; when none is left i stays put, so
    // the message names the option itself.
    string Value() => i + 1 < args.Length ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
    int Number(string value, int least) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= least
            ? n
            : throw new ArgumentException($"'{value}' is not a whole number of {least} or more");
    try
    {
        switch (args[i])
        {
            case "--career": days = Number(Value(), 1); break;
            // A floor of int.MinValue lets any int through, negative ones included.
            case "--seed": seed = Number(Value(), int.MinValue); break;
            case "--attempts": attempts = Number(Value(), 1); break;
            case "--report": report = Value(); break;
            case "--store": store = Value(); break;
            case "--help": Console.WriteLine(usage); return 0;
            default: throw new ArgumentException($"unknown argument: {args[i]}");
        }
    }
    catch (ArgumentException error)
    {
        Console.Error.WriteLine($"Wreckridge.Lab: {error.Message}\n{usage}");
        return 2;
    }
}
// Null can only mean that --career was not given, as Number rejects 0 for it.
if (days is not { } length)
{
    Console.Error.WriteLine($"Wreckridge.Lab: --career DAYS is needed\n{usage}");
    return 2;
}

var clock = System.Diagnostics.Stopwatch.StartNew();
var career = CareerRun.Play(length, seed, store, attempts);
if (report is null)
{
    Console.WriteLine(career.ToJson());
}
else
{
    File.WriteAllText(report, career.ToJson() + "\n");
    // For out/run.json the siblings are out/run.csv and out/run.png.
    File.WriteAllText(Path.ChangeExtension(report, ".csv"), career.ToCsv());
    CareerChart.Draw(career, Path.ChangeExtension(report, ".png"));
}
// The summary goes to standard error so that standard output holds only the JSON when it is
// redirected.
Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"Wreckridge.Lab: {career.Rows.Count} of {length} days played, {career.Rows.Count(r => r.Outcome == "daySurvived")} won, in {clock.Elapsed.TotalSeconds:0.0} s"));
return 0;
