using Wreckridge.Game.Services;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Storage;

namespace Wreckridge.Tests.Tutorial;

[Collection(RunAlone.Name)]
public sealed class TutorialSequenceTests : IDisposable
{
    TutorialRun? run;

    public void Dispose() => run?.Dispose();

    [Fact]
    public void Each_lesson_opens_only_through_its_portal_and_its_panel_closes_before_the_next_portal_shows()
    {
        run = new TutorialRun();
        var s = run.Script;
        Assert.False(s.portalOutOfGasoline!.GameObject.ActiveSelf);
        Assert.False(s.portalOutOfPractice!.GameObject.ActiveSelf);
        Assert.True(s.TelaEscolhaCarro!.ActiveSelf);

        run.Escolher(1);
        Assert.False(s.TelaEscolhaCarro.ActiveSelf);
        Assert.False(s.gasFill!.ActiveSelf);
        run.Passar(3f);
        Assert.False(s.gasFill.ActiveSelf);

        run.Atravessar(s.portalOutOfMovement!);
        run.Passar(0.6f);
        Assert.True(s.gasFill.ActiveSelf);
        Assert.True(s.gpsPlayer!.ActiveSelf);
        Assert.True(s.canvasGasTutorial!.ActiveSelf);
        run.ColetarLatas(run.Contar("pickup") - 3);
        Assert.True(s.canvasGasTutorial.ActiveSelf);
        run.ColetarLatas(1);
        Assert.Equal(2, run.Contar("pickup"));
        Assert.False(s.canvasGasTutorial.ActiveSelf);
        Assert.False(s.portalOutOfGasoline.GameObject.ActiveSelf);
        run.ColetarLatas(2);
        Assert.True(s.portalOutOfGasoline.GameObject.ActiveSelf);
        Assert.False(s.gpsPlayer.ActiveSelf);
        Assert.False(s.btnAtirar!.ActiveSelf);
        Assert.False(s.joyStickMira!.GameObject.ActiveSelf);

        run.Atravessar(s.portalOutOfGasoline);
        run.Passar(0.6f);
        Assert.True(s.btnAtirar.ActiveSelf);
        Assert.True(s.joyStickMira.GameObject.ActiveSelf);
        run.DestruirAlvos(run.Contar("target") - 5);
        Assert.True(s.canvasShot!.ActiveSelf);
        run.DestruirAlvos(1);
        Assert.Equal(4, run.Contar("target"));
        Assert.False(s.canvasShot.ActiveSelf);
        Assert.False(s.portalOutOfPractice.GameObject.ActiveSelf);
        run.DestruirAlvos(4);
        Assert.True(s.portalOutOfPractice.GameObject.ActiveSelf);

        Assert.False(s.healthFill!.ActiveSelf);
        run.Colocar(s.portalOutOfPractice.tfPortalIn!.Position);
        Assert.False(s.btnSkipTutorial!.ActiveSelf);
        run.Passar(1.5f);
        Assert.True(s.healthFill.ActiveSelf);
        Assert.Equal("Day 0!", s.txtCountDown!.Value);
        run.Passar(3.3f);
        Assert.Equal("1!", s.txtCountDown.Value);
        Assert.Equal(0, run.Contar("enemy"));
        run.Passar(1f);
        Assert.Equal("Go!", s.txtCountDown.Value);
    }

    [Fact]
    public void The_practice_waves_bring_exactly_25_never_more_than_5_alive_and_count_for_no_mission()
    {
        run = new TutorialRun(() =>
        {
            PlayerPrefs.SetString("idm0", "damageEnemy");
            PlayerPrefs.SetInt("targetm0", 100000);
            PlayerPrefs.SetString("idm1", "killBoss");
            PlayerPrefs.SetInt("targetm1", 1000);
        });
        run.AteASobrevivencia();

        var maximo = run.VencerAsOndas();

        Assert.True(run.Script.TelaTutorialComplete!.ActiveSelf);
        Assert.Equal(5, maximo);
        Assert.Equal(25, run.Script.inimigosSpawnados);
        Assert.False(run.Script.playerRef!.ActiveSelf);
        Assert.False(run.Script.TelaGameplay!.ActiveSelf);
        Assert.Equal(0, PlayerPrefs.GetInt("progressm0"));
        Assert.Equal(0, PlayerPrefs.GetInt("progressm1"));
    }

