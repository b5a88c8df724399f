using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>
/// On an outcome or pause screen: Enter, Space, R or gamepad A plays the map again, Escape or B goes back to the menu.
/// Keys are ignored for a moment after the screen opens, so a key still held from the fight
/// (Space is the equipment key) does not skip the results.
/// </summary>
public sealed class SaidaDaPartida : Behaviour
{
    public float esperaAntesDasTeclas = 1f;
    public bool teclasAtivas = true;
    double abertaEm;

    protected override void OnEnable() => abertaEm = Time.UnscaledTime;

    protected override void Update()
    {
        if (!teclasAtivas || Time.UnscaledTime - abertaEm < esperaAntesDasTeclas
            || World.FindSystem<UiSystem>()?.Input is not { } entrada)
        {
            return;
        }
        if (entrada.WasPressed(InputBindings.Submit) || entrada.Source.WasKeyPressed(Key.Space) || entrada.Source.WasKeyPressed(Key.R))
        {
            JogarDeNovo();
        }
        else if (entrada.WasPressed(InputBindings.Cancel))
        {
            Sair();
        }
    }

    /// <summary>Time runs again before the reload, or the new match would start paused.</summary>
    public void JogarDeNovo()
    {
        Time.TimeScale = 1f;
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>Back to the menu, with time running again.</summary>
    public void Sair()
    {
        if (!World.Scenes.Exists("Main"))
        {
            Log.Error("Cena não existente!", "scene");
            return;
        }
        Time.TimeScale = 1f;
        World.Scenes.LoadScene("Main");
    }
}
