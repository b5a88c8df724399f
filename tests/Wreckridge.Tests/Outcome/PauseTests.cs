using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

namespace Wreckridge.Tests.Outcome;

[Collection(RunAlone.Name)]
public sealed class PauseTests : IDisposable
{
    const float Frame = 1f / 60f;
    readonly World world;
    readonly PauseScript pausa;
    readonly ControleDePausa controle;
    readonly GameObject tela;

    public PauseTests()
    {
        world = World.Reset();
        AppServices.Reset();
        LifeManager.playerDead = false;
        Time.TimeScale = 1f;
        tela = new GameObject("pause", active: false);
        pausa = new GameObject("pauseScript").AddComponent<PauseScript>();
        controle = new GameObject("controle").AddComponent(new ControleDePausa { pauseScript = pausa, telaPausa = tela });
        Frames(1);
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        AppServices.Reset();
    }

    void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            world.Step(Frame, null);
        }
    }

    [Fact]
    public void PauseLandsAfterAFewTenthsAndFreezesGameTimeUntilResumed()
    {
        pausa.PausarJogo();
        Frames(10);
        Assert.Equal(1f, Time.TimeScale);
        Frames(15);
        Assert.Equal(0f, Time.TimeScale);

        var antes = Time.Now;
        Frames(60);
        Assert.Equal(antes, Time.Now);

        pausa.DespausarJogo();
        Frames(60);
        Assert.True(Time.Now > antes + 0.9);
    }

    [Fact]
    public void EscapeTwiceQuicklyResumesAndEveryLaterPauseAndResumeStillWork()
    {
        controle.Pausar();
        Frames(5);
        controle.Retomar();
        Frames(30);
        Assert.Equal((false, 1f), (tela.ActiveSelf, Time.TimeScale));

        controle.Pausar();
        Frames(30);
        Assert.Equal((true, 0f), (tela.ActiveSelf, Time.TimeScale));
        controle.Retomar();
        Frames(30);
        Assert.Equal((false, 1f), (tela.ActiveSelf, Time.TimeScale));
    }

    [Fact]
    public void LosingTheFocusPausesAndShowsThePauseScreen()
    {
        AppServices.ReportFocus(false);
        Frames(25);

        Assert.True(tela.ActiveSelf);
        Assert.Equal(0f, Time.TimeScale);

        controle.Retomar();
        Assert.Equal((false, 1f), (tela.ActiveSelf, Time.TimeScale));
    }

    [Fact]
    public void AFinishedMatchIsNotPaused()
    {
        LifeManager.playerDead = true;

        controle.Pausar();
        Frames(25);

        Assert.Equal((false, 1f), (tela.ActiveSelf, Time.TimeScale));
        LifeManager.playerDead = false;
    }

    [Fact]
    public void TheHudsPauseButtonPausesAndTheScreensResumeButtonGoesOn()
    {
        var ui = new UiFixture(1280, 720);
        var telas = TelasDeResultado.Construir(ui.Canvas, null);
        ui.Step();
        var botao = Botao(ui.Root.GameObject, "btnPausa");

        ui.Click(botao.ScreenRect.Center);
        ui.Step(25);
        Assert.Equal((true, 0f), (telas.TelaPausa.ActiveSelf, Time.TimeScale));

        var continuar = Botao(telas.TelaPausa, "btnContinuar");
        ui.Click(continuar.ScreenRect.Center);
        Assert.Equal((false, 1f), (telas.TelaPausa.ActiveSelf, Time.TimeScale));
    }

    static RectTransform Botao(GameObject raiz, string nome)
    {
        var botoes = new List<Button>();
        raiz.GetComponentsInChildren(botoes);
        return botoes.Single(b => b.GameObject.Name == nome).RectTransform;
    }
}
