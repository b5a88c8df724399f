using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Reports;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.DevTools.Career;

/// <summary>
/// A decent new player's career, one look a frame: through the boot, then day after day the menu's
/// daily things, the garage by its spending policy, and the survival day played by the player bot,
/// again after a loss up to a limit, as a person would. It acts only through the mouse on the buttons
/// and the sticks the bot works; it reads the store only to fill the report, as a person reads the screen.
/// <paramref name="beforeSurvivalDay"/>, when given, hears each survival day about to be played, after the
/// day's shopping; answering false ends the career there.
/// </summary>
sealed class CareerPlayer(int days, int attemptsPerDay, UiHand hand, Bot bot, ManualClock clock, MatchRecorder collector, Func<int, bool>? beforeSurvivalDay = null)
{
    /// <summary>Seconds to wait for a button before the career is stuck.</summary>
    const float Patience = 20f;

    /// <summary>Game seconds after which the player gives up on a match that never ends and starts the game again.</summary>
    const float MatchPatience = 1200f;

    /// <summary>The outcome of a day whose match never ended, so the player started the game again.</summary>
    const string Restarted = "restarted";

    /// <summary>Seconds of play after which a tutorial that never ends has the career stuck.</summary>
    const float TutorialPatience = 600f;

    /// <summary>On an outcome screen, how long the player looks at the results before pressing on.</summary>
    const float LookAtResults = 1.2f;

    /// <summary>How long the player waits on the hub for the free-prize card: its wait after a match or a video, and a little more.</summary>
    const float CardPatience = 100f;

    /// <summary>A bonus screen runs five seconds, then pays and closes; a second more to see it gone.</summary>
    const float BonusSeconds = 6f;

    /// <summary>The hub's free-prize card and the won day's Double Coins.</summary>
    const string FreePrizeCard = "crdCliqueFreeChest";
    const string DoubleCoins = "btnDoubleCoins";

    /// <summary>The menu's road to a survival day on the first map.</summary>
    static readonly string[] ToTheMatch = ["btnPlay", "btnMap0", "btnMode0", "btnJogar"];

    /// <summary>The missions screen's collect buttons: the three slots and the big reward.</summary>
    static readonly string[] CollectButtons = ["btnCollect0", "btnCollect1", "btnCollect2", "btnBigReward"];

