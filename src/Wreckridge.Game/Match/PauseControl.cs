using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>
/// The desktop's pause: the pause key toggles the pause screen, and losing the window's focus
/// pauses. Once the match is over the outcome screens own the keys: a day that ends while a pause is
/// open or still landing (its 0.3 s) closes it, or the outcome would open under the pause screen and
/// the Escape that closes the pause would also leave the outcome unseen.
/// </summary>
public sealed class PauseControl : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match)
    {
        this.match = match;
        match.DayEnded += _ => Resume();
    }

    public PauseScript? pauseScript;
    public GameObject? pauseScreen;
    public Selectable? firstFocus;

    protected override void OnEnable() => AppServices.FocusChanged += OnFocusChanged;

    protected override void OnDisable() => AppServices.FocusChanged -= OnFocusChanged;

    /// <summary>The panel was up at the last frame's look: B resumes only then, not in the frame it comes back from the settings page.</summary>
    bool upBefore;

    protected override void Update()
    {
        var wasUp = upBefore;
        upBefore = pauseScreen is { ActiveSelf: true };
        if (match.PlayerDead || World.FindSystem<UiSystem>() is not { IsCapturing: false } ui)
        {
            return;
        }
        if (!ui.Input.WasPressed(InputBindings.Pause))
        {
            // On a pad B goes back, and back from the pause panel is the match.
            if (wasUp && upBefore && ui.Input.WasPressed(InputBindings.Cancel))
            {
                Resume();
            }
            return;
        }
        if (pauseScreen is { ActiveSelf: true })
        {
            Resume();
        }
        else
        {
            Pause();
        }
    }

    public void Pause()
    {
        if (match.PlayerDead || pauseScreen is { ActiveSelf: true })
        {
            return;
        }
        pauseScreen?.SetActive(true);
        // The keys start on the panel's first button, unless they come back to the panel from the
        // settings page opened on it, whose Back leaves the focus on the button that opened it.
        if (World.FindSystem<UiSystem>() is { } ui && pauseScreen is not null && !InPanel(ui.Selected?.Transform, pauseScreen.Transform))
        {
            ui.Select(firstFocus);
        }
        pauseScript?.PauseGame();
    }

    static bool InPanel(Transform? transform, Transform panel)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform == panel)
            {
                return true;
            }
        }
        return false;
    }

    public void Resume()
    {
        pauseScreen?.SetActive(false);
        pauseScript?.ResumeGame();
    }

    void OnFocusChanged(bool focused)
    {
        if (!focused && PlayerSettings.PauseOnFocusLoss)
        {
            Pause();
        }
    }
}
