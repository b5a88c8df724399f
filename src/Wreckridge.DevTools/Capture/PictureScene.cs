using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;

namespace Wreckridge.DevTools.Capture;

/// <summary>The capture tool's scene: every catalogue vehicle on the showroom's light, photographed one after another.</summary>
public static class CenaDeFotos
{
    public const string Nome = "FotosCarros";

    public static void Construir(string pasta)
    {
        var lente = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = lente.AddComponent<CameraRig>();
        camera.Focus = new Vector3(0, 1.2f, 0);
        camera.Pitch = 24;
        camera.Yaw = 200;
        camera.Distance = 11f;
        camera.FieldOfView = 40;
        camera.Background = EstiloDoMenu.Fundo;
        CameraDaPartida.Luz(Color.Hex("#FFE6B8"), Color.Hex("#5E6A80"));

        var fotos = new GameObject("Fotos", active: false);
        for (var id = 0; id < CatalogoDeItens.Padrao.Veiculos.Count; id++)
        {
            var veiculo = new GameObject("Vehicle" + id);
            veiculo.Transform.SetParent(fotos.Transform, false);
            var modelo = new ModeloDoVeiculo(veiculo, id);
            foreach (var apagado in (ReadOnlySpan<GameObject>)[modelo.DirecaoMira, modelo.DashGlow, modelo.FireTrail, .. modelo.Escudos])
            {
                apagado.SetActive(false);
            }
        }
        fotos.AddComponent(new ScreenCaptureSaves { pastaBase = pasta });
        fotos.SetActive(true);
    }
}
