/*
 * Builds the menu's 3D backdrop: camera, light, floor, turntable and the equipped vehicle.
 * Construir creates the scene objects and parents the vehicle to the turntable, so the platform's
 * spin carries the vehicle along. Montar then builds the vehicle's model from the stored ids and
 * uses Mostrar to leave one gun showing on each mount. The ids are read only during this build, so
 * nothing here follows a later change of equipment.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The equipped vehicle in the middle of the menu: on a slowly turning platform, with its top gun
/// and both side guns, under the arenas' warm key light, seen from a little above the front.
/// </summary>
public static class VitrineDoMenu
{
    public sealed record Vitrine(GameObject Plataforma, GameObject Veiculo, CameraRig Camera);

    public static Vitrine Construir()
    {
        var lente = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = lente.AddComponent<CameraRig>();
        camera.Focus = new Vector3(0, 1.6f, 0);
        camera.Pitch = 24;
        camera.Yaw = 180;
        camera.Distance = 13.5f;
        camera.FieldOfView = 40;
        camera.Background = EstiloDoMenu.Fundo;
        CameraDaPartida.Luz(Color.Hex("#FFE6B8"), Color.Hex("#5E6A80"));

        var sala = new GameObject("Showroom");
        Pecas.Criar(sala.Transform, "Floor", Primitives.Plane, Color.Hex("#1F2B47"), Vector3.Zero, new Vector3(80, 1, 80))
            .GetComponent<MeshRenderer>()!.Ground = true;
        var plataforma = new GameObject("Turntable");
        Pecas.Criar(plataforma.Transform, "Deck", Primitives.Cylinder, Color.Hex("#3A4A6B"), new Vector3(0, 0.1f, 0), new Vector3(7.5f, 0.2f, 7.5f));
        // Wider than the deck (7.9 against 7.5) and half as tall, so it shows as a yellow ring
        // around the deck's foot.
        Pecas.Criar(plataforma.Transform, "Rim", Primitives.Cylinder, EstiloDoMenu.Amarelo, new Vector3(0, 0.05f, 0), new Vector3(7.9f, 0.1f, 7.9f));
        plataforma.AddComponent(new ObjectRotator { rotateY = true, rotateZ = false, veloRotacao = 24f });

        var veiculo = new GameObject("Vehicle");
        veiculo.Transform.SetParent(plataforma.Transform, false);
        veiculo.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
        veiculo.AddComponent(new BlobShadow { Radius = 2.4f });
        Montar(veiculo);
        return new Vitrine(plataforma, veiculo, camera);
    }

    /// <summary>The stored vehicle with its stored guns; an id outside the catalogue shows the first with a warning.</summary>
    static void Montar(GameObject raiz)
    {
        var catalogo = CatalogoDeItens.Padrao;
        var modelo = new ModeloDoVeiculo(raiz, LeituraGuardada.Indice("idVeiculoAtual", catalogo.Veiculos.Count));
        // These parts and the shields below come with the model but are switched off, leaving only
        // the vehicle and its guns on display.
        foreach (var apagado in (ReadOnlySpan<GameObject>)[modelo.DirecaoMira, modelo.DashGlow, modelo.FireTrail])
        {
            apagado.SetActive(false);
        }
        foreach (var escudo in modelo.Escudos)
        {
            escudo.SetActive(false);
        }
        Mostrar(ModelosDeArmas.DeCima(modelo.EixoArmas.Transform), LeituraGuardada.Indice("idTopGun", catalogo.ArmasDeCima.Count));
        // One stored id serves both mounts, so the left and right guns match.
        var lado = LeituraGuardada.Indice("idSide", catalogo.ArmasLaterais.Count);
        Mostrar(ModelosDeArmas.Laterais(modelo.MonteEsquerdo.Transform), lado);
        Mostrar(ModelosDeArmas.Laterais(modelo.MonteDireito.Transform), lado);
    }

    /// <summary>
    /// The id is a position in the array, so the models must stand in the same order as the
    /// catalogue. With four models and id 2, only the third is active; an id outside the array
    /// hides them all.
    /// </summary>
    static void Mostrar(GameObject[] modelos, int id)
    {
        for (var i = 0; i < modelos.Length; i++)
        {
            modelos[i].SetActive(i == id);
        }
    }
}
