using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>"idle": never moves nor fires; the enemies come to it. Shows what a match does to a player who does nothing.</summary>
public sealed class RoboParado : Robo
{
    public override void Agir(World mundo, ScriptedInput entrada)
    {
        Dirigir(entrada, Vector2.Zero);
        Mirar(entrada, Vector2.Zero);
    }
}
