using Wreckridge.Game.Menus;
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Settings' screen in the menu: the settings panel under the screen's title, its cards in the menu's
/// dialogs. A new language rebuilds the menu in it and comes back here, on the game tab.
/// </summary>
public static class TelaDeConfiguracoes
{
    public const string Id = "Settings";
    const int AbaDoJogo = 3;

    public static TelaDoMenu Construir(RectTransform area, RectTransform dialogos, NavegacaoDoMenu navegacao)
    {
        var tela = TelaDoMenu.Criar(area, Id, static t => t.Settings);
        var painel = PainelDeConfiguracoes.Construir(tela.Conteudo!, new DialogosDeAjuste(dialogos, navegacao.MostrarDialogo, navegacao.FecharDialogo),
            () =>
            {
                World.Current.Service<MenuState>().ReopenSettings = true;
                World.Current.Scenes.LoadScene(CenaDoMenu.Nome);
            });
        tela.primeiroFoco = painel.PrimeiroFoco;
        if (painel.LugarExtraDoJogo is { } lugar)
        {
            BotaoRepetirTutorial.Construir(lugar);
        }
        if (World.Current.Service<MenuState>() is { ReopenSettings: true } estado)
        {
            estado.ReopenSettings = false;
            new GameObject("ReabrirConfiguracoes").AddComponent(new Reabrir { navegacao = navegacao, tela = tela, painel = painel });
        }
        return tela;
    }

    /// <summary>Opens the screen on the first frame, once the menu has placed its own focus.</summary>
    sealed class Reabrir : Behaviour
    {
        public NavegacaoDoMenu? navegacao;
        public TelaDoMenu? tela;
        public PainelDeConfiguracoes? painel;

        protected override void Update()
        {
            if (navegacao is not null && tela is not null)
            {
                navegacao.Abrir(tela);
                painel?.MostrarAba(AbaDoJogo);
            }
            World.Destroy(GameObject);
        }
    }
}
