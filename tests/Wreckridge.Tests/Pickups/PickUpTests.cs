using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Pickups;

[Collection(RunAlone.Name)]
public sealed class PickUpTests : IDisposable
{
    static readonly Vector3 Onde = new(10f, 0f, 10f);
    readonly ArenaDeBonus arena = new();

    public void Dispose()
    {
        GameManager.multPerkDoubleXP = 1;
        arena.Dispose();
    }

    [Theory]
    [InlineData("bombPickUp", 0, 30, "bombExplo", null)]
    [InlineData("bombPickUp", 3, 36, "bombExplo", null)]
    [InlineData("fireBombPickUp", 2, 51, "fireExplo", GPGSIds.achievement_bum_them_up)]
    [InlineData("shockBombPickUp", 0, 20, "shockExplo", GPGSIds.achievement_shock_em)]
    [InlineData("protonBombPickUp", 1, 74, "protonExplo", null)]
    [InlineData("blackHolePickUp", 1, 27, "blackHole", GPGSIds.achievement_outer_dimensions)]
    public void A_bomb_goes_off_with_its_level_s_damage_is_counted_and_goes_back_to_the_pool(
        string id, int nivel, int dano, string explosao, string? conquista)
    {
        PlayerPrefs.SetInt("nivel" + id, nivel);
        PlayerPrefs.SetInt("pickUpCollect" + id, 4);
        CombatFixture.Missao(0, "pickUpCollect");
        arena.Combate.Pool.RequisitarPorVetor(id, Onde);
        var bomba = arena.Combate.Ativos(id).Single();

        arena.LevarVeiculo(Onde);

        var blast = arena.Combate.Ativos(explosao).Single();
        Assert.Equal(Onde, blast.Transform.Position);
        Assert.Equal(dano, blast.GetComponent<ExplosionDamage>()!.QtdDanoExplosao);
        Assert.False(bomba.ActiveSelf);
        Assert.Equal(5, PlayerPrefs.GetInt("pickUpCollect" + id));
        Assert.Equal(1, CombatFixture.Progresso(0));
        Assert.Equal(conquista is null ? [] : [conquista], arena.Servicos.Reports);
    }

    [Fact]
    public void An_enemy_driving_through_a_pickup_collects_nothing()
    {
        arena.Combate.Pool.RequisitarPorVetor("fireBombPickUp", Onde);
        ArenaDeBonus.Intruso(Onde);
        arena.Combate.Segundos(0.1f);

        Assert.Single(arena.Combate.Ativos("fireBombPickUp"));
        Assert.Empty(arena.Combate.Ativos("fireExplo"));
        Assert.Equal(0, PlayerPrefs.GetInt("pickUpCollectfireBombPickUp"));
    }

    [Fact]
    public void The_fuel_can_refuels_pays_double_experience_and_jumps_to_a_bonus_area_on_the_ground()
    {
        GameManager.multPerkDoubleXP = 2;
        CentralScript.levelUpManager = new GameObject("rank").AddComponent<LevelUpManager>();
        CombatFixture.Missao(0, "gasCollect");
        var area = new GameObject("bonus") { Tag = "bonusSpawn" };
        area.Transform.Position = new Vector3(30f, 5f, 30f);
        area.Transform.LocalScale = new Vector3(6f, 1f, 4f);
        area.AddComponent<AreaSpawnavel>();
        var lata = ModelosDePickUp.LataDeGasolina().Instantiate(Onde, Quaternion.Identity);
        arena.Combate.Segundos(0.05f);
        var vitais = arena.Combate.Vitais;
        vitais.qtdGasolinaAtual = 10f;
        vitais.qtdParaGanharDeGasolina = 50f;

        arena.LevarVeiculo(Onde);

        Assert.Equal(60f, vitais.qtdGasolinaAtual);
        Assert.Equal(100, PlayerPrefs.GetInt("XPAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("pickUpCollectgas"));
        Assert.Equal(1, CombatFixture.Progresso(0));
        Assert.Equal(Onde, arena.Combate.Ativos("gaspickup").Single().Transform.Position);
        var novo = lata.Transform.Position;
        Assert.True(lata.ActiveSelf);
        Assert.Equal(0f, novo.Y);
        Assert.InRange(novo.X, 27f, 33f);
        Assert.InRange(novo.Z, 28f, 32f);
    }
}
