using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>
/// A missile or the grenade: detonates into a pooled explosion that inherits its damage, on its
/// first enemy or wall (missiles only) or after <see cref="timeToExplode"/> seconds at the latest.
/// </summary>
public sealed class PlayerMissile : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public float explosionSizeMultiplier = 2f;
    public string explosionId = "exploFogo";

    /// <summary>The missile's own damage, written by the launcher and handed to the explosion.</summary>
    public ExplosionDamage? myDamage;

    public float timeToExplode = 3f;

    /// <summary>A grenade ignores contacts and goes off only by time, where it was dropped.</summary>
    public bool isGrenade;

    public ExplosionDamage? exploDamage;

    // Kept, and made with the missile: every reuse from the pool schedules it again.
    readonly Action triggerExplosion;

    public PlayerMissile() => triggerExplosion = TriggerExplosion;

    protected override void OnEnable() => Invoke(triggerExplosion, timeToExplode);

    protected override void OnDisable() => CancelInvoke(nameof(TriggerExplosion));

    public override void OnTriggerEnter(Collider other)
    {
        if (!isGrenade && (other.CompareTag("enemy") || other.CompareTag("wall")))
        {
            TriggerExplosion();
        }
    }

    /// <summary>The blast at the missile's place and scale, with the missile's damage; the missile goes back to the pool.</summary>
    public void TriggerExplosion()
    {
        exploDamage = match.Pool?.RequestExplosion(explosionId, Transform, explosionSizeMultiplier);
        if (exploDamage is not null && myDamage is not null)
        {
            exploDamage.ExplosionDamageAmount = myDamage.ExplosionDamageAmount;
        }
        HideObject();
    }

    /// <summary>Back to the pool, unless it already is.</summary>
    public void HideObject()
    {
        if (GameObject.ActiveSelf)
        {
            GameObject.SetActive(false);
        }
    }
}
