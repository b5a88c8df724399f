/*
 * Wraps the power-ups from the shop data as items for the common ShopPage, which supplies the
 * cards, and adds a box of perks at the bottom right. Each perk is a button with a BuyPerk
 * component that does the buying. The perks share one line of text for the reason a purchase is
 * refused. They also listen to the shop's BalanceChanged, so a purchase made elsewhere updates
 * them too.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Shop;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The power-up page: the bombs as cards with their rank locks and the panel with the buy button,
/// the selected bomb's preview where the vehicle stands, and under the panel the three perks.
/// </summary>
public static class PowerUpsPage
{
    const float PerkHeight = 236;

    public static ShopPage Build(RectTransform area, ShopRules shop, ShopData shopData, GarageDisplay showcase, Func<int, Sprite?> rankInsignia)
    {
        var port = Economy.IsPortuguese();
        // The index ties an item to its portrait and to its preview on the turntable, so
        // shopData.powerUps must keep the order of the catalogue from which the previews were
        // built.
        var items = shopData.powerUps.Select((p, i) => (IShopItem)new PowerUpItem(p, i)).ToList();
        // The last argument, 236 + 16 = 252, is the perks box's height plus a gap, the room this
        // page needs below the panel.
        var page = ShopPage.Build(area, "PowerUps", shop, items, i => GaragePortraits.PowerUp(shopData.powerUps[i].idPowerUp), showcase,
            showcase.pickUpsRef, rankInsignia, PerkHeight + 16);
        var box = MenuStyle.Box(page.GetComponent<RectTransform>()!, "Perks", new Vector2(ShopPage.Width, PerkHeight),
            new Vector2(1, 0), Vector2.Zero);
        // The animation goes on the outer rect, so that frame and content move as one.
        box.ParentRect!.GameObject.AddComponent<TweenerAnimation>();
        var title = MenuStyle.TextBlock(box, "txtPerks", GameTexts.For(port).OneMatchPerks, 30, new Vector2(520, 40), Vector2.Zero);
        MenuStyle.Anchor(title.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -4));
        // Created once, outside the loop: a message from one perk replaces the message of another.
        var reason = MenuStyle.TextBlock(box, "txtMotivo", "", 24, new Vector2(520, 30), Vector2.Zero);
        reason.Color = MenuStyle.Red;
        MenuStyle.Anchor(reason.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 4));
        for (var i = 0; i < shopData.perks.Count; i++)
        {
            // The offsets are -176, 0 and 176 for three perks. Buttons 164 wide leave gaps of 12,
            // and the row is centred only with three.
            Perk(box, shop, shopData.perks[i], port, reason, new Vector2((i - 1) * 176, -2));
        }
        return page;
    }

    static void Perk(RectTransform box, ShopRules shop, PerkData data, bool port, Text reason, Vector2 position)
    {
        var size = new Vector2(164, 150);
        var button = MenuStyle.MakeButton(box, "btnPerk-" + data.idPerk, "", size, position, MenuStyle.Blue, sound: "");
        var face = button.TargetGraphic!.RectTransform;
        var name = MenuStyle.TextBlock(face, "txtNome", port ? data.namePortuguese : data.nameEnglish, 22, new Vector2(150, 56), new Vector2(0, 42));
        name.Wrap = true;
        var amount = MenuStyle.TextBlock(face, "txtQtd", "", 26, new Vector2(150, 34), new Vector2(0, -6));
        amount.Color = MenuStyle.Yellow;
        var icon = UiBuilder.CreateImage(face, "imgGem", new Vector2(40), Color.White, PrizeImages.Gem());
        icon.RaycastTarget = false;
        icon.RectTransform.AnchoredPosition = new Vector2(-38, -50);
        var price = MenuStyle.TextBlock(face, "txtPrecoPerk", "", 28, new Vector2(80, 36), new Vector2(16, -50), TextAlignment.MiddleLeft);
        var perk = face.GameObject.AddComponent(new BuyPerk
        {
            data = data,
            shop = shop,
            txtCount = amount,
            txtPerkPrice = price,
            txtReason = reason,
            button = MenuStyle.Holder(button).GameObject,
        });
        // The click and the balance event are separate paths: the first tries to buy this perk,
        // the second redraws it after any balance change the shop reports.
        button.Clicked += () => perk.OnBuyPerkClick();
        shop.BalanceChanged += perk.ShowBalance;
    }
}
