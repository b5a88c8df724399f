using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>Stops and restarts game time; a resume always wins, even over a pause that has not landed yet.</summary>
public sealed class PauseScript : Behaviour
{
    /// <summary>The 0.3 s lets the button's press animation finish before everything stops.</summary>
    public void PauseGame() => Invoke(Stop, 0.3f);

    /// <summary>
    /// Cancels a pause still waiting for its 0.3 s: left pending it would freeze the game with the
    /// pause screen hidden, and every later resume would be frozen again by it.
    /// </summary>
    public void ResumeGame()
    {
        CancelInvoke(nameof(Stop));
        Time.TimeScale = 1f;
    }

    void Stop() => Time.TimeScale = 0f;
}
