using System.Numerics;
using Wreckridge.Game.Menus;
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
        new GameObject("AnimadorObjetos").AddComponent<AnimadorObjetos>();
        VitrineDoMenu.Construir();

        var canvas = UiBuilder.CreateCanvas("Menu");
        var paginas = UiBuilder.CreateElement(canvas.RectTransform, "Paginas", Vector2.Zero);
        paginas.FillParent();
        var bloqueio = paginas.GameObject.AddComponent<CanvasGroup>();
        var barra = BarraSuperior.Construir(paginas);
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

        navegacao.Registrar(TelaDeMapas.Construir(area, carregador));
        navegacao.Registrar(TelaDeConquistas.Construir(area));
        navegacao.Registrar(TelaDePlacares.Construir(area));
        navegacao.GameObject.AddComponent(new AberturaDosServicos { navegacao = navegacao });

        var hubArea = hub.Raiz.GetComponent<RectTransform>()!;
        CartaoDePremioGratis.Construir(hubArea);
        BotaoRepetirTutorial.Construir(hubArea);
        TelaDeBonus.Construir();
        AvisoDeConquista.Construir();
    }
}
