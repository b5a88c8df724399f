/*
 * Compares which scene names are known before and after the developer tools register theirs, and
 * opens one of those scenes in two languages. Registering only makes a scene known by name; the
 * last test also opens one to read its text.
 */
using Wreckridge.DevTools.Scenes;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Scenes;

/// <summary>The player's game knows only its own scenes; the developer tools add theirs under the names --scene has always taken.</summary>
public sealed class DeveloperSceneTests
{
    static readonly string[] PlayerScenes = ["Boot", "Main", "Tutorial", "PedreiraDoDeserto", "QuarteiraoNeon", "PortoGelado"];

    static readonly string[] DeveloperNames =
    [
        "test", "uidemo", "TesteDoDiretor", "TesteDoVeiculo", "TesteDosPickups",
        "TesteDoHud", "TesteDoHud.DiaVencido", "TesteDoHud.DiaFalhado", "TesteDoHud.FimEndless", "TesteDoHud.Pausa",
        "Pico:PedreiraDoDeserto", "Pico:QuarteiraoNeon", "Pico:PortoGelado",
    ];

    [Fact]
    public void The_players_scenes_leave_out_every_developer_scene_and_the_tools_add_them_all()
    {
        var scenes = World.Reset().Scenes;
        // The game's list is registered and checked alone first; once the tools have added theirs,
        // a developer scene that had slipped into it could no longer be told apart.
        SceneList.Register(scenes);
        Assert.All(PlayerScenes, name => Assert.True(scenes.Exists(name), name));
        Assert.All(DeveloperNames, name => Assert.False(scenes.Exists(name), name));

        DeveloperScenes.Register(scenes, chasers: 10, modelPictures: null);
        Assert.All(DeveloperNames, name => Assert.True(scenes.Exists(name), name));
        // Without a picture folder this scene is left out, even though the other developer scenes
        // are registered.
        Assert.False(scenes.Exists("FotosCarros"));
    }

    [Fact]
    public void The_model_photographs_exist_only_in_a_run_that_asks_for_pictures()
    {
        var scenes = World.Reset().Scenes;
        DeveloperScenes.Register(scenes, chasers: 10, modelPictures: "/tmp/pictures");
        Assert.True(scenes.Exists("FotosCarros"));
    }

    [Theory]
    [InlineData("en", "Click a button")]
    [InlineData("pt", "Clique num botão")]
    public void The_ui_demo_speaks_the_runs_language(string language, string status)
    {
        using var menu = new Menus.MenuWorld(language);
        DeveloperScenes.Register(menu.World.Scenes, chasers: 10, modelPictures: null);
        menu.Open("uidemo");
        // Looks through the objects for a text that matches exactly, so a missing translation
        // fails the case.
        Assert.Contains(menu.World.Objects, o => o.GetComponent<Platform.UI.Text>()?.Value == status);
    }
}
