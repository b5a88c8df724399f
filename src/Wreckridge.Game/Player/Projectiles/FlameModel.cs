using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;

namespace Wreckridge.Game.Player;

/// <summary>
/// The flamethrower's flame, built on the vehicle's top muzzle rather than pooled: a "dano" capsule
/// reaching 7 units ahead, off until the armament lights it, and three emitters (a bright core, the
/// flame, its smoke) whose emission rates the armament keeps and zeroes to light and put it out.
/// </summary>
public static class ModeloDeChama
{
    const float Alcance = 7f;

    public sealed record Chama(ExplosionDamage Dano, CapsuleCollider Capsula, ParticleSystem[] Particulas);

    public static Chama Construir(Transform bocal)
    {
        var chama = new GameObject("LancaChamas");
        chama.Transform.SetParent(bocal, worldPositionStays: false);
        chama.Tag = "dano";
        var dano = chama.AddComponent<ExplosionDamage>();
        var capsula = chama.AddComponent(new CapsuleCollider
        {
            IsTrigger = true,
            Direction = CapsuleAxis.Z,
            Radius = 1.2f,
            Height = Alcance,
            Center = new Vector3(0f, 0f, Alcance * 0.5f),
            Enabled = false,
        });
        ParticleSystem[] particulas =
        [
            Jato(chama.Transform, "Nucleo", 110f, EffectBlend.Additive, (0.25f, 0.4f), (14f, 18f), (0.4f, 0.7f), 8f,
                new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFD166"))),
            Jato(chama.Transform, "Fogo", 80f, EffectBlend.Alpha, (0.35f, 0.5f), (12f, 16f), (0.8f, 1.4f), 14f,
                new ColorRange(Color.Hex("#FF9A3C"), Color.Hex("#E63946"))),
            Jato(chama.Transform, "Fumaca", 18f, EffectBlend.Alpha, (0.6f, 0.9f), (8f, 11f), (1f, 1.6f), 18f,
                new ColorRange(Color.Hex("#3A3633"), Color.Hex("#5A5550"))),
        ];
        return new Chama(dano, capsula, particulas);
    }

    static ParticleSystem Jato(Transform pai, string nome, float taxa, EffectBlend mistura, (float, float) vida, (float, float) velocidade,
        (float, float) tamanho, float abertura, ColorRange cor)
    {
        var emissor = new GameObject(nome);
        emissor.Transform.SetParent(pai, worldPositionStays: false);
        var jato = emissor.AddComponent<ParticleSystem>();
        jato.RateOverTime = taxa;
        jato.MaxParticles = (int)(taxa * vida.Item2) + 8;
        jato.Blend = mistura;
        jato.SimulationSpace = SimulationSpace.World;
        jato.ShapeAngle = abertura;
        jato.ShapeRadius = 0.15f;
        jato.StartLifetime = new FloatRange(vida.Item1, vida.Item2);
        jato.StartSpeed = new FloatRange(velocidade.Item1, velocidade.Item2);
        jato.StartSize = new FloatRange(tamanho.Item1, tamanho.Item2);
        jato.StartColor = cor;
        jato.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.7f, Color.White with { A = 0.6f }), (1f, Color.White with { A = 0f }));
        jato.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 0.4f), new CurveKey(1f, 1.8f));
        return jato;
    }
}
