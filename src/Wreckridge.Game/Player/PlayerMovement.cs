using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>
/// Drives the vehicle from the movement stick by moving its transform directly (the rigid body is
/// only there for contacts, so its velocity is cleared every step), turns it smoothly toward the
/// stick, points the top gun from the aim stick and keeps the vehicle inside the arena's markers.
/// </summary>
public sealed partial class PlayerMovement : Behaviour, IMatchPart
{
    const float GrausPorRadiano = 57.29578f;

    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Rigidbody? rb;
    public Transform? tf;
    public Transform? direcaoMira;
    public Transform? eixoArmas;
    public Transform? minX;
    public Transform? maxX;
    public Transform? minZ;
    public Transform? maxZ;
    public Joystick? joystickFixed;
    public Joystick? joystickFloating;
    public Joystick? joystickArmaGiratoria;
    public float veloPlayer = 20;
    public float turnSmoothness = 0.2f;

    /// <summary>Length of a dash in rendered frames.</summary>
    public int TempoDash = 500;
    public float veloDash = 45;

    /// <summary>Length of a fire boost in seconds of game time.</summary>
    public float tempoBoost = 5;
    public GameObject? dashGlow;
    public GameObject? fireTrail;
    public float angle;
    public float turnVelocity;
    public float anguloMira;
    public float multVeloBoost = 1;
    public Vector3 direcaoPlayer;
    public Vector2 movimento;
    public Vector2 movimentoMira;
    public float valorX;
    public float valorZ;

    protected override void OnEnable()
    {
        fireTrail?.SetActive(false);
        dashGlow?.SetActive(false);
        multVeloBoost = 1;
        match.Dashing = false;
    }

    protected override void Start()
    {
        if (match.Vehicle is { } veiculo)
        {
            veloPlayer = veiculo.VelocidadeVeiculo();
        }
        multVeloBoost = 1;
        match.Dashing = false;
        match.OutOfGas = false;
    }

    protected override void FixedUpdate()
    {
        if (rb is not null)
        {
            rb.Velocity = Vector3.Zero;
        }
        if (!match.PlayerDead && tf is not null && tf.GameObject.ActiveInHierarchy)
        {
            ControlePlayer();
            ControleArmaGiratoria();
        }
    }

    /// <summary>The fixed stick while its object is shown, else the floating one.</summary>
    public Vector2 JoyStickMovimento() =>
        joystickFixed is { } fixo && fixo.GameObject.ActiveInHierarchy ? fixo.Direction
        : joystickFloating?.Direction ?? Vector2.Zero;

    public void ControlePlayer()
    {
        if (match.OutOfGas || tf is null)
        {
            return;
        }
        movimento = JoyStickMovimento();
        if (!(movimento.Length() > 0))
        {
            match.Driving = false;
            return;
        }
        match.Driving = true;
        valorX = movimento.X;
        valorZ = movimento.Y;
        var posicao = tf.Position;
        if (Fora(posicao.X, valorX, minX?.Position.X, maxX?.Position.X))
        {
            valorX = 0;
        }
        if (Fora(posicao.Z, valorZ, minZ?.Position.Z, maxZ?.Position.Z))
        {
            valorZ = 0;
        }
        angle = MathF.Atan2(movimento.X, movimento.Y) * GrausPorRadiano;
        angle = Mathf.SmoothDampAngle(tf.EulerAngles.Y, angle, ref turnVelocity, turnSmoothness, Time.FixedDeltaTime);
        tf.Rotation = Rotations.Euler(0, angle, 0);
        direcaoPlayer = new Vector3(valorX, 0, valorZ);
        var deslocamento = match.Dashing ? direcaoPlayer * veloDash * Time.FixedDeltaTime
            : direcaoPlayer * veloPlayer * Time.FixedDeltaTime * multVeloBoost * 1.2f;
        tf.Translate(deslocamento);
    }

    /// <summary>
    /// Absolute world heading from where the aim points: the stick while held (a released stick leaves
    /// the gun where it was), the mouse pointer at all times on the desktop, fired or not.
    /// </summary>
    public void ControleArmaGiratoria()
    {
        if (joystickArmaGiratoria is null)
        {
            return;
        }
        movimentoMira = joystickArmaGiratoria.Pointing;
        if (!(movimentoMira.Length() > 0))
        {
            return;
        }
        anguloMira = MathF.Atan2(movimentoMira.X, movimentoMira.Y) * GrausPorRadiano;
        var rotacao = Rotations.Euler(0, anguloMira, 0);
        if (direcaoMira is not null)
        {
            direcaoMira.Rotation = rotacao;
        }
        if (eixoArmas is not null)
        {
            eixoArmas.Rotation = rotacao;
        }
    }

    /// <summary>Only the push further out past a marker is cancelled; moving back in is always allowed.</summary>
    static bool Fora(float posicao, float valor, float? minimo, float? maximo) =>
        (maximo is { } max && posicao >= max && valor > 0) || (minimo is { } min && posicao <= min && valor < 0);
}
