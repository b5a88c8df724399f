using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// The spawn delay, the electric freeze and the hit animation. Their ends are scheduled calls, not
/// sequences: they come with every spawn and every hit, and a scheduled call of a kept delegate allocates nothing.
/// </summary>
public sealed partial class Enemy
{
    const float BaseSpawnDelay = 0.75f;

    bool animatingHit;
    bool walkedBeforeHit;
    bool ranBeforeHit;
    string hitTrigger = "";
    readonly Action resumeMoving;
    readonly Action finishAnimation;
    readonly Action enableCollider;

    /// <summary>The scheduled calls' delegates are made with the enemy: made on its first hit, one came in the middle of a busy frame.</summary>
    public Enemy()
    {
        resumeMoving = ResumeWalking;
        finishAnimation = FinishAnimation;
        enableCollider = EnableCollider;
    }

    /// <summary>Kept for animation events.</summary>
    public void StopMoving()
    {
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        anim?.SetBool("Run Forward", false);
    }

    /// <summary>The end of a freeze: moving, solid, the effect hidden.</summary>
    public void ResumeWalking()
    {
        if (iaMinion is not null)
        {
            iaMinion.CanMove = true;
        }
        electrifiedFX?.SetActive(false);
        if (collider is not null)
        {
            collider.IsTrigger = false;
        }
        anim?.SetBool("Run Forward", true);
        isEletrified = false;
    }

    /// <summary>
    /// Frozen for <paramref name="freezeTime"/> seconds; its body turns into a trigger, so it still
    /// takes blasts but cannot ram. A second freeze does not push the first recovery back.
    /// A dead enemy is not frozen: its recovery could not be scheduled on the pooled object.
    /// </summary>
    public void ElectrifyEnemy(float freezeTime)
    {
        if (!isAlive)
        {
            return;
        }
        electrifiedFX?.SetActive(true);
        if (collider is not null)
        {
            collider.IsTrigger = true;
        }
        isEletrified = true;
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        anim?.SetBool("Run Forward", false);
        Invoke(resumeMoving, freezeTime);
    }

    /// <summary>
    /// Plays a one-shot trigger, then puts the movement bools back. Hits that come while one plays
    /// keep the bools from before the first, or they would restore the stopped pose for good;
    /// each hit's end comes on its own, as the first hit's end does.
    /// </summary>
    public void PlayAnimation(string idAnim)
    {
        if (anim is null)
        {
            return;
        }
        if (!animatingHit)
        {
            walkedBeforeHit = anim.GetBool("Walk Forward");
            ranBeforeHit = anim.GetBool("Run Forward");
        }
        animatingHit = true;
        anim.SetBool("Walk Forward", false);
        anim.SetBool("Run Forward", false);
        anim.SetTrigger(idAnim);
        hitTrigger = idAnim;
        Invoke(finishAnimation, GetCurrentAnimatorTime(anim, 0));
    }

    /// <summary>The spawn delay: no contacts and no movement for <see cref="EnemyKind.timeUntilMoving"/> + 0.75 s.</summary>
    public void EnterSpawnDelay()
    {
        SetColliderAndMovement(false);
        Invoke(enableCollider, data.timeUntilMoving + BaseSpawnDelay);
    }

    void FinishAnimation()
    {
        if (anim is null)
        {
            return;
        }
        anim.ResetTrigger(hitTrigger);
        anim.SetBool("Walk Forward", walkedBeforeHit);
        anim.SetBool("Run Forward", ranBeforeHit);
        animatingHit = false;
    }

    void EnableCollider() => SetColliderAndMovement(true);

    /// <summary>How far into its current cycle the animator is, from 0 up to 1. One layer only.</summary>
    public float GetCurrentAnimatorTime(Animator targetAnim, int layer) => targetAnim.NormalizedTime % 1f;

    void SetColliderAndMovement(bool on)
    {
        if (collider is not null)
        {
            collider.Enabled = on;
        }
        if (iaMinion is not null)
        {
            iaMinion.CanMove = on;
        }
        anim?.SetBool("Run Forward", on);
    }
}
