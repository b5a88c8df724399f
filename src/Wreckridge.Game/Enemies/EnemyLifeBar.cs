using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// Shows an enemy's health bar in the arena: it lies flat above the enemy whichever way the enemy
/// turns, and its fill bar is as long as the fill amount the enemy writes into <see cref="preenchimento"/>.
/// The enemy shows it on its first hit; an ordinary enemy's bar goes again a while after the last hit,
/// so a swarm is not a forest of bars, while a boss's stays.
/// </summary>
public sealed class BarraDeVidaInimigo : Behaviour
{
    const float SegundosVisivel = 2.5f;

    public Image? preenchimento;
    public bool sempre;

    float ultimoValor = -1;
    float visivel;

    protected override void OnEnable()
    {
        ultimoValor = -1;
        visivel = 0;
    }

    protected override void LateUpdate()
    {
        Transform.Rotation = Quaternion.Identity;
        if (preenchimento is null)
        {
            return;
        }
        var escala = preenchimento.Transform.LocalScale;
        preenchimento.Transform.LocalScale = escala with { X = preenchimento.FillAmount };
        if (preenchimento.FillAmount != ultimoValor)
        {
            ultimoValor = preenchimento.FillAmount;
            visivel = 0;
        }
        visivel += Time.DeltaTime;
        if (!sempre && visivel > SegundosVisivel)
        {
            GameObject.SetActive(false);
        }
    }
}
