using Wreckridge.DevTools.Capture;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The scenes only developers open with --scene or --bench: the test floors, the UI demo and every map's
/// peak scene; the model photographs' scene only in a run that asks for pictures.
/// </summary>
public static class DeveloperScenes
{
    public static void Register(SceneManager scenes, int chasers, string? modelPictures)
    {
        scenes.Register(TestScene.Name, TestScene.Build);
        scenes.Register(UiDemoScene.Name, UiDemoScene.Build);
        RegisterTestFloors(scenes);
        CenaDePico.Registrar(scenes, chasers);
        if (modelPictures is not null)
        {
            scenes.Register(CenaDeFotos.Nome, () => CenaDeFotos.Construir(modelPictures));
        }
    }

    /// <summary>The game's test floors: the director's, the vehicle's, the pickups' and the HUD's screens.</summary>
    public static void RegisterTestFloors(SceneManager scenes)
    {
        scenes.Register(CenaDeTesteDoDiretor.Nome, () => CenaDeTesteDoDiretor.Construir(atirador: true));
        scenes.Register(CenaDeTesteDoVeiculo.Nome, CenaDeTesteDoVeiculo.Construir);
        scenes.Register(CenaDeTesteDosPickups.Nome, CenaDeTesteDosPickups.Construir);
        CenaDeTesteDoHud.Registrar(scenes);
    }
}
