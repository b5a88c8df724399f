using Wreckridge.DevTools.Capture;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The scenes only developers open with --scene or --bench: the test floors, the UI demo, every map's
/// peak scene and its lineup of still chasers; the model photographs' scene only in a run that asks for pictures.
/// </summary>
public static class DeveloperScenes
{
    public static void Register(SceneManager scenes, int chasers, string? modelPictures)
    {
        scenes.Register(TestScene.Name, TestScene.Build);
        scenes.Register(UiDemoScene.Name, UiDemoScene.Build);
        RegisterTestFloors(scenes);
        PeakScene.Register(scenes, chasers);
        LineupScene.Register(scenes);
        if (modelPictures is not null)
        {
            scenes.Register(PictureScene.Name, () => PictureScene.Build(modelPictures));
        }
    }

    /// <summary>The game's test floors: the director's, the vehicle's, the pickups' and the HUD's screens.</summary>
    public static void RegisterTestFloors(SceneManager scenes)
    {
        scenes.Register(DirectorTestScene.Name, () => DirectorTestScene.Build(shooter: true));
        scenes.Register(VehicleTestScene.Name, VehicleTestScene.BuildScene);
        scenes.Register(PickupsTestScene.Name, PickupsTestScene.Build);
        HudTestScene.Register(scenes);
    }
}
