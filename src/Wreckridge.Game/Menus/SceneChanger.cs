using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus;

/// <summary>The plain scene switch buttons call: open <see cref="cena"/>, or start the open scene again.</summary>
public sealed class MudadordeScene : Behaviour
{
    public string cena = "Main";

    public void MudarCena()
    {
        if (!World.Scenes.Exists(cena))
        {
            Log.Error("Cena não existente!", "scene");
            return;
        }
        World.Time.TimeScale = 1f;
        World.Scenes.LoadScene(cena);
    }

    public void RecarregarCenaAtual()
    {
        World.Time.TimeScale = 1f;
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }
}
