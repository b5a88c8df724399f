using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wreckridge.Tests.Storage;

/// <summary>The real program started by the dotnet that runs these tests, its standard error read.</summary>
static class GameProcess
{
    public static Process Start(params string[] arguments)
    {
        // The runtime lives in <root>/shared/Microsoft.NETCore.App/<version>/.
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var start = new ProcessStartInfo(Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"))
        {
            RedirectStandardOutput = false,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Wreckridge.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        return Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
    }
}