    [Fact]
    public void A_first_run_stores_the_starter_pays_the_reward_once_and_opens_the_menu()
    {
        run = new TutorialRun();
        run.AteASobrevivencia(veiculo: 2);
        Assert.Equal(2, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar2"));
        Assert.False(PlayerPrefs.HasKey("ownCar0"));
        run.VencerAsOndas();

        run.Script.CliqueAcabouTutorial();
        run.Script.CliqueAcabouTutorial();
        run.Passar(0.1f);

        Assert.Equal(10, PlayerPrefs.GetInt("totalGems"));
        Assert.Equal(2500, PlayerPrefs.GetInt("totalCoins"));
        Assert.Equal(1, PlayerPrefs.GetInt("tutorial"));
        Assert.Equal(1, PlayerPrefs.GetInt("surivalDay"));
        Assert.NotNull(LocalGameServices.UnlockedAt(GPGSIds.achievement_first_ride));
        Assert.NotNull(LocalGameServices.UnlockedAt(GPGSIds.achievement_tutorial_complete));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_replay_leaves_owned_vehicles_the_equipped_one_survival_and_balances_as_they_were()
    {
        run = new TutorialRun(() =>
        {
            PlayerPrefs.SetInt("tutorial", 1);
            PlayerPrefs.SetInt("ownCar0", 1);
            PlayerPrefs.SetInt("ownCar1", 1);
            PlayerPrefs.SetInt("ownCar5", 1);
            PlayerPrefs.SetInt("idVeiculoAtual", 5);
            PlayerPrefs.SetInt("surivalDay", 12);
            PlayerPrefs.SetInt("totalCoins", 700);
            PlayerPrefs.SetInt("totalGems", 3);
        });
        run.AteASobrevivencia(veiculo: 2);
        run.VencerAsOndas();
        run.Script.CliqueAcabouTutorial();
        run.Passar(0.1f);

        Assert.Equal((1, 1, 1, 0), (PlayerPrefs.GetInt("ownCar0"), PlayerPrefs.GetInt("ownCar1"), PlayerPrefs.GetInt("ownCar5"), PlayerPrefs.GetInt("ownCar2")));
        Assert.Equal(5, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(12, PlayerPrefs.GetInt("surivalDay"));
        Assert.Equal((700, 3), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Skipping_keeps_the_confirmed_starter_or_the_first_marks_the_tutorial_done_and_pays_nothing(bool escolheu, int esperado)
    {
        run = new TutorialRun();
        if (escolheu)
        {
            run.Escolher(1);
        }
        else
        {
            run.Script.CliqueNovoVeiculo(1);
        }
        run.Script.CliquePularTutorial();
        Assert.True(run.Script.TelaPularTutorial!.ActiveSelf);
        run.Script.CliqueConfirmarPulo();
        run.Passar(0.1f);

        Assert.Equal(esperado, PlayerPrefs.GetInt("idVeiculoAtual"));
        Assert.Equal(1, PlayerPrefs.GetInt("ownCar" + esperado));
        Assert.Equal((1, 1), (PlayerPrefs.GetInt("tutorial"), PlayerPrefs.GetInt("surivalDay")));
        Assert.Equal((0, 0), (PlayerPrefs.GetInt("totalCoins"), PlayerPrefs.GetInt("totalGems")));
        Assert.Equal("Main", run.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void A_lesson_panel_says_what_to_press_on_the_device_used_last()
    {
        run = new TutorialRun();
        run.Escolher(0);
        var texto = run.Script.canvasMovimento!.GetComponent<PainelDaLicao>()!.txtInstrucao!;
        Assert.StartsWith("WASD", texto.Value);

        run.Menu.Tocar(GamepadButton.DPadUp);
        Assert.StartsWith("Left stick", texto.Value);
    }

    [Fact]
    public void Once_the_practice_survival_begins_there_is_no_skipping()
    {
        run = new TutorialRun();
        run.AteASobrevivencia();
        run.Script.CliquePularTutorial();
        run.Script.CliqueConfirmarPulo();
        run.Passar(0.1f);

        Assert.False(run.Script.TelaPularTutorial!.ActiveSelf);
        Assert.Equal("Tutorial", run.World.Scenes.ActiveSceneName);
        Assert.Equal(0, PlayerPrefs.GetInt("tutorial"));
    }
}
