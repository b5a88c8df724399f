using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Pickups;

namespace Wreckridge.Tests.Bosses;

/// <summary>The dimensional boss as its template builds it, held in place so it neither wanders nor rams.</summary>
[Collection(RunAlone.Name)]
public sealed class WaveBossSpawnerTests : IDisposable
{
    readonly ArenaDeBonus arena = new();
    readonly GameObject boss;

    public WaveBossSpawnerTests()
    {
        GameManager.multVeloInimigos = 0f;
        arena.Combate.Pool.RequisitarPorVetor("dimensionalBoss", arena.Combate.Veiculo.Transform.Position + new Vector3(0f, 0f, 30f));
        boss = arena.Combate.Ativos("dimensionalBoss").Single();
    }

    public void Dispose() => arena.Dispose();

    int Ativos(string tag) => arena.Combate.Ativos(tag).Count;

    [Fact]
    public void The_first_volley_comes_at_eight_and_a_half_seconds_and_its_missiles_after_the_battery_s_charge()
    {
        var carga = boss.Transform.Find("ShootFX")!;
        var aviso = boss.Transform.Find("PreFire")!;

        arena.Combate.Segundos(7.05f);
        Assert.True(carga.GameObject.ActiveSelf);
        arena.Combate.Segundos(1.4f);
        Assert.False(aviso.GameObject.ActiveSelf);

        arena.Combate.Segundos(0.1f);
        Assert.False(carga.GameObject.ActiveSelf);
        Assert.True(aviso.GameObject.ActiveSelf);
        arena.Combate.Segundos(1.4f);
        Assert.Equal(0, Ativos("misselTipo2"));
        arena.Combate.Segundos(0.1f);
        Assert.Equal(3, Ativos("misselTipo2"));
    }

    [Fact]
    public void The_first_wave_enemy_comes_at_twenty_point_four_seconds_and_the_wave_lasts_six()
    {
        arena.Combate.Veiculo.Transform.Position += new Vector3(500f, 0f, 0f);

        arena.Combate.Segundos(20.35f);
        Assert.Equal(0, Ativos("dimensionalFlery"));
        arena.Combate.Segundos(0.1f);
        Assert.Equal(1, Ativos("dimensionalFlery"));
        var perto = arena.Combate.Ativos("dimensionalFlery")[0].Transform.Position - boss.Transform.Position;
        Assert.InRange(new Vector2(perto.X, perto.Z).Length(), 6f, 12f);

        arena.Combate.Segundos(5.6f);
        Assert.Equal(15, Ativos("dimensionalFlery"));
    }

    [Theory]
    [InlineData(59, 0)]
    [InlineData(58, 1)]
    public void A_wave_adds_nobody_while_sixty_enemies_are_alive(int outros, int novos)
    {
        for (var i = 0; i < outros; i++)
        {
            new GameObject("enemy" + i) { Tag = "enemy" }.Transform.Position = new Vector3(i, 0f, 200f);
        }

        boss.GetComponent<WaveBossSpawner>()!.SpawnEmVolta();

        Assert.Equal(novos, Ativos("dimensionalFlery"));
    }
}
