using System.Collections;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The bestiary list's reveal: each time the list shows, its entries are decided one after another,
/// <see cref="timeBetweenActivations"/> apart in list order; a kind's picture shows once one was killed.
/// </summary>
public sealed class EnemiesMenuUnlocker : Behaviour
{
    /// <summary>One entry: the kind (by its kill-count id) and its picture object in the list.</summary>
    public sealed class UnlockableEnemy
    {
        public string idMinion = "";
        public GameObject? enemyGraphic;

        public int KillCount() => PlayerPrefs.GetInt(StoreKeys.KillsPrefix + idMinion);

        public bool KilledEnemy() => KillCount() > 0;

        public void ActivateEnemy() => enemyGraphic?.SetActive(KilledEnemy());
    }

    public List<UnlockableEnemy> possibleEnemies = [];
    public float timeBetweenActivations = 0.3f;

    protected override void OnEnable()
    {
        foreach (var enemy in possibleEnemies)
        {
            enemy.enemyGraphic?.SetActive(false);
        }
        StartCoroutine(ActivateWithDelay());
    }

    IEnumerator ActivateWithDelay()
    {
        foreach (var enemy in possibleEnemies)
        {
            yield return Wait.Seconds(timeBetweenActivations);
            enemy.ActivateEnemy();
        }
    }
}
