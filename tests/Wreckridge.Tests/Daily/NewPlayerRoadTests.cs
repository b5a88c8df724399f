/*
 * Plays a new player's road through the real menu: daily reward, first missions, a chest, a
 * collected mission, then the next day. The steps form one long scenario, in which each stage
 * relies on the PlayerPrefs values and the open screen left by the one before. The constructor
 * puts a ManualClock in the global Clock.Current, and Dispose puts the earlier clock back so that
 * other tests don't inherit it.
 */
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Daily;

/// <summary>A new player's first two days in the real menu, with the clock moved by hand.</summary>
public sealed class NewPlayerRoadTests : IDisposable
{
    readonly IClock relogioAntes = Clock.Current;
    /// <summary>
    /// Ten minutes before midnight, so the later advance of 15 minutes lands on 25 December at
    /// 00:05, a new calendar day though far less than 24 hours have passed.
    /// </summary>
    readonly ManualClock relogio = new(new DateTime(2026, 12, 24, 23, 50, 0));
    readonly MenuWorld menu = new();

    public NewPlayerRoadTests()
    {
        Clock.Current = relogio;
        PlayerPrefs.SetString("lastDay", "");
    }

    public void Dispose()
    {
        menu.Dispose();
        Clock.Current = relogioAntes;
    }

    bool Visivel(string nome) => menu.Objeto(nome) is not null;

    /// <summary>
    /// Matches on the parent as well, since the name Badge alone doesn't say which button it
    /// belongs to.
    /// </summary>
    bool InsigniaDasMissoes() => menu.World.Objects.Any(o => o.Name == "Badge" && o.ActiveInHierarchy
        && o.Transform.Parent!.GameObject.Name == "btnMissionsHolder");

    string Focado => menu.Ui.Selected?.GameObject.Name ?? "(none)";

    [Fact]
    public void Day_one_pays_a_chest_and_draws_missions_and_day_two_pays_coins_and_fills_only_free_slots()
    {
        menu.Abrir("Main");
        Assert.True(Visivel("PopUpDailyReward"));
        Assert.Equal("btnPegarPremio", Focado);
        Assert.Equal("Day 1!", menu.World.FindObjectOfType<DailyRewardSystem>()!.txtDiasLogados!.Value);
        var primeiroDia = TabelasDePremios.Padrao.loginDiario[0];
        Assert.Equal("numComum", primeiroDia.premio);
        // The table's maximo is exclusive, while InRange includes both ends, hence the minus 1.
        Assert.InRange(PlayerPrefs.GetInt("numComum"), primeiroDia.minimo, primeiroDia.maximo - 1);
        var ids = MissionFixture.Ids();
        Assert.Equal(3, ids.Distinct().Count(id => id.Length > 0));
        Assert.False(InsigniaDasMissoes());

        menu.Tocar(GamepadButton.FaceDown);
        Assert.False(Visivel("PopUpDailyReward"));
        Assert.Equal("btnPlay", Focado);

        // Opening the day's chest finishes a one-chest mission.
        MissionFixture.Slot(0, "openChest", "numEpico", 1, 1, 0);
        NavegacaoDoMenu.Instance!.Abrir("Chests");
        menu.Passar(0.05f);
        menu.World.FindObjectOfType<LootBoxManager>()!.AbrirLootBoxComum();
        menu.Passar(2f);
        Assert.True(Visivel("PopUpMissaoConcluida"));
        Assert.True(MissoesDiarias.Concluida(0));
        NavegacaoDoMenu.Instance.Voltar();
        menu.Passar(0.1f);
        // The badge marks a finished mission whose prize is still waiting; it goes out once the
        // prize is collected below.
        Assert.True(InsigniaDasMissoes());

        NavegacaoDoMenu.Instance.Abrir("Missions");
        menu.Passar(0.05f);
        Assert.Equal("btnCollect0", Focado);
        menu.Tocar(GamepadButton.FaceDown);
        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(5, PlayerPrefs.GetInt("rewardProgress"));
        Assert.True(Visivel("crdsVolteAmanha0"));
        Assert.True(Visivel("btnNewMission0"));
        Assert.False(InsigniaDasMissoes());
        // The 5 points just earned read as a third of the bar, as 5 out of 15 would.
        Assert.Equal("33.33%", menu.World.FindObjectOfType<DailyMissionsCollect>()!.txtPorcentBigPrize!.Value);

        relogio.Advance(TimeSpan.FromMinutes(15));
        // Clears the purse so that the total read below is the day's prize alone.
        PlayerPrefs.SetInt("totalCoins", 0);
        menu.Abrir("Main");
        Assert.True(Visivel("PopUpDailyReward"));
        Assert.Equal("Day 2!", menu.World.FindObjectOfType<DailyRewardSystem>()!.txtDiasLogados!.Value);
        var segundoDia = TabelasDePremios.Padrao.loginDiario[1];
        Assert.Equal("coins", segundoDia.premio);
        Assert.InRange(PlayerPrefs.GetInt("totalCoins"), segundoDia.minimo, segundoDia.maximo - 1);
        var depois = MissionFixture.Ids();
        Assert.NotEqual("", depois[0]);
        // Slots 1 and 2 were still occupied, so they keep their missions; slot 0, emptied by
        // collecting, gets a new one.
        Assert.Equal(ids[1..], depois[1..]);
        Assert.Equal(3, depois.Distinct().Count());

        // Opening the menu again on the same day must neither pay nor count another login.
        menu.Abrir("Main");
        Assert.False(Visivel("PopUpDailyReward"));
        Assert.Equal(2, PlayerPrefs.GetInt("diasLogados"));
    }
}
