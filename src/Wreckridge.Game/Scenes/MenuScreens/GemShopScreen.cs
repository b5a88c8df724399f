using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Shop's screen, the gem exchange: a row of coin offers and a row of chest offers, each card showing
/// what it gives and, on its button, the gems it costs.
/// </summary>
public static class TelaDaLojaDeGemas
{
    public const string Id = "Shop";

    static readonly Vector2 TamanhoDoCartao = new(420, 330);

    public static TelaDoMenu Construir(RectTransform area, CompraNaLoja shop)
    {
        var port = Economia.LinguagemEmPort();
        var loja = CatalogoDaLoja.Padrao;
        var tela = TelaDoMenu.Criar(area, Id, static t => t.GemShop);
        var conteudo = tela.Conteudo!;
        var motivo = EstiloDoMenu.Texto(conteudo, "txtMotivo", "", 34, new Vector2(900, 50), Vector2.Zero);
        motivo.Color = EstiloDoMenu.Vermelho;
        EstiloDoMenu.Ancorar(motivo.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 0));
        var compras = tela.GameObject.AddComponent(new ComprasGems { loja = loja, shop = shop, txtMotivo = motivo });
        tela.Aberta += () => motivo.Value = "";
        shop.BalanceChanged += compras.ShowBalance;

        var linhas = new[] { 185f, -185f };
        for (var i = 0; i < loja.ofertasDeMoedas.Count; i++)
        {
            var oferta = loja.ofertasDeMoedas[i];
            var botao = Cartao(conteudo, "offerCoins" + oferta.gemas, ImagensDePremio.Moeda(), Economia.FormatarNumero(oferta.moedas),
                GameTexts.For(port).Coins, oferta.gemas, Posicao(i, loja.ofertasDeMoedas.Count, linhas[0]));
            botao.Clicked += () => compras.CliqueComprarMoedas(oferta.gemas, EstiloDoMenu.Suporte(botao).GameObject);
            compras.botoes.Add((botao.TargetGraphic!, oferta.gemas));
            if (i == 0)
            {
                tela.primeiroFoco = botao;
            }
        }
        for (var i = 0; i < loja.ofertasDeBaus.Count; i++)
        {
            var oferta = loja.ofertasDeBaus[i];
            var (figura, nome) = Bau(oferta.chaveDoBau, port);
            var botao = Cartao(conteudo, "offerChest" + oferta.gemas, figura, nome, GameTexts.For(port).OneChest, oferta.gemas,
                Posicao(i, loja.ofertasDeBaus.Count, linhas[1]));
            botao.Clicked += () => compras.CliqueComprarBaus(oferta.gemas, EstiloDoMenu.Suporte(botao).GameObject);
            compras.botoes.Add((botao.TargetGraphic!, oferta.gemas));
        }
        return tela;
    }

    static Vector2 Posicao(int i, int quantos, float y) => new((i - ((quantos - 1) / 2f)) * (TamanhoDoCartao.X + 40), y);

    static (Sprite Figura, string Nome) Bau(string chave, bool port) => chave switch
    {
        StoreKeys.LegendaryChests => (ImagensDePremio.BauLendario(), GameTexts.For(port).LegendaryChest),
        StoreKeys.EpicChests => (ImagensDePremio.BauEpico(), GameTexts.For(port).EpicChest),
        _ => (ImagensDePremio.Bau(), GameTexts.For(port).CommonChest),
    };

    /// <summary>An offer: its picture and what it gives on a panel, and its button with the gem price.</summary>
    static Button Cartao(RectTransform pai, string nome, Sprite figura, string da, string unidade, int gemas, Vector2 posicao)
    {
        var face = EstiloDoMenu.Caixa(pai, nome, TamanhoDoCartao, new Vector2(0.5f, 0.5f), posicao);
        var imagem = UiBuilder.CreateImage(face, "imgOffer", new Vector2(120), Color.White, figura);
        imagem.RaycastTarget = false;
        imagem.RectTransform.AnchoredPosition = new Vector2(0, 92);
        EstiloDoMenu.Texto(face, "txtGives", da, 42, new Vector2(390, 54), new Vector2(0, 10));
        var txtUnidade = EstiloDoMenu.Texto(face, "txtUnit", unidade, 28, new Vector2(390, 36), new Vector2(0, -30));
        txtUnidade.Color = EstiloDoMenu.Foco;
        var botao = EstiloDoMenu.Botao(face, "btn" + nome, "", new Vector2(360, 90), new Vector2(0, -108), EstiloDoMenu.Jogar, som: "");
        EstiloDoMenu.Rotulo(botao).Value = Economia.FormatarNumero(gemas);
        EstiloDoMenu.Icone(botao, ImagensDePremio.Gema());
        return botao;
    }
}
