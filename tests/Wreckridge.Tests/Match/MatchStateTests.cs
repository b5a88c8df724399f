using System.Numerics;
using Wreckridge.Game.Enemies;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Scenes;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Enemies;
using Wreckridge.Tests.Scenes;

namespace Wreckridge.Tests.Match;

/// <summary>The match a map scene builds: one state handed to its pieces, and what happens in it heard where the scene is built.</summary>
public sealed class MatchStateTests : IDisposable
{
    const float Frame = 1f / 60f;
    static readonly string Mapa = Cenas.Mapas[0].Nome;

    public void Dispose()
    {
        AppServices.Reset();
    }

    static (World World, MatchState Match) Carregar()
    {
        var world = MapaCarregado.Carregar(Mapa);
        world.Step(Frame);
        return (world, world.FindObjectOfType<GameManager>()!.match);
    }

    static GameObject Tela(World world, string nome) => world.Objects.Single(o => o.Name == nome);

    [Fact]
    public void A_kill_reaches_each_listener_of_the_scene_once()
    {
        var (world, match) = Carregar();
        CombatFixture.Missao(0, "minionMiniTank");
        var vitais = match.Vitals!;
        vitais.qtdGasolinaAtual = 100f;
        var ouvidos = 0;
        match.EnemyKilled += _ => ouvidos++;
        match.Pool!.RequisitarPorVetor("minionMiniTank", new Vector3(0, 0, 30));
        var inimigo = world.FindObjectsOfType<InimigoScript>().Single(i => i.GameObject.ActiveInHierarchy);
        var tipo = inimigo.dados;
        var xp = PlayerPrefs.GetInt("XPAtual");

        inimigo.TomarDano(100_000);
        inimigo.TomarDano(100_000);
        world.Step(Frame);

        Assert.Equal(1, ouvidos);
        Assert.Equal(100f + tipo.valorGanhoGasolina, vitais.qtdGasolinaAtual, 1);
        Assert.Equal(tipo.pontosParaDar, match.Points);
        Assert.Equal(1, match.KillsInCombo);
        var rotulos = world.FindObjectsOfType<Text>().Where(t => t.GameObject.Name == "KillPoints" && t.GameObject.ActiveSelf);
        Assert.Equal("+" + tipo.pontosParaDar, Assert.Single(rotulos).Value);
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
        Assert.Equal(xp + tipo.xpPorMatar, PlayerPrefs.GetInt("XPAtual"));
        Assert.Equal(1, CombatFixture.Progresso(0));
    }

    [Theory]
    [InlineData(DayOutcome.Won, "TelaDaySurvived")]
    [InlineData(DayOutcome.Lost, "TelaGameOverSurvival")]
    [InlineData(DayOutcome.GameOver, "TelaGameOverEndless")]
    public void The_day_s_outcome_shows_its_screen_as_it_is_raised(DayOutcome outcome, string tela)
    {
        var (world, match) = Carregar();
        // Nothing that runs each frame gets the chance to look for the outcome.
        match.Vitals!.Enabled = false;

        match.EndDay(outcome);

        string[] telas = ["TelaDaySurvived", "TelaGameOverSurvival", "TelaGameOverEndless"];
        Assert.Equal([tela], telas.Where(t => Tela(world, t).ActiveSelf));
        Assert.False(match.Vitals.TelaGamePlay!.ActiveSelf);
        Assert.True(match.PlayerDead);
    }

    [Fact]
    public void A_cleared_day_shows_the_day_survived_screen_on_the_vitals_next_update()
    {
        var (world, match) = Carregar();
        DayOutcome? ouvido = null;
        match.DayEnded += o => ouvido = o;

        match.ClearDay();
        Assert.False(Tela(world, "TelaDaySurvived").ActiveSelf);
        world.Step(Frame);

        Assert.Equal(DayOutcome.Won, ouvido);
        Assert.True(Tela(world, "TelaDaySurvived").ActiveSelf);
    }

    [Fact]
    public void Two_matches_built_one_after_another_share_no_state()
    {
        var (world, primeira) = Carregar();
        primeira.Pool!.RequisitarPorVetor("minionNormal", new Vector3(0, 0, 30));
        world.FindObjectsOfType<InimigoScript>().Single(i => i.GameObject.ActiveInHierarchy).TomarDano(100_000);
        primeira.EnemySpeed = 3f;
        primeira.Dashing = true;
        primeira.EndDay(DayOutcome.Lost);
        var ouvidosNaPrimeira = 0;
        primeira.EnemyKilled += _ => ouvidosNaPrimeira++;

        world.Scenes.LoadSceneNow(Mapa);
        world.Step(Frame);
        var segunda = world.FindObjectOfType<GameManager>()!.match;
        segunda.Pool!.RequisitarPorVetor("minionNormal", new Vector3(0, 0, 30));
        var inimigo = world.FindObjectsOfType<InimigoScript>().Single(i => i.GameObject.ActiveInHierarchy);

        Assert.NotSame(primeira, segunda);
        Assert.Equal((0, 1f, false, false, (DayOutcome?)null), (segunda.Points, segunda.EnemySpeed, segunda.Dashing, segunda.PlayerDead, segunda.Outcome));
        var vitais = world.FindObjectOfType<LifeManager>()!;
        Assert.All((MatchState[])[vitais.match, world.FindObjectOfType<PlayerMovement>()!.match, world.FindObjectOfType<GunHandlerScript>()!.match,
            world.FindObjectOfType<PlayerHandler>()!.match, segunda.Pool.match, inimigo.match], m => Assert.Same(segunda, m));
        Assert.Same(vitais, segunda.Vitals);

        inimigo.TomarDano(100_000);
        Assert.Equal(0, ouvidosNaPrimeira);
        Assert.True(segunda.Points > 0);
    }
}
