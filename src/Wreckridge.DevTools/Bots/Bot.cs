using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// A scripted player for headless matches. Once a frame, before the world steps, it looks at the
/// scene as a player looks at the screen and works the gamepad of a <see cref="ScriptedInput"/>:
/// the left stick drives, the right stick aims and fires, the shoulders use the equipment and flip
/// the side guns. It never changes the game's objects itself, so it plays by the player's rules.
/// </summary>
public abstract class Bot
{
    /// <summary>The bots by the names the command line takes.</summary>
    public static readonly IReadOnlyList<string> Names = ["idle", "still-shooter", "player", "novice"];

    /// <summary>A fresh bot of that name, or null for a name no bot has; <paramref name="seed"/> seeds a bot's own chances.</summary>
    public static Bot? ByName(string name, int seed = 0) => name switch
    {
        "idle" => new IdleBot(),
        "still-shooter" => new StillShooterBot(),
        "player" => new PlayerBot(),
        "novice" => new NoviceBot(seed),
        _ => null,
    };

    /// <summary>Decides this frame's input; the world reads it when it next steps.</summary>
    public abstract void Act(World world, ScriptedInput input);

    /// <summary>Pushes the driving stick toward a direction on the ground (x east, y north), length at most 1.</summary>
    protected static void Drive(ScriptedInput input, Vector2 direction)
    {
        input.SetAxis(GamepadAxis.LeftX, direction.X);
        input.SetAxis(GamepadAxis.LeftY, -direction.Y);
    }

    /// <summary>Holds the aim stick toward a direction on the ground, which fires the top gun; zero lets go.</summary>
    protected static void Aim(ScriptedInput input, Vector2 direction)
    {
        input.SetAxis(GamepadAxis.RightX, direction.X);
        input.SetAxis(GamepadAxis.RightY, -direction.Y);
    }
}
