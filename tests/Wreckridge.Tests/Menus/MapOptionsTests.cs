/*
 * Tests the map selection panel: day and prize texts, best scores, and the stored choice of map
 * and mode. Most tests use Painel, which builds a small panel by hand and activates it, so stored
 * values must be written before that call. The panel reads its state from PlayerPrefs, and a
 * second panel built on the same store shows what was kept. The last test uses the real menu scene
 * to follow a choice through to the loaded map.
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
    /// Map buttons, score labels and scene names get the same count, because they are matched by
    /// index. Two modes are provided whatever the number of maps.
    /// </summary>
    MapOptions Painel(int mapas = 3)
    {
        // Kept inactive until the component and its lists are in place, so that enabling the panel
        // finds them filled.
        var raiz = new GameObject("MapOptions", active: false);
        Image Imagem(string nome) => UiBuilder.CreateImage(UiBuilder.CreateCanvas("c").RectTransform, nome, new(10), default);
        var painel = raiz.AddComponent(new MapOptions
        {
            btnsMapas = [.. Enumerable.Range(0, mapas).Select(i => Imagem("map" + i))],
            btnsGameModes = [Imagem("survival"), Imagem("endless")],
            txtBestScoresMaps = [.. Enumerable.Range(0, mapas).Select(i => UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "best" + i, "scene text", 10, new(10)))],
            txtCurrentDay = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "day", "", 10, new(10)),
            txtNextPrize = UiBuilder.CreateText(UiBuilder.CreateCanvas("c").RectTransform, "prize", "", 10, new(10)),
            imgPrize = Imagem("prize"),
            sprChest = Sprite.FromShapes("chest", 1, 1, []),
            sprGem = Sprite.FromShapes("gem", 1, 1, []),
            sprLegendaryChest = Sprite.FromShapes("legendary", 1, 1, []),
            sceneNames = [.. Enumerable.Range(0, mapas).Select(i => "Map" + i)],
        });
        raiz.SetActive(true);
        menu.Passar(1f / 60f);
        return painel;
    }

    /// <summary>
    /// The next milestone is the day rounded up to a multiple of five: 7 gives 10 and 41 gives 45.
    /// A day already on a multiple, such as 15 or 0, is its own milestone. The sprite depends on
    /// the milestone, not on the current day, so day 7 shows the prize of day 10.
    /// </summary>
    [Theory]
    [InlineData(0, "Day: 0", "Day: 0!", "legendary")]
    [InlineData(7, "Day: 7", "Day: 10!", "gem")]
    [InlineData(15, "Day: 15", "Day: 15!", "chest")]
    [InlineData(25, "Day: 25", "Day: 25!", "legendary")]
    [InlineData(41, "Day: 41", "Day: 45!", "chest")]
    public void The_day_and_the_next_milestone_prize_follow_the_stored_day(int dia, string atual, string proximo, string premio)
    {
        PlayerPrefs.SetInt("surivalDay", dia);
        var painel = Painel();

        Assert.Equal(atual, painel.txtCurrentDay!.Value);
        Assert.Equal(proximo, painel.txtNextPrize!.Value);
        Assert.Equal(premio, painel.imgPrize!.Sprite!.Name);
    }

    [Fact]
    public void Every_map_shows_its_best_score_even_after_a_map_without_one()
    {
        PlayerPrefs.SetInt("highscoreMap0", 1234567);
        PlayerPrefs.SetInt("highscoreMap1", 80);
        // Index 2 is left without a score. Its label must be emptied of the placeholder "scene
        // text", and the gap must not stop map 3 from being filled.
        PlayerPrefs.SetInt("highscoreMap3", 2500);
        var painel = Painel(mapas: 4);

        Assert.Equal(["Best Score: 1.234.567", "Best Score: 80", "", "Best Score: 2.500"], painel.txtBestScoresMaps.Select(t => t.Value));
    }

    [Fact]
    public void A_choice_is_stored_at_once_and_shown_again_next_time()
    {
        var painel = Painel();
        painel.CliqueNovoMapaSelecionado(2);
        painel.CliqueNovoModoDeJogo(1);

        Assert.Equal(2, PlayerPrefs.GetInt("idMapaAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("gameMode"));
        // Built from the same store without passing anything over, so its highlighted buttons can
        // only come from the saved ids.
        var outro = Painel();
        Assert.Equal([painel.corNaoSelecionado, painel.corNaoSelecionado, painel.corSelecionado], outro.btnsMapas.Select(b => b.Color));
        Assert.Equal([painel.corNaoSelecionado, painel.corSelecionado], outro.btnsGameModes.Select(b => b.Color));
    }

    /// <summary>
    /// With three maps and two modes, 7 and -1 fall outside the map list on either side, and mode 3
    /// is past the end of its list. Mode 0 in the first case is valid, so only the map warning is
    /// expected in both.
    /// </summary>
    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 3)]
    public void A_stored_id_outside_the_lists_falls_back_to_the_first_with_a_warning(int mapa, int modo)
    {
        PlayerPrefs.SetInt("idMapaAtual", mapa);
        PlayerPrefs.SetInt("gameMode", modo);
        var painel = Painel();

        Assert.Equal(0, painel.idMapaAtual);
        Assert.Equal(0, painel.idGameModeAtual);
        Assert.Equal(painel.corSelecionado, painel.btnsMapas[0].Color);
        Assert.Contains(menu.Registro.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("idMapaAtual"));
    }

    [Fact]
    public void Play_hands_the_chosen_map_to_the_loader()
    {
        menu.Abrir("Main");
        // World.Objects holds inactive objects too, so the panel is found without opening its
        // screen first. Single also fails if the scene holds a second one.
        var painel = menu.World.Objects.Select(o => o.GetComponent<MapOptions>()).OfType<MapOptions>().Single();
        painel.CliqueNovoMapaSelecionado(2);
        painel.CliqueJogar();
        menu.Passar(2f);

        // Index 2 in the scene's own list is this map; reordering that list changes what the
        // button loads.
        Assert.Equal("PortoGelado", menu.World.Scenes.ActiveSceneName);
    }
}
