using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// What makes a boss dangerous from afar, added to its template: a missile battery with its launch
/// points and warning glow, and for the dimensional boss the wave spawner that fires that battery.
/// </summary>
public static class BossGuns
{
    /// <summary>Launch points sit at the vehicle's height so straight missiles meet it rather than fly over.</summary>
    const float OutletHeight = 1.1f;

    /// <summary>How far from the dimensional boss its waves appear: clear of its body, inside the camera's view.</summary>
    const float WaveSpacing = 9f;

    static readonly Color Warning = Color.Hex("#FF3B30");

    /// <summary>
    /// Each boss's battery: missile, first shot, cadence, and its launch points (x and z at unit size,
    /// yaw in degrees). Slow bosses lean on seekers; the cannon fans three rockets; the dimensional
    /// boss throws three seekers out of its shards at each of its spawner's volleys.
    /// </summary>
    static readonly Dictionary<string, Battery> Batteries = new()
    {
        ["bossTanque"] = new("misselTipo1", 3f, 6f, true, [(-0.5f, 0.9f, 0f), (0.5f, 0.9f, 0f)]),
        ["bossAranha"] = new("misselTipo2", 4f, 8f, true, [(0f, 0.8f, 0f)]),
        ["bossCanhao"] = new("misselTipo1", 3f, 7f, true, [(-0.45f, 1.2f, -20f), (0f, 1.35f, 0f), (0.45f, 1.2f, 20f)]),
        ["bossColosso"] = new("misselTipo2", 5f, 9f, true, [(-0.8f, 0.6f, -10f), (0.8f, 0.6f, 10f)]),
        ["dimensionalBoss"] = new("misselTipo2", 0f, 0f, false, [(0f, 0.95f, 0f), (0.82f, -0.48f, 120f), (-0.82f, -0.48f, 240f)]),
    };

    /// <summary>Called by the enemy template of a boss kind after its agent is in place; kinds without a battery are left alone.</summary>
    public static void Arm(GameObject root, EnemyKind data)
    {
        if (!Batteries.TryGetValue(data.idMinion, out var battery) || root.GetComponent<Enemy>() is not { } boss)
        {
            return;
        }
        var t = data.size;
        var muzzles = new Transform[battery.Muzzles.Length];
        var warning = Pieces.Group(root.Transform, "PreFire", Vector3.Zero);
        for (var i = 0; i < muzzles.Length; i++)
        {
            var (x, z, spin) = battery.Muzzles[i];
            var muzzle = Pieces.Group(root.Transform, "SaidaMissel", new Vector3(x * t, OutletHeight, z * t));
            muzzle.Transform.LocalRotation = Rotations.Euler(0f, spin, 0f);
            muzzles[i] = muzzle.Transform;
            Ember(warning.Transform, muzzle.Transform.LocalPosition, t);
        }
        warning.SetActive(false);
        var bossBattery = root.AddComponent(new BossGunner
        {
            timeForFirstShot = battery.First,
            fireRate = battery.FireRate,
            missileId = battery.MissileId,
            missileMuzzles = muzzles,
            preFireFX = warning,
            refEnemy = boss,
            isLooped = battery.Loop,
        });
        if (!battery.Loop)
        {
            root.AddComponent(new WaveBossSpawner
            {
                refEnemy = boss,
                refShotters = [bossBattery],
                spawnAreas = AreasAround(root.Transform),
                shootFX = Charge(root.Transform, t),
            });
        }
    }

    /// <summary>A red glow swelling at a launch point while the battery charges.</summary>
    static void Ember(Transform parent, Vector3 location, float t)
    {
        var ember = Pieces.Create(parent, "Brasa", Primitives.Sphere, Warning, location, new Vector3(0.25f * t));
        ember.AddComponent<Animator>().AddState("Pulsa", 0.3f, loop: true, new ProceduralMotion { Pulse = 0.6f });
        var sparks = ember.AddComponent<ParticleSystem>();
        sparks.Blend = EffectBlend.Additive;
        sparks.Shape = EmitterShape.Sphere;
        sparks.ShapeRadius = 1.5f;
        sparks.RateOverTime = 30f;
        sparks.MaxParticles = 30;
        sparks.StartLifetime = new FloatRange(0.3f, 0.5f);
        sparks.StartSpeed = new FloatRange(-4f, -2f);
        sparks.StartSize = new FloatRange(0.2f, 0.4f);
        sparks.StartColor = new ColorRange(Color.Hex("#FFD166"), Warning);
    }

    /// <summary>Four patches around the boss, one on each side; they travel with it.</summary>
    static SpawnArea[] AreasAround(Transform root)
    {
        var areas = new SpawnArea[4];
        for (var i = 0; i < areas.Length; i++)
        {
            var (sine, cosine) = MathF.SinCos(i * MathF.PI / 2f);
            var area = Pieces.Group(root, "AreaDaWave", new Vector3(sine * WaveSpacing, 0f, cosine * WaveSpacing));
            area.Transform.LocalScale = new Vector3(4f, 1f, 4f);
            areas[i] = area.AddComponent<SpawnArea>();
        }
        return areas;
    }

    /// <summary>A violet ring spinning at the boss's feet while a volley charges.</summary>
    static GameObject Charge(Transform root, float t)
    {
        var charge = Pieces.Group(root, "ShootFX", new Vector3(0f, 0.1f, 0f));
        var ring = Pieces.Create(charge.Transform, "Anel", Primitives.Cylinder, Color.Hex("#D08CFF"), Vector3.Zero, new Vector3(2.4f * t, 0.05f, 2.4f * t));
        ring.AddComponent<Animator>().AddState("Gira", 0.5f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.2f });
        var motes = charge.AddComponent<ParticleSystem>();
        motes.Blend = EffectBlend.Additive;
        motes.Shape = EmitterShape.Sphere;
        motes.ShapeRadius = 1.2f * t;
        motes.RateOverTime = 50f;
        motes.MaxParticles = 60;
        motes.StartLifetime = new FloatRange(0.5f, 0.9f);
        motes.StartSpeed = new FloatRange(1f, 2.5f);
        motes.StartSize = new FloatRange(0.3f, 0.6f);
        motes.StartColor = new ColorRange(Color.Hex("#F0D0FF"), Color.Hex("#9B5DE5"));
        charge.SetActive(false);
        return charge;
    }

    sealed record Battery(string MissileId, float First, float FireRate, bool Loop, (float X, float Z, float Giro)[] Muzzles);
}
