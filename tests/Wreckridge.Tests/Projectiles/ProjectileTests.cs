using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Effects;
using Wreckridge.Platform.Physics;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Enemies;

namespace Wreckridge.Tests.Projectiles;

[Collection(RunAlone.Name)]
public sealed class ProjectileTests : IDisposable
{
    static readonly Vector3 Bocal = new(0, 1, 0);

    readonly CombatFixture f = new();

    public ProjectileTests() =>
        // Behind the muzzle, so the enemies ahead walk away from it along the line of fire.
        f.Veiculo.Transform.Position = new Vector3(0, 0, 200);

    public void Dispose() => f.Dispose();

    InimigoScript[] Fila(params float[] distancias)
    {
        var fila = distancias.Select(z => f.Inimigo("minionMiniTank", new Vector3(0, 0, z))).ToArray();
        f.Segundos(CombatFixture.DepoisDoSpawn);
        return fila;
    }

    [Fact]
    public void A_piercing_bolt_damages_two_enemies_and_is_retired_at_the_third()
    {
        var fila = Fila(10, 14, 18, 22);

        var raio = f.Disparar("tiroLaser", Bocal, dano: 9);
        f.Segundos(0.5f);

        Assert.Equal([291f, 291f, 291f, 300f], fila.Select(i => i.vidaAtual));
        Assert.False(raio.ActiveSelf);
    }

    [Fact]
    public void A_wall_retires_a_bullet_at_once()
    {
        var fila = Fila(10);
        var parede = new GameObject("wall") { Tag = "wall" };
        parede.Transform.Position = new Vector3(0, 1, 5);
        parede.AddComponent(new BoxCollider { Size = new Vector3(10, 3, 0.5f) });

        var bala = f.Disparar("tiroSniper", Bocal, dano: 120);
        f.Segundos(0.3f);

        Assert.False(bala.ActiveSelf);
        Assert.Equal(300f, fila[0].vidaAtual);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_impact_spark_shows_only_at_the_highest_quality(int qualidade, int faiscas)
    {
        AppServices.QualityLevel = qualidade;
        Fila(10);

        f.Disparar("tiroGatling", Bocal, dano: 10);
        f.Segundos(0.3f);

        Assert.Equal(faiscas, f.Ativos("bulletHit").Count);
    }

    [Fact]
    public void A_bullet_taken_again_right_after_retiring_draws_no_streak_from_its_last_flight()
    {
        Fila(10);
        var bala = f.Disparar("tiroGatling", Bocal, dano: 10);
        f.Segundos(0.3f);
        Assert.False(bala.ActiveSelf);

        var longe = new Vector3(30, 1, 0);
        Assert.Same(bala, f.Disparar("tiroGatling", longe, dano: 10, rotacao: Rotations.Euler(0, 180, 0)));
        f.Segundos(CombatFixture.Frame * 2);

        var rastro = bala.GetComponent<TrailRenderer>()!;
        Assert.NotEqual(0, rastro.PointCount);
        Assert.All(rastro.Points.ToArray(), p => Assert.True(Vector3.Distance(p.Position, longe) < 5f));
    }

    [Fact]
    public void A_missile_that_touches_nothing_bursts_at_its_fuse_and_its_blast_carries_its_damage()
    {
        var missil = f.Disparar("missil", Bocal, dano: 60, rotacao: Rotations.Euler(0, 90, 0));
        f.Segundos(2.95f);
        Assert.True(missil.ActiveSelf);
        Assert.Empty(f.Ativos("exploFogo"));

        f.Segundos(0.1f);

        Assert.False(missil.ActiveSelf);
        var explosao = Assert.Single(f.Ativos("exploFogo"));
        Assert.Equal(60, explosao.GetComponent<Wreckridge.Game.Match.ExplosionDamage>()!.QtdDanoExplosao);
        Assert.Equal(new Vector3(3.5f), explosao.Transform.LocalScale);
    }

    [Fact]
    public void A_missile_bursts_on_its_first_enemy_and_the_blast_hurts_its_neighbours()
    {
        var fila = Fila(12, 14);

        var missil = f.Disparar("missil", Bocal, dano: 60);
        f.Segundos(0.6f);

        Assert.False(missil.ActiveSelf);
        Assert.Equal([240f, 240f], fila.Select(i => i.vidaAtual));
    }

    [Fact]
    public void A_grenade_among_enemies_waits_its_whole_fuse()
    {
        var fila = Fila(0);
        fila[0].iaMinion!.Enabled = false;
        var granada = f.Pool.RequisitarPorVetor("grenade", fila[0].Transform.Position + new Vector3(0, 1.2f, 0), 8f)!;
        granada.QtdDanoExplosao = 80;
        var fusivel = granada.GetComponent<MisselScript>()!.tempPraExplodir;

        f.Segundos(fusivel - 0.05f);
        Assert.Equal(300f, fila[0].vidaAtual);
        f.Segundos(0.15f);

        Assert.Equal(220f, fila[0].vidaAtual);
    }

    [Fact]
    public void An_explosion_goes_back_to_the_pool_after_its_time_whether_or_not_it_hit()
    {
        var explosao = f.Disparar("exploFogo", Bocal, dano: 10);
        f.Segundos(1.45f);
        Assert.True(explosao.ActiveSelf);
        f.Segundos(0.1f);

        Assert.False(explosao.ActiveSelf);
        Assert.Same(explosao, f.Disparar("exploFogo", Bocal));
    }
}
