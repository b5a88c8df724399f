/*
 * Builds the animated corner of the scene from particle emitters, trails, two procedurally
 * animated models and the small behaviours that drive them. BuildEffects hands most builders a
 * point on the floor, and they place their parts as offsets from it. Trails takes no point: it
 * searches the current world for the balls, so these must exist before BuildEffects runs. Chest
 * and Monster wire an Animator by hand and pass it to ChestKeeper or Flincher, which work it
 * through parameter names, so the strings here must match the ones those behaviours use.
 */
using System.Numerics;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Tweens;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The effects corner of the test scene: a brazier with fire and smoke on the left, an exhaust pipe puffing
/// on the right, trails behind two of the balls and behind a fast spark, a chest that opens in a shower of
/// sparks and a little monster that walks and flinches at the front.
/// </summary>
static partial class TestScene
{
    /// <summary>
    /// A quarter turn about X, which points an emitter's cone at the sky instead of along the
    /// floor.
    /// </summary>
    static readonly Quaternion Upwards = Rotations.Euler(-90f, 0f, 0f);

    static void BuildEffects()
    {
        Brazier(new Vector3(-9f, 0f, 1f));
        ExhaustPipe(new Vector3(9f, 0f, 1f));
        Trails();
        Chest(new Vector3(3.5f, 0f, -6.5f));
        Monster(new Vector3(-3.5f, 0f, -7f));
    }

