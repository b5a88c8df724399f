using System.Globalization;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Garage;
using Wreckridge.Game.Menus;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The missions panel: three cards with their progress and collect buttons (a free slot shows the
/// "come back tomorrow" card with the 25-gem refill instead), the big-reward meter and its button, and
/// the completed and new-mission notices. It stays active in its scene, so gameplay's reports and
/// the daily refresh find it while its screen is closed.
/// </summary>
public sealed partial class DailyMissionsCollect
{
    public const int PrecoDaNovaMissao = 25;

    public GameObject? imgNotificacaoNovasMissoes;
    public GameObject? imgNotificMissaoConcluida;
    public Button? btnBigReward;
    public Text? txtDescMissaoConcluida;
    public Button[] btnsCollect = [];
    public Image[] slMissoes = [];
    public Image[] imgPremio = [];
    public Image[] crdMissao = [];
    public Image? slBigReward;
    public Text? txtPorcentBigPrize;
    public Text[] txtMissao = [];
    public Text[] txtProgressMission = [];
    public Color corSemMissao = Color.Hex("#455A64");
    public Color corMissaoComum = Color.Hex("#6D4C41");
    public Color corMissaoEpic = Color.Hex("#F9A825");
    public Color corMissaoLendaria = Color.Hex("#8E24AA");
    public GameObject[] crdsMissao = [];
    public GameObject[] crdsVolteAmanha = [];

    /// <summary>The refill button on each "come back tomorrow" card: offered only on a free slot.</summary>
    public Button[] btnsNovaMissao = [];

    /// <summary>The refill's price, dimmed while the player cannot afford it.</summary>
    public Text[] txtPrecoNovaMissao = [];

    /// <summary>The mission records, so a slot reads in the run's language even if it was drawn in the other one.</summary>
    public IReadOnlyList<MissionData> missoes = [];

    public Sprite? sprCoin;
    public Sprite? sprComumChest;
    public Sprite? sprEpicChest;

    /// <summary>Raised when a mission or the big reward was collected and paid.</summary>
    public event Action? Collected;

    public static float ValorBigReward() => MissoesDiarias.ValorBigReward();

    protected override void OnEnable() => MissoesDiarias.MissaoConcluida += AtivarNotificacaoMissaoConcluida;

    protected override void OnDisable() => MissoesDiarias.MissaoConcluida -= AtivarNotificacaoMissaoConcluida;

    /// <summary>Shows the stored slots and the meter; also each time the panel's screen opens.</summary>
    public void PreencherUI()
    {
        for (var n = 0; n < MissoesDiarias.QtdSlots && n < crdsMissao.Length; n++)
        {
            var livre = MissoesDiarias.Livre(n);
            crdsMissao[n].SetActive(!livre);
            crdsVolteAmanha[n].SetActive(livre);
            btnsCollect[n].GameObject.SetActive(MissoesDiarias.Concluida(n));
            if (livre)
            {
                crdMissao[n].Color = corSemMissao;
                if (n < txtPrecoNovaMissao.Length)
                {
                    txtPrecoNovaMissao[n].Color = Economia.VerificarSeTemQtdGems(PrecoDaNovaMissao) ? Color.White : Color.White.WithAlpha(0.45f);
                }
                continue;
            }
            var progresso = PlayerPrefs.GetInt(StoreKeys.MissionProgressPrefix + n);
            var alvo = PlayerPrefs.GetInt(StoreKeys.MissionTargetPrefix + n);
            txtMissao[n].Value = Descricao(n, alvo);
            slMissoes[n].FillAmount = alvo > 0 ? Math.Clamp(progresso / (float)alvo, 0f, 1f) : 1f;
            txtProgressMission[n].Value = progresso + " / " + alvo;
            (imgPremio[n].Sprite, crdMissao[n].Color) = PlayerPrefs.GetString(StoreKeys.MissionPrizePrefix + n) switch
            {
                StoreKeys.CommonChests => (sprComumChest, corMissaoComum),
                StoreKeys.EpicChests => (sprEpicChest, corMissaoLendaria),
                _ => (sprCoin, corMissaoEpic),
            };
        }
        var pontos = PlayerPrefs.GetInt(StoreKeys.BigRewardPoints);
        slBigReward?.FillAmount = Math.Clamp(ValorBigReward(), 0f, 1f);
        btnBigReward?.GameObject.SetActive(pontos >= MissoesDiarias.PontosDoBigReward);
        txtPorcentBigPrize?.Value = PorcentagemBigPrize(pontos);
    }

    /// <summary>Collect button of slot <paramref name="id"/>: pays a finished mission; a free or unfinished slot is refused.</summary>
    public void ColetarMissao(int id)
    {
        if (!MissoesDiarias.Coletar(id))
        {
            Recusar(id < btnsCollect.Length ? btnsCollect[id].GameObject : null);
            return;
        }
        AppServices.Vibrate();
        SoundManager.PlaySoundInList("buy", 1f);
        PreencherUI();
        Animar(id < crdMissao.Length ? crdMissao[id] : null);
        Animar(slBigReward);
        Collected?.Invoke();
    }

    public void CollectBigReward()
    {
        if (!MissoesDiarias.ColetarBigReward())
        {
            return;
        }
        AppServices.Vibrate();
        SoundManager.PlaySoundInList("upgrade", 1f);
        PreencherUI();
        Animar(slBigReward);
        Collected?.Invoke();
    }

    /// <summary>The 25-gem refill of slot <paramref name="id"/>, bought from <paramref name="shop"/>, which refuses it without a charge.</summary>
    public void ComprarNovaMissaoComGem(int id, CompraNaLoja shop)
    {
        if (shop.Buy(new MissionRefill(World.FindObjectOfType<DailyMissionsManager>(), id)) != ResultadoDaCompra.Comprado)
        {
            Recusar(id < btnsNovaMissao.Length ? btnsNovaMissao[id].GameObject : null);
            return;
        }
        SoundManager.PlaySoundInList("buy", 1f);
        PreencherUI();
        Animar(id < crdMissao.Length ? crdMissao[id] : null);
    }

    public void AtivarNotificacaoMissaoConcluida(string descMissao)
    {
        if (imgNotificMissaoConcluida is null)
        {
            return;
        }
        txtDescMissaoConcluida?.Value = descMissao;
        imgNotificMissaoConcluida.SetActive(false);
        imgNotificMissaoConcluida.SetActive(true);
        if (crdsMissao.Length > 0 && crdsMissao[0].ActiveInHierarchy)
        {
            PreencherUI();
        }
    }

    public void AtivarNotificacaNovaMissao()
    {
        if (imgNotificacaoNovasMissoes is null)
        {
            return;
        }
        imgNotificacaoNovasMissoes.SetActive(false);
        imgNotificacaoNovasMissoes.SetActive(true);
    }

    /// <summary>The meter as a percentage with two decimals and a point ("6.67%"), or "Max!" once full.</summary>
    public static string PorcentagemBigPrize(float qtdTop) =>
        qtdTop < MissoesDiarias.PontosDoBigReward
            ? (qtdTop / MissoesDiarias.PontosDoBigReward * 100f).ToString("F2", CultureInfo.InvariantCulture) + "%"
            : "Max!";

    /// <summary>The slot's description from its record and tier in this run's language; the stored text when the record is gone.</summary>
    string Descricao(int n, int alvo)
    {
        var id = PlayerPrefs.GetString(StoreKeys.MissionIdPrefix + n);
        foreach (var missao in missoes)
        {
            var nivel = missao.idMission == id ? Array.IndexOf(missao.targetMission, alvo) : -1;
            if (nivel >= 0)
            {
                return Economia.LinguagemEmPort() ? missao.missionDescPort[nivel] : missao.missionDescIngles[nivel];
            }
        }
        return PlayerPrefs.GetString(StoreKeys.MissionTextPrefix + n);
    }

    static void Recusar(GameObject? botao)
    {
        SoundManager.PlaySoundInList("cancel", 1f);
        if (botao is not null)
        {
            AnimadorObjetos.AnimacaoNegativa(botao);
        }
    }

    static void Animar(Graphic? grafico)
    {
        if (grafico is not null)
        {
            AnimadorObjetos.AnimarObjeto(grafico.GameObject);
        }
    }
}
