using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// The agent every enemy carries. Enabled (taken from the pool): it resets its life, waits out its
/// spawn delay without contacts, then chases the vehicle. It takes damage from "dano" sources,
/// rams the vehicle, can be frozen and pulled, and on death explodes, goes back to the pool and,
/// when the player killed it, pays out. Disabled: its pending recovery is cancelled.
/// </summary>
public sealed partial class Enemy : Behaviour, IMatchPart
{
    const float TutorialSpeed = 7f;
    const float TutorialLife = 35f;

    /// <summary>How far past its body a boss still counts as pressed against the car (about the car's half length).</summary>
    const float PressReach = 2.2f;

    float pressedFor;

    public Rigidbody? rb;

    /// <summary>The kind's record from the content, shared by every enemy of the kind and never written.</summary>
    public EnemyKind data = new();
    public GameObject? healthBar;

    public GameObject? electrifiedFX;
    public Image? slHealthFill;
    public AudioClip? killedEnemySound;
    public NavAgent? iaMinion;
    public NavDestination? targetAI;
    public Animator? anim;
    public CapsuleCollider? collider;

    /// <summary>Frozen by an electric blast; the boss batteries hold fire meanwhile.</summary>
    public bool isEletrified;

    public float refTotalLife;
    public float currentLife;
    public bool isAlive;
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    protected override void OnEnable() => InitEnemy();

    protected override void Start()
    {
        ChasePlayer();
        anim?.SetBool("Run Forward", true);
    }

    protected override void Update()
    {
        if (rb is not null)
        {
            rb.Velocity = System.Numerics.Vector3.Zero;
        }
        if (targetAI is { Target: null })
        {
            ChasePlayer();
        }
        RamWhilePressed();
    }

    protected override void OnDisable() => CancelInvoke();

    /// <summary>A new life: spawn delay, full life at the match's multiplier, no freeze, bar hidden, chasing.</summary>
    public void InitEnemy()
    {
        EnterSpawnDelay();
        refTotalLife = currentLife = data.isTutorial ? TutorialLife
            : (data.isBoss && match.BossLifeScale > 0 ? match.BossLifeScale : match.EnemyLife) * data.enemyLife * match.Difficulty.enemyLife;
        if (data.isBoss)
        {
            match.BossLife += refTotalLife;
        }
        isEletrified = false;
        isAlive = true;
        pressedFor = 0;
        electrifiedFX?.SetActive(false);
        healthBar?.SetActive(false);
        if (collider is not null)
        {
            collider.IsTrigger = false;
        }
        ChasePlayer();
    }

    /// <summary>Match speed and the vehicle as target; also what a black hole's end sends it back to.</summary>
    public void ChasePlayer()
    {
        if (iaMinion is not null)
        {
            iaMinion.MaxSpeed = data.isTutorial ? TutorialSpeed : data.enemySpeed * match.EnemySpeed * match.Difficulty.enemySpeed;
        }
        if (targetAI is not null)
        {
            targetAI.Target = GetTarget();
        }
    }

    /// <summary>The vehicle, or null while there is none (the enemy tries again next frame).</summary>
    public Transform? GetTarget() => World.FindWithTag("Player")?.Transform;

    /// <summary>Chases <paramref name="tf"/> instead, its current speed multiplied: a black hole's pull.</summary>
    public void PickNewTarget(Transform tf, float speedMultiplier)
    {
        if (iaMinion is not null)
        {
            iaMinion.MaxSpeed *= speedMultiplier;
        }
        if (targetAI is not null)
        {
            targetAI.Target = tf;
        }
    }
}
