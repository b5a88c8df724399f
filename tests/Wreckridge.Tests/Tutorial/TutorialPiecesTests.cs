/*
 * Tries single parts of the tutorial without playing it through: the practice vehicle's fuel and
 * life, the director's enemy spawning and a shooting target. The vehicle tests need only a fresh
 * World, while the others use a MenuWorld and advance it briefly before acting on the components.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Tutorial;

public sealed class TutorialPiecesTests
{
    /// <summary>
    /// From 90 a whole can would give 110, so the result is held at 100.
    /// </summary>
    [Theory]
    [InlineData(20f, 40f)]
    [InlineData(80f, 100f)]
    [InlineData(90f, 100f)]
    [InlineData(100f, 100f)]
    public void A_fuel_can_adds_20_up_to_a_full_tank(float before, float after)
    {
        World.Reset();
        var life = new GameObject("car").AddComponent(new TutorialVitals { currentGas = before });

        life.PickUpFuel();

        Assert.Equal(after, life.currentGas);
    }

    [Fact]
    public void Rams_cost_5_life_each_and_nothing_follows_at_0_or_below()
    {
        World.Reset();
        var life = new GameObject("car").AddComponent(new TutorialVitals { currentLife = 5 });

        life.TakeDamage();
        life.TakeDamage();

        // The second ram still subtracts, 5 - 5 - 5 = -5, and the vehicle stays active instead of
        // being destroyed.
        Assert.Equal(-5, life.currentLife);
        Assert.True(life.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_scene_without_enemy_spawn_areas_warns_once_and_spawns_nothing()
    {
        using var menu = new MenuWorld();
        new GameObject("pool").AddComponent<ObjectPool>();
        var tutorial = new GameObject("tutorial").AddComponent<TutorialDirector>();
        menu.Advance(0.1f);

        // The pool exists, so the missing spawn areas are what stops this call.
        tutorial.SpawnEnemy("fleryTutorial");

        Assert.Empty(tutorial.possibleSpawns);
        Assert.Equal(0, tutorial.spawnedEnemies);
        Assert.Single(menu.LogSink.Entries, e => e.Message.Contains("enemySpawn"));
    }

    [Fact]
    public void A_target_shows_its_bar_on_the_first_hit_and_goes_at_0()
    {
        using var menu = new MenuWorld();
        var target = Game.Scenes.TutorialModels.Target(System.Numerics.Vector3.Zero);
        menu.Advance(0.1f);

        target.TakeDamage(60);
        Assert.True(target.healthBar!.ActiveSelf);
        // 60 of 100 life gone leaves 0.4 of the bar; the next 40 bring it to exactly 0.
        Assert.Equal(0.4f, target.slHealthFill!.FillAmount, 3);
        target.TakeDamage(40);

        Assert.False(target.GameObject.ActiveSelf);
    }
}
