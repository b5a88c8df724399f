using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Garage;

/// <summary>
/// One of the four general upgrades: its level text and bar, its coin price, and the buy button,
/// which raises the stored level by one up to the cap. The shield's row also sets the display's shield.
/// </summary>
public sealed class SingleUpgradeLogic : Behaviour
{
    static readonly Dictionary<string, (string Sempre, string NoMaximo)> Conquistas = new()
    {
        [StoreKeys.GasTankLevel] = (GPGSIds.achievement_up_gasoline_tank, GPGSIds.achievement_fully_upgrade_gas_tank),
        [StoreKeys.ShieldLevel] = (GPGSIds.achievement_up_shields, GPGSIds.achievement_fully_upgrade_shields),
        [StoreKeys.GasPickupLevel] = (GPGSIds.achievement_up_gas_collect, GPGSIds.achievement_fully_upgrade_gas_collect),
        [StoreKeys.ComboTimeLevel] = (GPGSIds.achievement_up_combo_time, GPGSIds.achievement_fully_upgrade_combo_timer),
    };

    public DadosDaMelhoria dados = new();
    public Text? txtLevelAtual;
    public Text? txtPrecoUpgrade;
    public Text? txtMotivo;
    public Image? slLevel;
    public GameObject? refCarro;
    public GameObject? refConfeti;
    public GameObject? btnBotaoComprar;

    protected override void OnEnable() => CarregarUI();

    // Any purchase on the page may leave this price out of reach, so the dimming follows the balance.
    protected override void Update() => txtPrecoUpgrade?.Color = Economia.VerificarSeTemQtdMoedas(PrecoParaMelhorar()) ? EstiloDoMenu.Foco : EstiloDoMenu.Esmaecido;

    public int LevelAtual() => LeituraGuardada.Nivel(dados.idUpgrade);

    public bool PodeUpar() => LevelAtual() < dados.levelCap;

    /// <summary>Coins for the next level; a stored level past the cap is priced as the cap.</summary>
    public int PrecoParaMelhorar() => dados.valorInicial + (dados.multiplicador * Math.Min(LevelAtual(), dados.levelCap));

    public void UparEquip()
    {
        var nivel = LevelAtual();
        if (nivel < dados.levelCap)
        {
            PlayerPrefs.SetInt(dados.idUpgrade, nivel + 1);
        }
    }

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
    }

    /// <summary>Bound to the buy button; nothing is charged at the cap or without the coins.</summary>
    public ResultadoDaCompra ComprarUpgradeClique()
    {
        var resultado = Comprar();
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

    ResultadoDaCompra Comprar()
    {
        if (!PodeUpar())
        {
            VerificarAchievments();
            return ResultadoDaCompra.NoMaximo;
        }
        if (!Economia.CobrarMoedas(PrecoParaMelhorar()))
        {
            return ResultadoDaCompra.SemMoedas;
        }
        UparEquip();
        CarregarUI();
        VerificarAchievments();
        return ResultadoDaCompra.Upado;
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

    public void VerificarAchievments()
    {
        if (!Conquistas.TryGetValue(dados.idUpgrade, out var par))
        {
            return;
        }
        PlayGamesScript.LiberarConquista(par.Sempre);
        if (LevelAtual() >= dados.levelCap)
        {
            PlayGamesScript.LiberarConquista(par.NoMaximo);
        }
    }
}
