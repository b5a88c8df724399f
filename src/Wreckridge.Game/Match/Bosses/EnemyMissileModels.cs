using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Match;

/// <summary>
/// The bosses' missiles and their burst as pool templates. A missile is a small trigger on a moving
/// body, not "dano" and not "exploEnemy": it hurts the vehicle itself, and its burst is only for show.
/// </summary>
public static class EnemyMissileModels
{
    public static IEnumerable<Template> All()
    {
        // The straight rocket: the defaults, dodged by stepping aside.
        yield return Missile("misselTipo1", "#E63946", () => new EnemyMissile());
        // The seeker: slower and weaker, it bends towards the vehicle for 2.5 s at about 140° a
        // second (the default turn rate would snap it onto the vehicle, leaving no dodge).
        yield return Missile("misselTipo2", "#B15CFF", () => new EnemyMissile
        {
            damageToPlayer = 25,
            missileSpeed = 12f,
            playerFollowTime = 2.5f,
            rotationSpeed = 2.4f,
        });
        yield return Explosion();
    }

    /// <summary>Every copy gets a script of its own: one shared instance would steer only the last copy built.</summary>
    static Template Missile(string tag, string colour, Func<EnemyMissile> newScript) => new(tag, root =>
    {
        var script = newScript();
        script.rb = root.AddComponent<Rigidbody>();
        root.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        root.AddComponent(script);
        var tone = Color.Hex(colour);
        var lyingDown = Rotations.Euler(90f, 0f, 0f);
        Pieces.Create(root.Transform, "Corpo", Primitives.Cylinder, Color.Hex("#3A3F47"), Vector3.Zero, new Vector3(0.35f, 1f, 0.35f), lyingDown);
        Pieces.Create(root.Transform, "Ogiva", Primitives.Cone, tone, new Vector3(0f, 0f, 0.65f), new Vector3(0.35f, 0.4f, 0.35f), lyingDown);
        Pieces.Create(root.Transform, "Aletas", Primitives.Cube, tone, new Vector3(0f, 0f, -0.45f), new Vector3(0.7f, 0.06f, 0.2f));
        Pieces.Create(root.Transform, "Chama", Primitives.Sphere, Color.Hex("#FFD166"), new Vector3(0f, 0f, -0.6f), new Vector3(0.3f));
        var trail = root.AddComponent(new TrailRenderer
        {
            Lifetime = 0.5f,
            StartWidth = 0.45f,
            ColorOverLength = ColorGradient.Between(Color.Hex("#E8E8E8") with { A = 0.8f }, Color.Hex("#E8E8E8") with { A = 0f }),
        });
        root.AddComponent(new BulletTrailDisabler { refTrail = trail });
    });

    /// <summary>A quick red-orange pop that shakes the camera a little.</summary>
    static Template Explosion() => new("exploMisselTipo1", root =>
    {
        root.AddComponent(new ExplosionDisabler { deactivateTime = 1f });
        root.AddComponent<ExplosionSpawnShake>();
        ExplosionVisual.Build(root.Transform, Color.Hex("#FF5A36"), 1.2f, 1f);
    });
}
