/*
 * Lets a trigger contact count only if it is tagged "enemy" and carries an Enemy component, then
 * keeps that enemy in aux and has it electrified for freezeTime.
 */
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Player;

/// <summary>An electric blast: freezes every enemy it touches, bosses too.</summary>
public sealed class ElectricExplosion : Behaviour
{
    public float freezeTime = 5f;
    public Enemy? aux;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("enemy") || other.GetComponent<Enemy>() is not { } enemy)
        {
            return;
        }
        aux = enemy;
        aux.ElectrifyEnemy(freezeTime);
    }
}
