using System.Collections;
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// On the boss of boss days: from the moment it is enabled it summons a wave of small enemies
/// around itself every cycle and, on a separate timer, charges and fires all its batteries. Both
/// end when the boss is deactivated and start over from the beginning when it is reused.
/// </summary>
public sealed class WaveBossSpawner : Behaviour, IMatchPart
{
    /// <summary>Above this many live enemies a wave enemy is lost rather than crowd the arena further.</summary>
    public const int EnemyLimit = 60;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public int countPerWave = 15;
    public float timeBetweenSpawns = 0.4f;
    public float timeBetweenWaves = 20f;
    public float timeBetweenShots = 7f;
    public float shotChargeTime = 1.5f;
    public string idSpawn = "dimensionalFlery";
    public Enemy? refEnemy;
    public BossGunner[] refShotters = [];
    public SpawnArea[] spawnAreas = [];
    public GameObject? shootFX;

    /// <summary>Prepared once: later changes of the four times do not reach them.</summary>
    public Wait? waitSpawns, waitWaves, waitShots, waitCharge;

    readonly List<GameObject> alive = [];

    protected override void Awake()
    {
        waitSpawns = Wait.Seconds(timeBetweenSpawns);
        waitWaves = Wait.Seconds(timeBetweenWaves);
        waitShots = Wait.Seconds(timeBetweenShots);
        waitCharge = Wait.Seconds(shotChargeTime);
    }

    protected override void OnEnable()
    {
        StartCoroutine(Waves());
        StartCoroutine(Shots());
    }

    /// <summary>A boss that dies mid-charge must not come back from the pool still glowing.</summary>
    protected override void OnDisable() => shootFX?.SetActive(false);

    public void FireGuns()
    {
        foreach (var battery in refShotters)
        {
            battery.Shoot();
        }
    }

    public Vector3 RandomPosition() => spawnAreas[GameRandom.Range(0, spawnAreas.Length)].SpawnPosition();

    /// <summary>One wave enemy, unless the arena is already full; it counts for no day's budget.</summary>
    public void SpawnAround()
    {
        World.FindAllWithTag("enemy", alive);
        if (alive.Count >= EnemyLimit)
        {
            return;
        }
        match.Pool?.RequestAtPosition(idSpawn, RandomPosition());
    }

    /// <summary>A frozen boss skips that whole wave and waits out a full quiet again.</summary>
    IEnumerator Waves()
    {
        while (true)
        {
            yield return waitWaves;
            if (refEnemy is { isEletrified: true })
            {
                continue;
            }
            for (var i = 0; i < countPerWave + match.BossWaveGrowth; i++)
            {
                yield return waitSpawns;
                SpawnAround();
            }
        }
    }

    /// <summary>Never skipped: each battery checks the freeze for itself.</summary>
    IEnumerator Shots()
    {
        while (true)
        {
            yield return waitShots;
            shootFX?.SetActive(true);
            yield return waitCharge;
            shootFX?.SetActive(false);
            FireGuns();
        }
    }
}
