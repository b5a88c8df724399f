using Wreckridge.Desktop.Scripting;
using Wreckridge.Game.Scenes;
using Wreckridge.Game.Tools;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Desktop.Career;

/// <summary>
/// A decent new player's career, one look a frame: through the boot, then day after day the menu's
/// daily things, the garage by its spending policy, and the survival day played by the player bot,
/// again after a loss up to a limit, as a person would. It acts only through the mouse on the buttons
/// and the sticks the bot works; it reads the store only to fill the report, as a person reads the screen.
/// </summary>
sealed class CareerPlayer(int days, int attemptsPerDay, UiHand hand, Robo bot, ManualClock clock, ColetorDaPartida collector)
{
    /// <summary>Seconds to wait for a button before the career is stuck.</summary>
    const float Patience = 20f;

    /// <summary>On an outcome screen, how long the player looks at the results before pressing on.</summary>
    const float LookAtResults = 1.2f;

    /// <summary>The menu's road to a survival day on the first map.</summary>
    static readonly string[] ToTheMatch = ["btnPlay", "btnMap0", "btnMode0", "btnJogar"];

    /// <summary>Noon of the career's first day; each later day starts at noon a calendar day on.</summary>
    public static readonly DateTime Noon = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Local);

    IEnumerator<object?>? plan;

    public List<CareerDay> Days { get; } = [];

    public List<string> Warnings { get; } = [];

    public bool Done { get; private set; }

    /// <summary>Called before every frame's step.</summary>
    public void BeforeStep(World world)
    {
        if (Done)
        {
            return;
        }
        plan ??= Plan(world).GetEnumerator();
        try
        {
            Done = !plan.MoveNext();
        }
        catch (CareerStuckException stuck)
        {
            Warnings.Add(stuck.Message);
            Done = true;
        }
    }

    IEnumerable<object?> Plan(World world)
    {
        foreach (var frame in SkipTutorial(world))
        {
            yield return frame;
        }
        foreach (var frame in WaitForScene(world, CenaDoMenu.Nome, 60f))
        {
            yield return frame;
        }
        for (var day = 1; day <= days; day++)
        {
            clock.Set(Noon.AddDays(day - 1));
            var row = new CareerDay { Day = day };
            foreach (var frame in PlayDay(world, row))
            {
                yield return frame;
            }
            row.Coins = PlayerPrefs.GetInt("totalCoins");
            row.Gems = PlayerPrefs.GetInt("totalGems");
            row.Rank = PlayerPrefs.GetInt("LVLAtual");
            Days.Add(row);
        }
    }

    /// <summary>Play, survival on the first map, then the match until it is won or the day's tries are spent; back to the menu.</summary>
    IEnumerable<object?> PlayDay(World world, CareerDay row)
    {
        var before = Balances();
        row.SurvivalDay = PlayerPrefs.GetInt("surivalDay");
        foreach (var label in ToTheMatch)
        {
            foreach (var frame in Click(world, label))
            {
                yield return frame;
            }
        }
        while (true)
        {
            row.Attempts++;
            foreach (var frame in WaitForScene(world, Cenas.Mapas[0].Nome, Patience))
            {
                yield return frame;
            }
            var started = world.Time.Time;
            string? outcome;
            while ((outcome = collector.Desfecho(world)) is null)
            {
                bot.Agir(world, hand.Input);
                yield return null;
            }
            row.GameSeconds += world.Time.Time - started;
            row.Outcome = outcome;
            foreach (var frame in Wait(world, LookAtResults))
            {
                yield return frame;
            }
            if (outcome == "daySurvived" || row.Attempts >= attemptsPerDay)
            {
                break;
            }
            foreach (var frame in Click(world, "btnJogarDeNovo"))
            {
                yield return frame;
            }
            // The same map starts again: wait for the reload before looking for its outcome.
            yield return null;
            yield return null;
        }
        foreach (var frame in Click(world, "btnSair"))
        {
            yield return frame;
        }
        foreach (var frame in WaitForScene(world, CenaDoMenu.Nome, Patience))
        {
            yield return frame;
        }
        var after = Balances();
        row.Earned("match", after.Coins - before.Coins, after.Gems - before.Gems);
    }

    IEnumerable<object?> Click(World world, string label)
    {
        var since = world.Time.UnscaledTime;
        while (!hand.Click(world, label))
        {
            if (world.Time.UnscaledTime - since > Patience)
            {
                throw new CareerStuckException($"day {Days.Count + 1}: no '{label}' to press in {world.Scenes.ActiveSceneName} after {Patience} s");
            }
            yield return null;
        }
        yield return null;
    }

    static IEnumerable<object?> Wait(World world, float seconds)
    {
        var until = world.Time.UnscaledTime + seconds;
        while (world.Time.UnscaledTime < until)
        {
            yield return null;
        }
    }

    /// <summary>A fresh store boots into the tutorial: the career skips it by its buttons, as a player in a hurry would.</summary>
    IEnumerable<object?> SkipTutorial(World world)
    {
        var since = world.Time.UnscaledTime;
        while (world.Scenes.ActiveSceneName is not (CenaDoTutorial.Nome or CenaDoMenu.Nome) && world.Time.UnscaledTime - since < 60f)
        {
            yield return null;
        }
        if (world.Scenes.ActiveSceneName != CenaDoTutorial.Nome)
        {
            yield break;
        }
        foreach (var frame in Click(world, "btnSkipTutorial").Concat(Click(world, "btnSimPular")))
        {
            yield return frame;
        }
    }

    IEnumerable<object?> WaitForScene(World world, string scene, float patience)
    {
        var since = world.Time.UnscaledTime;
        while (world.Scenes.ActiveSceneName != scene || hand.Look(world).Count == 0)
        {
            if (world.Time.UnscaledTime - since > patience)
            {
                throw new CareerStuckException($"day {Days.Count + 1}: still in {world.Scenes.ActiveSceneName}, not {scene}, after {patience} s");
            }
            yield return null;
        }
    }

    static (int Coins, int Gems) Balances() => (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems"));
}
