using Wreckridge.Game.Garage;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Services;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Tutorial;

/// <summary>
/// The first run: a starter vehicle is chosen, then four lessons follow, each opened by driving
/// through a portal (drive, collect fuel, shoot targets, survive a short wave), and the finish pays
/// the first-time reward. A replay (the stored "tutorial" already 1) plays the same lessons and
/// writes nothing but the achievements, so owned vehicles and survival progress stay as they are.
/// </summary>
public sealed partial class TutorialDirector : Behaviour, IMatchPart
{
    public const int PrizeGems = 10;
    public const int PrizeCoins = 2500;

    public MatchState match = new();

    public void JoinMatch(MatchState match) => this.match = match;

    public GameObject? playerRef;
    public GameObject? btnSkipTutorial;
    public PortalSystem? portalOutOfMovement;
    public PortalSystem? portalOutOfGasoline;
    public PortalSystem? portalOutOfPractice;
    public GameObject? carChoiceArea;
    public GameObject? GameplayScreen;
    public GameObject? CarChoiceScreen;
    public GameObject? TutorialCompleteScreen;
    public GameObject? SkipTutorialScreen;
    public Joystick? joyStickMira;
    public Joystick? joyStickMovement;
    public GameObject? btnShoot;
    public GameObject? btnEquip;
    public GameObject? gasFill;
    public GameObject? healthFill;
    public GameObject? shieldFill;
    public GameObject? gpsPlayer;
    public GameObject? ammoCounter;
    public GameObject? canvasMovement;
    public GameObject? canvasGasTutorial;
    public GameObject? canvasShot;
    public GameObject? canvasSurvival;
    public GameObject? imgFloatingJoyBackground;
    public GameObject[] objsToEnableAfterCarChoice = [];
    public GameObject[] carOptions = [];
    public VehicleData[] firstVehiclesData = [];
    public Image[] btnsCars = [];
    public Color chosenColour = Color.Hex("#FFC107");
    public Color notChosenColour = Color.Hex("#455A64");
    public Text? txtVehicleName;
    public Text? txtDescVehicle;
    public Text? txtCountDown;
    public FeedbackAnimations? refCentral;
    public int chosenVehicle;
    public int enemiesLeft = 25;
    public SpawnArea[] possibleSpawns = [];

    /// <summary>Builds the vehicle of the chosen starter record once it is confirmed (the model depends on it).</summary>
    public Func<VehicleData, GameObject>? buildVehicle;

    /// <summary>Where the finish and the skip lead.</summary>
    public string sceneOnExit = "Main";

    /// <summary>The alive ceiling of the practice waves.</summary>
    public int maxEnemiesAlive = 5;

    /// <summary>
    /// The least time between two practice enemies: 25 of them then take half a minute however fast they
    /// fall, long enough to learn to aim while driving (they came all at once and were gone in 7 s).
    /// </summary>
    public float secondsBetweenSpawns = 1.25f;

    /// <summary>Tutorial enemies taken from the pool so far.</summary>
    public int spawnedEnemies;

    /// <summary>The starter was confirmed and the lessons run.</summary>
    public bool vehicleConfirmed;

    /// <summary>The practice survival began: no skipping from here on.</summary>
    public bool survivalStarted;

    bool exited;
    readonly List<GameObject> found = [];


