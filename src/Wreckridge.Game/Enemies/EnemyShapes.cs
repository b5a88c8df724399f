using System.Numerics;
using Wreckridge.Platform.Animation;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Enemies;

/// <summary>
/// The silhouettes, each a few chunky primitives in the kind's hue, about one unit tall, facing +Z.
/// Minions read by shape at a glance (quick wedge, glowing ball, spiky ball, squat tank, violet
/// crystal); bosses carry bright weak points that pulse.
/// </summary>
static partial class FormasDeInimigo
{
    public static readonly string[] Nomes =
    [
        "rapido", "explosivo", "espinhoso", "tanque", "dimensional",
        "chefeTanque", "chefeAranha", "chefeCanhao", "chefeColosso", "chefeDimensional",
    ];

    static readonly Color Olho = Color.Hex("#FFFFFF");
    static readonly Color Pupila = Color.Hex("#1B1B1B");
    static readonly Color Metal = Color.Hex("#3A3F47");
    static readonly Color Brilho = Color.Hex("#FFF3B0");
    static readonly Quaternion ParaFrente = Rotations.Euler(90f, 0f, 0f);

    /// <summary>Builds the form's parts under <paramref name="modelo"/>.</summary>
    public static void Montar(string forma, Transform modelo, Color cor)
    {
        switch (forma)
        {
            case "rapido":
                Rapido(modelo, cor);
                break;
            case "explosivo":
                Explosivo(modelo, cor);
                break;
            case "espinhoso":
                Espinhoso(modelo, cor);
                break;
            case "tanque":
                Tanque(modelo, cor, 1);
                break;
            case "dimensional":
                Dimensional(modelo, cor, 1f);
                break;
            case "chefeTanque":
                ChefeTanque(modelo, cor);
                break;
            case "chefeAranha":
                ChefeAranha(modelo, cor);
                break;
            case "chefeCanhao":
                ChefeCanhao(modelo, cor);
                break;
            case "chefeColosso":
                ChefeColosso(modelo, cor);
                break;
            default:
                ChefeDimensional(modelo, cor);
                break;
        }
    }

