using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// The blasts the bomb pickups set off (the black hole and the shock blast are the combat ones) and
/// the fuel can's collect burst. A blast is a "dano" trigger as wide as it looks; the pickup writes
/// its damage, and the enemies inside take it once.
/// </summary>
public static class ModelosDeExplosaoDePickUp
{
    public static IEnumerable<Template> Todos()
    {
        yield return Explosao("bombExplo", "#FF9F1C", 6f, 1.4f);
        // The fire bomb reaches further and burns longer on screen.
        yield return Explosao("fireExplo", "#FF3D2E", 7.5f, 1.8f);
        // The proton bomb: the widest, a hot pink flash.
        yield return Explosao("protonExplo", "#FF5CF0", 9f, 1.6f);
        yield return ColetaDeGasolina();
    }

    public static Template Explosao(string tag, string cor, float raio, float duracao) => new(tag, raiz =>
    {
        raiz.Tag = "dano";
        raiz.AddComponent<ExplosionDamage>();
        raiz.AddComponent(new SphereCollider { Radius = raio, IsTrigger = true });
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = duracao });
        // Screen-wide bombs shake harder and longer than a missile's burst.
        raiz.AddComponent(new ExplosionSpawnShake { duracao = 0.35f, amplitude = 3f, frequencia = 1f });
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex(cor), raio * 0.5f, duracao);
    });

    /// <summary>A ring of amber sparkles thrown up where the fuel can stood; harmless.</summary>
    public static Template ColetaDeGasolina() => new("gaspickup", raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = 1f });
        var brilho = raiz.AddComponent<ParticleSystem>();
        brilho.EmitOnce(30);
        brilho.Blend = EffectBlend.Additive;
        brilho.Shape = EmitterShape.Sphere;
        brilho.ShapeRadius = 0.6f;
        brilho.StartLifetime = new FloatRange(0.4f, 0.8f);
        brilho.StartSpeed = new FloatRange(4f, 8f);
        brilho.StartSize = new FloatRange(0.3f, 0.6f);
        brilho.StartColor = new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFC400"));
        brilho.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF800000"));
        brilho.GravityModifier = 0.4f;
        brilho.Drag = 2f;
    });
}
