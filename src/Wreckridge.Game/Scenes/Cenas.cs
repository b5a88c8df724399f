using Wreckridge.Platform.Core;

namespace Wreckridge.Game.Scenes;

/// <summary>Every scene the game has, by name.</summary>
public static class Cenas
{
    /// <summary>The map scenes in the menu's map-id order; the first is where a bare start plays.</summary>
    public static readonly IReadOnlyList<DefinicaoDeMapa> Mapas = [MapaPedreira.Definicao, MapaNeon.Definicao, MapaPorto.Definicao];

    public static void Registrar(SceneManager cenas)
    {
        foreach (var mapa in Mapas)
        {
            cenas.Register(mapa.Nome, () => CenaDePartida.Construir(mapa));
        }
        cenas.Register(CenaDeTesteDoDiretor.Nome, () => CenaDeTesteDoDiretor.Construir(atirador: true));
        cenas.Register(CenaDeTesteDoVeiculo.Nome, CenaDeTesteDoVeiculo.Construir);
        cenas.Register(CenaDeTesteDosPickups.Nome, CenaDeTesteDosPickups.Construir);
        CenaDeTesteDoHud.Registrar(cenas);
    }
}
