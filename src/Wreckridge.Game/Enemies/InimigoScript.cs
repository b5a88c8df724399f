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
public sealed partial class InimigoScript : Behaviour
{
    const float VeloTutorial = 7f;
    const float VidaTutorial = 35f;

    public Rigidbody? rb;
    public string idMinion = "minionNormal";
    public float veloInimigo = 8.5f;
    public float tempoAteAndar;
    public int vidaInimigo = 100;
    public int danoAoPlayer = 15;
    public int pontosParaDar = 30;
    public int xpPorMatar = 10;
    public int valorGanhoVida;
    public int valorGanhoShield;
    public int valorGanhoGasolina;
    public string idExploMinion = "minionNormalExplo";
    public GameObject? healthBar;

    /// <summary>Told where a kill by the player happened and the points it gave, for the match's floating numbers; set by the scene.</summary>
    public static Action<Vector3, int>? AoAbater;
    public GameObject? eletrificadoFX;
    public Image? slHealthFill;
    public AudioClip? somKilledEnemy;
    public NavAgent? iaMinion;
    public NavDestination? targetAI;
    public Animator? anim;
    public CapsuleCollider? colisor;
    public bool isTutorial;
    public bool isBoss;

    /// <summary>Frozen by an electric blast; the boss batteries hold fire meanwhile.</summary>
    public bool isEletrified;

    public float refVidaTotal;
    public float vidaAtual;
    public bool isAlive;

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
        refVidaTotal = vidaAtual = isTutorial ? VidaTutorial : GameManager.multVidaInimigos * vidaInimigo;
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
            iaMinion.MaxSpeed = isTutorial ? VeloTutorial : veloInimigo * GameManager.multVeloInimigos;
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
