using System.Globalization;
using BotKinds = Wreckridge.DevTools.Bots.Bot;
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;

namespace Wreckridge.DevTools.Difficulty;

/// <summary>What a difficulty table plays: maps × days × bots, each cell over seeds 1 to <see cref="Seeds"/>.</summary>
sealed record DifficultyOptions
{
    public IReadOnlyList<int> Days { get; init; } = [2, 5, 10, 14, 20, 24];
    public IReadOnlyList<string> Maps { get; init; } = [.. SceneList.Maps.Select(m => m.Name)];
    public IReadOnlyList<string> Bots { get; init; } = ["novice", "player", "idle", "still-shooter"];
    public int Seeds { get; init; } = 10;

    /// <summary>The seed of the career whose garages the cells play with.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>When set, every cell plays with the garage of this survival day instead of its own.</summary>
    public int? GarageDay { get; init; }

    public double MaxSeconds { get; init; } = 900;

    /// <summary>What every cell plays at; the career that makes the garages plays Normal, so tables at two difficulties share their garages.</summary>
    public int Difficulty { get; init; } = Difficulties.Normal;
    public string? Report { get; init; }

    /// <summary>Matches played at once; the table is the same whatever it is.</summary>
    public int Jobs { get; init; } = Environment.ProcessorCount;

    /// <summary>The options after --difficulty-table; an <see cref="ArgumentException"/> says what is wrong.</summary>
    public static DifficultyOptions Parse(IReadOnlyList<string> args)
    {
        var options = new DifficultyOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{name} needs a value");
            options = name switch
            {
                "--difficulty-table" => options,
                "--days" => options with { Days = Distinct(name, List(Value()).Select(d => Number(d, 1)).ToList()) },
                "--maps" => options with { Maps = KnownMaps(Value()) },
                "--bots" => options with { Bots = Distinct(name, List(Value()).Select(KnownBot).ToList()) },
                "--seeds" => options with { Seeds = Number(Value(), 1) },
                "--seed" => options with { Seed = Number(Value(), int.MinValue) },
                "--garage-day" => options with { GarageDay = Number(Value(), 1) },
                "--max-seconds" => options with { MaxSeconds = Seconds(Value()) },
                "--report" => options with { Report = Value() },
                "--jobs" => options with { Jobs = Number(Value(), 1) },
                "--difficulty" => options with { Difficulty = Difficulties.Parse(Value()) is { } d ? d : throw new ArgumentException("--difficulty takes relaxed, normal or hard") },
                _ => throw new ArgumentException($"unknown argument: {name}"),
            };
        }
        return options;
    }

    static string[] List(string value) => value.Split(',', StringSplitOptions.TrimEntries);

    static int Number(string value, int least) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= least
            ? n
            : throw new ArgumentException($"'{value}' is not a whole number of {least} or more");

    static double Seconds(string value) =>
        double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)
            ? s
            : throw new ArgumentException($"'{value}' is not a number of seconds above 0");

    static List<string> KnownMaps(string value)
    {
        if (value == "all")
        {
            return [.. SceneList.Maps.Select(m => m.Name)];
        }
        var known = SceneList.Maps.Select(m => m.Name).ToList();
        return Distinct("--maps", List(value).Select(m => known.Contains(m) ? m : throw new ArgumentException($"no map is called '{m}'; the maps are {string.Join(", ", known)} (or all)")).ToList());
    }

    static string KnownBot(string name) =>
        BotKinds.Names.Contains(name) ? name : throw new ArgumentException($"no bot is called '{name}'; the bots are {string.Join(", ", BotKinds.Names)}");

    static List<T> Distinct<T>(string option, List<T> values) =>
        values.Distinct().Count() == values.Count ? values : throw new ArgumentException($"{option} names something twice");
}