    /// <summary>
    /// Stacks three emitters on a bowl whose rim is 0.8 above the floor: flames and embers start
    /// just over the rim, smoke higher up.
    /// </summary>
    public static void Brazier(Vector3 place)
    {
        Solid("Brazier", Primitives.Cylinder, "#4A4E57", place + new Vector3(0f, 0.4f, 0f), new Vector3(1.4f, 0.8f, 1.4f));

        var flames = Emitter("Flames", place + new Vector3(0f, 0.85f, 0f), Upwards);
        flames.RateOverTime = 90f;
        // The cap leaves headroom: 90 flames a second living at most 0.85 s makes about 77 alive
        // at once.
        flames.MaxParticles = 150;
        flames.StartLifetime = new FloatRange(0.45f, 0.85f);
        flames.StartSpeed = new FloatRange(2.4f, 3.6f);
        flames.StartSize = new FloatRange(1.1f, 1.6f);
        flames.StartColor = new ColorRange(Color.Hex("#FFE07A"), Color.Hex("#FF9A3C"));
        flames.ColorOverLifetime = new ColorGradient((0f, Color.White), (0.45f, Color.Hex("#FF7A2A")), (1f, Color.Hex("#B0200000")));
        flames.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 1f), new CurveKey(1f, 0.25f));
        // A negative modifier turns gravity into lift, so the flames speed up as they rise.
        flames.GravityModifier = -0.15f;
        flames.ShapeAngle = 12f;
        flames.ShapeRadius = 0.4f;

        var glow = Emitter("Embers", place + new Vector3(0f, 0.9f, 0f), Upwards);
        glow.Blend = EffectBlend.Additive;
        glow.RateOverTime = 18f;
        glow.MaxParticles = 40;
        glow.StartLifetime = new FloatRange(0.8f, 1.4f);
        glow.StartSpeed = new FloatRange(1.5f, 3.5f);
        glow.StartSize = new FloatRange(0.12f, 0.22f);
        glow.StartColor = Color.Hex("#FFB347");
        glow.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF400000"));
        glow.ShapeAngle = 25f;
        glow.ShapeRadius = 0.35f;

        // Smoke starts inside the upper flames: a flame leaves at 0.85 and climbs roughly 1 to 3
        // units in its life, so 2.6 falls within its reach.
        var smoke = Emitter("Smoke", place + new Vector3(0f, 2.6f, 0f), Upwards);
        smoke.RateOverTime = 10f;
        smoke.MaxParticles = 40;
        smoke.StartLifetime = new FloatRange(2f, 3f);
        smoke.StartSpeed = new FloatRange(0.8f, 1.3f);
        smoke.StartSize = new FloatRange(0.8f, 1.1f);
        smoke.StartColor = Color.Hex("#3A3633");
        // Alpha climbs from zero over the first 15% of the life, 0.3 s for a 2 s particle, so the
        // smoke doesn't pop into view among the flames, then it thins away.
        smoke.ColorOverLifetime = new ColorGradient((0f, Color.White with { A = 0f }), (0.15f, Color.White with { A = 0.65f }), (1f, Color.White with { A = 0f }));
        smoke.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 1f), new CurveKey(1f, 2.8f));
        smoke.GravityModifier = -0.04f;
        smoke.Drag = 0.2f;
        smoke.ShapeAngle = 15f;
        smoke.ShapeRadius = 0.3f;
    }

    static void ExhaustPipe(Vector3 place)
    {
        Solid("Pipe", Primitives.Cylinder, "#6C7A89", place + new Vector3(0f, 1f, 0f), new Vector3(0.5f, 2f, 0.5f));

        var puff = Emitter("Puff", place + new Vector3(0f, 2.1f, 0f), Upwards);
        puff.Duration = 1.4f;
        // With no steady rate, the burst at the start of each 1.4 s cycle is the only source,
        // which gives separate puffs rather than a stream.
        puff.RateOverTime = 0f;
        puff.Bursts.Add(new ParticleBurst(0f, 14));
        // A puff lives up to 1.6 s, longer than the 1.4 s cycle, so two bursts can overlap: 28
        // particles, still under the cap.
        puff.MaxParticles = 40;
        puff.SimulationSpace = SimulationSpace.World;
        puff.Shape = EmitterShape.Sphere;
        puff.ShapeRadius = 0.3f;
        puff.StartLifetime = new FloatRange(1f, 1.6f);
        puff.StartSpeed = new FloatRange(0.6f, 1.8f);
        puff.StartSize = new FloatRange(0.6f, 1f);
        puff.StartColor = new ColorRange(Color.Hex("#E8E8E8"), Color.Hex("#B8BCC2"));
        puff.ColorOverLifetime = ColorGradient.Between(Color.White with { A = 0.85f }, Color.White with { A = 0f });
        puff.SizeOverLifetime = new AnimationCurve(new CurveKey(0f, 1f), new CurveKey(1f, 2.5f));
        puff.GravityModifier = -0.15f;
        puff.Drag = 1.5f;
    }

    static void Trails()
    {
        foreach (var ball in World.Current.Objects)
        {
            // The teal ball is told apart only by its colour, so two of the three balls get a
            // trail. Changing that hex in Build without changing it here would give the third one
            // a trail too.
            if (ball.Name == "Ball" && ball.GetComponent<MeshRenderer>() is { } look && look.Color != Color.Hex("#2EC4B6"))
            {
                var trail = ball.AddComponent<TrailRenderer>();
                trail.Lifetime = 0.8f;
                trail.StartWidth = 0.9f;
                // Both ends use the ball's own colour and only the alpha drops, so the tail thins
                // out without shifting in hue.
                trail.ColorOverLength = ColorGradient.Between(look.Color with { A = 0.8f }, look.Color with { A = 0f });
            }
        }

        var spark = new GameObject("Spark");
        var orbit = spark.AddComponent<Orbiter>();
        orbit.Radius = 9.5f;
        // The negative speed sends the spark round against the balls, one lap every 2.4 s. In the
        // streak's 0.35 s lifetime it covers 52.5 degrees, about 8.7 units of arc at this radius.
        orbit.DegreesPerSecond = -150f;
        orbit.Height = 1.5f;
        orbit.Bob = 0.6f;
        var streak = spark.AddComponent<TrailRenderer>();
        streak.Blend = EffectBlend.Additive;
        streak.Lifetime = 0.35f;
        streak.StartWidth = 0.5f;
        streak.ColorOverLength = new ColorGradient((0f, Color.Hex("#FFE9A0")), (0.3f, Color.Hex("#FF9A30")), (1f, Color.Hex("#FF200000")));
        var core = spark.AddComponent<ParticleSystem>();
        core.Blend = EffectBlend.Additive;
        core.RateOverTime = 30f;
        core.MaxParticles = 20;
        core.StartLifetime = 0.25f;
        // Without speed the particles stay where they are born, and about 7 or 8 overlap at a time
        // (30 a second for 0.25 s) to form the spark's glowing head.
        core.StartSpeed = 0f;
        core.StartSize = new FloatRange(0.7f, 0.9f);
        core.StartColor = Color.Hex("#FFE6A0");
        core.ColorOverLifetime = ColorGradient.Between(Color.White, Color.White with { A = 0f });
    }

    static void Chest(Vector3 place)
    {
        var chest = Solid("Chest", Primitives.Cube, "#8A4F24", place + new Vector3(0f, 0.4f, 0f), new Vector3(1.6f, 0.8f, 1.1f));
        // The chest's front face is at -0.55 and the band spans -0.585 to -0.535, so it stands
        // 0.035 proud instead of sharing the face's plane.
        Solid("Chest band", Primitives.Cube, "#E0B040", place + new Vector3(0f, 0.4f, -0.56f), new Vector3(0.3f, 0.5f, 0.05f));
        Solid("Gold", Primitives.Cube, "#FFD23F", place + new Vector3(0f, 0.8f, 0f), new Vector3(1.3f, 0.08f, 0.8f));

        // The lid turns about its back edge: the animator moves the hinge, the lid hangs forward from it.
        var hinge = new GameObject("Lid hinge");
        hinge.Transform.Position = place + new Vector3(0f, 0.8f, 0.55f);
        var lid = Solid("Lid", Primitives.Cube, "#C98B4E", Vector3.Zero, new Vector3(1.7f, 0.3f, 1.2f));
        lid.Transform.SetParent(hinge.Transform);
        // Set after parenting, as an offset from the hinge. Half the lid's height is 0.15, so its
        // underside rests on the chest's rim, and its depth runs from 0.02 behind the hinge to
        // 1.18 in front, a slight overhang.
        lid.Transform.LocalPosition = new Vector3(0f, 0.15f, -0.58f);
        var animator = hinge.AddComponent<Animator>();
        animator.AddBool("Open");
        var closed = animator.AddState("Closed", 1f, loop: true);
        // The motion plays once without looping, and the state lasts until the "Open" flag is
        // cleared.
        var open = animator.AddState("Open", 0.5f, loop: false, new ProceduralMotion { Turn = new Vector3(110f, 0f, 0f) });
        animator.AddTransition(closed, open).When("Open");
        // Closed has no motion of its own, so this 0.4 s blend is what brings the lid back down.
        animator.AddTransition(open, closed).WhenNot("Open").Fade(0.4f);

        var sparks = Emitter("Chest sparks", place + new Vector3(0f, 0.9f, 0f), Upwards);
        // The sparks must not start with the scene: ChestKeeper calls Play each time it opens the
        // lid.
        sparks.PlayOnEnable = false;
        sparks.EmitOnce(36, duration: 0.2f);
        // With ChestKeeper's default timing the lid opens every 4.8 s, well after the last spark
        // has died at 1.4 s, so one burst of 36 fits under the cap.
        sparks.MaxParticles = 60;
        sparks.Blend = EffectBlend.Additive;
        sparks.SimulationSpace = SimulationSpace.World;
        sparks.ShapeAngle = 35f;
        sparks.ShapeRadius = 0.5f;
        sparks.StartLifetime = new FloatRange(0.8f, 1.4f);
        sparks.StartSpeed = new FloatRange(4f, 7f);
        sparks.StartSize = new FloatRange(0.2f, 0.35f);
        sparks.StartColor = new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFC23A"));
        sparks.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF800000"));
        // Positive here, unlike the fire and smoke, so the sparks arc over and fall back.
        sparks.GravityModifier = 0.9f;
        sparks.Drag = 0.6f;

        var keeper = chest.AddComponent<ChestKeeper>();
        keeper.Lid = animator;
        keeper.Sparks = sparks;
    }

    /// <summary>
    /// The Orbiter rewrites the root's position every frame while the Animator moves the body below
    /// it. Keeping them on separate objects stops the pacing and the procedural motion from
    /// overwriting each other.
    /// </summary>
    static void Monster(Vector3 place)
    {
        var monster = new GameObject("Monster");
        var pace = monster.AddComponent<Orbiter>();
        pace.Center = place;
        pace.Radius = 1.6f;
        pace.DegreesPerSecond = 60f;
        // Zero height and bob keep the root on the floor; the walk state supplies the bounce.
        pace.Height = 0f;
        pace.Bob = 0f;
        Shadow(monster, 0.7f);

        var body = Solid("Monster body", Primitives.Sphere, "#7BC043", Vector3.Zero, new Vector3(1.3f, 1.1f, 1.3f));
        body.Transform.SetParent(monster.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 0.6f, 0f);
        var horn = Solid("Monster horn", Primitives.Cone, "#F4F1DE", Vector3.Zero, new Vector3(0.35f, 0.45f, 0.35f));
        // The horn hangs from the body, not the root, so it follows the body's bobbing, swaying
        // and squashing.
        horn.Transform.SetParent(body.Transform);
        horn.Transform.LocalPosition = new Vector3(0f, 0.55f, 0f);

        var animator = body.AddComponent<Animator>();
        animator.AddBool("Walk Forward");
        animator.AddTrigger("Take Damage");
        var idle = animator.AddState("Idle", 1.2f, loop: true, new ProceduralMotion { Pulse = 0.05f });
        var walk = animator.AddState("Walk", 0.45f, loop: true, new ProceduralMotion { Bob = 0.25f, Sway = 10f, Squash = 0.08f });
        var hit = animator.AddState("Hit", 0.35f, loop: false, new ProceduralMotion { Lunge = -0.35f, Squash = 0.3f });
        animator.AddTransition(idle, walk).When("Walk Forward").Fade(0.15f);
        animator.AddTransition(walk, idle).WhenNot("Walk Forward").Fade(0.15f);
        // Starting from any state lets a hit interrupt idle and walk alike, without a transition
        // from each.
        animator.AddAnyStateTransition(hit).When("Take Damage");
        // A flinch ends in idle, not walk. Flincher sets "Walk Forward" once and leaves it on, so
        // the idle to walk transition then resumes the walk by itself.
        animator.AddTransition(hit, idle).AfterExitTime().Fade(0.1f);
        monster.AddComponent<Flincher>().Animator = animator;
    }

    static ParticleSystem Emitter(string name, Vector3 position, Quaternion rotation)
    {
        var emitter = new GameObject(name);
        emitter.Transform.Position = position;
        emitter.Transform.Rotation = rotation;
        return emitter.AddComponent<ParticleSystem>();
    }
}
