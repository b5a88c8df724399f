/*
 * Builds the free-prize card and wires it to the script that runs the rewarded video. The button
 * carries three text lines and a prize picture; a press goes to ShowAd, and the script answers
 * through two events, Refused and Paid. The script and FreePrizeCardText share one BonusAllowance,
 * so the text and the script go by the same count. The caller gets the script back, not the card.
 */
using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// The free-prize card at the hub's bottom left: hidden until the rewarded videos' timer and a loaded
/// video allow it, then it shows the drawn prize and what the day has left, and opens the bonus screen;
/// once the day's bonuses are spent a press is refused like a shop's.
/// </summary>
public static class FreePrizeCard
{
    public static GoogleRewardScript Build(RectTransform hub)
    {
        var port = Economy.IsPortuguese();
        var button = MenuStyle.MakeButton(hub, "crdCliqueFreeChest", "", new Vector2(440, 190), Vector2.Zero, Color.Hex("#6A1B9A"));
        var holder = MenuStyle.Holder(button);
        MenuStyle.Anchor(holder, new Vector2(0, 0), new Vector2(MenuStyle.Margin, MenuStyle.Margin));
        var face = button.TargetGraphic!.RectTransform;
        var title = MenuStyle.TextBlock(face, "txtPremioGratis", GameTexts.For(port).FreePrize, 38, new Vector2(280, 56), new Vector2(75, 50));
        title.Color = MenuStyle.Yellow;
        // The captions and the picture let presses through, so that the button's face beneath them
        // takes the click.
        title.RaycastTarget = false;
        var hint = MenuStyle.TextBlock(face, "txtAssistir", GameTexts.For(port).WatchAVideo, 26, new Vector2(280, 44), new Vector2(75, 0));
        hint.RaycastTarget = false;
        var left = MenuStyle.TextBlock(face, "txtBonusesLeft", "", 26, new Vector2(280, 40), new Vector2(75, -50));
        left.RaycastTarget = false;
        var prize = UiBuilder.CreateImage(face, "imgReward", new Vector2(130), Color.White, PrizeImages.Chest());
        prize.RaycastTarget = false;
        prize.RectTransform.AnchoredPosition = new Vector2(-140, 0);
        prize.GameObject.AddComponent<SizeChanger>();

        // The script lives on an object of its own and only refers to the card's holder, so hiding
        // the card does not stop the script.
        var video = new GameObject("GoogleRewardScript").AddComponent(new GoogleRewardScript
        {
            crdClickFreeChest = holder.GameObject,
            imgReward = prize,
            sprCommonChest = PrizeImages.Chest(),
            sprMoney = PrizeImages.Coin(),
            sprGems = PrizeImages.Gem(),
            afterMatch = SceneList.Maps.Any(map => map.Name == World.Current.Scenes.PreviousSceneName),
        });
        // Comes after the script because it needs its allowance. It sits on the holder, so its
        // OnEnable rewrites the lines when the card is shown again.
        holder.GameObject.AddComponent(new FreePrizeCardText { txtBonusesLeft = left, txtHint = hint, allowance = video.allowance });
        button.Clicked += video.ShowAd;
        // A refusal changes the hint at once; the next OnEnable sets it again from the allowance.
        video.Refused += () =>
        {
            SceneSounds.PlaySoundInList("cancel", 1f);
            ObjectAnimator.DeniedAnimation(button.GameObject);
            hint.Value = GameTexts.For(Economy.IsPortuguese()).ComeBackTomorrow;
        };
        video.Paid += _ => ObjectAnimator.AnimateObject(hub.GameObject);
        return video;
    }
}
