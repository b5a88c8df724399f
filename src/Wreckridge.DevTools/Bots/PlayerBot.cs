using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// "player": drives like a decent new player. It never stops: every frame it weighs sixteen headings
/// by where the vehicle and the enemies (running straight at it) would be over the next second or so,
/// and takes the one that keeps clear of them, of the rocks and props and of the arena's edge, circling
/// a loop round the middle when nothing presses. It goes for the nearest fuel can when the tank runs
/// low, aims at the nearest enemy (a flame in bursts), uses the equipment when crowded or hurt, and flips the side guns on
/// whenever they are off. When it stops making headway anyway (a corner, a pack) it tries another way
/// for a moment.
/// </summary>
public sealed class RoboJogador : Robo
{
    const int Rumos = 16;

    /// <summary>What the heading already taken is worth over a new one, so the bot commits instead of dithering.</summary>
    const float Constancia = 0.8f;

    /// <summary>Look-ahead points, in seconds.</summary>
    static readonly float[] Instantes = [0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1f, 1.25f];

    /// <summary>Enemies further than this are not worth a thought.</summary>
    const float RaioDeAtencao = 30f;

    /// <summary>Inside this an enemy counts as a threat, and inside the contact distance as a hit.</summary>
    const float RaioDePerigo = 9f;
    const float Contato = 2.6f;

    /// <summary>How far from the arena's edge and from rocks it likes to keep.</summary>
    const float FolgaDaBorda = 4f;
    const float FolgaDasRochas = 1.8f;

    /// <summary>An enemy's speed before the match's multiplier, for the look-ahead.</summary>
    const float VeloInimigo = 9f;

    /// <summary>Tank share at which it goes for fuel, and the share after which it stops looking.</summary>
    const float GasolinaBaixa = 0.45f;
    const float GasolinaCheia = 0.8f;

    /// <summary>Enemies this close count as crowding, for the equipment.</summary>
    const float RaioDeAperto = 9f;

    /// <summary>Frames between progress checks, the least distance expected in them, and how long a blocked heading is avoided.</summary>
    const int QuadrosPorChecagem = 30;
    const float AvancoMinimo = 2.5f;
    const int QuadrosDeBloqueio = 40;

    /// <summary>
    /// A flame hurts what comes into it, not what stays in it: while it burns the bot lets go of the stick
    /// for one frame in this many, as a player who saw a boss stand in the fire unhurt would learn to.
    /// </summary>
    const int QuadrosPorRajada = 20;

    static readonly Vector2[] Direcoes = [.. Enumerable.Range(0, Rumos).Select(i => Angulo(i * MathF.Tau / Rumos))];

    readonly OlharDoRobo olhar = new();

    /// <summary>This frame's enemies within <see cref="RaioDeAtencao"/>, on the ground: looked up once, not for every heading and instant.</summary>
    readonly List<Vector2> atentos = [];
    Vector2 anterior = Vector2.UnitX;
    bool buscandoGasolina;
    Vector2 ultimaPosicao;
    int quadrosAteChecar = QuadrosPorChecagem;
    Vector2 bloqueio;
    int quadrosDeBloqueio;
    int quadrosAteBotao;
    int quadrosDeChama;

    public override void Agir(World mundo, ScriptedInput entrada)
    {
        if (!olhar.Ver(mundo))
        {
            Dirigir(entrada, Vector2.Zero);
            Mirar(entrada, Vector2.Zero);
            return;
        }
        var alvo = olhar.InimigoMaisPerto();
        var folego = olhar.Match is { Flamethrower: true } && ++quadrosDeChama % QuadrosPorRajada == 0;
        Mirar(entrada, alvo is null || folego ? Vector2.Zero : OlharDoRobo.Rumo(olhar.Posicao, alvo.Transform.Position));
        Vigiar();
        anterior = Escolher();
        Dirigir(entrada, anterior);
        Botoes(entrada);
    }

    /// <summary>The best of the sixteen headings this frame.</summary>
    Vector2 Escolher()
    {
        var p = olhar.Posicao;
        var velo = olhar.Movimento is { } m ? m.veloPlayer * 1.2f * m.multVeloBoost : 18f;
        var veloInimigo = VeloInimigo * (olhar.Match?.EnemySpeed ?? 1f);
        var lata = Gasolina();
        var volta = Volta(p);
        quadrosDeBloqueio--;
        atentos.Clear();
        foreach (var inimigo in olhar.Inimigos)
        {
            var e = OlharDoRobo.Chao(inimigo.Transform.Position);
            if (Vector2.DistanceSquared(e, p) <= RaioDeAtencao * RaioDeAtencao)
            {
                atentos.Add(e);
            }
        }
        // With nobody within attention, the ones left (a slow boss, stragglers) are hunted down,
        // as a player would, or the day would never end.
        var destino = lata ?? (atentos.Count == 0 && olhar.InimigoMaisPerto() is { } longe ? OlharDoRobo.Chao(longe.Transform.Position) : null);
        var melhor = anterior;
        var maior = Nota(anterior, p, velo, veloInimigo, destino, volta) + Constancia;
        foreach (var direcao in Direcoes)
        {
            var nota = Nota(direcao, p, velo, veloInimigo, destino, volta);
            if (nota > maior)
            {
                maior = nota;
                melhor = direcao;
            }
        }
        return melhor;
    }

