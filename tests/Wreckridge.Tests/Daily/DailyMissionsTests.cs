/*
 * Covers the life of a daily mission: drawn into one of three slots, counted up by gameplay,
 * collected for a reward, and replaced on a new day or for gems. The slots live in PlayerPrefs
 * under keys ending in the slot number, and an empty idm key marks a free slot. MissionFixture
 * supplies the store, clock, log and missions; f.Gerente() triggers the daily refill, and
 * MissionFixture.Slot writes a slot directly where the draw does not matter. Results are read back
 * from the store.
 */
using System.Globalization;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Daily;

public sealed class DailyMissionsTests : IDisposable
{
    readonly MissionFixture f = new();

    public void Dispose() => f.Dispose();

    /// <summary>
    /// The cases sit on both sides of each limit: 0-49 gives tier 0, 50-79 tier 1 and 80-99 tier 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(49, 0)]
    [InlineData(50, 1)]
    [InlineData(79, 1)]
    [InlineData(80, 2)]
    [InlineData(99, 2)]
    public void A_roll_picks_the_tier_by_its_band(int r, int nivel) => Assert.Equal(nivel, MissionData.NivelDoSorteio(r));

    [Fact]
    public void A_registered_mission_takes_its_tier_description_target_and_reward()
    {
        var missao = MissionFixture.Missao("killBoss");
        // The tier is random, so 40 seeds are tried and the tier is worked out from the stored
        // target. The fixture's targets 3, 5 and 8 differ, so a target of 5 means tier 1, and text
        // and reward must then come from index 1 too.
        for (var semente = 0; semente < 40; semente++)
        {
            GameRandom.Seed(semente);
            missao.CadastrarNovaMissao(1);
            var alvo = PlayerPrefs.GetInt("targetm1");
            var nivel = Array.IndexOf(missao.targetMission, alvo);
            Assert.Equal("killBoss", PlayerPrefs.GetString("idm1"));
            Assert.Equal("killBoss en " + nivel, PlayerPrefs.GetString("descm1"));
            Assert.Equal(MissionData.idsPremio[nivel], PlayerPrefs.GetString("premiom1"));
            Assert.Equal(MissionData.qtdsPremio[nivel], PlayerPrefs.GetInt("qtdpm1"));
            Assert.Equal(0, PlayerPrefs.GetInt("progressm1"));
        }
    }

    [Fact]
    public void The_first_start_of_a_day_fills_the_free_slots_and_a_later_one_that_day_nothing()
    {
        f.Gerente();
        var primeiros = MissionFixture.Ids();
        Assert.Equal(3, primeiros.Distinct().Count(id => id.Length > 0));
        Assert.All(Enumerable.Range(0, 3), n => Assert.Equal(0, PlayerPrefs.GetInt("progressm" + n)));
        Assert.Equal("12/24/2026", PlayerPrefs.GetString("lastDayMission"));

        // The slot is emptied by hand, but lastDayMission already holds today's date, so a second
        // manager leaves it empty.
        PlayerPrefs.SetString("idm1", "");
        f.Gerente();
        Assert.Equal("", PlayerPrefs.GetString("idm1"));

        // The fixture's clock starts at 23:30, so one hour leads to 00:30 on 25 December, a new
        // day.
        f.Relogio.Advance(TimeSpan.FromHours(1));
        f.Gerente();
        var depois = MissionFixture.Ids();
        Assert.Equal(primeiros[0], depois[0]);
        Assert.Equal(primeiros[2], depois[2]);
        Assert.NotEqual("", depois[1]);
        // Slots 0 and 2 kept their missions, so three different ids mean the refill avoided those
        // already in use.
        Assert.Equal(3, depois.Distinct().Count());
    }

    [Fact]
    public void With_too_few_different_records_the_draw_ends_and_leaves_the_slot_free()
    {
        // Leaves killBoss and openChest, then adds killBoss again: three records but two ids. A
        // draw that retried until it found a new id would never end here.
        f.Missoes.RemoveRange(2, 2);
        f.Missoes.Add(MissionFixture.Missao("killBoss"));
        f.Gerente();

        Assert.Equal(2, MissionFixture.Ids().Count(id => id.Length > 0));
        Assert.True(MissoesDiarias.Livre(2));
        Assert.True(f.Registro.Contains(LogLevel.Warning, "no mission left to draw for slot 2: every record's id is already in a slot"));
    }

