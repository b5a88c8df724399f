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
public static class ModelosDeMisselInimigo
{
    public static IEnumerable<Template> Todos()
    {
        // The straight rocket: the defaults, dodged by stepping aside.
        yield return Missel("misselTipo1", "#E63946", () => new MisselInimigoScript());
        // The seeker: slower and weaker, it bends towards the vehicle for 2.5 s at about 140° a
        // second (the default turn rate would snap it onto the vehicle, leaving no dodge).
        yield return Missel("misselTipo2", "#B15CFF", () => new MisselInimigoScript
        {
            danoAoPlayer = 25,
            veloMissel = 12f,
            tempoSeguePlayer = 2.5f,
            veloRotacao = 2.4f,
        });
        yield return Explosao();
    }

    /// <summary>Every copy gets a script of its own: one shared instance would steer only the last copy built.</summary>
    static Template Missel(string tag, string cor, Func<MisselInimigoScript> novoScript) => new(tag, raiz =>
    {
        var script = novoScript();
        script.rb = raiz.AddComponent<Rigidbody>();
        raiz.AddComponent(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        raiz.AddComponent(script);
        var tom = Color.Hex(cor);
        var deitado = Rotations.Euler(90f, 0f, 0f);
        Pecas.Criar(raiz.Transform, "Corpo", Primitives.Cylinder, Color.Hex("#3A3F47"), Vector3.Zero, new Vector3(0.35f, 1f, 0.35f), deitado);
        Pecas.Criar(raiz.Transform, "Ogiva", Primitives.Cone, tom, new Vector3(0f, 0f, 0.65f), new Vector3(0.35f, 0.4f, 0.35f), deitado);
        Pecas.Criar(raiz.Transform, "Aletas", Primitives.Cube, tom, new Vector3(0f, 0f, -0.45f), new Vector3(0.7f, 0.06f, 0.2f));
        Pecas.Criar(raiz.Transform, "Chama", Primitives.Sphere, Color.Hex("#FFD166"), new Vector3(0f, 0f, -0.6f), new Vector3(0.3f));
        var rastro = raiz.AddComponent(new TrailRenderer
        {
            Lifetime = 0.5f,
            StartWidth = 0.45f,
            ColorOverLength = ColorGradient.Between(Color.Hex("#E8E8E8") with { A = 0.8f }, Color.Hex("#E8E8E8") with { A = 0f }),
        });
        raiz.AddComponent(new DesativadorRastroBala { refTrail = rastro });
    });

    /// <summary>A quick red-orange pop that shakes the camera a little.</summary>
    static Template Explosao() => new("exploMisselTipo1", raiz =>
    {
        raiz.AddComponent(new DesativadorExplosao { deactivateTime = 1f });
        raiz.AddComponent<ExplosionSpawnShake>();
        VisualDeExplosao.Montar(raiz.Transform, Color.Hex("#FF5A36"), 1.2f, 1f);
    });
}
