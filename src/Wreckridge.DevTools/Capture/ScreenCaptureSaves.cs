using System.Collections;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Capture;

/// <summary>
/// A developer's tool, never part of play: photographs each of its children in turn, alone on screen,
/// into "img_" + index + ".png" in the folder it is given (never the player's desktop), compares their
/// silhouettes (<see cref="SilhouetteOverlap"/>), then quits.
/// </summary>
public sealed class ScreenCaptureSaves : Behaviour
{
    public string directoryName = "FotosCarros";
    public float captureTime = 0.1f;

    /// <summary>The folder the pictures go in: the tool's own option names it.</summary>
    public string baseFolder = "";

    protected override void Start() => StartCoroutine(CaptureAndSave(GetChildren()));

    public GameObject[] GetChildren()
    {
        var children = new GameObject[Transform.ChildCount];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = Transform.GetChild(i).GameObject;
        }
        return children;
    }

    public IEnumerator CaptureAndSave(GameObject[] subjects)
    {
        foreach (var subject in subjects)
        {
            subject.SetActive(false);
        }
        var folder = Path.Combine(baseFolder, directoryName);
        Directory.CreateDirectory(folder);
        for (var i = 0; i < subjects.Length; i++)
        {
            // The first child has none before it to hide: that is the normal start, not an error.
            if (i > 0)
            {
                subjects[i - 1].SetActive(false);
            }
            subjects[i].SetActive(true);
            yield return Wait.RealSeconds(captureTime);
            var file = Path.Combine(folder, $"img_{i}.png");
            if (!AppServices.CaptureScreen(file))
            {
                Log.Warning($"no window to photograph {subjects[i].Name} into {file}", "capture");
            }
            // The picture is written at the end of this frame's drawing.
            yield return null;
        }
        yield return null;
        Log.Info($"{subjects.Length} pictures in {folder}", "capture");
        CompareSilhouettes(folder, subjects.Length);
        AppServices.Quit();
    }

    /// <summary>Writes how alike the pictures' outlines are to silhouettes.txt beside them, and warns when two are too alike.</summary>
    static void CompareSilhouettes(string folder, int count)
    {
        var masks = new List<bool[,]>();
        for (var i = 0; i < count; i++)
        {
            var file = Path.Combine(folder, $"img_{i}.png");
            if (!File.Exists(file))
            {
                return;
            }
            masks.Add(SilhouetteOverlap.Mask(PngPixels.Read(file)));
        }
        var matrix = SilhouetteOverlap.Matrix(masks);
        var report = SilhouetteOverlap.Report(matrix);
        File.WriteAllText(Path.Combine(folder, "silhouettes.txt"), report);
        if (SilhouetteOverlap.AllDistinct(matrix))
        {
            Log.Info("silhouettes, overlap in percent:\n" + report, "capture");
        }
        else
        {
            Log.Warning("two models' silhouettes are too alike:\n" + report, "capture");
        }
    }
}