    [Fact]
    public void The_count_rule_stops_at_the_target_and_tells_once()
    {
        var avisos = new List<string>();
        // The event is static, so the handler has to come off in the finally block or it would
        // stay subscribed for later tests. Removing avisos.Add works because delegates with the
        // same target and method are equal.
        MissoesDiarias.MissaoConcluida += avisos.Add;
        try
        {
            MissionFixture.Slot(1, "openChest", "coins", 1500, 3, 0);
            // With a target of 3, the third call finishes the mission and returns true; the fourth
            // returns false and raises no second notice.
            var concluiu = Enumerable.Range(0, 4).Select(_ => DailyMissionsManager.ContarMissao("openChest")).ToArray();
            // No slot holds this id, so the call must change nothing.
            DailyMissionsManager.ContarMissao("portalEnter");

            Assert.Equal([false, false, true, false], concluiu);
            Assert.Equal(3, PlayerPrefs.GetInt("progressm1"));
            Assert.Equal(["openChest description"], avisos);
        }
        finally
        {
            MissoesDiarias.MissaoConcluida -= avisos.Add;
        }
    }

    [Fact]
    public void The_amount_rule_caps_at_the_target_and_the_reach_rule_never_adds_up()
    {
        // 450 + 80 would be 530, so the stored progress is cut to the target of 500.
        MissionFixture.Slot(0, "damageEnemy", "coins", 1500, 500, 450);
        DailyMissionsCollect.ContarMissaoDeDano("damageEnemy", 80);
        Assert.Equal(500, PlayerPrefs.GetInt("progressm0"));

        MissionFixture.Slot(2, "comboMult", "numComum", 1, 6, 0);
        // The values add up to 12, twice the target, yet progress stays 0 because none of them
        // reaches 6 by itself.
        foreach (var valor in new[] { 3, 5, 4 })
        {
            DailyMissionsCollect.ContarMissaoQuePrecisaChegaraValor("comboMult", valor);
            Assert.Equal(0, PlayerPrefs.GetInt("progressm2"));
        }
        DailyMissionsCollect.ContarMissaoQuePrecisaChegaraValor("comboMult", 6);
        Assert.Equal(6, PlayerPrefs.GetInt("progressm2"));
    }

