using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The 25 rank pictures, drawn in code: a bordered shield badge whose metal changes every five
/// pictures (bronze, silver, gold, emerald, ruby), one to five chevrons inside each metal, and a
/// star over the badge for every metal passed. The last picture, the cap, is crowned.
/// </summary>
public static class ImagensDeRank
{
    public const int Quantidade = 25;
    const int Lado = 128;

    static readonly (string Borda, string Face, string Brilho)[] Metais =
    [
        ("#5D3A1A", "#B87333", "#E0A46B"),
        ("#3C4650", "#A9B4BE", "#E6ECF0"),
        ("#6B4A00", "#F2B705", "#FFE17A"),
        ("#0B4D2E", "#1FA863", "#7CE3A8"),
        ("#5A0A1E", "#D0213F", "#FF7A90"),
    ];

    static readonly Color Contorno = Color.Hex("#1A1A1A");
    static readonly Color Estrela = Color.Hex("#FFF3B0");

    public static List<Sprite> Criar()
    {
        var imagens = new List<Sprite>(Quantidade);
        for (var i = 0; i < Quantidade; i++)
        {
            imagens.Add(Desenhar(i));
        }
        return imagens;
    }

    static Sprite Desenhar(int indice)
    {
        var metal = Metais[indice / 5];
        var desenho = new SpriteBuilder("rank" + indice, Lado, Lado);
        Escudo(desenho, 0, Contorno);
        Escudo(desenho, 5, Color.Hex(metal.Borda));
        Escudo(desenho, 11, Color.Hex(metal.Face));
        desenho.Rectangle(new Rect(30, 28, 68, 8), Color.Hex(metal.Brilho), 4);
        var chevrons = (indice % 5) + 1;
        for (var c = 0; c < chevrons; c++)
        {
            Chevron(desenho, 46 + (c * 11), Color.Hex(metal.Borda), Color.Hex(metal.Brilho));
        }
        var estrelas = indice / 5;
        for (var e = 0; e < estrelas; e++)
        {
            var x = 64 + ((e - ((estrelas - 1) / 2f)) * 22);
            PintarEstrela(desenho, new Vector2(x, 14), 11, Contorno);
            PintarEstrela(desenho, new Vector2(x, 14), 8, Estrela);
        }
        if (indice == Quantidade - 1)
        {
            Coroa(desenho);
        }
        return desenho.Build();
    }

    /// <summary>A shield: flat top, straight sides, a point at the bottom; inset shrinks it evenly.</summary>
    static void Escudo(SpriteBuilder desenho, float inset, Color cor) =>
        desenho.Polygon(cor,
            new Vector2(18 + inset, 20 + inset), new Vector2(110 - inset, 20 + inset),
            new Vector2(110 - inset, 70), new Vector2(64, 124 - (inset * 1.4f)), new Vector2(18 + inset, 70));

    /// <summary>A chevron pointing down, as two slanted bars (each convex) with a dark edge.</summary>
    static void Chevron(SpriteBuilder desenho, float y, Color borda, Color cor)
    {
        Barras(desenho, y, 9, borda, 2);
        Barras(desenho, y, 6, cor, 0);
    }

    static void Barras(SpriteBuilder desenho, float y, float grossura, Color cor, float folga)
    {
        desenho.Polygon(cor, new Vector2(34 - folga, y - folga), new Vector2(34 - folga, y + grossura),
            new Vector2(64, y + 14 + grossura + folga), new Vector2(64, y + 14 - folga));
        desenho.Polygon(cor, new Vector2(64, y + 14 - folga), new Vector2(64, y + 14 + grossura + folga),
            new Vector2(94 + folga, y + grossura), new Vector2(94 + folga, y - folga));
    }

    /// <summary>A five-point star: a pentagon core and a triangle per point, all convex.</summary>
    static void PintarEstrela(SpriteBuilder desenho, Vector2 centro, float raio, Color cor)
    {
        var pontas = new Vector2[5];
        var miolo = new Vector2[5];
        for (var p = 0; p < 5; p++)
        {
            var angulo = (-90 + (p * 72)) * MathF.PI / 180;
            pontas[p] = centro + (raio * new Vector2(MathF.Cos(angulo), MathF.Sin(angulo)));
            var meio = angulo + (36 * MathF.PI / 180);
            miolo[p] = centro + (raio * 0.42f * new Vector2(MathF.Cos(meio), MathF.Sin(meio)));
        }
        desenho.Polygon(cor, miolo);
        for (var p = 0; p < 5; p++)
        {
            desenho.Polygon(cor, miolo[(p + 4) % 5], pontas[p], miolo[p]);
        }
    }

    static void Coroa(SpriteBuilder desenho)
    {
        var ouro = Color.Hex("#FFD54F");
        desenho.Ring(new Vector2(64, 70), 56, 62, ouro, 20, 160);
        PintarEstrela(desenho, new Vector2(64, 84), 16, Contorno);
        PintarEstrela(desenho, new Vector2(64, 84), 12, ouro);
    }
}
