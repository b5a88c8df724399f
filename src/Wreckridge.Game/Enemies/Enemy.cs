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
public sealed partial class InimigoScript : Behaviour, IMatchPart
{
    const float VeloTutorial = 7f;
    const float VidaTutorial = 35f;

    public Rigidbody? rb;

    /// <summary>The kind's record from the content, shared by every enemy of the kind and never written.</summary>
    public DadosDeInimigo dados = new();
    public GameObject? healthBar;

    public GameObject? eletrificadoFX;
    public Image? slHealthFill;
    public AudioClip? somKilledEnemy;
    public NavAgent? iaMinion;
    public NavDestination? targetAI;
    public Animator? anim;
    public CapsuleCollider? colisor;

    /// <summary>Frozen by an electric blast; the boss batteries hold fire meanwhile.</summary>
    public bool isEletrified;

    public float refVidaTotal;
    public float vidaAtual;
    public bool isAlive;
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    protected override void OnEnable() => InicializarInimigo();

    protected override void Start()
    {
        IrAtrasDoPlayer();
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
            IrAtrasDoPlayer();
        }
    }

    protected override void OnDisable() => CancelInvoke();

    /// <summary>A new life: spawn delay, full life at the match's multiplier, no freeze, bar hidden, chasing.</summary>
    public void InicializarInimigo()
    {
        AtivarColisor();
        refVidaTotal = vidaAtual = dados.isTutorial ? VidaTutorial : match.EnemyLife * dados.vidaInimigo;
        isEletrified = false;
        isAlive = true;
        eletrificadoFX?.SetActive(false);
        healthBar?.SetActive(false);
        if (colisor is not null)
        {
            colisor.IsTrigger = false;
        }
        IrAtrasDoPlayer();
    }

    /// <summary>Match speed and the vehicle as target; also what a black hole's end sends it back to.</summary>
    public void IrAtrasDoPlayer()
    {
        if (iaMinion is not null)
        {
            iaMinion.MaxSpeed = dados.isTutorial ? VeloTutorial : dados.veloInimigo * match.EnemySpeed;
        }
        if (targetAI is not null)
        {
            targetAI.Target = PegarTarget();
        }
    }

    /// <summary>The vehicle, or null while there is none (the enemy tries again next frame).</summary>
    public Transform? PegarTarget() => World.FindWithTag("Player")?.Transform;

    /// <summary>Chases <paramref name="tf"/> instead, its current speed multiplied: a black hole's pull.</summary>
    public void PegarNovoTarget(Transform tf, float multVelo)
    {
        if (iaMinion is not null)
        {
            iaMinion.MaxSpeed *= multVelo;
        }
        if (targetAI is not null)
        {
            targetAI.Target = tf;
        }
    }
}
