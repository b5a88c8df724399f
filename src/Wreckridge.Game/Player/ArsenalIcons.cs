using System.Numerics;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>Item icons drawn in code, one per catalogue entry: a silhouette per slot, a hue per item.</summary>
public static class IconesDoArsenal
{
    const int Lado = 96;

    public static Sprite?[] ArmasCima(int quantidade) => Criar("topGun", quantidade, Torre);

    public static Sprite?[] ArmasLado(int quantidade) => Criar("sideGun", quantidade, CanosDuplos);

    public static Sprite?[] Equipamentos(int quantidade) => Criar("equip", quantidade, Raio);

    static Sprite?[] Criar(string nome, int quantidade, Action<SpriteBuilder, Color> desenhar)
    {
        var icones = new Sprite?[quantidade];
        for (var i = 0; i < quantidade; i++)
        {
            var desenho = new SpriteBuilder(nome + i, Lado, Lado);
            desenhar(desenho, Matiz(i, quantidade));
            icones[i] = desenho.Build();
        }
        return icones;
    }

    static Color Matiz(int i, int quantidade)
    {
        var h = quantidade <= 1 ? 0.1f : 0.1f + (0.8f * i / quantidade);
        var (r, g, b) = (Canal(h + (1 / 3f)), Canal(h), Canal(h - (1 / 3f)));
        return new Color(r, g, b, 1);
    }

    static float Canal(float h)
    {
        h = ((h % 1) + 1) % 1;
        var t = 1 - MathF.Abs((h * 6 % 2) - 1);
        return h < 1 / 6f ? 1 : h < 1 / 2f ? (h < 1 / 3f ? t : 0.25f) : h < 2 / 3f ? 0.25f + (0.75f * t) : 1;
    }

    static void Torre(SpriteBuilder d, Color cor)
    {
        d.Rectangle(new Rect(40, 6, 16, 50), EstiloDoHud.Contorno, 4).Rectangle(new Rect(44, 10, 8, 44), cor, 3);
        d.Circle(new Vector2(48, 62), 28, EstiloDoHud.Contorno).Circle(new Vector2(48, 62), 22, cor);
        d.Circle(new Vector2(48, 62), 8, EstiloDoHud.Contorno);
    }

    static void CanosDuplos(SpriteBuilder d, Color cor)
    {
        foreach (var x in (ReadOnlySpan<float>)[14, 58])
        {
            d.Rectangle(new Rect(x, 8, 24, 80), EstiloDoHud.Contorno, 6).Rectangle(new Rect(x + 5, 13, 14, 70), cor, 4);
        }
        d.Rectangle(new Rect(10, 56, 76, 18), EstiloDoHud.Contorno, 5).Rectangle(new Rect(15, 60, 66, 10), cor, 3);
    }

    static void Raio(SpriteBuilder d, Color cor)
    {
        d.Circle(new Vector2(48, 48), 42, EstiloDoHud.Contorno).Circle(new Vector2(48, 48), 36, cor);
        d.Polygon(EstiloDoHud.Contorno, new Vector2(54, 12), new Vector2(28, 54), new Vector2(50, 54));
        d.Polygon(EstiloDoHud.Contorno, new Vector2(46, 42), new Vector2(68, 42), new Vector2(42, 84));
    }
}
