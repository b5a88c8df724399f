using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>
/// On an outcome or pause screen: Enter, Space, R or gamepad A plays the map again, Escape or B goes back to the menu.
/// Keys are ignored for a moment after the screen opens, so a key still held from the fight
/// (Space is the equipment key) does not skip the results: the focused button's press waits as long.
/// Once a button has the focus, Enter and A press that button rather than play again.
/// </summary>
public sealed class MatchExit : Behaviour
{
    static readonly InputAction NoSubmit = new("no submit", [], []);

    public float waitBeforeKeys = 1f;
    public bool activeKeys = true;
    double openedAt;
    InputAction? heldSubmit;

    protected override void OnEnable()
    {
        openedAt = Time.UnscaledTime;
        if (activeKeys && World.FindSystem<UiSystem>() is { } ui)
        {
            heldSubmit = ui.SubmitAction;
            ui.SubmitAction = NoSubmit;
        }
    }

    protected override void OnDisable() => GiveSubmitBack();

    void GiveSubmitBack()
    {
        if (heldSubmit is not null && World.FindSystem<UiSystem>() is { } ui)
        {
            ui.SubmitAction = heldSubmit;
        }
        heldSubmit = null;
    }

    protected override void Update()
    {
        if (!activeKeys || Time.UnscaledTime - openedAt < waitBeforeKeys
            || World.FindSystem<UiSystem>() is not { Input: { } input } ui)
        {
            return;
        }
        GiveSubmitBack();
        var focused = ui.Selected is { IsActiveAndEnabled: true };
        if ((!focused && input.WasPressed(InputBindings.Submit)) || input.Source.WasKeyPressed(Key.Space) || input.Source.WasKeyPressed(Key.R))
        {
            PlayAgain();
        }
        else if (input.WasPressed(InputBindings.Cancel))
        {
            Exit();
        }
    }

    /// <summary>Time runs again before the reload, or the new match would start paused.</summary>
    public void PlayAgain()
    {
        Time.TimeScale = 1f;
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }

    /// <summary>Back to the menu, with time running again.</summary>
    public void Exit()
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
