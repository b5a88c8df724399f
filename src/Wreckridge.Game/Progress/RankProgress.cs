using Wreckridge.Game.Player;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Progress;

/// <summary>
/// The rank and experience manager: awards experience straight into the store, raises the rank
/// (several ranks at once when the award is big), announces each new rank on the combat HUD or in
/// a pop-up, gives an epic chest every fifth rank and unlocks the rank achievements.
/// </summary>
public sealed partial class LevelUpManager : Behaviour
{
    public const int LevelCapXP = 150;

    public GameObject? wonChestHolder;
    public GameObject? popUP;
    public Text? txtLevelAtual;
    public Image? rankImg;
    public int LevelCap = 150;
    public float rangeRanks = 6.25f;
    public List<Sprite> sprRanks = [];
    public int lvlAtual;
    public PlayerHandler? playerRef;

    protected override void OnEnable()
    {
        if (rankImg is not null && txtLevelAtual is not null)
        {
            PreencherUI();
        }
    }

    protected override void Start()
    {
        playerRef = World.FindObjectOfType<PlayerHandler>();
    }

    public static int LevelAtual() => LeituraGuardada.Contagem(StoreKeys.Rank);

    /// <summary>
    /// Adds experience rank by rank. At the cap experience stops: whatever is left of an award that
    /// reaches the cap is dropped, and awards at or past the cap add nothing.
    /// </summary>
    public void SomarXP(int xp)
    {
        while (xp > 0)
        {
            var r = LevelAtual();
            if (r >= LevelCapXP)
            {
                return;
            }
            var need = ExperienciaDoRank(r) - LeituraGuardada.Contagem(StoreKeys.Experience);
            if (xp < need)
            {
                LeituraGuardada.Somar(StoreKeys.Experience, xp);
                return;
            }
            var novo = r + 1;
            PlayerPrefs.SetInt(StoreKeys.Rank, novo);
            PlayerPrefs.SetInt(StoreKeys.Experience, 0);
            VerificarTrofeis(novo);
            SubiuDeNivel(novo);
            if (novo % 5 == 0)
            {
                LeituraGuardada.Somar(StoreKeys.EpicChests, 1);
            }
            xp = novo == LevelCapXP ? 0 : xp - Math.Max(need, 0);
        }
    }

    /// <summary>Experience from rank r to r + 1: 500 out of rank 0, then r × 1000.</summary>
    public static int ExperienciaDoRank(int r) => r == 0 ? 500 : r * 1000;

    public void SubiuDeNivel(int levelReached)
    {
        var sprite = GetRankSprite(levelReached);
        var texto = levelReached == LevelCap ? "Max!" : levelReached + "!";
        wonChestHolder?.SetActive(levelReached % 5 == 0);
        if (playerRef is not null)
        {
            playerRef.SubirNivelUI(sprite, texto);
            return;
        }
        if (rankImg is not null)
        {
            rankImg.Sprite = sprite;
        }
        if (txtLevelAtual is not null)
        {
            txtLevelAtual.Value = texto;
        }
        popUP?.SetActive(true);
    }

    public void PreencherUI()
    {
        lvlAtual = LevelAtual();
        if (txtLevelAtual is not null)
        {
            txtLevelAtual.Value = "Rank " + lvlAtual + "!";
        }
        if (rankImg is not null)
        {
            rankImg.Sprite = GetRankSprite(lvlAtual);
        }
    }
}
