using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.FechamentoDaPartida;

namespace Wreckridge.Game.Match;

/// <summary>The day-failed screen: a smaller payout and the leaderboards; the same day is played again.</summary>
public sealed class DayNotSurvived : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Text? txtDaySurvived;
    public Text? txtPontos;
    public Text? txtMaxCombo;
    public Text? txtCoins;
    public int currentDay;
    public int qtdMoedasGanhas;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.Lost)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        GameOverLogic();
        PlayerPrefs.RequestCheckpoint();
    }

    public void GameOverLogic()
    {
        currentDay = LeituraGuardada.Dia();
        var pontuacao = PontuacaoFinal(match);
        CalcularMoedas(pontuacao);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        Escrever(txtDaySurvived, GameTexts.For(Economia.LinguagemEmPort()).DayFailed(currentDay));
        Escrever(txtPontos, TextoPontos(pontuacao));
        Escrever(txtMaxCombo, TextoMaxCombo(match));
    }

    public void CalcularMoedas(int pontos)
    {
        qtdMoedasGanhas = (int)Math.Ceiling(pontos / 18.0);
        Escrever(txtCoins, ": " + Economia.FormatarNumero(qtdMoedasGanhas));
        Economia.SomarMoedas(qtdMoedasGanhas);
    }
}
