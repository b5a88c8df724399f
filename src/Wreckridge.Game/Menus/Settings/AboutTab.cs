/*
 * Assembles the about page once, top to bottom, and wires each control to the component that
 * serves it. Texts and the web address come from AboutContent.Default, button captions from
 * GameTexts in the language of the given rows. The about text and the rating prompt are cards made
 * by the shared SettingsDialogs, while the components live on the page itself.
 */
using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The about page: the version, the about card, the web page, a random line, and now and then the rating
/// prompt. Its foot is kept free for one more button (the tutorial's replay); the holder is returned for it.
/// </summary>
public static class AboutTab
{
    /// <summary>
    /// Elements hang from the page's top centre, so a more negative y is further down; adding one
    /// means finding a free band between the offsets used here.
    /// </summary>
    public static RectTransform Build(SettingRows lines, SettingsDialogs dialogs)
    {
        var port = lines.Port;
        var page = lines.Page;
        var content = AboutContent.Default;

        var title = MenuStyle.TextBlock(page, "txtGameName", "Wreckridge", 72, new Vector2(900, 100), Vector2.Zero);
        MenuStyle.Anchor(title.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -80));
        var version = MenuStyle.TextBlock(page, "txtVersion", "", 40, new Vector2(600, 60), Vector2.Zero);
        version.Color = MenuStyle.Focus;
        MenuStyle.Anchor(version.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -190));
        page.GameObject.AddComponent(new GameVersionText { txt = version });

        // The card starts with an empty text because AboutOpener fills it on each click, in the
        // language set at that moment.
        var (card, description, _) = dialogs.Card("CardAbout", "", (GameTexts.For(port).Close, MenuStyle.Grey, dialogs.Close));
        description.FontSize = 36;
        var sobre = page.GameObject.AddComponent(new AboutOpener
        {
            descPort = content.SobrePort,
            descEnglish = content.AboutEnglish,
            txtDesc = description,
            crdAbout = card,
            dialogs = dialogs,
        });
        var btnSobre = MenuStyle.MakeButton(page, "btnAbout", GameTexts.For(port).AboutTheGame, new Vector2(420, 88), Vector2.Zero, MenuStyle.Blue);
        // The two buttons are 420 wide and centred 230 either side of the middle, which leaves 40
        // between them.
        MenuStyle.Anchor(MenuStyle.Holder(btnSobre), new Vector2(0.5f, 1), new Vector2(-230, -280));
        btnSobre.Clicked += sobre.OnAboutClick;

        var site = page.GameObject.AddComponent(new OpenWebsite { URL = content.Site });
        var btnSite = MenuStyle.MakeButton(page, "btnWebsite", GameTexts.For(port).GameWebPage, new Vector2(420, 88), Vector2.Zero, MenuStyle.Blue);
        MenuStyle.Anchor(MenuStyle.Holder(btnSite), new Vector2(0.5f, 1), new Vector2(230, -280));
        btnSite.Clicked += site.GoToSite;

        var line = MenuStyle.TextBlock(page, "txtEasterEgg", "", 34, new Vector2(1400, 80), Vector2.Zero);
        MenuStyle.Anchor(line.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -420));
        page.GameObject.AddComponent(new EasterEggText { txtEaster = line, textsPortuguese = content.TextsPortuguese, textsEnglish = content.TextsEnglish });

        // The component and its card need each other: the card's buttons call the component's
        // methods, so it is created first and receives the card through RateScreen afterwards.
        var rate = page.GameObject.AddComponent(new RateUsScreen { gamePage = content.Site, dialogs = dialogs });
        var (prompt, _, _) = dialogs.Card("CardRateUs",
            GameTexts.For(port).RateQuestion,
            (GameTexts.For(port).RateNow, MenuStyle.Play, rate.RateNow),
            (GameTexts.For(port).RateLater, MenuStyle.Blue, rate.OnRateLaterClick),
            (GameTexts.For(port).RateNever, MenuStyle.Grey, rate.DontShowAgain));
        rate.RateScreen = prompt;

        // An empty element one settings row high, placed below the random line; the caller puts
        // its button inside it.
        var extra = UiBuilder.CreateElement(page, "ExtraButtons", new Vector2(1400, SettingRows.RowHeight));
        MenuStyle.Anchor(extra, new Vector2(0.5f, 1), new Vector2(0, -560));
        return extra;
    }
}
