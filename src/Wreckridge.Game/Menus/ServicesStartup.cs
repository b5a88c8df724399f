using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Menus;

/// <summary>Opens the menu's achievements or leaderboards screen when the game-services stand-in is asked to show its own.</summary>
public sealed class AberturaDosServicos : Behaviour
{
    public NavegacaoDoMenu? navegacao;

    protected override void OnEnable() => LocalGameServices.ScreenRequested += Abrir;

    protected override void OnDisable() => LocalGameServices.ScreenRequested -= Abrir;

    void Abrir(string tela) => navegacao?.Abrir(tela == "leaderboards" ? "Leaderboards" : "Achievements");
}