    [Fact]
    public void Collecting_pays_the_reward_fills_the_meter_and_a_full_meter_pays_a_legendary_chest()
    {
        // Three finished coin missions add 2 points each to the meter and 1500 coins each to the
        // balance, giving 6 and 4500.
        for (var n = 0; n < 3; n++)
        {
            MissionFixture.Slot(n, "m" + n, "coins", 1500, 2, 2);
            Assert.True(MissoesDiarias.Coletar(n));
        }
        Assert.Equal(6, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(4500, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(3, PlayerPrefs.GetInt("completedMissions"));

        MissionFixture.Slot(0, "c", "numComum", 2, 1, 1);
        Assert.True(MissoesDiarias.Coletar(0));
        Assert.Equal(2, PlayerPrefs.GetInt("numComum"));

        // An epic chest reward adds 5 points, so 12 becomes 17. The meter is full at 15 and keeps
        // the surplus until the big reward is collected.
        PlayerPrefs.SetInt("rewardProgress", 12);
        MissionFixture.Slot(1, "e", "numEpico", 1, 1, 1);
        Assert.True(MissoesDiarias.Coletar(1));
        Assert.Equal(17, PlayerPrefs.GetInt("rewardProgress"));
        Assert.True(MissoesDiarias.AlgoParaColetar());
        Assert.Equal("Max!", DailyMissionsCollect.PorcentagemBigPrize(17));

        // Collecting empties the meter to 0 without carrying over the extra 2 points, so a second
        // call finds nothing to pay.
        Assert.True(MissoesDiarias.ColetarBigReward());
        Assert.Equal(0, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(1, PlayerPrefs.GetInt("numLendario"));
        Assert.False(MissoesDiarias.ColetarBigReward());
        Assert.Equal(1, PlayerPrefs.GetInt("numLendario"));
    }

    [Fact]
    public void A_second_press_on_a_collected_slot_or_one_unfinished_pays_nothing()
    {
        // Slot 0 is finished at 3 of 3 and pays once. Slot 1 stands at 2 of 3 and must not pay, so
        // the totals below come from a single collection.
        MissionFixture.Slot(0, "openChest", "numEpico", 1, 3, 3);
        Assert.True(MissoesDiarias.Coletar(0));
        Assert.False(MissoesDiarias.Coletar(0));
        MissionFixture.Slot(1, "killBoss", "coins", 1500, 3, 2);
        Assert.False(MissoesDiarias.Coletar(1));

        Assert.Equal(1, PlayerPrefs.GetInt("numEpico"));
        Assert.Equal(0, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(5, PlayerPrefs.GetInt("rewardProgress"));
        Assert.Equal(1, PlayerPrefs.GetInt("completedMissions"));
        Assert.False(MissoesDiarias.AlgoParaColetar());
    }

    /// <summary>
    /// The percentage is taken of 15 points: 1 / 15 is 6.67% and 14 / 15 is 93.33%. From 15 upwards
    /// the text is fixed.
    /// </summary>
    [Theory]
    [InlineData(0, "0.00%")]
    [InlineData(1, "6.67%")]
    [InlineData(14, "93.33%")]
    [InlineData(15, "Max!")]
    [InlineData(40, "Max!")]
    public void The_meter_reads_as_a_percentage_with_a_point_in_any_culture(float pontos, string texto)
    {
        var antes = CultureInfo.CurrentCulture;
        try
        {
            // Brazilian Portuguese writes decimals with a comma, so a culture-dependent format
            // would give 6,67%.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("pt-BR");
            Assert.Equal(texto, DailyMissionsCollect.PorcentagemBigPrize(pontos));
        }
        finally
        {
            CultureInfo.CurrentCulture = antes;
        }
    }

    [Fact]
    public void The_gem_refill_charges_only_when_it_fills_a_free_slot()
    {
        var gerente = f.Gerente();
        var painel = new GameObject("panel").AddComponent<DailyMissionsCollect>();
        PlayerPrefs.SetInt("totalGems", 60);
        var antes = MissionFixture.Ids();

        // Slot 0 still holds a mission, so the purchase must leave both gems and slots alone.
        painel.ComprarNovaMissaoComGem(0);
        Assert.Equal(60, PlayerPrefs.GetInt("totalGems"));
        Assert.Equal(antes, MissionFixture.Ids());

        // Once the slot is free, the refill costs 25 gems: 60 becomes 35. The fixture's fourth
        // mission leaves an unused id to draw.
        PlayerPrefs.SetString("idm0", "");
        painel.ComprarNovaMissaoComGem(0);
        Assert.Equal(35, PlayerPrefs.GetInt("totalGems"));
        Assert.False(MissoesDiarias.Livre(0));
        Assert.Equal(3, MissionFixture.Ids().Distinct().Count());

        PlayerPrefs.SetString("idm2", "");
        // One gem short of the price, so the slot stays free and the balance is untouched.
        PlayerPrefs.SetInt("totalGems", 24);
        painel.ComprarNovaMissaoComGem(2);
        Assert.Equal(24, PlayerPrefs.GetInt("totalGems"));
        Assert.True(MissoesDiarias.Livre(2));

        // With an empty list there is nothing to draw, so even 100 gems and a free slot must not
        // lead to a charge.
        gerente.listaMissoes.RemoveRange(0, gerente.listaMissoes.Count);
        PlayerPrefs.SetInt("totalGems", 100);
        painel.ComprarNovaMissaoComGem(2);
        Assert.Equal(100, PlayerPrefs.GetInt("totalGems"));
    }

    [Fact]
    public void The_new_missions_notice_waits_for_the_panel_and_logs_without_one()
    {
        var primeiro = f.Gerente();
        // Steps just past the notice delay; with no panel in the world, the manager logs an error
        // instead.
        f.Passar(DailyMissionsManager.AtrasoDaNotificacao + 0.1f);
        Assert.True(f.Registro.Contains(LogLevel.Error, "POP UP NAO ENCONTRADO!"));
        // The first manager is removed and the world stepped before the second is made, so the
        // notice below comes from the second.
        f.World.Destroy(primeiro.GameObject);
        f.Passar(0.02f);

        var aviso = new GameObject("notice", active: false);
        new GameObject("panel").AddComponent(new DailyMissionsCollect { imgNotificacaoNovasMissoes = aviso });
        // The new date and the emptied slot give the second manager a mission to draw, and with it
        // a notice to show. That notice is still hidden after 1 s and visible by 1.5 s.
        f.Relogio.Advance(TimeSpan.FromDays(1));
        PlayerPrefs.SetString("idm0", "");
        f.Gerente();
        f.Passar(1f);
        Assert.False(aviso.ActiveSelf);
        f.Passar(0.5f);
        Assert.True(aviso.ActiveSelf);
    }
}
