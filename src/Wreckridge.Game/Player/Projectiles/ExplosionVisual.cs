using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Player;

/// <summary>
/// The look every blast shares, in its own hue: a fireball that grows fast and fades slowly, a
/// burst of flame, a puff of smoke and a spray of sparks. The particles spread with the blast's
/// scale, so a sized request reads as a bigger blast.
/// </summary>
public static class VisualDeExplosao
{
    public static void Montar(Transform raiz, Color cor, float raio, float duracao)
    {
        var bola = new GameObject("Bola");
        bola.Transform.SetParent(raiz, worldPositionStays: false);
        bola.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        bola.Transform.LocalScale = new Vector3(raio * 1.2f);
        bola.AddComponent(new MeshRenderer { Mesh = Primitives.Sphere, Color = Color.Lerp(cor, Color.White, 0.15f) });
        bola.AddComponent(new BolaDeFogo { tempoTotal = duracao * 0.6f });

        var fogo = Rajada(raiz, "Fogo", 22, EffectBlend.Alpha);
        fogo.StartLifetime = new FloatRange(0.35f, 0.75f);
        fogo.StartSpeed = new FloatRange(3f * raio, 7f * raio);
        fogo.StartSize = new FloatRange(0.8f * raio, 1.4f * raio);
        fogo.StartColor = new ColorRange(Color.Lerp(cor, Color.White, 0.5f), cor);
        fogo.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.6f, Color.Hex("#B0482A")), (1f, Color.Hex("#30201800")));
        fogo.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.6f), new CurveKey(0.3f, 1f), new CurveKey(1f, 0.3f));
        fogo.Drag = 3f;

        var fumaca = Rajada(raiz, "Fumaca", 9, EffectBlend.Alpha);
        fumaca.StartLifetime = new FloatRange(0.8f * duracao, duracao);
        fumaca.StartSpeed = new FloatRange(1f * raio, 2.5f * raio);
        fumaca.StartSize = new FloatRange(1f * raio, 1.5f * raio);
        fumaca.StartColor = new ColorRange(Color.Hex("#3A3633"), Color.Hex("#5A5550"));
        fumaca.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.2f, Color.White with { A = 0.7f }), (1f, Color.White with { A = 0f }));
        fumaca.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.6f), new CurveKey(1f, 2f));
        fumaca.GravityModifier = -0.08f;
        fumaca.Drag = 1.5f;

        var faiscas = Rajada(raiz, "Faiscas", 14, EffectBlend.Additive);
        faiscas.StartLifetime = new FloatRange(0.3f, 0.6f);
        faiscas.StartSpeed = new FloatRange(6f * raio, 11f * raio);
        faiscas.StartSize = new FloatRange(0.15f, 0.3f);
        faiscas.StartColor = new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFC23A"));
        faiscas.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF800000"));
        faiscas.GravityModifier = 0.6f;
        faiscas.Drag = 1f;
    }

    /// <summary>A one-off burst at the blast's centre, flung out in every direction.</summary>
    static ParticleSystem Rajada(Transform raiz, string nome, int quantas, EffectBlend mistura)
    {
        var emissor = new GameObject(nome);
        emissor.Transform.SetParent(raiz, worldPositionStays: false);
        emissor.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var rajada = emissor.AddComponent<ParticleSystem>();
        rajada.EmitOnce(quantas);
        rajada.Shape = EmitterShape.Sphere;
        rajada.ShapeRadius = 0.2f;
        rajada.Blend = mistura;
        return rajada;
    }
}
