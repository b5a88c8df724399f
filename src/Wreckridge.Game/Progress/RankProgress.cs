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
public sealed partial class RankProgress : Behaviour
{
    public const int LevelCapXP = 150;

    public GameObject? wonChestHolder;
    public GameObject? popUP;
    public Text? txtCurrentLevel;
    public Image? rankImg;
    public int LevelCap = 150;
    public float rangeRanks = 6.25f;
    public List<Sprite> sprRanks = [];
    public int currentLvl;
    public CombatHud? playerRef;
    public RankCurve curve = new();

    protected override void OnEnable()
    {
        if (rankImg is not null && txtCurrentLevel is not null)
        {
            FillUi();
        }
    }

    protected override void Start()
    {
        playerRef = World.FindObjectOfType<CombatHud>();
    }

    /// <summary>The stored rank, kept within the ranks there are.</summary>
    public static int CurrentLevel() => StoredNumbers.Rank(StoreKeys.Rank, LevelCapXP);

    /// <summary>
    /// Adds experience rank by rank. At the cap experience stops: whatever is left of an award that
    /// reaches the cap is dropped, and awards at or past the cap add nothing.
    /// </summary>
    public void AddXp(int xp)
    {
        while (xp > 0)
        {
            var r = CurrentLevel();
            if (r >= LevelCapXP)
            {
                return;
            }
            var need = curve.ExperienceFrom(r) - StoredNumbers.Count(StoreKeys.Experience);
            if (xp < need)
            {
                StoredNumbers.Add(StoreKeys.Experience, xp);
                return;
            }
            var newRank = r + 1;
            PlayerPrefs.SetInt(StoreKeys.Rank, newRank);
            PlayerPrefs.SetInt(StoreKeys.Experience, 0);
            CheckTrophies(newRank);
            LeveledUp(newRank);
            if (newRank % 5 == 0)
            {
                StoredNumbers.Add(StoreKeys.EpicChests, 1);
            }
            xp = newRank == LevelCapXP ? 0 : xp - Math.Max(need, 0);
        }
    }

    public void LeveledUp(int levelReached)
    {
        var sprite = GetRankSprite(levelReached);
        var text = levelReached == LevelCap ? "Max!" : levelReached + "!";
        wonChestHolder?.SetActive(levelReached % 5 == 0);
        if (playerRef is not null)
        {
            playerRef.ShowLevelUp(sprite, text);
            return;
        }
        if (rankImg is not null)
        {
            rankImg.Sprite = sprite;
        }
        if (txtCurrentLevel is not null)
        {
            txtCurrentLevel.Value = text;
        }
        popUP?.SetActive(true);
    }

    public void FillUi()
    {
        currentLvl = CurrentLevel();
        if (txtCurrentLevel is not null)
        {
            txtCurrentLevel.Value = "Rank " + currentLvl + "!";
        }
        if (rankImg is not null)
        {
            rankImg.Sprite = GetRankSprite(currentLvl);
        }
    }
}
