using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// A bestiary card's pictures: the kind's own model, built once under a hidden root and photographed
/// from the front and above, and the one unknown picture, a dark question mark.
/// </summary>
public static class RetratoDoInimigo
{
    static readonly Color Fundo = Color.Hex("#0F1A30");

    public static Sprite Criar(DadosDeInimigo inimigo, int largura, int altura)
    {
        var raiz = new GameObject("Picture of " + inimigo.idMinion, active: false);
        var modelo = Pecas.Grupo(raiz.Transform, "Modelo", Vector3.Zero);
        FormasDeInimigo.Montar(inimigo.forma, modelo.Transform, Color.Hex(inimigo.cor));
        return Sprite.OfModel("enemy " + inimigo.idMinion, largura, altura, new ModelView(raiz, 35f, 25f, Fundo));
    }

    public static Sprite Desconhecido(int largura, int altura) => new SpriteBuilder("unknownEnemy", largura, altura)
        .Rectangle(new Rect(0, 0, largura, altura), Fundo)
        .Circle(new Vector2(largura / 2f, altura / 2f), altura * 0.38f, Color.Hex("#263238"))
        .Text("?", new Rect(0, 0, largura, altura), altura * 0.6f, Color.Hex("#90A4AE"))
        .Build();
}
