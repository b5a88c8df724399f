using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// One of the four general upgrades as its row shows it: its level text and bar, its coin price, and
/// the buy button, which asks the shop for the next level. The shield's row also sets the display's shield.
/// </summary>
public sealed class SingleUpgradeLogic : Behaviour
{
    public DadosDaMelhoria dados = new();
    public required CompraNaLoja shop;
    public Text? txtLevelAtual;
    public Text? txtPrecoUpgrade;
    public Text? txtMotivo;
    public Image? slLevel;
    public GameObject? refCarro;
    public GameObject? refConfeti;
    public GameObject? btnBotaoComprar;

    UpgradeLevel NextLevel => new(dados);

    protected override void OnEnable() => CarregarUI();

    public int LevelAtual() => NextLevel.Level;

    public bool PodeUpar() => !NextLevel.AtCap;

    public int PrecoParaMelhorar() => NextLevel.Price;

    public string TextoDoNivel() => PodeUpar() ? "lvl " + LevelAtual() + "!" : "lvl Max!";

    public string TextoDoPreco() => "$ " + Economia.FormatarNumero(PrecoParaMelhorar());

    public void CarregarUI()
    {
        var nivel = LevelAtual();
        txtLevelAtual?.Value = TextoDoNivel();
        btnBotaoComprar?.SetActive(PodeUpar());
        if (dados.idUpgrade == StoreKeys.ShieldLevel)
        {
            SkinLoaderMenu.Instance?.CarregarGraficoShield(nivel);
        }
        slLevel?.FillAmount = Math.Min(1f, nivel / (float)dados.levelCap);
        txtPrecoUpgrade?.Value = TextoDoPreco();
        ShowBalance();
    }

    /// <summary>Any purchase on the page may leave this price out of reach, so the shop's balance change dims it.</summary>
    public void ShowBalance() =>
        txtPrecoUpgrade?.Color = Economia.VerificarSeTemQtdMoedas(PrecoParaMelhorar()) ? EstiloDoMenu.Foco : EstiloDoMenu.Esmaecido;

    /// <summary>Bound to the buy button; nothing is charged at the cap or without the coins.</summary>
    public ResultadoDaCompra ComprarUpgradeClique()
    {
        var resultado = shop.Buy(NextLevel);
        if (resultado == ResultadoDaCompra.Upado)
        {
            CarregarUI();
        }
        if (btnBotaoComprar is not null)
        {
            RespostaDaLoja.Responder(resultado, btnBotaoComprar, txtMotivo);
        }
        if (resultado == ResultadoDaCompra.Upado)
        {
            AnimarCompra();
        }
        return resultado;
    }

    void AnimarCompra()
    {
        if (refConfeti is not null)
        {
            refConfeti.SetActive(false);
            refConfeti.SetActive(true);
        }
        if (refCarro is not null)
        {
            AnimadorObjetos.AnimarObjeto(refCarro);
        }
    }
}
