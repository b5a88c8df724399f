using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>"idle": never moves nor fires; the enemies come to it. Shows what a match does to a player who does nothing.</summary>
public sealed class IdleBot : Bot
{
    public override void Act(World world, ScriptedInput input)
    {
        Drive(input, Vector2.Zero);
        Aim(input, Vector2.Zero);
    }
}
