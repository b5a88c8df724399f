using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Player;

/// <summary>
/// The player's blasts and impact sparks as pool templates. A blast is a "dano" trigger sphere of
/// radius 1 at scale 1 (so a request's scale is its reach) that hurts what it touches once, shakes
/// the camera when it appears and goes back to the pool after its time.
/// </summary>
public static class ModelosDeExplosao
{
    public static IEnumerable<Template> Todos()
    {
        // Missiles, shells, rockets and the grenade all burst into this one, each at its own scale.
        yield return Explosao("exploFogo", "#FF7A1A", 1.5f, (0.18f, 1.75f, 0.75f));
        // Requested at scale 12 on the vehicle: clears the screen around it, and the camera knows.
        yield return Explosao("nuke", "#FFE066", 1.5f, (0.6f, 6f, 1f));
        yield return Impacto("bulletHit", "#FFD166");
        yield return Impacto("energiaHit", "#4CC9F0");
        yield return BuracoNegro();
        yield return Choque();
    }

    /// <summary>A damaging blast; its damage is written by whoever requests it.</summary>
    public static Template Explosao(string tag, string cor, float duracao, (float Duracao, float Amplitude, float Frequencia) tremor) => new(tag, raiz =>
    {
        Blast(raiz, duracao);
        raiz.AddComponent(new ExplosionSpawnShake { duracao = tremor.Duracao, amplitude = tremor.Amplitude, frequencia = tremor.Frequencia });
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex(cor), 1f, duracao);
    });

    /// <summary>Sparks where a bullet stopped; no damage. Requested only at the highest quality.</summary>
    public static Template Impacto(string tag, string cor) => new(tag, raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = 0.4f });
        var faiscas = raiz.AddComponent<ParticleSystem>();
        faiscas.EmitOnce(10);
        faiscas.Blend = EffectBlend.Additive;
        faiscas.Shape = EmitterShape.Sphere;
        faiscas.ShapeRadius = 0.1f;
        faiscas.StartLifetime = new FloatRange(0.12f, 0.3f);
        faiscas.StartSpeed = new FloatRange(4f, 8f);
        faiscas.StartSize = new FloatRange(0.15f, 0.3f);
        faiscas.StartColor = new ColorRange(Color.White, Color.Hex(cor));
        faiscas.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex(cor) with { A = 0f });
        faiscas.Drag = 4f;
    });

    /// <summary>
    /// The black-hole bomb: every enemy that comes within 10 units takes the bomb's damage once and is
    /// pulled to the core for 8 s; violet motes stream inwards while it lasts.
    /// </summary>
    public static Template BuracoNegro() => new("blackHole", raiz =>
    {
        raiz.Tag = "dano";
        raiz.AddComponent<ExplosionDamage>();
        raiz.AddComponent(new SphereCollider { Radius = 10f, IsTrigger = true });
        raiz.AddComponent<BlackHoleScript>();
        Pecas.Criar(raiz.Transform, "Nucleo", Primitives.Sphere, Color.Hex("#140A26"), new Vector3(0f, 1.2f, 0f), new Vector3(2.2f));
        var anel = Pecas.Criar(raiz.Transform, "Disco", Primitives.Cylinder, Color.Hex("#9B5DE5"), new Vector3(0f, 1.2f, 0f), new Vector3(4.5f, 0.06f, 4.5f),
            Rotations.Euler(15f, 0f, 0f));
        anel.AddComponent<Animator>().AddState("Giro", 1.2f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.08f });
        var motas = new GameObject("Motas");
        motas.Transform.SetParent(raiz.Transform, worldPositionStays: false);
        motas.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var sugadas = motas.AddComponent<ParticleSystem>();
        sugadas.Blend = EffectBlend.Additive;
        sugadas.Shape = EmitterShape.Sphere;
        sugadas.ShapeRadius = 9f;
        sugadas.RateOverTime = 60f;
        sugadas.MaxParticles = 90;
        sugadas.StartLifetime = new FloatRange(1.1f, 1.4f);
        sugadas.StartSpeed = new FloatRange(-7f, -6f);
        sugadas.StartSize = new FloatRange(0.3f, 0.6f);
        sugadas.StartColor = new ColorRange(Color.Hex("#C77DFF"), Color.Hex("#7B2CBF"));
        sugadas.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.3f, Color.White), (1f, Color.White with { A = 0f }));
    });

    /// <summary>The shock bomb: a cyan burst that hurts once and freezes every enemy within 8 units for 5 s, bosses too.</summary>
    public static Template Choque() => new("shockExplo", raiz =>
    {
        Blast(raiz, 1f);
        raiz.GetComponent<SphereCollider>()!.Radius = 8f;
        raiz.AddComponent<EletricExplosion>();
        raiz.AddComponent<ExplosionSpawnShake>();
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex("#4CC9F0"), 3f, 1f);
    });

    static void Blast(GameObject raiz, float duracao)
    {
        raiz.Tag = "dano";
        raiz.AddComponent<ExplosionDamage>();
        raiz.AddComponent(new SphereCollider { Radius = 1f, IsTrigger = true });
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = duracao });
    }
}
