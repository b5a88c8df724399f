/*
 * Covers the menu card that offers a free bonus up to three times a day: the text for what is
 * left, the refusal once the cap is reached, and the wait before the card appears. The tests write
 * the count and date of bonuses taken straight into the stored preferences, then let the menu run
 * briefly so that the card picks them up.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Services;

public sealed class FreePrizeCardTests
{
    /// <summary>Opens the menu with bonuses already taken on a day, and lets the card show.</summary>
    static GoogleRewardScript CardShown(MenuWorld menu, int taken, int daysAgo = 0)
    {
        menu.Open("Main");
        PlayerPrefs.SetInt(StoreKeys.RewardedBonusesTaken, taken);
        // The count only holds for the day stored with it: 3 taken today leave none, while 3 taken
        // yesterday leave all 3.
        PlayerPrefs.SetString(StoreKeys.RewardedBonusDate, DayClock.ToText(Clock.Now.AddDays(-daysAgo)));
        var ad = menu.World.FindObjectOfType<GoogleRewardScript>()!;
        // Ends the wait at once; the short advance that follows gives the card a frame to show in.
        ad.timer = 0f;
        menu.Advance(0.1f);
        return ad;
    }

    static string Line(MenuWorld menu, string name) => menu.FindObject(name)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// One bonus left has a row of its own in Portuguese, because the verb changes from "Restam" to
    /// "Resta".
    /// </summary>
    [Theory]
    [InlineData("en", 1, 0, "2 of 3 left today")]
    [InlineData("pt", 1, 0, "Restam 2 de 3 hoje")]
    [InlineData("pt", 2, 0, "Resta 1 de 3 hoje")]
    [InlineData("en", 3, 0, "None left today")]
    [InlineData("pt", 3, 0, "Acabaram por hoje")]
    [InlineData("en", 3, 1, "3 of 3 left today")]
    public void The_card_says_what_the_day_has_left_in_both_languages(string language, int taken, int daysAgo, string expected)
    {
        using var menu = new MenuWorld(language);
        CardShown(menu, taken, daysAgo);

        Assert.Equal(expected, Line(menu, "txtBonusesLeft"));
    }

    [Fact]
    public void A_press_at_the_cap_is_refused_with_a_reason_and_opens_no_bonus_screen()
    {
        using var menu = new MenuWorld();
        var sounds = new RecordingAudioOutput();
        // Replaced before the press, so that the refusal sound is recorded.
        menu.World.System<AudioSystem>().Output = sounds;
        CardShown(menu, 3);

        menu.FindObject("crdCliqueFreeChest")!.GetComponent<Button>()!.OnPointerClick(new PointerEvent(PointerEvent.MouseId));
        menu.Advance(0.1f);

        Assert.Equal("Come back tomorrow!", Line(menu, "txtAssistir"));
        Assert.Contains(sounds.Requests, r => r.Clip == "cancel");
        Assert.False(menu.World.FindObjectOfType<BonusVideo>()!.Showing);
        Assert.Null(menu.FindObject("TelaDeBonus"));
        Assert.NotNull(menu.FindObject("crdCliqueFreeChest"));
    }

    /// <summary>
    /// Opening the menu directly gives 30 seconds, and coming to it from a match scene gives 90.
    /// </summary>
    [Theory]
    [InlineData(false, 30f)]
    [InlineData(true, 90f)]
    public void The_card_waits_as_long_after_a_match_as_after_a_video(bool fromMatch, float wait)
    {
        using var menu = new MenuWorld();
        if (fromMatch)
        {
            menu.Open("PedreiraDoDeserto");
        }
        menu.Open("Main");

        // The timer may already have run down a little while the menu opened, so up to half a
        // second less passes, but never more than the full wait.
        Assert.InRange(menu.World.FindObjectOfType<GoogleRewardScript>()!.timer, wait - 0.5f, wait);
    }
}
