/*
 * Checks the enemy content from two sides: the combat pool must know the tags other systems
 * request, and the catalogue reader must refuse broken records with a precise message. The first
 * test runs against the pool of a fresh CombatFixture, and the second reads the default catalogue
 * directly. The rejection tests go through Edited, which wraps the frozen content reader and
 * spoils one field of one record before EnemyCatalogue.Read sees it. xUnit builds a new instance
 * for each case, so each gets its own fixture and disposes it afterwards.
 */
using System.Text.Json.Nodes;
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Enemies;

public sealed class EnemyContentTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_pool_answers_every_tag_the_director_the_weapons_and_the_equipment_ask_for()
    {
        var items = ItemCatalogue.Default;
        var shots = items.TopGuns.Concat(items.SideGuns).Select(a => a.shotSpawnId).Where(t => t != "flameThrower");
        string[] requests = [.. DirectorTestScene.Flerys, .. DirectorTestScene.Bosses, "fleryExplosivo", "dimensionalFlery", "dimensionalBoss", "fleryTutorial"];

        // Shots are really requested, while the enemy tags below are only looked up among the
        // pool's keys, which spawns none of them.
        Assert.All(shots.Append("grenade").Append("nuke"), tag => Assert.NotNull(f.Pool.RequestAtPosition(tag, new(0, 50, 0))));
        Assert.All(requests, tag => Assert.Contains(tag, f.Pool.objectList.Keys));
        // The sink was attached before the templates were registered, so entries recorded during
        // the fixture's setup fail this too.
        Assert.Empty(f.LogSink.Entries);
    }

    [Fact]
    public void The_kinds_differ_as_the_bestiary_tells_and_bosses_stand_two_and_a_half_to_three_cars_wide()
    {
        // A kind of size 1 is 1.2 units across; the car's body is 2.2.
        const float carsBySize = 1.2f / 2.2f;
        // These are the default figures, not the frozen copy, so tuning a boss's size can fail
        // this test.
        var enemies = EnemyCatalogue.Default.Enemies;
        string[] minions = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension"];

        // The comparison is ordered: moving a minion within the catalogue breaks it as surely as
        // removing one.
        Assert.Equal(minions, enemies.Where(i => !i.isBoss && !i.isTutorial).Select(i => i.idMinion));
        Assert.Equal(5, enemies.Count(i => i.isBoss));
        // With 1.2 / 2.2 cars per unit of size, the range allows sizes from about 4.58 to 5.5; a
        // size of 5 gives 2.73 cars.
        Assert.All(enemies.Where(i => i.isBoss), b => Assert.InRange(b.size * carsBySize, 2.5f, 3f));
        // Two kinds may share a shape or a colour, but not the pair.
        Assert.Equal(enemies.Count, enemies.Select(i => (i.shape, i.colour)).Distinct().Count());
        Assert.Contains(enemies, i => i.lifeGained > 0);
        Assert.Contains(enemies, i => i.shieldGained > 0);
        Assert.Contains(enemies, i => i.fuelGained > 0);
    }

    /// <summary>
    /// The fourth value is JSON text, so strings carry their own quotes. The last is only the start
    /// of the expected message, which lets a row stop before a list of allowed values.
    /// </summary>
    [Theory]
    [InlineData("inimigos.json", 0, "idExploMinion", "\"semExplo\"", "inimigos.json[0]: idExploMinion \"semExplo\" is not in explosoesDeInimigos.json")]
    [InlineData("inimigos.json", 2, "tagsPool", "[\"minionNormal\"]", "inimigos.json[2]: pool tag \"minionNormal\" is used twice")]
    [InlineData("inimigos.json", 10, "tagsPool", "[\"fleryTreino\"]", "inimigos.json: no kind answers to \"fleryTutorial\"")]
    [InlineData("inimigos.json", 2, "vidaInimigo", "0", "inimigos.json[2]: vidaInimigo is 0; it must be above 0")]
    [InlineData("inimigos.json", 3, "valorGanhoShield", "-5", "inimigos.json[3]: valorGanhoShield is -5; it must not be negative")]
    [InlineData("inimigos.json", 4, "forma", "\"bola\"", "inimigos.json[4]: forma \"bola\" is none of")]
    [InlineData("inimigos.json", 4, "cor", "\"roxo\"", "inimigos.json[4]: cor \"roxo\" is not a colour")]
    [InlineData("explosoesDeInimigos.json", 1, "duracao", "0", "explosoesDeInimigos.json[1]: duracao is 0; it must be above 0")]
    public void Broken_enemy_content_is_rejected_naming_the_file_record_and_rule(string file, int index, string field, string json, string problem)
    {
        var error = Assert.Throws<InvalidCatalogueException>(() => EnemyCatalogue.Read(Edited(file, index, field, json)));

        // One spoiled field must yield exactly one problem, with no follow-on errors.
        Assert.StartsWith(problem, Assert.Single(error.Problems));
        Assert.StartsWith("The enemy catalogue cannot be loaded:", error.Message);
    }

    [Fact]
    public void A_null_text_stops_the_file_and_the_tags_it_held_are_reported_missing()
    {
        var error = Assert.Throws<InvalidCatalogueException>(() => EnemyCatalogue.Read(Edited("inimigos.json", 5, "nomeIngles", "null")));

        Assert.StartsWith("inimigos.json: ", error.Problems[0]);
        Assert.Contains("nomeIngles", error.Problems[0]);
        // Unlike a broken rule, an unreadable file yields several problems: the read error comes
        // first, then the tags nobody answers to.
        Assert.Contains(error.Problems, p => p.Contains("\"fleryTutorial\"", StringComparison.Ordinal));
    }

    static Func<string, string> Edited(string file, int index, string field, string json) => name =>
    {
        var text = ContentFixture.Read(name);
        if (name != file)
        {
            return text;
        }
        var records = JsonNode.Parse(text)!.AsArray();
        // Parsing "null" gives a null node, which is written out as an explicit JSON null rather
        // than dropping the field.
        records[index]![field] = JsonNode.Parse(json);
        return records.ToJsonString();
    };
}
