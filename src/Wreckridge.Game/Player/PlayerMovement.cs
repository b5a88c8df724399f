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
    const float DegreesPerRadian = 57.29578f;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public Rigidbody? rb;
    public Transform? tf;
    public Transform? aimDirection;
    public Transform? gunsAxis;
    public Transform? minX;
    public Transform? maxX;
    public Transform? minZ;
    public Transform? maxZ;
    public Joystick? joystickFixed;
    public Joystick? joystickFloating;
    public Joystick? joystickRotatingGun;
    public float playerSpeed = 20;
    public float turnSmoothness = 0.2f;

    /// <summary>Length of a dash in rendered frames.</summary>
    public int DashTime = 500;
    public float dashSpeed = 45;

    /// <summary>Length of a fire boost in seconds of game time.</summary>
    public float boostTime = 5;
    public GameObject? dashGlow;
    public GameObject? fireTrail;
    public float angle;
    public float turnVelocity;
    public float aimAngle;
    public float boostSpeedMultiplier = 1;
    public Vector3 playerDirection;
    public Vector2 movement;
    public Vector2 aimMovement;
    public float valueX;
    public float valueZ;

    protected override void OnEnable()
    {
        fireTrail?.SetActive(false);
        dashGlow?.SetActive(false);
        boostSpeedMultiplier = 1;
        match.Dashing = false;
    }

    protected override void Start()
    {
        if (match.Vehicle is { } vehicle)
        {
            playerSpeed = vehicle.VehicleSpeed();
        }
        boostSpeedMultiplier = 1;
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
            PlayerControl();
            RotatingGunControl();
        }
    }

    /// <summary>The fixed stick while its object is shown, else the floating one.</summary>
    public Vector2 JoystickMovement() =>
        joystickFixed is { } fixedStick && fixedStick.GameObject.ActiveInHierarchy ? fixedStick.Direction
        : joystickFloating?.Direction ?? Vector2.Zero;

    public void PlayerControl()
    {
        if (match.OutOfGas || tf is null)
        {
            return;
        }
        movement = JoystickMovement();
        if (!(movement.Length() > 0))
        {
            match.Driving = false;
            return;
        }
        match.Driving = true;
        valueX = movement.X;
        valueZ = movement.Y;
        var position = tf.Position;
        if (Outside(position.X, valueX, minX?.Position.X, maxX?.Position.X))
        {
            valueX = 0;
        }
        if (Outside(position.Z, valueZ, minZ?.Position.Z, maxZ?.Position.Z))
        {
            valueZ = 0;
        }
        angle = MathF.Atan2(movement.X, movement.Y) * DegreesPerRadian;
        angle = Mathf.SmoothDampAngle(tf.EulerAngles.Y, angle, ref turnVelocity, turnSmoothness, Time.FixedDeltaTime);
        tf.Rotation = Rotations.Euler(0, angle, 0);
        playerDirection = new Vector3(valueX, 0, valueZ);
        var offset = match.Dashing ? playerDirection * dashSpeed * Time.FixedDeltaTime
            : playerDirection * playerSpeed * Time.FixedDeltaTime * boostSpeedMultiplier * 1.2f;
        tf.Translate(offset);
    }

    /// <summary>
    /// Absolute world heading from where the aim points: the stick while held (a released stick leaves
    /// the gun where it was), the mouse pointer at all times on the desktop, fired or not.
    /// </summary>
    public void RotatingGunControl()
    {
        if (joystickRotatingGun is null)
        {
            return;
        }
        aimMovement = joystickRotatingGun.Pointing;
        if (!(aimMovement.Length() > 0))
        {
            return;
        }
        aimAngle = MathF.Atan2(aimMovement.X, aimMovement.Y) * DegreesPerRadian;
        var rotation = Rotations.Euler(0, aimAngle, 0);
        if (aimDirection is not null)
        {
            aimDirection.Rotation = rotation;
        }
        if (gunsAxis is not null)
        {
            gunsAxis.Rotation = rotation;
        }
    }

    /// <summary>Only the push further out past a marker is cancelled; moving back in is always allowed.</summary>
    static bool Outside(float position, float value, float? minimum, float? maximum) =>
        (maximum is { } max && position >= max && value > 0) || (minimum is { } min && position <= min && value < 0);
}
