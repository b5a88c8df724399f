using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Menus.Configuracoes;

/// <summary>
/// Asks now and then for a rating: every 8th start of its screen ("RateUs" counts them), until the player
/// rates or says never (-1, kept). On the desktop, rating opens the game's web page and nothing else.
/// </summary>
public sealed class RateUsScreen : Behaviour
{
    public const string Chave = StoreKeys.RateUsCount;

    public string paginaDoJogo = "";
    public GameObject? TelaDarRate;
    public DialogosDeAjuste? dialogos;

    protected override void OnEnable() => InicicializarTela();

    /// <summary>Counts this start; true when the prompt was shown.</summary>
    public bool InicicializarTela()
    {
        var vezes = PlayerPrefs.GetInt(Chave);
        if (vezes < 0)
        {
            return false;
        }
        vezes++;
        PlayerPrefs.SetInt(Chave, vezes);
        if ((vezes & 7) != 0 || TelaDarRate is null)
        {
            return false;
        }
        if (dialogos is null)
        {
            TelaDarRate.SetActive(true);
        }
        else
        {
            dialogos.Mostrar(TelaDarRate);
        }
        return true;
    }

    public void CliqueRatearDps() => Esconder();

    public void RatearAgora()
    {
        PlayerPrefs.SetInt(Chave, -1);
        AppServices.OpenUrl(paginaDoJogo);
        Esconder();
    }

    public void NaoMostrarNovamente()
    {
        PlayerPrefs.SetInt(Chave, -1);
        Esconder();
    }

    void Esconder()
    {
        if (dialogos is null)
        {
            TelaDarRate?.SetActive(false);
        }
        else
        {
            dialogos.Fechar();
        }
    }
}
