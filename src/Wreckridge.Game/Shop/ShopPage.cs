using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The card-and-panel pattern every garage page uses: a scrolling grid of item cards at the left,
/// the detail panel with the big action button at the right, and the garage display between them.
/// Each time the page opens it redraws its cards and selects the item in use (the first otherwise).
/// </summary>
public sealed class PaginaDaLoja : Behaviour
{
    public const float Largura = 560;
    static readonly Vector2 TamanhoDoCartao = new(256, 300);

    public PainelDaLoja? painel;
    public List<CartaoDaLoja> cartoes = [];

    /// <summary>Where focus lands when the page opens.</summary>
    public Selectable? PrimeiroFoco => cartoes.Count > 0 ? cartoes[0].botao : null;

    protected override void OnEnable()
    {
        if (painel is null || cartoes.Count == 0)
        {
            return;
        }
        painel.Selecionar(cartoes.Find(c => c.item!.EmUso()) ?? cartoes[0]);
    }

    /// <summary>
    /// Builds a hidden page in <paramref name="area"/> for <paramref name="itens"/>, each card showing the
    /// picture <paramref name="retrato"/> gives. The list and the panel run the area's full height, the
    /// panel less <paramref name="reservaEmBaixo"/>, which the caller may fill.
    /// </summary>
    public static PaginaDaLoja Construir(RectTransform area, string nome, CompraNaLoja shop, IReadOnlyList<IItemDaLoja> itens, Func<int, Sprite> retrato,
        SkinLoaderMenu? vitrine, GameObject? refCarroHolder, Func<int, Sprite?>? insigniaDoRank = null, float reservaEmBaixo = 0)
    {
        var port = Economia.LinguagemEmPort();
        var raiz = UiBuilder.CreateElement(area, nome, Vector2.Zero);
        raiz.FillParent();
        var pagina = raiz.GameObject.AddComponent<PaginaDaLoja>();

        var lista = UiBuilder.CreateScrollView(raiz, "List", new Vector2(Largura, 700), EstiloDoMenu.Painel);
        Coluna(lista.RectTransform, 0, 0);
        var grade = lista.Content!.GameObject.AddComponent<GridLayout>();
        grade.CellSize = TamanhoDoCartao;
        grade.Spacing = new Vector2(16);
        grade.Padding = new Padding(16);
        grade.Columns = 2;
        grade.FitContent = true;
        lista.Content.GameObject.AddComponent<LeanTweanerListAnimator>();

        var painel = ConstruirPainel(raiz, port, shop, reservaEmBaixo, vitrine, refCarroHolder);
        shop.BalanceChanged += painel.CarregarUI;
        for (var i = 0; i < itens.Count; i++)
        {
            var cartao = Cartao(lista.Content, "card" + nome + i, itens[i], retrato(i), insigniaDoRank);
            cartao.botao!.Clicked += () => painel.Selecionar(cartao);
            pagina.cartoes.Add(cartao);
        }
        painel.cartoes = pagina.cartoes;
        pagina.painel = painel;
        raiz.GameObject.SetActive(false);
        return pagina;
    }

    static CartaoDaLoja Cartao(RectTransform pai, string nome, IItemDaLoja item, Sprite foto, Func<int, Sprite?>? insigniaDoRank)
    {
        var botao = EstiloDoMenu.Botao(pai, nome, "", TamanhoDoCartao, Vector2.Zero, CartaoDaLoja.corAVenda);
        var face = (Image)botao.TargetGraphic!;
        var imagem = UiBuilder.CreateImage(face.RectTransform, "imgItem", new Vector2(228, 150), Color.White, foto);
        imagem.RaycastTarget = false;
        imagem.RectTransform.AnchoredPosition = new Vector2(0, 58);
        var txtNome = EstiloDoMenu.Texto(face.RectTransform, "txtNome", "", 23, new Vector2(240, 64), new Vector2(0, -56));
        txtNome.Wrap = true;
        var txtPreco = EstiloDoMenu.Texto(face.RectTransform, "txtPreco", "", 30, new Vector2(236, 40), new Vector2(0, -116));
        var cartao = EstiloDoMenu.Suporte(botao).GameObject.AddComponent(new CartaoDaLoja
        {
            item = item,
            botao = botao,
            crdItem = face,
            txtNome = txtNome,
            txtPreco = txtPreco,
            insigniaDoRank = insigniaDoRank,
        });
        if (item.RankParaDesbloquear > 0)
        {
            // Over the picture only, so the name and price stay readable.
            var cadeado = UiBuilder.CreateImage(imagem.RectTransform, "crdLevelToUnlock", imagem.RectTransform.SizeDelta, new Color(0, 0, 0, 0.62f));
            cadeado.RaycastTarget = false;
            var insignia = UiBuilder.CreateImage(cadeado.RectTransform, "imgLevelToUnlock", new Vector2(84), Color.White);
            insignia.RaycastTarget = false;
            insignia.RectTransform.AnchoredPosition = new Vector2(0, 26);
            cartao.crdLevelToUnlock = cadeado.GameObject;
            cartao.imgLevelToUnlock = insignia;
            cartao.txtLevelToUnlock = EstiloDoMenu.Texto(cadeado.RectTransform, "txtLevelToUnlock", "", 32, new Vector2(220, 44), new Vector2(0, -46));
        }
        return cartao;
    }

