/*
 * Loads the peak scene with a requested number of chasers and counts the active copies of each
 * kind in the object pool. The draws are seeded and the sounds muted before the load, and two
 * frames are stepped before counting.
 */
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Scenes;

/// <summary>The peak scene's crowd, scaled for the bench: each chaser kind in proportion, the bosses as they are.</summary>
[Collection(RunAlone.Name)]
public sealed class PeakCrowdTests : IDisposable
{
    public void Dispose()
    {
        SoundLibrary.Default.Muted = false;
        AppServices.Reset();
    }

    /// <summary>
    /// The common kind and the three rare kinds add up to the number asked for: 60 + 3 x 5 = 75,
    /// 240 + 3 x 20 = 300 and 7 + 3 x 1 = 10. The 15 "dimensionalFlery" and the bosses come on top
    /// and do not scale.
    /// </summary>
    [Theory]
    [InlineData(75, 60, 5, 1)]
    [InlineData(300, 240, 20, 1)]
    [InlineData(10, 7, 1, 1)]
    public void The_scene_keeps_the_chasers_asked_for(int chasers, int common, int eachRare, int eachBoss)
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        SoundLibrary.Default.Muted = true;
        AppServices.Reset();
        GameRandom.Seed(3);
        PeakScene.Register(world.Scenes, chasers);
        world.Scenes.LoadSceneNow(PeakScene.Name(SceneList.Maps[0]));
        world.Step(1f / 60f);
        world.Step(1f / 60f);

        var pool = world.FindObjectOfType<Wreckridge.Game.Match.ObjectPool>()!;
        int Active(string tag) => pool.objectList[tag].Count(o => o.ActiveInHierarchy);
        Assert.Equal(common, Active("minionNormal"));
        Assert.All(new[] { "minionExplo", "minionMutant", "minionMiniTank" }, tag => Assert.Equal(eachRare, Active(tag)));
        Assert.Equal(15, Active("dimensionalFlery"));
        Assert.All(new[] { "bossTanque", "bossAranha", "bossCanhao" }, tag => Assert.Equal(eachBoss, Active(tag)));
    }
}
