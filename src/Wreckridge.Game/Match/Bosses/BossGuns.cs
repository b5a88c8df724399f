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
public static class ArmasDosChefes
{
    /// <summary>Launch points sit at the vehicle's height so straight missiles meet it rather than fly over.</summary>
    const float AlturaDasSaidas = 1.1f;

    /// <summary>How far from the dimensional boss its waves appear: clear of its body, inside the camera's view.</summary>
    const float DistanciaDasWaves = 9f;

    static readonly Color Aviso = Color.Hex("#FF3B30");

    /// <summary>
    /// Each boss's battery: missile, first shot, cadence, and its launch points (x and z at unit size,
    /// yaw in degrees). Slow bosses lean on seekers; the cannon fans three rockets; the dimensional
    /// boss throws three seekers out of its shards at each of its spawner's volleys.
    /// </summary>
    static readonly Dictionary<string, Bateria> Baterias = new()
    {
        ["bossTanque"] = new("misselTipo1", 3f, 6f, true, [(-0.5f, 0.9f, 0f), (0.5f, 0.9f, 0f)]),
        ["bossAranha"] = new("misselTipo2", 4f, 8f, true, [(0f, 0.8f, 0f)]),
        ["bossCanhao"] = new("misselTipo1", 3f, 7f, true, [(-0.45f, 1.2f, -20f), (0f, 1.35f, 0f), (0.45f, 1.2f, 20f)]),
        ["bossColosso"] = new("misselTipo2", 5f, 9f, true, [(-0.8f, 0.6f, -10f), (0.8f, 0.6f, 10f)]),
        ["dimensionalBoss"] = new("misselTipo2", 0f, 0f, false, [(0f, 0.95f, 0f), (0.82f, -0.48f, 120f), (-0.82f, -0.48f, 240f)]),
    };

    /// <summary>Called by the enemy template of a boss kind after its agent is in place; kinds without a battery are left alone.</summary>
    public static void Armar(GameObject raiz, DadosDeInimigo dados)
    {
        if (!Baterias.TryGetValue(dados.idMinion, out var bateria) || raiz.GetComponent<InimigoScript>() is not { } boss)
        {
            return;
        }
        var t = dados.tamanho;
        var saidas = new Transform[bateria.Saidas.Length];
        var aviso = Pecas.Grupo(raiz.Transform, "PreFire", Vector3.Zero);
        for (var i = 0; i < saidas.Length; i++)
        {
            var (x, z, giro) = bateria.Saidas[i];
            var saida = Pecas.Grupo(raiz.Transform, "SaidaMissel", new Vector3(x * t, AlturaDasSaidas, z * t));
            saida.Transform.LocalRotation = Rotations.Euler(0f, giro, 0f);
            saidas[i] = saida.Transform;
            Brasa(aviso.Transform, saida.Transform.LocalPosition, t);
        }
        aviso.SetActive(false);
        var bateriaDoBoss = raiz.AddComponent(new BossShotter
        {
            timeForFirstShot = bateria.Primeiro,
            fireRate = bateria.Cadencia,
            idMissel = bateria.IdMissel,
            saidasMisseis = saidas,
            preFireFX = aviso,
            refInimigo = boss,
            isLooped = bateria.Loop,
        });
        if (!bateria.Loop)
        {
            raiz.AddComponent(new WaveBossSpawner
            {
                refInimigo = boss,
                refShotters = [bateriaDoBoss],
                areasSpawn = AreasEmVolta(raiz.Transform),
                shootFX = Carga(raiz.Transform, t),
            });
        }
    }

    /// <summary>A red glow swelling at a launch point while the battery charges.</summary>
    static void Brasa(Transform pai, Vector3 onde, float t)
    {
        var brasa = Pecas.Criar(pai, "Brasa", Primitives.Sphere, Aviso, onde, new Vector3(0.25f * t));
        brasa.AddComponent<Animator>().AddState("Pulsa", 0.3f, loop: true, new ProceduralMotion { Pulse = 0.6f });
        var faiscas = brasa.AddComponent<ParticleSystem>();
        faiscas.Blend = EffectBlend.Additive;
        faiscas.Shape = EmitterShape.Sphere;
        faiscas.ShapeRadius = 1.5f;
        faiscas.RateOverTime = 30f;
        faiscas.MaxParticles = 30;
        faiscas.StartLifetime = new FloatRange(0.3f, 0.5f);
        faiscas.StartSpeed = new FloatRange(-4f, -2f);
        faiscas.StartSize = new FloatRange(0.2f, 0.4f);
        faiscas.StartColor = new ColorRange(Color.Hex("#FFD166"), Aviso);
    }

    /// <summary>Four patches around the boss, one on each side; they travel with it.</summary>
    static AreaSpawnavel[] AreasEmVolta(Transform raiz)
    {
        var areas = new AreaSpawnavel[4];
        for (var i = 0; i < areas.Length; i++)
        {
            var (seno, cosseno) = MathF.SinCos(i * MathF.PI / 2f);
            var area = Pecas.Grupo(raiz, "AreaDaWave", new Vector3(seno * DistanciaDasWaves, 0f, cosseno * DistanciaDasWaves));
            area.Transform.LocalScale = new Vector3(4f, 1f, 4f);
            areas[i] = area.AddComponent<AreaSpawnavel>();
        }
        return areas;
    }

    /// <summary>A violet ring spinning at the boss's feet while a volley charges.</summary>
    static GameObject Carga(Transform raiz, float t)
    {
        var carga = Pecas.Grupo(raiz, "ShootFX", new Vector3(0f, 0.1f, 0f));
        var anel = Pecas.Criar(carga.Transform, "Anel", Primitives.Cylinder, Color.Hex("#D08CFF"), Vector3.Zero, new Vector3(2.4f * t, 0.05f, 2.4f * t));
        anel.AddComponent<Animator>().AddState("Gira", 0.5f, loop: true, new ProceduralMotion { Spin = 1f, Pulse = 0.2f });
        var motas = carga.AddComponent<ParticleSystem>();
        motas.Blend = EffectBlend.Additive;
        motas.Shape = EmitterShape.Sphere;
        motas.ShapeRadius = 1.2f * t;
        motas.RateOverTime = 50f;
        motas.MaxParticles = 60;
        motas.StartLifetime = new FloatRange(0.5f, 0.9f);
        motas.StartSpeed = new FloatRange(1f, 2.5f);
        motas.StartSize = new FloatRange(0.3f, 0.6f);
        motas.StartColor = new ColorRange(Color.Hex("#F0D0FF"), Color.Hex("#9B5DE5"));
        carga.SetActive(false);
        return carga;
    }

    sealed record Bateria(string IdMissel, float Primeiro, float Cadencia, bool Loop, (float X, float Z, float Giro)[] Saidas);
}
