using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A map scene held at the busiest a match gets, for measuring the frame: the map as a match builds
/// it, with <see cref="PeakStager"/> keeping the crowd, the shots and the blasts topped up.
/// </summary>
public static class PeakScene
{
    public const string Prefix = "Pico:";

    /// <summary>The peak scene's name for a map scene.</summary>
    public static string Name(MapDefinition map) => Prefix + map.Name;

    /// <summary>Every map's peak scene, keeping <paramref name="chasers"/> chasers.</summary>
    public static void Register(SceneManager scenes, int chasers = PeakStager.Chasers)
    {
        foreach (var map in SceneList.Maps)
        {
            scenes.Register(Name(map), () => Build(map, chasers));
        }
    }

    public static void Build(MapDefinition map, int chasers = PeakStager.Chasers)
    {
        var match = MatchScene.Build(map);
        new GameObject("EncenadorDoPico").AddComponent(new PeakStager
        {
            pool = match.Pool,
            director = match.Director,
            life = match.Vehicle.Vitals,
            vehicle = match.Vehicle.Root.Transform,
            chasers = chasers,
            match = match.State,
        });
    }
}
