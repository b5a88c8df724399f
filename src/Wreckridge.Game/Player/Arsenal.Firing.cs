/*
 * Fires the top gun and side guns of GunHandlerScript, reading the aim stick for one and a toggle
 * for the other. ManagerArmaGiratoria and ManagerArmaSecundaria each take at most one DeltaTime
 * off their delay per call, so they need calling once per frame to keep time. Both spend their own
 * magazine counter and take projectiles from the match's pool. Preenchimento and
 * DevolverQtdBalasTop read those counters for display.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;

namespace Wreckridge.Game.Player;

/// <summary>The top gun (or flamethrower) on the aim stick and the side guns on their switch.</summary>
public sealed partial class GunHandlerScript
{
    public void ManagerArmaGiratoria()
    {
        movimento = joyStickMira?.Direction ?? default;
        // A centred stick, or none at all, counts as a release: capsule, particles and match flag
        // go off together, and this gun's two sound flags are re-armed for the next press.
        if (movimento.Length() <= 0)
        {
            if (capsulaFogo is not null)
            {
                capsulaFogo.Enabled = false;
            }
            AlterarLancaChamas(ChamaApagada);
            tocouLancaChamas = false;
            match.Flamethrower = false;
            tocouSemMuni1 = false;
            return;
        }
        if (qtdCartuchoArma1 <= 0)
        {
            AlterarLancaChamas(ChamaApagada);
            if (capsulaFogo is not null)
            {
                capsulaFogo.Enabled = false;
            }
            tocouLancaChamas = false;
            match.Flamethrower = false;
            // The flag holds while the magazine stays empty; without it the sound would start
            // again every frame.
            if (!tocouSemMuni1)
            {
                TocarSemMunicao();
                tocouSemMuni1 = true;
            }
            return;
        }
        auxFireRate1 -= Platform.Core.Time.DeltaTime;
        if (auxFireRate1 > 0)
        {
            return;
        }
        var arma = ArmaCima;
        if (arma.idSpawnTiro == "flameThrower")
        {
            // Written on each flame tick, because a release or an empty magazine has set the rates
            // to zero.
            AlterarLancaChamas(backUpEmissionsLancaChamas);
            if (capsulaFogo is not null)
            {
                capsulaFogo.Enabled = true;
            }
            qtdCartuchoArma1 -= 1;
            if (fogoLancaChamas is not null)
            {
                fogoLancaChamas.QtdDanoExplosao = danoArma1;
            }
            auxFireRate1 = arma.FireRate();
            match.Flamethrower = true;
            // The flame's sound starts once per burn, not with every round spent.
            if (!tocouLancaChamas)
            {
                SoundManager.PlaySound(BibliotecaDeSons.Padrao.Efeito(arma.audioWeapon), 0.5f);
                tocouLancaChamas = true;
            }
            return;
        }
        match.Shaker?.Shake(arma.duracao, arma.amplitude, arma.frequencia);
        qtdCartuchoArma1 -= 1;
        auxExplDamage1 = pontoSaidaCima is null ? null : match.Pool?.RequisitarExplosao(arma.idSpawnTiro, pontoSaidaCima);
        if (auxExplDamage1 is not null)
        {
            auxExplDamage1.QtdDanoExplosao = danoArma1;
        }
        // Set, not added to, so any overshoot is dropped and one call fires at most once: with a
        // delay of 0.1, a frame of 0.25 still gives one shot.
        auxFireRate1 = arma.FireRate();
        SoundManager.PlayVariedSound(BibliotecaDeSons.Padrao.Efeito(arma.audioWeapon), 0.5f);
    }

    public void ManagerArmaSecundaria()
    {
        if (!atirandoSecundaria)
        {
            return;
        }
        if (qtdCartuchoArma2 <= 0)
        {
            if (!tocouSemMuni2)
            {
                TocarSemMunicao();
                tocouSemMuni2 = true;
            }
            return;
        }
        auxFireRate2 -= Platform.Core.Time.DeltaTime;
        if (auxFireRate2 >= 0)
        {
            return;
        }
        var topo = ArmaCima;
        match.Shaker?.Shake(topo.duracao, topo.amplitude, topo.frequencia);
        var lado = ArmaLado;
        foreach (var saida in saidasLaterais)
        {
            // Charged before the muzzle is checked, so with two slots a count of 3 goes to 1 and
            // then to -1.
            qtdCartuchoArma2 -= 1;
            auxExplDamage2 = saida is null ? null : match.Pool?.RequisitarExplosao(lado.idSpawnTiro, saida);
            if (auxExplDamage2 is not null)
            {
                auxExplDamage2.QtdDanoExplosao = danoArma2;
            }
        }
        auxFireRate2 = lado.FireRate();
        SoundManager.PlayVariedSound(BibliotecaDeSons.Padrao.Efeito(lado.audioWeapon), 0.5f);
    }

    /// <summary>The side-gun switch; switching off also readies the next volley to fire at once.</summary>
    public void AlterarStatusSecundaria()
    {
        atirandoSecundaria = !atirandoSecundaria;
        if (!atirandoSecundaria)
        {
            tocouSemMuni2 = false;
            // At 0 the next call with a positive DeltaTime goes below 0 and fires, instead of
            // waiting out the rest of the old delay.
            auxFireRate2 = 0;
        }
    }

    public void TocarSemMunicao() => SoundManager.PlaySoundInList("cancel", 1f);

    public float FillTopGun() => Preenchimento(qtdCartuchoArma1, auxReloadTime1, ArmaCima);

    public float FillSideGun() => Preenchimento(qtdCartuchoArma2, auxReloadTime2, ArmaLado);

    public string DevolverQtdBalasTop() => textoDasBalas.For((qtdCartuchoArma1, ArmaCima.QtdCartucho()));

    /// <summary>
    /// A count of 0 or less selects the reload branch: for a 4 second reload, 3 left gives 0.25 and
    /// 0 left gives 1.
    /// </summary>
    static float Preenchimento(int cartuchos, float recargaRestante, Progress.WeaponData arma) =>
        cartuchos > 0
            ? cartuchos / (float)arma.QtdCartucho()
            : (arma.ReloadTime() - recargaRestante) / arma.ReloadTime();
}
