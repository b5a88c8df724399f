using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Game.Progress;

namespace Wreckridge.Game.Player;

/// <summary>The death sequence: explosion, the wreck's parts vanish, then the mode's game-over screen.</summary>
public sealed partial class LifeManager
{
    public void Morrer() => StartCoroutine(SequenciaDeMorte());

    IEnumerator SequenciaDeMorte()
    {
        match.PlayerDead = true;
        TelaGamePlay?.SetActive(false);
        SoundManager.PlaySound(playerDeathSound, 0.4f);
        match.Pool?.RequisitarPorVetor("exploMorte", Transform.Position);
        yield return Wait.Seconds(0.5f);
        foreach (var parte in graficosParaSumirPosMorte)
        {
            parte.SetActive(false);
        }
        yield return Wait.Seconds(1f);
        match.EndDay(LeituraGuardada.Modo() == 1 ? DayOutcome.GameOver : DayOutcome.Lost);
    }
}
