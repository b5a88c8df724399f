using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>Which enemy comes next, where, and when a survival day is over.</summary>
public sealed partial class GameManager
{
    void LogicaSurvival()
    {
        if (isBossDay)
        {
            if (ContarAtivos("enemy") == 0)
            {
                VencerDia();
            }
            return;
        }
        auxTempoSpawns -= PassoDoSpawn;
        if (auxTempoSpawns > 0)
        {
            return;
        }
        var vivos = ContarAtivos("enemy");
        if (totalInimigosSurvival <= 0)
        {
            if (vivos == 0)
            {
                VencerDia();
            }
        }
        else if (vivos < totalInimigosAtual)
        {
            totalInimigosSurvival -= 1;
            if (SorteouBoss(currentDay, GameRandom.Range(0, 150)))
            {
                SpawnarBoss();
            }
            else
            {
                SpawnarFlery();
            }
        }
        auxTempoSpawns = tempoEntreSpawns;
    }

    /// <summary>
    /// The spawn timer runs one fixed step a frame, scaled by game time: paused (time scale 0) it
    /// stands still, so nothing spawns and the day's budget is not spent behind the pause screen.
    /// </summary>
    static float PassoDoSpawn => Time.FixedDeltaTime * Time.TimeScale;

    /// <summary>Boss chance per survival spawn: none up to day 15, then 2, 5, 20 and 30 in 150.</summary>
    internal static bool SorteouBoss(int dia, int r) => dia switch
    {
        <= 15 => false,
        <= 25 => r >= 148,
        <= 50 => r >= 145,
        <= 75 => r >= 130,
        _ => r >= 120,
    };

    void VencerDia()
    {
        match.Driving = false;
        match.ClearDay();
    }

    public void SpawnarBoss()
    {
        if (isExplosiveDay)
        {
            SpawnarInimigo("fleryExplosivo");
            return;
        }
        if (qtdBossesSpawn >= 3)
        {
            SpawnarFlery();
            return;
        }
        var r = GameRandom.Range(0, 100);
        var indice = r <= 60 ? 0 : r <= 75 ? 1 : r <= 96 ? 2 : 3;
        SpawnarInimigo(idsBosses[indice]);
        qtdBossesSpawn += 1;
    }

    public void SpawnarFlery()
    {
        if (isExplosiveDay)
        {
            SpawnarInimigo("fleryExplosivo");
            return;
        }
        if (currentGameMode == 0 && currentDay <= 6)
        {
            SpawnarInimigo(idsFlerys[0]);
            return;
        }
        var r = GameRandom.Range(0, 100);
        var indice = r <= 88 ? 0 : r <= 93 ? 1 : r <= 97 ? 2 : 3;
        SpawnarInimigo(idsFlerys[indice]);
    }

    public void SpawnarInimigo(string id)
    {
        var area = spawnsPossiveis[GameRandom.Range(0, spawnsPossiveis.Length)];
        match.Pool?.RequisitarPorVetor(id, area.PosicaoSpawm());
    }

    /// <summary>The endless one-second tick: every 15 s faster, tougher, more; every 45 s maybe a boss.</summary>
    public void ContarTempoJogo()
    {
        if (match.PlayerDead)
        {
            return;
        }
        TempoGame += 1;
        if (TempoGame % 15 == 0)
        {
            if (match.EnemySpeed < maxMulVelo)
            {
                match.EnemySpeed += 0.095f;
            }
            if (match.EnemyLife < maxMultVida)
            {
                match.EnemyLife += 0.075f;
            }
            if (totalInimigosAtual < maxAliveEnemys)
            {
                totalInimigosAtual += 5;
            }
        }
        if (TempoGame % 45 == 0 && GameRandom.Range(0, 100) <= 44)
        {
            SpawnarBoss();
        }
    }

    /// <summary>The pool tag of the bonus a dying enemy drops, or empty for none (10 % when allowed).</summary>
    public string NomeBonusSpawn()
    {
        if (bonusPossiveis.Count == 0 || ContarAtivos("pickup") > 6 || GameRandom.Range(0, 250) > 24)
        {
            return "";
        }
        return bonusPossiveis[GameRandom.Range(0, bonusPossiveis.Count)];
    }
}
