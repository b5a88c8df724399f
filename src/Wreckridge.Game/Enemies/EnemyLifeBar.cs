using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// Shows an enemy's health bar in the arena: it lies flat above the enemy whichever way the enemy
/// turns, and its fill bar is as long as the fill amount the enemy writes into <see cref="fill"/>.
/// The enemy shows it on its first hit; an ordinary enemy's bar goes again a while after the last hit,
/// so a swarm is not a forest of bars, while a boss's stays.
/// </summary>
public sealed class EnemyLifeBar : Behaviour
{
    const float VisibleSeconds = 2.5f;

    public Image? fill;
    public bool always;

    float lastValue = -1;
    float visible;

    protected override void OnEnable()
    {
        lastValue = -1;
        visible = 0;
    }

    protected override void LateUpdate()
    {
        Transform.Rotation = Quaternion.Identity;
        if (fill is null)
        {
            return;
        }
        var scale = fill.Transform.LocalScale;
        fill.Transform.LocalScale = scale with { X = fill.FillAmount };
        if (fill.FillAmount != lastValue)
        {
            lastValue = fill.FillAmount;
            visible = 0;
        }
        visible += Time.DeltaTime;
        if (!always && visible > VisibleSeconds)
        {
            GameObject.SetActive(false);
        }
    }
}
