/*
 * Plays the arrival of a boss on day 25 of a loaded quarry map, one sixtieth of a second at a
 * time, and checks the banner's timing and what running into the boss does. Each test calls Load
 * first, because world is null until then. UntilSeconds and Step then move the game on and add up
 * the seconds field, which the tests measure against. Dispose resets AppServices after each test.
 */
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Scenes;

namespace Wreckridge.Tests.Bosses;

public sealed class BossEntranceTests : IDisposable
{
    const float Frame = 1f / 60f;

    World world = null!;
    float seconds;

    public void Dispose()
    {
        AppServices.Reset();
    }

    [Fact]
    public void The_boss_day_banner_waits_for_the_countdown_line_and_then_shows_its_full_time()
    {
        Load(day: 25);
        var boss = world.FindObjectOfType<BossBar>()!;
        var count = boss.count!;

        // "BOSS Day!" and the boss come together at 5 s; the line stays up 1.5 s after it last changed.
        UntilSeconds(5.4f);
        Assert.True(boss.bar!.ActiveSelf, "the boss's bar shows as it arrives");
        Assert.True(count.ActiveSelf);
        Assert.False(boss.warning!.ActiveSelf);

        // The 8 s limit turns a line that stays up into a failed assertion instead of an endless
        // loop.
        while (count.ActiveSelf && seconds < 8f)
        {
            Step();
        }
        // One spare frame lets the banner appear just after the line goes, whichever of the two
        // updates first.
        Step();
        Assert.False(count.ActiveSelf);
        Assert.True(boss.warning.ActiveSelf);
        Assert.StartsWith("WARNING! ", boss.warningText!.Value);

        var shown = seconds;
        // Stops at 4 s at the latest, well outside the accepted 2 to 2.5 s, so a banner that stays
        // up still fails.
        while (boss.warning.ActiveSelf && seconds < shown + 4f)
        {
            Step();
        }
        Assert.InRange(seconds - shown, 2f, 2.5f);
    }

    [Fact]
    public void A_boss_the_vehicle_runs_into_hurts_it_and_lives_on_so_the_day_goes_on()
    {
        Load(day: 25);
        UntilSeconds(6f);
        var boss = world.FindObjectsOfType<Enemy>().Single(i => i.data.isBoss && i.GameObject.ActiveInHierarchy);
        // No contact is possible while the boss's collider is off. A null collider doesn't match
        // the pattern and ends the wait at once.
        while (boss.collider is { Enabled: false } && seconds < 20f)
        {
            Step();
        }
        var life = boss.currentLife;
        var vitals = world.FindObjectOfType<Vitals>()!;
        // Life and shield are added together so that a hit taken by the shield alone counts as
        // damage too.
        var before = vitals.currentLife + vitals.currentShield;

        var car = world.FindWithTag("Player")!.Transform;
        for (var i = 0; i < 30 && vitals.currentLife + vitals.currentShield == before; i++)
        {
            // Slides the car towards the boss along X, from 2 units off on the first pass to 0.55
            // on the thirtieth. The Y term cancels the boss's height, so the car keeps its own.
            car.Position = boss.Transform.Position + new System.Numerics.Vector3(2f - i * 0.05f, car.Position.Y - boss.Transform.Position.Y, 0);
            Step();
        }

        Assert.True(vitals.currentLife + vitals.currentShield < before, "the bump hurts the vehicle");
        Assert.True(boss.GameObject.ActiveInHierarchy);
        Assert.Equal(life, boss.currentLife);
        // Gives the match one more frame in which it could declare the day cleared.
        Step();
        Assert.False(vitals.match.Cleared);
    }

    void Load(int day) => world = LoadedMap.Load(QuarryMap.Definition.Name, day);

    /// <summary>
    /// The target is a total since the test began, not a further wait; one already passed returns
    /// at once.
    /// </summary>
    void UntilSeconds(float target)
    {
        while (seconds < target)
        {
            Step();
        }
    }

    void Step()
    {
        world.Step(Frame);
        seconds += Frame;
    }
}
