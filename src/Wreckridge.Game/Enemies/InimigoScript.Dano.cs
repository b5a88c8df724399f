using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>Damage, ramming, death and the payout of a kill.</summary>
public sealed partial class InimigoScript
{
    /// <summary>Kinds with a kill mission of their own name; every other kind counts for "killBoss".</summary>
    static readonly string[] MinionsComMissao = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension"];

    /// <summary>Every kill counts in the bestiary: its key is made once per kind.</summary>
    readonly CachedText<string> chaveDeMortes = new(static id => StoreKeys.KillsPrefix + id);

    /// <summary>Damage is read once, when the contact with a "dano" source begins.</summary>
    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("dano") || other.GetComponent<ExplosionDamage>() is not { } fonte)
        {
            return;
        }
        if (!isBoss || fonte.afetaBoss)
        {
            TomarDano(fonte.QtdDanoExplosao);
        }
    }

    /// <summary>
    /// Ramming kills the enemy without credit and hurts the vehicle; a dashing vehicle is untouched. A boss
    /// is not killed by a bump: that ended a boss day as won, with the boss at full life and no points.
    /// </summary>
    public override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag("Player") || PlayerMovement.isDashing)
        {
            return;
        }
        if (!isBoss)
        {
            MatarMinion();
        }
        if (!isTutorial)
        {
            CentralScript.refLifePlayer?.TomarDano(danoAoPlayer);
        }
    }

    /// <summary>From a "dano" contact or the tutorial's targets: the perk doubles it, and a fatal hit pays the kill.</summary>
    public void TomarDano(int danoTomado)
    {
        if (!isAlive)
        {
            return;
        }
        if (healthBar is { ActiveSelf: false })
        {
            healthBar.SetActive(true);
        }
        var dano = danoTomado * GameManager.multPerkDoubleDamage;
        if (!isTutorial)
        {
            DailyMissionsCollect.ContarMissaoDeDano("damageEnemy", dano);
        }
        vidaAtual -= dano;
        if (vidaAtual <= 0)
        {
            MatarMinion();
            PlayerMatouMinion();
            return;
        }
        AtivarAnimacao("Take Damage");
        TratarSlider();
        if (!isTutorial)
        {
            CentralScript.gameManager?.DeuHitInimigo();
        }
    }

    /// <summary>The bar shows the share of this life's total that is left.</summary>
    public void TratarSlider()
    {
        if (slHealthFill is not null)
        {
            slHealthFill.FillAmount = vidaAtual / refVidaTotal;
        }
    }

    /// <summary>Death without credit: back to the pool, with the blast where it stood.</summary>
    public void MatarMinion()
    {
        eletrificadoFX?.SetActive(false);
        isAlive = false;
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        GameObject.SetActive(false);
        ExplodirMinion();
    }

    /// <summary>No death blast at the lowest quality.</summary>
    public void ExplodirMinion()
    {
        if (AppServices.QualityLevel != AppServices.LowestQuality)
        {
            ObjectPooler.Instance?.RequisitarExplosao(idExploMinion, Transform);
        }
    }

    /// <summary>
    /// A kill by the player, in this order: the sound at the combo's pitch so far; unless a practice
    /// enemy, the vehicle's gains, the points and a possible bonus; then the kill count, the experience and the missions.
    /// </summary>
    public void PlayerMatouMinion()
    {
        SoundManager.PlayPitchedSound(somKilledEnemy, 0.5f, CentralScript.multPitchCombo);
        if (!isTutorial)
        {
            if (CentralScript.refLifePlayer is { } vitais)
            {
                vitais.GanharShield(valorGanhoShield);
                vitais.GanharVida(valorGanhoVida);
                vitais.GanharGasolina(valorGanhoGasolina);
            }
            var antes = GameManager.matchPoints;
            CentralScript.gameManager?.MatouInimigo(pontosParaDar);
            AoAbater?.Invoke(Transform.Position, GameManager.matchPoints - antes);
            SpawnBonus();
        }
        SomarKillCountEnemy();
        CentralScript.levelUpManager?.SomarXP(xpPorMatar * GameManager.multPerkDoubleXP);
        // Practice kills count for no mission: a tutorial enemy is neither a boss nor a match kill.
        if (!isTutorial)
        {
            DailyMissionsCollect.ContarMissao(MinionsComMissao.Contains(idMinion) ? idMinion : "killBoss", 1);
        }
    }

    /// <summary>The director decides whether and which bomb pickup drops here.</summary>
    public void SpawnBonus()
    {
        var bonus = CentralScript.gameManager?.NomeBonusSpawn();
        if (!string.IsNullOrEmpty(bonus))
        {
            ObjectPooler.Instance?.RequisitarExplosao(bonus, Transform);
        }
    }

    /// <summary>The bestiary's count of this kind.</summary>
    public void SomarKillCountEnemy()
    {
        var chave = chaveDeMortes.For(idMinion);
        LeituraGuardada.Somar(chave, 1);
    }
}
