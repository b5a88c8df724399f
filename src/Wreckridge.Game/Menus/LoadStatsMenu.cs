using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The top bar's figures: the coin and gem balances, refreshed every physics step so a purchase
/// shows at once; the chest badge, shown while any chest waits to be opened; the mission badge, shown
/// while a finished mission or a full big-reward meter waits to be collected; and the small meter bar.
/// </summary>
public sealed class LoadStatsMenu : Behaviour
{
    readonly CachedText<int> moedas = new(static _ => Economia.ListarTotalMoedas());
    readonly CachedText<int> gems = new(static _ => Economia.ListarTotalGems());

    public Text? txtCoins;
    public Text? txtGems;
    public GameObject? imgNotificBaus;
    public GameObject? imgNotificMissionAvailableToCollect;
    public Image? slProgress;

    protected override void OnEnable() => Atualizar();

    protected override void FixedUpdate() => Atualizar();

    void Atualizar()
    {
        if (txtCoins is not null)
        {
            txtCoins.Value = moedas.For(PlayerPrefs.GetInt("totalCoins"));
        }
        if (txtGems is not null)
        {
            txtGems.Value = gems.For(PlayerPrefs.GetInt("totalGems"));
        }
        imgNotificBaus?.SetActive(PlayerPrefs.GetInt("numLendario") + PlayerPrefs.GetInt("numEpico") + PlayerPrefs.GetInt("numComum") > 0);
        imgNotificMissionAvailableToCollect?.SetActive(MissoesDiarias.AlgoParaColetar());
        slProgress?.FillAmount = Math.Clamp(MissoesDiarias.ValorBigReward(), 0f, 1f);
    }
}
