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
public abstract class Robo
{
    /// <summary>The bots by the names the command line takes.</summary>
    public static readonly IReadOnlyList<string> Nomes = ["idle", "still-shooter", "player", "novice"];

    /// <summary>A fresh bot of that name, or null for a name no bot has; <paramref name="semente"/> seeds a bot's own chances.</summary>
    public static Robo? PorNome(string nome, int semente = 0) => nome switch
    {
        "idle" => new RoboParado(),
        "still-shooter" => new RoboAtirador(),
        "player" => new RoboJogador(),
        "novice" => new RoboNovato(semente),
        _ => null,
    };

    /// <summary>Decides this frame's input; the world reads it when it next steps.</summary>
    public abstract void Agir(World mundo, ScriptedInput entrada);

    /// <summary>Pushes the driving stick toward a direction on the ground (x east, y north), length at most 1.</summary>
    protected static void Dirigir(ScriptedInput entrada, Vector2 direcao)
    {
        entrada.SetAxis(GamepadAxis.LeftX, direcao.X);
        entrada.SetAxis(GamepadAxis.LeftY, -direcao.Y);
    }

    /// <summary>Holds the aim stick toward a direction on the ground, which fires the top gun; zero lets go.</summary>
    protected static void Mirar(ScriptedInput entrada, Vector2 direcao)
    {
        entrada.SetAxis(GamepadAxis.RightX, direcao.X);
        entrada.SetAxis(GamepadAxis.RightY, -direcao.Y);
    }
}
