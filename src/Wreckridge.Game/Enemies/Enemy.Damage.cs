using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>Damage, ramming, death and the payout of a kill.</summary>
public sealed partial class Enemy
{
    /// <summary>Damage is read once, when the contact with a "dano" source begins.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("dano") || other.GetComponent<ExplosionDamage>() is not { } source)
        {
            return;
        }
        if (source.unspentShot)
        {
            source.unspentShot = false;
            match.ShotsHit++;
        }
        if (!data.isBoss || source.hitsBoss)
        {
            TakeDamage(source.ExplosionDamageAmount);
        }
    }

    /// <summary>
    /// Ramming kills the enemy without credit and hurts the vehicle; a dashing vehicle is untouched. A boss
    /// is not killed by a bump: that ended a boss day as won, with the boss at full life and no points.
    /// </summary>
    public override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag("Player") || match.Dashing)
        {
            return;
        }
        if (!data.isBoss)
        {
            KillMinion();
            match.Director?.EnemyRammed();
        }
        Ram();
    }

    void Ram()
    {
        pressedFor = 0;
        if (!data.isTutorial)
        {
            match.Vitals?.TakeDamage((int)MathF.Round(data.damageToPlayer * (data.isBoss ? 1f : match.RamScale)));
        }
    }

    /// <summary>
    /// A boss pressed against the car rams it again every so often: one bump used to be all it dealt, so a car
    /// that stood still beside a boss it could not hurt was never beaten and the match never ended.
    /// </summary>
    void RamWhilePressed()
    {
        if (!data.isBoss || !isAlive || match.Dashing || match.Director is not { } director || targetAI?.Target is not { } car)
        {
            return;
        }
        var gap = car.Position - Transform.Position;
        gap.Y = 0;
        if (gap.Length() > (collider?.Radius ?? 0f) + PressReach)
        {
            pressedFor = 0;
            return;
        }
        pressedFor += Time.DeltaTime;
        if (pressedFor >= director.challenge.bossRamEverySeconds)
        {
            Ram();
        }
    }

    /// <summary>From a "dano" contact or the tutorial's targets: the perk doubles it, and a fatal hit pays the kill.</summary>
    public void TakeDamage(int damageTaken)
    {
        if (!isAlive)
        {
            return;
        }
        if (healthBar is { ActiveSelf: false })
        {
            healthBar.SetActive(true);
        }
        var damage = damageTaken * match.DamageMultiplier;
        if (!data.isTutorial)
        {
            DailyMissionsCollect.CountDamageMission("damageEnemy", damage);
        }
        if (data.isBoss)
        {
            match.BossLifeTaken += Math.Min(damage, currentLife);
        }
        currentLife -= damage;
        if (currentLife <= 0)
        {
            KillMinion();
            PlayerKilledMinion();
            return;
        }
        PlayAnimation("Take Damage");
        UpdateSlider();
        if (!data.isTutorial)
        {
            match.Director?.EnemyHit();
        }
    }

    /// <summary>The bar shows the share of this life's total that is left.</summary>
    public void UpdateSlider()
    {
        if (slHealthFill is not null)
        {
            slHealthFill.FillAmount = currentLife / refTotalLife;
        }
    }

    /// <summary>Death without credit: back to the pool, with the blast where it stood.</summary>
    public void KillMinion()
    {
        electrifiedFX?.SetActive(false);
        isAlive = false;
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        GameObject.SetActive(false);
        ExplodeMinion();
    }

    /// <summary>No death blast at the lowest quality.</summary>
    public void ExplodeMinion()
    {
        if (AppServices.QualityLevel != AppServices.LowestQuality)
        {
            match.Pool?.RequestExplosion(data.minionExplosionId, Transform);
        }
    }

    /// <summary>
    /// A kill by the player: the sound at the combo's pitch so far, then the kill raised once for the
    /// scene's listeners (the vehicle's gains, the points and bonus, the bestiary, experience, missions).
    /// </summary>
    public void PlayerKilledMinion()
    {
        SceneSounds.PlayPitchedSound(killedEnemySound, 0.5f, match.KillPitch);
        match.ReportKill(new EnemyKill(data, Transform));
    }
}
