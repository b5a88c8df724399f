using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;

namespace Wreckridge.Tests.Enemies;

[Collection(RunAlone.Name)]
public sealed class EnemyStateTests : IDisposable
{
    readonly CombatFixture f = new();

    public void Dispose() => f.Dispose();

    [Fact]
    public void It_chases_the_vehicle_at_the_match_speed_and_finds_a_vehicle_that_comes_late()
    {
        GameManager.multVeloInimigos = 1.2f;
        f.Veiculo.SetActive(false);
        var inimigo = f.Inimigo("minionMutant", new Vector3(0, 0, 10));
        Assert.Null(inimigo.targetAI!.Target);
        Assert.Equal(12f, inimigo.iaMinion!.MaxSpeed, 4);

        f.Veiculo.SetActive(true);
        f.Segundos(CombatFixture.Frame);

        Assert.Same(f.Veiculo.Transform, inimigo.targetAI.Target);
    }

    [Fact]
    public void Frozen_twice_it_stands_still_only_until_the_first_recovery()
    {
        var inimigo = f.Inimigo("minionNormal", new Vector3(0, 0, 10));
        f.Segundos(CombatFixture.DepoisDoSpawn);
        inimigo.EletrificarInimigo(2f);
        Assert.True(inimigo.colisor!.IsTrigger);
        Assert.True(inimigo.eletrificadoFX!.ActiveSelf);
        f.Segundos(1f);
        inimigo.EletrificarInimigo(2f);
        var parado = inimigo.Transform.Position;

        f.Segundos(0.9f);
        Assert.True(inimigo.isEletrified);
        Assert.Equal(parado, inimigo.Transform.Position);
        f.Segundos(0.2f);

        Assert.False(inimigo.isEletrified);
        Assert.False(inimigo.colisor.IsTrigger);
        Assert.False(inimigo.eletrificadoFX.ActiveSelf);
        Assert.True(inimigo.iaMinion!.CanMove);
    }

    [Fact]
    public void Killed_while_frozen_it_comes_back_solid_and_its_old_recovery_is_gone()
    {
        var inimigo = f.Inimigo("minionNormal", new Vector3(0, 0, 10));
        f.Segundos(CombatFixture.DepoisDoSpawn);
        inimigo.EletrificarInimigo(2f);
        inimigo.TomarDano(1000);

        var devolta = f.Inimigo("minionNormal", new Vector3(0, 0, 12));
        Assert.Same(inimigo, devolta);
        Assert.False(devolta.colisor!.IsTrigger);
        Assert.False(devolta.eletrificadoFX!.ActiveSelf);
        f.Segundos(CombatFixture.DepoisDoSpawn);
        devolta.EletrificarInimigo(5f);
        f.Segundos(2f);

        Assert.True(devolta.isEletrified);
    }

    [Fact]
    public void The_shock_blast_freezes_bosses_too()
    {
        var chefe = f.Inimigo("bossCanhao", new Vector3(0, 0, 10));
        f.Segundos(1.3f);

        f.Disparar("shockExplo", chefe.Transform.Position, dano: 10);
        f.Segundos(0.1f);

        Assert.True(chefe.isEletrified);
        Assert.False(chefe.iaMinion!.CanMove);
        Assert.Equal(chefe.refVidaTotal - 10, chefe.vidaAtual);
    }

    [Fact]
    public void A_hit_plays_the_flinch_and_restores_the_run_even_when_hits_overlap()
    {
        var inimigo = f.Inimigo("minionMiniTank", new Vector3(0, 0, 10));
        f.Segundos(CombatFixture.DepoisDoSpawn);
        var anim = inimigo.anim!;
        Assert.True(anim.GetBool("Run Forward"));

        inimigo.TomarDano(1);
        f.Segundos(CombatFixture.Frame);
        inimigo.TomarDano(1);
        Assert.False(anim.GetBool("Run Forward"));
        f.Segundos(2.5f);

        Assert.True(anim.GetBool("Run Forward"));
        Assert.True(anim.IsInState("Run"));
    }
}
