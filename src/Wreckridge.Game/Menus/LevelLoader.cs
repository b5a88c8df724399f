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
public sealed class CarregadorDeLevels : Behaviour
{
    public Image? slFillPorcent;
    public Text? txtPorcentagem;
    public GameObject? telaLoading;

    public bool Carregando { get; private set; }

    /// <summary>Called by the map selection's Play with the map's scene name.</summary>
    public void CliqueCarregarMapa(string idMapa)
    {
        if (Carregando)
        {
            return;
        }
        if (!World.Scenes.Exists(idMapa))
        {
            Log.Error($"Cena não existente! ({idMapa})", "scene");
            telaLoading?.SetActive(false);
            return;
        }
        Carregando = true;
        StartCoroutine(CarregarCena(idMapa));
    }

    public IEnumerator CarregarCena(string idMapa)
    {
        Mostrar(0f);
        telaLoading?.SetActive(true);
        yield return Wait.RealSeconds(0.75f);
        var carga = World.Scenes.LoadSceneAsync(idMapa);
        while (carga is { IsDone: false })
        {
            Mostrar(TextoDePorcentagem.Fracao(carga.Progress));
            yield return null;
        }
    }

    void Mostrar(float p)
    {
        if (txtPorcentagem is not null)
        {
            txtPorcentagem.Value = TextoDePorcentagem.FormatarComPonto(p);
        }
        if (slFillPorcent is not null)
        {
            slFillPorcent.FillAmount = p;
        }
    }
}
