using System.Numerics;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Menus;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Tutorial;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// "Tutorial": the training ground with the starter showroom at the start, the match's camera, pool
/// and sticks, the lesson panels, Skip, and the completion screen. The vehicle is built when the
/// starter is confirmed, since its model and stats are the chosen one's.
/// </summary>
public static class TutorialScene
{
    public const string Name = "Tutorial";

    /// <summary>The starters offered, by catalogue id: the three that cost the same in the shop.</summary>
    public static readonly int[] StartingIds = [0, 1, 2];

    /// <summary>The camera sits closer over the showroom than over a lesson.</summary>
    const float ShowcaseDistance = 15f;

    public static void Build()
    {
        var firstTime = PlayerPrefs.GetInt(StoreKeys.TutorialDone) == 0;
        var catalogue = ItemCatalogue.Default;
        var starters = StartingIds.Select(id => catalogue.Vehicles[id]).ToArray();
        var palette = TutorialMap.Colours;
        var camera = MatchCamera.Build(palette.Background);
        MatchCamera.Light(palette.Light, palette.Ambient);

        var arena = new Arena(palette, TutorialMap.HalfWidth, TutorialMap.HalfDepth);
        var places = TutorialMap.Build(arena);
        World.Current.System<NavigationSystem>().Grid = arena.BakeNavigation(World.Current);
        var cans = places.Cans.Select(p => PickUpModels.TutorialCan().Instantiate(p, Quaternion.Identity).Transform).ToArray();
        foreach (var location in places.Targets)
        {
            TutorialModels.Target(location);
        }

        SceneAudio.Build();
        var match = new MatchState { Shaker = camera.Shake };
        var pool = MatchPool.Build(match);
        pool.possibleExplosions.Add(new ObjectPool.Pool { explosionId = "targetExplo", prefab = TutorialModels.TargetExplosion() });
        var hud = MatchHud.Build();
        hud.Gameplay.SetActive(false);
        var central = new GameObject("CentralScript").AddComponent<FeedbackAnimations>();
        Services.AchievementNotice.Build(Services.OnlineServices.Local);

        var showcase = new GameObject("AreaEscolhaCarro");
        showcase.Transform.Position = TutorialMap.StartPoint;
        var models = starters.Select(d => TutorialModels.Showcase(showcase.Transform, d.vehicleId)).ToArray();
        var matchOffset = camera.Follower.offset;
        camera.Follower.offset = matchOffset * (ShowcaseDistance / matchOffset.Length());
        // Aimed a little left of the deck, so the turning model stands clear of the choice panel.
        var focus = new GameObject("FocoDaVitrine");
        focus.Transform.Position = TutorialMap.StartPoint + new Vector3(-3.5f, 0, 0);
        camera.Follower.target = focus.Transform;
        camera.Follower.Transform.Position = focus.Transform.Position + camera.Follower.offset;

        var screens = UiBuilder.CreateCanvas("Tutorial", sortOrder: 5);
        var dialogs = UiBuilder.CreateCanvas("TutorialDialogs", sortOrder: 10);
        var choice = TutorialScreens.CarChoice(screens.RectTransform, starters);
        choice.Screen.AddComponent(new FocusOnOpen { target = choice.Confirm });
        var panels = LessonPanels.Build(screens.RectTransform);
        var portalHint = new GameObject("DicaDoProximoPortal").AddComponent(new PortalHint
        {
            portals = [places.MovementPortal, places.FuelPortal, places.PracticePortal],
            lessons = [panels.Movement, panels.Fuel, panels.Shot, panels.Survival],
            hint = TutorialScreens.PortalHint(screens.RectTransform),
            gameplay = hud.Gameplay,
        });
        // Points to the next portal while it is off-screen, in the portals' own colour, over the HUD's buttons.
        portalHint.GameObject.AddComponent(new EdgeArrow
        {
            arrow = EdgeArrow.Picture(screens.RectTransform),
            camera = camera.Rig,
            colour = arena.Palette.Portal,
            target = () => portalHint.Next,
        });
        var skipDialog = TutorialScreens.Skip(screens.RectTransform, dialogs.RectTransform);
        skipDialog.Question.AddComponent(new FocusOnOpen { target = skipDialog.No });
        var end = TutorialScreens.End(dialogs.RectTransform, firstTime);
        end.Screen.AddComponent(new FocusOnOpen { target = end.Continue });

        var tutorial = new GameObject("TutorialScript").AddComponent(new TutorialDirector
        {
            btnSkipTutorial = skipDialog.SkipButton,
            portalOutOfMovement = places.MovementPortal,
            portalOutOfGasoline = places.FuelPortal,
            portalOutOfPractice = places.PracticePortal,
            carChoiceArea = showcase,
            GameplayScreen = hud.Gameplay,
            CarChoiceScreen = choice.Screen,
            TutorialCompleteScreen = end.Screen,
            SkipTutorialScreen = skipDialog.Question,
            joyStickMira = hud.Mira,
            joyStickMovement = hud.FixedStick,
            canvasMovement = panels.Movement,
            canvasGasTutorial = panels.Fuel,
            canvasShot = panels.Shot,
            canvasSurvival = panels.Survival,
            objsToEnableAfterCarChoice = [hud.Gameplay, panels.Movement],
            carOptions = models,
            firstVehiclesData = starters,
            btnsCars = choice.Buttons,
            txtVehicleName = choice.Name,
            txtDescVehicle = choice.Description,
            txtCountDown = hud.Count,
            refCentral = central,
        });
        // The crate stacks and the berm give way while they hide the car, a can or a practice enemy.
        var fading = new GameObject("FadingProps").AddComponent(new FadingProps
        {
            blocks = [.. arena.TallBlocks],
            view = new GameObject("EnemiesOnScreen").AddComponent(new EnemiesOnScreen { camera = camera.Rig }),
        });
        tutorial.buildVehicle = data =>
        {
            camera.Follower.offset = matchOffset;
            var vehicle = BuildVehicle(tutorial, data, hud, arena, camera, cans);
            fading.vehicle = vehicle.Transform;
            match.JoinAll(World.Current);
            return vehicle;
        };

        for (var i = 0; i < choice.Options.Length; i++)
        {
            var id = i;
            choice.Options[i].Clicked += () => tutorial.OnNewVehicleClick(id);
        }
        choice.Confirm.Clicked += tutorial.OnVehicleChosenClick;
        // The keys reach "Skip tutorial" on the choice screen; once driving, WASD must never land the
        // focus there (the next Enter opened the question), and Escape still asks.
        choice.Confirm.Clicked += () => skipDialog.Skip.Navigable = false;
        skipDialog.Skip.Clicked += tutorial.OnSkipTutorialClick;
        skipDialog.No.Clicked += tutorial.OnCancelSkipClick;
        skipDialog.Yes.Clicked += tutorial.OnConfirmSkipClick;
        end.Continue.Clicked += tutorial.OnTutorialDoneClick;
        // Practice kills pay only their bestiary count: the tutorial has no vitals, director or ranks of the match's.
        MatchScene.SubscribeKills(match, null, null, null, null);
        match.JoinAll(World.Current);
    }

