using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Match;

/// <summary>
/// A boss's missile: flies ahead at constant speed, homing on the vehicle for its first seconds if
/// it has any, hurts the vehicle it touches, bursts on floors and walls and by itself at the end of
/// its life. Enemies, pickups and other missiles are flown through.
/// </summary>
public sealed class MisselInimigoScript : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public int danoAoPlayer = 35;
    public float tempoVida = 8f;
    public float tempoSeguePlayer;
    public float veloMissel = 15f;

    /// <summary>Radians a second.</summary>
    public float veloRotacao = 100f;

    public string idExplo = "exploMisselTipo1";
    public Rigidbody? rb;
    public float auxTempoVida;
    public float auxTempoSeguePlayer;
    public Transform? target;
    public Vector3 direction;
    public Vector3 newDirection;

    protected override void OnEnable()
    {
        auxTempoVida = tempoVida;
        auxTempoSeguePlayer = tempoSeguePlayer;
        if (tempoSeguePlayer > 0)
        {
            target = World.FindWithTag("PlayerMissileTarget")?.Transform;
        }
    }

    protected override void FixedUpdate()
    {
        var passo = Time.FixedDeltaTime;
        auxTempoVida -= passo;
        if (auxTempoSeguePlayer > 0)
        {
            auxTempoSeguePlayer -= passo;
            Perseguir(passo);
        }
        if (rb is not null)
        {
            rb.Velocity = Transform.Forward * veloMissel;
        }
        if (auxTempoVida <= 0)
        {
            ExplodirMissel();
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            match.Vitals?.TomarDano(danoAoPlayer);
            ExplodirMissel();
        }
        else if (other.CompareTag("chao") || other.CompareTag("wall"))
        {
            ExplodirMissel();
        }
    }

    /// <summary>The burst where it is, and back to the pool; a missile already back stays there.</summary>
    public void ExplodirMissel()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        match.Pool?.RequisitarExplosao(idExplo, Transform);
        GameObject.SetActive(false);
    }

    /// <summary>Turns the nose towards the target by at most the turn rate; without a target it flies straight.</summary>
    void Perseguir(float passo)
    {
        if (target is null)
        {
            return;
        }
        direction = target.Position - Transform.Position;
        newDirection = GirarNaDirecao(Transform.Forward, direction, veloRotacao * passo);
        Transform.Rotation = Rotations.LookRotation(newDirection, Vector3.UnitY);
    }

    /// <summary><paramref name="atual"/> turned towards <paramref name="alvo"/> by at most <paramref name="maxRadianos"/>, its length kept.</summary>
    public static Vector3 GirarNaDirecao(Vector3 atual, Vector3 alvo, float maxRadianos)
    {
        var comprimento = atual.Length();
        if (comprimento == 0 || alvo.LengthSquared() == 0)
        {
            return atual;
        }
        var de = atual / comprimento;
        var para = Vector3.Normalize(alvo);
        var angulo = MathF.Acos(Math.Clamp(Vector3.Dot(de, para), -1f, 1f));
        if (angulo <= maxRadianos)
        {
            return para * comprimento;
        }
        var eixo = Vector3.Cross(de, para);
        if (eixo.LengthSquared() < 1e-10f)
        {
            // Straight behind: any turn away is as good as another, so turn level.
            eixo = Vector3.UnitY;
        }
        var girado = Vector3.Transform(de, Quaternion.CreateFromAxisAngle(Vector3.Normalize(eixo), maxRadianos));
        return girado * comprimento;
    }
}
