using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>Every scene the game has, by name.</summary>
public static class SceneList
{
    /// <summary>The map scenes in the menu's map-id order.</summary>
    public static readonly IReadOnlyList<MapDefinition> Maps = [QuarryMap.Definition, NeonMap.Definition, HarbourMap.Definition];

    /// <summary>Where a bare start begins.</summary>
    public const string First = BootScene.Name;

    /// <summary>The scenes a player plays through, whose progress is the player's own (test scenes keep theirs for the run).</summary>
    public static bool IsPlayerScene(string scene) => scene is BootScene.Name or MenuScene.Name or TutorialScene.Name || Maps.Any(map => map.Name == scene);

    public static void Register(SceneManager scenes)
    {
        scenes.Register(BootScene.Name, BootScene.Build);
        scenes.Register(MenuScene.Name, MenuScene.Build);
        scenes.Register(TutorialScene.Name, TutorialScene.Build);
        foreach (var map in Maps)
        {
            scenes.Register(map.Name, () => MatchScene.Build(map));
        }
    }
}
