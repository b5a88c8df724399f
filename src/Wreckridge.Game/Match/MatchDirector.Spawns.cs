using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>Which enemy comes next, where, and when a survival day is over.</summary>
public sealed partial class MatchDirector
{
    void SurvivalLogic()
    {
        if (isBossDay)
        {
            if (CountActive("enemy") == 0)
            {
                WinDay();
            }
            return;
        }
        spawnTimer -= SpawnStep;
        if (spawnTimer > 0)
        {
            return;
        }
        var alive = CountActive("enemy");
        if (survivalEnemyTotal <= 0)
        {
            if (alive == 0)
            {
                WinDay();
            }
        }
        else if (alive < currentEnemyTotal)
        {
            survivalEnemyTotal -= 1;
            if (rammedBack > 0)
            {
                rammedBack -= 1;
                SpawnFlery();
            }
            else if (RolledBoss(currentDay, GameRandom.Range(0, 150)))
            {
                SpawnBoss();
            }
            else
            {
                SpawnFlery();
            }
        }
        spawnTimer = timeBetweenSpawns;
    }

    /// <summary>
    /// The spawn timer runs one fixed step a frame, scaled by game time: paused (time scale 0) it
    /// stands still, so nothing spawns and the day's budget is not spent behind the pause screen.
    /// </summary>
    static float SpawnStep => Time.FixedDeltaTime * Time.TimeScale;

    /// <summary>Boss chance per survival spawn: none up to day 15, then 2, 5, 20 and 30 in 150.</summary>
    internal static bool RolledBoss(int day, int r) => day switch
    {
        <= 15 => false,
        <= 25 => r >= 148,
        <= 50 => r >= 145,
        <= 75 => r >= 130,
        _ => r >= 120,
    };

    /// <summary>
    /// A rammed minion is no kill: unless rams count, it goes back to the day's budget, so only shooting clears a
    /// day. It comes back as a minion, without a boss roll of its own, or every ram would be another chance of a boss.
    /// </summary>
    public void EnemyRammed()
    {
        if (isSurvivalMode && !isBossDay && !challenge.ramsCountForDay)
        {
            survivalEnemyTotal += 1;
            rammedBack += 1;
        }
    }

    void WinDay()
    {
        match.Driving = false;
        match.ClearDay();
    }

    /// <summary>Boss day n (day 25 × n): the dimensional boss and the escort of n (their life and waves are set with the day).</summary>
    public void SpawnBossDay()
    {
        var n = Math.Max(1, currentDay / BossDayEvery);
        SpawnEnemy("dimensionalBoss");
        if (challenge.bossEscorts.Length > 0)
        {
            foreach (var id in challenge.bossEscorts[Math.Min(n, challenge.bossEscorts.Length) - 1])
            {
                SpawnEnemy(id);
            }
        }
    }

    public void SpawnBoss()
    {
        if (isExplosiveDay)
        {
            SpawnEnemy("fleryExplosivo");
            return;
        }
        if (bossSpawnCount >= 3)
        {
            SpawnFlery();
            return;
        }
        var r = GameRandom.Range(0, 100);
        var index = r <= 60 ? 0 : r <= 75 ? 1 : r <= 96 ? 2 : 3;
        SpawnEnemy(bossIds[index]);
        bossSpawnCount += 1;
    }

    public void SpawnFlery()
    {
        if (isExplosiveDay)
        {
            SpawnEnemy("fleryExplosivo");
            return;
        }
        if (currentGameMode == 0 && currentDay < MixedKindsFromDay)
        {
            SpawnEnemy(fleryIds[0]);
            return;
        }
        var r = GameRandom.Range(0, 100);
        var index = r <= 88 ? 0 : r <= 93 ? 1 : r <= 97 ? 2 : 3;
        SpawnEnemy(fleryIds[index]);
    }

    public void SpawnEnemy(string id)
    {
        var area = possibleSpawns[GameRandom.Range(0, possibleSpawns.Length)];
        match.Pool?.RequestAtPosition(id, area.SpawnPosition());
    }

    /// <summary>The endless one-second tick: every step (15 s) faster, tougher, more; every 45 s maybe a boss.</summary>
    public void CountGameTime()
    {
        if (match.PlayerDead)
        {
            return;
        }
        PlayTime += 1;
        if (PlayTime % challenge.endlessStepSeconds == 0)
        {
            if (match.EnemySpeed < challenge.enemySpeed.ceiling)
            {
                match.EnemySpeed += challenge.endlessSpeedStep;
            }
            if (match.EnemyLife < challenge.enemyLife.ceiling)
            {
                match.EnemyLife += challenge.endlessLifeStep;
            }
            if (currentEnemyTotal < maxAliveEnemys)
            {
                currentEnemyTotal += 5;
            }
        }
        if (PlayTime % 45 == 0 && GameRandom.Range(0, 100) <= 44)
        {
            SpawnBoss();
        }
    }

    /// <summary>The pool tag of the bonus a dying enemy drops, or empty for none (10 % when allowed).</summary>
    public string BonusSpawnName()
    {
        if (possibleBonuses.Count == 0 || CountActive("pickup") > 6 || GameRandom.Range(0, 250) > 24)
        {
            return "";
        }
        return possibleBonuses[GameRandom.Range(0, possibleBonuses.Count)];
    }
}
