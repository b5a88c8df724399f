/*
 * Turns a press of the equipment button into the equipped item's effect. CliqueEquipamento refuses
 * while the vehicle is inactive or auxTempoRecargaEquip is above 0; otherwise it picks an Ativar
 * method by idEquip and then starts the cooldown. The grenade and nuke come from the match's pool,
 * the dash and boost from the player's movement, and the heal from the vitals.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Player;

/// <summary>The equipment button: grenade, dash, fire boost, nuke or heal, then the cooldown.</summary>
public sealed partial class GunHandlerScript
{
    public void CliqueEquipamento()
    {
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        if (auxTempoRecargaEquip > 0)
        {
            SoundManager.PlaySoundInList("cancel", 1f);
            return;
        }
        switch (Equipamento.idEquip)
        {
            case "grenade":
                AtivarGranada();
                break;
            case "dash":
                AtivarDash();
                break;
            case "fireBoost":
                AtivarBoostFogo();
                break;
            case "nuke":
                AtivarNuke();
                break;
            case "heal":
                // Heal is the one effect that can be refused: on false, or with no vitals
                // attached, the method leaves before the sound and the cooldown, so the button
                // stays ready.
                if (!AtivarHeal())
                {
                    return;
                }
                fxHealUp?.SetActive(true);
                TocarEquipamento();
                break;
        }
        auxTempoRecargaEquip = Equipamento.TempoRecarga();
    }

    public void AtivarGranada()
    {
        auxExplDamage3 = match.Pool?.RequisitarPorVetor("grenade", Transform.Position + (1.2f * Vector3.UnitY), 8f);
        if (auxExplDamage3 is not null)
        {
            auxExplDamage3.QtdDanoExplosao = Equipamento.DanoEquip();
        }
        TocarEquipamento();
    }

    public void AtivarDash()
    {
        movimentoPlayer?.Dash();
        TocarEquipamento();
    }

    public void AtivarBoostFogo()
    {
        movimentoPlayer?.FireBoost();
        TocarEquipamento();
    }

    public void AtivarNuke()
    {
        auxExplDamage3 = match.Pool?.RequisitarExplosao("nuke", Transform, 12f);
        if (auxExplDamage3 is not null)
        {
            auxExplDamage3.QtdDanoExplosao = Equipamento.DanoEquip();
        }
        TocarEquipamento();
    }

    public bool AtivarHeal() => refLiferManager?.HealthBoost() ?? false;

    /// <summary>
    /// A cooldown of 10 with 4 left gives 0.6. The &lt;= 0 case also keeps a cooldown of zero from
    /// dividing by zero.
    /// </summary>
    public float FillEquip() =>
        auxTempoRecargaEquip <= 0 ? 1f : (Equipamento.TempoRecarga() - auxTempoRecargaEquip) / Equipamento.TempoRecarga();

    void TocarEquipamento() => SoundManager.PlaySound(BibliotecaDeSons.Padrao.Efeito(Equipamento.audioEquip), 0.65f);
}
