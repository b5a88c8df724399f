/*
 * Pays out as soon as it is enabled: it turns the final score into coins, posts the stored day and
 * the match's combos to the leaderboards, fills in the texts and requests a checkpoint. The combos
 * are static values on GameManager, so they must still hold this match's figures at that moment.
 * Each enabling adds the coins again.
 */
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.FechamentoDaPartida;

namespace Wreckridge.Game.Match;

/// <summary>The day-failed screen: a smaller payout and the leaderboards; the same day is played again.</summary>
public sealed class DayNotSurvived : Behaviour
{
    public Text? txtDaySurvived;
    public Text? txtPontos;
    public Text? txtMaxCombo;
    public Text? txtCoins;
    public int currentDay;
    public int qtdMoedasGanhas;

    protected override void OnEnable()
    {
        GameOverLogic();
        PlayerPrefs.RequestCheckpoint();
    }

    public void GameOverLogic()
    {
        currentDay = LeituraGuardada.Dia();
        var pontuacao = PontuacaoFinal();
        CalcularMoedas(pontuacao);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, GameManager.maiorComboPartida);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo, GameManager.maiorComboAtingido);
        Escrever(txtDaySurvived, GameTexts.For(Economia.LinguagemEmPort()).DayFailed(currentDay));
        Escrever(txtPontos, TextoPontos(pontuacao));
        Escrever(txtMaxCombo, TextoMaxCombo());
    }

    public void CalcularMoedas(int pontos)
    {
        // One coin per 18 points, rounded up: 100 points give 5.56, so 6 coins, and 0 points give
        // 0. The 18.0 keeps the fraction that integer division would drop before the rounding.
        qtdMoedasGanhas = (int)Math.Ceiling(pontos / 18.0);
        Escrever(txtCoins, ": " + Economia.FormatarNumero(qtdMoedasGanhas));
        Economia.SomarMoedas(qtdMoedasGanhas);
    }
}
