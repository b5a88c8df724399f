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
public sealed partial class MatchDirector
{
    static readonly string[] Numbers = ["1!", "2!", "3!"];
    static readonly Wait BeforeDay = Wait.Seconds(0.75f);
    static readonly Wait AfterDay = Wait.Seconds(1.25f);
    static readonly Wait BeforeCountdown = Wait.Seconds(1.75f);
    static readonly Wait OneSecond = Wait.Seconds(1f);

    readonly Action countGameTime;

    public MatchDirector() => countGameTime = CountGameTime;

    IEnumerator CountDownSurvivalMode()
    {
        var day = GameTexts.For(Economy.IsPortuguese()).DayNumber(currentDay);
        yield return BeforeDay;
        ShowCountdown(day);
        yield return AfterDay;
        for (var n = 3; n >= 1; n--)
        {
            ShowCountdown(Numbers[n - 1]);
            yield return OneSecond;
        }
        if (isBossDay)
        {
            ShowCountdown(GameTexts.For(Economy.IsPortuguese()).BossDay);
            SpawnBossDay();
        }
        else
        {
            ShowCountdown("Go!");
        }
        isSurvivalMode = true;
    }

    IEnumerator CountDownEndlessMode()
    {
        yield return BeforeCountdown;
        for (var n = 3; n >= 1; n--)
        {
            ShowCountdown(Numbers[n - 1]);
            yield return OneSecond;
        }
        ShowCountdown("Go!");
        InvokeRepeating(countGameTime, 3f, 1f);
        isEndlessMode = true;
    }

    void ShowCountdown(string line)
    {
        if (txtCountdown is { } label)
        {
            label.GameObject.SetActive(true);
            label.Value = line;
        }
        SceneSounds.PlaySoundInList("tick", 1.0f);
    }
}
