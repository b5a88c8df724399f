using System.Collections;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The menu's map loader: shows the loading screen, waits a moment, loads the map in the background
/// and fills the bar with a "NN.NN% " text that always uses a point. One load at a time: presses while
/// one runs are ignored. A name no scene has is logged and the menu stays as it was.
/// </summary>
public sealed class LevelLoader : Behaviour
{
    public Image? slFillPercent;
    public Text? txtPercentage;
    public GameObject? loadingScreen;

    public bool Loading { get; private set; }

    /// <summary>Called by the map selection's Play with the map's scene name.</summary>
    public void OnLoadMapClick(string mapId)
    {
        if (Loading)
        {
            return;
        }
        if (!World.Scenes.Exists(mapId))
        {
            Log.Error($"Cena não existente! ({mapId})", "scene");
            loadingScreen?.SetActive(false);
            return;
        }
        Loading = true;
        StartCoroutine(LoadScene(mapId));
    }

    public IEnumerator LoadScene(string mapId)
    {
        Show(0f);
        loadingScreen?.SetActive(true);
        yield return Wait.RealSeconds(0.75f);
        var load = World.Scenes.LoadSceneAsync(mapId);
        while (load is { IsDone: false })
        {
            Show(PercentText.Fraction(load.Progress));
            yield return null;
        }
    }

    void Show(float p)
    {
        if (txtPercentage is not null)
        {
            txtPercentage.Value = PercentText.FormatWithPoint(p);
        }
        if (slFillPercent is not null)
        {
            slFillPercent.FillAmount = p;
        }
    }
}
