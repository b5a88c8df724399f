using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Match.FechamentoDaPartida;

namespace Wreckridge.Game.Match;

/// <summary>
/// The day-survived screen: when shown it pays the coins and the day's prize, keeps the map's best
/// score, posts the leaderboards, counts the mission, awards experience and stores the next day.
/// </summary>
public sealed class DaySurvivedScript : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Text? txtDayNotSurvived;
    public Text? txtPontos;
    public Text? txtMaxCombo;
    public Text? txtCoins;
    public GameObject? holderPrize;
    public Image? imgPrize;
    public Button? btnDoubleCoins;
    public GoogleRewardScript? refGoogleAd;
    public Sprite? sprGem;
    public Sprite? sprChest;
    public Sprite? sprLegendaryChest;
    public AudioClip? survivedDaySound;
    public int currentDay;
    public int qtdMoedasGanhas;

    /// <summary>Shown when the match ends as this screen's outcome.</summary>
    public void Show(DayOutcome outcome)
    {
        if (outcome == DayOutcome.Won)
        {
            GameObject.SetActive(true);
        }
    }

    protected override void OnEnable()
    {
        SoundManager.PlaySound(survivedDaySound, 1.0f);
        CalcularChanceDeBonusChest();
        DaySurvived();
        PlayerPrefs.RequestCheckpoint();
    }

    public void CalcularChanceDeBonusChest() =>
        btnDoubleCoins?.GameObject.SetActive(DevolverRandom(100) < 70 && refGoogleAd is { adIsReady: true });

    public void DaySurvived()
    {
        var mapa = NomeDoMapa(World);
        currentDay = LeituraGuardada.Dia();
        var pontuacao = PontuacaoFinal(match);
        CalcularMoedas(pontuacao);
        VerificarPremioSobrevivencia(currentDay);
        var melhor = GuardarMelhorPontuacao(mapa, pontuacao);
        DailyMissionsManager.ContarMissao("daySurvived");
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_highscore, melhor);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_survival_day, currentDay);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo_elims, match.LongestCombo);
        PlayGamesScript.AddLeaderboard(GPGSIds.leaderboard_best_combo, match.TopMultiplier);
        match.Ranks?.SomarXP(LeituraGuardada.Limitar((long)currentDay * match.XpMultiplier * 50));
        var port = Economia.LinguagemEmPort();
        Escrever(txtDayNotSurvived, GameTexts.For(port).DayComplete(currentDay));
        Escrever(txtPontos, TextoPontos(pontuacao));
        Escrever(txtMaxCombo, TextoMaxCombo(match));
        RegistrarNextDay();
    }

    /// <summary>The total shown first already holds the day bonus shown after it.</summary>
    public void CalcularMoedas(int pontos)
    {
        var bonusDoDia = LeituraGuardada.Limitar(currentDay * 250L);
        qtdMoedasGanhas = LeituraGuardada.Limitar(bonusDoDia + (long)Math.Ceiling(pontos / 6.75));
        Escrever(txtCoins, GameTexts.For(Economia.LinguagemEmPort()).CoinsWithDayBonus(Economia.FormatarNumero(qtdMoedasGanhas), Economia.FormatarNumero(bonusDoDia)));
        Economia.SomarMoedas(qtdMoedasGanhas);
    }

    /// <summary>Every fifth day pays: a legendary chest on the 25ths, gems on the 10ths, else a common chest.</summary>
    public void VerificarPremioSobrevivencia(int curDate)
    {
        if (curDate == 0)
        {
            return;
        }
        Sprite? premio;
        if (curDate % 25 == 0)
        {
            LeituraGuardada.Somar(StoreKeys.LegendaryChests, 1);
            premio = sprLegendaryChest;
        }
        else if (curDate % 10 == 0)
        {
            Economia.SomarGems(10);
            premio = sprGem;
        }
        else if (curDate % 5 == 0)
        {
            LeituraGuardada.Somar(StoreKeys.CommonChests, 1);
            premio = sprChest;
        }
        else
        {
            holderPrize?.SetActive(false);
            return;
        }
        holderPrize?.SetActive(true);
        if (imgPrize is not null)
        {
            imgPrize.Sprite = premio;
        }
    }

    public void RegistrarNextDay() => PlayerPrefs.SetInt(StoreKeys.SurvivalDay, LeituraGuardada.Limitar(currentDay + 1L));

    /// <summary>One double per screen: the button goes as soon as its video starts, so a second press cannot pay again.</summary>
    public void DobrarMoedasReward()
    {
        if (refGoogleAd is not { adIsReady: true } video || btnDoubleCoins is { GameObject.ActiveSelf: false })
        {
            return;
        }
        btnDoubleCoins?.GameObject.SetActive(false);
        video.ShowDoubleCoinsReward(qtdMoedasGanhas);
    }

    public int DevolverRandom(int tamanho) => GameRandom.Range(0, tamanho);
}
