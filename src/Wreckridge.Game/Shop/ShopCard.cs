using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// One card of a garage page: the item's picture, its name, and its price or "Owned!". Tinted yellow
/// while in use and grey while owned; a price the player cannot pay is dimmed; a rank lock covers it.
/// </summary>
public sealed class CartaoDaLoja : Behaviour
{
    public static readonly Color corEquipado = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Color corNaoEquipado = new(0.5f, 0.5f, 0.5f, 1);
    public static readonly Color corAVenda = EstiloDoMenu.Azul;

    public IItemDaLoja? item;
    public Button? botao;
    public Image? crdItem;
    public Text? txtNome;
    public Text? txtPreco;
    public GameObject? crdLevelToUnlock;
    public Text? txtLevelToUnlock;
    public Image? imgLevelToUnlock;
    public Func<int, Sprite?>? insigniaDoRank;

    protected override void OnEnable() => CarregarInfoCard();

    public void CarregarInfoCard()
    {
        if (item is null)
        {
            return;
        }
        var port = Economia.LinguagemEmPort();
        txtNome?.Value = item.Nome(port);
        var possui = item.Possui();
        crdItem?.Color = !possui ? corAVenda : item.EmUso() ? corEquipado : corNaoEquipado;
        if (txtPreco is not null)
        {
            txtPreco.Value = possui ? GameTexts.For(port).Owned : item.PrecoTexto();
            txtPreco.Color = possui || Economia.VerificarSeTemQtdMoedas(item.PrecoMoedas) ? EstiloDoMenu.Foco : EstiloDoMenu.Esmaecido;
        }
        LogicaUnlock();
    }

    /// <summary>The rank lock: "Rank - N" and that rank's badge while the player's rank is below it.</summary>
    void LogicaUnlock()
    {
        if (crdLevelToUnlock is null || item is null)
        {
            return;
        }
        var travado = LevelUpManager.LevelAtual() < item.RankParaDesbloquear;
        crdLevelToUnlock.SetActive(travado);
        if (travado)
        {
            txtLevelToUnlock?.Value = "Rank - " + item.RankParaDesbloquear;
            imgLevelToUnlock?.Sprite = insigniaDoRank?.Invoke(item.RankParaDesbloquear);
        }
    }
}
