using System.Diagnostics;
using System.Globalization;
using Wreckridge.Game.Content;
using Wreckridge.Platform.Storage;
using Xunit.Abstractions;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// The real program, headless, buying three vehicles in the garage or opening three chests from a menu script,
/// killed with SIGKILL at a random moment of it, round after round on a fresh store each time. Whatever the
/// moment, what was bought is paid exactly once (the coins are the start less the owned vehicles' prices) and
/// every chest is either still held or counted opened. The script's waits are game time, which a headless run
/// plays as fast as it can: they spread its steps over real time for the kills to land among them. WRECKRIDGE_KILL_ROUNDS sets the rounds of each (CI runs 25).
/// </summary>
public sealed class KilledMidPurchaseTests(ITestOutputHelper output) : IDisposable
{
    const int DefaultRounds = 4;
    const int StartCoins = 100_000;
    const int StartChests = 3;
    const string Today = "2026-12-24";

    const string Garage = """
        expect Rank 3!
        click Garage
        click cardVehicles1
        click btnComprar
        expect Equipped!
        wait 100
        click cardVehicles2
        click btnComprar
        wait 100
        click cardVehicles3
        click btnComprar
        wait 100
        """;

    const string Chests = """
        expect Rank 3!
        click Chests
        click btnAbrirchest
        click Collect!
        wait 100
        click btnAbrirchest
        click Collect!
        wait 100
        click btnAbrirchest
        click Collect!
        wait 100
        """;

    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    string StorePath => scope.PathOf("progress.db");

    [Theory]
    [InlineData("garage")]
    [InlineData("chests")]
    public async Task A_kill_in_the_middle_of_buying_or_opening_never_pays_twice_or_loses_anything(string what)
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("WRECKRIDGE_KILL_ROUNDS"), out var asked) && asked > 0 ? asked : DefaultRounds;
        var script = scope.PathOf(what + ".txt");
        File.WriteAllText(script, what == "garage" ? Garage : Chests);
        // Kills are spread over the steps after the menu is up, which a run of the first step alone times.
        var menu = scope.PathOf("menu.txt");
        File.WriteAllText(menu, "expect Rank 3!");
        var start = await RunWhole(menu);
        var whole = await RunWhole(script);
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var (broken, unsound, midway) = (0, new List<string>(), 0);
        for (var round = 0; round < rounds; round++)
        {
            var delay = (int)(start.TotalMilliseconds + ((whole - start).TotalMilliseconds * random.NextDouble()));
            var done = await RunAndKill(script, delay);
            var backend = new SqlitePrefsBackend(StorePath, StoreScope.FileClock);
            if (backend.RecoveryNotice is not null)
            {
                broken++;
                output.WriteLine($"round {round} (killed after {delay} ms): {backend.RecoveryNotice}");
            }
            var stored = backend.Load();
            backend.Close();
            var (sound, steps) = what == "garage" ? PaidOnce(stored) : ChestsKept(stored);
            if (!sound)
            {
                unsound.Add($"round {round} (killed after {delay} ms): {string.Join(", ", stored.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key} {e.Value}"))}");
            }
            midway += !done && steps is > 0 and < 3 ? 1 : 0;
        }
        output.WriteLine($"{what} kill loop (seed {seed}, the menu up after {start.TotalMilliseconds:0} ms, a whole run {whole.TotalMilliseconds:0} ms): {rounds} rounds, {midway} killed between the first and the last step, "
            + $"{broken} stores needing recovery, {unsound.Count} paid twice or lost");
        Assert.Equal(0, broken);
        Assert.Empty(unsound);
    }

    /// <summary>The coins are the start less exactly the prices of the vehicles owned; the count of those bought.</summary>
    static (bool Sound, int Bought) PaidOnce(IReadOnlyDictionary<string, PrefValue> stored)
    {
        var vehicles = ItemCatalogue.Default.Vehicles;
        var owned = Enumerable.Range(1, 3).Where(id => stored.GetValueOrDefault("ownCar" + id).Int == 1).ToList();
        var coins = stored.GetValueOrDefault("totalCoins").Int;
        return (coins == StartCoins - owned.Sum(id => vehicles[id].shopPrice), owned.Count);
    }

    /// <summary>Every chest is still held or counted opened; the count of those opened.</summary>
    static (bool Sound, int Opened) ChestsKept(IReadOnlyDictionary<string, PrefValue> stored)
    {
        var opened = stored.GetValueOrDefault("openComum").Int;
        return (stored.GetValueOrDefault("numComum").Int + opened == StartChests, opened);
    }

    async Task<TimeSpan> RunWhole(string script)
    {
        FreshStore();
        var clock = Stopwatch.StartNew();
        using var program = Start(script);
        var errors = program.StandardError.ReadToEndAsync();
        await program.WaitForExitAsync();
        Assert.True(program.ExitCode == 0, await errors);
        return clock.Elapsed;
    }

    /// <summary>True when the run had already ended by itself.</summary>
    async Task<bool> RunAndKill(string script, int delay)
    {
        FreshStore();
        using var program = Start(script);
        var errors = program.StandardError.ReadToEndAsync();
        var exited = program.WaitForExitAsync();
        if (await Task.WhenAny(exited, Task.Delay(delay)) == exited)
        {
            await errors;
            return true;
        }
        program.Kill();
        await exited;
        await errors;
        return false;
    }

    Process Start(string script) =>
        GameProcess.Start("--headless", "--lang", "en", "--store", StorePath, "--date", Today, "--script", script);

    /// <summary>A player of rank 3 with coins, chests and the Blue Car, whose login prize of the day is already taken.</summary>
    void FreshStore()
    {
        foreach (var file in Directory.GetFiles(scope.Folder, "progress.db*"))
        {
            File.Delete(file);
        }
        PlayerPrefs.Use(new SqlitePrefsBackend(StorePath, StoreScope.FileClock));
        PlayerPrefs.SetInt("totalCoins", StartCoins);
        PlayerPrefs.SetInt("totalGems", 200);
        PlayerPrefs.SetInt("tutorial", 1);
        PlayerPrefs.SetInt("ownCar0", 1);
        PlayerPrefs.SetInt("LVLAtual", 3);
        PlayerPrefs.SetInt("numComum", StartChests);
        PlayerPrefs.SetInt("diasLogados", 1);
        PlayerPrefs.SetString("lastDay", DateOnly.Parse(Today, CultureInfo.InvariantCulture).ToString("M/d/yyyy", CultureInfo.InvariantCulture));
        PlayerPrefs.Close();
    }
}
