using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Player;

/// <summary>
/// The combat display: the three item icons filling with magazine or cooldown, the life, shield and
/// fuel bars, the points, the combo panel while a combo runs, and the level-up banner. It only reads.
/// </summary>
public sealed partial class PlayerHandler : Behaviour, IMatchPart
{
    public MatchState match = new();

    public void JoinMatch(MatchState partida) => match = partida;

    public Image? imgFillGasolina;
    public Image? imgFillLife;
    public Image? imgFillShield;
    public Image? imgFillComboTimer;
    public Image? imgComboProgress;
    public Image? imgRankReached;
    public ComboImagensArmas imgsTopGun = new();
    public ComboImagensArmas imgsSideGuns = new();
    public ComboImagensArmas imgsEquip = new();
    public Text? txtLevelReached;
    public Text? txtCombo;
    public Text? txtQtdKillsCombo;
    public Text? txtPontos;
    public Text? txtQtdMunicaoTopGun;
    public GameObject? holderLevelUp;
    public GameObject? holderCombo;
    public GunHandlerScript? arsenal;
    public LifeManager? lifeStats;
    public Sprite?[] sprArmasCima = [];
    public Sprite?[] sprArmasLado = [];
    public Sprite?[] sprEquips = [];

    /// <summary>How long the level-up banner stays up; the display only has to show it.</summary>
    public float tempoBannerNivel = 2.5f;

    /// <summary>Where the banner stands during play, and once the match is over and its outcome panel takes the middle.</summary>
    public (Vector2 Ancora, Vector2 Posicao) lugarDoBannerNaPartida, lugarDoBannerNoFim;

    /// <summary>An item's icon drawn whole as the background and again over it as the fill.</summary>
    public sealed class ComboImagensArmas
    {
        public Image? imgFundo;
        public Image? imgFill;
    }

    /// <summary>Shows the combo panel with a pop when a combo starts; hides it when it ends.</summary>
    public void MudarStatusCombo(bool valor)
    {
        if (holderCombo is null)
        {
            return;
        }
        if (valor)
        {
            AnimarCombo();
        }
        holderCombo.SetActive(valor);
    }

    public void AnimarCombo()
    {
        if (holderCombo is not null)
        {
            CentralScript.AnimarObjeto(holderCombo);
        }
    }

    /// <summary>A new rank during the match: its picture and text on the banner, which hides itself later.</summary>
    public void SubirNivelUI(Sprite? sprRank, string levelReached)
    {
        if (imgRankReached is not null)
        {
            imgRankReached.Sprite = sprRank;
        }
        if (txtLevelReached is not null)
        {
            txtLevelReached.Value = levelReached;
        }
        if (holderLevelUp is null)
        {
            return;
        }
        var (ancora, posicao) = match.PlayerDead ? lugarDoBannerNoFim : lugarDoBannerNaPartida;
        if (holderLevelUp.GetComponent<RectTransform>() is { } lugar)
        {
            EstiloDoHud.Ancorar(lugar, ancora, posicao);
        }
        holderLevelUp.SetActive(true);
        CentralScript.AnimarObjeto(holderLevelUp);
        CancelInvoke(nameof(EsconderBannerNivel));
        Invoke(EsconderBannerNivel, tempoBannerNivel);
    }

    void EsconderBannerNivel() => holderLevelUp?.SetActive(false);
}
