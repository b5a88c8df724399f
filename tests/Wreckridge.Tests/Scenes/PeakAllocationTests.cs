using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Scenes;

/// <summary>
/// The peak scene, stepped headless, allocates nothing once warm: garbage made every frame turns into
/// collector pauses in a busy match. Counted bytes are deterministic; the frames are stepped by hand.
/// </summary>
public sealed class PeakAllocationTests : IDisposable
{
    const float Frame = 1f / 60f;
    const int WarmFrames = 900;
    const int CountedFrames = 120;

    public void Dispose()
    {
        EstadoDaPartida.Zerar();
        AppServices.Reset();
    }

    [Fact]
    public void A_warm_peak_frame_allocates_nothing()
    {
        var world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        AppServices.Reset();
        GameRandom.Seed(7);
        EstadoDaPartida.Zerar();
        CenaDePico.Registrar(world.Scenes);
        world.Scenes.LoadSceneNow(CenaDePico.Nome(Cenas.Mapas[0]));
        for (var i = 0; i < WarmFrames; i++)
        {
            world.Step(Frame);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedFrames; i++)
        {
            world.Step(Frame);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
