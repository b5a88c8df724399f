using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Scenes;

/// <summary>A fresh world with a map's survival match loaded, its store in memory and the draws seeded.</summary>
static class MapaCarregado
{
    public static World Carregar(string mapa, int dia = 1)
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        GameRandom.Seed(7);
        PlayerPrefs.SetInt("gameMode", 0);
        PlayerPrefs.SetInt("surivalDay", dia);
        PlayerPrefs.SetInt("idVeiculoAtual", 0);
        Cenas.Registrar(world.Scenes);
        world.Scenes.LoadSceneNow(mapa);
        return world;
    }
}
