/*
 * Builds the login reward pop-up and the DailyRewardSystem that drives it. The day count, picture
 * and prize text are created blank and passed to the system together with the prize tables and
 * sprites. The pop-up starts hidden, and its button only asks the navigation to close the dialog.
 */
using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>The login reward and its "Day N!" pop-up: a dialog of the menu, closed by its one button (or Escape).</summary>
public static class DailyLoginDialog
{
    public static DailyRewardSystem Build(RectTransform parent, MenuNavigation navigation)
    {
        var port = Economy.IsPortuguese();
        var tables = PrizeTables.Default;
        // Fills the parent with a translucent black layer, dimming what lies behind the panel.
        var background = UiBuilder.CreateImage(parent, "PopUpDailyReward", Vector2.Zero, Color.Black.WithAlpha(0.6f));
        background.RectTransform.FillParent();
        var face = MenuStyle.Box(background.RectTransform, "Painel", new Vector2(760, 640), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var title = MenuStyle.TextBlock(face, "txtTitulo", GameTexts.For(port).DailyReward, 44, new Vector2(700, 60), new Vector2(0, 255));
        title.Color = MenuStyle.Focus;
        var days = MenuStyle.TextBlock(face, "txtDiasLogados", "", 80, new Vector2(700, 100), new Vector2(0, 180));
        days.Color = MenuStyle.Yellow;
        var image = UiBuilder.CreateImage(face, "imgReward", new Vector2(220), Color.White);
        image.RaycastTarget = false;
        image.RectTransform.AnchoredPosition = new Vector2(0, 20);
        image.GameObject.AddComponent(new SizeChanger());
        var prize = MenuStyle.TextBlock(face, "txtRewardGanho", "", 56, new Vector2(700, 80), new Vector2(0, -140));
        var ok = MenuStyle.MakeButton(face, "btnPegarPremio", GameTexts.For(port).Claim, new Vector2(360, 100), new Vector2(0, -240),
            MenuStyle.Play);
        // Closing goes through the navigation rather than hiding the object here, so the
        // navigation's own dialog handling runs.
        ok.Clicked += navigation.CloseDialog;
        // The animation goes on the object directly above the face, not on the face itself, so it
        // relies on the face having a parent.
        face.Transform.Parent!.GameObject.AddComponent<TweenerAnimation>();
        background.GameObject.SetActive(false);

        // The system lives on its own object, outside the pop-up. Placed on the pop-up, it would
        // be inactive along with it from the start.
        return new GameObject("DailyRewardSystem").AddComponent(new DailyRewardSystem
        {
            sprCoins = PrizeImages.Coin(),
            sprNormalChest = PrizeImages.Chest(),
            sprEpicChest = PrizeImages.EpicChest(),
            sprLegendaryChest = PrizeImages.LegendaryChest(),
            sprGems = PrizeImages.Gem(),
            popUpDailyReward = background.GameObject,
            navigation = navigation,
            imgReward = image,
            txtRewardGained = prize,
            txtDaysLogged = days,
            table = tables.dailyLogin,
            chests = tables.chests,
        });
    }
}
