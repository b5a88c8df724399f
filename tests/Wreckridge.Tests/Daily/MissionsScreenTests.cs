/*
 * Opens the missions screen in Portuguese and checks the card texts and the gem refill as a player
 * meets them. Each test writes its slots to PlayerPrefs first and then calls Open, which goes
 * through the main menu and returns the panel. The refill is triggered by a gamepad press, so
 * selection, purchase and redraw are tested together.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

/// <summary>The missions screen in a Portuguese run.</summary>
public sealed class MissionsScreenTests : IDisposable
{
    readonly MenuWorld menu = new("pt");

    public void Dispose() => menu.Dispose();

    /// <summary>Opens the screen on a day whose missions were already drawn, so the slots stay as the test set them.</summary>
    DailyMissionsCollect Open()
    {
        PlayerPrefs.SetString("lastDayMission", DayClock.Today());
        menu.Open("Main");
        menu.Navigation.Open("Missions");
        menu.Advance(0.05f);
        return menu.World.FindObjectOfType<DailyMissionsCollect>()!;
    }

    [Fact]
    public void A_mission_drawn_in_English_reads_in_Portuguese_and_an_unknown_record_keeps_its_stored_text()
    {
        var chests = MissionCatalogue.Default.Single(m => m.idMission == "openChest");
        MissionFixture.Slot(0, "openChest", "numComum", 1, chests.targetMission[0], 1);
        // Slot wrote a placeholder text, so this puts in what an English run would have stored.
        // Target and text both belong to tier 0, so the card must show the Portuguese text of tier
        // 0.
        PlayerPrefs.SetString("descm0", chests.missionDescEnglish[0]);
        // No record in the catalogue has this id, so there is nothing to translate from and the
        // stored text is all the card can show.
        MissionFixture.Slot(1, "retired", "coins", 1500, 2, 0);
        var panel = Open();

        Assert.Equal(chests.missionDescPort[0], panel.txtMission[0].Value);
        Assert.Equal("1 / " + chests.targetMission[0], panel.txtProgressMission[0].Value);
        Assert.Equal("retired description", panel.txtMission[1].Value);
    }

    [Fact]
    public void The_refill_is_offered_only_on_a_free_slot_and_fills_it_for_25_gems()
    {
        MissionFixture.Slot(0, "openChest", "numComum", 1, 3, 1);
        MissionFixture.Slot(1, "killBoss", "numComum", 1, 1, 0);
        PlayerPrefs.SetString("idm2", "");
        PlayerPrefs.SetInt("totalGems", 30);
        var panel = Open();

        Assert.False(panel.btnsNewMission[0].GameObject.ActiveInHierarchy);
        Assert.True(panel.btnsNewMission[2].GameObject.ActiveInHierarchy);
        // The free slot's button must already be selected, because the press below acts on the
        // current selection.
        Assert.Equal("btnNewMission2", menu.Ui.Selected?.GameObject.Name);
        menu.Play(Platform.Input.GamepadButton.FaceDown);

        // The refill costs 25 of the 30 gems, leaving 5.
        Assert.Equal(5, PlayerPrefs.GetInt("totalGems"));
        Assert.False(DailyMissions.FreeSlot(2));
        Assert.True(panel.crdsMission[2].ActiveInHierarchy);
        // The new mission must differ from openChest and killBoss, which still hold the other two
        // slots.
        Assert.Equal(3, MissionFixture.Ids().Distinct().Count());
    }
}
