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

    public void JoinMatch(MatchState partida) => match = partida;

    public int vidaTarget = 100;
    public string idExplo = "targetExplo";
    public GameObject? healthBar;
    public Image? slHealthFill;
    public AudioClip? destroySound;
    public int auxVidaTotal;

    protected override void Start() => auxVidaTotal = vidaTarget;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("dano") && other.GetComponent<ExplosionDamage>() is { } fonte)
        {
            TomarDano(fonte.QtdDanoExplosao);
        }
    }

    public void TomarDano(int danoTomado)
    {
        if (!GameObject.ActiveSelf)
        {
            return;
        }
        if (healthBar is { ActiveSelf: false })
        {
            healthBar.SetActive(true);
        }
        vidaTarget -= danoTomado;
        if (vidaTarget <= 0)
        {
            ExplodirTarget();
            return;
        }
        CentralScript.AnimacaoNegativa(GameObject);
        TratarSlider();
    }

    public void TratarSlider()
    {
        if (slHealthFill is not null && auxVidaTotal > 0)
        {
            slHealthFill.FillAmount = (float)vidaTarget / auxVidaTotal;
        }
    }

    public void ExplodirTarget()
    {
        SoundManager.PlaySound(destroySound, 0.6f);
        match.Pool?.RequisitarExplosao(idExplo, Transform);
        GameObject.SetActive(false);
    }
}
