using System.Collections;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Capture;

/// <summary>
/// A developer's tool, never part of play: photographs each of its children in turn, alone on screen,
/// into "img_" + index + ".png" in the folder it is given (never the player's desktop), then quits.
/// </summary>
public sealed class ScreenCaptureSaves : Behaviour
{
    public string nomeDiretorio = "FotosCarros";
    public float tempoFoto = 0.1f;

    /// <summary>The folder the pictures go in: the tool's own option names it.</summary>
    public string pastaBase = "";

    protected override void Start() => StartCoroutine(PrintarESalvar(PegarChilds()));

    public GameObject[] PegarChilds()
    {
        var filhos = new GameObject[Transform.ChildCount];
        for (var i = 0; i < filhos.Length; i++)
        {
            filhos[i] = Transform.GetChild(i).GameObject;
        }
        return filhos;
    }

    public IEnumerator PrintarESalvar(GameObject[] lanches)
    {
        foreach (var lanche in lanches)
        {
            lanche.SetActive(false);
        }
        var pasta = Path.Combine(pastaBase, nomeDiretorio);
        Directory.CreateDirectory(pasta);
        for (var i = 0; i < lanches.Length; i++)
        {
            // The first child has none before it to hide: that is the normal start, not an error.
            if (i > 0)
            {
                lanches[i - 1].SetActive(false);
            }
            lanches[i].SetActive(true);
            yield return Wait.RealSeconds(tempoFoto);
            var arquivo = Path.Combine(pasta, $"img_{i}.png");
            if (!AppServices.CaptureScreen(arquivo))
            {
                Log.Warning($"no window to photograph {lanches[i].Name} into {arquivo}", "capture");
            }
            // The picture is written at the end of this frame's drawing.
            yield return null;
        }
        yield return null;
        Log.Info($"{lanches.Length} pictures in {pasta}", "capture");
        AppServices.Quit();
    }
}
