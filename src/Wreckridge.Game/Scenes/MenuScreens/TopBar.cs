/*
 * Builds the strip along the top of the menu and attaches the two components that keep it current,
 * RankProgress and BalanceCounters. The texts are created empty and handed to those components,
 * which own their content from then on. The returned Bar lets the menu connect the counters to the
 * shop and the hub, and lend the rank sprites to the garage.
 */
using System.Numerics;
using Wreckridge.Game.Content;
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
public static class TopBar
{
    public sealed record Bar(RectTransform Root, BalanceCounters Balances, RankProgress Rank);

    public static Bar Build(RectTransform parent)
    {
        var bar = UiBuilder.CreateImage(parent, "TopBar", new Vector2(0, MenuStyle.BarHeight), MenuStyle.Panel);
        bar.RaycastTarget = false;
        var root = bar.RectTransform;
        // The anchors span the parent's top edge, so the width of 0 given above means exactly as
        // wide as the parent, and the pivot at the top makes the bar hang down from that edge.
        root.AnchorMin = new Vector2(0, 1);
        root.AnchorMax = new Vector2(1, 1);
        root.Pivot = new Vector2(0.5f, 1);
        root.AnchoredPosition = Vector2.Zero;

        var insignia = UiBuilder.CreateImage(root, "imgRank", new Vector2(92), Platform.Rendering.Color.White);
        insignia.RaycastTarget = false;
        MenuStyle.Anchor(insignia.RectTransform, new Vector2(0, 0.5f), new Vector2(MenuStyle.Margin, 0));
        var rank = MenuStyle.TextBlock(root, "txtRank", "", 48, new Vector2(420, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        // 112 is the badge's width of 92 plus a gap of 20.
        MenuStyle.Anchor(rank.RectTransform, new Vector2(0, 0.5f), new Vector2(MenuStyle.Margin + 112, 0));
        var manager = root.GameObject.AddComponent(new RankProgress { sprRanks = RankImages.Create(), curve = PrizeTables.Default.rankCurve, rankImg = insignia, txtCurrentLevel = rank });

        var coins = Balance(root, "txtCoins", PrizeImages.Coin(), -MenuStyle.Margin);
        var gems = Balance(root, "txtGems", PrizeImages.Gem(), -MenuStyle.Margin - 340);
        // Only the texts are known here. The badges and the mission gauge belong to the hub, which
        // is built later, so the menu assigns them before it calls Refresh.
        var balances = root.GameObject.AddComponent(new BalanceCounters { txtCoins = coins, txtGems = gems });
        return new Bar(root, balances, manager);
    }

    /// <summary>A balance: its icon, then the amount, ending <paramref name="right"/> from the bar's right edge.</summary>
    static Text Balance(RectTransform bar, string name, Platform.UI.Sprite icon, float right)
    {
        // Left alignment keeps the amount next to its icon whatever its length: the text starts at
        // right - 280 and the icon ends at right - 292, always 12 apart.
        var text = MenuStyle.TextBlock(bar, name, "", 50, new Vector2(280, 80), Vector2.Zero, TextAlignment.MiddleLeft);
        MenuStyle.Anchor(text.RectTransform, new Vector2(1, 0.5f), new Vector2(right, 0));
        var image = UiBuilder.CreateImage(bar, name + "Icon", new Vector2(72), Platform.Rendering.Color.White, icon);
        image.RaycastTarget = false;
        MenuStyle.Anchor(image.RectTransform, new Vector2(1, 0.5f), new Vector2(right - 292, 0));
        return text;
    }
}
