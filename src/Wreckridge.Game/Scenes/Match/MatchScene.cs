using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Content;
using Wreckridge.Game.Match;
using Wreckridge.Game.Player;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Navigation;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Scenes;

/// <summary>
/// Everything a map scene has besides its layout: the match's state, camera and light, the equipped
/// vehicle, the pool, the director, the sound players, the soundtrack, the HUD and the nav grid baked
/// from the layout's obstacles. The match is handed to every piece and its events are subscribed here. <see cref="Build"/> returns the pieces, for the parts of a match
/// that are added on top (pickups, boss waves, the combat display).
/// </summary>
public static class MatchScene
{
    /// <summary>The ordinary chasers by rarity (index 0 the common one) and the bosses, as the director rolls them.</summary>
    public static readonly string[] FleryIds = ["minionNormal", "minionExplo", "minionMutant", "minionMiniTank"];
    public static readonly string[] BossIds = ["bossTanque", "bossAranha", "bossCanhao", "bossColosso"];

    /// <summary>
    /// Kills for ×2, ×3, ×4, ×5 and then ×7: the first step is quick to reach on day 1 (27 enemies),
    /// the last needs a run of a boss wave's size.
    /// </summary>
    public static readonly int[] ComboKillCounts = [3, 6, 10, 15, 22];

    public sealed record MatchParts(Arena Arena, ObjectPool Pool, MatchDirector Director, MatchVehicle.Vehicle Vehicle,
        MatchHud.Hud Hud, MatchCamera.Camera Camera, MatchState State);

    public static MatchParts Build(MapDefinition map)
    {
        var palette = map.Palette;
        var match = new MatchState { Difficulty = Difficulties.Current() };
        new GameObject("StatsDoVeiculoAtual").AddComponent(new CurrentVehicleStats { possibleVehicles = ItemCatalogue.Default.Vehicles, match = match });
        var camera = MatchCamera.Build(palette.Background);
        MatchCamera.Light(palette.Light, palette.Ambient);

        var arena = new Arena(palette, map.HalfWidth, map.HalfDepth);
        map.Build(arena);
        World.Current.System<NavigationSystem>().Grid = arena.BakeNavigation(World.Current);

        SceneAudio.Build();
        var pool = MatchPool.Build(match);
        var hud = MatchHud.Build();
        var vehicle = MatchVehicle.Build(match, hud, arena.Bounds, Vector3.Zero);
        camera.Follower.target = vehicle.Root.Transform;
        camera.Shake.Body = vehicle.Body;
        // A few units toward the aim shows more of where the shots go; a portal's jump is cut, not chased.
        camera.Follower.lookTarget = vehicle.Movement.aimDirection;
        camera.Follower.lead = 4f;
        camera.Follower.cutoffDistance = 15f;
        camera.Follower.Transform.Position = vehicle.Root.Transform.Position + camera.Follower.offset;
        var controles = new GameObject("Controles");
        var aim = controles.AddComponent(new MouseAim { mira = hud.Mira, vehicle = vehicle.Root.Transform, camera = camera.Rig });
        controles.AddComponent(new MatchKeys { weapons = vehicle.Guns });
        controles.AddComponent(new Crosshair { cross = Cross(hud), mira = hud.Mira, aim = aim });

        var director = new GameObject("GameManager").AddComponent(new MatchDirector
        {
            fleryIds = FleryIds,
            bossIds = BossIds,
            numKillsCombo = ComboKillCounts,
            txtCountdown = hud.Count,
        });
        CanAndTarget(vehicle.Root);
        // Made before the combat display, so the bars and panels draw over them.
        var vignette = Vignette(hud);
        var labels = PointsLabels(hud);
        var player = CombatHudBuilder.Build(hud.Canvas, vehicle.Guns, vehicle.Vitals, director);
        controles.AddComponent(new DamageWarning { vitals = vehicle.Vitals, vignette = vignette, lifeBar = player.imgFillLife, chunk = Chunk(player) });
        var floatingPoints = controles.AddComponent(new PointPopups { labels = labels, counter = player.txtPoints, camera = camera.Rig, canvas = hud.Canvas });
        // What gives way to the enemies reads them from one look a frame.
        var view = controles.AddComponent(new EnemiesOnScreen { camera = camera.Rig });
        aim.view = view;
        var boss = Boss(player, view, hud.Count);
        var achievement = Services.AchievementNotice.Build(Services.OnlineServices.Local).panel!.GetComponent<RectTransform>()!;
        controles.AddComponent(new FadingPanels { panels = [.. Panels(player, vehicle.Vitals), boss.bar!.GetComponent<RectTransform>()!, achievement], view = view });
        controles.AddComponent(new FadingProps { blocks = [.. arena.TallBlocks], view = view, vehicle = vehicle.Root.Transform });
        controles.AddComponent(boss);
        controles.AddComponent(new EdgeArrow
        {
            arrow = EdgeArrow.Picture(hud.Gameplay.GetComponent<RectTransform>()!),
            camera = camera.Rig,
            target = () => boss.Boss?.Transform,
        });
        OutcomeScreens.Build(match, hud.Canvas, vehicle.Vitals);
        var ranks = new GameObject("LevelUpManager").AddComponent(new RankProgress { sprRanks = RankImages.Create(), curve = PrizeTables.Default.rankCurve });
        new GameObject("CentralScript").AddComponent<FeedbackAnimations>();
        match.Director = director;
        match.Ranks = ranks;
        match.Vitals = vehicle.Vitals;
        match.Shaker = camera.Shake;
        SubscribeKills(match, vehicle.Vitals, director, floatingPoints, ranks);
        match.DayCleared += vehicle.Vitals.OnDayCleared;
        match.JoinAll(World.Current);
        return new MatchParts(arena, pool, director, vehicle, hud, camera, match);
    }

