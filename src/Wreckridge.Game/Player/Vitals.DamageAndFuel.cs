/*
 * Moves the vehicle's life, shield and fuel up and down, and starts its death when life or fuel
 * runs out. BurnFuel subtracts by frame time, so it needs one call per frame, and it records a dry
 * tank in match.OutOfGas. TakeDamage is reached from trigger contacts as well as by direct call,
 * and spends shield before life. The gains stop at their totals, and a hit or gain also animates
 * the gauge it changes.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>Fuel burning, damage and gains.</summary>
public sealed partial class Vitals
{
    const float LowFuelThreshold = 0.35f;

    /// <summary>At or under the share of the tank where the beeper warns.</summary>
    public bool FuelLow => totalFuel > 0 && currentFuel / totalFuel <= LowFuelThreshold;

    /// <summary>Burns fuel while driving, runs the low-fuel warning and starts the death on running dry.</summary>
    public void BurnFuel()
    {
        // While OutOfGas is set nothing below runs, so a dry tank calls Die once and not every
        // frame.
        if (match.OutOfGas)
        {
            return;
        }
        // Settled before the driving check, so the warning also follows the tank while the vehicle
        // is not driving.
        var warn = FuelLow;
        if (refFuelSlider is not null)
        {
            refFuelSlider.Enabled = warn;
        }
        if (refBeeper is not null)
        {
            refBeeper.Enabled = warn;
        }
        if (!match.Driving || match.PlayerDead)
        {
            return;
        }
        currentFuel -= Time.DeltaTime * vehicleConsumption * match.Difficulty.fuelBurn;
        if (currentFuel <= 0)
        {
            match.OutOfGas = true;
            Die();
        }
    }

    /// <summary>The shield takes the hit first; what it cannot hold comes off life. The difficulty scales every hit.</summary>
    public void TakeDamage(int damageAmount)
    {
        // Scaled before the checks, so a hit that the difficulty reduces to 0 makes no sound or
        // animation.
        damageAmount = match.Difficulty.Damage(damageAmount);
        if (match.PlayerDead || match.Dashing || damageAmount == 0 || match.Flamethrower)
        {
            return;
        }
        SceneSounds.PlaySound(playerTakenHitSound, 1f);
        Animate(refSkins, negative: true);
        if (currentShield <= 0)
        {
            Animate(slLife, negative: true);
            currentLife -= damageAmount;
        }
        else
        {
            Animate(slShield, negative: true);
            // A hit equal to the shield breaks it but costs no life; a hit of 30 on a shield of 20
            // takes 10 off life.
            if (damageAmount < currentShield)
            {
                currentShield -= damageAmount;
            }
            else
            {
                // Must come before the shield is zeroed, or life would pay for the whole hit.
                currentLife -= damageAmount - currentShield;
                currentShield = 0;
                SceneSounds.PlaySound(playerLostShield, 1f);
                DeactivateShields();
            }
        }
        if (currentLife <= 0)
        {
            Die();
        }
    }

    /// <summary>An enemy's own blast reached the vehicle.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("exploEnemy") && other.GetComponent<PlayerDamage>() is { } explosion)
        {
            TakeDamage(explosion.Damage);
        }
    }

    public void GainLife(int amount)
    {
        if (amount == 0)
        {
            return;
        }
        Animate(slLife, negative: false);
        currentLife = Math.Min(currentLife + amount, totalLife);
    }

    /// <summary>A broken shield stays broken for the rest of the match.</summary>
    public void GainShield(int amount)
    {
        if (amount == 0 || currentShield <= 0)
        {
            return;
        }
        Animate(slShield, negative: false);
        currentShield = Math.Min(currentShield + amount, totalShield);
    }

    public void GainFuel(float amount)
    {
        if (amount == 0)
        {
            return;
        }
        Animate(slFuel, negative: false);
        // Compares the room left with the gain: at 90 of 100, a gain of 15 exceeds the 10 left and
        // fills the tank.
        currentFuel = totalFuel - currentFuel <= amount ? totalFuel : currentFuel + amount;
    }

    /// <summary>A fuel can was collected.</summary>
    public void PickUpFuel()
    {
        SceneSounds.PlaySound(playerGotFuel, 1f);
        Animate(slFuel, negative: false);
        currentFuel = currentFuel >= totalFuel - fuelToGain ? totalFuel
            : currentFuel + fuelToGain;
    }

    static void Animate(GameObject? target, bool negative)
    {
        if (target is null)
        {
            return;
        }
        if (negative)
        {
            FeedbackAnimations.DeniedAnimation(target);
        }
        else
        {
            FeedbackAnimations.AnimateObject(target);
        }
    }
}
