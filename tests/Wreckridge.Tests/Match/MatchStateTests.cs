/*
 * Loads a real map and checks that its pieces work on one shared MatchState. Load runs a single
 * frame, after which the match is taken from the scene's director. From there the tests damage
 * enemies or end the day, and look for the effects in vitals, preferences, labels and screens. The
 * app services are reset after each test, since they outlive the world.
 */
using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Enemies;
using Wreckridge.Tests.Scenes;

namespace Wreckridge.Tests.Match;

/// <summary>The match a map scene builds: one state handed to its pieces, and what happens in it heard where the scene is built.</summary>
public sealed class MatchStateTests : IDisposable
{
    const float Frame = 1f / 60f;
    static readonly string Map = SceneList.Maps[0].Name;

    public void Dispose()
    {
        AppServices.Reset();
    }

    static (World World, MatchState Match) Load()
    {
        var world = LoadedMap.Load(Map);
        world.Step(Frame);
        return (world, world.FindObjectOfType<MatchDirector>()!.match);
    }

    static GameObject Screen(World world, string name) => world.Objects.Single(o => o.Name == name);

    [Fact]
    public void A_kill_reaches_each_listener_of_the_scene_once()
    {
        var (world, match) = Load();
        CombatFixture.Mission(0, "minionMiniTank");
        var vitals = match.Vitals!;
        // A known fuel level makes the gain from the kill readable.
        vitals.currentFuel = 100f;
        var heard = 0;
        match.EnemyKilled += _ => heard++;
        match.Pool!.RequestAtPosition("minionMiniTank", new Vector3(0, 0, 30));
        var enemy = world.FindObjectsOfType<Enemy>().Single(i => i.GameObject.ActiveInHierarchy);
        var type = enemy.data;
        // Experience is kept in the preferences, so the test compares the gain and not the total.
        var xp = PlayerPrefs.GetInt("XPAtual");

        enemy.TakeDamage(100_000);
        // The second blow lands on an enemy that is already dead. If it counted, the event,
        // points, experience and mission progress below would be doubled.
        enemy.TakeDamage(100_000);
        world.Step(Frame);

        Assert.Equal(1, heard);
        Assert.Equal(100f + type.fuelGained, vitals.currentFuel, 1);
        // The first kill of a combo has multiplier 1, so the points arrive unchanged.
        Assert.Equal(type.pointsToGive, match.Points);
        Assert.Equal(1, match.KillsInCombo);
        var labels = world.FindObjectsOfType<Text>().Where(t => t.GameObject.Name == "KillPoints" && t.GameObject.ActiveSelf);
        Assert.Equal("+" + type.pointsToGive, Assert.Single(labels).Value);
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
        Assert.Equal(xp + type.xpPerKill, PlayerPrefs.GetInt("XPAtual"));
        Assert.Equal(1, CombatFixture.Progress(0));
    }

    /// <summary>
    /// EndDay must switch the screens during the call itself. No frame runs between it and the
    /// asserts, so a screen that waited for an update would fail here.
    /// </summary>
    [Theory]
    [InlineData(DayOutcome.Won, "TelaDaySurvived")]
    [InlineData(DayOutcome.Lost, "TelaGameOverSurvival")]
    [InlineData(DayOutcome.GameOver, "TelaGameOverEndless")]
    public void The_day_s_outcome_shows_its_screen_as_it_is_raised_with_Play_Again_focused(DayOutcome outcome, string screen)
    {
        var (world, match) = Load();
        // Nothing that runs each frame gets the chance to look for the outcome.
        match.Vitals!.Enabled = false;

        match.EndDay(outcome);

        string[] screens = ["TelaDaySurvived", "TelaGameOverSurvival", "TelaGameOverEndless"];
        // Filters all three screens, so a second one left open fails as well as a missing one.
        Assert.Equal([screen], screens.Where(t => Screen(world, t).ActiveSelf));
        var focused = world.System<UiSystem>().Selected;
        Assert.Equal("btnJogarDeNovo", focused?.GameObject.Name);
        // The name alone would also match a button on a hidden screen; this makes sure that the
        // focused one can be used.
        Assert.True(focused!.IsActiveAndEnabled);
        Assert.False(match.Vitals.GameplayScreen!.ActiveSelf);
        Assert.True(match.PlayerDead);
    }

    /// <summary>
    /// Unlike EndDay, ClearDay only marks the day as won. The vitals notice it on their next update
    /// and raise the outcome, so the screen is still hidden right after the call.
    /// </summary>
    [Fact]
    public void A_cleared_day_shows_the_day_survived_screen_on_the_vitals_next_update()
    {
        var (world, match) = Load();
        DayOutcome? heard = null;
        match.DayEnded += o => heard = o;

        match.ClearDay();
        Assert.False(Screen(world, "TelaDaySurvived").ActiveSelf);
        world.Step(Frame);

        Assert.Equal(DayOutcome.Won, heard);
        Assert.True(Screen(world, "TelaDaySurvived").ActiveSelf);
    }

    /// <summary>
    /// Changes the first match in several ways, loads the same map again in the same world and
    /// expects starting values. Anything kept in a static or carried over by a scene object would
    /// show up in the second match.
    /// </summary>
    [Fact]
    public void Two_matches_built_one_after_another_share_no_state()
    {
        var (world, first) = Load();
        first.Pool!.RequestAtPosition("minionNormal", new Vector3(0, 0, 30));
        world.FindObjectsOfType<Enemy>().Single(i => i.GameObject.ActiveInHierarchy).TakeDamage(100_000);
        first.EnemySpeed = 3f;
        first.Dashing = true;
        first.EndDay(DayOutcome.Lost);
        var heardInFirst = 0;
        // Subscribed after the first kill, so the counter starts at 0 and could only rise if a
        // kill in the second match reached the first.
        first.EnemyKilled += _ => heardInFirst++;

        world.Scenes.LoadSceneNow(Map);
        world.Step(Frame);
        var second = world.FindObjectOfType<MatchDirector>()!.match;
        second.Pool!.RequestAtPosition("minionNormal", new Vector3(0, 0, 30));
        // Single also proves that the enemies of the first scene are gone: one still active would
        // make it throw.
        var enemy = world.FindObjectsOfType<Enemy>().Single(i => i.GameObject.ActiveInHierarchy);

        Assert.NotSame(first, second);
        Assert.Equal((0, 1f, false, false, (DayOutcome?)null), (second.Points, second.EnemySpeed, second.Dashing, second.PlayerDead, second.Outcome));
        var vitals = world.FindObjectOfType<Vitals>()!;
        // Pieces that held different states would miss each other's events, so each must hold the
        // same instance, not an equal one.
        Assert.All((MatchState[])[vitals.match, world.FindObjectOfType<PlayerMovement>()!.match, world.FindObjectOfType<Armament>()!.match,
            world.FindObjectOfType<CombatHud>()!.match, second.Pool.match, enemy.match], m => Assert.Same(second, m));
        Assert.Same(vitals, second.Vitals);

        enemy.TakeDamage(100_000);
        Assert.Equal(0, heardInFirst);
        // Shows that the kill did register in the second match, so the 0 above is not simply a
        // kill that went unheard.
        Assert.True(second.Points > 0);
    }
}
