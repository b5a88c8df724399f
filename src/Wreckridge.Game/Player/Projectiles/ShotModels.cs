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
/// A launched body's speed is VeloBala × 0.02 ÷ its mass of 1, so VeloBala 3500 flies 70 units a second.
/// </summary>
public static class ModelosDeTiro
{
    /// <summary>A bullet that flies out of the arena is retired after this, like one that hit a wall.</summary>
    const float VidaMaximaDaBala = 2.5f;

    /// <summary>Every shot the weapon catalogue names, by its pool tag.</summary>
    public static IEnumerable<Template> Todos()
    {
        // Gatling: 70 u/s, stops at the first enemy.
        yield return Bala("tiroGatling", "#FFD166", 3500f, 1, "bulletHit", 0.18f);
        // Laser: the fastest stream, weak per hit, so it pierces: passes two and stops at the third.
        yield return Bala("tiroLaser", "#FF4FD8", 4500f, 3, "energiaHit", 0.14f);
        // Sniper: very fast, passes through three enemies and stops at the fourth.
        yield return Bala("tiroSniper", "#F1FAEE", 7000f, 4, "bulletHit", 0.16f);
        yield return Bala("tiroLateral", "#FFE8A3", 3000f, 1, "bulletHit", 0.14f);
        // Plasma: a slower glowing bolt that burns through one enemy into a second.
        yield return Bala("tiroPlasma", "#4CC9F0", 2750f, 2, "energiaHit", 0.22f);
        // Shells and rockets burst on their first enemy or wall; the fuse sets their reach.
        yield return Carga("tiroCanhao", "#3A3F47", 2250f, 1.8f, 1.5f, foguete: false);
        yield return Carga("tiroCanhaoLateral", "#3A3F47", 2250f, 1.4f, 1.2f, foguete: false);
        yield return Carga("foguete", "#E63946", 1750f, 1.5f, 2f, foguete: true);
        yield return Carga("missil", "#F1FAEE", 1500f, 3.5f, 3f, foguete: true);
        yield return Granada();
    }

    /// <summary>Tagged "dano": the enemies read its damage when it touches them; it counts its hits and retires.</summary>
    public static Template Bala(string tag, string cor, float veloBala, int atravessa, string impacto, float raio) => new(tag, raiz =>
    {
        raiz.Tag = "dano";
        raiz.AddComponent<ExplosionDamage>();
        var rb = raiz.AddComponent<Rigidbody>();
        raiz.AddComponent(new SphereCollider { Radius = 0.3f, IsTrigger = true });
        raiz.AddComponent(new AtribuidorDeVelocidade { rb = rb, VeloBala = veloBala });
        raiz.AddComponent(new BulletDestroyer { qtdEnemiesGoTrough = atravessa, idHitExplosion = impacto });
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = VidaMaximaDaBala });
        var tom = Color.Hex(cor);
        Pecas.Criar(raiz.Transform, "Bala", Primitives.Sphere, tom, Vector3.Zero, new Vector3(raio * 2f, raio * 2f, raio * 6f));
        Rastro(raiz, tom, raio * 2f, 0.12f, EffectBlend.Additive);
    });

    /// <summary>Not "dano" itself: only its burst hurts, so the first enemy is not hit twice.</summary>
    public static Template Carga(string tag, string cor, float veloBala, float tamanhoExplosao, float espoleta, bool foguete) => new(tag, raiz =>
    {
        var dano = raiz.AddComponent<ExplosionDamage>();
        var rb = raiz.AddComponent<Rigidbody>();
        raiz.AddComponent(new SphereCollider { Radius = 0.35f, IsTrigger = true });
        raiz.AddComponent(new AtribuidorDeVelocidade { rb = rb, VeloBala = veloBala });
        raiz.AddComponent(new MisselScript { myDamage = dano, multTamanhoExplo = tamanhoExplosao, tempPraExplodir = espoleta });
        var tom = Color.Hex(cor);
        if (foguete)
        {
            Pecas.Criar(raiz.Transform, "Corpo", Primitives.Cylinder, tom, Vector3.Zero, new Vector3(0.22f, 0.7f, 0.22f), Rotations.Euler(90f, 0f, 0f));
            Pecas.Criar(raiz.Transform, "Ogiva", Primitives.Cone, Color.Hex("#E63946"), new Vector3(0f, 0f, 0.45f), new Vector3(0.22f, 0.25f, 0.22f), Rotations.Euler(90f, 0f, 0f));
            Pecas.Criar(raiz.Transform, "Aletas", Primitives.Cube, Color.Hex("#3A3F47"), new Vector3(0f, 0f, -0.3f), new Vector3(0.45f, 0.05f, 0.15f));
            Rastro(raiz, Color.Hex("#D8D8D8"), 0.35f, 0.4f, EffectBlend.Alpha);
        }
        else
        {
            Pecas.Criar(raiz.Transform, "Projetil", Primitives.Sphere, tom, Vector3.Zero, new Vector3(0.4f, 0.4f, 0.55f));
            Rastro(raiz, Color.Hex("#FFB347"), 0.3f, 0.15f, EffectBlend.Additive);
        }
    });

    /// <summary>
    /// Requested at scale 8 above the vehicle, so its parts are an eighth of their size on screen; it
    /// ignores contacts and goes off where it was dropped, its bright cap blinking until then.
    /// </summary>
    public static Template Granada() => new("grenade", raiz =>
    {
        var dano = raiz.AddComponent<ExplosionDamage>();
        // A 2 s fuse: long enough to drive clear, short enough that the group it was dropped in is still there.
        raiz.AddComponent(new MisselScript { myDamage = dano, isGrenade = true, tempPraExplodir = 2f, multTamanhoExplo = 5f });
        Pecas.Criar(raiz.Transform, "Corpo", Primitives.Sphere, Color.Hex("#4F6D3A"), new Vector3(0f, -0.1f, 0f), new Vector3(0.16f));
        var luz = Pecas.Criar(raiz.Transform, "Luz", Primitives.Sphere, Color.Hex("#FF3B30"), new Vector3(0f, -0.02f, 0f), new Vector3(0.05f));
        luz.AddComponent<Animator>().AddState("Pisca", 0.3f, loop: true, new ProceduralMotion { Pulse = 0.8f });
    });

    static void Rastro(GameObject raiz, Color cor, float largura, float vida, EffectBlend mistura)
    {
        var rastro = raiz.AddComponent(new TrailRenderer
        {
            Lifetime = vida,
            StartWidth = largura,
            Blend = mistura,
            ColorOverLength = ColorGradient.Between(cor with { A = 0.9f }, cor with { A = 0f }),
        });
        raiz.AddComponent(new DesativadorRastroBala { refTrail = rastro });
    }
}
