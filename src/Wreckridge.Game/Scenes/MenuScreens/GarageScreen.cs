using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Garage's screen: six tabs over the display (vehicles, top guns, side guns, upgrades, equipment,
/// power-ups), each a page at the sides of the car. Closing it puts the equipped set back on show.
/// </summary>
public static class TelaDaGaragem
{
    public const string Id = "Garage";

    const float AlturaDasAbas = 84;

    static readonly string[] Abas = ["tabVehicles", "tabTopGuns", "tabSideGuns", "tabUpgrades", "tabEquipment", "tabPowerups"];

    public static TelaDoMenu Construir(RectTransform area, CompraNaLoja shop, SkinLoaderMenu vitrine, Func<int, Platform.UI.Sprite?> insigniaDoRank)
    {
        var port = Economia.LinguagemEmPort();
        var loja = CatalogoDaLoja.Padrao;
        var catalogo = CatalogoDeItens.Padrao;
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Garage, comFundo: false);
        var conteudo = tela.Conteudo!;
        var paginas = UiBuilder.CreateElement(conteudo, "Pages", Vector2.Zero);
        paginas.FillParent();
        paginas.SizeDelta = new Vector2(0, -(AlturaDasAbas + 16));
        paginas.AnchoredPosition = new Vector2(0, -(AlturaDasAbas + 16) / 2);
        var carro = vitrine.carroRef!;

        var veiculos = PaginaDaLoja.Construir(paginas, "Vehicles", shop, [.. catalogo.Veiculos.Select(v => new ItemCarroLoja(v, loja))],
            RetratosDaGaragem.Veiculo, vitrine, carro);
        var deCima = PaginaDaLoja.Construir(paginas, "TopGuns", shop, [.. catalogo.ArmasDeCima.Select(a => new ItemWeapon(a, false, loja))],
            RetratosDaGaragem.ArmaDeCima, vitrine, carro);
        var laterais = PaginaDaLoja.Construir(paginas, "SideGuns", shop, [.. catalogo.ArmasLaterais.Select(a => new ItemWeapon(a, true, loja))],
            RetratosDaGaragem.ArmaLateral, vitrine, carro);
        var melhorias = PaginaDeMelhorias.Construir(paginas, shop, loja.melhorias, carro);
        var equipamentos = PaginaDaLoja.Construir(paginas, "Equipment", shop, [.. catalogo.Equipamentos.Select(e => new ItemEquip(e, loja))],
            i => RetratosDaGaragem.Equipamento(catalogo.Equipamentos[i].idEquip), vitrine, carro);
        var powerUps = PaginaDePowerUps.Construir(paginas, shop, loja, vitrine, insigniaDoRank);
        GameObject[] conjunto = [veiculos.GameObject, deCima.GameObject, laterais.GameObject, melhorias, equipamentos.GameObject, powerUps.GameObject];

        var faces = new Image[Abas.Length];
        var abas = tela.GameObject.AddComponent(new AlteradorCorBotoes { crdsParaAtivar = conjunto, corNaoSelecionado = EstiloDoMenu.Azul });
        const float largura = 280;
        for (var i = 0; i < Abas.Length; i++)
        {
            var id = i;
            var aba = EstiloDoMenu.Botao(conteudo, Abas[i], GameTexts.For(port).GarageTabs[i],
                new Vector2(largura, AlturaDasAbas), Vector2.Zero, EstiloDoMenu.Azul);
            EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(aba), new Vector2(0.5f, 1), new Vector2((i - ((Abas.Length - 1) / 2f)) * (largura + 10), 0));
            faces[i] = (Image)aba.TargetGraphic!;
            aba.Clicked += () =>
            {
                // Back to the equipped set first; the page then shows what it selects.
                vitrine.LoadInicial();
                abas.CliqueBotao(id);
            };
            if (i == 0)
            {
                tela.primeiroFoco = aba;
            }
        }
        abas.botoes = faces;
        abas.CliqueBotao(0);
        tela.Fechada += vitrine.LoadInicial;
        return tela;
    }
}