    /// <summary>
    /// A kill's listeners in the order their effects have always come: the vehicle's gains, the points
    /// and the bonus drop, the floating points (which only show), the bestiary, experience, the missions.
    /// </summary>
    public static void SubscribeKills(MatchState match, Vitals? vitals, MatchDirector? director, PointPopups? floating, RankProgress? ranks)
    {
        if (vitals is not null)
        {
            match.EnemyKilled += vitals.CollectKillGains;
        }
        if (director is not null)
        {
            match.EnemyKilled += director.ScoreKill;
        }
        if (floating is not null)
        {
            match.EnemyKilled += floating.ShowKill;
        }
        match.EnemyKilled += new BestiaryCount().Add;
        if (ranks is not null)
        {
            match.EnemyKilled += kill => ranks.AddXp(kill.Kind.xpPerKill * match.XpMultiplier);
        }
        match.EnemyKilled += DailyMissionsCollect.CountKill;
    }

    /// <summary>The crosshair sits over the field but under the HUD's panels, and never takes a click.</summary>
    internal static Image Cross(MatchHud.Hud hud)
    {
        var cross = UiBuilder.CreateImage(hud.Gameplay.GetComponent<RectTransform>()!, "Crosshair", new Vector2(72), Color.White, Crosshair.Drawing());
        cross.RaycastTarget = false;
        cross.GameObject.SetActive(false);
        return cross;
    }

    static Image Vignette(MatchHud.Hud hud)
    {
        var vignette = UiBuilder.CreateImage(hud.Gameplay.GetComponent<RectTransform>()!, "DamageVignette", Vector2.Zero, Color.White.WithAlpha(0f), DamageWarning.Drawing());
        vignette.RectTransform.FillParent();
        vignette.RaycastTarget = false;
        vignette.GameObject.SetActive(false);
        return vignette;
    }

