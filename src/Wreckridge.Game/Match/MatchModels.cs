using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Match;

/// <summary>
/// What a map scene's pool needs beside the combat templates: the five bomb pickups, their blasts,
/// the fuel can's collect burst, and the bosses' missiles with their burst. The black hole and the
/// shock blast the bombs set off come with the combat templates.
/// </summary>
public static class ModelosDaPartida
{
    /// <summary>Registers into <paramref name="pool"/> before it starts, next to the combat templates.</summary>
    public static void Registrar(ObjectPooler pool)
    {
        foreach (var modelo in ModelosDePickUp.Bombas().Concat(ModelosDeExplosaoDePickUp.Todos()).Concat(ModelosDeMisselInimigo.Todos()))
        {
            pool.explosoesPossiveis.Add(new ObjectPooler.Pool { idExplosao = modelo.Name, prefab = modelo });
        }
    }
}
