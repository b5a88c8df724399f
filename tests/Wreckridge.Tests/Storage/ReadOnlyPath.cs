using System.Diagnostics;

namespace Wreckridge.Tests.Storage;

/// <summary>
/// Makes a file or folder read-only for the length of a test. Root ignores permission bits, so as
/// root the path is also marked immutable (chattr +i), which stops root too; both are undone at the end.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
sealed class ReadOnlyPath : IDisposable
{
    readonly string path;
    readonly UnixFileMode mode;
    readonly bool immutable;

    public ReadOnlyPath(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        File.SetUnixFileMode(path, mode & ~(UnixFileMode.UserWrite | UnixFileMode.GroupWrite | UnixFileMode.OtherWrite));
        immutable = Environment.UserName == "root";
        if (immutable)
        {
            Chattr("+i");
        }
    }

    public void Dispose()
    {
        if (immutable)
        {
            Chattr("-i");
        }
        File.SetUnixFileMode(path, mode);
    }

    void Chattr(string flag)
    {
        using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, path]) { RedirectStandardError = true })!;
        chattr.WaitForExit();
        Assert.True(chattr.ExitCode == 0, $"chattr {flag} {path}: {chattr.StandardError.ReadToEnd()}");
    }
}
