using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// An enemy kind's template as a designer would set it up: a solid capsule body on a rigid body,
/// a path-finding agent, the <see cref="InimigoScript"/> with the kind's values, and under it the
/// animated model, the health bar and the electrified effect.
/// </summary>
public static class ModelosDeInimigo
{
    const float RaioDoCorpo = 0.6f;
    const float AlturaDoCorpo = 1.6f;

    // Heavier bosses are not shoved aside by the minions that crowd them.
    const float MassaMinion = 1f;
    const float MassaChefe = 8f;

    public static Template Criar(string tag, DadosDeInimigo dados) => new(tag, raiz => Montar(raiz, dados));

    /// <summary>
    /// A boss's body and path stop growing past this size: the model grows on to its full presence,
    /// the solid part stays narrow enough for the arena's lanes.
    /// </summary>
    const float MaiorCorpo = 4f;

    static void Montar(GameObject raiz, DadosDeInimigo d)
    {
        var t = d.tamanho;
        var corpo = MathF.Min(t, MaiorCorpo);
        raiz.Tag = "enemy";
        var rb = raiz.AddComponent(new Rigidbody { Mass = d.isBoss ? MassaChefe : MassaMinion });
        var colisor = raiz.AddComponent(new CapsuleCollider
        {
            Radius = RaioDoCorpo * corpo,
            Height = AlturaDoCorpo * t,
            Center = new Vector3(0f, AlturaDoCorpo * t * 0.5f, 0f),
        });
        var agente = raiz.AddComponent(new NavAgent { Radius = RaioDoCorpo * corpo });
        var destino = raiz.AddComponent<NavDestination>();
        raiz.AddComponent(new BlobShadow { Radius = 0.75f * t });

        var modelo = Pecas.Grupo(raiz.Transform, "Modelo", Vector3.Zero);
        modelo.Transform.LocalScale = new Vector3(t);
        FormasDeInimigo.Montar(d.forma, modelo.Transform, Color.Hex(d.cor));
        var anim = Animador(modelo, d.isBoss);

        var (barra, preenchimento) = BarraDeVida(raiz.Transform, (AlturaDoCorpo * t) + 0.5f, MathF.Min(t, 2f), d.isBoss);
        var eletrificado = Eletrificado(raiz.Transform, t);

        raiz.AddComponent(new InimigoScript
        {
            rb = rb,
            dados = d,
            healthBar = barra,
            eletrificadoFX = eletrificado,
            slHealthFill = preenchimento,
            somKilledEnemy = SonsDeCombate.InimigoAbatido,
            iaMinion = agente,
            targetAI = destino,
            anim = anim,
            colisor = colisor,
        });
        if (d.isBoss)
        {
            ArmasDosChefes.Armar(raiz, d);
        }
    }

    /// <summary>Idle and run loops switched by "Run Forward", and a flinch on "Take Damage" from anywhere.</summary>
    static Animator Animador(GameObject modelo, bool chefe)
    {
        var anim = modelo.AddComponent<Animator>();
        anim.AddBool("Run Forward");
        anim.AddBool("Walk Forward");
        anim.AddTrigger("Take Damage");
        var parado = anim.AddState("Idle", 1.2f, loop: true, new ProceduralMotion { Pulse = 0.04f });
        var correndo = anim.AddState("Run", chefe ? 0.8f : 0.4f, loop: true,
            new ProceduralMotion { Bob = chefe ? 0.08f : 0.15f, Sway = chefe ? 4f : 8f, Squash = 0.06f });
        var ferido = anim.AddState("Hit", 0.25f, loop: false, new ProceduralMotion { Lunge = -0.3f, Squash = 0.25f });
        anim.AddTransition(parado, correndo).When("Run Forward").Fade(0.1f);
        anim.AddTransition(correndo, parado).WhenNot("Run Forward").Fade(0.1f);
        anim.AddAnyStateTransition(ferido).When("Take Damage");
        anim.AddTransition(ferido, parado).AfterExitTime().Fade(0.08f);
        return anim;
    }

    /// <summary>A dark plate with a green bar whose left end stays put while it shortens.</summary>
    static (GameObject Barra, Image Preenchimento) BarraDeVida(Transform raiz, float altura, float largura, bool chefe)
    {
        var barra = Pecas.Grupo(raiz, "HealthBar", new Vector3(0f, altura, 0f));
        Pecas.Criar(barra.Transform, "Fundo", Primitives.Cube, Color.Hex("#1B1B1B"), Vector3.Zero, new Vector3(1.4f * largura, 0.06f, 0.26f));
        var pivo = Pecas.Grupo(barra.Transform, "Preenchimento", new Vector3(-0.66f * largura, 0.02f, 0f));
        Pecas.Criar(pivo.Transform, "Barra", Primitives.Cube, Color.Hex("#7CFC5A"), new Vector3(0.66f * largura, 0f, 0f), new Vector3(1.32f * largura, 0.06f, 0.18f));
        var preenchimento = pivo.AddComponent(new Image { RaycastTarget = false });
        barra.AddComponent(new BarraDeVidaInimigo { preenchimento = preenchimento, sempre = chefe });
        barra.SetActive(false);
        return (barra, preenchimento);
    }

    /// <summary>Cyan sparks crawling over the body and a ring at its feet.</summary>
    static GameObject Eletrificado(Transform raiz, float t)
    {
        var fx = Pecas.Grupo(raiz, "Eletrificado", new Vector3(0f, 0.8f * t, 0f));
        var faiscas = fx.AddComponent<ParticleSystem>();
        faiscas.Blend = EffectBlend.Additive;
        faiscas.Shape = EmitterShape.Sphere;
        faiscas.ShapeRadius = 0.7f;
        faiscas.RateOverTime = 45f;
        faiscas.MaxParticles = 40;
        faiscas.StartLifetime = new FloatRange(0.1f, 0.25f);
        faiscas.StartSpeed = new FloatRange(0.5f, 2f);
        faiscas.StartSize = new FloatRange(0.15f * t, 0.35f * t);
        faiscas.StartColor = new ColorRange(Color.Hex("#E0FFFF"), Color.Hex("#4CC9F0"));
        var anel = Pecas.Criar(fx.Transform, "Anel", Primitives.Cylinder, Color.Hex("#4CC9F0"), new Vector3(0f, -0.75f * t, 0f), new Vector3(1.6f * t, 0.04f, 1.6f * t));
        anel.AddComponent<Animator>().AddState("Giro", 0.5f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.15f });
        fx.SetActive(false);
        return fx;
    }
}
