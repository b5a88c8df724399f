using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>One perk's button: its gem price and "Qtd: x" count; a press asks the shop for one more.</summary>
public sealed class BuyPerk : Behaviour
{
    public DadosDePerk dados = new();
    public required CompraNaLoja shop;
    public Text? txtQtd;
    public Text? txtPrecoPerk;
    public Text? txtMotivo;
    public GameObject? botao;

    protected override void OnEnable()
    {
        txtPrecoPerk?.Value = Economia.FormatarNumero(dados.precoPerk);
        CarregarUI();
        ShowBalance();
    }

    public int QtdAtual() => new PerkPurchase(dados).Count;

    public void CarregarUI() => txtQtd?.Value = "Qtd: x" + QtdAtual();

    /// <summary>The price is dimmed while the gems do not cover it; the shop's balance change calls this.</summary>
    public void ShowBalance() =>
        txtPrecoPerk?.Color = Economia.VerificarSeTemQtdGems(dados.precoPerk) ? Platform.Rendering.Color.White : EstiloDoMenu.Esmaecido;

    /// <summary>Bound to the button.</summary>
    public ResultadoDaCompra CliqueComprarPerk()
    {
        var resultado = shop.Buy(new PerkPurchase(dados));
        if (resultado == ResultadoDaCompra.Comprado)
        {
            CarregarUI();
        }
        if (botao is not null)
        {
            RespostaDaLoja.Responder(resultado, botao, txtMotivo);
        }
        return resultado;
    }
}
