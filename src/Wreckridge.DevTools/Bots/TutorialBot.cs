using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// Plays the tutorial's lessons as a new player does what the panels say: shoots the practice targets
/// while any stand, picks up the fuel cans while any lie about, fights the practice survival like the
/// player bot, and otherwise drives to the portal it has not yet taken. It steers round walls and props
/// by trying sixteen headings, and tries another way for a moment when it makes no headway.
/// </summary>
public sealed class RoboDoTutorial : Robo
{
    const int Rumos = 16;
    const float FolgaDasRochas = 1.6f;

    /// <summary>Targets are shot from about this far, so the vehicle stops short of the berm.</summary>
    const float DistanciaDeTiro = 12f;

    const int QuadrosPorChecagem = 45;
    const float AvancoMinimo = 2f;
    const int QuadrosDeDesvio = 40;

    static readonly Vector2[] Direcoes = [.. Enumerable.Range(0, Rumos).Select(i => new Vector2(MathF.Cos(i * MathF.Tau / Rumos), MathF.Sin(i * MathF.Tau / Rumos)))];
    static readonly float[] Passos = [1.5f, 3f, 4.5f];

    readonly OlharDoRobo olhar = new();
    readonly RoboJogador lutador = new();
    readonly List<GameObject> alvos = [];
    readonly List<GameObject> pickups = [];
    Vector2 ultimaPosicao;
    int quadrosAteChecar = QuadrosPorChecagem;
    Vector2 desvio;
    int quadrosDeDesvio;

    public override void Agir(World mundo, ScriptedInput entrada)
    {
        if (!olhar.Ver(mundo))
        {
            Dirigir(entrada, Vector2.Zero);
            Mirar(entrada, Vector2.Zero);
            return;
        }
        if (olhar.Inimigos.Count > 0)
        {
            lutador.Agir(mundo, entrada);
            return;
        }
        mundo.FindAllWithTag("target", alvos);
        mundo.FindAllWithTag("pickup", pickups);
        var p = olhar.Posicao;
        if (MaisPerto(pickups, p, olhar) is { } lata)
        {
            Mirar(entrada, Vector2.Zero);
            Dirigir(entrada, Rumo(p, lata));
            return;
        }
        if (MaisPerto(alvos, p, olhar) is { } alvo)
        {
            Mirar(entrada, alvo - p);
            Dirigir(entrada, Vector2.Distance(alvo, p) > DistanciaDeTiro ? Rumo(p, alvo) : Vector2.Zero);
            return;
        }
        Mirar(entrada, Vector2.Zero);
        var destino = Portal(mundo, p) ?? MaisPerto(pickups, p, null) ?? MaisPerto(alvos, p, null);
        Dirigir(entrada, destino is { } onde ? Rumo(p, onde) : Vector2.Zero);
    }

    /// <summary>The heading toward <paramref name="destino"/> that keeps clear of walls and props, or the detour while one runs.</summary>
    Vector2 Rumo(Vector2 p, Vector2 destino)
    {
        if (--quadrosAteChecar <= 0)
        {
            quadrosAteChecar = QuadrosPorChecagem;
            if (Vector2.Distance(p, ultimaPosicao) < AvancoMinimo)
            {
                var reto = Vector2.Normalize(destino - p + new Vector2(1e-3f));
                desvio = quadrosDeDesvio > 0 ? -desvio : new Vector2(-reto.Y, reto.X);
                quadrosDeDesvio = QuadrosDeDesvio;
            }
            ultimaPosicao = p;
        }
        if (quadrosDeDesvio-- > 0)
        {
            return desvio;
        }
        var querido = destino - p;
        if (querido.LengthSquared() < 1e-4f)
        {
            return Vector2.Zero;
        }
        querido = Vector2.Normalize(querido);
        var melhor = querido;
        var maior = float.MinValue;
        foreach (var direcao in Direcoes)
        {
            var nota = Vector2.Dot(direcao, querido);
            foreach (var passo in Passos)
            {
                if (olhar.Bloqueado(p + (direcao * passo), FolgaDasRochas))
                {
                    nota -= 3f / passo;
                }
            }
            if (nota > maior)
            {
                maior = nota;
                melhor = direcao;
            }
        }
        return melhor;
    }

    /// <summary>No wall, rock or prop on the straight line between the two, short of the far end (which may be solid itself).</summary>
    static bool Visivel(Vector2 de, Vector2 para, OlharDoRobo olhar)
    {
        var distancia = Vector2.Distance(de, para);
        var rumo = (para - de) / MathF.Max(distancia, 1e-3f);
        for (var d = 1f; d < distancia - 2.5f; d += 1f)
        {
            if (olhar.Bloqueado(de + (rumo * d), 0.2f))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The entrance of the nearest open portal the vehicle has not taken yet.</summary>
    static Vector2? Portal(World mundo, Vector2 p)
    {
        Vector2? escolhido = null;
        var menor = float.MaxValue;
        foreach (var portal in mundo.FindObjectsOfType<PortalSystem>())
        {
            if (portal.UsouPortal || portal.tfPortalIn is not { } entrada || !entrada.GameObject.ActiveInHierarchy)
            {
                continue;
            }
            var onde = OlharDoRobo.Chao(entrada.Position);
            var distancia = Vector2.DistanceSquared(p, onde);
            if (distancia < menor)
            {
                menor = distancia;
                escolhido = onde;
            }
        }
        return escolhido;
    }

    /// <summary>
    /// The nearest of <paramref name="objetos"/>, in plain view when <paramref name="olhar"/> is given: one behind
    /// a wall may be another lesson's, so it waits until nothing nearer is left.
    /// </summary>
    static Vector2? MaisPerto(List<GameObject> objetos, Vector2 p, OlharDoRobo? olhar)
    {
        Vector2? escolhido = null;
        var menor = float.MaxValue;
        foreach (var objeto in objetos)
        {
            var onde = OlharDoRobo.Chao(objeto.Transform.Position);
            if (olhar is not null && !Visivel(p, onde, olhar))
            {
                continue;
            }
            var distancia = Vector2.DistanceSquared(p, onde);
            if (distancia < menor)
            {
                menor = distancia;
                escolhido = onde;
            }
        }
        return escolhido;
    }
}
