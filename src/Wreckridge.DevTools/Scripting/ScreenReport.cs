using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// Where a script's "screen" steps go: each writes NAME.json (the UI dump) and, in a window, NAME.png
/// into the folder, checks the screen and adds a row to screens.tsv (the count of each kind of finding
/// and the smallest letters) and the findings themselves to findings.txt. Without a folder the checks
/// still run and the findings go to standard error.
/// </summary>
sealed class ScreenReport(string? folder, ITextMeasure measure, bool windowed)
{
    readonly VisibleUi ui = new(measure);
    ScreenCheck? check;

    /// <summary>How many findings every screen so far had.</summary>
    public int Findings { get; private set; }

    public void Take(World world, string name, bool reachedByKeys)
    {
        check ??= new ScreenCheck(Economy.IsPortuguese());
        var elements = ui.Read(world);
        var window = world.System<UiSystem>().ScreenSize;
        var findings = check.Look(elements, window, reachedByKeys);
        Findings += findings.Count;
        var counts = ScreenCheck.Kinds.Select(kind => findings.Count(f => f.Kind == kind).ToString(CultureInfo.InvariantCulture));
        var smallest = ScreenCheck.SmallestFont(elements).ToString("0.0", CultureInfo.InvariantCulture);
        var lines = findings.Select(f => $"{name}\t{f.Kind}\t{f.Detail}").ToList();
        if (folder is null)
        {
            lines.ForEach(Console.Error.WriteLine);
            return;
        }
        VisibleUi.Write(elements, Path.Combine(folder, name + ".json"));
        if (windowed)
        {
            AppServices.CaptureScreen(Path.Combine(folder, name + ".png"));
        }
        var table = Path.Combine(folder, "screens.tsv");
        if (!File.Exists(table))
        {
            File.WriteAllText(table, $"screen\t{string.Join('\t', ScreenCheck.Kinds)}\tsmallestFontPx\n");
        }
        File.AppendAllText(table, $"{name}\t{string.Join('\t', counts)}\t{smallest}\n");
        File.AppendAllLines(Path.Combine(folder, "findings.txt"), lines);
    }
}
