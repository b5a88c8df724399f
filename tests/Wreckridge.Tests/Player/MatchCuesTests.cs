/*
 * Checks two on-screen cues driven by the state of the vehicle and its guns: the low fuel sign and
 * the text beside the top gun's magazine. The first test runs on a whole VehicleFixture, the
 * second on a bare world with only the fields that the cue reads.
 */
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Player;

public sealed class MatchCuesTests
{
    [Fact]
    public void Low_fuel_shows_with_the_beeper_and_goes_with_the_vehicle()
    {
        var car = new VehicleFixture();
        var cue = new GameObject("cue", active: false);
        car.Vehicle.AddComponent(new MatchCues { vitals = car.Life, lowFuel = cue });
        var shown = new List<bool>();

        car.Step();
        shown.Add(cue.ActiveSelf);
        // 30% of a full tank is low enough to show the cue; the first reading, taken before this,
        // has it hidden.
        car.Life.currentFuel = car.Life.totalFuel * 0.3f;
        car.Step();
        shown.Add(cue.ActiveSelf);
        car.Match.PlayerDead = true;
        car.Step();
        shown.Add(cue.ActiveSelf);

        Assert.Equal([false, true, false], shown);
    }

    [Theory]
    [InlineData(12, false, "")]
    [InlineData(0, false, "RELOADING")]
    [InlineData(0, true, "EMPTY")]
    public void The_top_guns_magazine_says_when_it_is_empty_or_filling_again(int magazine, bool triedToFire, string shown)
    {
        // Without the fixture, the test has to replace the stored values and the shared world
        // itself, so that nothing carries over from another test.
        PlayerPrefs.Use(new MemoryPrefsBackend());
        World.Reset();
        var guns = new GameObject("guns").AddComponent(new Armament { gun1MagazineCount = magazine, playedNoAmmo1 = triedToFire });
        var text = new GameObject("text").AddComponent<Text>();
        new GameObject("cues").AddComponent(new MatchCues { arsenal = guns, txtAmmo = text });

        World.Current.Step(1f / 60f);

        Assert.Equal(shown, text.Value);
    }
}
