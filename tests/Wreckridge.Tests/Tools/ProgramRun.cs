using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Wreckridge.Tests.Tools;

/// <summary>The program itself, built beside the tests, run by the dotnet that runs them.</summary>
static class ProgramRun
{
    /// <summary>Runs to its end; with a data folder, XDG_DATA_HOME points there so nothing real is touched.</summary>
    public static (int Code, string Error) Run(string? dataFolder, params string[] arguments)
    {
        var root = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "..", "..", ".."));
        var start = new ProcessStartInfo(Path.Combine(root, OperatingSystem.IsWindows() ? "dotnet.exe" : "dotnet"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (dataFolder is not null)
        {
            start.Environment["XDG_DATA_HOME"] = dataFolder;
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Wreckridge.dll"));
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        using var program = Process.Start(start) ?? throw new InvalidOperationException("the program did not start");
        var error = program.StandardError.ReadToEndAsync();
        program.StandardOutput.ReadToEnd();
        program.WaitForExit();
        return (program.ExitCode, error.Result);
    }
}
