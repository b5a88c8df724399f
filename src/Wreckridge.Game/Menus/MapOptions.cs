using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus;

/// <summary>
/// The map and mode choice before a match: both remembered in the store the moment they are picked,
/// each map's best score, the survival day the next match plays, the next milestone day and its prize,
/// and Play, which hands the chosen map's scene to the loader. A stored id outside the lists falls back
/// to 0 with a warning.
/// </summary>
public sealed class MapOptions : Behaviour
{
    public Image[] btnsMaps = [];
    public Image[] btnsGameModes = [];
    public Text[] txtBestScoresMaps = [];
    public Text? txtCurrentDay;
    public Text? txtNextPrize;
    public Image? imgPrize;
    public Sprite? sprChest;
    public Sprite? sprGem;
    public Sprite? sprLegendaryChest;
    public Color selectedColour = new(1f, 0.92156863f, 0.015686275f, 1f);
    public Color unselectedColour = new(0f, 0f, 1f, 1f);
    public string[] sceneNames = [];
    public LevelLoader? levelLoader;
    public int currentMapId;
    public int currentGameModeId;
    public int currentDay;

    /// <summary>Raised after a selection is stored, so the screen can answer (a pulse, a sound).</summary>
    public event Action<Image>? Selected;

    protected override void Start()
    {
        currentMapId = StoredNumbers.Index(StoreKeys.CurrentMap, btnsMaps.Length);
        currentGameModeId = StoredNumbers.Index(StoreKeys.GameMode, btnsGameModes.Length);
        currentDay = StoredNumbers.Day();
        RefreshButtons(btnsGameModes, currentGameModeId);
        RefreshButtons(btnsMaps, currentMapId);
        RefreshBestScores();
        RefreshSurvivalDay();
    }

    public void OnMapSelectedClick(int id)
    {
        currentMapId = id;
        PlayerPrefs.SetInt(StoreKeys.CurrentMap, id);
        RefreshButtons(btnsMaps, id);
        Selected?.Invoke(btnsMaps[id]);
    }

    public void OnGameModeClick(int id)
    {
        currentGameModeId = id;
        PlayerPrefs.SetInt(StoreKeys.GameMode, id);
        RefreshButtons(btnsGameModes, id);
        Selected?.Invoke(btnsGameModes[id]);
    }

    public void OnPlayClick() => levelLoader?.OnLoadMapClick(sceneNames[currentMapId]);

    public void RefreshButtons(Image[] imgs, int idToActivate)
    {
        foreach (var img in imgs)
        {
            img.Color = unselectedColour;
        }
        imgs[idToActivate].Color = selectedColour;
    }

    /// <summary>Every map gets its line: a map with no score yet shows an empty text and the later maps still show theirs.</summary>
    public void RefreshBestScores()
    {
        var port = Economy.IsPortuguese();
        for (var i = 0; i < txtBestScoresMaps.Length; i++)
        {
            var key = StoreKeys.HighScorePrefix + sceneNames[i];
            txtBestScoresMaps[i].Value = PlayerPrefs.HasKey(key)
                ? GameTexts.For(port).BestScore(Economy.FormatNumber(PlayerPrefs.GetInt(key)))
                : "";
        }
    }

    public void RefreshSurvivalDay()
    {
        var day = NextSequenceNumber(currentDay, 5);
        RefreshNextPrizeSprite(day);
        var texts = GameTexts.For(Economy.IsPortuguese());
        if (txtCurrentDay is not null)
        {
            txtCurrentDay.Value = texts.DayLabel(currentDay);
        }
        if (txtNextPrize is not null)
        {
            txtNextPrize.Value = texts.DayLabel(day) + "!";
        }
    }

    public void RefreshNextPrizeSprite(int day)
    {
        var prize = day % 25 == 0 ? sprLegendaryChest
            : day % 10 == 0 ? sprGem
            : day % 5 == 0 ? sprChest
            : null;
        if (prize is not null && imgPrize is not null)
        {
            imgPrize.Sprite = prize;
        }
    }

    /// <summary><paramref name="num"/> rounded up to the next multiple of <paramref name="interval"/>.</summary>
    public static int NextSequenceNumber(int num, int interval) =>
        num % interval == 0 ? num : num - (num % interval) + interval;
}
