using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>Every scene the game has, by name.</summary>
public static class Cenas
{
    /// <summary>The map scenes in the menu's map-id order.</summary>
    public static readonly IReadOnlyList<DefinicaoDeMapa> Mapas = [MapaPedreira.Definicao, MapaNeon.Definicao, MapaPorto.Definicao];

    /// <summary>Where a bare start begins.</summary>
    public const string Primeira = CenaDeBoot.Nome;

    /// <summary>The scenes a player plays through, whose progress is the player's own (test scenes keep theirs for the run).</summary>
    public static bool DoJogador(string cena) => cena is CenaDeBoot.Nome or CenaDoMenu.Nome or CenaDoTutorial.Nome || Mapas.Any(mapa => mapa.Nome == cena);

    public static void Registrar(SceneManager cenas)
    {
        cenas.Register(CenaDeBoot.Nome, CenaDeBoot.Construir);
        cenas.Register(CenaDoMenu.Nome, CenaDoMenu.Construir);
        cenas.Register(CenaDoTutorial.Nome, CenaDoTutorial.Construir);
        foreach (var mapa in Mapas)
        {
            cenas.Register(mapa.Nome, () => CenaDePartida.Construir(mapa));
        }
    }
}
