using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.DevTools.Scenes.Solids;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A walled test floor with the equipped catalogue vehicle, its camera, the movement and aim
/// joysticks (keyboard and gamepad feed them), the vitals with their HUD screens, a few crates,
/// barrels and fuel cans the fuel pointer points at. Without wired devices it drives itself.
/// </summary>
public static class CenaDeTesteDoVeiculo
{
    public const string Nome = "TesteDoVeiculo";

    const float Meia = 40;

    /// <summary>Bounds a little inside the walls, so the vehicle stops before its nose touches one.</summary>
    const float Limite = Meia - 3;

    public static void Construir() => Build();

    /// <summary>The floor and its match, for the scenes built on top of it.</summary>
    public static MatchState Build()
    {
        var match = new MatchState();
        new GameObject("StatsDoVeiculoAtual").AddComponent(new StatsDoVeiculoAtual { veiculosPossiveis = CatalogoDeItens.Padrao.Veiculos, match = match });
        var camera = CameraDaPartida.Construir(new Color(0.49f, 0.62f, 0.74f));
        CameraDaPartida.Luz(DirectionalLight.DefaultColor, DirectionalLight.DefaultAmbient);
        Arena();

        var som = new GameObject("SoundManager", active: false);
        som.AddComponent<SoundManager>().normalEmissor = som.AddComponent<AudioSource>();
        som.SetActive(true);
        PoolDaPartida.Construir(match);

        var hud = HudDaPartida.Construir();
        var veiculo = VeiculoDaPartida.Construir(match, hud, new VeiculoDaPartida.Limites(-Limite, Limite, -Limite, Limite), Vector3.Zero);
        camera.Seguidor.target = veiculo.Raiz.Transform;
        Ponteiro(veiculo.Raiz);
        new GameObject("CentralScript").AddComponent<CentralScript>();
        new GameObject("Piloto").AddComponent<PilotoDeTeste>();
        match.Vitals = veiculo.Vida;
        match.DayCleared += veiculo.Vida.OnDayCleared;
        match.Shaker = camera.Tremor;
        match.JoinAll(World.Current);
        return match;
    }

    static void Arena()
    {
        var chao = Solid("Floor", Primitives.Plane, "#D8B47A", Vector3.Zero, new Vector3(2 * Meia, 1, 2 * Meia));
        chao.Tag = "chao";
        chao.GetComponent<MeshRenderer>()!.Ground = true;
        foreach (var (centro, escala) in (ReadOnlySpan<(Vector3, Vector3)>)
            [(new(0, 1, Meia), new(2 * Meia + 2, 2, 2)), (new(0, 1, -Meia), new(2 * Meia + 2, 2, 2)),
             (new(Meia, 1, 0), new(2, 2, 2 * Meia)), (new(-Meia, 1, 0), new(2, 2, 2 * Meia))])
        {
            var muro = Solid("Wall", Primitives.Cube, "#7B4B2A", centro, escala);
            muro.Tag = "wall";
            muro.AddComponent<BoxCollider>();
        }
        foreach (var (x, z, giro) in (ReadOnlySpan<(float, float, float)>)[(-14, 10, 15), (-16, 12.5f, 40), (22, -30, 0), (12, 22, 70), (-22, -20, 25)])
        {
            var caixa = Solid("Crate", Primitives.Cube, "#A8703A", new Vector3(x, 1, z), new Vector3(2));
            caixa.Transform.Rotation = Rotations.Euler(0, giro, 0);
            caixa.AddComponent<BoxCollider>();
            caixa.AddComponent(new BlobShadow { Radius = 1.6f });
        }
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(8, -20), (9.6f, -21), (-28, 4), (26, 14)])
        {
            var barril = Solid("Barrel", Primitives.Cylinder, "#2E7D32", new Vector3(x, 0.8f, z), new Vector3(1.3f, 1.6f, 1.3f));
            Solid("Barrel band", Primitives.Cylinder, "#F2F2F2", Vector3.Zero, new Vector3(1.04f, 0.15f, 1.04f)).Transform.SetParent(barril.Transform, false);
            barril.AddComponent(new SphereCollider { Radius = 0.5f });
            barril.AddComponent(new BlobShadow { Radius = 1f });
        }
    }

    /// <summary>Fuel cans at three corners for the vehicle's fuel pointer to find.</summary>
    static void Ponteiro(GameObject veiculo)
    {
        var latas = new List<Transform>();
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-30, 28), (30, -28), (28, 30)])
        {
            var lata = Solid("Fuel can", Primitives.Cube, "#E53935", new Vector3(x, 0.8f, z), new Vector3(1.1f, 1.6f, 0.7f));
            Solid("Cap", Primitives.Cylinder, "#FFD600", new Vector3(0.25f, 0.6f, 0), new Vector3(0.3f, 0.2f, 0.45f)).Transform.SetParent(lata.Transform, false);
            lata.AddComponent(new BlobShadow { Radius = 1f });
            latas.Add(lata.Transform);
        }
        VeiculoDaPartida.PonteiroDeGasolina(veiculo, [.. latas]);
    }
}
