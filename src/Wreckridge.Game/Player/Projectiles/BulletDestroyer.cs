using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Player;

/// <summary>
/// Retires a bullet once it has hit its number of enemies, or at once on a wall or a practice
/// target. The enemies read the bullet's damage themselves, so it only counts and retires.
/// </summary>
public sealed class BulletDestroyer : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    /// <summary>1 stops at the first enemy; 3 passes through two and stops at the third.</summary>
    public int qtdEnemiesGoTrough = 1;

    public string idHitExplosion = "bulletHit";
    public int qtdHits;

    protected override void OnEnable() => qtdHits = 0;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("enemy"))
        {
            if (VerificarSeJaFoi())
            {
                Desativar();
            }
        }
        else if (other.CompareTag("wall") || other.CompareTag("target"))
        {
            Desativar();
        }
    }

    /// <summary>Counts one more enemy hit; true once the bullet has hit all it may.</summary>
    public bool VerificarSeJaFoi()
    {
        qtdHits += 1;
        return qtdHits >= qtdEnemiesGoTrough;
    }

    /// <summary>The impact spark only at the highest quality; then back to the pool.</summary>
    public void Desativar()
    {
        if (AppServices.QualityLevel > 1)
        {
            match.Pool?.RequisitarExplosao(idHitExplosion, Transform);
        }
        GameObject.SetActive(false);
    }
}
