using System.Numerics;
using Wreckridge.Game.Menus.Configuracoes;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.EstiloDoHud;

namespace Wreckridge.Game.Match;

/// <summary>
/// Builds the hidden end screens and the pause screen on a map's HUD canvas; each end screen shows
/// itself when the match raises its outcome, and the gameplay screen hides. Each is a dimmed backdrop with a bordered panel in the middle; the
/// panels fit a 1280 × 720 window and both languages fit their boxes.
/// </summary>
public sealed record TelasDeResultado(DaySurvivedScript DiaVencido, DayNotSurvived DiaFalhado, GameOverScript FimEndless,
    PauseScript Pausa, ControleDePausa ControleDePausa, GameObject TelaPausa)
{
    static readonly Vector2 TamanhoPainel = new(1040, 700);

    public static TelasDeResultado Construir(MatchState match, Canvas canvas, LifeManager? vitais)
    {
        TelaDeBonus.Construir();
        var video = new GameObject("GoogleRewardScript").AddComponent<GoogleRewardScript>();
        var vencido = ConstruirDiaVencido(canvas, video);
        var falhado = ConstruirDiaFalhado(canvas);
        var endless = ConstruirFimEndless(canvas, video);
        var (pausa, controle, telaPausa) = ConstruirPausa(canvas);
        BotaoDePausa(vitais?.TelaGamePlay?.GetComponent<RectTransform>() ?? canvas.RectTransform, controle);
        match.DayEnded += vencido.Show;
        match.DayEnded += falhado.Show;
        match.DayEnded += endless.Show;
        if (vitais?.TelaGamePlay is { } jogo)
        {
            match.DayEnded += _ => jogo.SetActive(false);
        }
        return new TelasDeResultado(vencido, falhado, endless, pausa, controle, telaPausa);
    }

    static DaySurvivedScript ConstruirDiaVencido(Canvas canvas, GoogleRewardScript video)
    {
        var (tela, face) = Tela(canvas, "TelaDaySurvived", Color.Hex("#2E7D32").WithAlpha(0.96f));
        var premio = Caixa(face, "holderPrize", new Vector2(190, 190), new Vector2(1, 0.5f), new Vector2(-40, 40), Painel);
        var imagem = UiBuilder.CreateImage(premio, "imgPrize", new Vector2(150), Color.White);
        imagem.RaycastTarget = false;
        premio.Transform.Parent!.GameObject.SetActive(false);
        var dobrar = ComRealce(Botao(face, "btnDoubleCoins", static t => t.DoubleCoins, new Vector2(360, 80), new Vector2(0, -150), Color.Hex("#F9A825")));
        dobrar.GameObject.SetActive(false);
        var script = tela.AddComponent(new DaySurvivedScript
        {
            txtDayNotSurvived = Titulo(face),
            txtPontos = Linha(face, "txtPontos", 110),
            txtMaxCombo = Linha(face, "txtMaxCombo", 40),
            txtCoins = LinhaDeMoedas(face, "txtCoins", -30),
            holderPrize = premio.Transform.Parent!.GameObject,
            imgPrize = imagem,
            btnDoubleCoins = dobrar,
            refGoogleAd = video,
            sprGem = ImagensDePremio.Gema(),
            sprChest = ImagensDePremio.Bau(),
            sprLegendaryChest = ImagensDePremio.BauLendario(),
        });
        dobrar.Clicked += script.DobrarMoedasReward;
        Saidas(tela, face);
        return script;
    }

    static DayNotSurvived ConstruirDiaFalhado(Canvas canvas)
    {
        var (tela, face) = Tela(canvas, "TelaGameOverSurvival", Color.Hex("#B71C1C").WithAlpha(0.96f));
        var script = tela.AddComponent(new DayNotSurvived
        {
            txtDaySurvived = Titulo(face),
            txtPontos = Linha(face, "txtPontos", 110),
            txtMaxCombo = Linha(face, "txtMaxCombo", 40),
            txtCoins = LinhaDeMoedas(face, "txtCoins", -30),
        });
        Saidas(tela, face);
        return script;
    }

    static GameOverScript ConstruirFimEndless(Canvas canvas, GoogleRewardScript video)
    {
        var (tela, face) = Tela(canvas, "TelaGameOverEndless", Color.Hex("#4527A0").WithAlpha(0.96f));
        Titulo(face).Value = "Game Over!";
        var dobrar = ComRealce(Botao(face, "btnReward", static t => t.DoubleCoins, new Vector2(360, 80), new Vector2(0, -150), Color.Hex("#F9A825")));
        dobrar.GameObject.SetActive(false);
        var script = tela.AddComponent(new GameOverScript
        {
            txtQtdPontos = Linha(face, "txtQtdPontos", 110),
            txtMaxCombo = Linha(face, "txtMaxCombo", 40),
            txtQtdMoedas = LinhaDeMoedas(face, "txtQtdMoedas", -30),
            btnReward = dobrar,
            refGoogleAd = video,
        });
        dobrar.Clicked += script.DobrarMoedasReward;
        Saidas(tela, face);
        return script;
    }

    /// <summary>The pause screen resumes by its button or the pause key; the keys of the end screens stay off here.</summary>
    static (PauseScript, ControleDePausa, GameObject) ConstruirPausa(Canvas canvas)
    {
        var (tela, face) = Tela(canvas, "TelaPausa", Painel);
        Rotulo(Titulo(face), static t => t.Paused);
        var pausa = tela.AddComponent<PauseScript>();
        var controle = new GameObject("ControleDePausa").AddComponent(new ControleDePausa { pauseScript = pausa, telaPausa = tela });
        var continuar = ComRealce(Botao(face, "btnContinuar", static t => t.Resume, new Vector2(420, 96), new Vector2(0, 100), Color.Hex("#43A047")));
        continuar.Clicked += controle.Retomar;
        controle.primeiroFoco = continuar;
        var saida = tela.AddComponent(new SaidaDaPartida { teclasAtivas = false });
        ComRealce(Botao(face, "btnJogarDeNovo", static t => t.Restart, new Vector2(420, 96), new Vector2(0, -10), Color.Hex("#1E88E5"))).Clicked += saida.JogarDeNovo;
        var ajustes = ComRealce(Botao(face, "btnSettings", static t => t.Settings, new Vector2(420, 96), new Vector2(0, -120), Color.Hex("#455A64")));
        ConfiguracoesNaPausa.Ligar(ajustes, tela);
        ComRealce(Botao(face, "btnSair", static t => t.Quit, new Vector2(420, 96), new Vector2(0, -230), Color.Hex("#E53935"))).Clicked += saida.Sair;
        return (pausa, controle, tela);
    }

    /// <summary>Top right on the gameplay screen, so it hides with the rest of the HUD when the match ends.</summary>
    static void BotaoDePausa(RectTransform tela, ControleDePausa controle)
    {
        var botao = ComRealce(Botao(tela, "btnPausa", "", new Vector2(96), Vector2.Zero, Painel), soPassagem: true);
        Ancorar(botao.RectTransform, new Vector2(1, 1), new Vector2(-32, -32));
        foreach (var x in new[] { -14f, 14f })
        {
            var barra = UiBuilder.CreateImage(botao.RectTransform, "Barra", new Vector2(16, 48), Color.White);
            barra.RaycastTarget = false;
            barra.RectTransform.AnchoredPosition = new Vector2(x, 0);
        }
        botao.Clicked += controle.Pausar;
    }

    /// <summary>A hidden full-screen backdrop with the panel; the screen's script is added while it is hidden.</summary>
    static (GameObject Tela, RectTransform Face) Tela(Canvas canvas, string nome, Color cor)
    {
        var fundo = UiBuilder.CreateImage(canvas.RectTransform, nome, Vector2.Zero, Color.Black.WithAlpha(0.55f));
        fundo.GameObject.SetActive(false);
        fundo.RectTransform.FillParent();
        var face = Caixa(fundo.RectTransform, "Painel", TamanhoPainel, new Vector2(0.5f), Vector2.Zero, cor);
        return (fundo.GameObject, face);
    }

    static Text Titulo(RectTransform face)
    {
        var titulo = Texto(face, "txtTitulo", "", 76, new Vector2(960, 96), new Vector2(0, 230));
        titulo.Color = Color.Hex("#FFD54F");
        return titulo;
    }

    /// <summary>The figures stand in one left-aligned column, clear of the prize on the right.</summary>
    static Text Linha(RectTransform face, string nome, float y) =>
        Texto(face, nome, "", 46, new Vector2(640, 60), new Vector2(-60, y), TextAlignment.MiddleLeft);

    /// <summary>A payout reads ": 1.250 ...": the coin before it says what the number counts.</summary>
    static Text LinhaDeMoedas(RectTransform face, string nome, float y)
    {
        var moeda = UiBuilder.CreateImage(face, "imgMoeda", new Vector2(56), Color.White);
        moeda.Sprite = ImagensDePremio.Moeda();
        moeda.RaycastTarget = false;
        moeda.RectTransform.AnchoredPosition = new Vector2(-416, y);
        return Linha(face, nome, y);
    }

    static void Saidas(GameObject tela, RectTransform face)
    {
        var saida = tela.AddComponent<SaidaDaPartida>();
        var dica = Rotulo(Texto(face, "Dica", "", 28, new Vector2(960, 40), new Vector2(0, -310)),
            static t => t.OutcomeKeysHint);
        dica.Color = Color.Hex("#E0E0E0");
        ComRealce(Botao(face, "btnJogarDeNovo", static t => t.PlayAgain, new Vector2(420, 96), new Vector2(-230, -240), Color.Hex("#1E88E5"))).Clicked += saida.JogarDeNovo;
        ComRealce(Botao(face, "btnSair", static t => t.Quit, new Vector2(420, 96), new Vector2(230, -240), Color.Hex("#E53935"))).Clicked += saida.Sair;
    }
}
