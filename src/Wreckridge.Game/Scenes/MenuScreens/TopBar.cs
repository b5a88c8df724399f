using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The bar across the top of every menu screen: the rank badge and its text at the left, the gem and
/// coin balances at the right, each after its icon.
/// </summary>
public static class BarraSuperior
{
    public sealed record Barra(RectTransform Raiz, LoadStatsMenu Saldos, LevelUpManager Rank);

    public static Barra Construir(RectTransform pai)
    {
        var barra = UiBuilder.CreateImage(pai, "TopBar", new Vector2(0, EstiloDoMenu.AlturaDaBarra), EstiloDoMenu.Painel);
        barra.RaycastTarget = false;
        var raiz = barra.RectTransform;
        raiz.AnchorMin = new Vector2(0, 1);
        raiz.AnchorMax = new Vector2(1, 1);
        raiz.Pivot = new Vector2(0.5f, 1);
        raiz.AnchoredPosition = Vector2.Zero;

        var insignia = UiBuilder.CreateImage(raiz, "imgRank", new Vector2(92), Platform.Rendering.Color.White);
        insignia.RaycastTarget = false;
        EstiloDoMenu.Ancorar(insignia.RectTransform, new Vector2(0, 0.5f), new Vector2(EstiloDoMenu.Margem, 0));
        var rank = EstiloDoMenu.Texto(raiz, "txtRank", "", 48, new Vector2(420, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(rank.RectTransform, new Vector2(0, 0.5f), new Vector2(EstiloDoMenu.Margem + 112, 0));
        var gerente = raiz.GameObject.AddComponent(new LevelUpManager { sprRanks = ImagensDeRank.Criar(), rankImg = insignia, txtLevelAtual = rank });

        var moedas = Saldo(raiz, "txtCoins", ImagensDePremio.Moeda(), -EstiloDoMenu.Margem);
        var gems = Saldo(raiz, "txtGems", ImagensDePremio.Gema(), -EstiloDoMenu.Margem - 340);
        var saldos = raiz.GameObject.AddComponent(new LoadStatsMenu { txtCoins = moedas, txtGems = gems });
        return new Barra(raiz, saldos, gerente);
    }

    /// <summary>A balance: its icon, then the amount, ending <paramref name="direita"/> from the bar's right edge.</summary>
    static Text Saldo(RectTransform barra, string nome, Platform.UI.Sprite icone, float direita)
    {
        var texto = EstiloDoMenu.Texto(barra, nome, "", 50, new Vector2(280, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        EstiloDoMenu.Ancorar(texto.RectTransform, new Vector2(1, 0.5f), new Vector2(direita, 0));
        var imagem = UiBuilder.CreateImage(barra, nome + "Icon", new Vector2(72), Platform.Rendering.Color.White, icone);
        imagem.RaycastTarget = false;
        EstiloDoMenu.Ancorar(imagem.RectTransform, new Vector2(1, 0.5f), new Vector2(direita - 292, 0));
        return texto;
    }
}