    /// <summary>Each kind of chest's open button on the chests screen, with the count it opens.</summary>
    static readonly (string Count, string Button)[] ChestButtons =
        [(StoreKeys.CommonChests, "btnAbrirchest"), (StoreKeys.EpicChests, "btnAbrirepicChest"), (StoreKeys.LegendaryChests, "btnAbrirlegendaryChest")];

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
        foreach (var frame in PlayTutorial(world))
        {
            yield return frame;
        }
        foreach (var frame in WaitForScene(world, MenuScene.Name, 60f))
        {
            yield return frame;
        }
        var tutorialPrize = Balances();
        for (var day = 1; day <= days; day++)
        {
            clock.Set(Noon.AddDays(day - 1));
            var row = new CareerDay { Day = day };
            if (day == 1)
            {
                row.Earned("tutorial", tutorialPrize.Coins, tutorialPrize.Gems);
            }
            foreach (var frame in DailyThings(world, row))
            {
                yield return frame;
            }
            // One bonus is kept for the win's Double Coins; what the match leaves is taken after it.
            foreach (var frame in TakeFreePrizes(world, row, keep: 1))
            {
                yield return frame;
            }
            foreach (var frame in Shop(world, row))
            {
                yield return frame;
            }
            // What is still out of reach once the day's shopping is done, before the match pays.
            row.NextWantedPrice = SpendingPolicy.NextWantedPrice();
            if (beforeSurvivalDay?.Invoke(PlayerPrefs.GetInt(StoreKeys.SurvivalDay)) == false)
            {
                yield break;
            }
            foreach (var frame in PlayDay(world, row))
            {
                yield return frame;
            }
            foreach (var frame in TakeFreePrizes(world, row, keep: 0))
            {
                yield return frame;
            }
            row.OwnedItems = SpendingPolicy.Owned();
            row.GarageShare = SpendingPolicy.GarageShare();
            (row.Car, row.CarLevel) = SpendingPolicy.CarInUse();
            row.Coins = PlayerPrefs.GetInt(StoreKeys.Coins);
            row.Gems = PlayerPrefs.GetInt(StoreKeys.Gems);
            row.Rank = PlayerPrefs.GetInt(StoreKeys.Rank);
            Days.Add(row);
        }
    }

    /// <summary>Play, survival on the first map, then the match until it is won or the day's tries are spent; back to the menu.</summary>
    IEnumerable<object?> PlayDay(World world, CareerDay row)
    {
        var before = Balances();
        row.SurvivalDay = PlayerPrefs.GetInt(StoreKeys.SurvivalDay);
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
            foreach (var frame in WaitForScene(world, SceneList.Maps[0].Name, Patience))
            {
                yield return frame;
            }
            var started = world.Time.Time;
            string? outcome;
            while ((outcome = collector.Outcome(world)) is null)
            {
                if (world.Time.Time - started > MatchPatience)
                {
                    Warnings.Add($"day {Days.Count + 1}: survival day {row.SurvivalDay} had no outcome after {MatchPatience} game seconds, so the player restarted the game");
                    outcome = Restarted;
                    break;
                }
                bot.Act(world, hand.Input);
                yield return null;
            }
            row.GameSeconds += world.Time.Time - started;
            row.Outcome = outcome;
            if (outcome == Restarted)
            {
                break;
            }
            foreach (var frame in Wait(world, LookAtResults))
            {
                yield return frame;
            }
            if (outcome == "daySurvived")
            {
                foreach (var frame in TakeDoubleCoins(world, row))
                {
                    yield return frame;
                }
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
        var afterMatch = Balances();
        row.Earned("match", afterMatch.Coins - before.Coins - row.CoinsBySource.GetValueOrDefault("doubleCoins"), afterMatch.Gems - before.Gems);
        if (row.Outcome == Restarted)
        {
            // A match stuck with no screen to press leaves a person one way out: close the game and start it again.
            world.Scenes.LoadSceneNow(SceneList.First);
        }
        else
        {
            foreach (var frame in Click(world, "btnSair"))
            {
                yield return frame;
            }
        }
        foreach (var frame in WaitForScene(world, MenuScene.Name, Patience))
        {
            yield return frame;
        }
        // The menu pays the login reward when it opens on a day it has not seen.
        yield return null;
        var afterLogin = Balances();
        row.Earned("login", afterLogin.Coins - afterMatch.Coins, afterLogin.Gems - afterMatch.Gems);
    }

    /// <summary>Double Coins on the win's screen when it is offered and the day has a bonus left, watched to the end.</summary>
    IEnumerable<object?> TakeDoubleCoins(World world, CareerDay row)
    {
        if (!Allowance().AnyLeft)
        {
            yield break;
        }
        var before = Balances();
        if (!hand.Click(world, DoubleCoins))
        {
            yield break;
        }
        foreach (var frame in Wait(world, BonusSeconds))
        {
            yield return frame;
        }
        row.Earned("doubleCoins", Balances().Coins - before.Coins, 0);
    }

    /// <summary>
    /// The free-prize card, pressed each time it shows while the day has more than <paramref name="keep"/>
    /// bonuses left, as a person who takes every bonus waits for it on the hub. Its chests are opened with the next day's.
    /// </summary>
    IEnumerable<object?> TakeFreePrizes(World world, CareerDay row, int keep)
    {
        // The menu that opens after a match on a new day covers the hub with its login pop-up.
        foreach (var frame in ClaimLoginReward(world))
        {
            yield return frame;
        }
        var allowance = Allowance();
        while (allowance.Left > keep)
        {
            var left = allowance.Left;
            var before = Balances();
            var since = world.Time.UnscaledTime;
            while (!hand.Click(world, FreePrizeCard))
            {
                if (world.Time.UnscaledTime - since > CardPatience)
                {
                    var buttons = string.Join(", ", hand.Look(world).Where(e => e.Kind == "button").Select(e => e.Interactable ? e.Name : e.Name + " (covered or off)"));
                    Warnings.Add($"day {Days.Count + 1}: the free-prize card did not show in {CardPatience} s; there were {buttons}");
                    yield break;
                }
                yield return null;
            }
            foreach (var frame in Wait(world, BonusSeconds))
            {
                yield return frame;
            }
            if (allowance.Left == left)
            {
                Warnings.Add($"day {Days.Count + 1}: the free-prize card paid nothing");
                yield break;
            }
            var after = Balances();
            row.Earned("freePrize", after.Coins - before.Coins, after.Gems - before.Gems);
        }
    }

    /// <summary>What the card says is left today, as a person reads it.</summary>
    static BonusAllowance Allowance() => new(PrizeTables.Default.rewardedBonusesPerDay);

    /// <summary>The login reward's pop-up, up when the menu opened on a new day: claimed so the menu answers again.</summary>
    IEnumerable<object?> ClaimLoginReward(World world)
    {
        yield return null;
        if (world.FindObjectOfType<MenuNavigation>()?.Dialog is null)
        {
            yield break;
        }
        foreach (var frame in Click(world, "btnPegarPremio"))
        {
            yield return frame;
        }
    }

    /// <summary>Finished missions and the big reward collected; every chest opened, its cards watched, then collected.</summary>
    IEnumerable<object?> DailyThings(World world, CareerDay row)
    {
        foreach (var frame in ClaimLoginReward(world))
        {
            yield return frame;
        }
        var before = Balances();
        if (DailyMissions.AnythingToCollect())
        {
            foreach (var frame in Open(world, "btnMissions"))
            {
                yield return frame;
            }
            foreach (var label in CollectButtons)
            {
                if (hand.Click(world, label))
                {
                    foreach (var frame in Wait(world, 0.5f))
                    {
                        yield return frame;
                    }
                }
            }
            foreach (var frame in Click(world, "btnVoltar"))
            {
                yield return frame;
            }
        }
        var afterMissions = Balances();
        row.Earned("missions", afterMissions.Coins - before.Coins, afterMissions.Gems - before.Gems);
        if (ChestsWaiting() > 0)
        {
            foreach (var frame in Open(world, "btnChests"))
            {
                yield return frame;
            }
            for (var opened = 0; ChestsWaiting() > 0 && opened < 50; opened++)
            {
                var open = ChestButtons.First(c => PlayerPrefs.GetInt(c.Count) > 0).Button;
                foreach (var frame in Click(world, open))
                {
                    yield return frame;
                }
                foreach (var frame in Click(world, "btnColetar"))
                {
                    yield return frame;
                }
                foreach (var frame in Wait(world, 0.3f))
                {
                    yield return frame;
                }
            }
            foreach (var frame in Click(world, "btnVoltar"))
            {
                yield return frame;
            }
        }
        var afterChests = Balances();
        row.Earned("chests", afterChests.Coins - afterMissions.Coins, afterChests.Gems - afterMissions.Gems);
    }

    static int ChestsWaiting() => PlayerPrefs.GetInt(StoreKeys.CommonChests) + PlayerPrefs.GetInt(StoreKeys.EpicChests) + PlayerPrefs.GetInt(StoreKeys.LegendaryChests);

    /// <summary>
    /// The garage, while the spending policy finds something it can pay for with coins; then the best
    /// vehicle picked, the gems spent on what is in use, and back to the hub.
    /// </summary>
    IEnumerable<object?> Shop(World world, CareerDay row)
    {
        if ((SpendingPolicy.NextCoins() ?? SpendingPolicy.BetterVehicle() ?? SpendingPolicy.NextGems()) is null)
        {
            yield break;
        }
        foreach (var frame in Open(world, "btnGarage"))
        {
            yield return frame;
        }
        foreach (var frame in BuyAll(world, row, SpendingPolicy.NextCoins))
        {
            yield return frame;
        }
        if (SpendingPolicy.BetterVehicle() is { } better)
        {
            foreach (var frame in Press(world, better))
            {
                yield return frame;
            }
            if (SpendingPolicy.BetterVehicle() is not null)
            {
                Warnings.Add($"day {Days.Count + 1}: the garage did not equip {better.Item}");
            }
        }
        foreach (var frame in BuyAll(world, row, SpendingPolicy.NextGems))
        {
            yield return frame;
        }
        foreach (var frame in Click(world, "btnVoltar"))
        {
            yield return frame;
        }
    }

    /// <summary>Buys what <paramref name="next"/> wants until it wants nothing more or the garage refuses a sale.</summary>
    IEnumerable<object?> BuyAll(World world, CareerDay row, Func<SpendingPolicy.Want?> next)
    {
        while (next() is { } want)
        {
            var bought = row.Bought.Count;
            foreach (var frame in Buy(world, row, want))
            {
                yield return frame;
            }
            if (row.Bought.Count == bought)
            {
                yield break;
            }
        }
    }

    IEnumerable<object?> Buy(World world, CareerDay row, SpendingPolicy.Want want)
    {
        var before = Balances();
        foreach (var frame in Press(world, want))
        {
            yield return frame;
        }
        if (Balances() == before)
        {
            Warnings.Add($"day {Days.Count + 1}: the garage did not sell {want.Item} for {want.Price} {want.Currency}");
            yield break;
        }
        row.Bought.Add(new CareerPurchase(want.Item, want.Price, want.Currency));
    }

    /// <summary>The want's tab, card or row and button, pressed in turn.</summary>
    IEnumerable<object?> Press(World world, SpendingPolicy.Want want)
    {
        foreach (var label in (string[])[want.Tab, want.Target, want.Button])
        {
            foreach (var frame in label.Length == 0 ? [] : Click(world, label))
            {
                yield return frame;
            }
        }
        foreach (var frame in Wait(world, 0.1f))
        {
            yield return frame;
        }
    }

    /// <summary>Opens a screen from the hub and lets its entrance finish, as a person waits to read it.</summary>
    IEnumerable<object?> Open(World world, string label)
    {
        foreach (var frame in Click(world, label))
        {
            yield return frame;
        }
        foreach (var frame in Wait(world, 0.7f))
        {
            yield return frame;
        }
    }

    IEnumerable<object?> Click(World world, string label)
    {
        var since = world.Time.UnscaledTime;
        while (!hand.Click(world, label))
        {
            hand.ScrollTowards(world, label);
            if (world.Time.UnscaledTime - since > Patience)
            {
                var buttons = string.Join(", ", hand.Look(world).Where(e => e.Kind == "button").Select(e => e.Interactable ? e.Name : e.Name + " (covered or off)"));
                throw new CareerStuckException($"day {Days.Count + 1}: no '{label}' to press in {world.Scenes.ActiveSceneName} after {Patience} s; there were {buttons}");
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

    /// <summary>
    /// A fresh store boots into the tutorial, and the career plays it: the first starter chosen and
    /// confirmed, the lessons played by the tutorial bot, then Continue on the completion screen.
    /// </summary>
    IEnumerable<object?> PlayTutorial(World world)
    {
        var since = world.Time.UnscaledTime;
        while (world.Scenes.ActiveSceneName is not (TutorialScene.Name or MenuScene.Name) && world.Time.UnscaledTime - since < 60f)
        {
            yield return null;
        }
        if (world.Scenes.ActiveSceneName != TutorialScene.Name)
        {
            yield break;
        }
        foreach (var frame in Click(world, "btnCarro0").Concat(Click(world, "btnConfirmarVeiculo")))
        {
            yield return frame;
        }
        var tutor = new TutorialBot();
        var started = world.Time.UnscaledTime;
        while (!hand.Click(world, "btnAcabouTutorial"))
        {
            if (world.Time.UnscaledTime - started > TutorialPatience)
            {
                throw new CareerStuckException($"the tutorial was not finished after {TutorialPatience} s");
            }
            tutor.Act(world, hand.Input);
            yield return null;
        }
        yield return null;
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

    static (int Coins, int Gems) Balances() => (PlayerPrefs.GetInt(StoreKeys.Coins), PlayerPrefs.GetInt(StoreKeys.Gems));
}
