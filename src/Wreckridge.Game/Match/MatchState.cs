using Wreckridge.Game.Content;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// One match's state: the director's figures and multipliers, the vehicle's flags, the scene's
/// director, ranks, vitals, camera shaker and pool, and the equipped vehicle's record. Made by the
/// scene that builds the match and handed to its parts; what happens in it is raised here once.
/// </summary>
public sealed class MatchState
{
    /// <summary>Reused by every <see cref="Join"/>, so a pooled copy joins without allocating; made at the first.</summary>
    List<IMatchPart>? parts;

    public int Points;
    public int ComboMultiplier = 1;
    public int KillsInCombo;

    /// <summary>The most kills chained in one combo this match.</summary>
    public int LongestCombo;

    /// <summary>The highest combo multiplier reached this match.</summary>
    public int TopMultiplier;

    public int DamageMultiplier = 1;
    public int PointsMultiplier = 1;
    public int XpMultiplier = 1;
    public float EnemySpeed = 1f;
    public float EnemyLife = 1f;

    /// <summary>The player's difficulty, over the day's own multipliers; Normal (all ones) unless the scene says otherwise.</summary>
    public DifficultyLevel Difficulty = new();

    /// <summary>The kill sound's pitch, rising with the combo.</summary>
    public float KillPitch = 1f;

    /// <summary>The match is over for the vehicle.</summary>
    public bool PlayerDead;

    /// <summary>The vehicle is moving (fuel burns).</summary>
    public bool Driving;

    public bool Dashing;
    public bool OutOfGas;

    /// <summary>The flamethrower is firing; the vehicle takes no damage meanwhile.</summary>
    public bool Flamethrower;

    /// <summary>Bullets, rockets and side-gun shots the vehicle launched (the flame is not counted).</summary>
    public int ShotsFired;

    /// <summary>Of <see cref="ShotsFired"/>, those that touched an enemy; each counts once, however many it went through.</summary>
    public int ShotsHit;

    public MatchDirector? Director;
    public RankProgress? Ranks;
    public Vitals? Vitals;
    public KnockShake? Shaker;
    public ObjectPool? Pool;

    /// <summary>The equipped vehicle's record, read once by driving and the vitals when they start.</summary>
    public VehicleData? Vehicle;

    /// <summary>The life of every boss met this match, and how much of it the player took: a lost boss day pays by the share.</summary>
    public float BossLife;
    public float BossLifeTaken;

    /// <summary>A survival boss's life multiplier (0: bosses follow <see cref="EnemyLife"/>, as in endless), and how many enemies a boss day adds to each wave.</summary>
    public float BossLifeScale;

    /// <summary>A survival day's minions ram for the kind's damage times this.</summary>
    public float RamScale = 1f;

    /// <summary>The bosses' missiles hit for their own damage times this.</summary>
    public float MissileScale = 1f;
    public int BossWaveGrowth;

    ChallengeData? challenge;

    /// <summary>The tuned figures: as set (a test's), else the director's, else the content's.</summary>
    public ChallengeData Challenge
    {
        get => challenge ?? Director?.challenge ?? ChallengeCatalogue.Default;
        set => challenge = value;
    }

    /// <summary>The director found nothing left to spawn or kill: the survival day is won.</summary>
    public bool Cleared { get; private set; }

    /// <summary>How the day ended, or null while it goes on.</summary>
    public DayOutcome? Outcome { get; private set; }

    /// <summary>An enemy killed by the player, raised once per kill.</summary>
    public event Action<EnemyKill>? EnemyKilled;

    /// <summary>The director cleared the day; the vitals end the vehicle's match on their next update.</summary>
    public event Action? DayCleared;

    /// <summary>The day won, lost or the endless run over, raised once.</summary>
    public event Action<DayOutcome>? DayEnded;

    public void ReportKill(EnemyKill kill) => EnemyKilled?.Invoke(kill);

    public void ClearDay()
    {
        Cleared = true;
        DayCleared?.Invoke();
    }

    /// <summary>The day is over, and with it the match for the vehicle.</summary>
    public void EndDay(DayOutcome outcome)
    {
        PlayerDead = true;
        Outcome = outcome;
        DayEnded?.Invoke(outcome);
    }

    /// <summary>Hands this match to every part on <paramref name="root"/> and under it.</summary>
    public void Join(GameObject root)
    {
        parts ??= [];
        root.GetComponentsInChildren(parts);
        foreach (var part in parts)
        {
            part.JoinMatch(this);
        }
        parts.Clear();
    }

    /// <summary>Hands this match to every part of the world: the scene's builder calls it once everything is made.</summary>
    public void JoinAll(World world)
    {
        foreach (var item in world.Objects)
        {
            foreach (var component in item.Components)
            {
                if (component is IMatchPart part)
                {
                    part.JoinMatch(this);
                }
            }
        }
    }
}
