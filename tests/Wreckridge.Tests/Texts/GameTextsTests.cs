using System.Reflection;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Texts;

/// <summary>Both language tables hold every text, and a text with values in it shows each value in both.</summary>
public sealed class GameTextsTests
{
    static readonly GameTexts[] Tables = [PortugueseTexts.Table, EnglishTexts.Table];

    static IEnumerable<PropertyInfo> Members => typeof(GameTexts).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void Every_plain_text_and_list_is_filled_in_both_languages()
    {
        foreach (var membro in Members.Where(m => m.PropertyType == typeof(string)))
        {
            Assert.All(Tables, t => Assert.False(string.IsNullOrWhiteSpace((string?)membro.GetValue(t)), membro.Name));
        }
        foreach (var membro in Members.Where(m => m.PropertyType == typeof(IReadOnlyList<string>)))
        {
            var listas = Tables.Select(t => (IReadOnlyList<string>)membro.GetValue(t)!).ToArray();
            Assert.True(listas[0].Count > 0, membro.Name);
            Assert.True(listas[0].Count == listas[1].Count, membro.Name + " has a different length in the two languages");
            Assert.All(listas.SelectMany(l => l), s => Assert.False(string.IsNullOrWhiteSpace(s), membro.Name));
        }
    }

    [Fact]
    public void Every_text_with_values_shows_each_value_in_both_languages()
    {
        var funcoes = Members.Where(m => typeof(Delegate).IsAssignableFrom(m.PropertyType)).ToArray();
        Assert.NotEmpty(funcoes);
        foreach (var membro in funcoes)
        {
            var parametros = membro.PropertyType.GetMethod("Invoke")!.GetParameters();
            // Distinct values per argument, so a text that shows one value twice and drops another is caught.
            var valores = parametros.Select((p, i) => p.ParameterType == typeof(int) ? (object)(7001 + i) : $"<{i}>").ToArray();
            foreach (var tabela in Tables)
            {
                var texto = (string)((Delegate)membro.GetValue(tabela)!).DynamicInvoke(valores)!;
                Assert.All(valores, v => Assert.Contains(Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)!, texto));
                Assert.NotEqual(string.Concat(valores), texto);
            }
        }
        // A member of a new shape would slip past these checks.
        Assert.DoesNotContain(Members.Except(funcoes), m => m.PropertyType != typeof(string) && m.PropertyType != typeof(IReadOnlyList<string>)
            && m.Name is not nameof(GameTexts.AchievementTexts) and not nameof(GameTexts.LeaderboardNames));
    }

    [Fact]
    public void Every_achievement_and_board_has_its_texts_in_both_languages()
    {
        Assert.Equal(GPGSIds.Achievements.Order(), TextosDasConquistas.Todos.Select(t => t.Id).Order());
        Assert.Equal(GPGSIds.Leaderboards.Order(), TextosDasConquistas.Placares.Order());
        foreach (var tabela in Tables)
        {
            Assert.Equal(GPGSIds.Achievements.Order(), tabela.AchievementTexts.Keys.Order());
            Assert.All(tabela.AchievementTexts.Values, t => Assert.False(string.IsNullOrWhiteSpace(t.Title) || string.IsNullOrWhiteSpace(t.Description)));
            Assert.Equal(GPGSIds.Leaderboards.Order(), tabela.LeaderboardNames.Keys.Order());
            Assert.All(tabela.LeaderboardNames.Values, n => Assert.False(string.IsNullOrWhiteSpace(n)));
        }
    }

    [Theory]
    [InlineData("pt", "Jogar!", "Garagem", "Sair", "Voltar", "Veículos", "Volume geral")]
    [InlineData("en", "Play!", "Garage", "Quit", "Back", "Vehicles", "Master volume")]
    public void The_menu_shows_its_texts_as_before(string idioma, string jogar, string garagem, string sair, string voltar, string veiculos, string volume)
    {
        using var menu = new MenuWorld(idioma);
        menu.Abrir("Main");
        menu.Passar(0.05f);
        Assert.Equal(jogar, Rotulo(menu, "btnPlay"));
        Assert.Equal(garagem, Rotulo(menu, "btnGarage"));
        Assert.Equal(sair, Rotulo(menu, "btnQuit"));

        NavegacaoDoMenu.Instance!.Abrir("Garage");
        menu.Passar(0.05f);
        Assert.Equal(voltar, Rotulo(menu, "btnVoltar"));
        Assert.Equal(veiculos, Rotulo(menu, "tabVehicles"));

        NavegacaoDoMenu.Instance!.Abrir("Settings");
        menu.Passar(0.05f);
        menu.Objeto("tabSound")!.GetComponent<Button>()!.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        menu.Passar(0.05f);
        Assert.Equal(volume, menu.Objeto("txtMasterVolume")!.GetComponent<Text>()!.Value);
    }

    static string Rotulo(MenuWorld menu, string nome) => menu.Objeto(nome)!.GetComponentInChildren<Text>()!.Value;
}
