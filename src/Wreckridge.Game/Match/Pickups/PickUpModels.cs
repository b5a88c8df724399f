using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// The pickups as templates: the five pooled bombs and the fuel can a map places. Each one floats
/// and turns above a bright ring on the floor, inside a glowing haze of its own hue, so it reads
/// from across the arena; the fuel can adds a tall beacon of light.
/// </summary>
public static class ModelosDePickUp
{
    /// <summary>Wide enough that driving past a pickup's edge still takes it.</summary>
    const float RaioDaColeta = 1.8f;
    const float AlturaDoModelo = 1.2f;

    public static IEnumerable<Template> Bombas()
    {
        foreach (var dados in DadosDePickUp.Bombas)
        {
            yield return Bomba(dados);
        }
    }

    public static Template Bomba(DadosDePickUp dados) => new(dados.Id, raiz =>
    {
        raiz.Tag = "pickup";
        var cor = Color.Hex(dados.Cor);
        var modelo = Base(raiz, cor, 1.5f);
        FormasDePickUp.DaBomba(dados.Id)(modelo, cor);
        raiz.AddComponent(new PickUpObject
        {
            idDoPickUp = dados.Id,
            idParaSpawnar = dados.Explosao,
            danoInimigo = dados.Dano,
            danoUpar = dados.DanoPorNivel,
            xpForCollect = dados.Xp,
        });
    });

    /// <summary>The fuel can with the component's defaults: kind "gas", burst "gaspickup", 50 experience.</summary>
    public static Template LataDeGasolina() => new("gas", raiz =>
    {
        var aro = Color.Hex("#FFC400");
        var modelo = Base(raiz, aro, 1.6f);
        FormasDePickUp.Galao(modelo);
        Farol(raiz.Transform, aro);
        raiz.AddComponent<PickUpObject>();
    });

    /// <summary>The fuel can of the tutorial's fuel lesson: the same look, tagged "pickup", collected by the tutorial's own vitals.</summary>
    public static Template LataDoTutorial() => new("tutorialGas", raiz =>
    {
        raiz.Tag = "pickup";
        var aro = Color.Hex("#FFC400");
        FormasDePickUp.Galao(Base(raiz, aro, 1.6f));
        Farol(raiz.Transform, aro);
    });

    /// <summary>The collider, shadow, ring and haze every pickup shares; returns the floating, turning holder of the model.</summary>
    static Transform Base(GameObject raiz, Color aro, float tamanho)
    {
        raiz.AddComponent(new SphereCollider { Radius = RaioDaColeta, Center = new Vector3(0f, 1f, 0f), IsTrigger = true });
        raiz.AddComponent(new BlobShadow { Radius = 1.1f });
        var anel = Pecas.Criar(raiz.Transform, "Aro", Primitives.Cylinder, aro, new Vector3(0f, 0.03f, 0f), new Vector3(3.4f, 0.03f, 3.4f));
        Pecas.Criar(anel.Transform, "Miolo", Primitives.Cylinder, aro with { A = 0.3f }, new Vector3(0f, 0.4f, 0f), new Vector3(0.8f, 1f, 0.8f));
        anel.AddComponent<Animator>().AddState("Pulso", 0.9f, loop: true, new ProceduralMotion { Pulse = 0.12f });

        var flutuante = Pecas.Grupo(raiz.Transform, "Flutuante", new Vector3(0f, AlturaDoModelo, 0f));
        flutuante.AddComponent<Animator>().AddState("Flutua", 2.4f, loop: true, new ProceduralMotion { Bob = 0.45f, Spin = 1f });
        Brilho(flutuante.Transform, aro);
        var modelo = Pecas.Grupo(flutuante.Transform, "Modelo", Vector3.Zero);
        modelo.Transform.LocalScale = new Vector3(tamanho);
        return modelo.Transform;
    }

    /// <summary>Soft additive motes hugging the model: its bright rim.</summary>
    static void Brilho(Transform pai, Color cor)
    {
        var brilho = Pecas.Grupo(pai, "Brilho", Vector3.Zero).AddComponent<ParticleSystem>();
        brilho.Blend = EffectBlend.Additive;
        brilho.Shape = EmitterShape.Sphere;
        brilho.ShapeRadius = 0.8f;
        brilho.RateOverTime = 16f;
        brilho.MaxParticles = 20;
        brilho.StartLifetime = new FloatRange(0.6f, 1f);
        brilho.StartSpeed = new FloatRange(0.2f, 0.6f);
        brilho.StartSize = new FloatRange(0.6f, 1f);
        brilho.StartColor = new ColorRange(Color.Lerp(cor, Color.White, 0.4f), cor);
        brilho.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.3f, Color.White with { A = 0.7f }), (1f, Color.White with { A = 0f }));
    }

    /// <summary>A column of light rising from the fuel can, seen from the far side of any arena.</summary>
    static void Farol(Transform raiz, Color cor)
    {
        var farol = Pecas.Grupo(raiz, "Farol", new Vector3(0f, 0.2f, 0f));
        farol.Transform.LocalRotation = Rotations.Euler(-90f, 0f, 0f);
        var luz = farol.AddComponent<ParticleSystem>();
        luz.Blend = EffectBlend.Additive;
        luz.Shape = EmitterShape.Cone;
        luz.ShapeAngle = 2f;
        luz.ShapeRadius = 0.5f;
        luz.RateOverTime = 40f;
        luz.MaxParticles = 80;
        luz.StartLifetime = new FloatRange(1.6f, 2f);
        luz.StartSpeed = new FloatRange(5f, 6f);
        luz.StartSize = new FloatRange(0.8f, 1.1f);
        luz.StartColor = new ColorRange(Color.Hex("#FFF3B0"), cor);
        luz.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.15f, Color.White with { A = 0.8f }), (1f, Color.White with { A = 0f }));
    }
}