    static void Rapido(Transform m, Color cor)
    {
        Pecas.Criar(m, "Corpo", Primitives.Sphere, cor, new(0f, 0.5f, 0f), new(0.9f, 0.7f, 1.15f));
        Pecas.Criar(m, "Bico", Primitives.Cone, Pecas.Tom(cor, -0.3f), new(0f, 0.45f, 0.65f), new(0.35f, 0.4f, 0.3f), ParaFrente);
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pecas.Criar(m, "Barbatana", Primitives.Cone, Pecas.Tom(cor, 0.35f), new(0.3f * lado, 0.85f, -0.15f), new(0.2f, 0.45f, 0.35f),
                Rotations.Euler(-30f, 0f, -25f * lado));
            Olhos(m, lado, new(0.2f * lado, 0.68f, 0.42f), 0.2f);
            Pecas.Criar(m, "Pe", Primitives.Cube, Pecas.Tom(cor, -0.5f), new(0.3f * lado, 0.1f, 0.1f), new(0.22f, 0.2f, 0.4f));
        }
    }

    static void Explosivo(Transform m, Color cor)
    {
        Pecas.Criar(m, "Corpo", Primitives.Sphere, cor, new(0f, 0.6f, 0f), new(1.1f, 1.05f, 1.1f));
        var faixa = Pecas.Criar(m, "Faixa", Primitives.Cylinder, Brilho, new(0f, 0.6f, 0f), new(1.16f, 0.16f, 1.16f));
        Pulsar(faixa, 0.7f, 0.06f);
        Pecas.Criar(m, "Pavio", Primitives.Cylinder, Metal, new(0f, 1.2f, 0f), new(0.1f, 0.3f, 0.1f));
        var faisca = Pecas.Criar(m, "Faisca", Primitives.Sphere, Color.Hex("#FF7A1A"), new(0f, 1.42f, 0f), new(0.24f, 0.24f, 0.24f));
        Pulsar(faisca, 0.35f, 0.5f);
        Olhos(m, -1f, new(-0.22f, 0.82f, 0.45f), 0.2f);
        Olhos(m, 1f, new(0.22f, 0.82f, 0.45f), 0.2f);
    }

    static void Espinhoso(Transform m, Color cor)
    {
        Pecas.Criar(m, "Corpo", Primitives.Sphere, cor, new(0f, 0.6f, 0f), new(0.95f, 0.9f, 0.95f));
        var espinho = Pecas.Tom(cor, 0.45f);
        for (var i = 0; i < 8; i++)
        {
            var giro = Rotations.Euler(0f, (i * 45f) + 22.5f, 0f);
            var fora = Vector3.Transform(Vector3.UnitZ, giro);
            var inclinacao = i % 2 == 0 ? 60f : 100f;
            Pecas.Criar(m, "Espinho", Primitives.Cone, espinho, new Vector3(0f, 0.6f, 0f) + (fora * 0.5f) + new Vector3(0f, i % 2 == 0 ? 0.2f : -0.05f, 0f),
                new(0.22f, 0.5f, 0.22f), giro * Rotations.Euler(inclinacao, 0f, 0f));
        }
        Pecas.Criar(m, "Espinho", Primitives.Cone, espinho, new(0f, 1.15f, 0f), new(0.25f, 0.5f, 0.25f));
        Olhos(m, -1f, new(-0.2f, 0.75f, 0.4f), 0.22f);
        Olhos(m, 1f, new(0.2f, 0.75f, 0.4f), 0.22f);
    }

    static void Tanque(Transform m, Color cor, int canos)
    {
        Pecas.Criar(m, "Casco", Primitives.Cube, cor, new(0f, 0.4f, 0f), new(1.2f, 0.45f, 1.45f));
        foreach (var lado in (ReadOnlySpan<float>)[-1f, 1f])
        {
            Pecas.Criar(m, "Esteira", Primitives.Cube, Metal, new(0.72f * lado, 0.28f, 0f), new(0.32f, 0.45f, 1.6f));
        }
        Pecas.Criar(m, "Torre", Primitives.Cylinder, Pecas.Tom(cor, 0.2f), new(0f, 0.78f, -0.05f), new(0.8f, 0.32f, 0.8f));
        for (var i = 0; i < canos; i++)
        {
            var x = (i - ((canos - 1) / 2f)) * 0.3f;
            Pecas.Criar(m, "Cano", Primitives.Cylinder, Metal, new(x, 0.8f, 0.6f), new(0.16f, 0.8f, 0.16f), ParaFrente);
        }
    }

    static void Dimensional(Transform m, Color cor, float escala)
    {
        var cristal = Pecas.Grupo(m, "Cristal", new(0f, 0.75f * escala, 0f));
        var translucido = cor with { A = 0.8f };
        Pecas.Criar(cristal.Transform, "Topo", Primitives.Cone, translucido, new(0f, 0.3f * escala, 0f), new Vector3(0.85f, 0.6f, 0.85f) * escala);
        Pecas.Criar(cristal.Transform, "Base", Primitives.Cone, Pecas.Tom(translucido, -0.25f), new(0f, -0.3f * escala, 0f), new Vector3(0.85f, 0.6f, 0.85f) * escala,
            Rotations.Euler(180f, 0f, 0f));
        var anel = Pecas.Criar(m, "Anel", Primitives.Cylinder, Pecas.Tom(cor, 0.55f), new(0f, 0.75f * escala, 0f), new Vector3(1.35f, 0.05f, 1.35f) * escala);
        Girar(anel, 2.4f);
        Pecas.Criar(cristal.Transform, "Nucleo", Primitives.Sphere, Brilho, new(0f, 0f, 0.3f * escala), new Vector3(0.3f) * escala);
    }

    static void Olhos(Transform m, float lado, Vector3 onde, float tamanho)
    {
        Pecas.Criar(m, "Olho", Primitives.Sphere, Olho, onde, new Vector3(tamanho));
        Pecas.Criar(m, "Pupila", Primitives.Sphere, Pupila, onde + new Vector3(0.02f * lado, 0f, tamanho * 0.35f), new Vector3(tamanho * 0.5f));
    }

    /// <summary>A glow that swells and settles again and again.</summary>
    static void Pulsar(GameObject peca, float segundos, float quanto)
    {
        var animador = peca.AddComponent<Animator>();
        animador.AddState("Pulso", segundos, loop: true, new ProceduralMotion { Pulse = quanto });
    }

    static void Girar(GameObject peca, float segundosPorVolta)
    {
        var animador = peca.AddComponent<Animator>();
        animador.AddState("Giro", segundosPorVolta, loop: true, new ProceduralMotion { Spin = 1f });
    }
}
