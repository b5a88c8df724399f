using System.Text.Json.Nodes;
using Wreckridge.Desktop;
using Wreckridge.Desktop.DevTools;
using Wreckridge.DevTools.Bots;
using Wreckridge.DevTools.Reports;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tools;

/// <summary>Whole matches on the first map, played by the bots, read from their reports.</summary>
[Collection(RunAlone.Name)]
public sealed class HeadlessMatchTests : IDisposable
{
    World world = null!;

    public HeadlessMatchTests() => Reiniciar();

    public void Dispose()
    {
        AppServices.Reset();
    }

    [Fact]
    public void The_player_bot_survives_day_1_against_its_27_common_enemies()
    {
        var relatorio = Jogar("player", dia: 1);

        Assert.Equal("daySurvived", relatorio.Outcome);
        Assert.Equal(1, relatorio.Day);
        Assert.Equal(new SortedDictionary<string, int> { ["minionNormal"] = 27 }, relatorio.SpawnedByTag);
        // Those that rammed the vehicle died without credit.
        Assert.Equal(["minionNormal"], relatorio.KillsByKind.Keys);
        Assert.InRange(relatorio.KillsByKind["minionNormal"], 1, 27);
        Assert.InRange(relatorio.MaxAliveEnemies, 1, 11);
        Assert.Equal(0, relatorio.BossesSpawned);
    }

    [Fact]
    public void The_idle_bot_loses_day_1_to_the_enemies_ramming_it()
    {
        var relatorio = Jogar("idle", dia: 1);

        Assert.Equal("dayFailed", relatorio.Outcome);
        Assert.True(world.FindObjectOfType<LifeManager>()!.valorVidaAtual <= 0);
        Assert.False(world.FindObjectOfType<LifeManager>()!.match.OutOfGas);
        Assert.Empty(relatorio.KillsByKind);
        Assert.Equal(["minionNormal"], relatorio.SpawnedByTag.Keys);
        Assert.InRange(relatorio.MaxAliveEnemies, 1, 11);
        // Rammed enemies go back to the pool and come out again: every trip counts, not every copy.
        Assert.True(relatorio.SpawnedByTag["minionNormal"] > relatorio.PoolSizes["minionNormal"]);
        Assert.Equal(1, relatorio.StoredDayAfter);
    }

    [Fact]
    public void A_match_cut_short_by_the_time_limit_says_so()
    {
        var relatorio = Jogar("still-shooter", dia: 1, segundos: 2.5);

        Assert.Equal("timeLimit", relatorio.Outcome);
        Assert.Equal(2.5, relatorio.GameSeconds);
        Assert.Empty(relatorio.SpawnedByTag);
        // The countdown's first two lines: "Day 1!" at 0.75 s and "3!" at 2 s.
        Assert.Equal(2, relatorio.SoundsByName["tick"]);
    }

    [Theory]
    [InlineData("idle", null)]
    [InlineData("novice", 30.0)]
    public void The_same_options_play_the_same_match(string robo, double? segundos)
    {
        var primeiro = Jogar(robo, dia: 2, semente: 5, segundos).ParaJson();
        Reiniciar();
        var segundo = Jogar(robo, dia: 2, semente: 5, segundos).ParaJson();

        Assert.Equal(primeiro, segundo);
    }

    RelatorioDaPartida Jogar(string robo, int dia, int semente = 1, double? segundos = null) =>
        HeadlessMatch.Play(world, new LaunchOptions { Headless = true, Bot = robo, Day = dia, Seed = semente, MaxSeconds = segundos }).Match;

    void Reiniciar()
    {
        world = World.Reset();
        PlayerPrefs.Use(new MemoryPrefsBackend());
        Cenas.Registrar(world.Scenes);
    }
}
