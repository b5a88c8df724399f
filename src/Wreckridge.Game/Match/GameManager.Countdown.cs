/*
 * Holds a match back until its countdown coroutine ends. Start picks one of the two, each shows
 * its lines through Contar, and only the last step raises the mode flag that lets Update spawn.
 */
using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>The start countdowns of the two modes; each step shows its line and ticks.</summary>
public sealed partial class GameManager
{
    IEnumerator CountDownSurvivalMode()
    {
        yield return Wait.Seconds(0.75f);
        Contar((Economia.LinguagemEmPort() ? "Dia " : "Day ") + currentDay + "!");
        yield return Wait.Seconds(1.25f);
        for (var n = 3; n >= 1; n--)
        {
            Contar(n + "!");
            yield return Wait.Seconds(1f);
        }
        if (isBossDay)
        {
            Contar(Economia.LinguagemEmPort() ? "Dia do BOSS!" : "BOSS Day!");
            // Requested before the flag goes up, so the boss comes ahead of the first survival
            // step in Update.
            SpawnarInimigo("dimensionalBoss");
        }
        else
        {
            Contar("Go!");
        }
        isSurvivalMode = true;
    }

    IEnumerator CountDownEndlessMode()
    {
        yield return Wait.Seconds(1.75f);
        for (var n = 3; n >= 1; n--)
        {
            Contar(n + "!");
            yield return Wait.Seconds(1f);
        }
        Contar("Go!");
        // The play clock first ticks three seconds after "Go!", then once a second.
        InvokeRepeating(ContarTempoJogo, 3f, 1f);
        isEndlessMode = true;
    }

    void Contar(string linha)
    {
        // Without a label the tick still sounds.
        if (txtCountdown is { } rotulo)
        {
            rotulo.GameObject.SetActive(true);
            rotulo.Value = linha;
        }
        SoundManager.PlaySoundInList("tick", 1.0f);
    }
}
