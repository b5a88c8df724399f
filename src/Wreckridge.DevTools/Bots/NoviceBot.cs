using System.Numerics;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Bots;

/// <summary>
/// "novice": a person on their first day. It means what the "player" bot means (the same look at the
/// screen picks the heading, the target and the buttons) but its hands are slower and less sure: what it
/// sees reaches the driving stick about a quarter of a second later and a new target the aim as late, it turns the car no faster than a thumb
/// swings a stick, its aim wanders off the target by a few degrees (more while the target crosses the
/// screen, less when it holds still), and it saves the equipment until it is badly hurt.
/// </summary>
public sealed class RoboNovato : Robo
{
    /// <summary>Frames between seeing and acting: about 0.25 s at 60 frames a second.</summary>
    const int QuadrosDeReacao = 15;

    /// <summary>How fast the driving heading swings, in radians a second.</summary>
    const float Virada = 6f;

    /// <summary>The aim's wander (radians) on a still target, what a target's sweep across the view adds, and its cap.</summary>
    const float ErroParado = 0.06f;
    const float ErroPorGiro = 0.06f;
    const float ErroMaximo = 0.2f;

    /// <summary>A jump of the meant aim wider than this (radians) is a new target; the aim then swings at most this fast.</summary>
    const float SaltoDeAlvo = 0.35f;
    const float Flick = 9f;

    /// <summary>How quickly the wander drifts to a new offset, per second.</summary>
    const float Deriva = 3f;

    /// <summary>Life share under which the equipment finally gets pressed.</summary>
    const float VidaDoAperto = 0.4f;

    readonly RoboJogador intencao = new();
    readonly ScriptedInput pensado = new();
    readonly Vector2[] rumos = new Vector2[QuadrosDeReacao];
    readonly bool[] equipamentos = new bool[QuadrosDeReacao];
    readonly Random sorte;
    int quadro;
    int quadrosAteBotao = QuadrosDeReacao * 4;
    GameObject? carro;
    GunHandlerScript? armas;
    LifeManager? vitais;
    Vector2 rumo = Vector2.UnitX;
    Vector2 miraAnterior;
    float anguloDaMira;
    bool mirando;
    int quadrosDeSusto;
    float erro;
    float erroAlvo;

    public RoboNovato(int semente) => sorte = new Random(semente);

    public override void Agir(World mundo, ScriptedInput entrada)
    {
        intencao.Agir(mundo, pensado);
        pensado.Update();
        var i = quadro % QuadrosDeReacao;
        var visto = quadro >= QuadrosDeReacao;
        var dirigir = rumos[i];
        var equipamento = equipamentos[i];
        rumos[i] = Eixos(pensado, GamepadAxis.LeftX, GamepadAxis.LeftY);
        equipamentos[i] = pensado.WasGamepadButtonPressed(GamepadButton.RightShoulder);
        quadro++;
        if (!visto)
        {
            Dirigir(entrada, Vector2.Zero);
            Mirar(entrada, Vector2.Zero);
            return;
        }
        var passo = mundo.Time.DeltaTime;
        Dirigir(entrada, Virar(dirigir, passo));
        Mirar(entrada, Errar(Eixos(pensado, GamepadAxis.RightX, GamepadAxis.RightY), passo));
        Botoes(mundo, entrada, equipamento);
    }

    /// <summary>
    /// The side guns go on a moment after it notices they are off; the equipment only once life runs low.
    /// One press at a time, then it waits to see what the press did.
    /// </summary>
    void Botoes(World mundo, ScriptedInput entrada, bool equipamento)
    {
        if (--quadrosAteBotao > 0)
        {
            return;
        }
        var veiculo = mundo.FindWithTag("Player");
        if (veiculo != carro)
        {
            carro = veiculo;
            armas = veiculo?.GetComponent<GunHandlerScript>();
            vitais = veiculo?.GetComponent<LifeManager>();
        }
        if (armas is { atirandoSecundaria: false })
        {
            entrada.TapButton(GamepadButton.LeftShoulder);
            quadrosAteBotao = QuadrosDeReacao * 3;
        }
        else if (equipamento && vitais is not null && vitais.FillVida() < VidaDoAperto)
        {
            entrada.TapButton(GamepadButton.RightShoulder);
            quadrosAteBotao = QuadrosDeReacao;
        }
    }

    /// <summary>Swings the heading toward the one meant, at a thumb's pace; it never lets the car stop.</summary>
    Vector2 Virar(Vector2 querido, float passo)
    {
        if (querido.LengthSquared() < 1e-4f)
        {
            return rumo;
        }
        var alvo = MathF.Atan2(querido.Y, querido.X);
        var atual = MathF.Atan2(rumo.Y, rumo.X);
        var giro = MathF.IEEERemainder(alvo - atual, MathF.Tau);
        atual += Math.Clamp(giro, -Virada * passo, Virada * passo);
        rumo = new Vector2(MathF.Cos(atual), MathF.Sin(atual));
        return rumo;
    }

    /// <summary>
    /// The aim follows the target it has, but a new target (a jump of the meant aim) is noticed a
    /// reaction later and then swung to at a flick's pace; on top, a wandering error that grows while
    /// the aim has to sweep to keep up.
    /// </summary>
    Vector2 Errar(Vector2 querida, float passo)
    {
        if (querida.LengthSquared() < 1e-4f)
        {
            miraAnterior = Vector2.Zero;
            mirando = false;
            return Vector2.Zero;
        }
        var angulo = MathF.Atan2(querida.Y, querida.X);
        var giro = miraAnterior == Vector2.Zero ? 0f : MathF.IEEERemainder(angulo - MathF.Atan2(miraAnterior.Y, miraAnterior.X), MathF.Tau);
        miraAnterior = querida;
        if (MathF.Abs(giro) > SaltoDeAlvo || !mirando)
        {
            quadrosDeSusto = QuadrosDeReacao;
            mirando = true;
        }
        if (quadrosDeSusto-- <= 0)
        {
            var falta = MathF.IEEERemainder(angulo - anguloDaMira, MathF.Tau);
            anguloDaMira += Math.Clamp(falta, -Flick * passo, Flick * passo);
        }
        var varredura = passo > 0 && MathF.Abs(giro) <= SaltoDeAlvo ? MathF.Abs(giro) / passo : 0f;
        var amplitude = MathF.Min(ErroMaximo, ErroParado + (ErroPorGiro * varredura));
        if (sorte.NextSingle() < Deriva * passo)
        {
            erroAlvo = ((sorte.NextSingle() * 2f) - 1f) * amplitude;
        }
        erroAlvo = Math.Clamp(erroAlvo, -amplitude, amplitude);
        erro += (erroAlvo - erro) * MathF.Min(1f, Deriva * 2f * passo);
        var (seno, cosseno) = MathF.SinCos(anguloDaMira + erro);
        return new Vector2(cosseno, seno);
    }

    /// <summary>A stick as the ground direction it pushes toward (x east, y north).</summary>
    static Vector2 Eixos(ScriptedInput entrada, GamepadAxis x, GamepadAxis y) =>
        new(entrada.GetGamepadAxis(x), -entrada.GetGamepadAxis(y));
}
