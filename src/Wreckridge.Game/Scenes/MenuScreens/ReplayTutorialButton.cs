using System.Numerics;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>"Replay tutorial" on the settings' game tab: plays the tutorial again; a replay pays and writes nothing.</summary>
public static class BotaoRepetirTutorial
{
    public static Button Construir(RectTransform lugar)
    {
        var port = Economia.LinguagemEmPort();
        var botao = EstiloDoMenu.Botao(lugar, "btnReplayTutorial", GameTexts.For(port).ReplayTutorial, new Vector2(360, 84), Vector2.Zero,
            EstiloDoMenu.Cinza);
        botao.Clicked += () => World.Current.Scenes.LoadScene(CenaDoTutorial.Nome);
        return botao;
    }
}
