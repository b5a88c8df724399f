using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The player's chunky toy vehicle made of primitives: a body in the vehicle's own colour, a cabin,
/// four fat wheels, the rotating turret and the two side mounts the weapon models sit on; plus the
/// dash glow, the fire trail, the five shield plates and the aim marker, all as children of
/// <paramref name="raiz"/>. Faces +Z.
/// </summary>
sealed class ModeloDoVeiculo
{
    /// <summary>Body colours by vehicle id, after the catalogue's names (blue car, green pickup, red buggy …).</summary>
    static readonly string[] CoresPorVeiculo =
        ["#1E88FF", "#3BC43B", "#FF3B30", "#F2B134", "#8A94A6", "#FF7A00", "#FFD000", "#00C2D1", "#6B8E23", "#C2185B"];

    public ModeloDoVeiculo(GameObject raiz, int idVeiculo)
    {
        var cor = Color.Hex(CoresPorVeiculo[idVeiculo % CoresPorVeiculo.Length]);
        // At unit scale, so a hit's knock (a scale tween toward 1.05 and back) moves the car as one.
        Chassi = new GameObject("Chassis");
        Chassi.Transform.SetParent(raiz.Transform, false);
        Corpo = Peca(Chassi, "Body", Primitives.Cube, cor, new Vector3(0, 0.85f, 0), new Vector3(2.2f, 0.8f, 3.4f));
        Peca(Corpo, "Bumper", Primitives.Cube, Color.Hex("#2B2B2B"), new Vector3(0, -0.2f, 0.52f), new Vector3(1.05f, 0.4f, 0.06f));
        Peca(Corpo, "Cabin", Primitives.Cube, Color.Hex("#F4F1E8"), new Vector3(0, 0.8f, -0.12f), new Vector3(0.75f, 0.8f, 0.42f));
        Peca(Corpo, "Windscreen", Primitives.Cube, Color.Hex("#6EC6FF"), new Vector3(0, 0.85f, 0.1f), new Vector3(0.65f, 0.5f, 0.03f));
        Rodas = new GameObject("Wheels");
        Rodas.Transform.SetParent(Chassi.Transform, false);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1.2f, 1.1f), (1.2f, 1.1f), (-1.2f, -1.1f), (1.2f, -1.1f)])
        {
            var roda = Peca(Rodas, "Wheel", Primitives.Cylinder, Color.Hex("#262626"), new Vector3(x, 0.5f, z), new Vector3(1f, 0.5f, 1f));
            roda.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
            Peca(roda, "Hub", Primitives.Cylinder, Color.Hex("#FFD23F"), Vector3.Zero, new Vector3(0.45f, 1.05f, 0.45f));
        }

        EixoArmas = new GameObject("Top gun mount");
        EixoArmas.Transform.SetParent(Chassi.Transform, false);
        EixoArmas.Transform.LocalPosition = new Vector3(0, 1.9f, -0.4f);
        Peca(EixoArmas, "Turret", Primitives.Cylinder, Color.Hex("#3A3F47"), Vector3.Zero, new Vector3(1.1f, 0.35f, 1.1f));
        MonteEsquerdo = Monte(Chassi, "Left side mount", -1.3f);
        MonteDireito = Monte(Chassi, "Right side mount", 1.3f);

        DirecaoMira = new GameObject("Aim marker");
        DirecaoMira.Transform.SetParent(raiz.Transform, false);
        var seta = Peca(DirecaoMira, "Aim arrow", Primitives.Cone, Color.Hex("#FFFFFF"), new Vector3(0, 0.06f, 3.4f), new Vector3(0.7f, 0.9f, 0.1f));
        seta.Transform.LocalRotation = Rotations.Euler(90, 0, 0);

        DashGlow = Peca(raiz, "Dash glow", Primitives.Cylinder, Color.Hex("#7DF9FF"), new Vector3(0, 0.1f, 0), new Vector3(3.6f, 0.04f, 4.6f));
        FireTrail = new GameObject("Fire trail");
        FireTrail.Transform.SetParent(raiz.Transform, false);
        foreach (var x in (ReadOnlySpan<float>)[-0.6f, 0.6f])
        {
            var chama = Peca(FireTrail, "Flame", Primitives.Cone, Color.Hex("#FF8A00"), new Vector3(x, 0.7f, -2.3f), new Vector3(0.55f, 1.2f, 0.55f));
            chama.Transform.LocalRotation = Rotations.Euler(-90, 0, 0);
            Peca(chama, "Core", Primitives.Cone, Color.Hex("#FFE14D"), new Vector3(0, -0.1f, 0), new Vector3(0.55f, 0.7f, 0.55f));
        }

        Escudos = CriarEscudos(raiz);
    }

    /// <summary>The body, wheels, turret and side mounts together.</summary>
    public GameObject Chassi { get; }
    public GameObject Corpo { get; }
    public GameObject Rodas { get; }
    public GameObject EixoArmas { get; }
    public GameObject MonteEsquerdo { get; }
    public GameObject MonteDireito { get; }
    public GameObject DirecaoMira { get; }
    public GameObject DashGlow { get; }
    public GameObject FireTrail { get; }
    public GameObject[] Escudos { get; }

    /// <summary>The five shield plates under the body, one per tier, widest last.</summary>
    public static GameObject[] CriarEscudos(GameObject pai)
    {
        var escudos = new GameObject[5];
        for (var i = 0; i < escudos.Length; i++)
        {
            var largura = 3.2f + (0.3f * i);
            escudos[i] = Peca(pai, "Shield " + (i + 1), Primitives.Cylinder, Color.Hex("#4FC3F7"), new Vector3(0, 0.03f, 0),
                new Vector3(largura, 0.03f, largura + 1f));
        }
        return escudos;
    }

    /// <summary>A side gun's place: beside the body at its shoulder, facing forward.</summary>
    static GameObject Monte(GameObject raiz, string nome, float x)
    {
        var monte = new GameObject(nome);
        monte.Transform.SetParent(raiz.Transform, false);
        monte.Transform.LocalPosition = new Vector3(x, 1.15f, 0.5f);
        return monte;
    }

    static GameObject Peca(GameObject pai, string nome, Mesh mesh, Color cor, Vector3 posicao, Vector3 escala)
    {
        var peca = new GameObject(nome);
        peca.Transform.SetParent(pai.Transform, false);
        peca.Transform.LocalPosition = posicao;
        peca.Transform.LocalScale = escala;
        var renderer = peca.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Color = cor;
        return peca;
    }
}