    /// <summary>Eight at once is more than a grenade kills in one go.</summary>
    static Text[] PointsLabels(MatchHud.Hud hud)
    {
        var labels = new Text[8];
        for (var i = 0; i < labels.Length; i++)
        {
            var label = MatchHud.Label(hud.Gameplay.GetComponent<RectTransform>()!, "KillPoints", "", 54, new Vector2(260, 70));
            label.Color = Color.Hex("#FFE14D");
            labels[i] = label;
        }
        return labels;
    }

    /// <summary>The boss's bar under the points and the warning banner that brings a boss in, both hidden until one comes.</summary>
    static BossBar Boss(CombatHud player, EnemiesOnScreen view, Text count)
    {
        var screen = player.txtPoints!.RectTransform.ParentRect!;
        var fill = HudStyle.Bar(screen, "BossBar", "", Color.Hex("#D81B60"), new Vector2(900, 52), new Vector2(0.5f, 1), new Vector2(0, -112));
        var face = fill.RectTransform.ParentRect!;
        var name = HudStyle.TextBlock(face, "BossName", "", 34, face.SizeDelta - new Vector2(24, 0), Vector2.Zero);
        var track = HudStyle.Box(screen, "BossWarning", new Vector2(1100, 120), new Vector2(0.5f, 1), new Vector2(0, -190), Color.Hex("#B71C1C").WithAlpha(0.92f));
        var warning = HudStyle.TextBlock(track, "BossWarningText", "", 64, track.SizeDelta - new Vector2(24, 0), Vector2.Zero);
        warning.Color = Color.Hex("#FFE14D");
        return new BossBar
        {
            bar = face.ParentRect!.GameObject,
            fill = fill,
            name = name,
            warning = track.ParentRect!.GameObject,
            warningText = warning,
            count = count.GameObject,
            view = view,
        };
    }

    /// <summary>The HUD's pieces over the field: the three bars, the points, the combo, the arsenal and its magazine count.</summary>
    static RectTransform[] Panels(CombatHud player, Vitals life)
    {
        static RectTransform? Frame(Image? icon) => icon?.RectTransform.ParentRect?.ParentRect;
        RectTransform?[] pieces =
        [
            life.slLife?.GetComponent<RectTransform>(), life.slShield?.GetComponent<RectTransform>(), life.slFuel?.GetComponent<RectTransform>(),
            player.txtPoints?.RectTransform, player.holderCombo?.GetComponent<RectTransform>(),
            Frame(player.imgsTopGun.imgBackground), Frame(player.imgsSideGuns.imgBackground), Frame(player.imgsEquip.imgBackground),
            player.txtTopGunAmmo?.RectTransform,
        ];
        return [.. pieces.OfType<RectTransform>()];
    }

    /// <summary>The pale chunk of life just lost, at the end of the life bar's fill.</summary>
    static Image? Chunk(CombatHud player)
    {
        if (player.imgFillLife is not { } life)
        {
            return null;
        }
        var chunk = UiBuilder.CreateImage(life.RectTransform.ParentRect!, "LostLife", new Vector2(0, life.RectTransform.SizeDelta.Y), Color.Hex("#FFF3C4").WithAlpha(0.9f));
        chunk.RaycastTarget = false;
        return chunk;
    }

    /// <summary>
    /// The fuel can starts at the first bonus area (it jumps between them once taken) with the
    /// vehicle's pointer on it; enemy missiles home on a point a unit above the vehicle.
    /// </summary>
    static void CanAndTarget(GameObject vehicle)
    {
        var first = World.Current.FindWithTag("bonusSpawn")?.Transform.Position ?? new Vector3(10, 0, 10);
        var can = PickUpModels.FuelCan().Instantiate(first with { Y = 0 }, Quaternion.Identity);
        MatchVehicle.FuelNeedle(vehicle, [can.Transform]);
        var target = new GameObject("PlayerMissileTarget") { Tag = "PlayerMissileTarget" };
        target.Transform.SetParent(vehicle.Transform, false);
        target.Transform.LocalPosition = new Vector3(0, 1, 0);
    }
}
