using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.FechamentoDaPartida;

namespace Wreckridge.Game.Match;

/// <summary>The endless game-over screen: coins by the score, the map's best score and the leaderboards.</summary>
public sealed class GameOverScript : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Text? txtQtdPontos;
    public Text? txtMaxCombo;
    public Text? txtQtdMoedas;
    public Button? btnReward;
    public GoogleRewardScript? refGoogleAd;
    public int qtdMoedasGanhas;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.GameOver)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        CalcularChanceDeBonusChest();
        DarGameOver();
        PlayerPrefs.RequestCheckpoint();
    }

    public void CalcularChanceDeBonusChest() =>
        btnReward?.GameObject.SetActive(DevolverRandom(100) < 70 && refGoogleAd is { adIsReady: true });

    public void DarGameOver()
    {
        var mapa = NomeDoMapa(World);
        var pontuacao = PontuacaoFinal(match);
        CalcularMoedas(pontuacao);
        var melhor = GuardarMelhorPontuacao(mapa, pontuacao);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_highscore, melhor);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        Escrever(txtQtdPontos, TextoPontos(pontuacao));
        Escrever(txtMaxCombo, TextoMaxCombo(match));
    }

    public void CalcularMoedas(int pontos)
    {
        qtdMoedasGanhas = (int)Math.Ceiling(pontos * 0.125);
        Escrever(txtQtdMoedas, ": " + Economia.FormatarNumero(qtdMoedasGanhas) + " Coins!");
        Economia.SomarMoedas(qtdMoedasGanhas);
    }

    /// <summary>One double per screen: the button goes as soon as its video starts, so a second press cannot pay again.</summary>
    public void DobrarMoedasReward()
    {
        if (refGoogleAd is not { adIsReady: true } video || btnReward is { GameObject.ActiveSelf: false })
        {
            return;
        }
        btnReward?.GameObject.SetActive(false);
        video.ShowDoubleCoinsReward(qtdMoedasGanhas);
    }

    public int DevolverRandom(int tamanho) => GameRandom.Range(0, tamanho);
}
