/*
 * Builds the quality picker by hand on row 0 and the other settings as ordinary rows beneath it. A
 * quality click goes to GraphicsChanger, which opens the confirmation card for a level other than
 * the current one, and only the card's yes applies it. The other rows write to PlayerSettings as
 * soon as they are used, with no confirmation.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>The graphics page: quality, window mode and size, vsync, frame cap, multisampling, the HUD's size, the frame rate.</summary>
public static class GraphicsTab
{
    /// <summary>
    /// The order here is the order given to SettingRows.Next for stepping the window size.
    /// </summary>
    static readonly (int Largura, int Altura)[] Resolutions = [(1280, 720), (1280, 800), (1600, 900), (1920, 1080), (2560, 1440)];

    public static void Build(SettingRows lines, SettingsDialogs dialogs)
    {
        var port = lines.Port;
        var page = lines.Page;
        // Made before the level buttons and the card because both bind to its methods; it receives
        // their images and the card once they exist.
        var picker = page.GameObject.AddComponent(new GraphicsChanger
        {
            dialogs = dialogs,
            selectedColour = MenuStyle.Yellow,
            unselectedColour = MenuStyle.Blue,
        });
        lines.Label("Quality", static t => t.Quality, 0);
        var levels = GameTexts.For(port).QualityLevels;
        var images = new Image[levels.Count];
        for (var i = 0; i < levels.Count; i++)
        {
            // A copy for the click handler, which would otherwise see the loop variable after its
            // last step and ask for level levels.Count.
            var level = i;
            var button = MenuStyle.MakeButton(page, "btnQuality" + i, levels[i], new Vector2(176, 72), Vector2.Zero, MenuStyle.Blue);
            // Buttons 176 wide at a step of 192 leave gaps of 16: the first three centre on 228,
            // 420 and 612.
            MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2(228 + (i * 192), SettingRows.Y(0)));
            button.Clicked += () => picker.ChangeGraphics(level);
            images[i] = (Image)button.TargetGraphic!;
        }
        // The picker tints by index, so image i must belong to quality level i.
        picker.imgsButtons = images;
        // Yes takes no level itself: it applies the idToChange that ChangeGraphics recorded when
        // the level was clicked. No only closes the card, so the level in force stays.
        var (card, _, _) = dialogs.Card("CardConfirmQuality",
            GameTexts.For(port).ChangeQualityNow,
            (GameTexts.For(port).Yes, MenuStyle.Play, picker.ChangeAndRestart),
            (GameTexts.For(port).No, MenuStyle.Grey, dialogs.Close));
        // Without the card ChangeGraphics would record the id and ask nothing, so no level could
        // be confirmed.
        picker.crdConfirmChange = card;

        lines.Option("WindowMode", static t => t.WindowMode, 1,
            () => PlayerSettings.Borderless ? GameTexts.For(port).BorderlessFullScreen : GameTexts.For(port).Windowed,
            () => PlayerSettings.Borderless = !PlayerSettings.Borderless);
        lines.Option("WindowSize", static t => t.WindowSize, 2,
            () => SizeText((PlayerSettings.WindowWidth, PlayerSettings.WindowHeight)),
            () =>
            {
                // Width and height travel as one pair, so a step never mixes the sides of two
                // sizes.
                var (width, height) = SettingRows.Next(Resolutions, (PlayerSettings.WindowWidth, PlayerSettings.WindowHeight));
                PlayerSettings.SetWindowSize(width, height);
            });
        lines.Toggle("VSync", static t => t.VerticalSync, 3, () => PlayerSettings.VSync, v => PlayerSettings.VSync = v);
        // Zero means no cap and is shown as words instead of a number.
        lines.Option("FrameCap", static t => t.FrameCap, 4,
            () => PlayerSettings.FrameCap == 0 ? GameTexts.For(port).NoFrameCap : PlayerSettings.FrameCap.ToString(CultureInfo.InvariantCulture),
            () => PlayerSettings.FrameCap = SettingRows.Next(PlayerSettings.FrameCaps, PlayerSettings.FrameCap));
        lines.Toggle("Msaa", static t => t.Smoothing, 5, () => PlayerSettings.Msaa, v => PlayerSettings.Msaa = v);
        lines.SliderRow("UiScale", static t => t.HudSize, 6, PlayerSettings.MinUiScale, PlayerSettings.MaxUiScale,
            () => PlayerSettings.UiScale, v => PlayerSettings.UiScale = v);
        lines.Toggle("ShowFrameRate", static t => t.ShowFrameRate, 7, () => PlayerSettings.ShowFrameRate, v => PlayerSettings.ShowFrameRate = v);
    }

    /// <summary>
    /// For example, (1920, 1080) reads "1920 × 1080".
    /// </summary>
    static string SizeText((int Largura, int Altura) size) =>
        string.Create(CultureInfo.InvariantCulture, $"{size.Largura} × {size.Altura}");
}