    /// <summary>Escape or B asks whether to skip, and a second press keeps going.</summary>
    protected override void OnEnable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.Cancelled += OnCancel;
        }
    }

    protected override void OnDisable()
    {
        if (World.FindSystem<UiSystem>() is { } ui)
        {
            ui.Cancelled -= OnCancel;
        }
    }

    void OnCancel()
    {
        if (SkipTutorialScreen is { ActiveSelf: true })
        {
            OnCancelSkipClick();
        }
        else
        {
            OnSkipTutorialClick();
        }
    }

    protected override void Start()
    {
        possibleSpawns = GetSpawns("enemySpawn");
        DeactivatePortals();
        LoadVehicleData(0);
    }

    public SpawnArea[] GetSpawns(string tag)
    {
        var areas = new List<SpawnArea>();
        foreach (var obj in World.FindAllWithTag(tag))
        {
            if (obj.GetComponent<SpawnArea>() is { } area)
            {
                areas.Add(area);
            }
        }
        if (areas.Count == 0)
        {
            Log.Warning($"Não existe objeto com tag: {tag}", "tutorial");
        }
        return [.. areas];
    }

    public void DeactivatePortals()
    {
        portalOutOfGasoline?.GameObject.SetActive(false);
        portalOutOfPractice?.GameObject.SetActive(false);
    }

    public void OnNewVehicleClick(int id)
    {
        if (vehicleConfirmed || id < 0 || id >= firstVehiclesData.Length)
        {
            return;
        }
        chosenVehicle = id;
        LoadVehicleData(id);
        if (id < carOptions.Length)
        {
            FeedbackAnimations.AnimateObject(carOptions[id]);
        }
    }

    public void LoadVehicleData(int id)
    {
        for (var i = 0; i < btnsCars.Length; i++)
        {
            btnsCars[i].Color = i == id ? chosenColour : notChosenColour;
        }
        for (var i = 0; i < carOptions.Length; i++)
        {
            carOptions[i].SetActive(i == id);
        }
        if (id < 0 || id >= firstVehiclesData.Length)
        {
            return;
        }
        if (txtVehicleName is not null)
        {
            txtVehicleName.Value = firstVehiclesData[id].VehicleName(Economy.IsPortuguese());
        }
        if (txtDescVehicle is not null)
        {
            txtDescVehicle.Value = BuildVehicleDescription(id);
        }
    }

    public string BuildVehicleDescription(int id)
    {
        var data = firstVehiclesData[id];
        var port = Economy.IsPortuguese();
        var speed = StatsText.Number(data.VehicleSpeed(), port);
        var life = StatsText.Number(data.VehicleTotalLife(), port);
        var consumption = StatsText.Number(data.VehicleConsumption(), port);
        return GameTexts.For(port).VehicleStats(speed, life, consumption);
    }

    /// <summary>
    /// Confirms the starter on display. Only a first run stores it as the equipped and owned vehicle;
    /// no write ever takes a vehicle away.
    /// </summary>
    public void OnVehicleChosenClick()
    {
        if (vehicleConfirmed || firstVehiclesData.Length == 0)
        {
            return;
        }
        vehicleConfirmed = true;
        if (FirstTime)
        {
            StoreBeginner(chosenVehicle);
        }
        match.Vehicle = firstVehiclesData[chosenVehicle];
        if (buildVehicle is not null)
        {
            playerRef = buildVehicle(firstVehiclesData[chosenVehicle]);
        }
        foreach (var obj in objsToEnableAfterCarChoice)
        {
            obj.SetActive(true);
        }
        carChoiceArea?.SetActive(false);
        CarChoiceScreen?.SetActive(false);
        OnlineServices.UnlockAchievement(GPGSIds.achievement_first_ride);
        StartCoroutine(TutorialSequenceGasoline());
    }

    /// <summary>Finishes: the first completion pays the reward and starts survival at day 1; leaving goes to the menu.</summary>
    public void OnTutorialDoneClick()
    {
        if (exited)
        {
            return;
        }
        if (FirstTime)
        {
            Economy.AddGems(PrizeGems);
            Economy.AddCoins(PrizeCoins);
            PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 1);
        }
        OnlineServices.UnlockAchievement(GPGSIds.achievement_tutorial_complete);
        PlayerPrefs.SetInt(StoreKeys.TutorialDone, 1);
        Exit();
    }

    /// <summary>"Skip tutorial": asks first, and only until the practice survival begins.</summary>
    public void OnSkipTutorialClick()
    {
        if (!survivalStarted)
        {
            SkipTutorialScreen?.SetActive(true);
        }
    }

    public void OnCancelSkipClick() => SkipTutorialScreen?.SetActive(false);

    /// <summary>
    /// Skipping keeps the confirmed starter (the first one before any choice) on a first run and
    /// marks the tutorial done without a reward; a replay just leaves.
    /// </summary>
    public void OnConfirmSkipClick()
    {
        if (survivalStarted || exited)
        {
            return;
        }
        if (FirstTime)
        {
            StoreBeginner(vehicleConfirmed ? chosenVehicle : 0);
            PlayerPrefs.SetInt(StoreKeys.TutorialDone, 1);
            PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 1);
        }
        Exit();
    }

    static bool FirstTime => PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0;

    void StoreBeginner(int index)
    {
        var id = index < firstVehiclesData.Length ? firstVehiclesData[index].vehicleId : index;
        PlayerPrefs.SetInt(StoreKeys.CurrentVehicle, id);
        PlayerPrefs.SetInt(StoreKeys.OwnedCarPrefix + id, 1);
    }

    void Exit()
    {
        exited = true;
        World.Time.TimeScale = 1f;
        if (World.Scenes.Exists(sceneOnExit))
        {
            World.Scenes.LoadScene(sceneOnExit);
        }
        else
        {
            Log.Error($"The tutorial has no scene '{sceneOnExit}' to open", "tutorial");
        }
    }

    int Tally(string tag)
    {
        World.FindAllWithTag(tag, found);
        return found.Count;
    }
}