    /// <summary>Pins a column of the page's width to the left (0) or right (1) edge, as tall as the page less <paramref name="reservaEmBaixo"/>.</summary>
    public static void Coluna(RectTransform coluna, float lado, float reservaEmBaixo)
    {
        coluna.AnchorMin = new Vector2(lado, 0);
        coluna.AnchorMax = new Vector2(lado, 1);
        coluna.Pivot = new Vector2(lado, 1);
        coluna.SizeDelta = new Vector2(Largura, -reservaEmBaixo);
        coluna.AnchoredPosition = Vector2.Zero;
    }

    static PainelDaLoja ConstruirPainel(RectTransform raiz, bool port, CompraNaLoja shop, float reservaEmBaixo, SkinLoaderMenu? vitrine, GameObject? refCarroHolder)
    {
        var face = EstiloDoMenu.Caixa(raiz, "Panel", new Vector2(Largura, 700), new Vector2(1, 1), Vector2.Zero);
        Coluna(face.ParentRect!, 1, reservaEmBaixo);
        face.FillParent();
        face.SizeDelta = new Vector2(-2 * Player.EstiloDoHud.Borda);
        face.ParentRect!.GameObject.AddComponent<TweenerAnimation>();
        var largura = Largura - 40;
        var txtNome = Linha(face, "txtNome", 40, new Vector2(largura, 96), -12);
        txtNome.Wrap = true;
        var txtEstado = Linha(face, "txtEstado", 30, new Vector2(largura, 36), -108);
        txtEstado.Color = EstiloDoMenu.Amarelo;
        var txtDesc = Linha(face, "txtDesc", 28, new Vector2(largura, 96), -146);
        txtDesc.Wrap = true;
        var txtStats = Linha(face, "txtStats", 28, new Vector2(largura, 160), -250, TextAlignment.UpperLeft);
        txtStats.Wrap = true;
        var txtMotivo = EstiloDoMenu.Texto(face, "txtMotivo", "", 28, new Vector2(largura, 40), Vector2.Zero);
        txtMotivo.Color = EstiloDoMenu.Vermelho;
        EstiloDoMenu.Ancorar(txtMotivo.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 140));
        var comprar = EstiloDoMenu.Botao(face, "btnComprar", GameTexts.For(port).Buy, new Vector2(largura, 110), Vector2.Zero, EstiloDoMenu.Jogar, som: "");
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(comprar), new Vector2(0.5f, 0), new Vector2(0, 20));
        var upar = EstiloDoMenu.Botao(face, "btnUpar", GameTexts.For(port).Upgrade, new Vector2(largura, 110), Vector2.Zero, EstiloDoMenu.Azul, som: "");
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(upar), new Vector2(0.5f, 0), new Vector2(0, 20));
        EstiloDoMenu.Icone(comprar, Match.ImagensDePremio.Moeda());
        EstiloDoMenu.Icone(upar, Match.ImagensDePremio.Gema());
        var painel = face.GameObject.AddComponent(new PainelDaLoja
        {
            shop = shop,
            txtNome = txtNome,
            txtEstado = txtEstado,
            txtDesc = txtDesc,
            txtStats = txtStats,
            txtMotivo = txtMotivo,
            btnComprar = comprar,
            btnUpar = upar,
            confetiFX = ConfeteDoPainel(face),
            refCarroHolder = refCarroHolder,
            vitrine = vitrine,
        });
        comprar.Clicked += painel.ComprarItem;
        upar.Clicked += painel.UparItem;
        return painel;
    }

    static Text Linha(RectTransform face, string nome, float letra, Vector2 caixa, float topo, TextAlignment alinhamento = TextAlignment.MiddleCenter)
    {
        var texto = EstiloDoMenu.Texto(face, nome, "", letra, caixa, Vector2.Zero, alinhamento);
        EstiloDoMenu.Ancorar(texto.RectTransform, new Vector2(0.5f, 1), new Vector2(0, topo));
        return texto;
    }

    /// <summary>Bright squares around the action button that burst out on a purchase.</summary>
    public static GameObject ConfeteDoPainel(RectTransform face)
    {
        var raiz = UiBuilder.CreateElement(face, "confetiFX", Vector2.Zero);
        EstiloDoMenu.Ancorar(raiz, new Vector2(0.5f, 0), new Vector2(0, 90));
        Color[] cores = [EstiloDoMenu.Amarelo, EstiloDoMenu.Vermelho, EstiloDoMenu.Jogar, EstiloDoMenu.Azul, EstiloDoMenu.Foco];
        for (var i = 0; i < 18; i++)
        {
            var angulo = i * MathF.Tau / 18;
            var peca = UiBuilder.CreateImage(raiz, "piece", new Vector2(18, 18), cores[i % cores.Length]);
            peca.RaycastTarget = false;
            peca.RectTransform.AnchoredPosition = new Vector2(MathF.Cos(angulo) * (180 + (i % 3 * 40)), MathF.Sin(angulo) * (110 + (i % 2 * 40)));
        }
        raiz.GameObject.AddComponent<Confete>();
        raiz.GameObject.SetActive(false);
        return raiz.GameObject;
    }
}
