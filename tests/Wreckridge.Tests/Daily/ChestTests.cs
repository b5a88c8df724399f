/*
 * Opens chests through LootBoxManager and compares the stored counts and balances with the prizes
 * it reports. An opening is paid into PlayerPrefs before Open returns, while the cards appear only
 * as menu.Advance moves time on, so the tests check the two separately. Sounds are caught by a
 * recording output that the constructor installs before any screen opens. The band test calls Draw
 * directly, with the Coins and Gems tables below.
 */
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

/// <summary>The chest screen in the real menu: what an opening takes, pays and shows, and when.</summary>
public sealed class ChestTests : IDisposable
{
    /// <summary>
    /// upTo is the last roll a band covers, so 69 falls in the first and 70 in the second. The
    /// maximum itself is never paid: the first band gives at most 2499.
    /// </summary>
    static readonly List<PrizeTrack> Coins =
    [
        new() { upTo = 69, minimum = 500, maximum = 2500 },
        new() { upTo = 89, minimum = 2500, maximum = 5000 },
        new() { upTo = 99, minimum = 5000, maximum = 15000 },
    ];

    static readonly List<PrizeTrack> Gems =
    [
        new() { upTo = 84, minimum = 1, maximum = 10 },
        new() { upTo = 94, minimum = 10, maximum = 15 },
        new() { upTo = 99, minimum = 15, maximum = 25 },
    ];

    readonly MenuWorld menu = new();
    readonly RecordingAudioOutput sounds = new();

    public ChestTests()
    {
        menu.World.System<AudioSystem>().Output = sounds;
    }

    public void Dispose() => menu.Dispose();

    LootBoxManager OpenScreen()
    {
        menu.Open("Main");
        menu.Navigation.Open("Chests");
        menu.Advance(0.05f);
        return menu.World.FindObjectOfType<LootBoxManager>()!;
    }

    /// <summary>
    /// Counts only cards that are really showing, so cards on a closed screen count as none.
    /// </summary>
    int Cards() => menu.World.Objects.Count(o => o.Name.StartsWith("crdReward", StringComparison.Ordinal) && o.ActiveInHierarchy);

    /// <summary>
    /// The first roll picks the currency against a coin chance of 90: 89 still gives coins, 90
    /// gives gems. The second picks the band, so (99, 94) lands in the middle gem band and pays 10
    /// to 14.
    /// </summary>
    [Theory]
    [InlineData(0, 69, true, 500, 2499)]
    [InlineData(0, 70, true, 2500, 4999)]
    [InlineData(89, 89, true, 2500, 4999)]
    [InlineData(0, 90, true, 5000, 14999)]
    [InlineData(90, 84, false, 1, 9)]
    [InlineData(90, 85, false, 10, 14)]
    [InlineData(99, 94, false, 10, 14)]
    [InlineData(90, 95, false, 15, 24)]
    public void A_card_pays_from_the_band_of_its_roll(int a, int b, bool inCoins, int minimum, int maximum)
    {
        for (var seed = 0; seed < 50; seed++)
        {
            // The amount within a band is random; fixed seeds try fifty draws and make a failure
            // repeatable.
            GameRandom.Seed(seed);
            var prize = LootBoxManager.Draw(90, a, b, Coins, Gems);
            Assert.Equal(inCoins, prize.Coins);
            Assert.InRange(prize.Amount, minimum, maximum);
        }
    }

