/*
 * Tests which models the garage display leaves visible for given saved ids and shield levels, and
 * how a vehicle model moves the gun holders when it appears. Showcase builds a display from plain
 * empty objects, the load methods are called on it, and Active reads back the visible indexes. The
 * fixture supplies a clean store, a fresh world and the log.
 */
using System.Numerics;
using Wreckridge.Game.Garage;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Garage;

public sealed class GarageDisplayTests : IDisposable
{
    readonly GarageFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// With five tiers, levels of zero or less give -1, meaning no shield. The other rows fit
    /// (level - 1) / 2 rounded down, held at 4: level 3 gives 1, level 8 gives 3, and 11 and 15
    /// both stay at 4.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(8, 3)]
    [InlineData(10, 4)]
    [InlineData(11, 4)]
    [InlineData(15, 4)]
    [InlineData(-2, -1)]
    public void A_shield_level_shows_its_tier_and_past_ten_the_top_one(int level, int tier) =>
        Assert.Equal(tier, ShieldTier.Index(level, 5));

    /// <summary>
    /// The objects are not created inactive, so hiding the ones that don't apply is left to the
    /// display.
    /// </summary>
    static GameObject[] Models(string name, int howMany) =>
        [.. Enumerable.Range(0, howMany).Select(i => new GameObject(name + i))];

    GarageDisplay Showcase() => new GameObject("display").AddComponent(new GarageDisplay
    {
        carRef = new GameObject("car"),
        pickUpsRef = new GameObject("previews"),
        carSkins = Models("car", 3),
        topGuns = Models("top", 2),
        rightSideGuns = Models("right", 2),
        leftSideGuns = Models("left", 2),
        shields = Models("shield", 5),
        powerUps = Models("bomb", 2),
    });

    /// <summary>
    /// Returns indexes in ascending order, so one comparison covers both what is shown and what is
    /// hidden.
    /// </summary>
    static int[] Active(GameObject[] models) => [.. models.Select((m, i) => (m, i)).Where(x => x.m.ActiveSelf).Select(x => x.i)];

    [Fact]
    public void The_display_shows_one_of_each_set_and_falls_back_to_the_first_for_an_id_out_of_range()
    {
        // There are three car models, so 7 is out of range: the display shows index 0 and logs a
        // warning that names the key.
        PlayerPrefs.SetInt("idVeiculoAtual", 7);
        PlayerPrefs.SetInt("idSide", 1);
        var showcase = Showcase();
        showcase.LoadInitial();
        Assert.Equal([0], Active(showcase.carSkins));
        Assert.Equal([0], Active(showcase.topGuns));
        Assert.Equal([1], Active(showcase.rightSideGuns));
        // The single key idSide selects the gun on both sides.
        Assert.Equal([1], Active(showcase.leftSideGuns));
        // The shield level was not saved, so no tier is shown.
        Assert.Empty(Active(showcase.shields));
        Assert.Contains(f.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("idVeiculoAtual"));
    }

    [Fact]
    public void Upgrading_the_shield_swaps_its_tier_and_the_power_up_page_swaps_the_car_for_its_preview()
    {
        var showcase = Showcase();
        showcase.LoadShieldGraphic(2);
        // Level 2 is tier 0 and level 3 is tier 1, so the first model must be hidden again when
        // the second appears.
        showcase.LoadShieldGraphic(3);
        Assert.Equal([1], Active(showcase.shields));
        showcase.LoadShieldGraphic(13);
        Assert.Equal([4], Active(showcase.shields));

        showcase.ActivatePowerUp(1);
        Assert.False(showcase.carRef!.ActiveSelf);
        Assert.Equal([1], Active(showcase.powerUps));
        // Reloading the saved state is what ends the power-up preview: the car returns and the
        // preview holder is hidden.
        showcase.LoadInitial();
        Assert.True(showcase.carRef.ActiveSelf);
        Assert.False(showcase.pickUpsRef!.ActiveSelf);
    }

    [Fact]
    public void A_vehicle_model_that_shows_moves_the_shared_holders_to_its_mount_points()
    {
        // The holders are not children of the model; the loader reaches them through their tags.
        var top = new GameObject("top holder") { Tag = SkinLoader.TagTopGuns };
        var left = new GameObject("left holder") { Tag = SkinLoader.TagLeftGun };
        var model = new GameObject("model");
        var point = new GameObject("mount");
        point.Transform.SetParent(model.Transform, false);
        point.Transform.LocalPosition = new Vector3(0, 2, -1);
        var leftPoint = new GameObject("left mount");
        leftPoint.Transform.SetParent(model.Transform, false);
        leftPoint.Transform.LocalPosition = new Vector3(-1.5f, 1, 0);
        // The model is hidden before the loader is added, so that showing it is the event under
        // test and the mount points are already set by then.
        model.SetActive(false);
        model.AddComponent(new SkinLoader { topGunPos = point.Transform, leftGunPos = leftPoint.Transform });

        model.SetActive(true);
        // The model was left at the origin, so the local position of the mount is also its world
        // position.
        Assert.Equal(new Vector3(0, 2, -1), top.Transform.Position);
        Assert.Equal(new Vector3(-1.5f, 1, 0), left.Transform.Position);
    }
}
