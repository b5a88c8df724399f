using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Wreckridge.Desktop.Logging;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;

namespace Wreckridge.Desktop.Crashes;

/// <summary>
/// crash-&lt;date&gt;.txt in the data folder: the version, the platform, the exception and the last log lines,
/// with the user's home folder, name and machine name taken out. A marker beside it makes the next start
/// tell the player where the report is, once.
/// </summary>
static class CrashReport
{
    /// <summary>The exit code of a run that ended in a crash (EX_SOFTWARE).</summary>
    public const int ExitCode = 70;

    const string UnreadMarker = "unread-crash.txt";

    public static string Text(Exception error, IReadOnlyList<string> logLines, DateTime now)
    {
        var text = new StringBuilder();
        text.AppendLine("Wreckridge crash report");
        text.AppendLine(CultureInfo.InvariantCulture, $"version: {AppServices.Version}");
        text.AppendLine(CultureInfo.InvariantCulture, $"platform: {AppServices.PlatformName} {RuntimeInformation.OSArchitecture}, {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}");
        text.AppendLine(CultureInfo.InvariantCulture, $"time: {now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}");
        text.AppendLine();
        text.AppendLine(error.ToString());
        text.AppendLine();
        text.AppendLine(CultureInfo.InvariantCulture, $"The last {logLines.Count} lines of the log:");
        foreach (var line in logLines)
        {
            text.AppendLine(line);
        }
        return PrivateNames.OfThisMachine().Hide(text.ToString());
    }

    /// <summary>Writes the report and its unread marker into <paramref name="folder"/>; the report's path, or null when it could not be written.</summary>
    public static string? Write(string folder, string text, DateTime now)
    {
        try
        {
            var stamp = now.ToString("yyyy-MM-dd-HHmmss", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, $"crash-{stamp}.txt");
            for (var copy = 2; File.Exists(path); copy++)
            {
                path = Path.Combine(folder, $"crash-{stamp}-{copy}.txt");
            }
            File.WriteAllText(path, text);
            File.WriteAllText(Path.Combine(folder, UnreadMarker), Path.GetFileName(path));
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"ERROR: [crash] the crash report could not be written into {folder}: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// The message for the player when the last run left a report nobody was told of yet, or null;
    /// the marker goes, so it is said once.
    /// </summary>
    public static string? TakeUnreadNotice(string? folder)
    {
        if (folder is null)
        {
            return null;
        }
        var marker = Path.Combine(folder, UnreadMarker);
        try
        {
            if (!File.Exists(marker))
            {
                return null;
            }
            var name = Path.GetFileName(File.ReadAllText(marker).Trim());
            File.Delete(marker);
            var report = Path.Combine(folder, name);
            if (name.Length == 0 || !File.Exists(report))
            {
                return null;
            }
            Log.Info($"the last run left {report}; the player is told", "crash");
            return GameTexts.For(Economy.IsPortuguese()).CrashNotice(report);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {marker}: {failure.Message}", "crash");
            return null;
        }
    }
}
