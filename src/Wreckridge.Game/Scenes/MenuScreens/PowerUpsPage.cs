using System.Numerics;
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
/// The power-up page: the bombs as cards with their rank locks and the panel with the buy button,
/// the selected bomb's preview where the vehicle stands, and under the panel the three perks.
/// </summary>
public static class PaginaDePowerUps
{
    const float AlturaDosPerks = 236;

    public static PaginaDaLoja Construir(RectTransform area, CompraNaLoja shop, DadosDaLoja loja, SkinLoaderMenu vitrine, Func<int, Sprite?> insigniaDoRank)
    {
        var port = Economia.LinguagemEmPort();
        var itens = loja.powerUps.Select((p, i) => (IItemDaLoja)new PowerUpBuyer(p, i)).ToList();
        var pagina = PaginaDaLoja.Construir(area, "PowerUps", shop, itens, i => RetratosDaGaragem.PowerUp(loja.powerUps[i].idPowerUp), vitrine,
            vitrine.pickUpsRef, insigniaDoRank, AlturaDosPerks + 16);
        var caixa = EstiloDoMenu.Caixa(pagina.GetComponent<RectTransform>()!, "Perks", new Vector2(PaginaDaLoja.Largura, AlturaDosPerks),
            new Vector2(1, 0), Vector2.Zero);
        caixa.ParentRect!.GameObject.AddComponent<TweenerAnimation>();
        var titulo = EstiloDoMenu.Texto(caixa, "txtPerks", GameTexts.For(port).OneMatchPerks, 30, new Vector2(520, 40), Vector2.Zero);
        EstiloDoMenu.Ancorar(titulo.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -4));
        var motivo = EstiloDoMenu.Texto(caixa, "txtMotivo", "", 24, new Vector2(520, 30), Vector2.Zero);
        motivo.Color = EstiloDoMenu.Vermelho;
        EstiloDoMenu.Ancorar(motivo.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 4));
        for (var i = 0; i < loja.perks.Count; i++)
        {
            Perk(caixa, shop, loja.perks[i], port, motivo, new Vector2((i - 1) * 176, -2));
        }
        return pagina;
    }

    static void Perk(RectTransform caixa, CompraNaLoja shop, DadosDePerk dados, bool port, Text motivo, Vector2 posicao)
    {
        var tamanho = new Vector2(164, 150);
        var botao = EstiloDoMenu.Botao(caixa, "btnPerk-" + dados.idPerk, "", tamanho, posicao, EstiloDoMenu.Azul, som: "");
        var face = botao.TargetGraphic!.RectTransform;
        var nome = EstiloDoMenu.Texto(face, "txtNome", port ? dados.nomePort : dados.nomeIngles, 22, new Vector2(150, 56), new Vector2(0, 42));
        nome.Wrap = true;
        var qtd = EstiloDoMenu.Texto(face, "txtQtd", "", 26, new Vector2(150, 34), new Vector2(0, -6));
        qtd.Color = EstiloDoMenu.Amarelo;
        var icone = UiBuilder.CreateImage(face, "imgGem", new Vector2(40), Color.White, ImagensDePremio.Gema());
        icone.RaycastTarget = false;
        icone.RectTransform.AnchoredPosition = new Vector2(-38, -50);
        var preco = EstiloDoMenu.Texto(face, "txtPrecoPerk", "", 28, new Vector2(80, 36), new Vector2(16, -50), TextAlignment.MiddleLeft);
        var perk = face.GameObject.AddComponent(new BuyPerk
        {
            dados = dados,
            shop = shop,
            txtQtd = qtd,
            txtPrecoPerk = preco,
            txtMotivo = motivo,
            botao = EstiloDoMenu.Suporte(botao).GameObject,
        });
        botao.Clicked += () => perk.CliqueComprarPerk();
        shop.BalanceChanged += perk.ShowBalance;
    }
}
