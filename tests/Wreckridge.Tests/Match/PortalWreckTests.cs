using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Scenes;

namespace Wreckridge.Tests.Match;

public sealed class PortalWreckTests : IDisposable
{
    const float Frame = 1f / 60f;

    public void Dispose()
    {
        AppServices.Reset();
    }

    [Fact]
    public void A_wreck_rolling_into_a_portal_stays_and_its_outcome_screen_still_comes()
    {
        var world = MapaCarregado.Carregar(Cenas.Mapas[0].Nome);
        Passar(world, 5f);
        var vitais = world.FindObjectOfType<LifeManager>()!;

        vitais.TomarDano(100_000);
        Passar(world, 0.2f);
        world.FindObjectOfType<PortalSystem>()!.Teleportar(vitais.GameObject);
        Passar(world, 3f);

        Assert.True(vitais.GameObject.ActiveInHierarchy);
        Assert.True(world.Objects.Single(o => o.Name == "TelaGameOverSurvival").ActiveSelf, "the day-failed screen shows");
    }

    static void Passar(World world, float segundos)
    {
        for (var i = 0; i < (int)(segundos / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
