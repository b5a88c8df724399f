using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Game.Menus;

/// <summary>The plain scene switch buttons call: open <see cref="scene"/>, or start the open scene again.</summary>
public sealed class SceneChanger : Behaviour
{
    public string scene = "Main";

    public void ChangeScene()
    {
        if (!World.Scenes.Exists(scene))
        {
            Log.Error("Cena não existente!", "scene");
            return;
        }
        World.Time.TimeScale = 1f;
        World.Scenes.LoadScene(scene);
    }

    public void ReloadCurrentScene()
    {
        World.Time.TimeScale = 1f;
        World.Scenes.LoadScene(World.Scenes.ActiveSceneName);
    }
}
