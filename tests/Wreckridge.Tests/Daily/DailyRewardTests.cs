/*
 * Checks the reward for logging in on a new day. LogouOutroDia compares a date with the stored one
 * and counts the day in diasLogados; DarRewardPlayer then turns that count into an entry of a
 * repeating table, pays it into PlayerPrefs and writes the texts. Most tests set the count
 * directly and call DarRewardPlayer on a system built by Sistema. The last one also lets an
 * activated component run both steps by itself.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Tests.Daily;

public sealed class DailyRewardTests : IDisposable
{
    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// Position is the day of the cycle, starting with day 1. The maximo is excluded, so a chest
    /// entry of 1 to 2 pays exactly one chest.
    /// </summary>
    static readonly List<RecompensaDeLogin> Tabela =
    [
        new() { premio = "numComum", minimo = 1, maximo = 2 },
        new() { premio = "coins", minimo = 800, maximo = 1500 },
        new() { premio = "numComum", minimo = 1, maximo = 2 },
        new() { premio = "coins", minimo = 2500, maximo = 3500 },
        new() { premio = "numEpico", minimo = 1, maximo = 2 },
        new() { premio = "gems", minimo = 1, maximo = 5 },
        new() { premio = "numLendario", minimo = 1, maximo = 2 },
    ];

    /// <summary>
    /// Links the store key of a chest to the name shown in the reward text for the current
    /// language.
    /// </summary>
    static readonly List<DadosDeBau> Baus =
    [
        new() { chaveQtd = "numComum", nomePort = "Baú Comum", nomeIngles = "Common Chest" },
        new() { chaveQtd = "numEpico", nomePort = "Baú Épico", nomeIngles = "Epic Chest" },
        new() { chaveQtd = "numLendario", nomePort = "Baú Lendário", nomeIngles = "Legendary Chest" },
    ];

    /// <summary>
    /// Builds the system without attaching it to an object, so nothing runs until a test calls it.
    /// </summary>
    static DailyRewardSystem Sistema(int loop = 7) => new()
    {
        tabela = Tabela,
        baus = Baus,
        loopDeDias = loop,
        txtRewardGanho = new GameObject("reward").AddComponent<Text>(),
        txtDiasLogados = new GameObject("days").AddComponent<Text>(),
    };

    [Fact]
    public void The_first_start_ever_is_day_1_and_pays_a_common_chest_once_that_day()
    {
        var sistema = Sistema();
        // Has to come before the payment: it raises diasLogados from 0 to 1, and the reward is
        // chosen by that count.
        Assert.True(DailyRewardSystem.LogouOutroDia("12/24/2026"));
        Assert.True(sistema.DarRewardPlayer());

        Assert.Equal(1, PlayerPrefs.GetInt("diasLogados"));
        Assert.Equal(1, PlayerPrefs.GetInt("numComum"));
        Assert.Equal("Day 1!", sistema.txtDiasLogados!.Value);
        Assert.Equal("Common Chest!", sistema.txtRewardGanho!.Value);
        // The same date again is no new day, so the count stays at 1.
        Assert.False(DailyRewardSystem.LogouOutroDia("12/24/2026"));
        Assert.Equal(1, PlayerPrefs.GetInt("diasLogados"));
    }

    [Theory]
    [InlineData(1, "Dia 1!", "Baú Comum!")]
    [InlineData(5, "Dia 5!", "Baú Épico!")]
    [InlineData(7, "Dia 7!", "Baú Lendário!")]
    public void Portuguese_days_and_chest_names_are_spelt_right(int dia, string texto, string premio)
    {
        // Replaces the English set by the fixture, whose Dispose resets the services afterwards.
        AppServices.OverrideLanguage("pt");
        PlayerPrefs.SetInt("diasLogados", dia);
        var sistema = Sistema();
        sistema.DarRewardPlayer();
        Assert.Equal(texto, sistema.txtDiasLogados!.Value);
        Assert.Equal(premio, sistema.txtRewardGanho!.Value);
    }

    /// <summary>
    /// Days past the seventh wrap around: day 14 pays like day 7 and day 8 like day 1.
    /// </summary>
    [Theory]
    [InlineData(7, "numLendario")]
    [InlineData(14, "numLendario")]
    [InlineData(8, "numComum")]
    [InlineData(5, "numEpico")]
    [InlineData(3, "numComum")]
    public void A_chest_day_of_the_cycle_pays_its_chest(int dia, string chave)
    {
        PlayerPrefs.SetInt("diasLogados", dia);
        Assert.True(Sistema().DarRewardPlayer());
        Assert.Equal(1, PlayerPrefs.GetInt(chave));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins") + PlayerPrefs.GetInt("totalGems"));
    }

    [Theory]
    [InlineData(2, "totalCoins", 800, 1499)]
    [InlineData(4, "totalCoins", 2500, 3499)]
    [InlineData(6, "totalGems", 1, 4)]
    public void Coin_and_gem_days_pay_within_their_range_upper_bound_excluded(int dia, string chave, int minimo, int maximo)
    {
        var vistos = new HashSet<int>();
        // Seeds vary the amount, and adding 0, 7 or 14 days checks that later cycles use the same
        // entry: day 2 is also tried as 9 and 16.
        for (var semente = 0; semente < 400; semente++)
        {
            GameRandom.Seed(semente);
            // The balance is cleared before each draw, so the value read afterwards is a single
            // reward and not a running total.
            PlayerPrefs.SetInt(chave, 0);
            PlayerPrefs.SetInt("diasLogados", dia + (7 * (semente % 3)));
            Sistema().DarRewardPlayer();
            vistos.Add(PlayerPrefs.GetInt(chave));
        }
        Assert.All(vistos, valor => Assert.InRange(valor, minimo, maximo));
        // Day 6 has four possible amounts and all must turn up. Day 2 has 700, more than the 400
        // draws could reach, so 300 different ones are enough.
        Assert.True(vistos.Count >= Math.Min(maximo - minimo + 1, 300), "the draws spread over the range");
    }

    [Fact]
    public void Coin_and_gem_texts_group_coins_and_say_gems()
    {
        var sistema = Sistema();
        sistema.DarEconomia("coins", 1234);
        Assert.Equal("$ 1.234!", sistema.txtRewardGanho!.Value);
        sistema.DarEconomia("gems", 3);
        Assert.Equal("3 Gems!", sistema.txtRewardGanho.Value);
    }

    /// <summary>
    /// A loop of 0 or -3 is treated as 7, so day 14 still lands on the seventh entry and day 1 on
    /// the first.
    /// </summary>
    [Theory]
    [InlineData(0, 7, "numLendario")]
    [InlineData(-3, 14, "numLendario")]
    [InlineData(0, 1, "numComum")]
    public void A_cycle_below_1_counts_as_7(int loop, int dia, string chave)
    {
        PlayerPrefs.SetInt("diasLogados", dia);
        Assert.True(Sistema(loop).DarRewardPlayer());
        Assert.Equal(1, PlayerPrefs.GetInt(chave));
    }

    [Fact]
    public void A_day_the_table_has_no_reward_for_pays_nothing_and_opens_no_pop_up()
    {
        // A cycle of 10 is longer than the seven-entry table, so day 8 has no reward.
        PlayerPrefs.SetInt("diasLogados", 8);
        var sistema = Sistema(loop: 10);
        Assert.False(sistema.DarRewardPlayer());
        Assert.Equal("", sistema.txtDiasLogados!.Value);

        var popUp = new GameObject("popup", active: false);
        // An older stored date makes the component's own start count a new day. The count goes
        // from 8 to 9, also without an entry, so the day is counted but the pop-up stays closed.
        PlayerPrefs.SetString("lastDay", "1/1/2000");
        var objeto = new GameObject("daily", active: false);
        // Added while the object is inactive, so the component starts at SetActive, after its
        // object is set up.
        objeto.AddComponent(new DailyRewardSystem { tabela = Tabela, baus = Baus, loopDeDias = 10, popUpDailyReward = popUp });
        objeto.SetActive(true);
        f.Passar(0.1f);
        Assert.Equal(9, PlayerPrefs.GetInt("diasLogados"));
        Assert.False(popUp.ActiveSelf);
    }
}
