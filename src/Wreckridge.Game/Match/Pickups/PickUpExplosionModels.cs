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
public static class PickUpExplosionModels
{
    public static IEnumerable<Template> All()
    {
        yield return Explosion("bombExplo", "#FF9F1C", 6f, 1.4f);
        // The fire bomb reaches further and burns longer on screen.
        yield return Explosion("fireExplo", "#FF3D2E", 7.5f, 1.8f);
        // The proton bomb: the widest, a hot pink flash.
        yield return Explosion("protonExplo", "#FF5CF0", 9f, 1.6f);
        yield return FuelCollect();
    }

    public static Template Explosion(string tag, string colour, float radius, float duration) => new(tag, root =>
    {
        root.Tag = "dano";
        root.AddComponent<ExplosionDamage>();
        root.AddComponent(new SphereCollider { Radius = radius, IsTrigger = true });
        root.AddComponent(new ExplosionDisabler { deactivateTime = duration });
        // Screen-wide bombs shake harder and longer than a missile's burst.
        root.AddComponent(new ExplosionSpawnShake { duration = 0.35f, amplitude = 3f, frequency = 1f });
        ExplosionVisual.Build(root.Transform, Color.Hex(colour), radius * 0.5f, duration);
    });

    /// <summary>A ring of amber sparkles thrown up where the fuel can stood; harmless.</summary>
    public static Template FuelCollect() => new("gaspickup", root =>
    {
        root.AddComponent(new ExplosionDisabler { deactivateTime = 1f });
        var glow = root.AddComponent<ParticleSystem>();
        glow.EmitOnce(30);
        glow.Blend = EffectBlend.Additive;
        glow.Shape = EmitterShape.Sphere;
        glow.ShapeRadius = 0.6f;
        glow.StartLifetime = new FloatRange(0.4f, 0.8f);
        glow.StartSpeed = new FloatRange(4f, 8f);
        glow.StartSize = new FloatRange(0.3f, 0.6f);
        glow.StartColor = new ColorRange(Color.Hex("#FFF3B0"), Color.Hex("#FFC400"));
        glow.ColorOverLifetime = ColorGradient.Between(Color.White, Color.Hex("#FF800000"));
        glow.GravityModifier = 0.4f;
        glow.Drag = 2f;
    });
}
