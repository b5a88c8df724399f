using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Tests.Pickups;

namespace Wreckridge.Tests.Bosses;

[Collection(RunAlone.Name)]
public sealed class BatteryAndMissileTests : IDisposable
{
    readonly ArenaDeBonus arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>A looped battery with the defaults and two launch points, <paramref name="distancia"/> units from the vehicle.</summary>
    (BossShotter Bateria, InimigoScript Boss, GameObject Aviso) Bateria(float distancia)
    {
        var onde = arena.Combate.Veiculo.Transform.Position + new Vector3(distancia, 0f, 0f);
        var raiz = new GameObject("boss", active: false);
        raiz.Transform.Position = onde;
        var boss = raiz.AddComponent<InimigoScript>();
        var aviso = new GameObject("warning", active: false);
        aviso.Transform.SetParent(raiz.Transform, false);
        var saidas = new[] { Saida(raiz, -1f), Saida(raiz, 1f) };
        var bateria = raiz.AddComponent(new BossShotter { refInimigo = boss, saidasMisseis = saidas, preFireFX = aviso });
        raiz.SetActive(true);
        return (bateria, boss, aviso);
    }

    static Transform Saida(GameObject raiz, float x)
    {
        var saida = new GameObject("launch");
        saida.Transform.SetParent(raiz.Transform, false);
        saida.Transform.LocalPosition = new Vector3(x, 1f, 0f);
        return saida.Transform;
    }

    int Misseis => arena.Combate.Ativos("misselTipo1").Count;

    [Theory]
    [InlineData(50f, false)]
    [InlineData(47f, true)]
    public void The_battery_charges_only_in_range_and_then_fires_even_if_the_vehicle_has_left(float distancia, bool dispara)
    {
        var (_, _, aviso) = Bateria(distancia);

        arena.Combate.Segundos(3.05f);
        Assert.Equal(dispara, aviso.ActiveSelf);
        arena.Combate.Veiculo.Transform.Position += new Vector3(-200f, 0f, 0f);
        arena.Combate.Segundos(1.4f);
        Assert.Equal(0, Misseis);

        arena.Combate.Segundos(0.1f);
        Assert.Equal(dispara ? 2 : 0, Misseis);
        Assert.False(aviso.ActiveSelf);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(3.5f)]
    public void An_electrified_boss_launches_nothing(float quando)
    {
        var (_, boss, _) = Bateria(20f);
        arena.Combate.Segundos(quando);
        boss.EletrificarInimigo(10f);

        arena.Combate.Segundos(5f);

        Assert.Equal(0, Misseis);
    }

    [Fact]
    public void A_straight_missile_flies_through_enemies_and_bursts_by_itself_after_eight_seconds()
    {
        var missel = arena.Combate.Disparar("misselTipo1", new Vector3(0f, 1f, 40f));
        ArenaDeBonus.Intruso(new Vector3(0f, 1f, 45f));

        arena.Combate.Segundos(7.9f);
        Assert.True(missel.ActiveSelf);
        Assert.InRange(missel.Transform.Position.Z, 40f + (15f * 7.8f), 40f + (15f * 8f));

        arena.Combate.Segundos(0.15f);
        Assert.False(missel.ActiveSelf);
        Assert.Single(arena.Combate.Ativos("exploMisselTipo1"));
    }

    [Fact]
    public void A_missile_that_reaches_the_vehicle_hurts_it_and_bursts()
    {
        var vitais = arena.Combate.Vitais;
        var antes = vitais.valorVidaAtual + vitais.valorShieldAtual;
        var missel = arena.Combate.Disparar("misselTipo1", arena.Combate.Veiculo.Transform.Position + new Vector3(0f, 1f, -6f));

        arena.Combate.Segundos(1f);

        Assert.False(missel.ActiveSelf);
        Assert.Equal(antes - 35, vitais.valorVidaAtual + vitais.valorShieldAtual);
        Assert.Single(arena.Combate.Ativos("exploMisselTipo1"));
    }

    [Fact]
    public void A_seeker_turns_towards_the_vehicle_no_faster_than_its_turn_rate()
    {
        var alvo = new GameObject("target") { Tag = "PlayerMissileTarget" };
        alvo.Transform.SetParent(arena.Combate.Veiculo.Transform, false);
        var missel = arena.Combate.Disparar("misselTipo2", arena.Combate.Veiculo.Transform.Position + new Vector3(-20f, 1f, 0f));
        var script = missel.GetComponent<MisselInimigoScript>()!;

        arena.Combate.World.Step(Time.FixedDeltaTime);

        var virou = MathF.Acos(Vector3.Dot(Vector3.UnitZ, missel.Transform.Forward));
        Assert.Equal(script.veloRotacao * Time.FixedDeltaTime, virou, 3);
        Assert.True(missel.Transform.Forward.X > 0f);

        arena.Combate.Segundos(3f);
        Assert.False(missel.ActiveSelf);
    }
}
