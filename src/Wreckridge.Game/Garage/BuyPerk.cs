/*
 * Sells one perk for gems and keeps its count in PlayerPrefs under the perk's id. A press charges
 * the gems first; only a successful charge adds one, redraws the count and reports the
 * achievement. Meanwhile Update tints the price each frame by whether the balance covers it.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>One perk's button: its gem price and "Qtd: x" count; every purchase adds one, with no cap.</summary>
public sealed class BuyPerk : Behaviour
{
    public DadosDePerk dados = new();
    public Text? txtQtd;
    public Text? txtPrecoPerk;
    public Text? txtMotivo;
    public GameObject? botao;

    protected override void OnEnable()
    {
        txtPrecoPerk?.Value = Economia.FormatarNumero(dados.precoPerk);
        CarregarUI();
    }

    protected override void Update() => txtPrecoPerk?.Color = Economia.VerificarSeTemQtdGems(dados.precoPerk) ? Platform.Rendering.Color.White : EstiloDoMenu.Esmaecido;

    public int QtdAtual() => PlayerPrefs.GetInt(dados.idPerk);

    public void SomarUmPerk() => PlayerPrefs.SetInt(dados.idPerk, QtdAtual() + 1);

    /// <summary>
    /// Reads the stored count again, so after a purchase it must run after SomarUmPerk or the label
    /// shows the old number.
    /// </summary>
    public void CarregarUI() => txtQtd?.Value = "Qtd: x" + QtdAtual();

    /// <summary>Bound to the button.</summary>
    public ResultadoDaCompra CliqueComprarPerk()
    {
        var resultado = ResultadoDaCompra.SemGems;
        if (Economia.CobrarGems(dados.precoPerk))
        {
            SomarUmPerk();
            CarregarUI();
            PlayGamesScript.LiberarConquista(GPGSIds.achievement_perked_up);
            resultado = ResultadoDaCompra.Comprado;
        }
        // Only the on-screen answer needs the button; without one the purchase still counts and
        // the result is still returned.
        if (botao is not null)
        {
            RespostaDaLoja.Responder(resultado, botao, txtMotivo);
        }
        return resultado;
    }
}
