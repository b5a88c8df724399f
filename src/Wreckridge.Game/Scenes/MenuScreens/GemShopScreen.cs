/*
 * Builds the gem exchange screen from the offers in ShopCatalogue: coins in the upper row, chests
 * in the lower. Card makes the panel and returns its price button, and Build hooks that button to
 * GemPurchases, the component that handles the buying. GemPurchases also gets the button faces
 * with their prices, the line for messages, and a call whenever the shop's balance changes.
 */
using System.Numerics;
using Wreckridge.Game.Content;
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
/// Shop's screen, the gem exchange: a row of coin offers and a row of chest offers, each card showing
/// what it gives and, on its button, the gems it costs.
/// </summary>
public static class GemShopScreen
{
    public const string Id = "Shop";

    static readonly Vector2 CardSize = new(420, 330);

    public static MenuScreen Build(RectTransform area, ShopRules shop)
    {
        var port = Economy.IsPortuguese();
        var shopData = ShopCatalogue.Default;
        var screen = MenuScreen.Create(area, Id, static t => t.GemShop);
        var content = screen.Content!;
        // Starts empty and is handed to GemPurchases as txtReason; it is pinned to the bottom
        // centre, below the cards.
        var reason = MenuStyle.TextBlock(content, "txtMotivo", "", 34, new Vector2(900, 50), Vector2.Zero);
        reason.Color = MenuStyle.Red;
        MenuStyle.Anchor(reason.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 0));
        var purchases = screen.GameObject.AddComponent(new GemPurchases { shopData = shopData, shop = shop, txtReason = reason });
        // Clears the line on opening, so a message from an earlier visit is not still showing.
        screen.Opened += () => reason.Value = "";
        shop.BalanceChanged += purchases.ShowBalance;

        // The rows' heights from the centre. They are 370 apart and a card is 330 high, which
        // leaves 40 between rows, the same gap as between columns.
        var lines = new[] { 185f, -185f };
        for (var i = 0; i < shopData.coinOffers.Count; i++)
        {
            var offer = shopData.coinOffers[i];
            var button = Card(content, "offerCoins" + offer.gems, PrizeImages.Coin(), Economy.FormatNumber(offer.coins),
                GameTexts.For(port).Coins, offer.gems, Position(i, shopData.coinOffers.Count, lines[0]));
            // The offer is handed on by its gem price, not its index, so prices within a row have
            // to differ. The holder goes along as the object that was pressed.
            button.Clicked += () => purchases.OnBuyCoinsClick(offer.gems, MenuStyle.Holder(button).GameObject);
            purchases.buttons.Add((button.TargetGraphic!, offer.gems));
            // The first coin offer takes the focus; with no coin offers, nothing sets it here.
            if (i == 0)
            {
                screen.firstFocus = button;
            }
        }
        for (var i = 0; i < shopData.chestOffers.Count; i++)
        {
            var offer = shopData.chestOffers[i];
            var (picture, name) = Chest(offer.chestKey, port);
            var button = Card(content, "offerChest" + offer.gems, picture, name, GameTexts.For(port).OneChest, offer.gems,
                Position(i, shopData.chestOffers.Count, lines[1]));
            button.Clicked += () => purchases.OnBuyChestsClick(offer.gems, MenuStyle.Holder(button).GameObject);
            purchases.buttons.Add((button.TargetGraphic!, offer.gems));
        }
        return screen;
    }

    /// <summary>
    /// Centres a row of any length with a step of 460: three cards stand at -460, 0 and 460, two at
    /// -230 and 230.
    /// </summary>
    static Vector2 Position(int i, int howMany, float y) => new((i - ((howMany - 1) / 2f)) * (CardSize.X + 40), y);

    /// <summary>
    /// A key that is neither legendary nor epic gets the common chest's picture and name, so a new
    /// kind of chest needs a case of its own.
    /// </summary>
    static (Sprite Figura, string Nome) Chest(string key, bool port) => key switch
    {
        StoreKeys.LegendaryChests => (PrizeImages.LegendaryChest(), GameTexts.For(port).LegendaryChest),
        StoreKeys.EpicChests => (PrizeImages.EpicChest(), GameTexts.For(port).EpicChest),
        _ => (PrizeImages.Chest(), GameTexts.For(port).CommonChest),
    };

    /// <summary>An offer: its picture and what it gives on a panel, and its button with the gem price.</summary>
    static Button Card(RectTransform parent, string name, Sprite picture, string gives, string unit, int gems, Vector2 position)
    {
        // Offsets are from the card's centre, with its edges at 165 and -165: the picture spans
        // 152 to 32 and the button -63 to -153, with the two text lines between them.
        var face = MenuStyle.Box(parent, name, CardSize, new Vector2(0.5f, 0.5f), position);
        var image = UiBuilder.CreateImage(face, "imgOffer", new Vector2(120), Color.White, picture);
        image.RaycastTarget = false;
        image.RectTransform.AnchoredPosition = new Vector2(0, 92);
        MenuStyle.TextBlock(face, "txtGives", gives, 42, new Vector2(390, 54), new Vector2(0, 10));
        var txtUnit = MenuStyle.TextBlock(face, "txtUnit", unit, 28, new Vector2(390, 36), new Vector2(0, -30));
        txtUnit.Color = MenuStyle.Focus;
        var button = MenuStyle.MakeButton(face, "btn" + name, "", new Vector2(360, 90), new Vector2(0, -108), MenuStyle.Play, sound: "");
        MenuStyle.Label(button).Value = Economy.FormatNumber(gems);
        MenuStyle.Icon(button, PrizeImages.Gem());
        return button;
    }
}
