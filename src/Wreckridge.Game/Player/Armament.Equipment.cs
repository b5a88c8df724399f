/*
 * Turns a press of the equipment button into the effect named by the equipped item's id, then
 * starts its cooldown. OnEquipmentClick checks that the object is active and the cooldown over
 * before it picks a case. The grenade and nuke take an explosion from the match's pool and give it
 * the equipment's damage, while dash and fire boost go to playerMovement.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Player;

/// <summary>The equipment button: grenade, dash, fire boost, nuke or heal, then the cooldown.</summary>
public sealed partial class Armament
{
    public void OnEquipmentClick()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (equipCooldownTimer > 0)
        {
            PlayOutOfAmmo();
            return;
        }
        switch (Equipment.idEquip)
        {
            case "grenade":
                ActivateGrenade();
                break;
            case "dash":
                ActivateDash();
                break;
            case "fireBoost":
                ActivateFireBoost();
                break;
            case "nuke":
                ActivateNuke();
                break;
            // A heal that returns false leaves early, so it costs no cooldown and plays no sound.
            case "heal":
                if (!ActivateHeal())
                {
                    return;
                }
                fxHealUp?.SetActive(true);
                PlayEquipment();
                break;
        }
        // Also reached when the pool or playerMovement is null, or the id matches no case.
        equipCooldownTimer = Equipment.CooldownTime();
    }

    public void ActivateGrenade()
    {
        auxExplDamage3 = match.Pool?.RequestAtPosition("grenade", Transform.Position + (1.2f * Vector3.UnitY), 8f);
        if (auxExplDamage3 is not null)
        {
            auxExplDamage3.ExplosionDamageAmount = Equipment.EquipmentDamage();
        }
        PlayEquipment();
    }

    public void ActivateDash()
    {
        playerMovement?.Dash();
        PlayEquipment();
    }

    public void ActivateFireBoost()
    {
        playerMovement?.FireBoost();
        PlayEquipment();
    }

    public void ActivateNuke()
    {
        auxExplDamage3 = match.Pool?.RequestExplosion("nuke", Transform, 12f);
        if (auxExplDamage3 is not null)
        {
            auxExplDamage3.ExplosionDamageAmount = Equipment.EquipmentDamage();
        }
        PlayEquipment();
    }

    /// <summary>
    /// False too when there is no life manager.
    /// </summary>
    public bool ActivateHeal() => refLiferManager?.HealthBoost() ?? false;

    /// <summary>
    /// Share of the cooldown already served: with 10 s in total and 4 left, (10 - 4) / 10 = 0.6. A
    /// finished timer gives 1 without dividing.
    /// </summary>
    public float FillEquip() =>
        equipCooldownTimer <= 0 ? 1f : (Equipment.CooldownTime() - equipCooldownTimer) / Equipment.CooldownTime();

    void PlayEquipment() => SceneSounds.PlaySound(SoundLibrary.Default.Effect(Equipment.audioEquip), 0.65f);
}
