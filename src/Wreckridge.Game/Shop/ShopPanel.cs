using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The detail panel of a garage page: the selected item's name, description and stats, and the big
/// action button: buy with coins while not owned, upgrade with gems (or "Max!") once owned. Every
/// press asks the shop and answers at once; the shop's balance change refreshes the page's cards, so tints and prices follow.
/// </summary>
public sealed class PainelDaLoja : Behaviour
{
    public required CompraNaLoja shop;
    public Text? txtNome;
    public Text? txtDesc;
    public Text? txtStats;
    public Text? txtEstado;
    public Text? txtMotivo;
    public Button? btnComprar;
    public Button? btnUpar;
    public GameObject? confetiFX;
    public GameObject? refCarroHolder;
    public SkinLoaderMenu? vitrine;
    public List<CartaoDaLoja> cartoes = [];

    public IItemDaLoja? Item { get; private set; }

    CartaoDaLoja? cartaoAtual;

    /// <summary>A card was pressed (or the page opened on it): show it, and equip it when it is owned.</summary>
    public void Selecionar(CartaoDaLoja cartao)
    {
        if (cartao.item is null)
        {
            return;
        }
        Item = cartao.item;
        cartaoAtual = cartao;
        var equipadoAntes = Item.EmUso();
        CompraNaLoja.Selecionar(Item, vitrine);
        txtMotivo?.Value = "";
        CarregarUI();
        if (txtNome is not null)
        {
            AnimadorObjetos.AnimarObjeto(txtNome.GameObject);
        }
        if (!equipadoAntes && Item.EmUso() && refCarroHolder is not null)
        {
            AnimadorObjetos.AnimarObjeto(refCarroHolder);
        }
    }

    public void CarregarUI()
    {
        if (Item is null)
        {
            return;
        }
        var port = Economia.LinguagemEmPort();
        txtNome?.Value = Item.Nome(port);
        txtDesc?.Value = Item.Descricao(port);
        txtStats?.Value = Item.Stats(port);
        var possui = Item.Possui();
        txtEstado?.Value = !possui ? "" : Item.EmUso() ? GameTexts.For(port).Equipped : GameTexts.For(port).Owned;
        Ativar(btnComprar, !possui);
        Ativar(btnUpar, possui && Item.LevelCap > 0);
        if (btnComprar is not null)
        {
            var travado = LevelUpManager.LevelAtual() < Item.RankParaDesbloquear;
            EstiloDoMenu.Rotulo(btnComprar).Value = travado ? "Rank - " + Item.RankParaDesbloquear
                : GameTexts.For(port).BuyFor(Economia.FormatarNumero(Item.PrecoMoedas));
            // Dimmed while it cannot be bought; it still answers a press with the refusal.
            btnComprar.TargetGraphic!.Color = travado || !Economia.VerificarSeTemQtdMoedas(Item.PrecoMoedas) ? EstiloDoMenu.Cinza : EstiloDoMenu.Jogar;
        }
        if (btnUpar is not null)
        {
            var texto = CompraNaLoja.TextoDeMelhoria(Item);
            EstiloDoMenu.Rotulo(btnUpar).Value = texto == "Max!" ? texto : GameTexts.For(port).UpgradeFor(texto);
            btnUpar.TargetGraphic!.Color = Item.Nivel < Item.LevelCap && Economia.VerificarSeTemQtdGems(Item.PrecoParaMelhorar())
                ? EstiloDoMenu.Azul : EstiloDoMenu.Cinza;
        }
        foreach (var cartao in cartoes)
        {
            cartao.CarregarInfoCard();
        }
    }

    /// <summary>Bound to the buy button.</summary>
    public void ComprarItem()
    {
        if (Item is null || btnComprar is null)
        {
            return;
        }
        var resultado = shop.Comprar(Item);
        var botao = Suporte(btnComprar);
        CarregarUI();
        RespostaDaLoja.Responder(resultado, resultado == ResultadoDaCompra.Comprado ? Alvo() : botao, txtMotivo, Item.RankParaDesbloquear);
        if (resultado == ResultadoDaCompra.Comprado)
        {
            AnimarCompra();
            // The buy button has just hidden: keep keyboard and gamepad focus on the panel.
            World.System<UiSystem>().Select(btnUpar is not null && Suporte(btnUpar).ActiveSelf ? btnUpar : cartaoAtual?.botao);
        }
    }

    /// <summary>Bound to the upgrade button.</summary>
    public void UparItem()
    {
        if (Item is null || btnUpar is null)
        {
            return;
        }
        var resultado = shop.Upar(Item);
        CarregarUI();
        RespostaDaLoja.Responder(resultado, Suporte(btnUpar), txtMotivo);
        if (resultado == ResultadoDaCompra.Upado)
        {
            AnimarCompra();
        }
    }

    GameObject Alvo() => refCarroHolder ?? Suporte(btnComprar!);

    static GameObject Suporte(Button botao) => EstiloDoMenu.Suporte(botao).GameObject;

    static void Ativar(Button? botao, bool ativo)
    {
        if (botao is not null)
        {
            Suporte(botao).SetActive(ativo);
        }
    }

    void AnimarCompra()
    {
        if (confetiFX is not null)
        {
            confetiFX.SetActive(false);
            confetiFX.SetActive(true);
        }
        if (refCarroHolder is not null)
        {
            AnimadorObjetos.AnimarObjeto(refCarroHolder);
        }
    }
}
