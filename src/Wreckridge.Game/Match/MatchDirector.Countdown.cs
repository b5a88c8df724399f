using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// The start countdowns of the two modes; each step shows its line and ticks. Its lines and waits are made
/// up front: a slow machine's first frames take seconds of game time, so the countdown runs on into the
/// match proper, where nothing should allocate.
/// </summary>
public sealed partial class GameManager
{
    static readonly string[] Numeros = ["1!", "2!", "3!"];
    static readonly Wait AntesDoDia = Wait.Seconds(0.75f);
    static readonly Wait DepoisDoDia = Wait.Seconds(1.25f);
    static readonly Wait AntesDaContagem = Wait.Seconds(1.75f);
    static readonly Wait UmSegundo = Wait.Seconds(1f);

    readonly Action contarTempoJogo;

    public GameManager() => contarTempoJogo = ContarTempoJogo;

    IEnumerator CountDownSurvivalMode()
    {
        var dia = GameTexts.For(Economia.LinguagemEmPort()).DayNumber(currentDay);
        yield return AntesDoDia;
        Contar(dia);
        yield return DepoisDoDia;
        for (var n = 3; n >= 1; n--)
        {
            Contar(Numeros[n - 1]);
            yield return UmSegundo;
        }
        if (isBossDay)
        {
            Contar(GameTexts.For(Economia.LinguagemEmPort()).BossDay);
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
        yield return AntesDaContagem;
        for (var n = 3; n >= 1; n--)
        {
            Contar(Numeros[n - 1]);
            yield return UmSegundo;
        }
        Contar("Go!");
        InvokeRepeating(contarTempoJogo, 3f, 1f);
        isEndlessMode = true;
    }

    void Contar(string linha)
    {
        if (txtCountdown is { } rotulo)
        {
            rotulo.GameObject.SetActive(true);
            rotulo.Value = linha;
        }
        SoundManager.PlaySoundInList("tick", 1.0f);
    }
}
