/*
 * Runs the lessons as a chain of coroutines that begins when the starter vehicle is confirmed.
 * Each sequence waits for its entry portal to be used, shows its panel and HUD pieces, then polls
 * the world through Tally until the tagged objects are gone. It then opens the next portal and
 * starts the next sequence, and the last one runs the enemy wave and shows the finish screen.
 */
using System.Collections;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Tutorial;

/// <summary>The lessons as timed sequences: each waits on its portal, shows its pieces of the HUD, and starts the next.</summary>
public sealed partial class TutorialDirector
{
    /// <summary>
    /// Indexed by n - 1, so the array ascends although the countdown descends.
    /// </summary>
    static readonly string[] CountdownSteps = ["1!", "2!", "3!"];

    public IEnumerator TutorialSequenceGasoline()
    {
        // A missing portal counts as used, so the lesson goes on instead of waiting forever.
        yield return Wait.Until(() => portalOutOfMovement is null || portalOutOfMovement.UsedPortal);
        SkipTutorialScreen?.SetActive(false);
        imgFloatingJoyBackground?.SetActive(false);
        Shrink(canvasMovement);
        yield return Wait.Seconds(0.55f);
        canvasGasTutorial?.SetActive(true);
        gasFill?.SetActive(true);
        gpsPlayer?.SetActive(true);
        // The panel leaves once two pickups or fewer remain, while the lesson itself lasts until
        // none do: with five placed, it goes after the third.
        yield return Wait.Until(() => Tally("pickup") < 3);
        Shrink(canvasGasTutorial);
        yield return Wait.Until(() => Tally("pickup") == 0);
        gpsPlayer?.SetActive(false);
        // Start turned this portal off, so the next sequence can't get past its wait until the
        // fuel is collected.
        portalOutOfGasoline?.GameObject.SetActive(true);
        StartCoroutine(TutorialTargetPracticeSequence());
    }

    public IEnumerator TutorialTargetPracticeSequence()
    {
        yield return Wait.Until(() => portalOutOfGasoline is null || portalOutOfGasoline.UsedPortal);
        SkipTutorialScreen?.SetActive(false);
        yield return Wait.Seconds(0.55f);
        canvasShot?.SetActive(true);
        foreach (var piece in (ReadOnlySpan<GameObject?>)[btnShoot, btnEquip, joyStickMira?.GameObject, ammoCounter])
        {
            piece?.SetActive(true);
        }
        yield return Wait.Until(() => Tally("target") < 5);
        Shrink(canvasShot);
        yield return Wait.Until(() => Tally("target") == 0);
        portalOutOfPractice?.GameObject.SetActive(true);
        StartCoroutine(TutorialSurvivalSequence());
    }

    public IEnumerator TutorialSurvivalSequence()
    {
        yield return Wait.Until(() => portalOutOfPractice is null || portalOutOfPractice.UsedPortal);
        // Set before the first delay, because OnSkipTutorialClick and OnConfirmSkipClick both
        // refuse once it is true; a skip question already open is closed next.
        survivalStarted = true;
        SkipTutorialScreen?.SetActive(false);
        btnSkipTutorial?.SetActive(false);
        yield return Wait.Seconds(1.25f);
        canvasSurvival?.SetActive(true);
        healthFill?.SetActive(true);
        shieldFill?.SetActive(true);
        ShowCountdown(GameTexts.For(Economy.IsPortuguese()).DayZero);
        yield return Wait.Seconds(1.25f);
        // n = 3 reads index 2, "3!", and n = 1 reads index 0, "1!", one second apart.
        for (var n = 3; n >= 1; n--)
        {
            ShowCountdown(CountdownSteps[n - 1]);
            yield return Wait.Seconds(1f);
        }
        ShowCountdown("Go!");
        Shrink(canvasSurvival);
        StartCoroutine(RunTutorialSpawnLogic());
    }

    /// <summary>All 25 come, one at a time at most every <see cref="secondsBetweenSpawns"/>, never more than five at once; the finish shows when the last is gone.</summary>
    public IEnumerator RunTutorialSpawnLogic()
    {
        // enemiesLeft is the wave's fixed total and isn't lowered here; spawnedEnemies holds the
        // progress.
        for (var i = 0; i < enemiesLeft; i++)
        {
            if (i > 0)
            {
                yield return Wait.Seconds(secondsBetweenSpawns);
            }
            // Checked after the delay and just before spawning: with four alive a fifth comes,
            // with five the loop holds until one is gone.
            yield return Wait.Until(() => Tally("enemy") < maxEnemiesAlive);
            SpawnEnemy("fleryTutorial");
        }
        yield return Wait.Until(() => Tally("enemy") == 0);
        joyStickMira?.ZeradorDeJoystick();
        joyStickMovement?.ZeradorDeJoystick();
        playerRef?.SetActive(false);
        GameplayScreen?.SetActive(false);
        TutorialCompleteScreen?.SetActive(true);
    }

    /// <summary>Without a spawn area nothing is spawned (said once, when the scene started).</summary>
    public void SpawnEnemy(string id)
    {
        // Returning early leaves spawnedEnemies unchanged, and the wave still runs through its
        // delays to the finish.
        if (possibleSpawns.Length == 0 || match.Pool is not { } pool)
        {
            return;
        }
        var area = possibleSpawns[GameRandom.Range(0, possibleSpawns.Length)];
        pool.RequestAtPosition(id, area.SpawnPosition());
        spawnedEnemies++;
    }

    /// <summary>
    /// The tick sounds even when there is no text object to write to.
    /// </summary>
    void ShowCountdown(string text)
    {
        if (txtCountDown is not null)
        {
            txtCountDown.Value = text;
            txtCountDown.GameObject.SetActive(true);
        }
        SceneSounds.PlaySoundInList("tick", 1f);
    }

    /// <summary>
    /// Hands the panel to refCentral when there is one, otherwise hides it at once.
    /// </summary>
    void Shrink(GameObject? panel)
    {
        if (panel is null)
        {
            return;
        }
        if (refCentral is not null)
        {
            refCentral.DeactivateObject(panel);
        }
        else
        {
            panel.SetActive(false);
        }
    }
}
