using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A map card's picture, rendered from the map itself: its floor, walls and props are built once in
/// the menu under a hidden root (nothing of it runs or is drawn in the menu) and photographed from above.
/// </summary>
public static class RetratoDoMapa
{
    public static Sprite Criar(DefinicaoDeMapa mapa, int largura, int altura)
    {
        var mundo = World.Current;
        var antes = mundo.Objects.Count;
        var arena = new Arena(mapa.Paleta, mapa.MeiaLargura, mapa.MeiaProfundidade);
        mapa.Montar(arena);
        var raiz = new GameObject("Picture of " + mapa.Nome);
        for (var i = antes; i < mundo.Objects.Count; i++)
        {
            var objeto = mundo.Objects[i];
            if (objeto != raiz && objeto.Transform.Parent is null)
            {
                objeto.Transform.SetParent(raiz.Transform, true);
            }
        }
        raiz.SetActive(false);
        return Sprite.OfModel("map " + mapa.Nome, largura, altura, new ModelView(raiz, 0f, 62f, mapa.Paleta.Fundo));
    }
}
