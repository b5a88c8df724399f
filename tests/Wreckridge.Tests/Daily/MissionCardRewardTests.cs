/*
 * Opens the real missions screen in English and in Portuguese with three prepared slots, and
 * checks the prize text, picture and label on the cards. The slots are written to PlayerPrefs
 * before the menu opens, because the screen builds its cards from them.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

/// <summary>Each mission card names its prize, in the run's language.</summary>
public sealed class MissionCardRewardTests
{
    [Theory]
    [InlineData("en", "Reward", "1.500 coins", "1 Common Chest", "1 Epic Chest")]
    [InlineData("pt", "Prêmio", "1.500 moedas", "1 Baú Comum", "1 Baú Épico")]
    public void Every_card_shows_the_kind_and_amount_of_its_prize(string language, string label, string coins, string common, string epic)
    {
        using var menu = new MenuWorld(language);
        // With today stored as the last draw day, opening the menu draws nothing and the slots
        // below stay as written.
        PlayerPrefs.SetString("lastDayMission", DayClock.Today());
        MissionFixture.Slot(0, "openChest", "coins", 1500, 3, 0);
        MissionFixture.Slot(1, "gasCollect", "numComum", 1, 3, 3);
        MissionFixture.Slot(2, "portalEnter", "numEpico", 1, 3, 1);
        menu.Open("Main");
        menu.Navigation.Open("Missions");
        menu.Advance(0.05f);
        var panel = menu.World.FindObjectOfType<DailyMissionsCollect>()!;

        // Results are compared in slot order, so a prize shown on the wrong card fails too.
        Assert.Equal([coins, common, epic], panel.txtPrize.Select(t => t.Value));
        Assert.Equal([panel.sprCoin, panel.sprCommonChest, panel.sprEpicChest], panel.imgPrize.Select(i => i.Sprite));
        Assert.All(panel.txtPrize, t => Assert.True(t.GameObject.ActiveInHierarchy));
        // The label is found by name next to the prize text, under the same parent.
        Assert.Equal(label, panel.txtPrize[0].GameObject.Transform.Parent!.Find("txtRecompensa")!.GameObject.GetComponent<Platform.UI.Text>()!.Value);
    }
}
