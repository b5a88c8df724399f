using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Match;

/// <summary>
/// A boss's missile: flies ahead at constant speed, homing on the vehicle for its first seconds if
/// it has any, hurts the vehicle it touches, bursts on floors and walls and by itself at the end of
/// its life. Enemies, pickups and other missiles are flown through.
/// </summary>
public sealed class EnemyMissile : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public int damageToPlayer = 35;
    public float lifetime = 8f;
    public float playerFollowTime;
    public float missileSpeed = 15f;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 100f;

    public string explosionId = "exploMisselTipo1";
    public Rigidbody? rb;
    public float lifeTimer;
    public float followPlayerTimer;
    public Transform? target;
    public Vector3 direction;
    public Vector3 newDirection;

    protected override void OnEnable()
    {
        lifeTimer = lifetime;
        followPlayerTimer = playerFollowTime;
        if (playerFollowTime > 0)
        {
            target = World.FindWithTag("PlayerMissileTarget")?.Transform;
        }
    }

    protected override void FixedUpdate()
    {
        var step = Time.FixedDeltaTime;
        lifeTimer -= step;
        if (followPlayerTimer > 0)
        {
            followPlayerTimer -= step;
            Chase(step);
        }
        if (rb is not null)
        {
            rb.Velocity = Transform.Forward * missileSpeed;
        }
        if (lifeTimer <= 0)
        {
            ExplodeMissile();
        }
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            match.Vitals?.TakeDamage((int)MathF.Round(damageToPlayer * match.MissileScale));
            ExplodeMissile();
        }
        else if (other.CompareTag("chao") || other.CompareTag("wall"))
        {
            ExplodeMissile();
        }
    }

    /// <summary>The burst where it is, and back to the pool; a missile already back stays there.</summary>
    public void ExplodeMissile()
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        match.Pool?.RequestExplosion(explosionId, Transform);
        GameObject.SetActive(false);
    }

    /// <summary>Turns the nose towards the target by at most the turn rate; without a target it flies straight.</summary>
    void Chase(float step)
    {
        if (target is null)
        {
            return;
        }
        direction = target.Position - Transform.Position;
        newDirection = TurnTowards(Transform.Forward, direction, rotationSpeed * step);
        Transform.Rotation = Rotations.LookRotation(newDirection, Vector3.UnitY);
    }

    /// <summary><paramref name="current"/> turned towards <paramref name="target"/> by at most <paramref name="maxRadians"/>, its length kept.</summary>
    public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxRadians)
    {
        var length = current.Length();
        if (length == 0 || target.LengthSquared() == 0)
        {
            return current;
        }
        var from = current / length;
        var to = Vector3.Normalize(target);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        if (angle <= maxRadians)
        {
            return to * length;
        }
        var axis = Vector3.Cross(from, to);
        if (axis.LengthSquared() < 1e-10f)
        {
            // Straight behind: any turn away is as good as another, so turn level.
            axis = Vector3.UnitY;
        }
        var turned = Vector3.Transform(from, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), maxRadians));
        return turned * length;
    }
}
