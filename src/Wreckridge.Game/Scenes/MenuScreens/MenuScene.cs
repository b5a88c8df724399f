using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// "Main", the menu between matches: the garage display in the middle, the top bar, the hub's buttons,
/// and every screen the hub opens. A new screen is built by its own builder and registered here, one
/// line each, under the id of the hub button that opens it.
/// </summary>
public static class CenaDoMenu
{
    public const string Nome = "Main";

    public static void Construir()
    {
        SonsDaCena.Construir();
        GerenteDeMissoes();
        new GameObject("AnimadorObjetos").AddComponent<AnimadorObjetos>();
        var vitrine = VitrineDoMenu.Construir();

        var canvas = UiBuilder.CreateCanvas("Menu");
        var paginas = UiBuilder.CreateElement(canvas.RectTransform, "Paginas", Vector2.Zero);
        paginas.FillParent();
        var bloqueio = paginas.GameObject.AddComponent<CanvasGroup>();
        SuperficieDeGiro(paginas, vitrine.Giro);
        var barra = BarraSuperior.Construir(paginas);
        var shop = new CompraNaLoja();
        shop.BalanceChanged += barra.Saldos.Atualizar;
        var area = UiBuilder.CreateElement(paginas, "Area", Vector2.Zero);
        area.FillParent();
        area.SizeDelta = new Vector2(0, -EstiloDoMenu.AlturaDaBarra);
        area.AnchoredPosition = new Vector2(0, -EstiloDoMenu.AlturaDaBarra / 2);

        var dialogos = UiBuilder.CreateCanvas("Dialogs", sortOrder: 10);
        var carregador = TelaDeCarregamento.Construir();
        var navegacao = new GameObject("NavegacaoDoMenu").AddComponent(new NavegacaoDoMenu
        {
            paginas = bloqueio,
            carregador = carregador,
            popUpEmBreve = DialogosDoMenu.EmBreve(dialogos.RectTransform),
        });
        navegacao.confirmacaoDeSaida = DialogosDoMenu.ConfirmarSaida(dialogos.RectTransform, navegacao);
        var hub = HubDoMenu.Construir(area, navegacao, navegacao.confirmacaoDeSaida);
        navegacao.hub = hub.Raiz;
        navegacao.primeiroFocoDoHub = hub.Jogar;
        barra.Saldos.imgNotificBaus = HubDoMenu.Insignia(hub.Botoes["Chests"]);
        barra.Saldos.imgNotificMissionAvailableToCollect = HubDoMenu.Insignia(hub.Botoes["Missions"]);
        barra.Saldos.slProgress = HubDoMenu.Medidor(hub.Botoes["Missions"]);
        barra.Saldos.Atualizar();

        navegacao.Registrar(TelaDeMapas.Construir(area, carregador));
        navegacao.Registrar(TelaDaGaragem.Construir(area, shop, vitrine.Modelos, barra.Rank.GetRankSprite));
        navegacao.Registrar(TelaDaLojaDeGemas.Construir(area, shop));
        navegacao.Registrar(TelaDeMissoes.Construir(area, dialogos.RectTransform, shop, barra.Saldos));
        navegacao.Registrar(TelaDeBaus.Construir(area, barra.Raiz.GameObject, barra.Saldos));
        navegacao.Registrar(TelaDoBestiario.Construir(area));
        navegacao.Registrar(TelaDeConfiguracoes.Construir(area, dialogos.RectTransform, navegacao));
        navegacao.Registrar(TelaDeConquistas.Construir(area));
        navegacao.Registrar(TelaDePlacares.Construir(area));
        navegacao.GameObject.AddComponent(new AberturaDosServicos { navegacao = navegacao });
        DialogoDeLoginDiario.Construir(dialogos.RectTransform, navegacao).Paid += barra.Saldos.Atualizar;

        var hubArea = hub.Raiz.GetComponent<RectTransform>()!;
        CartaoDePremioGratis.Construir(hubArea).Pago += _ => barra.Saldos.Atualizar();
        TelaDeBonus.Construir();
        AvisoDeConquista.Construir();
    }

    /// <summary>The daily missions' manager; made here, it refreshes the slots on a new day and then outlives the menu.</summary>
    static void GerenteDeMissoes()
    {
        var gerente = new GameObject("DailyMissionsManager", active: false) { Tag = DailyMissionsManager.TagDoGerente };
        gerente.AddComponent(new DailyMissionsManager { listaMissoes = [.. CatalogoDeMissoes.Padrao] });
        gerente.SetActive(true);
    }

    /// <summary>Empty space behind every screen: dragging across it turns the display.</summary>
    static void SuperficieDeGiro(RectTransform paginas, GiroDaVitrine giro)
    {
        var fundo = UiBuilder.CreateImage(paginas, "TurntableDrag", Vector2.Zero, new Platform.Rendering.Color(0, 0, 0, 0));
        fundo.RectTransform.FillParent();
        fundo.GameObject.AddComponent(new ArrastoDaVitrine { giro = giro });
    }
}
