/*
 * Builds the bonus screen's interface in code and hands back the BonusVideo that runs it. The
 * screen starts hidden; BonusVideo.Show turns it on, its Update drives the bar and the seconds,
 * and the end of the video or the Close button turns it off again. GoogleRewardScript finds the
 * returned component by searching the world, so the screen has to be built before that script
 * connects.
 */
using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.HudStyle;

namespace Wreckridge.Game.Services;

/// <summary>
/// The bonus screen that stands in for a rewarded video, on a canvas of its own above everything:
/// a spinning coin and chest showcase, a five-second bar with the seconds left, and Close (no prize).
/// </summary>
public static class BonusScreen
{
    public static BonusVideo Build()
    {
        var port = Economy.IsPortuguese();
        // Sorted at 30 to lie over the achievement toast, whose canvas uses 25.
        var canvas = UiBuilder.CreateCanvas("Bonus", sortOrder: 30);
        var background = UiBuilder.CreateImage(canvas.RectTransform, "TelaDeBonus", Vector2.Zero, Color.Black.WithAlpha(0.8f));
        background.RectTransform.FillParent();
        var face = Box(background.RectTransform, "Painel", new Vector2(1100, 640), new Vector2(0.5f), Vector2.Zero, Color.Hex("#4A148C").WithAlpha(0.97f));
        var title = TextBlock(face, "txtTitulo", GameTexts.For(port).BonusVideo, 72, new Vector2(1000, 90), new Vector2(0, 240));
        title.Color = Color.Hex("#FFD54F");
        TextBlock(face, "txtDica", GameTexts.For(port).WatchToTheEnd, 38,
            new Vector2(1000, 56), new Vector2(0, 160));

        var showcase = UiBuilder.CreateElement(face, "Vitrine", new Vector2(600, 220));
        showcase.AnchoredPosition = new Vector2(0, 10);
        foreach (var (name, sprite, x) in (ReadOnlySpan<(string, Sprite, float)>)
                 [("imgMoeda", PrizeImages.Coin(), -220), ("imgBau", PrizeImages.Chest(), 0), ("imgGema", PrizeImages.Gem(), 220)])
        {
            // The offset also picks the size: the chest at 0 is 200 wide, the coin and gem at -220
            // and 220 are 140.
            var image = UiBuilder.CreateImage(showcase, name, new Vector2(x == 0 ? 200 : 140), Color.White, sprite);
            image.RaycastTarget = false;
            image.RectTransform.AnchoredPosition = new Vector2(x, 0);
            image.GameObject.AddComponent<SizeChanger>();
        }

        var bar = Bar(face, "slProgresso", "", Color.Hex("#FFC107"), new Vector2(900, 56), new Vector2(0.5f), new Vector2(0, -140));
        bar.FillAmount = 0f;
        // Shares the bar's position, so the number sits on it. The "5" matches the default
        // duration and is replaced on the first update: 1.2 seconds in, 3.8 remain and it reads 4.
        var seconds = TextBlock(face, "txtSegundos", "5", 44, new Vector2(120, 56), new Vector2(0, -140));
        var close = MenuStyle.MakeButton(face, "btnFecharBonus", GameTexts.For(port).CloseWithoutPrize, new Vector2(520, 96),
            new Vector2(0, -240), MenuStyle.Grey, sound: "back");
        background.GameObject.SetActive(false);

        // Lives on an object of its own, not on the hidden background: BonusVideo refuses to load
        // while its object is inactive, so placed there it could never become ready.
        var video = new GameObject("VideoDeBonus").AddComponent(new BonusVideo
        {
            screen = background.GameObject,
            slProgress = bar,
            txtSeconds = seconds,
        });
        close.Clicked += video.OnCloseClick;
        background.GameObject.AddComponent(new FocusOnOpen { target = close });
        return video;
    }
}
