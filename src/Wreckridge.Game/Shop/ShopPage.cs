/*
 * Builds one garage page in code and picks the card to show whenever the page is enabled. Build
 * makes the list, the panel and one card per item, joins them through events and leaves the page
 * inactive; activating it runs OnEnable, which hands a card to ShopPanel.Select. A card's click
 * takes the same path. The page and the panel hold the same card list, so the panel's LoadUi, also
 * run on the shop's balance change, redraws every card.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Shop;

/// <summary>
/// The card-and-panel pattern every garage page uses: a scrolling grid of item cards at the left,
/// the detail panel with the big action button at the right, and the garage display between them.
/// Each time the page opens it redraws its cards and selects the item in use (the first otherwise).
/// </summary>
public sealed class ShopPage : Behaviour
{
    public const float Width = 560;
    /// <summary>
    /// Two cards, the gap and the side padding fill Width exactly: 2 * 256 + 16 + 2 * 16 = 560.
    /// Change the grid's numbers in Build together with these.
    /// </summary>
    static readonly Vector2 CardSize = new(256, 300);

    public ShopPanel? panel;
    /// <summary>
    /// Build gives this same list to the panel, so a card added here is also refreshed by the
    /// panel.
    /// </summary>
    public List<ShopCard> cards = [];

    /// <summary>Where focus lands when the page opens.</summary>
    public Selectable? FirstFocus => cards.Count > 0 ? cards[0].button : null;

    protected override void OnEnable()
    {
        // Build adds this component before it sets the panel and the cards, so an enable at that
        // point has nothing to select.
        if (panel is null || cards.Count == 0)
        {
            return;
        }
        // Select does more than show the card: it passes the item to ShopRules.Select with the
        // showcase, then redraws all cards through LoadUi. With no item in use the first one is
        // taken, so the order of the items matters.
        panel.Select(cards.Find(c => c.item!.InUse()) ?? cards[0]);
    }

    /// <summary>
    /// Builds a hidden page in <paramref name="area"/> for <paramref name="items"/>, each card showing the
    /// picture <paramref name="portrait"/> gives. The list and the panel run the area's full height, the
    /// panel less <paramref name="bottomReserve"/>, which the caller may fill.
    /// </summary>
    public static ShopPage Build(RectTransform area, string name, ShopRules shop, IReadOnlyList<IShopItem> items, Func<int, Sprite> portrait,
        GarageDisplay? showcase, GameObject? refCarHolder, Func<int, Sprite?>? rankInsignia = null, float bottomReserve = 0)
    {
        // Used just for the action buttons' first labels; the panel's LoadUi reads the language
        // again at each refresh.
        var port = Economy.IsPortuguese();
        var root = UiBuilder.CreateElement(area, name, Vector2.Zero);
        root.FillParent();
        var page = root.GameObject.AddComponent<ShopPage>();

        var list = UiBuilder.CreateScrollView(root, "List", new Vector2(Width, 700), MenuStyle.Panel);
        Column(list.RectTransform, 0, 0);
        var grid = list.Content!.GameObject.AddComponent<GridLayout>();
        grid.CellSize = CardSize;
        grid.Spacing = new Vector2(16);
        grid.Padding = new Padding(16);
        grid.Columns = 2;
        grid.FitContent = true;
        list.Content.GameObject.AddComponent<ListAnimator>();

        var panel = BuildPanel(root, port, shop, bottomReserve, showcase, refCarHolder);
        // Until a card has been selected the panel has no Item, and LoadUi returns at once.
        shop.BalanceChanged += panel.LoadUi;
        // The index ties an item to its picture, so portrait must follow the order of items.
        for (var i = 0; i < items.Count; i++)
        {
            var card = Card(list.Content, "card" + name + i, items[i], portrait(i), rankInsignia);
            // The card is declared inside the loop, so each handler captures its own card and not
            // the last one.
            card.button!.Clicked += () => panel.Select(card);
            page.cards.Add(card);
        }
        panel.cards = page.cards;
        page.panel = panel;
        // Hidden only once the panel and cards are in place, so the next activation finds both.
        root.GameObject.SetActive(false);
        return page;
    }

    /// <summary>
    /// The texts start empty because LoadCardInfo fills them from the item.
    /// </summary>
    static ShopCard Card(RectTransform parent, string name, IShopItem item, Sprite picture, Func<int, Sprite?>? rankInsignia)
    {
        var button = MenuStyle.MakeButton(parent, name, "", CardSize, Vector2.Zero, ShopCard.forSaleColour);
        var face = (Image)button.TargetGraphic!;
        var image = UiBuilder.CreateImage(face.RectTransform, "imgItem", new Vector2(228, 150), Color.White, picture);
        // The picture lies over the button's face and must let presses through to it.
        image.RaycastTarget = false;
        image.RectTransform.AnchoredPosition = new Vector2(0, 58);
        var txtName = MenuStyle.TextBlock(face.RectTransform, "txtNome", "", 23, new Vector2(240, 64), new Vector2(0, -56));
        txtName.Wrap = true;
        var txtPrice = MenuStyle.TextBlock(face.RectTransform, "txtPreco", "", 30, new Vector2(236, 40), new Vector2(0, -116));
        var card = MenuStyle.Holder(button).GameObject.AddComponent(new ShopCard
        {
            item = item,
            button = button,
            crdItem = face,
            txtName = txtName,
            txtPrice = txtPrice,
            rankInsignia = rankInsignia,
        });
        // An item with no rank to reach gets no lock, and the card's UnlockLogic returns on the
        // null field. For rank 5 the lock shows at level 4 and hides at level 5.
        if (item.UnlockRank > 0)
        {
            // Over the picture only, so the name and price stay readable.
            var padlock = UiBuilder.CreateImage(image.RectTransform, "crdLevelToUnlock", image.RectTransform.SizeDelta, new Color(0, 0, 0, 0.62f));
            padlock.RaycastTarget = false;
            var insignia = UiBuilder.CreateImage(padlock.RectTransform, "imgLevelToUnlock", new Vector2(84), Color.White);
            insignia.RaycastTarget = false;
            insignia.RectTransform.AnchoredPosition = new Vector2(0, 26);
            card.crdLevelToUnlock = padlock.GameObject;
            card.imgLevelToUnlock = insignia;
            card.txtLevelToUnlock = MenuStyle.TextBlock(padlock.RectTransform, "txtLevelToUnlock", "", 32, new Vector2(220, 44), new Vector2(0, -46));
        }
        return card;
    }

    /// <summary>Pins a column of the page's width to the left (0) or right (1) edge, as tall as the page less <paramref name="bottomReserve"/>.</summary>
    public static void Column(RectTransform column, float side, float bottomReserve)
    {
        // The anchors stretch the column over the parent's height, so the size's Y is a difference
        // from it: a parent 900 tall with a reserve of 120 gives 780. The pivot at the top leaves
        // the reserve free at the bottom.
        column.AnchorMin = new Vector2(side, 0);
        column.AnchorMax = new Vector2(side, 1);
        column.Pivot = new Vector2(side, 1);
        column.SizeDelta = new Vector2(Width, -bottomReserve);
        column.AnchoredPosition = Vector2.Zero;
    }

    static ShopPanel BuildPanel(RectTransform root, bool port, ShopRules shop, float bottomReserve, GarageDisplay? showcase, GameObject? refCarHolder)
    {
        var face = MenuStyle.Box(root, "Panel", new Vector2(Width, 700), new Vector2(1, 1), Vector2.Zero);
        // The outer frame takes the column's place, while the face inside it is inset by the
        // border on each side.
        Column(face.ParentRect!, 1, bottomReserve);
        face.FillParent();
        face.SizeDelta = new Vector2(-2 * Player.HudStyle.Border);
        face.ParentRect!.GameObject.AddComponent<TweenerAnimation>();
        var width = Width - 40;
        // Each top follows from the row above: the name ends at 12 + 96 = 108, the state at 144,
        // the description at 242.
        var txtName = Row(face, "txtNome", 40, new Vector2(width, 96), -12);
        txtName.Wrap = true;
        var txtState = Row(face, "txtEstado", 30, new Vector2(width, 36), -108);
        txtState.Color = MenuStyle.Yellow;
        var txtDesc = Row(face, "txtDesc", 28, new Vector2(width, 96), -146);
        txtDesc.Wrap = true;
        var txtStats = Row(face, "txtStats", 28, new Vector2(width, 200), -250, TextAlignment.UpperLeft);
        txtStats.Wrap = true;
        var txtReason = MenuStyle.TextBlock(face, "txtMotivo", "", 28, new Vector2(width, 40), Vector2.Zero);
        txtReason.Color = MenuStyle.Red;
        // The action button reaches 20 + 110 = 130 from the bottom, so the reason sits 10 above
        // it.
        MenuStyle.Anchor(txtReason.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 140));
        var buy = MenuStyle.MakeButton(face, "btnComprar", GameTexts.For(port).Buy, new Vector2(width, 110), Vector2.Zero, MenuStyle.Play, sound: "");
        MenuStyle.Anchor(MenuStyle.Holder(buy), new Vector2(0.5f, 0), new Vector2(0, 20));
        // Shares the buy button's place: LoadUi shows buy while the item is not owned, and this
        // one once it is owned and has levels. ShopFeedback plays the sound that fits the result.
        var levelUp = MenuStyle.MakeButton(face, "btnUpar", GameTexts.For(port).Upgrade, new Vector2(width, 110), Vector2.Zero, MenuStyle.Blue, sound: "");
        MenuStyle.Anchor(MenuStyle.Holder(levelUp), new Vector2(0.5f, 0), new Vector2(0, 20));
        MenuStyle.Icon(buy, Match.PrizeImages.Coin());
        MenuStyle.Icon(levelUp, Match.PrizeImages.Gem());
        var panel = face.GameObject.AddComponent(new ShopPanel
        {
            shop = shop,
            txtName = txtName,
            txtState = txtState,
            txtDesc = txtDesc,
            txtStats = txtStats,
            txtReason = txtReason,
            btnBuy = buy,
            btnUpgrade = levelUp,
            confettiFX = PanelConfetti(face),
            refCarHolder = refCarHolder,
            showcase = showcase,
        });
        buy.Clicked += panel.BuyItem;
        levelUp.Clicked += panel.UpgradeItem;
        return panel;
    }

    /// <summary>
    /// Anchors to the face's top centre, so a lower row has a more negative top.
    /// </summary>
    static Text Row(RectTransform face, string name, float letter, Vector2 box, float top, TextAlignment alignment = TextAlignment.MiddleCenter)
    {
        var text = MenuStyle.TextBlock(face, name, "", letter, box, Vector2.Zero, alignment);
        MenuStyle.Anchor(text.RectTransform, new Vector2(0.5f, 1), new Vector2(0, top));
        return text;
    }

    /// <summary>Bright squares around the action button that burst out on a purchase.</summary>
    public static GameObject PanelConfetti(RectTransform face)
    {
        var root = UiBuilder.CreateElement(face, "confetiFX", Vector2.Zero);
        MenuStyle.Anchor(root, new Vector2(0.5f, 0), new Vector2(0, 90));
        Color[] colours = [MenuStyle.Yellow, MenuStyle.Red, MenuStyle.Play, MenuStyle.Blue, MenuStyle.Focus];
        for (var i = 0; i < 18; i++)
        {
            var angle = i * MathF.Tau / 18;
            var piece = UiBuilder.CreateImage(root, "piece", new Vector2(18, 18), colours[i % colours.Length]);
            piece.RaycastTarget = false;
            // Pieces stand 20 degrees apart on uneven ellipses, with X radii of 180, 220 or 260
            // and Y radii of 110 or 150. Piece 1 uses 220 and 150, which puts it near (207, 51).
            piece.RectTransform.AnchoredPosition = new Vector2(MathF.Cos(angle) * (180 + (i % 3 * 40)), MathF.Sin(angle) * (110 + (i % 2 * 40)));
        }
        root.GameObject.AddComponent<Confetti>();
        // Stays off until AnimatePurchase turns it off and on again, which restarts it even if an
        // earlier burst is still active.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
