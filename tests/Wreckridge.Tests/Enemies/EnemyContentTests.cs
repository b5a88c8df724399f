using System.Text.Json.Nodes;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Tests.Fixtures;

namespace Wreckridge.Tests.Enemies;

[Collection(RunAlone.Name)]
public sealed class EnemyContentTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_pool_answers_every_tag_the_director_the_weapons_and_the_equipment_ask_for()
    {
        var itens = CatalogoDeItens.Padrao;
        var tiros = itens.ArmasDeCima.Concat(itens.ArmasLaterais).Select(a => a.idSpawnTiro).Where(t => t != "flameThrower");
        string[] pedidos = [.. CenaDeTesteDoDiretor.Flerys, .. CenaDeTesteDoDiretor.Bosses, "fleryExplosivo", "dimensionalFlery", "dimensionalBoss", "fleryTutorial"];

        Assert.All(tiros.Append("grenade").Append("nuke"), tag => Assert.NotNull(f.Pool.RequisitarPorVetor(tag, new(0, 50, 0))));
        Assert.All(pedidos, tag => Assert.Contains(tag, f.Pool.listaDeObjetos.Keys));
        Assert.Empty(f.Registro.Entries);
    }

    [Fact]
    public void The_kinds_differ_as_the_bestiary_tells_and_bosses_stand_two_and_a_half_to_three_cars_wide()
    {
        // A kind of size 1 is 1.2 units across; the car's body is 2.2.
        const float carrosPorTamanho = 1.2f / 2.2f;
        var inimigos = CatalogoDeInimigos.Padrao.Inimigos;
        string[] minions = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank", "minionDimension"];

        Assert.Equal(minions, inimigos.Where(i => !i.isBoss && !i.isTutorial).Select(i => i.idMinion));
        Assert.Equal(5, inimigos.Count(i => i.isBoss));
        Assert.All(inimigos.Where(i => i.isBoss), b => Assert.InRange(b.tamanho * carrosPorTamanho, 2.5f, 3f));
        Assert.Equal(inimigos.Count, inimigos.Select(i => (i.forma, i.cor)).Distinct().Count());
        Assert.Contains(inimigos, i => i.valorGanhoVida > 0);
        Assert.Contains(inimigos, i => i.valorGanhoShield > 0);
        Assert.Contains(inimigos, i => i.valorGanhoGasolina > 0);
    }

    [Theory]
    [InlineData("inimigos.json", 0, "idExploMinion", "\"semExplo\"", "inimigos.json[0]: idExploMinion \"semExplo\" is not in explosoesDeInimigos.json")]
    [InlineData("inimigos.json", 2, "tagsPool", "[\"minionNormal\"]", "inimigos.json[2]: pool tag \"minionNormal\" is used twice")]
    [InlineData("inimigos.json", 10, "tagsPool", "[\"fleryTreino\"]", "inimigos.json: no kind answers to \"fleryTutorial\"")]
    [InlineData("inimigos.json", 2, "vidaInimigo", "0", "inimigos.json[2]: vidaInimigo is 0; it must be above 0")]
    [InlineData("inimigos.json", 3, "valorGanhoShield", "-5", "inimigos.json[3]: valorGanhoShield is -5; it must not be negative")]
    [InlineData("inimigos.json", 4, "forma", "\"bola\"", "inimigos.json[4]: forma \"bola\" is none of")]
    [InlineData("inimigos.json", 4, "cor", "\"roxo\"", "inimigos.json[4]: cor \"roxo\" is not a colour")]
    [InlineData("explosoesDeInimigos.json", 1, "duracao", "0", "explosoesDeInimigos.json[1]: duracao is 0; it must be above 0")]
    public void Broken_enemy_content_is_rejected_naming_the_file_record_and_rule(string arquivo, int indice, string campo, string json, string problema)
    {
        var erro = Assert.Throws<CatalogoInvalidoException>(() => CatalogoDeInimigos.Ler(Editado(arquivo, indice, campo, json)));

        Assert.StartsWith(problema, Assert.Single(erro.Problemas));
        Assert.StartsWith("The enemy catalogue cannot be loaded:", erro.Message);
    }

    [Fact]
    public void A_null_text_stops_the_file_and_the_tags_it_held_are_reported_missing()
    {
        var erro = Assert.Throws<CatalogoInvalidoException>(() => CatalogoDeInimigos.Ler(Editado("inimigos.json", 5, "nomeIngles", "null")));

        Assert.StartsWith("inimigos.json: ", erro.Problemas[0]);
        Assert.Contains("nomeIngles", erro.Problemas[0]);
        Assert.Contains(erro.Problemas, p => p.Contains("\"fleryTutorial\"", StringComparison.Ordinal));
    }

    static Func<string, string> Editado(string arquivo, int indice, string campo, string json) => nome =>
    {
        var texto = ContentFixture.Read(nome);
        if (nome != arquivo)
        {
            return texto;
        }
        var registros = JsonNode.Parse(texto)!.AsArray();
        registros[indice]![campo] = JsonNode.Parse(json);
        return registros.ToJsonString();
    };
}
