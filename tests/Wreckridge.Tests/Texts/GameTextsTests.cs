/*
 * Checks that the Portuguese and English text tables are complete and that the menu shows the
 * right one. Reflection lists the public properties of GameTexts and sorts them by type: plain
 * strings, lists and delegates that build a text from values. Each kind has its own check, so a
 * new property of a known kind is covered without touching the tests. Power-ups, achievements and
 * leaderboards are keyed dictionaries and are compared by their keys. The last test opens real
 * menu pages in a MenuWorld and reads the labels.
 */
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
    /// <summary>
    /// Portuguese comes first; the list check compares index 0 with index 1, so it covers exactly
    /// these two tables.
    /// </summary>
    static readonly GameTexts[] Tables = [PortugueseTexts.Table, EnglishTexts.Table];

    /// <summary>
    /// Evaluated anew on each use, and read from the type and not from a table, so the same
    /// properties are asked of both languages.
    /// </summary>
    static IEnumerable<PropertyInfo> Members => typeof(GameTexts).GetProperties(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void Every_plain_text_and_list_is_filled_in_both_languages()
    {
        foreach (var member in Members.Where(m => m.PropertyType == typeof(string)))
        {
            Assert.All(Tables, t => Assert.False(string.IsNullOrWhiteSpace((string?)member.GetValue(t)), member.Name));
        }
        foreach (var member in Members.Where(m => m.PropertyType == typeof(IReadOnlyList<string>)))
        {
            var lists = Tables.Select(t => (IReadOnlyList<string>)member.GetValue(t)!).ToArray();
            // With the equality below, a non-empty first list also means a non-empty second one.
            Assert.True(lists[0].Count > 0, member.Name);
            Assert.True(lists[0].Count == lists[1].Count, member.Name + " has a different length in the two languages");
            Assert.All(lists.SelectMany(l => l), s => Assert.False(string.IsNullOrWhiteSpace(s), member.Name));
        }
    }

    [Fact]
    public void Every_text_with_values_shows_each_value_in_both_languages()
    {
        // A text with values is a property of a delegate type. The check that some exist guards
        // against a loop that passes because it has nothing to run.
        var functions = Members.Where(m => typeof(Delegate).IsAssignableFrom(m.PropertyType)).ToArray();
        Assert.NotEmpty(functions);
        foreach (var member in functions)
        {
            // The Invoke method of the delegate type gives the parameters in order. A text taking
            // an int and then a string is called with 7001 and "<1>".
            var parameters = member.PropertyType.GetMethod("Invoke")!.GetParameters();
            // Distinct values per argument, so a text that shows one value twice and drops another is caught.
            var values = parameters.Select((p, i) => p.ParameterType == typeof(int) ? (object)(7001 + i) : $"<{i}>").ToArray();
            foreach (var table in Tables)
            {
                var text = (string)((Delegate)member.GetValue(table)!).DynamicInvoke(values)!;
                // The number must appear as plain digits: a text that wrote 7001 with a thousands
                // separator would fail here.
                Assert.All(values, v => Assert.Contains(Convert.ToString(v, System.Globalization.CultureInfo.InvariantCulture)!, text));
                // A text equal to its values joined together has no words of its own, so it would
                // not be a real translation.
                Assert.NotEqual(string.Concat(values), text);
            }
        }
        // A member of a new shape would slip past these checks.
        Assert.DoesNotContain(Members.Except(functions), m => m.PropertyType != typeof(string) && m.PropertyType != typeof(IReadOnlyList<string>)
            && m.Name is not nameof(GameTexts.AchievementTexts) and not nameof(GameTexts.LeaderboardNames) and not nameof(GameTexts.PowerUpDescriptions));
    }

    [Fact]
    public void Both_languages_describe_the_same_power_ups_each_in_its_own_words()
    {
        var (portuguese, english) = (GameTexts.For(true).PowerUpDescriptions, GameTexts.For(false).PowerUpDescriptions);
        // Key order may differ between the tables, so both are sorted first; a power-up described
        // in only one language makes the sequences differ.
        Assert.Equal(portuguese.Keys.Order(), english.Keys.Order());
        // The same description in both tables most likely means one was copied and left
        // untranslated, so equal entries fail.
        Assert.All(portuguese, entry => Assert.NotEqual(english[entry.Key], entry.Value));
    }

    [Fact]
    public void Every_achievement_and_board_has_its_texts_in_both_languages()
    {
        // Comparing sorted sequences catches a missing id, an extra one and a duplicate, which a
        // check for mere presence would let through.
        Assert.Equal(GPGSIds.Achievements.Order(), AchievementTexts.All.Select(t => t.Id).Order());
        Assert.Equal(GPGSIds.Leaderboards.Order(), AchievementTexts.Leaderboards.Order());
        foreach (var table in Tables)
        {
            Assert.Equal(GPGSIds.Achievements.Order(), table.AchievementTexts.Keys.Order());
            Assert.All(table.AchievementTexts.Values, t => Assert.False(string.IsNullOrWhiteSpace(t.Title) || string.IsNullOrWhiteSpace(t.Description)));
            Assert.Equal(GPGSIds.Leaderboards.Order(), table.LeaderboardNames.Keys.Order());
            Assert.All(table.LeaderboardNames.Values, n => Assert.False(string.IsNullOrWhiteSpace(n)));
        }
    }

    [Theory]
    [InlineData("pt", "Jogar!", "Garagem", "Sair", "Voltar", "Veículos", "Volume geral")]
    [InlineData("en", "Play!", "Garage", "Quit", "Back", "Vehicles", "Master volume")]
    public void The_menu_shows_its_texts_as_before(string language, string play, string garage, string quit, string back, string vehicles, string volume)
    {
        using var menu = new MenuWorld(language);
        menu.Open("Main");
        // The menu is advanced after each page is opened, and again after the click, before any
        // label is read.
        menu.Advance(0.05f);
        Assert.Equal(play, Label(menu, "btnPlay"));
        Assert.Equal(garage, Label(menu, "btnGarage"));
        Assert.Equal(quit, Label(menu, "btnQuit"));

        menu.Navigation.Open("Garage");
        menu.Advance(0.05f);
        Assert.Equal(back, Label(menu, "btnVoltar"));
        Assert.Equal(vehicles, Label(menu, "tabVehicles"));

        menu.Navigation.Open("Settings");
        menu.Advance(0.05f);
        // The volume label is read only after the sound tab has been clicked, since opening
        // Settings alone is not relied on to show it.
        menu.FindObject("tabSound")!.GetComponent<Button>()!.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        menu.Advance(0.05f);
        Assert.Equal(volume, menu.FindObject("txtMasterVolume")!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Takes the first Text found on the object or below it. A missing object or Text throws, so a
    /// renamed button fails the test.
    /// </summary>
    static string Label(MenuWorld menu, string name) => menu.FindObject(name)!.GetComponentInChildren<Text>()!.Value;
}
