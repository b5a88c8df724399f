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
/// The armament's projectiles as pool templates: bullets that carry "dano" themselves, shells,
/// rockets and missiles that burst into an "exploFogo" carrying their damage, and the grenade.
/// A launched body's speed is BulletSpeed × 0.02 ÷ its mass of 1, so BulletSpeed 3500 flies 70 units a second.
/// </summary>
public static class ShotModels
{
    /// <summary>A bullet that flies out of the arena is retired after this, like one that hit a wall.</summary>
    const float BulletMaxLifetime = 2.5f;

    /// <summary>Every shot the weapon catalogue names, by its pool tag.</summary>
    public static IEnumerable<Template> All()
    {
        // Gatling: 70 u/s, stops at the first enemy.
        yield return Bullet("tiroGatling", "#FFD166", 3500f, 1, "bulletHit", 0.18f);
        // Laser: the fastest stream, weak per hit, so it pierces: passes two and stops at the third.
        yield return Bullet("tiroLaser", "#FF4FD8", 4500f, 3, "energiaHit", 0.14f);
        // Sniper: very fast, passes through three enemies and stops at the fourth.
        yield return Bullet("tiroSniper", "#F1FAEE", 7000f, 4, "bulletHit", 0.16f);
        yield return Bullet("tiroLateral", "#FFE8A3", 3000f, 1, "bulletHit", 0.14f);
        // Plasma: a slower glowing bolt that burns through one enemy into a second.
        yield return Bullet("tiroPlasma", "#4CC9F0", 2750f, 2, "energiaHit", 0.22f);
        // Shells and rockets burst on their first enemy or wall; the fuse sets their reach.
        yield return Payload("tiroCanhao", "#3A3F47", 2250f, 1.8f, 1.5f, rocket: false);
        yield return Payload("tiroCanhaoLateral", "#3A3F47", 2250f, 1.4f, 1.2f, rocket: false);
        yield return Payload("foguete", "#E63946", 1750f, 1.5f, 2f, rocket: true);
        yield return Payload("missil", "#F1FAEE", 1500f, 3.5f, 3f, rocket: true);
        yield return Grenade();
    }

    /// <summary>Tagged "dano": the enemies read its damage when it touches them; it counts its hits and retires.</summary>
    public static Template Bullet(string tag, string colour, float bulletSpeed, int pierce, string impact, float radius) => new(tag, root =>
    {
        root.Tag = "dano";
        root.AddComponent<ExplosionDamage>();
        var rb = root.AddComponent<Rigidbody>();
        root.AddComponent(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        root.AddComponent(new SpeedAssigner { rb = rb, BulletSpeed = bulletSpeed });
        root.AddComponent(new BulletDestroyer { enemiesToGoThrough = pierce, idHitExplosion = impact });
        root.AddComponent(new ExplosionDisabler { deactivateTime = BulletMaxLifetime });
        var tone = Color.Hex(colour);
        Pieces.Create(root.Transform, "Bala", Primitives.Sphere, tone, Vector3.Zero, new Vector3(radius * 2f, radius * 2f, radius * 6f));
        Trail(root, tone, radius * 2f, 0.12f, EffectBlend.Additive);
    });

    /// <summary>Not "dano" itself: only its burst hurts, so the first enemy is not hit twice.</summary>
    public static Template Payload(string tag, string colour, float bulletSpeed, float explosionSize, float fuse, bool rocket) => new(tag, root =>
    {
        var damage = root.AddComponent<ExplosionDamage>();
        var rb = root.AddComponent<Rigidbody>();
        root.AddComponent(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        root.AddComponent(new SpeedAssigner { rb = rb, BulletSpeed = bulletSpeed });
        root.AddComponent(new PlayerMissile { myDamage = damage, explosionSizeMultiplier = explosionSize, timeToExplode = fuse });
        var tone = Color.Hex(colour);
        if (rocket)
        {
            Pieces.Create(root.Transform, "Corpo", Primitives.Cylinder, tone, Vector3.Zero, new Vector3(0.22f, 0.7f, 0.22f), Rotations.Euler(90f, 0f, 0f));
            Pieces.Create(root.Transform, "Ogiva", Primitives.Cone, Color.Hex("#E63946"), new Vector3(0f, 0f, 0.45f), new Vector3(0.22f, 0.25f, 0.22f), Rotations.Euler(90f, 0f, 0f));
            Pieces.Create(root.Transform, "Aletas", Primitives.Cube, Color.Hex("#3A3F47"), new Vector3(0f, 0f, -0.3f), new Vector3(0.45f, 0.05f, 0.15f));
            Trail(root, Color.Hex("#D8D8D8"), 0.35f, 0.4f, EffectBlend.Alpha);
        }
        else
        {
            Pieces.Create(root.Transform, "Projetil", Primitives.Sphere, tone, Vector3.Zero, new Vector3(0.4f, 0.4f, 0.55f));
            Trail(root, Color.Hex("#FFB347"), 0.3f, 0.15f, EffectBlend.Additive);
        }
    });

    /// <summary>
    /// Requested at scale 8 above the vehicle, so its parts are an eighth of their size on screen; it
    /// ignores contacts and goes off where it was dropped, its bright cap blinking until then.
    /// </summary>
    public static Template Grenade() => new("grenade", root =>
    {
        var damage = root.AddComponent<ExplosionDamage>();
        // A 2 s fuse: long enough to drive clear, short enough that the group it was dropped in is still there.
        root.AddComponent(new PlayerMissile { myDamage = damage, isGrenade = true, timeToExplode = 2f, explosionSizeMultiplier = 5f });
        Pieces.Create(root.Transform, "Corpo", Primitives.Sphere, Color.Hex("#4F6D3A"), new Vector3(0f, -0.1f, 0f), new Vector3(0.16f));
        var light = Pieces.Create(root.Transform, "Luz", Primitives.Sphere, Color.Hex("#FF3B30"), new Vector3(0f, -0.02f, 0f), new Vector3(0.05f));
        light.AddComponent<Animator>().AddState("Pisca", 0.3f, loop: true, new ProceduralMotion { Pulse = 0.8f });
    });

    static void Trail(GameObject root, Color colour, float width, float life, EffectBlend blend)
    {
        var trail = root.AddComponent(new TrailRenderer
        {
            Lifetime = life,
            StartWidth = width,
            Blend = blend,
            ColorOverLength = ColorGradient.Between(colour with { A = 0.9f }, colour with { A = 0f }),
        });
        root.AddComponent(new BulletTrailDisabler { refTrail = trail });
    }
}
