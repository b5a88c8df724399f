using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A map as a match builds it with one of every chaser kind standing still in front of the vehicle, to see
/// at the match's own camera whether each kind reads against that floor.
/// </summary>
public static class LineupScene
{
    public const string Prefix = "Fila:";

    /// <summary>Every map's lineup scene.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var map in SceneList.Maps)
        {
            scenes.Register(Prefix + map.Name, () => Build(map));
        }
    }

    static void Build(MapDefinition map)
    {
        var match = MatchScene.Build(map);
        new GameObject("EncenadorDaFila").AddComponent(new LineupStager
        {
            pool = match.Pool,
            director = match.Director,
            life = match.Vehicle.Vitals,
            vehicle = match.Vehicle.Root.Transform,
        });
    }
}
