using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Enemies;

[Collection(RunAlone.Name)]
public sealed class EnemyKillTests : IDisposable
{
    readonly CombatFixture f = new();

    public EnemyKillTests()
    {
        f.Vitais.valorShieldTotal = 50;
        f.Vitais.valorShieldAtual = 10;
        f.Vitais.valorVidaAtual = 50;
        f.Vitais.qtdGasolinaAtual = 100;
        CombatFixture.Missao(0, "minionMiniTank");
        CombatFixture.Missao(1, "killBoss");
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_kill_pays_the_vehicle_the_director_the_bestiary_and_the_missions()
    {
        // A combo about to end at x2: the kill sound keeps the pitch it had before this kill resets it.
        CentralScript.multPitchCombo = 1.05f;
        var inimigo = f.Inimigo("minionMiniTank", new Vector3(0, 0, 10));

        inimigo.TomarDano(1000);
        f.Segundos(CombatFixture.Frame);

        Assert.Equal(15, f.Vitais.valorShieldAtual);
        Assert.Equal(110f, f.Vitais.qtdGasolinaAtual);
        Assert.Equal(90, GameManager.matchPoints);
        Assert.Equal(1f, CentralScript.multPitchCombo);
        var som = Assert.Single(f.Som.Requests, r => r.Kind == AudioRequestKind.OneShot);
        Assert.Equal(("inimigoAbatido", 0.5f, 1.05f), (som.Clip, som.Volume, som.Pitch));
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
        Assert.Equal((1, 0), (CombatFixture.Progresso(0), CombatFixture.Progresso(1)));
    }

    [Fact]
    public void A_boss_kill_counts_for_the_boss_mission()
    {
        f.Inimigo("bossAranha", new Vector3(0, 0, 10)).TomarDano(100000);

        Assert.Equal((0, 1), (CombatFixture.Progresso(0), CombatFixture.Progresso(1)));
        Assert.Equal(1, PlayerPrefs.GetInt("killsbossAranha"));
        Assert.Equal(75, f.Vitais.valorVidaAtual);
    }

    [Fact]
    public void A_practice_enemy_ignores_the_multipliers_and_pays_only_its_kill_count()
    {
        GameManager.multVidaInimigos = 2f;
        GameManager.multVeloInimigos = 1.5f;
        var inimigo = f.Inimigo("fleryTutorial", new Vector3(0, 0, 10));
        Assert.Equal((35f, 7f), (inimigo.vidaAtual, inimigo.iaMinion!.MaxSpeed));
        f.Diretor.bonusPossiveis = ["blackHole"];

        inimigo.TomarDano(20);
        Assert.Equal(0f, f.Diretor.auxTempoCombo);
        inimigo.TomarDano(20);

        Assert.Equal((0, 10, 50), (GameManager.matchPoints, f.Vitais.valorShieldAtual, f.Vitais.valorVidaAtual));
        Assert.Equal(1, PlayerPrefs.GetInt("killsfleryTutorial"));
        Assert.Equal(0, CombatFixture.Progresso(1));
    }

    [Fact]
    public void A_second_blast_on_a_dying_enemy_pays_nothing_more()
    {
        var inimigo = f.Inimigo("minionMiniTank", new Vector3(0, 0, 10));
        inimigo.TomarDano(1000);
        inimigo.TomarDano(1000);

        Assert.Equal(90, GameManager.matchPoints);
        Assert.Equal(1, PlayerPrefs.GetInt("killsminionMiniTank"));
    }

    [Theory]
    [InlineData("minionNormal", false, 35, false)]
    [InlineData("minionNormal", true, 50, true)]
    [InlineData("fleryTutorial", false, 50, false)]
    public void Ramming_kills_the_enemy_without_credit_and_hurts_the_vehicle_unless_it_dashes(
        string tag, bool dash, int vidaDoVeiculo, bool inimigoVivo)
    {
        PlayerMovement.isDashing = dash;
        f.Vitais.valorShieldAtual = 0;
        var inimigo = f.Inimigo(tag, f.Veiculo.Transform.Position + new Vector3(0, 0, 4));

        f.Segundos(CombatFixture.DepoisDoSpawn + 1f);

        Assert.Equal(inimigoVivo, inimigo.isAlive);
        Assert.Equal(vidaDoVeiculo, f.Vitais.valorVidaAtual);
        Assert.Equal(0, GameManager.matchPoints);
        Assert.Equal(0, PlayerPrefs.GetInt("kills" + inimigo.idMinion));
    }
}
