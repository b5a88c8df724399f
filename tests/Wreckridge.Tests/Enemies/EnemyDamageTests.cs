using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Services;

namespace Wreckridge.Tests.Enemies;

[Collection(RunAlone.Name)]
public sealed class EnemyDamageTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(1.5f, 1, 30, 150f, 0.8f, 30)]
    [InlineData(1f, 2, 30, 100f, 0.4f, 60)]
    [InlineData(1f, 2, 80, 100f, 0f, 160)]
    public void A_hit_takes_the_damage_times_the_perk_and_reports_all_of_it(
        float multVida, int perk, int dano, float vidaInicial, float barra, int missao)
    {
        GameManager.multVidaInimigos = multVida;
        GameManager.multPerkDoubleDamage = perk;
        CombatFixture.Missao(0, "damageEnemy");
        var inimigo = f.Inimigo("minionNormal", new Vector3(0, 0, 10));
        Assert.Equal(vidaInicial, inimigo.refVidaTotal);
        Assert.False(inimigo.healthBar!.ActiveSelf);

        inimigo.TomarDano(dano);

        Assert.Equal(vidaInicial - (dano * perk), inimigo.vidaAtual);
        Assert.Equal(missao, CombatFixture.Progresso(0));
        if (barra > 0)
        {
            Assert.True(inimigo.healthBar.ActiveSelf);
            Assert.Equal(barra, inimigo.slHealthFill!.FillAmount, 3);
        }
        else
        {
            Assert.False(inimigo.GameObject.ActiveSelf);
        }
    }

    [Theory]
    [InlineData("minionNormal", false)]
    [InlineData("bossTanque", true)]
    public void A_hurt_enemy_shows_its_bar_for_a_while_after_each_hit_and_a_boss_keeps_it(string tag, bool fica)
    {
        var inimigo = f.Inimigo(tag, new Vector3(0, 0, 10));
        f.Segundos(CombatFixture.DepoisDoSpawn);

        inimigo.TomarDano(10);
        f.Segundos(2f);
        var entreGolpes = inimigo.healthBar!.ActiveSelf;
        inimigo.TomarDano(10);
        f.Segundos(2f);
        var depoisDoSegundo = inimigo.healthBar.ActiveSelf;
        f.Segundos(1f);

        Assert.True(entreGolpes);
        Assert.True(depoisDoSegundo);
        Assert.Equal(fica, inimigo.healthBar.ActiveSelf);
    }

    [Theory]
    [InlineData("minionNormal", true, true)]
    [InlineData("minionNormal", false, true)]
    [InlineData("bossTanque", true, true)]
    [InlineData("bossTanque", false, false)]
    public void A_blast_that_spares_bosses_hurts_everyone_else(string tag, bool afetaBoss, bool ferido)
    {
        var inimigo = f.Inimigo(tag, new Vector3(0, 0, 10));
        f.Segundos(CombatFixture.DepoisDoSpawn + 0.5f);
        var antes = inimigo.vidaAtual;

        var blast = f.Disparar("exploFogo", inimigo.Transform.Position, dano: 30);
        blast.GetComponent<ExplosionDamage>()!.afetaBoss = afetaBoss;
        f.Segundos(0.1f);

        Assert.Equal(ferido ? antes - 30 : antes, inimigo.vidaAtual);
    }

    [Fact]
    public void A_fresh_enemy_has_no_contacts_and_stands_still_for_its_spawn_delay()
    {
        // The dimensional kind waits 0.5 s of its own on top of the base 0.75 s.
        var inimigo = f.Inimigo("dimensionalFlery", new Vector3(0, 0, 10));
        f.Disparar("exploFogo", inimigo.Transform.Position, dano: 30);
        f.Segundos(1.2f);
        Assert.Equal(inimigo.refVidaTotal, inimigo.vidaAtual);
        Assert.Equal(new Vector3(0, 0, 10), inimigo.Transform.Position);
        Assert.False(inimigo.colisor!.Enabled);

        f.Segundos(0.2f);
        Assert.True(inimigo.colisor.Enabled);
        Assert.True(inimigo.iaMinion!.CanMove);
        f.Segundos(0.2f);
        Assert.True(inimigo.Transform.Position.Z < 10f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_death_blast_is_left_out_only_at_the_lowest_quality_and_the_kill_still_pays(int qualidade, int explosoes)
    {
        AppServices.QualityLevel = qualidade;
        var inimigo = f.Inimigo("minionNormal", new Vector3(0, 0, 10));

        inimigo.TomarDano(500);
        inimigo.TomarDano(500);

        Assert.False(inimigo.isAlive);
        Assert.Equal(explosoes, f.Pool.listaDeObjetos["minionNormalExplo"].Count);
        Assert.Equal(30, GameManager.matchPoints);
    }

    [Fact]
    public void The_explosive_kind_dies_in_a_blast_that_hurts_the_vehicle()
    {
        var inimigo = f.Inimigo("fleryExplosivo", new Vector3(0, 0, 10));
        inimigo.TomarDano(500);

        var blast = Assert.Single(f.Ativos("minionExploExplo"));
        Assert.Equal("exploEnemy", blast.Tag);
        Assert.True(blast.GetComponent<Wreckridge.Game.Enemies.DanoPlayer>()!.Dano > 0);
        Assert.Equal("minionExplo", inimigo.idMinion);
    }
}
