using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// The vehicle test floor with the combat display, a combo running, and the outcome and pause
/// screens; the variants open straight on one screen, settled from a sample match.
/// </summary>
public static class HudTestScene
{
    public const string Name = "TesteDoHud";

    public enum Screen
    {
        Combo,
        DiaVencido,
        DiaFalhado,
        FimEndless,
        Pausa,
    }

    public static void Register(SceneManager scenes)
    {
        foreach (var screen in Enum.GetValues<Screen>())
        {
            scenes.Register(screen == Screen.Combo ? Name : Name + "." + screen, () => Build(screen));
        }
    }

    static void Build(Screen which)
    {
        // A sample day 10 with a rank-up waiting in the day's experience.
        PlayerPrefs.SetInt(StoreKeys.GameMode, which == Screen.FimEndless ? 1 : 0);
        PlayerPrefs.SetInt(StoreKeys.SurvivalDay, 10);
        PlayerPrefs.SetInt(StoreKeys.Rank, 4);
        PlayerPrefs.SetInt(StoreKeys.Experience, 3800);
        var match = VehicleTestScene.Build();
        var vitals = World.Current.FindObjectOfType<Vitals>()!;
        var canvas = vitals.GameplayScreen!.GetComponent<RectTransform>()!.Canvas!;
        // The floor's plain stand-in bars give way to the display's own.
        foreach (var bar in (GameObject?[])[vitals.slLife, vitals.slShield, vitals.slFuel])
        {
            bar?.SetActive(false);
        }
        var catalogue = ItemCatalogue.Default;
        var arsenal = vitals.GameObject.AddComponent(new Armament
        {
            topGuns_DATA = [.. catalogue.TopGuns],
            sideGuns_DATA = [.. catalogue.SideGuns],
            equipment_DATA = [.. catalogue.Equipment],
            refLiferManager = vitals,
        });
        // The director's numbers are set by hand; it must not run a match of its own here.
        var director = new GameObject("GameManager").AddComponent(new MatchDirector { numKillsCombo = [3, 6, 10], comboTotalTime = 2f });
        director.Enabled = false;
        var hud = CombatHudBuilder.Build(canvas, arsenal, vitals, director);
        var screens = OutcomeScreens.Build(match, canvas, vitals);
        var ranks = new GameObject("LevelUpManager").AddComponent(new RankProgress { sprRanks = RankImages.Create(), curve = PrizeTables.Default.rankCurve });
        new GameObject("Demonstracao").AddComponent(new HudDemo { which = which, hud = hud, screens = screens, director = director, vitals = vitals });
        match.Director = director;
        match.Ranks = ranks;
        match.JoinAll(World.Current);
    }
}
