/*
 * Assembles the main menu in one pass, each builder taking what earlier ones returned. The
 * display, the top bar and one ShopRules instance come first, because the garage, gem shop and
 * missions screens are handed them. MenuNavigation then joins the hub to the screens registered
 * with it. Pages and dialogs live on separate canvases, so the group that navigation holds over
 * the pages does not cover the dialogs. Balance changes flow back through events (BalanceChanged,
 * Collected, Paid) to the counters' Refresh.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// "Main", the menu between matches: the garage display in the middle, the top bar, the hub's buttons,
/// and every screen the hub opens. A new screen is built by its own builder and registered here, one
/// line each, under the id of the hub button that opens it.
/// </summary>
public static class MenuScene
{
    public const string Name = "Main";

    public static void Build()
    {
        SceneAudio.Build();
        MissionManager();
        new GameObject("AnimadorObjetos").AddComponent<ObjectAnimator>();
        var showcase = MenuShowcase.Build();

        var canvas = UiBuilder.CreateCanvas("Menu");
        var pages = UiBuilder.CreateElement(canvas.RectTransform, "Paginas", Vector2.Zero);
        pages.FillParent();
        var blocked = pages.GameObject.AddComponent<CanvasGroup>();
        // Made before the bar and the area so that it lies behind them and gets the drags they
        // don't take.
        SpinSurface(pages, showcase.Spin);
        var bar = TopBar.Build(pages);
        var shop = new ShopRules();
        // The garage, gem shop and missions screens must receive this same instance; a second
        // ShopRules would raise its event without the top bar hearing it.
        shop.BalanceChanged += bar.Balances.Refresh;
        var area = UiBuilder.CreateElement(pages, "Area", Vector2.Zero);
        area.FillParent();
        // On a stretched element the size is a difference from the parent's. With a bar 100 high,
        // the area is 100 shorter than the page and its centre moves down 50, so the whole gap
        // falls at the top, under the bar.
        area.SizeDelta = new Vector2(0, -MenuStyle.BarHeight);
        area.AnchoredPosition = new Vector2(0, -MenuStyle.BarHeight / 2);

        var dialogs = UiBuilder.CreateCanvas("Dialogs", sortOrder: 10);
        var loader = LoadingScreen.Build();
        var navigation = new GameObject("NavegacaoDoMenu").AddComponent(new MenuNavigation
        {
            pages = blocked,
            loader = loader,
            comingSoonPopUp = MenuDialogs.ComingSoon(dialogs.RectTransform),
        });
        // Set after construction because the two need each other: the dialog's builder takes the
        // finished navigation, and navigation keeps the dialog.
        navigation.exitConfirmation = MenuDialogs.ConfirmExit(dialogs.RectTransform, navigation);
        var hub = MenuHub.Build(area, navigation, navigation.exitConfirmation);
        navigation.hub = hub.Root;
        navigation.hubFirstFocus = hub.Play;
        bar.Balances.chestsBadge = MenuHub.Badge(hub.Buttons["Chests"]);
        bar.Balances.imgNotificMissionAvailableToCollect = MenuHub.Badge(hub.Buttons["Missions"]);
        bar.Balances.slProgress = MenuHub.Gauge(hub.Buttons["Missions"]);
        // Runs after the badges and the gauge are assigned, so that the first refresh can already
        // reach them.
        bar.Balances.Refresh();

        navigation.Register(MapsScreen.Build(area, loader));
        navigation.Register(GarageScreen.Build(area, shop, showcase.Models, bar.Rank.GetRankSprite));
        navigation.Register(GemShopScreen.Build(area, shop));
        var missions = MissionsScreen.Build(area, dialogs.RectTransform, shop, bar.Balances);
        navigation.Register(missions.Screen);
        // Evaluated when the panel calls it, not here, so it reflects whether a dialog is open at
        // that moment.
        missions.Panel.noticeHeldBack = () => navigation.Dialog is not null;
        // Has to follow the missions screen, whose panel it takes.
        navigation.Register(ChestsScreen.Build(area, bar.Root.GameObject, bar.Balances, missions.Panel));
        navigation.Register(BestiaryScreen.Build(area));
        navigation.Register(SettingsScreen.Build(area, dialogs.RectTransform, navigation));
        navigation.Register(AchievementsScreen.Build(area));
        navigation.Register(LeaderboardsScreen.Build(area));
        navigation.GameObject.AddComponent(new ServicesStartup { navigation = navigation, services = OnlineServices.Local });
        DailyLoginDialog.Build(dialogs.RectTransform, navigation).Paid += bar.Balances.Refresh;

        var hubArea = hub.Root.GetComponent<RectTransform>()!;
        FreePrizeCard.Build(hubArea).Paid += _ => bar.Balances.Refresh();
        BonusScreen.Build();
        AchievementNotice.Build(OnlineServices.Local);
    }

    /// <summary>The daily missions' manager; made here, it refreshes the slots on a new day and then outlives the menu.</summary>
    static void MissionManager()
    {
        // Kept inactive until the component is attached with its list, so that activation is the
        // last step. The spread makes a new collection of the same missions, so adding to or
        // removing from it leaves the catalogue's own sequence alone.
        var manager = new GameObject("DailyMissionsManager", active: false) { Tag = DailyMissionsManager.ManagerTag };
        manager.AddComponent(new DailyMissionsManager { missionList = [.. MissionCatalogue.Default] });
        manager.SetActive(true);
    }

    /// <summary>Empty space behind every screen: dragging across it turns the display.</summary>
    static void SpinSurface(RectTransform pages, ShowcaseSpin spin)
    {
        // Alpha is zero, so nothing is drawn. Unlike the decorative images elsewhere in the menu,
        // it keeps its raycast target, since it exists to receive the pointer.
        var background = UiBuilder.CreateImage(pages, "TurntableDrag", Vector2.Zero, new Platform.Rendering.Color(0, 0, 0, 0));
        background.RectTransform.FillParent();
        background.GameObject.AddComponent(new ShowcaseDrag { spin = spin });
    }
}
