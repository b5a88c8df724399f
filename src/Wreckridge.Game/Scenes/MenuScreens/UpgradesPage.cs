/*
 * Lays out one box per upgrade, in two columns at the left and right edges of the area, leaving
 * the middle open for the vehicle. Row creates the widgets and gives them to an UpgradeRow
 * component, which handles the purchase and redraws the row whenever the shop reports a balance
 * change. The page is returned hidden, and its caller decides when to show it.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The garage's upgrade page: the four general upgrades as rows, two each side of the display,
/// each with its level, its bar, its coin price and the buy button.
/// </summary>
public static class UpgradesPage
{
    static readonly Vector2 RowSize = new(ShopPage.Width, 340);

    /// <summary>Builds the hidden page.</summary>
    public static GameObject Build(RectTransform area, ShopRules shop, IReadOnlyList<UpgradeData> upgrades, GarageDisplay showcase)
    {
        var port = Economy.IsPortuguese();
        var root = UiBuilder.CreateElement(area, "Upgrades", Vector2.Zero);
        root.FillParent();
        for (var i = 0; i < upgrades.Count; i++)
        {
            // The first two upgrades go left and the others right, with the remainder choosing the
            // line: indexes 0 to 3 give left top, left below, right top and right below, the lower
            // line at -(340 + 20) = -360. The layout holds four; index 4 would land on the place
            // of index 2.
            var side = i < 2 ? 0 : 1;
            var line = i % 2;
            Row(root, shop, upgrades[i], port, showcase, new Vector2(side, 1), new Vector2(0, -line * (RowSize.Y + 20)));
        }
        root.GameObject.AddComponent<ListAnimator>();
        root.GameObject.SetActive(false);
        return root.GameObject;
    }

    static void Row(RectTransform root, ShopRules shop, UpgradeData data, bool port, GarageDisplay showcase, Vector2 anchor, Vector2 position)
    {
        var face = MenuStyle.Box(root, "row " + data.idUpgrade, RowSize, anchor, position);
        // Leaves a margin of 24 on both sides of the row's content.
        var width = RowSize.X - 48;
        var name = MenuStyle.TextBlock(face, "txtNome", port ? data.namePortuguese : data.nameEnglish, 38, new Vector2(width, 50), Vector2.Zero,
            TextAlignment.MiddleLeft);
        MenuStyle.Anchor(name.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -18));
        var level = MenuStyle.TextBlock(face, "txtLevelAtual", "", 34, new Vector2(width, 46), Vector2.Zero, TextAlignment.MiddleLeft);
        level.Color = MenuStyle.Yellow;
        // The offsets stack downwards from the top edge: level from 66 to 112, bar from 114 to
        // 144, price from 154 to 198. The button, 96 high and 18 above the bottom, begins at 340 -
        // 114 = 226, so little room is left for another line.
        MenuStyle.Anchor(level.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -66));
        var bar = LevelBar(face, width);
        var price = MenuStyle.TextBlock(face, "txtPrecoUpgrade", "", 34, new Vector2(width, 44), Vector2.Zero, TextAlignment.MiddleLeft);
        price.Color = MenuStyle.Focus;
        MenuStyle.Anchor(price.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -154));
        // Shares the price's line: the price is aligned left and the reason right, so both can be
        // read while their texts stay short.
        var reason = MenuStyle.TextBlock(face, "txtMotivo", "", 26, new Vector2(width, 36), Vector2.Zero, TextAlignment.MiddleRight);
        reason.Color = MenuStyle.Red;
        MenuStyle.Anchor(reason.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -158));
        var button = MenuStyle.MakeButton(face, "btnComprar-" + data.idUpgrade, GameTexts.For(port).Buy, new Vector2(width, 96), Vector2.Zero,
            MenuStyle.Play, sound: "");
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 0), new Vector2(0, 18));
        // The button is passed twice: btnBuy is the outer object that includes its frame,
        // buyButton the control itself.
        var logic = face.GameObject.AddComponent(new UpgradeRow
        {
            data = data,
            shop = shop,
            txtCurrentLevel = level,
            txtUpgradePrice = price,
            txtReason = reason,
            slLevel = bar,
            refCar = showcase.carRef,
            showcase = showcase,
            refConfetti = ShopPage.PanelConfetti(face),
            btnBuy = MenuStyle.Holder(button).GameObject,
            buyButton = button,
        });
        button.Clicked += () => logic.OnBuyUpgradeClick();
        // Subscribes each row to the shared shop, so buying one upgrade also redraws the others
        // against the new balance.
        shop.BalanceChanged += logic.ShowBalance;
    }

    /// <summary>The level bar: a dark track and a yellow fill from the left.</summary>
    static Image LevelBar(RectTransform face, float width)
    {
        var rail = UiBuilder.CreateImage(face, "slLevelTrack", new Vector2(width, 30), Color.Hex("#101114"));
        rail.RaycastTarget = false;
        MenuStyle.Anchor(rail.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -114));
        // Created with no size and then stretched over the track, so it follows the track's width;
        // the level shows as the part drawn from the left.
        var fill = UiBuilder.CreateImage(rail.RectTransform, "slLevel", Vector2.Zero, MenuStyle.Yellow);
        fill.RectTransform.FillParent();
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }
}
