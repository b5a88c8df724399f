using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A map as a match builds it with one of every chaser kind (or every boss) standing still around the vehicle,
/// to see at the match's own camera whether each kind reads against that floor.
/// </summary>
public static class LineupScene
{
    public const string Prefix = "Fila:";
    public const string BossPrefix = "Chefes:";

    /// <summary>Every map's lineup of chasers and lineup of bosses.</summary>
    public static void Register(SceneManager scenes)
    {
        foreach (var map in SceneList.Maps)
        {
            scenes.Register(Prefix + map.Name, () => Build(map, LineupStager.Chasers, 4f, 7f, -6f));
            scenes.Register(BossPrefix + map.Name, () => Build(map, LineupStager.Bosses, 11f, 11f, -11f));
        }
    }

    static void Build(MapDefinition map, string[] kinds, float spacing, float ahead, float behind)
    {
        var match = MatchScene.Build(map);
        new GameObject("EncenadorDaFila").AddComponent(new LineupStager
        {
            pool = match.Pool,
            director = match.Director,
            life = match.Vehicle.Vitals,
            vehicle = match.Vehicle.Root.Transform,
            kinds = kinds,
            spacing = spacing,
            rowAhead = ahead,
            rowBehind = behind,
        });
    }
}
