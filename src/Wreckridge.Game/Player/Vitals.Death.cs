/*
 * Runs the vehicle's death as a timed coroutine: the match is marked first, and the day ends only
 * after the explosion and the hiding of parts.
 */
using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Player;

/// <summary>The death sequence: explosion, the wreck's parts vanish, then the mode's game-over screen.</summary>
public sealed partial class Vitals
{
    public void Die() => StartCoroutine(DeathSequence());

    IEnumerator DeathSequence()
    {
        // Stays set until LoadStartingValues clears it.
        match.PlayerDead = true;
        GameplayScreen?.SetActive(false);
        SceneSounds.PlaySound(playerDeathSound, 0.4f);
        match.Pool?.RequestAtPosition("exploMorte", Transform.Position);
        yield return Wait.Seconds(0.5f);
        foreach (var part in graphicsHiddenOnDeath)
        {
            part.SetActive(false);
        }
        yield return Wait.Seconds(1f);
        // Reached about 1.5 seconds after the explosion (0.5 + 1); mode 1 gives GameOver, every
        // other value Lost.
        match.EndDay(StoredNumbers.Mode() == 1 ? DayOutcome.GameOver : DayOutcome.Lost);
    }
}
