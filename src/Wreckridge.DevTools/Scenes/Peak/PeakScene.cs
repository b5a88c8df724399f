using Wreckridge.Game.Match;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// A map scene held at the busiest a match gets, for measuring the frame: the map as a match builds
/// it, with <see cref="EncenadorDoPico"/> keeping the crowd, the shots and the blasts topped up.
/// </summary>
public static class CenaDePico
{
    public const string Prefixo = "Pico:";

    /// <summary>The peak scene's name for a map scene.</summary>
    public static string Nome(DefinicaoDeMapa mapa) => Prefixo + mapa.Nome;

    /// <summary>Every map's peak scene, keeping <paramref name="perseguidores"/> chasers.</summary>
    public static void Registrar(SceneManager cenas, int perseguidores = EncenadorDoPico.Perseguidores)
    {
        foreach (var mapa in Cenas.Mapas)
        {
            cenas.Register(Nome(mapa), () => Construir(mapa, perseguidores));
        }
    }

    public static void Construir(DefinicaoDeMapa mapa, int perseguidores = EncenadorDoPico.Perseguidores)
    {
        var partida = CenaDePartida.Construir(mapa);
        new GameObject("EncenadorDoPico").AddComponent(new EncenadorDoPico
        {
            pool = partida.Pool,
            diretor = partida.Diretor,
            vida = partida.Veiculo.Vida,
            veiculo = partida.Veiculo.Raiz.Transform,
            perseguidores = perseguidores,
            match = partida.State,
        });
    }
}
