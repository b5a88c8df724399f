using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>"Replay tutorial" at the hub's bottom right: plays the tutorial again; a replay pays and writes nothing.</summary>
public static class BotaoRepetirTutorial
{
    public static Button Construir(RectTransform hub)
    {
        var port = Economia.LinguagemEmPort();
        var botao = EstiloDoMenu.Botao(hub, "btnReplayTutorial", port ? "Repetir tutorial" : "Replay tutorial", new Vector2(360, 84), Vector2.Zero,
            EstiloDoMenu.Cinza);
        EstiloDoMenu.Ancorar(EstiloDoMenu.Suporte(botao), new Vector2(1, 0), new Vector2(-EstiloDoMenu.Margem, EstiloDoMenu.Margem));
        botao.Clicked += () => World.Current.Scenes.LoadScene(CenaDoTutorial.Nome);
        return botao;
    }
}
