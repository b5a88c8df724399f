/*
 * Destroys the player's vehicle, sends the wreck through a portal and checks that the outcome
 * screen still appears. The map is loaded whole, because vitals, portal and screens all take part.
 */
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
        var world = LoadedMap.Load(SceneList.Maps[0].Name);
        Advance(world, 5f);
        var vitals = world.FindObjectOfType<Vitals>()!;

        vitals.TakeDamage(100_000);
        Advance(world, 0.2f);
        world.FindObjectOfType<PortalSystem>()!.Teleport(vitals.GameObject);
        Advance(world, 3f);

        // Entering a portal normally hides the vehicle; a wreck must stay active.
        Assert.True(vitals.GameObject.ActiveInHierarchy);
        Assert.True(world.Objects.Single(o => o.Name == "TelaGameOverSurvival").ActiveSelf, "the day-failed screen shows");
    }

    static void Advance(World world, float seconds)
    {
        // The cast drops a part of a frame, so a duration can run slightly short.
        for (var i = 0; i < (int)(seconds / Frame); i++)
        {
            world.Step(Frame);
        }
    }
}
