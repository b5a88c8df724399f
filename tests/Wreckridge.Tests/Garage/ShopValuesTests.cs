/*
 * Checks the reading of the shop catalogue from JSON, with no store or fixture. One valid text is
 * loaded as it is, then loaded again with one piece swapped for a broken one, which must raise
 * InvalidCatalogueException with a problem that names the fault.
 */
using Wreckridge.Game.Content;

namespace Wreckridge.Tests.Garage;

public sealed class ShopValuesTests
{
    /// <summary>
    /// The broken cases find their piece by exact text, so spacing matters here. The case with the
    /// huge multiplier even spans a line break and the four spaces before the next entry.
    /// </summary>
    const string Valid = """
        {
          "levelCap": 15, "gemasParaUparBase": 10, "gemasParaUparPorNivel": 10,
          "melhorias": [
            { "idUpgrade": "nivelShield", "nomePort": "a", "nomeIngles": "a", "levelCap": 15, "valorInicial": 1, "multiplicador": 1 },
            { "idUpgrade": "nivelGas", "nomePort": "a", "nomeIngles": "a", "levelCap": 15, "valorInicial": 1, "multiplicador": 1 },
            { "idUpgrade": "nivelPickUpGas", "nomePort": "a", "nomeIngles": "a", "levelCap": 5, "valorInicial": 1, "multiplicador": 1 },
            { "idUpgrade": "nivelCombo", "nomePort": "a", "nomeIngles": "a", "levelCap": 15, "valorInicial": 1, "multiplicador": 1 }
          ],
          "powerUps": [ { "idPowerUp": "bombPickUp", "nomePort": "a", "nomeIngles": "a", "descLojaPort": "a", "descLojaIngles": "a", "precoLoja": 0, "LevelToUnlock": 0 } ],
          "perks": [ { "idPerk": "doubleXPPerk", "nomePort": "a", "nomeIngles": "a", "precoPerk": 50 } ],
          "ofertasDeMoedas": [ { "gemas": 50, "moedas": 5000, "chaveDoBau": "" } ],
          "ofertasDeBaus": [ { "gemas": 25, "moedas": 0, "chaveDoBau": "numComum" } ]
        }
        """;

    [Fact]
    public void The_games_own_values_and_a_valid_file_load()
    {
        Assert.Equal(4, ShopCatalogue.Default.upgrades.Count);
        // At level 0 the gem price is the base of 10 alone, and 10 + 5 makes the 15.
        Assert.Equal(15, ShopCatalogue.Read(Valid).GemsToUpgrade(0) + 5);
    }

    /// <summary>
    /// Each row holds the text to find, its replacement and part of the expected message. In the
    /// overflow row a price of 1 + 14 × 200,000,000 = 2,800,000,001 passes the integer limit of
    /// 2,147,483,647. The "desconto" row shows that an unknown field is refused, and the last that
    /// a name of only spaces counts as missing.
    /// </summary>
    [Theory]
    [InlineData("\"idUpgrade\": \"nivelCombo\"", "\"idUpgrade\": \"nivelGas\"", "listed twice")]
    [InlineData("\"idPowerUp\": \"bombPickUp\"", "\"idPowerUp\": \"laserPickUp\"", "nothing would read it")]
    [InlineData("{ \"gemas\": 25, \"moedas\": 0, \"chaveDoBau\": \"numComum\" }",
        "{ \"gemas\": 25, \"moedas\": 0, \"chaveDoBau\": \"numComum\" }, { \"gemas\": 25, \"moedas\": 0, \"chaveDoBau\": \"numEpico\" }", "two offers cost 25")]
    [InlineData("\"chaveDoBau\": \"numComum\"", "\"chaveDoBau\": \"numRaro\"", "one of numComum")]
    [InlineData("\"valorInicial\": 1, \"multiplicador\": 1 },\n    { \"idUpgrade\": \"nivelGas\"", "\"valorInicial\": 1, \"multiplicador\": 200000000 },\n    { \"idUpgrade\": \"nivelGas\"", "fit a stored integer")]
    [InlineData("\"precoPerk\": 50", "\"precoPerk\": 50, \"desconto\": 1", "desconto")]
    [InlineData("\"nomeIngles\": \"a\", \"precoPerk\"", "\"nomeIngles\": \" \", \"precoPerk\"", "both languages")]
    public void A_broken_value_stops_the_load_and_says_what(string section, string swap, string problem)
    {
        var json = Valid.Replace(section, swap);
        // Replace returns the text unchanged when it finds no match, so this separates an outdated
        // search text from a broken value that the reader accepted.
        Assert.NotEqual(Valid, json);
        var error = Assert.Throws<InvalidCatalogueException>(() => ShopCatalogue.Read(json));
        Assert.Contains(error.Problems, p => p.Contains(problem));
    }
}
