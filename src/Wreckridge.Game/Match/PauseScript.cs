using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>Stops and restarts game time; a resume inside the pause's 0.3 s is overridden when the pause lands.</summary>
public sealed class PauseScript : Behaviour
{
    /// <summary>The 0.3 s lets the button's press animation finish before everything stops.</summary>
    public void PausarJogo() => Invoke(Parar, 0.3f);

    public void DespausarJogo() => Time.TimeScale = 1f;

    void Parar() => Time.TimeScale = 0f;
}