    /// <summary>The worth of a heading: along the loop (or toward the can, or a far enemy), minus the risks ahead on it.</summary>
    float Nota(Vector2 direcao, Vector2 p, float velo, float veloInimigo, Vector2? lata, Vector2 volta)
    {
        var nota = lata is { } onde ? Vector2.Dot(direcao, Vector2.Normalize(onde - p)) * 3f : Vector2.Dot(direcao, volta) * 1.5f;
        if (quadrosDeBloqueio > 0)
        {
            nota -= MathF.Max(0f, Vector2.Dot(direcao, bloqueio)) * 4f;
        }
        foreach (var t in Instantes)
        {
            nota -= Risco(p + (direcao * velo * t), t * veloInimigo);
        }
        return nota;
    }

    /// <summary>
    /// Along a loop round the middle, half as wide and deep as the arena, with a pull back onto it:
    /// the pack trails behind where the gun, aimed at the nearest, picks it off, and the spawns at the edges stay away.
    /// </summary>
    Vector2 Volta(Vector2 p)
    {
        if (olhar.Limites() is not { } l)
        {
            return anterior;
        }
        var centro = new Vector2(l.X + l.Z, l.Y + l.W) / 2;
        var raios = new Vector2(l.Z - l.X, l.W - l.Y) / 4;
        var u = (p - centro) / raios;
        var r = u.Length();
        if (r < 1e-3f)
        {
            return anterior;
        }
        var rumo = (new Vector2(-u.Y, u.X) / r) - (u / r * (r - 1f) * 2f);
        rumo *= raios;
        return rumo.LengthSquared() > 1e-6f ? Vector2.Normalize(rumo) : anterior;
    }

    /// <summary>
    /// How bad it is to be at <paramref name="q"/> once each enemy has run <paramref name="corrida"/>
    /// straight at it: its distance shrinks by that much, so headings toward or past an enemy score badly.
    /// </summary>
    float Risco(Vector2 q, float corrida)
    {
        var risco = Borda(q) + (olhar.Bloqueado(q, FolgaDasRochas) ? 12f : 0f);
        foreach (var e in atentos)
        {
            var distancia = Vector2.Distance(q, e) - corrida;
            if (distancia < Contato)
            {
                risco += 10f;
            }
            else if (distancia < RaioDePerigo)
            {
                var perto = 1f - (distancia / RaioDePerigo);
                risco += perto * perto * 3f;
            }
        }
        return risco;
    }

    /// <summary>Grows as the point nears and passes the arena's edge.</summary>
    float Borda(Vector2 q)
    {
        if (olhar.Limites() is not { } l)
        {
            return 0f;
        }
        static float Alem(float dentro) => dentro < FolgaDaBorda ? (FolgaDaBorda - dentro) / FolgaDaBorda * 4f : 0f;
        return Alem(q.X - l.X) + Alem(l.Z - q.X) + Alem(q.Y - l.Y) + Alem(l.W - q.Y);
    }

    /// <summary>The can to head for while the tank is low, or null.</summary>
    Vector2? Gasolina()
    {
        if (olhar.Vitais is not { } vitais)
        {
            return null;
        }
        var tanque = vitais.FillConsumo();
        buscandoGasolina = buscandoGasolina ? tanque < GasolinaCheia : tanque < GasolinaBaixa;
        return buscandoGasolina ? olhar.LataMaisPerto() : null;
    }

    /// <summary>
    /// Every half second: little headway while pushing means something unseen is in the way (a pack,
    /// a corner), so that heading is held against for a while and another is taken.
    /// </summary>
    void Vigiar()
    {
        if (--quadrosAteChecar > 0)
        {
            return;
        }
        quadrosAteChecar = QuadrosPorChecagem;
        if (olhar.Match is not { OutOfGas: true } && Vector2.Distance(olhar.Posicao, ultimaPosicao) < AvancoMinimo)
        {
            bloqueio = anterior;
            quadrosDeBloqueio = QuadrosDeBloqueio;
        }
        ultimaPosicao = olhar.Posicao;
    }

    /// <summary>The shoulders, at most one press every few frames so the game sees each one.</summary>
    void Botoes(ScriptedInput entrada)
    {
        if (--quadrosAteBotao > 0 || olhar.Armas is not { } armas || olhar.Inimigos.Count == 0)
        {
            return;
        }
        if (!armas.atirandoSecundaria)
        {
            entrada.TapButton(GamepadButton.LeftShoulder);
            quadrosAteBotao = 10;
            return;
        }
        if (armas.auxTempoRecargaEquip <= 0 && (Apertado(3) || (olhar.Vitais is { } vitais && vitais.FillVida() < 0.5f && Apertado(1))))
        {
            entrada.TapButton(GamepadButton.RightShoulder);
            quadrosAteBotao = 10;
        }
    }

    bool Apertado(int quantos)
    {
        var perto = 0;
        foreach (var inimigo in olhar.Inimigos)
        {
            if (Vector2.Distance(olhar.Posicao, OlharDoRobo.Chao(inimigo.Transform.Position)) < RaioDeAperto && ++perto >= quantos)
            {
                return true;
            }
        }
        return false;
    }

    static Vector2 Angulo(float radianos)
    {
        var (seno, cosseno) = MathF.SinCos(radianos);
        return new Vector2(cosseno, seno);
    }
}
