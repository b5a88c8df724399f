/*
 * Tests single parts of the tutorial without playing it through: the life manager, the enemy
 * spawner and the practice target. The life tests need only a reset world and one component. The
 * other two use a MenuWorld, which steps time and records the log, and let 0.1 seconds pass before
 * acting on the object.
 */
using Wreckridge.Game.Match;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Tutorial;

public sealed class TutorialPiecesTests
{
    /// <summary>
    /// The rows sit on both sides of the cap: 80 + 20 fills the tank exactly, 90 + 20 stops at 100,
    /// and a full tank stays full.
    /// </summary>
    [Theory]
    [InlineData(20f, 40f)]
    [InlineData(80f, 100f)]
    [InlineData(90f, 100f)]
    [InlineData(100f, 100f)]
    public void A_fuel_can_adds_20_up_to_a_full_tank(float antes, float depois)
    {
        World.Reset();
        var vida = new GameObject("car").AddComponent(new TutorialLifeManager { gasAtual = antes });

        vida.PegarGasolina();

        Assert.Equal(depois, vida.gasAtual);
    }

    /// <summary>
    /// Starting from 5, the first ram leaves 0 and the second -5. Life is not held at 0, and the
    /// car stays active, so running out of life does not end the tutorial here.
    /// </summary>
    [Fact]
    public void Rams_cost_5_life_each_and_nothing_follows_at_0_or_below()
    {
        World.Reset();
        var vida = new GameObject("car").AddComponent(new TutorialLifeManager { vidaAtual = 5 });

        vida.TomarDano();
        vida.TomarDano();

        Assert.Equal(-5, vida.vidaAtual);
        Assert.True(vida.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_scene_without_enemy_spawn_areas_warns_once_and_spawns_nothing()
    {
        using var menu = new MenuWorld();
        new GameObject("pool").AddComponent<ObjectPooler>();
        var tutorial = new GameObject("tutorial").AddComponent<TutorialScript>();
        menu.Passar(0.1f);

        tutorial.SpawnarInimigo("fleryTutorial");

        Assert.Empty(tutorial.spawnsPossiveis);
        Assert.Equal(0, tutorial.inimigosSpawnados);
        // Exactly one entry may mention the tag, counting both the start-up frames and the spawn
        // call.
        Assert.Single(menu.Registro.Entries, e => e.Message.Contains("enemySpawn"));
    }

    /// <summary>
    /// A target starts with 100 life: 60 damage leaves the bar at 0.4, and 40 more brings it to 0
    /// and deactivates the object.
    /// </summary>
    [Fact]
    public void A_target_shows_its_bar_on_the_first_hit_and_goes_at_0()
    {
        using var menu = new MenuWorld();
        var alvo = Game.Scenes.ModelosDoTutorial.Alvo(System.Numerics.Vector3.Zero);
        menu.Passar(0.1f);

        alvo.TomarDano(60);
        Assert.True(alvo.healthBar!.ActiveSelf);
        Assert.Equal(0.4f, alvo.slHealthFill!.FillAmount, 3);
        alvo.TomarDano(40);

        Assert.False(alvo.GameObject.ActiveSelf);
    }
}
