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
    static readonly List<FaixaDePremio> Moedas =
    [
        new() { ate = 69, minimo = 500, maximo = 2500 },
        new() { ate = 89, minimo = 2500, maximo = 5000 },
        new() { ate = 99, minimo = 5000, maximo = 15000 },
    ];

    static readonly List<FaixaDePremio> Gems =
    [
        new() { ate = 84, minimo = 1, maximo = 10 },
        new() { ate = 94, minimo = 10, maximo = 15 },
        new() { ate = 99, minimo = 15, maximo = 25 },
    ];

    readonly MenuWorld menu = new();
    readonly RecordingAudioOutput sons = new();

    public ChestTests()
    {
        menu.World.System<AudioSystem>().Output = sons;
    }

    public void Dispose() => menu.Dispose();

    LootBoxManager AbrirTela()
    {
        menu.Abrir("Main");
        NavegacaoDoMenu.Instance!.Abrir("Chests");
        menu.Passar(0.05f);
        return menu.World.FindObjectOfType<LootBoxManager>()!;
    }

    int Cartas() => menu.World.Objects.Count(o => o.Name.StartsWith("crdReward", StringComparison.Ordinal) && o.ActiveInHierarchy);

    [Theory]
    [InlineData(0, 69, true, 500, 2499)]
    [InlineData(0, 70, true, 2500, 4999)]
    [InlineData(89, 89, true, 2500, 4999)]
    [InlineData(0, 90, true, 5000, 14999)]
    [InlineData(90, 84, false, 1, 9)]
    [InlineData(90, 85, false, 10, 14)]
    [InlineData(99, 94, false, 10, 14)]
    [InlineData(90, 95, false, 15, 24)]
    public void A_card_pays_from_the_band_of_its_roll(int a, int b, bool emMoedas, int minimo, int maximo)
    {
        for (var semente = 0; semente < 50; semente++)
        {
            GameRandom.Seed(semente);
            var premio = LootBoxManager.Sortear(90, a, b, Moedas, Gems);
            Assert.Equal(emMoedas, premio.Moedas);
            Assert.InRange(premio.Quantidade, minimo, maximo);
        }
    }

    [Fact]
    public void Opening_a_common_chest_takes_it_pays_both_cards_at_once_and_reveals_them_apart()
    {
        PlayerPrefs.SetInt("numComum", 1);
        MissionFixture.Slot(0, "openChest", "coins", 1500, 3, 0);
        var bau = AbrirTela();

        Assert.True(bau.Abrir(0));
        Assert.Equal(0, PlayerPrefs.GetInt("numComum"));
        Assert.Equal(1, PlayerPrefs.GetInt("openComum"));
        Assert.Equal(1, PlayerPrefs.GetInt("progressm0"));
        Assert.Equal(2, bau.UltimosPremios.Count);
        Assert.Equal(bau.UltimosPremios.Where(p => p.Moedas).Sum(p => p.Quantidade), PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(bau.UltimosPremios.Where(p => !p.Moedas).Sum(p => p.Quantidade), PlayerPrefs.GetInt("totalGems"));

        Assert.Equal(0, Cartas());
        menu.Passar(0.7f);
        Assert.Equal(0, Cartas());
        menu.Passar(0.1f);
        Assert.Equal(1, Cartas());
        menu.Passar(0.75f);
        Assert.Equal(2, Cartas());
        Assert.True(bau.btnColetar!.GameObject.ActiveInHierarchy);
        Assert.Contains(sons.Requests, r => r.Clip == NomesDeSons.BauAbriu);
    }

    [Fact]
    public void A_legendary_chest_reveals_six_cards_each_a_step_higher_in_pitch()
    {
        PlayerPrefs.SetInt("numLendario", 1);
        var bau = AbrirTela();
        bau.Abrir(2);
        menu.Passar(5f);

        var tons = sons.Requests.Where(r => r.Clip == NomesDeSons.Premio).Select(r => MathF.Round(r.Pitch, 2));
        Assert.Equal([1.00f, 1.05f, 1.10f, 1.15f, 1.20f, 1.25f], tons);
    }

    [Fact]
    public void Leaving_mid_reveal_keeps_everything_paid_and_coming_back_takes_nothing()
    {
        PlayerPrefs.SetInt("numEpico", 2);
        var bau = AbrirTela();
        bau.Abrir(1);
        var moedas = PlayerPrefs.GetInt("totalCoins");
        var gems = PlayerPrefs.GetInt("totalGems");
        menu.Passar(0.8f);
        NavegacaoDoMenu.Instance!.Voltar();
        menu.Passar(0.1f);
        NavegacaoDoMenu.Instance.Abrir("Chests");
        menu.Passar(1f);

        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(4, bau.UltimosPremios.Count);
        Assert.Equal((moedas, gems), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.False(bau.Revelando);
        Assert.Equal(0, Cartas());
        Assert.True(menu.Objeto("TopBar") is not null);
    }

    [Fact]
    public void With_no_chest_left_the_open_answers_cancel_and_changes_nothing()
    {
        var bau = AbrirTela();
        Assert.False(bau.Abrir(0));
        menu.Passar(0.05f);

        Assert.Equal(0, PlayerPrefs.GetInt("openComum"));
        Assert.Equal(0, PlayerPrefs.GetInt("numComum"));
        Assert.Contains(sons.Requests, r => r.Clip == "cancel");
        Assert.False(bau.Revelando);
    }

    [Fact]
    public void The_embedded_tables_give_the_three_chests_their_cards_and_coin_chances()
    {
        var tabelas = TabelasDePremios.Padrao;
        Assert.Equal([(2, 90), (4, 80), (6, 75)], tabelas.baus.Select(b => (b.cartas, b.chanceDeMoedas)));
        Assert.Equal(["Common Chest", "Epic Chest", "Legendary Chest"], tabelas.baus.Select(b => b.nomeIngles));
        Assert.Equal(["Baú Comum", "Baú Épico", "Baú Lendário"], tabelas.baus.Select(b => b.nomePort));
    }
}
