using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Storage;
using Xunit.Abstractions;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// The real program, headless, on one store round after round: the monkey playing from the boot across
/// the menus and matches, killed with SIGKILL at a random moment (while it opens the store, in a menu,
/// mid-match, at an outcome's backup). After each round the file must pass SQLite's whole check, open
/// without damage, and hold every committed count at least as high as after the round before.
/// WRECKRIDGE_KILL_ROUNDS sets the rounds (CI runs 25).
/// </summary>
public sealed class KillLoopTests(ITestOutputHelper output) : IDisposable
{
    const int DefaultRounds = 4;
    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public async Task The_store_survives_the_program_being_killed_at_any_moment()
    {
        var rounds = int.TryParse(Environment.GetEnvironmentVariable("WRECKRIDGE_KILL_ROUNDS"), out var asked) && asked > 0 ? asked : DefaultRounds;
        var seed = Environment.TickCount;
        var random = new Random(seed);
        var path = scope.PathOf("progress.db");
        var before = new Dictionary<string, long>();
        var (unreadable, backwards) = (0, new List<string>());
        for (var round = 0; round < rounds; round++)
        {
            var delay = random.Next(300, 6000);
            await RunAndKill(path, round, delay);

            var verdict = File.Exists(path) ? IntegrityCheck(path) : "ok";
            var backend = new SqlitePrefsBackend(path);
            if (verdict != "ok" || backend.RecoveryNotice is not null)
            {
                unreadable++;
                output.WriteLine($"round {round} (killed after {delay} ms): {verdict}; {backend.RecoveryNotice}");
            }
            var after = Monotone(backend.Load());
            backend.Close();
            foreach (var (key, value) in before)
            {
                if (after.GetValueOrDefault(key) < value)
                {
                    backwards.Add($"round {round} (killed after {delay} ms): {key} went from {value} to {after.GetValueOrDefault(key)}");
                }
            }
            before = after;
        }
        output.WriteLine($"kill loop (seed {seed}): {rounds} rounds, {unreadable} unreadable stores, {backwards.Count} values gone backwards; "
            + $"at the end {before.Count} growing values: {string.Join(", ", before.OrderBy(e => e.Key, StringComparer.Ordinal).Select(e => $"{e.Key} {e.Value}"))}");
        Assert.Equal(0, unreadable);
        Assert.Empty(backwards);
        Assert.Empty(Directory.GetFiles(scope.Folder, "*.corrupt-*"));
        Assert.True(before.Values.Sum() > 0, "the program never got as far as saving any progress");
    }

    /// <summary>The values that only grow, whatever the monkey buys: kills, pickups, chests opened, best scores, the day, experience.</summary>
    static Dictionary<string, long> Monotone(IReadOnlyDictionary<string, PrefValue> stored)
    {
        var values = stored
            .Where(e => e.Value.Kind == PrefKind.Int && (e.Key is "surivalDay" or "openComum" or "openEpic" or "openLendario"
                || e.Key.StartsWith("kills", StringComparison.Ordinal)
                || e.Key.StartsWith("pickUpCollect", StringComparison.Ordinal)
                || e.Key.StartsWith("highscore", StringComparison.Ordinal)))
            .ToDictionary(e => e.Key, e => (long)e.Value.Int);
        values["experience"] = (stored.GetValueOrDefault("LVLAtual").Int * 1_000_000L) + stored.GetValueOrDefault("XPAtual").Int;
        return values;
    }

    static async Task RunAndKill(string path, int round, int delay)
    {
        using var program = GameProcess.Start("--monkey", "60", "--store", path, "--seed", round.ToString(System.Globalization.CultureInfo.InvariantCulture), "--report", path + ".report.json");
        var errors = program.StandardError.ReadToEndAsync();
        var exited = program.WaitForExitAsync();
        if (await Task.WhenAny(exited, Task.Delay(delay)) == exited)
        {
            throw new InvalidOperationException($"the program ended before its kill ({program.ExitCode}): {await errors}");
        }
        program.Kill();
        await exited;
    }

    static string IntegrityCheck(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA integrity_check";
        return (string)command.ExecuteScalar()!;
    }
}
