using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>
/// Pulls every enemy that enters it (bosses excepted) towards its centre at 1.75 × its speed for
/// <see cref="timeBlackHole"/> seconds; when it ends, however it ends, they all go back after the vehicle.
/// </summary>
public sealed class BlackHole : Behaviour
{
    const float PullSpeedMultiplier = 1.75f;

    public float timeBlackHole = 8f;
    public List<Enemy> enemyList = [];
    public Enemy? aux;

    protected override void OnEnable()
    {
        enemyList = [];
        Invoke(DeactivateBlackHole, timeBlackHole);
    }

    protected override void OnDisable()
    {
        CancelInvoke(nameof(DeactivateBlackHole));
        ResetEnemies();
    }

    /// <summary>An enemy that enters twice is listed twice and sped up twice.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("enemy") || other.GetComponent<Enemy>() is not { } enemy)
        {
            return;
        }
        aux = enemy;
        if (!aux.data.isBoss)
        {
            aux.PickNewTarget(Transform, PullSpeedMultiplier);
            enemyList.Add(aux);
        }
    }

    /// <summary>Scheduled when enabled: ends the black hole, which releases what it holds.</summary>
    public void DeactivateBlackHole()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }

    /// <summary>Every captured enemy, in capture order, back to its match speed and the vehicle.</summary>
    public void ResetEnemies()
    {
        foreach (var enemy in enemyList)
        {
            enemy.ChasePlayer();
        }
        enemyList.Clear();
    }
}
