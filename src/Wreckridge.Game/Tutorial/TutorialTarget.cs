/*
 * Counts down a practice target's life: a trigger contact tagged "dano" that carries an
 * ExplosionDamage feeds TakeDamage, which either refreshes the bar through UpdateSlider or hands
 * over to ExplodeTarget. Start records the full life the bar divides by, so targetLife has to be
 * set before then. ExplodeTarget deactivates the object, and that inactive state is what makes
 * TakeDamage ignore later hits.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>A practice target (tag "target"): shots stop at it, wear its bar down, and the last one blows it up.</summary>
public sealed class TutorialTarget : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public int targetLife = 100;
    public string explosionId = "targetExplo";
    public GameObject? healthBar;
    public Image? slHealthFill;
    public AudioClip? destroySound;
    public int auxTotalLife;

    protected override void Start() => auxTotalLife = targetLife;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("dano") && other.GetComponent<ExplosionDamage>() is { } source)
        {
            TakeDamage(source.ExplosionDamageAmount);
        }
    }

    public void TakeDamage(int damageTaken)
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        if (healthBar is { ActiveSelf: false })
        {
            healthBar.SetActive(true);
        }
        targetLife -= damageTaken;
        // Exactly 0 already counts as destroyed; the return skips the hit feedback and bar update.
        if (targetLife <= 0)
        {
            ExplodeTarget();
            return;
        }
        FeedbackAnimations.DeniedAnimation(GameObject);
        UpdateSlider();
    }

    public void UpdateSlider()
    {
        if (slHealthFill is not null && auxTotalLife > 0)
        {
            // The cast keeps the fraction: 75 of 100 gives 0.75, where integer division would give
            // 0.
            slHealthFill.FillAmount = (float)targetLife / auxTotalLife;
        }
    }

    public void ExplodeTarget()
    {
        SceneSounds.PlaySound(destroySound, 0.6f);
        match.Pool?.RequestExplosion(explosionId, Transform);
        GameObject.SetActive(false);
    }
}
