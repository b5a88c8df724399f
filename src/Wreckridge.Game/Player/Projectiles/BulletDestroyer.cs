using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Player;

/// <summary>
/// Retires a bullet once it has hit its number of enemies, or at once on a wall or a practice
/// target. The enemies read the bullet's damage themselves, so it only counts and retires.
/// </summary>
public sealed class BulletDestroyer : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    /// <summary>1 stops at the first enemy; 3 passes through two and stops at the third.</summary>
    public int enemiesToGoThrough = 1;

    public string idHitExplosion = "bulletHit";
    public int hitCount;

    protected override void OnEnable() => hitCount = 0;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("enemy"))
        {
            if (AddHitAndCheckSpent())
            {
                Deactivate();
            }
        }
        else if (other.CompareTag("wall") || other.CompareTag("target"))
        {
            Deactivate();
        }
    }

    /// <summary>Counts one more enemy hit; true once the bullet has hit all it may.</summary>
    public bool AddHitAndCheckSpent()
    {
        hitCount += 1;
        return hitCount >= enemiesToGoThrough;
    }

    /// <summary>The impact spark only at the highest quality; then back to the pool.</summary>
    public void Deactivate()
    {
        if (AppServices.QualityLevel > 1)
        {
            match.Pool?.RequestExplosion(idHitExplosion, Transform);
        }
        GameObject.SetActive(false);
    }
}
