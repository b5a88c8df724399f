/*
 * Tests the sale of power-ups, which also need a rank, of perks, which stack, and of gem offers
 * for coins and chests. Purchases go through ShopRules, either directly or through the BuyPerk
 * component, and the outcome is read from PlayerPrefs. Many cases set the balance to the exact
 * price or one below it, so that a wrong comparison or a stray charge changes a checked number.
 */
using Wreckridge.Game.Garage;
using Wreckridge.Game.Shop;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Garage;

public sealed class PowerUpPerkExchangeTests : IDisposable
{
    readonly GarageFixture f = new();
    readonly ShopData shopData = GarageFixture.Shop();
    readonly ShopRules shop = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_free_power_up_is_stored_as_owned_so_matches_drop_it()
    {
        // Nothing is bought here. Building the item and asking Owns is enough to store 1 under
        // bombPickUp, so code that reads only the key also finds the free power-up owned.
        var free = new PowerUpItem(shopData.powerUps[0], 0);
        Assert.True(free.Owns());
        Assert.Equal(1, PlayerPrefs.GetInt("bombPickUp"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_power_up_bomb_tells_of_the_bombs_enemies_drop_and_the_others_keep_their_content_lines(bool portuguese)
    {
        var bomb = new PowerUpItem(shopData.powerUps[0], 0);
        var fire = new PowerUpItem(shopData.powerUps[1], 1);

        // The first power-up does not show its catalogue text but another one that names the bomb
        // in the chosen language; the second returns its catalogue text unchanged.
        Assert.NotEqual(portuguese ? shopData.powerUps[0].shopDescPortuguese : shopData.powerUps[0].shopDescEnglish, bomb.Description(portuguese));
        Assert.Contains(portuguese ? "bomba" : "bomb", bomb.Description(portuguese));
        Assert.Equal(portuguese ? shopData.powerUps[1].shopDescPortuguese : shopData.powerUps[1].shopDescEnglish, fire.Description(portuguese));
    }

    [Fact]
    public void Below_its_rank_a_power_up_is_refused_with_nothing_charged_and_at_the_rank_it_sells()
    {
        var fire = new PowerUpItem(shopData.powerUps[1], 1);
        PlayerPrefs.SetInt("totalCoins", 10000);
        // Rank 4 is one below the rank needed. The 10000 coins cover the price of 4000, so the
        // rank alone causes the refusal.
        PlayerPrefs.SetInt("LVLAtual", 4);
        Assert.Equal(PurchaseResult.RankTooLow, shop.Buy(fire));
        Assert.Equal(10000, GarageFixture.Coins);
        Assert.Equal(0, PlayerPrefs.GetInt("fireBombPickUp"));

        PlayerPrefs.SetInt("LVLAtual", 5);
        Assert.Equal(PurchaseResult.Bought, shop.Buy(fire));
        // 10000 - 4000 leaves 6000, which would pay for a second one, so the AlreadyOwned that
        // follows does not come from a lack of coins.
        Assert.Equal(6000, GarageFixture.Coins);
        Assert.Equal(1, PlayerPrefs.GetInt("fireBombPickUp"));
        Assert.Equal(PurchaseResult.AlreadyOwned, shop.Buy(fire));
        Assert.Equal(["achievement_power_upped"], f.Services.Achievements);
    }

    [Fact]
    public void Perks_stack_one_per_purchase_and_need_the_gems()
    {
        var perk = new GameObject("perk").AddComponent(new BuyPerk { data = shopData.perks[0], shop = shop });
        // 150 gems pay for exactly three perks at 50 each. The fourth click finds 0 gems and must
        // leave the stored count at 3.
        PlayerPrefs.SetInt("totalGems", 150);
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(PurchaseResult.Bought, perk.OnBuyPerkClick());
        }
        Assert.Equal(3, perk.CurrentCount());
        Assert.Equal(PurchaseResult.NotEnoughGems, perk.OnBuyPerkClick());
        Assert.Equal(3, PlayerPrefs.GetInt("doubleDamagePerk"));

        // One gem below the price: the refusal must not take the 49 that are there.
        PlayerPrefs.SetInt("totalGems", 49);
        Assert.Equal(PurchaseResult.NotEnoughGems, perk.OnBuyPerkClick());
        Assert.Equal(49, GarageFixture.Gems);
    }

    [Theory]
    [InlineData("en", "Qty: x2")]
    [InlineData("pt", "Qtd: x2")]
    public void A_perk_count_reads_in_the_player_language(string language, string text)
    {
        // The language, the stored count and the label are all ready before BuyPerk is added,
        // because the text is read straight afterwards with no click or refresh in between.
        AppServices.OverrideLanguage(language);
        PlayerPrefs.SetInt("doubleDamagePerk", 2);
        var count = new GameObject("count").AddComponent<Text>();
        new GameObject("perk").AddComponent(new BuyPerk { data = shopData.perks[0], shop = shop, txtCount = count });
        Assert.Equal(text, count.Value);
    }

    /// <summary>
    /// An exact balance of 300 sells. 120 gems less the 50 offer leave 70 and bring 5000 coins. 174
    /// is one short of 175. In the last row 500 gems would cover 100, but no offer has that price,
    /// so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(300, 300, 0, 65000)]
    [InlineData(50, 120, 70, 5000)]
    [InlineData(175, 174, 174, 0)]
    [InlineData(100, 500, 500, 0)]
    public void Gems_turn_into_coins_only_for_a_known_offer_that_the_balance_covers(int offer, int gems, int remaining, int coins)
    {
        PlayerPrefs.SetInt("totalGems", gems);
        shop.Buy(GemExchange.Coins(shopData, offer));
        Assert.Equal(remaining, GarageFixture.Gems);
        Assert.Equal(coins, GarageFixture.Coins);
    }

    [Fact]
    public void Chests_are_bought_one_at_a_time_and_an_unknown_or_unpaid_offer_gives_nothing()
    {
        // 124 gems pay for two chests at 25 and leave 74, one short of the 75 offer that is tried
        // next.
        PlayerPrefs.SetInt("totalGems", 74 + 50);
        Assert.Equal(PurchaseResult.Bought, shop.Buy(GemExchange.Chest(shopData, 25)));
        Assert.Equal(PurchaseResult.Bought, shop.Buy(GemExchange.Chest(shopData, 25)));
        Assert.Equal(2, PlayerPrefs.GetInt("numComum"));
        Assert.Equal(74, GarageFixture.Gems);

        Assert.Equal(PurchaseResult.NotEnoughGems, shop.Buy(GemExchange.Chest(shopData, 75)));
        // 74 gems would cover 50, so the refusal comes from the missing offer. The check for a
        // known offer therefore gives its own result and takes no gems.
        Assert.Equal(PurchaseResult.UnknownOffer, shop.Buy(GemExchange.Chest(shopData, 50)));
        Assert.Equal(74, GarageFixture.Gems);
        Assert.Equal(0, PlayerPrefs.GetInt("numLendario"));
        // The earlier refusals leave the shop usable: 74 gems still buy the chest at 35.
        Assert.Equal(PurchaseResult.Bought, shop.Buy(GemExchange.Chest(shopData, 35)));
        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
    }
}
