/*
 * Kills a separate probe process while it is writing a store, then opens that store in this
 * process and compares it with what the probe had printed. One test drives five rounds on one
 * file: RunProbeAndKill returns the last counter it read, SqlitePrefsBackend and PlayerPrefs read
 * the file back, and IntegrityCheck runs once the store is closed. The counter carries over, so
 * each round must get beyond the one before.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// Runs Wreckridge.StoreProbe, which commits a frame at a time and prints each committed counter,
/// kills it with SIGKILL mid-loop, and checks what the file kept. Several rounds, so a store that
/// was recovered after a kill is written and killed again.
/// </summary>
public sealed class KilledProcessTests : IDisposable
{
    const int CommitsPerRound = 200;
    const int Rounds = 5;

    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public async Task A_killed_process_leaves_a_store_holding_one_whole_committed_frame()
    {
        var path = scope.PathOf("progress.db");
        var committed = 0;
        for (var round = 0; round < Rounds; round++)
        {
            committed = await RunProbeAndKill(path, committed + CommitsPerRound);

            var backend = new SqlitePrefsBackend(path);
            PlayerPrefs.Use(backend);
            var n = PlayerPrefs.GetInt("n");
            Assert.Null(backend.RecoveryNotice);
            Assert.DoesNotContain(scope.Logged.Entries, e => e.Level == LogLevel.Error);
            // The probe can commit again between the line read here and its death, so the file may
            // be ahead of the printed counter but must not be behind it.
            Assert.True(n >= committed, $"the probe printed {committed} as committed, the file holds {n}");
            Assert.Equal("v" + n, PlayerPrefs.GetString("s"));
            // The three keys are written as one frame and must agree: with n at 200, s is "v200"
            // and long is "200;" 2000 times, 8,000 characters. A mixture would mean that half a
            // commit was kept.
            Assert.Equal(string.Concat(Enumerable.Repeat($"{n};", 2000)), PlayerPrefs.GetString("long"));
            // The store has to be released here, or the next round's probe would find it still in
            // use.
            PlayerPrefs.Close();
            Assert.Equal("ok", IntegrityCheck(path));
        }
    }

    static async Task<int> RunProbeAndKill(string path, int target)
    {
        using var probe = Process.Start(ProbeStart(path)) ?? throw new InvalidOperationException("the probe did not start");
        using var timeout = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        try
        {
            while (true)
            {
                // A null line means the output ended, so the probe died by itself and its error
                // stream tells why; a silent probe is cancelled after two minutes.
                var line = await probe.StandardOutput.ReadLineAsync(timeout.Token)
                    ?? throw new InvalidOperationException($"the probe stopped: {await probe.StandardError.ReadToEndAsync()}");
                var n = int.Parse(line);
                if (n >= target)
                {
                    return n;
                }
            }
        }
        finally
        {
            // This is the kill itself, on success as well as on failure. Waiting for the exit
            // keeps the caller from opening the file while the probe still lives.
            probe.Kill();
            await probe.WaitForExitAsync();
        }
    }

    static ProcessStartInfo ProbeStart(string path)
    {
        // The dotnet that runs these tests: the runtime lives in <root>/shared/Microsoft.NETCore.App/<version>/.
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var start = new ProcessStartInfo(Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Wreckridge.StoreProbe.dll"));
        start.ArgumentList.Add(path);
        return start;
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
