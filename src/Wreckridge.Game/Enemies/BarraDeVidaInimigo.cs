using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// Shows an enemy's health bar in the arena: it lies flat above the enemy whichever way the enemy
/// turns, and its fill bar is as long as the fill amount the enemy writes into <see cref="preenchimento"/>.
/// </summary>
public sealed class BarraDeVidaInimigo : Behaviour
{
    public Image? preenchimento;

    protected override void LateUpdate()
    {
        Transform.Rotation = Quaternion.Identity;
        if (preenchimento is not null)
        {
            var escala = preenchimento.Transform.LocalScale;
            preenchimento.Transform.LocalScale = escala with { X = preenchimento.FillAmount };
        }
    }
}
