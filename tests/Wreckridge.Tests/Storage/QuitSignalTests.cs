/*
 * Starts the real game headless, sends it a signal through libc and checks the exit code, the log
 * line, the single backup and the stored day.
 */
using System.Runtime.InteropServices;

namespace Wreckridge.Tests.Storage;

/// <summary>A logout's SIGTERM or a closed terminal's SIGHUP ends the game as its close button does: saved, copied, exit code 0.</summary>
public sealed partial class QuitSignalTests : IDisposable
{
    const int SigHup = 1;
    const int SigTerm = 15;

    readonly StoreScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Declared because Process.Kill sends SIGKILL, which a program cannot handle. It returns 0
    /// when the signal was sent.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    [Theory]
    [InlineData(SigTerm, "SIGTERM")]
    [InlineData(SigHup, "SIGHUP")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task A_quit_signal_saves_keeps_a_copy_and_exits_0(int signal, string name)
    {
        var path = scope.PathOf("progress.db");
        using var program = GameProcess.Start("--headless", "--store", path, "--lang", "en", "--day", "4");
        var errors = program.StandardError.ReadToEndAsync();
        await Task.Delay(3000);
        // The errors are awaited only if the program has ended; while it runs, that read would not
        // complete.
        Assert.False(program.HasExited, await (program.HasExited ? errors : Task.FromResult("")));

        Assert.Equal(0, Kill(program.Id, signal));
        await program.WaitForExitAsync().WaitAsync(TimeSpan.FromSeconds(30));

        var log = await errors;
        Assert.Equal(0, program.ExitCode);
        Assert.Contains($"{name} received", log);
        Assert.Single(Directory.GetFiles(scope.PathOf("backups")));
        var saved = new Wreckridge.Platform.Storage.SqlitePrefsBackend(path, StoreScope.FileClock);
        // The 4 comes from the --day argument, so finding it shows that quitting saved this
        // session.
        Assert.Equal(4, saved.Load()["surivalDay"].Int);
        saved.Close();
    }
}
