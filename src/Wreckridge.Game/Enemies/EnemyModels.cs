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
/// a path-finding agent, the <see cref="Enemy"/> with the kind's values, and under it the
/// animated model, the health bar and the electrified effect.
/// </summary>
public static class EnemyModels
{
    const float BodyRadius = 0.6f;
    const float BodyHeight = 1.6f;

    // Heavier bosses are not shoved aside by the minions that crowd them.
    const float MinionMass = 1f;
    const float BossMass = 8f;

    // World units, about two pixels at the match's camera; a boss's rim is thicker to match its bulk.
    const float ChaserRim = 0.09f;
    const float BossRim = 0.2f;

    public static Template Create(string tag, EnemyKind data) => new(tag, root => Build(root, data));

    /// <summary>
    /// A boss's body and path stop growing past this size: the model grows on to its full presence,
    /// the solid part stays narrow enough for the arena's lanes.
    /// </summary>
    const float LargestBody = 4f;

    static void Build(GameObject root, EnemyKind d)
    {
        var t = d.size;
        var body = MathF.Min(t, LargestBody);
        root.Tag = "enemy";
        var rb = root.AddComponent(new Rigidbody { Mass = d.isBoss ? BossMass : MinionMass });
        var collider = root.AddComponent(new CapsuleCollider
        {
            Radius = BodyRadius * body,
            Height = BodyHeight * t,
            Center = new Vector3(0f, BodyHeight * t * 0.5f, 0f),
        });
        var agent = root.AddComponent(new NavAgent { Radius = BodyRadius * body });
        var destination = root.AddComponent<NavDestination>();
        root.AddComponent(new BlobShadow { Radius = 0.75f * t });

        var model = Pieces.Group(root.Transform, "Modelo", Vector3.Zero);
        var look = t * EnemyShapes.LookScale(d.shape);
        model.Transform.LocalScale = new Vector3(look);
        EnemyShapes.Build(d.shape, model.Transform, Color.Hex(d.colour));
        EnemyShapes.Outline(model.Transform, Color.Hex(d.colour), d.isBoss ? BossRim : ChaserRim);
        var anim = MakeAnimator(model, d.isBoss);

        var (bar, fill) = LifeBar(root.Transform, (BodyHeight * t) + 0.5f, MathF.Min(t, 2f), d.isBoss);
        var electrified = Electrified(root.Transform, t);

        root.AddComponent(new Enemy
        {
            rb = rb,
            data = d,
            healthBar = bar,
            electrifiedFX = electrified,
            slHealthFill = fill,
            killedEnemySound = CombatSounds.EnemyKilled,
            iaMinion = agent,
            targetAI = destination,
            anim = anim,
            collider = collider,
        });
        if (d.isBoss)
        {
            BossGuns.Arm(root, d);
        }
    }

    /// <summary>Idle and run loops switched by "Run Forward", and a flinch on "Take Damage" from anywhere.</summary>
    static Animator MakeAnimator(GameObject model, bool boss)
    {
        var anim = model.AddComponent<Animator>();
        anim.AddBool("Run Forward");
        anim.AddBool("Walk Forward");
        anim.AddTrigger("Take Damage");
        var stopped = anim.AddState("Idle", 1.2f, loop: true, new ProceduralMotion { Pulse = 0.04f });
        var running = anim.AddState("Run", boss ? 0.8f : 0.4f, loop: true,
            new ProceduralMotion { Bob = boss ? 0.08f : 0.15f, Sway = boss ? 4f : 8f, Squash = 0.06f });
        var hurt = anim.AddState("Hit", 0.25f, loop: false, new ProceduralMotion { Lunge = -0.3f, Squash = 0.25f });
        anim.AddTransition(stopped, running).When("Run Forward").Fade(0.1f);
        anim.AddTransition(running, stopped).WhenNot("Run Forward").Fade(0.1f);
        anim.AddAnyStateTransition(hurt).When("Take Damage");
        anim.AddTransition(hurt, stopped).AfterExitTime().Fade(0.08f);
        return anim;
    }

    /// <summary>A dark plate with a green bar whose left end stays put while it shortens.</summary>
    static (GameObject Barra, Image Preenchimento) LifeBar(Transform root, float height, float width, bool boss)
    {
        var bar = Pieces.Group(root, "HealthBar", new Vector3(0f, height, 0f));
        Pieces.Create(bar.Transform, "Fundo", Primitives.Cube, Color.Hex("#1B1B1B"), Vector3.Zero, new Vector3(1.4f * width, 0.06f, 0.26f));
        var pivot = Pieces.Group(bar.Transform, "Preenchimento", new Vector3(-0.66f * width, 0.02f, 0f));
        Pieces.Create(pivot.Transform, "Barra", Primitives.Cube, Color.Hex("#7CFC5A"), new Vector3(0.66f * width, 0f, 0f), new Vector3(1.32f * width, 0.06f, 0.18f));
        var fill = pivot.AddComponent(new Image { RaycastTarget = false });
        bar.AddComponent(new EnemyLifeBar { fill = fill, always = boss });
        bar.SetActive(false);
        return (bar, fill);
    }

    /// <summary>Cyan sparks crawling over the body and a ring at its feet.</summary>
    static GameObject Electrified(Transform root, float t)
    {
        var fx = Pieces.Group(root, "Eletrificado", new Vector3(0f, 0.8f * t, 0f));
        var sparks = fx.AddComponent<ParticleSystem>();
        sparks.Blend = EffectBlend.Additive;
        sparks.Shape = EmitterShape.Sphere;
        sparks.ShapeRadius = 0.7f;
        sparks.RateOverTime = 45f;
        sparks.MaxParticles = 40;
        sparks.StartLifetime = new FloatRange(0.1f, 0.25f);
        sparks.StartSpeed = new FloatRange(0.5f, 2f);
        sparks.StartSize = new FloatRange(0.15f * t, 0.35f * t);
        sparks.StartColor = new ColorRange(Color.Hex("#E0FFFF"), Color.Hex("#4CC9F0"));
        var ring = Pieces.Create(fx.Transform, "Anel", Primitives.Cylinder, Color.Hex("#4CC9F0"), new Vector3(0f, -0.75f * t, 0f), new Vector3(1.6f * t, 0.04f, 1.6f * t));
        ring.AddComponent<Animator>().AddState("Giro", 0.5f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.15f });
        fx.SetActive(false);
        return fx;
    }
}