    [Fact]
    public void Opening_a_common_chest_takes_it_pays_both_cards_at_once_and_reveals_them_apart()
    {
        PlayerPrefs.SetInt("numComum", 1);
        // Puts a chest-opening mission in slot 0, so that the opening also shows up as progress in
        // progressm0.
        MissionFixture.Slot(0, "openChest", "coins", 1500, 3, 0);
        var chest = OpenScreen();

        Assert.True(chest.Open(0));
        Assert.Equal(0, PlayerPrefs.GetInt("numComum"));
        Assert.Equal(1, PlayerPrefs.GetInt("openComum"));
        Assert.Equal(1, PlayerPrefs.GetInt("progressm0"));
        Assert.Equal(2, chest.LastPrizes.Count);
        // Nothing was earned before, so the balances must equal the prizes exactly, before any
        // card has been shown.
        Assert.Equal(chest.LastPrizes.Where(p => p.Coins).Sum(p => p.Amount), PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(chest.LastPrizes.Where(p => !p.Coins).Sum(p => p.Amount), PlayerPrefs.GetInt("totalGems"));

        Assert.Equal(0, Cards());
        // The totals are 0.7, 0.8 and 1.55 s: the first card appears between the first two, and
        // the second has followed by the third.
        menu.Advance(0.7f);
        Assert.Equal(0, Cards());
        menu.Advance(0.1f);
        Assert.Equal(1, Cards());
        menu.Advance(0.75f);
        Assert.Equal(2, Cards());
        Assert.True(chest.btnCollect!.GameObject.ActiveInHierarchy);
        Assert.Contains(sounds.Requests, r => r.Clip == SoundNames.ChestOpened);
    }

    [Fact]
    public void A_legendary_chest_reveals_six_cards_each_a_step_higher_in_pitch()
    {
        PlayerPrefs.SetInt("numLendario", 1);
        var chest = OpenScreen();
        chest.Open(2);
        menu.Advance(5f);

        // Rounding to two decimals hides the small float errors that repeated steps of 0.05 can
        // leave.
        var tones = sounds.Requests.Where(r => r.Clip == SoundNames.Prize).Select(r => MathF.Round(r.Pitch, 2));
        Assert.Equal([1.00f, 1.05f, 1.10f, 1.15f, 1.20f, 1.25f], tones);
    }

    [Fact]
    public void Leaving_mid_reveal_keeps_everything_paid_and_coming_back_takes_nothing()
    {
        PlayerPrefs.SetInt("numEpico", 2);
        var chest = OpenScreen();
        chest.Open(1);
        // Noted right after opening, so anything paid by the reveal or by coming back would show
        // as a difference.
        var coins = PlayerPrefs.GetInt("totalCoins");
        var gems = PlayerPrefs.GetInt("totalGems");
        // Leaves after 0.8 s, when the first of the four cards has had time to appear and the rest
        // are still to come.
        menu.Advance(0.8f);
        menu.Navigation.Back();
        menu.Advance(0.1f);
        menu.Navigation.Open("Chests");
        menu.Advance(1f);

        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(4, chest.LastPrizes.Count);
        Assert.Equal((coins, gems), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.False(chest.Revealing);
        Assert.Equal(0, Cards());
        Assert.True(menu.FindObject("TopBar") is not null);
    }

    [Fact]
    public void With_no_chest_left_the_open_answers_cancel_and_says_why_and_changes_nothing()
    {
        var chest = OpenScreen();
        Assert.False(chest.Open(0));
        menu.Advance(0.05f);

        // A refused opening leaves both counters alone; the stock must not drop below zero.
        Assert.Equal(0, PlayerPrefs.GetInt("openComum"));
        Assert.Equal(0, PlayerPrefs.GetInt("numComum"));
        Assert.Contains(sounds.Requests, r => r.Clip == "cancel");
        Assert.False(chest.Revealing);
        Assert.Equal("No chest of this kind to open", chest.txtReason!.Value);

        // Added while the screen is already open, so Open has to read the stock at that moment.
        // Success also clears the earlier reason.
        PlayerPrefs.SetInt("numComum", 1);
        Assert.True(chest.Open(0));
        Assert.Equal("", chest.txtReason.Value);
    }

    [Fact]
    public void The_embedded_tables_give_the_three_chests_their_cards_and_coin_chances()
    {
        var tables = PrizeTables.Default;
        // Each pair holds the number of cards and the coin chance. The list order matches the
        // index given to Open: 0 common, 1 epic, 2 legendary.
        Assert.Equal([(2, 60), (4, 55), (6, 50)], tables.chests.Select(b => (b.cards, b.coinChance)));
        Assert.Equal(["Common Chest", "Epic Chest", "Legendary Chest"], tables.chests.Select(b => b.nameEnglish));
        Assert.Equal(["Baú Comum", "Baú Épico", "Baú Lendário"], tables.chests.Select(b => b.namePortuguese));
    }
}
