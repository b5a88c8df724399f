using System.Collections;
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The boot: after a short look at the title, opens the tutorial for a first run ("tutorial" still 0)
/// and the menu afterwards, filling the bar as the scene loads. A game without a tutorial scene yet
/// opens the menu in its place.
/// </summary>
public sealed class CarregamentosInicial : Behaviour
{
    public const string CenaTutorial = "Tutorial";

    public Image? sl;
    public Text? txt;
    public string TelaParaIr = "Main";
    public string telaFinalAux = "";

    /// <summary>The number format of the percentage; the system's unless a test sets another.</summary>
    public CultureInfo formato = CultureInfo.CurrentCulture;

    protected override void Start()
    {
        telaFinalAux = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0 && World.Scenes.Exists(CenaTutorial) ? CenaTutorial : TelaParaIr;
        StartCoroutine(CarregarCena());
    }

    public IEnumerator CarregarCena()
    {
        Mostrar(0f);
        yield return Wait.RealSeconds(1.5f);
        var carga = World.Scenes.LoadSceneAsync(telaFinalAux);
        if (carga is null)
        {
            Log.Error($"The boot has no scene '{telaFinalAux}' to open", "scene");
            yield break;
        }
        while (!carga.IsDone)
        {
            Mostrar(TextoDePorcentagem.Fracao(carga.Progress));
            yield return null;
        }
    }

    void Mostrar(float p)
    {
        if (txt is not null)
        {
            txt.Value = TextoDePorcentagem.Formatar(p, formato);
        }
        if (sl is not null)
        {
            sl.FillAmount = p;
        }
    }
}
