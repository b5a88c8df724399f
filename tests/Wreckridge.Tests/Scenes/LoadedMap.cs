using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Scenes;

/// <summary>A fresh world with a map's survival match loaded, its store in memory and the draws seeded.</summary>
static class LoadedMap
{
    public static World Load(string map, int day = 1)
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        GameRandom.Seed(7);
        PlayerPrefs.SetInt("gameMode", 0);
        PlayerPrefs.SetInt("surivalDay", day);
        PlayerPrefs.SetInt("idVeiculoAtual", 0);
        SceneList.Register(world.Scenes);
        world.Scenes.LoadSceneNow(map);
        return world;
    }
}
