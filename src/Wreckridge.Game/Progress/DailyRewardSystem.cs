using System.Collections;
using Wreckridge.Game.Content;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The login reward: the first time the menu starts on a new calendar day, "diasLogados" grows by
/// one and the day of the seven-day cycle pays a chest, coins or gems, shown in the "Day N!" pop-up.
/// Missed days neither reset nor skip the cycle.
/// </summary>
public sealed class DailyRewardSystem : Behaviour
{
    public Sprite? sprCoins;
    public Sprite? sprBauNormal;
    public Sprite? sprBauEpico;
    public Sprite? sprBauLendario;
    public Sprite? sprGems;
    public GameObject? popUpDailyReward;
    public Image? imgReward;
    public Text? txtRewardGanho;
    public Text? txtDiasLogados;

    /// <summary>The menu to show the pop-up as a dialog of; without one it just shows.</summary>
    public NavegacaoDoMenu? navigation;

    /// <summary>Length of the cycle; anything below 1 counts as 7, so no day divides by zero.</summary>
    public int loopDeDias = TabelasDePremios.DiasDoCiclo;

    /// <summary>What each day of the cycle pays, day 1 first.</summary>
    public IReadOnlyList<RecompensaDeLogin> tabela = [];

    /// <summary>Chest names as the tables spell them: common, epic, legendary.</summary>
    public IReadOnlyList<DadosDeBau> baus = [];

    /// <summary>Raised when the day's prize was paid.</summary>
    public event Action? Paid;

    protected override void Start()
    {
        if (LogouOutroDia(DataDoDia.Hoje()) && DarRewardPlayer())
        {
            StartCoroutine(AtivarTelaDaily());
        }
    }

    /// <summary>True the first time it is asked on a day other than the stored one; counts the day and stores it.</summary>
    public static bool LogouOutroDia(string curDate)
    {
        if (PlayerPrefs.GetString(StoreKeys.LastLoginDate) == curDate)
        {
            return false;
        }
        PlayerPrefs.SetInt(StoreKeys.DaysLoggedIn, PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn) + 1);
        PlayerPrefs.SetString(StoreKeys.LastLoginDate, curDate);
        return true;
    }

    /// <summary>
    /// Pays today's reward by "diasLogados" in the cycle and fills the pop-up; false when the day pays
    /// nothing (a cycle longer than the table), so no empty pop-up opens.
    /// </summary>
    public bool DarRewardPlayer()
    {
        var dias = PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn);
        var ciclo = loopDeDias < 1 ? TabelasDePremios.DiasDoCiclo : loopDeDias;
        var r = dias % ciclo;
        var indice = (r == 0 ? ciclo : r) - 1;
        if (indice >= tabela.Count)
        {
            return false;
        }
        var dia = tabela[indice];
        var quantidade = GameRandom.Range(dia.minimo, dia.maximo);
        Sprite? imagem;
        switch (dia.premio)
        {
            case "coins":
            case "gems":
                DarEconomia(dia.premio, quantidade);
                imagem = dia.premio == "coins" ? sprCoins : sprGems;
                break;
            default:
                var bau = baus.FirstOrDefault(b => b.chaveQtd == dia.premio);
                DarBau(dia.premio, quantidade, bau?.nomePort ?? dia.premio, bau?.nomeIngles ?? dia.premio);
                imagem = dia.premio switch { StoreKeys.EpicChests => sprBauEpico, StoreKeys.LegendaryChests => sprBauLendario, _ => sprBauNormal };
                break;
        }
        PreencherUI(imagem);
        Paid?.Invoke();
        return true;
    }

    public void DarBau(string id, int quantidade, string nomePort, string nomeIngles)
    {
        PlayerPrefs.SetInt(id, PlayerPrefs.GetInt(id) + quantidade);
        var nome = Economia.LinguagemEmPort() ? nomePort : nomeIngles;
        txtRewardGanho?.Value = (quantidade > 1 ? quantidade + " x " : "") + nome + "!";
    }

    public void DarEconomia(string id, int qtd)
    {
        if (id == "gems")
        {
            Economia.SomarGems(qtd);
            txtRewardGanho?.Value = qtd + " Gems!";
            return;
        }
        Economia.SomarMoedas(qtd);
        txtRewardGanho?.Value = "$ " + Economia.FormatarNumero(qtd) + "!";
    }

    public void PreencherUI(Sprite? sprReward)
    {
        txtDiasLogados?.Value = GameTexts.For(Economia.LinguagemEmPort()).DayNumber(PlayerPrefs.GetInt(StoreKeys.DaysLoggedIn));
        imgReward?.Sprite = sprReward;
    }

    /// <summary>Shows the pop-up once this frame is drawn, as a dialog of the menu when there is one.</summary>
    IEnumerator AtivarTelaDaily()
    {
        yield return Wait.EndOfFrame;
        if (popUpDailyReward is null)
        {
            yield break;
        }
        if (navigation is { } navegacao)
        {
            navegacao.MostrarDialogo(popUpDailyReward);
        }
        else
        {
            popUpDailyReward.SetActive(true);
        }
    }
}
