/*
 * Builds the widgets of the daily missions screen and hands them to a DailyMissionsCollect panel,
 * which holds the logic. Build allocates the panel's arrays, Card fills index n of each, and
 * GrandPrize and Warning supply the remaining fields. The panel sits on its own object and the
 * notices on the dialogs' canvas, so closing the screen does not switch them off. Opening the
 * screen first refills the panel and then picks the button to focus from what the refill left
 * active. Clicks go straight to the panel's methods.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Missions' screen: the three daily missions as cards (the reward's picture, kind and amount, description, progress
/// bar, Collect once done; a free slot says come back tomorrow and offers a new mission for 25 gems),
/// and the big-reward meter below with its legendary chest. The panel and its two notices stay active
/// on the menu, so a refresh or a finished mission shows its notice on any screen.
/// </summary>
public static class MissionsScreen
{
    /// <summary>
    /// The same text is the key under which the menu looks up the hub's button for the missions
    /// badge and gauge, so the two must change together.
    /// </summary>
    public const string Id = "Missions";

    /// <summary>
    /// Three cards and two gaps of 24 take 3 × 580 + 48 = 1788, the width given to the big reward's
    /// box. Changing the card width means changing that number too.
    /// </summary>
    static readonly Vector2 CardSize = new(580, 560);

    /// <summary>
    /// Returns the panel beside the screen because the menu still has to connect it: the chests
    /// screen takes it, and its notices ask navigation whether a dialog is open.
    /// </summary>
    public static (MenuScreen Screen, DailyMissionsCollect Panel) Build(RectTransform area, RectTransform dialogs, ShopRules shop, BalanceCounters balances)
    {
        var port = Economy.IsPortuguese();
        var screen = MenuScreen.Create(area, Id, static t => t.DailyMissions);
        var content = screen.Content!;
        var panel = new GameObject("DailyMissionsCollect").AddComponent(new DailyMissionsCollect
        {
            sprCoin = PrizeImages.Coin(),
            sprCommonChest = PrizeImages.Chest(),
            sprEpicChest = PrizeImages.EpicChest(),
            missions = MissionCatalogue.Default,
        });
        panel.Collected += balances.Refresh;
        var slots = DailyMissions.SlotCount;
        // The arrays run in parallel: index n in each belongs to the same slot. They must exist
        // before the loop, because Card only writes into them.
        panel.btnsCollect = new Button[slots];
        panel.btnsNewMission = new Button[slots];
        panel.txtNewMissionPrice = new Text[slots];
        panel.slMissions = new Image[slots];
        panel.imgPrize = new Image[slots];
        panel.crdMission = new Image[slots];
        panel.txtMission = new Text[slots];
        panel.txtProgressMission = new Text[slots];
        panel.txtPrize = new Text[slots];
        panel.crdsMission = new GameObject[slots];
        panel.crdsComeBackTomorrow = new GameObject[slots];
        for (var n = 0; n < slots; n++)
        {
            // Offsets are counted from the middle card: slots 0, 1 and 2 land at -604, 0 and 604.
            // The row is centred only while there are three slots.
            Card(content, panel, shop, n, port, new Vector2((n - 1) * (CardSize.X + 24), 0));
        }
        GrandPrize(content, panel, port);
        // The out argument writes the description text straight into the panel's field. The second
        // notice has no description, so its out value is discarded.
        panel.missionDoneBadge = Warning(dialogs, "PopUpMissaoConcluida", GameTexts.For(port).MissionComplete, true,
            out panel.txtDescMissionDone);
        panel.newMissionsBadge = Warning(dialogs, "PopUpNovasMissoes", GameTexts.For(port).NewMissions, false, out _);
        // The order matters: FillUi brings the slots up to date, and FirstActiveButton reads which
        // buttons are active afterwards. The other way round, focus would follow the state of the
        // previous opening.
        screen.Opened += () =>
        {
            panel.FillUi();
            screen.firstFocus = FirstActiveButton(panel);
        };
        return (screen, panel);
    }

    /// <summary>
    /// Builds both faces of a slot in the same frame, the mission and the "come back tomorrow"
    /// side, and chooses neither. The panel gets both objects, and their active state tells which
    /// one the slot is showing.
    /// </summary>
    static void Card(RectTransform parent, DailyMissionsCollect panel, ShopRules shop, int n, bool port, Vector2 top)
    {
        var face = MenuStyle.Box(parent, "crdMissao" + n, CardSize, new Vector2(0.5f, 1), top);
        panel.crdMission[n] = face.GameObject.GetComponent<Image>()!;
        // The face lies inside an outer rect made by MenuStyle.Box, so the anchor goes on that
        // parent and the frame moves together with its content.
        MenuStyle.Anchor(face.Transform.Parent!.GameObject.GetComponent<RectTransform>()!, new Vector2(0.5f, 1), top);

        var mission = UiBuilder.CreateElement(face, "crdsMissao" + n, Vector2.Zero);
        mission.FillParent();
        // Created without a sprite, just as the texts below start empty: the content depends on
        // the mission, and the panel reaches these widgets through its arrays.
        var prize = UiBuilder.CreateImage(mission, "imgPremio", new Vector2(130), Color.White);
        prize.RaycastTarget = false;
        prize.RectTransform.AnchoredPosition = new Vector2(-160, 185);
        var rewardLabel = MenuStyle.TextBlock(mission, "txtRecompensa", GameTexts.For(port).Reward, 30, new Vector2(330, 44), new Vector2(75, 212),
            TextAlignment.MiddleLeft);
        rewardLabel.RaycastTarget = false;
        var prizeText = MenuStyle.TextBlock(mission, "txtPremio", "", 40, new Vector2(330, 56), new Vector2(75, 166), TextAlignment.MiddleLeft);
        prizeText.RaycastTarget = false;
        var description = MenuStyle.TextBlock(mission, "txtMissao", "", 40, new Vector2(520, 130), new Vector2(0, 20));
        description.Wrap = true;
        var bar = HudStyle.Box(mission, "slMissao", new Vector2(500, 54), new Vector2(0.5f, 0.5f), new Vector2(0, -90), Color.Hex("#101114"));
        // The fill is as large as the bar and progress is shown by how much of it is drawn
        // horizontally, so its size stays fixed.
        var fill = UiBuilder.CreateImage(bar, "Fill", bar.SizeDelta, MenuStyle.Play);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        var progress = MenuStyle.TextBlock(bar, "txtProgressMission", "", 34, bar.SizeDelta, Vector2.Zero);
        progress.RaycastTarget = false;
        var collect = MenuStyle.MakeButton(mission, "btnCollect" + n, GameTexts.For(port).Collect, new Vector2(380, 96), new Vector2(0, -200),
            MenuStyle.Play);
        // The handler captures n, which is this call's own parameter, so each button keeps its
        // slot. Written directly in Build's for loop, the handlers would share one variable, which
        // stands at the slot count once the loop ends.
        collect.Clicked += () => panel.CollectMission(n);

        var tomorrow = UiBuilder.CreateElement(face, "crdsVolteAmanha" + n, Vector2.Zero);
        tomorrow.FillParent();
        MenuStyle.TextBlock(tomorrow, "txtVolteAmanha", GameTexts.For(port).ComeBackTomorrow, 48, new Vector2(540, 80), new Vector2(0, 120));
        var explanation = MenuStyle.TextBlock(tomorrow, "txtNovaMissao", GameTexts.For(port).NewMissionTomorrow, 30,
            new Vector2(520, 100), new Vector2(0, 20));
        explanation.Wrap = true;
        explanation.Color = MenuStyle.Focus;
        var buy = MenuStyle.MakeButton(tomorrow, "btnNewMission" + n, GameTexts.For(port).NewMissionNow, new Vector2(460, 96),
            new Vector2(0, -110), MenuStyle.Blue);
        // The shop is passed along because this action is paid in gems, while Collect needs only
        // the slot.
        buy.Clicked += () => panel.BuyNewMissionWithGems(n, shop);
        var gem = UiBuilder.CreateImage(tomorrow, "imgGemaNovaMissao", new Vector2(56), Color.White, PrizeImages.Gem());
        gem.RaycastTarget = false;
        gem.RectTransform.AnchoredPosition = new Vector2(-40, -200);
        // The amount is read from the panel's constant, so a new price needs no change here; the
        // invariant culture keeps the digits free of regional formatting.
        var price = MenuStyle.TextBlock(tomorrow, "txtPrecoNovaMissao", DailyMissionsCollect.NewMissionPrice.ToString(CultureInfo.InvariantCulture), 40,
            new Vector2(120, 60), new Vector2(40, -200), TextAlignment.MiddleLeft);
        price.RaycastTarget = false;

        // From here on the panel can reach the slot. A widget left out would stay null in its
        // array, and FirstActiveButton reads four of these arrays without a null check.
        panel.crdsMission[n] = mission.GameObject;
        panel.crdsComeBackTomorrow[n] = tomorrow.GameObject;
        panel.imgPrize[n] = prize;
        panel.txtPrize[n] = prizeText;
        panel.txtMission[n] = description;
        panel.slMissions[n] = fill;
        panel.txtProgressMission[n] = progress;
        panel.btnsCollect[n] = collect;
        panel.btnsNewMission[n] = buy;
        panel.txtNewMissionPrice[n] = price;
    }

    /// <summary>
    /// Fixed to the bottom edge of the content while the cards hang from the top, so the space
    /// between them takes up any difference in height.
    /// </summary>
    static void GrandPrize(RectTransform parent, DailyMissionsCollect panel, bool port)
    {
        var face = MenuStyle.Box(parent, "BigReward", new Vector2(1788, 200), new Vector2(0.5f, 0), Vector2.Zero);
        var chest = UiBuilder.CreateImage(face, "imgBigReward", new Vector2(150), Color.White, PrizeImages.LegendaryChest());
        chest.RaycastTarget = false;
        MenuStyle.Anchor(chest.RectTransform, new Vector2(0, 0.5f), new Vector2(24, 0));
        var label = MenuStyle.TextBlock(face, "txtBigReward", GameTexts.For(port).BigReward, 40,
            new Vector2(900, 60), Vector2.Zero, TextAlignment.MiddleLeft);
        MenuStyle.Anchor(label.RectTransform, new Vector2(0, 1), new Vector2(200, -20));
        // The bar begins at 200, right of the chest that ends at 24 + 150 = 174, and ends at 1200.
        // The button's left edge is at 1788 - 30 - 400 = 1358, so the bar can grow by less than
        // 158.
        var bar = HudStyle.Box(face, "slBigReward", new Vector2(1000, 64), new Vector2(0, 0), new Vector2(200, 28), Color.Hex("#101114"));
        var fill = UiBuilder.CreateImage(bar, "Fill", bar.SizeDelta, MenuStyle.Yellow);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        var percentage = MenuStyle.TextBlock(bar, "txtPorcentBigPrize", "", 40, bar.SizeDelta, Vector2.Zero);
        percentage.RaycastTarget = false;
        var collect = MenuStyle.MakeButton(face, "btnBigReward", GameTexts.For(port).Collect, new Vector2(400, 120), Vector2.Zero,
            MenuStyle.Play);
        MenuStyle.Anchor(MenuStyle.Holder(collect), new Vector2(1, 0.5f), new Vector2(-30, 0));
        collect.Clicked += panel.CollectBigReward;
        panel.slBigReward = fill;
        panel.txtPercentBigPrize = percentage;
        panel.btnBigReward = collect;
    }

    /// <summary>A notice at the right under the top bar that opens and closes itself over whatever screen shows, clear of titles and buttons.</summary>
    static GameObject Warning(RectTransform parent, string name, string title, bool withDescription, out Text? description)
    {
        // The bottom right corner: clear of the top bar, the titles, the hub's buttons and the chests' Collect.
        var face = MenuStyle.Box(parent, name, new Vector2(600, withDescription ? 170 : 110), new Vector2(1, 0),
            new Vector2(-MenuStyle.Margin, MenuStyle.Margin),
            Color.Hex("#2E7D32"));
        // With a description the title moves up 35 to leave the lower half free; alone it is
        // centred in the shorter box.
        var text = MenuStyle.TextBlock(face, "txtTitulo", title, 48, new Vector2(560, 70), new Vector2(0, withDescription ? 35 : 0));
        text.RaycastTarget = false;
        // An out parameter needs a value on both paths; null tells the caller that this notice has
        // no description.
        description = null;
        if (withDescription)
        {
            description = MenuStyle.TextBlock(face, "txtDescMissaoConcluida", "", 32, new Vector2(560, 56), new Vector2(0, -40));
            description.RaycastTarget = false;
            description.Color = MenuStyle.Focus;
        }
        // The outer rect is the one switched on and off, because hiding just the face would leave
        // its frame on the screen.
        var warning = face.Transform.Parent!.GameObject;
        // Hidden before the animator is attached, so the 2.5 second delay does not start running
        // while the menu is being built.
        warning.SetActive(false);
        warning.AddComponent(new PopUpAnimator { delayToClosePopUp = 2.5f });
        return warning;
    }

    /// <summary>The first Collect or refill the slots show, else the big reward's button; asked while the screen opens, before its children are.</summary>
    static Selectable? FirstActiveButton(DailyMissionsCollect panel)
    {
        // Slots are tried from left to right, and one whose mission is still unfinished offers no
        // button and is passed over. With slot 0 unfinished, slot 1 done and slot 2 free, the
        // result is slot 1's Collect; were slot 1 unfinished too, it would be slot 2's refill
        // button.
        for (var n = 0; n < panel.btnsCollect.Length; n++)
        {
            if (panel.crdsMission[n].ActiveSelf && panel.btnsCollect[n].GameObject.ActiveSelf)
            {
                return panel.btnsCollect[n];
            }
            // A free slot wins over a finished mission further right, since the search stops at
            // the first button of either kind.
            if (panel.crdsComeBackTomorrow[n].ActiveSelf)
            {
                return panel.btnsNewMission[n];
            }
        }
        // The pattern also fails when the button is null, so both a missing and a hidden button
        // give null, meaning there is nothing here to focus.
        return panel.btnBigReward is { GameObject.ActiveSelf: true } bigReward ? bigReward : null;
    }
}
