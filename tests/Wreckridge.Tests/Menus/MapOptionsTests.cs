/*
 * Checks the map and mode panel: what it shows from the store, what it writes back and which map
 * it passes on. Most tests fill PlayerPrefs first and then call Panel, which builds a small panel
 * by hand and runs one frame so that it has read the store. The last test uses the real Main scene
 * instead, because the choice has to travel through the loader to a scene change. Panels built in
 * one test share the same store, which is how a saved choice is seen again.
 */
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Menus;

public sealed class MapOptionsTests : IDisposable
{
    readonly MenuWorld menu = new();

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// The panel is attached to an inactive object with its lists already filled, and only then
    /// switched on, so it never starts with missing buttons or texts. The number of maps sizes the
    /// buttons, score texts and scene names alike, since one map id indexes them together. There
    /// are two game modes whatever that number is.
    /// </summary>
    MapOptions Panel(int maps = 3)
    {
        var root = new GameObject("MapOptions", active: false);
        Image MakeImage(string name) => UiBuilder.CreateImage(UiBuilder.CreateCanvas("c").RectTransform, name, new(10), default);
        var panel = root.AddComponent(new MapOptions
        {
            btnsMaps = [.. Enumerable.Range(0, maps).Select(i => MakeImage("map" + i))],
            btnsGameModes = [MakeImage("survival"), MakeImage("endless")],
            txtBestScoresMaps = [.. Enumerable.Range(0, maps).Select(i => UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "best" + i, "scene text", 10, new(10)))],
            txtCurrentDay = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "day", "", 10, new(10)),
            txtNextPrize = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "prize", "", 10, new(10)),
            imgPrize = MakeImage("prize"),
            sprChest = Sprite.FromShapes("chest", 1, 1, []),
            sprGem = Sprite.FromShapes("gem", 1, 1, []),
            sprLegendaryChest = Sprite.FromShapes("legendary", 1, 1, []),
            sceneNames = [.. Enumerable.Range(0, maps).Select(i => "Map" + i)],
        });
        root.SetActive(true);
        menu.Advance(1f / 60f);
        return panel;
    }

    /// <summary>
    /// The next milestone is the day rounded up to a multiple of 5, and a day already on one keeps
    /// it: 7 gives 10, 15 stays 15, 41 gives 45. The cases expect the legendary chest at 0 and 25,
    /// the gem at 10 and the plain chest at 15 and 45. A negative day counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Day: 0", "Day: 0!", "legendary")]
    [InlineData(7, "Day: 7", "Day: 10!", "gem")]
    [InlineData(15, "Day: 15", "Day: 15!", "chest")]
    [InlineData(25, "Day: 25", "Day: 25!", "legendary")]
    [InlineData(41, "Day: 41", "Day: 45!", "chest")]
    [InlineData(-3, "Day: 0", "Day: 0!", "legendary")]
    public void The_day_and_the_next_milestone_prize_follow_the_stored_day(int day, string current, string next, string prize)
    {
        PlayerPrefs.SetInt("surivalDay", day);
        var panel = Panel();

        Assert.Equal(current, panel.txtCurrentDay!.Value);
        Assert.Equal(next, panel.txtNextPrize!.Value);
        Assert.Equal(prize, panel.imgPrize!.Sprite!.Name);
    }

    /// <summary>
    /// Map 2 has no score, so its text must be emptied of the "scene text" it was built with, and
    /// the loop must still go on to map 3.
    /// </summary>
    [Fact]
    public void Every_map_shows_its_best_score_even_after_a_map_without_one()
    {
        PlayerPrefs.SetInt("highscoreMap0", 1234567);
        PlayerPrefs.SetInt("highscoreMap1", 80);
        PlayerPrefs.SetInt("highscoreMap3", 2500);
        var panel = Panel(maps: 4);

        Assert.Equal(["Best Score: 1.234.567", "Best Score: 80", "", "Best Score: 2.500"], panel.txtBestScoresMaps.Select(t => t.Value));
    }

    [Fact]
    public void A_choice_is_stored_at_once_and_shown_again_next_time()
    {
        var panel = Panel();
        panel.OnMapSelectedClick(2);
        panel.OnGameModeClick(1);

        Assert.Equal(2, PlayerPrefs.GetInt("idMapaAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("gameMode"));
        // A second panel reads the store afresh, so its colours prove the choice was saved and not
        // just kept in the first panel's fields.
        var other = Panel();
        Assert.Equal([panel.unselectedColour, panel.unselectedColour, panel.selectedColour], other.btnsMaps.Select(b => b.Color));
        Assert.Equal([panel.unselectedColour, panel.selectedColour], other.btnsGameModes.Select(b => b.Color));
    }

    /// <summary>
    /// With three maps and two modes the valid ids are 0 to 2 and 0 to 1. Both cases have a bad map
    /// id, so the warning about idMapaAtual is due in both; the second adds a bad mode.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 3)]
    public void A_stored_id_outside_the_lists_falls_back_to_the_first_with_a_warning(int map, int mode)
    {
        PlayerPrefs.SetInt("idMapaAtual", map);
        PlayerPrefs.SetInt("gameMode", mode);
        var panel = Panel();

        Assert.Equal(0, panel.currentMapId);
        Assert.Equal(0, panel.currentGameModeId);
        Assert.Equal(panel.selectedColour, panel.btnsMaps[0].Color);
        Assert.Contains(menu.LogSink.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("idMapaAtual"));
    }

    [Fact]
    public void Play_hands_the_chosen_map_to_the_loader()
    {
        menu.Open("Main");
        // World.Objects lists inactive objects too, so the panel is found while its screen is
        // still closed. Single fails the test if the scene holds none or more than one.
        var panel = menu.World.Objects.Select(o => o.GetComponent<MapOptions>()).OfType<MapOptions>().Single();
        panel.OnMapSelectedClick(2);
        panel.OnPlayClick();
        menu.Advance(2f);

        Assert.Equal("PortoGelado", menu.World.Scenes.ActiveSceneName);
    }
}
