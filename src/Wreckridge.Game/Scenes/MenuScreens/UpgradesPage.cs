using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage's upgrade page: the four general upgrades as rows, two each side of the display,
/// each with its level, its bar, its coin price and the buy button.
/// </summary>
public static class PaginaDeMelhorias
{
    static readonly Vector2 TamanhoDaLinha = new(PaginaDaLoja.Largura, 340);

    /// <summary>Builds the hidden page.</summary>
    public static GameObject Construir(RectTransform area, CompraNaLoja shop, IReadOnlyList<DadosDaMelhoria> melhorias, GameObject refCarro)
    {
        var port = Economia.LinguagemEmPort();
        var raiz = UiBuilder.CreateElement(area, "Upgrades", Vector2.Zero);
        raiz.FillParent();
        for (var i = 0; i < melhorias.Count; i++)
        {
            var lado = i < 2 ? 0 : 1;
            var linha = i % 2;
            Linha(raiz, shop, melhorias[i], port, refCarro, new Vector2(lado, 1), new Vector2(0, -linha * (TamanhoDaLinha.Y + 20)));
        }
        raiz.GameObject.AddComponent<LeanTweanerListAnimator>();
        raiz.GameObject.SetActive(false);
        return raiz.GameObject;
    }

    static void Linha(RectTransform raiz, CompraNaLoja shop, DadosDaMelhoria dados, bool port, GameObject refCarro, Vector2 ancora, Vector2 posicao)
    {
        var face = EstiloDoMenu.Caixa(raiz, "row " + dados.idUpgrade, TamanhoDaLinha, ancora, posicao);
        var largura = TamanhoDaLinha.X - 48;
        var nome = EstiloDoMenu.Texto(face, "txtNome", port ? dados.nomePort : dados.nomeIngles, 38, new Vector2(largura, 50), Vector2.Zero,
            TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(nome.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -18));
        var nivel = EstiloDoMenu.Texto(face, "txtLevelAtual", "", 34, new Vector2(largura, 46), Vector2.Zero, TextAlignment.MiddleLeft);
        nivel.Color = EstiloDoMenu.Amarelo;
        EstiloDoMenu.Ancorar(nivel.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -66));
        var barra = BarraDeNivel(face, largura);
        var preco = EstiloDoMenu.Texto(face, "txtPrecoUpgrade", "", 34, new Vector2(largura, 44), Vector2.Zero, TextAlignment.MiddleLeft);
        preco.Color = EstiloDoMenu.Foco;
        EstiloDoMenu.Ancorar(preco.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -154));
        var motivo = EstiloDoMenu.Texto(face, "txtMotivo", "", 26, new Vector2(largura, 36), Vector2.Zero, TextAlignment.MiddleRight);
        motivo.Color = EstiloDoMenu.Vermelho;
        EstiloDoMenu.Ancorar(motivo.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -158));
        var botao = EstiloDoMenu.Botao(face, "btnComprar-" + dados.idUpgrade, GameTexts.For(port).Buy, new Vector2(largura, 96), Vector2.Zero,
            EstiloDoMenu.Jogar, som: "");
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(0.5f, 0), new Vector2(0, 18));
        var logica = face.GameObject.AddComponent(new SingleUpgradeLogic
        {
            dados = dados,
            shop = shop,
            txtLevelAtual = nivel,
            txtPrecoUpgrade = preco,
            txtMotivo = motivo,
            slLevel = barra,
            refCarro = refCarro,
            refConfeti = PaginaDaLoja.ConfeteDoPainel(face),
            btnBotaoComprar = EstiloDoMenu.Suporte(botao).GameObject,
        });
        botao.Clicked += () => logica.ComprarUpgradeClique();
        shop.BalanceChanged += logica.ShowBalance;
    }

    /// <summary>The level bar: a dark track and a yellow fill from the left.</summary>
    static Image BarraDeNivel(RectTransform face, float largura)
    {
        var trilho = UiBuilder.CreateImage(face, "slLevelTrack", new Vector2(largura, 30), Color.Hex("#101114"));
        trilho.RaycastTarget = false;
        EstiloDoMenu.Ancorar(trilho.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -114));
        var enchimento = UiBuilder.CreateImage(trilho.RectTransform, "slLevel", Vector2.Zero, EstiloDoMenu.Amarelo);
        enchimento.RectTransform.FillParent();
        enchimento.RaycastTarget = false;
        enchimento.FillMethod = FillMethod.Horizontal;
        return enchimento;
    }
}
