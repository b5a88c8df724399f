using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>"still-shooter": stands where it starts and holds the aim stick on the nearest enemy.</summary>
public sealed class StillShooterBot : Bot
{
    readonly BotSight sight = new();

    public override void Act(World world, ScriptedInput input)
    {
        Drive(input, Vector2.Zero);
        var target = sight.Look(world) ? sight.NearestEnemy() : null;
        Aim(input, target is { } enemy ? BotSight.Heading(sight.Position, enemy.Transform.Position) : Vector2.Zero);
    }
}
