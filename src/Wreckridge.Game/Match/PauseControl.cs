using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Match;

/// <summary>
/// The desktop's pause: the pause key toggles the pause screen, and losing the window's focus
/// pauses. Once the match is over the outcome screens own the keys.
/// </summary>
public sealed class ControleDePausa : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public PauseScript? pauseScript;
    public GameObject? telaPausa;
    public Selectable? primeiroFoco;

    protected override void OnEnable() => AppServices.FocusChanged += AoMudarFoco;

    protected override void OnDisable() => AppServices.FocusChanged -= AoMudarFoco;

    protected override void Update()
    {
        if (World.FindSystem<UiSystem>() is not { IsCapturing: false } ui || !ui.Input.WasPressed(InputBindings.Pause))
        {
            return;
        }
        if (telaPausa is { ActiveSelf: true })
        {
            Retomar();
        }
        else
        {
            Pausar();
        }
    }

    public void Pausar()
    {
        if (match.PlayerDead || telaPausa is { ActiveSelf: true })
        {
            return;
        }
        telaPausa?.SetActive(true);
        // The keys start on the panel's first button, unless they come back to the panel from the
        // settings page opened on it, whose Back leaves the focus on the button that opened it.
        if (World.FindSystem<UiSystem>() is { } ui && telaPausa is not null && !NoPainel(ui.Selected?.Transform, telaPausa.Transform))
        {
            ui.Select(primeiroFoco);
        }
        pauseScript?.PausarJogo();
    }

    static bool NoPainel(Transform? transform, Transform painel)
    {
        for (; transform is not null; transform = transform.Parent)
        {
            if (transform == painel)
            {
                return true;
            }
        }
        return false;
    }

    public void Retomar()
    {
        telaPausa?.SetActive(false);
        pauseScript?.DespausarJogo();
    }

    void AoMudarFoco(bool focado)
    {
        if (!focado && PlayerSettings.PauseOnFocusLoss)
        {
            Pausar();
        }
    }
}
