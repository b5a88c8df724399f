using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// The graphics quality picker: one button per level, the current one tinted. Another level asks first;
/// confirmed, it takes effect at once (no restart on the desktop) and is kept for later runs.
/// </summary>
public sealed class MudarGraficos : Behaviour
{
    public Image[] imgsBotoes = [];
    public Color corSelecionado = Color.Hex("#FFC107");
    public Color corNaoSelecionado = Color.Hex("#1E88E5");
    public GameObject? crdConfirmChange;
    public int idParaMudar;

    /// <summary>How the confirmation card is shown and closed where the picker sits.</summary>
    public DialogosDeAjuste? dialogos;

    protected override void OnEnable() => MudarCorBotoes(AppServices.QualityLevel);

    public void MudarCorBotoes(int id)
    {
        for (var i = 0; i < imgsBotoes.Length; i++)
        {
            imgsBotoes[i].Color = i == id ? corSelecionado : corNaoSelecionado;
        }
    }

    /// <summary>Bound to the level buttons; the current level's own button does nothing.</summary>
    public void TrocarGrafico(int valorGrafico)
    {
        idParaMudar = valorGrafico;
        if (valorGrafico != AppServices.QualityLevel && crdConfirmChange is not null)
        {
            dialogos?.Mostrar(crdConfirmChange);
        }
    }

    /// <summary>Bound to the confirmation's yes: the level applies now, the game keeps running.</summary>
    public void MudarEReiniciar()
    {
        MudarCorBotoes(idParaMudar);
        AppServices.QualityLevel = idParaMudar;
        dialogos?.Fechar();
    }
}