    /// <summary>
    /// The chosen starter at the showroom, the camera on it, and its HUD: fuel, life and shield bars
    /// and the arsenal, each hidden until the lesson that needs it.
    /// </summary>
    static GameObject BuildVehicle(TutorialDirector tutorial, VehicleData data, MatchHud.Hud hud, Arena arena,
        MatchCamera.Camera camera, Transform[] cans)
    {
        var vehicle = TutorialVehicle.Build(data, hud, arena.Bounds, TutorialMap.StartPoint);
        camera.Follower.target = vehicle.Root.Transform;
        camera.Shake.Body = vehicle.Body;
        var controles = new GameObject("Controles");
        var aim = controles.AddComponent(new MouseAim { mira = hud.Mira, vehicle = vehicle.Root.Transform, camera = camera.Rig });
        controles.AddComponent(new MatchKeys { weapons = vehicle.Guns });
        // The match's crosshair, shown from the shooting lesson on, when the aim stick comes alive.
        controles.AddComponent(new Crosshair { cross = MatchScene.Cross(hud), mira = hud.Mira, aim = aim });

        var display = CombatHudBuilder.Build(hud.Canvas, vehicle.Guns, null, null);
        var screen = Above(display.imgFillLife!, 3);
        screen.SetParent(hud.Gameplay.Transform, false);
        var life = vehicle.Vitals;
        life.slLife = display.imgFillLife;
        life.slFuel = display.imgFuelFill;
        display.imgFillShield!.FillAmount = 0f;
        tutorial.gasFill = Above(display.imgFuelFill!, 2).GameObject;
        tutorial.healthFill = Above(display.imgFillLife!, 2).GameObject;
        tutorial.shieldFill = Above(display.imgFillShield, 2).GameObject;
        life.refFuelSlider = TutorialVehicle.FuelPulse(tutorial.gasFill);

        var arsenal = UiBuilder.CreateElement(screen.GameObject.GetComponent<RectTransform>()!, "Arsenal", Vector2.Zero);
        arsenal.FillParent();
        foreach (var piece in (ReadOnlySpan<Transform>)[Above(display.imgsTopGun.imgFill!, 2), Above(display.imgsSideGuns.imgFill!, 2),
                     Above(display.imgsEquip.imgFill!, 2), display.txtTopGunAmmo!.Transform])
        {
            piece.SetParent(arsenal.Transform, false);
        }
        tutorial.btnShoot = arsenal.GameObject;
        tutorial.ammoCounter = display.txtTopGunAmmo.GameObject;
        tutorial.gpsPlayer = MatchVehicle.FuelNeedle(vehicle.Root, cans).GameObject;
        foreach (var hidden in (ReadOnlySpan<GameObject>)[tutorial.gasFill, tutorial.healthFill, tutorial.shieldFill, arsenal.GameObject,
                     tutorial.gpsPlayer, hud.Mira.GameObject])
        {
            hidden.SetActive(false);
        }
        return vehicle.Root;
    }

    /// <summary>The ancestor <paramref name="levels"/> levels up from an element of the combat display.</summary>
    static Transform Above(Component element, int levels)
    {
        var t = element.Transform;
        for (var i = 0; i < levels; i++)
        {
            t = t.Parent!;
        }
        return t;
    }
}
