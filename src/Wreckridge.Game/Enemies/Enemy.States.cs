using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// The spawn delay, the electric freeze and the hit animation. Their ends are scheduled calls, not
/// sequences: they come with every spawn and every hit, and a scheduled call of a kept delegate allocates nothing.
/// </summary>
public sealed partial class InimigoScript
{
    const float AtrasoBaseDoSpawn = 0.75f;

    bool animandoHit;
    bool andavaAntesDoHit;
    bool corriaAntesDoHit;
    string triggerDoHit = "";
    readonly Action voltarAndar;
    readonly Action terminarAnimacao;
    readonly Action ligarColisor;

    /// <summary>The scheduled calls' delegates are made with the enemy: made on its first hit, one came in the middle of a busy frame.</summary>
    public InimigoScript()
    {
        voltarAndar = VoltarAndar;
        terminarAnimacao = TerminarAnimacao;
        ligarColisor = LigarColisor;
    }

    /// <summary>Kept for animation events.</summary>
    public void PararDeAndar()
    {
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        anim?.SetBool("Run Forward", false);
    }

    /// <summary>The end of a freeze: moving, solid, the effect hidden.</summary>
    public void VoltarAndar()
    {
        if (iaMinion is not null)
        {
            iaMinion.CanMove = true;
        }
        eletrificadoFX?.SetActive(false);
        if (colisor is not null)
        {
            colisor.IsTrigger = false;
        }
        anim?.SetBool("Run Forward", true);
        isEletrified = false;
    }

    /// <summary>
    /// Frozen for <paramref name="tempoFreeze"/> seconds; its body turns into a trigger, so it still
    /// takes blasts but cannot ram. A second freeze does not push the first recovery back.
    /// A dead enemy is not frozen: its recovery could not be scheduled on the pooled object.
    /// </summary>
    public void EletrificarInimigo(float tempoFreeze)
    {
        if (!isAlive)
        {
            return;
        }
        eletrificadoFX?.SetActive(true);
        if (colisor is not null)
        {
            colisor.IsTrigger = true;
        }
        isEletrified = true;
        if (iaMinion is not null)
        {
            iaMinion.CanMove = false;
        }
        anim?.SetBool("Run Forward", false);
        Invoke(voltarAndar, tempoFreeze);
    }

    /// <summary>
    /// Plays a one-shot trigger, then puts the movement bools back. Hits that come while one plays
    /// keep the bools from before the first, or they would restore the stopped pose for good;
    /// each hit's end comes on its own, as the first hit's end does.
    /// </summary>
    public void AtivarAnimacao(string idAnim)
    {
        if (anim is null)
        {
            return;
        }
        if (!animandoHit)
        {
            andavaAntesDoHit = anim.GetBool("Walk Forward");
            corriaAntesDoHit = anim.GetBool("Run Forward");
        }
        animandoHit = true;
        anim.SetBool("Walk Forward", false);
        anim.SetBool("Run Forward", false);
        anim.SetTrigger(idAnim);
        triggerDoHit = idAnim;
        Invoke(terminarAnimacao, GetCurrentAnimatorTime(anim, 0));
    }

    /// <summary>The spawn delay: no contacts and no movement for <see cref="DadosDeInimigo.tempoAteAndar"/> + 0.75 s.</summary>
    public void AtivarColisor()
    {
        DefinirColisorEMovimento(false);
        Invoke(ligarColisor, dados.tempoAteAndar + AtrasoBaseDoSpawn);
    }

    void TerminarAnimacao()
    {
        if (anim is null)
        {
            return;
        }
        anim.ResetTrigger(triggerDoHit);
        anim.SetBool("Walk Forward", andavaAntesDoHit);
        anim.SetBool("Run Forward", corriaAntesDoHit);
        animandoHit = false;
    }

    void LigarColisor() => DefinirColisorEMovimento(true);

    /// <summary>How far into its current cycle the animator is, from 0 up to 1. One layer only.</summary>
    public float GetCurrentAnimatorTime(Animator targetAnim, int layer) => targetAnim.NormalizedTime % 1f;

    void DefinirColisorEMovimento(bool ligado)
    {
        if (colisor is not null)
        {
            colisor.Enabled = ligado;
        }
        if (iaMinion is not null)
        {
            iaMinion.CanMove = ligado;
        }
        anim?.SetBool("Run Forward", ligado);
    }
}
