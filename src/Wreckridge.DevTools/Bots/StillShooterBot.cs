using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>"still-shooter": stands where it starts and holds the aim stick on the nearest enemy.</summary>
public sealed class RoboAtirador : Robo
{
    readonly OlharDoRobo olhar = new();

    public override void Agir(World mundo, ScriptedInput entrada)
    {
        Dirigir(entrada, Vector2.Zero);
        var alvo = olhar.Ver(mundo) ? olhar.InimigoMaisPerto() : null;
        Mirar(entrada, alvo is { } inimigo ? OlharDoRobo.Rumo(olhar.Posicao, inimigo.Transform.Position) : Vector2.Zero);
    }
}
