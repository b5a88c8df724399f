using System.Numerics;
using Wreckridge.Game.Match;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;
using static Wreckridge.Game.Player.HudStyle;

namespace Wreckridge.Game.Player;

/// <summary>
/// Builds the combat display on a map's HUD canvas (laid out for 1920 × 1080 and pinned to corners
/// and edges, so 16:9 and 16:10 windows from 1280 × 720 up keep every piece on screen): bars top
/// left, points top centre, combo at the right edge, the arsenal bottom right, the level-up banner on a canvas of
/// its own above the outcome screens. The visuals go under the vitals' gameplay screen (made here
/// when the scene has none), which hides at death; the display itself stays live beside it.
/// </summary>
public static class CombatHudBuilder
{
    static readonly Vector2 TopLeft = new(0, 1);
    static readonly Vector2 TopCentre = new(0.5f, 1);
    static readonly Vector2 BottomRight = new(1, 0);
    static readonly Vector2 MiddleRight = new(1, 0.5f);
    static readonly Vector2 MiddleLeft = new(0, 0.5f);

    public static CombatHud Build(Canvas canvas, Armament arsenal, Vitals? vitals, MatchDirector? director)
    {
        var screen = GameplayScreen(canvas, vitals);
        var obj = new GameObject("PlayerHandler", active: false);
        obj.AddComponent<RectTransform>();
        obj.Transform.SetParent(canvas.Transform, false);
        var hud = obj.AddComponent(new CombatHud
        {
            arsenal = arsenal,
            lifeStats = vitals,
            sprTopGuns = ArsenalIcons.TopGuns(arsenal.topGuns_DATA.Length),
            sprSideGuns = ArsenalIcons.SideGuns(arsenal.sideGuns_DATA.Length),
            sprEquips = ArsenalIcons.Equipment(arsenal.equipment_DATA.Length),
        });
        Bars(screen, hud, vitals);
        Points(screen, hud);
        Combo(screen, hud);
        Arsenal(screen, hud);
        Cues(screen, obj, hud, vitals);
        LevelBanner(canvas, hud);
        if (director is not null)
        {
            director.playerRef = hud;
        }
        obj.SetActive(true);
        return hud;
    }

    static RectTransform GameplayScreen(Canvas canvas, Vitals? vitals)
    {
        if (vitals?.GameplayScreen?.GetComponent<RectTransform>() is { } existing)
        {
            return existing;
        }
        var screen = UiBuilder.CreateElement(canvas.RectTransform, "TelaGamePlay", Vector2.Zero);
        screen.FillParent();
        if (vitals is not null)
        {
            vitals.GameplayScreen = screen.GameObject;
        }
        return screen;
    }

    static void Bars(RectTransform screen, CombatHud hud, Vitals? vitals)
    {
        var size = new Vector2(480, 46);
        hud.imgFillLife = Bar(screen, "slVida", static t => t.LifeBar, Color.Hex("#E53935"), size, TopLeft, new Vector2(32, -32));
        hud.imgFillShield = Bar(screen, "slShield", static t => t.ShieldBar, Color.Hex("#29B6F6"), size, TopLeft, new Vector2(32, -88));
        hud.imgFuelFill = Bar(screen, "slGasolina", static t => t.FuelBar, Color.Hex("#FFB300"), size, TopLeft, new Vector2(32, -144));
        BarIcon(hud.imgFillLife, HudIcons.Heart());
        BarIcon(hud.imgFillShield, HudIcons.Shield());
        BarIcon(hud.imgFuelFill, HudIcons.FuelCan());
        if (vitals is not null)
        {
            vitals.slLife = Frame(hud.imgFillLife);
            vitals.slShield = Frame(hud.imgFillShield);
            vitals.slFuel = Frame(hud.imgFuelFill);
        }
    }

    /// <summary>The bar's icon at its right end, over the fill.</summary>
    static void BarIcon(Image fill, Sprite icon)
    {
        var face = fill.RectTransform.ParentRect!;
        var image = UiBuilder.CreateImage(face, "imgIcone", new Vector2(face.SizeDelta.Y - 6), Color.White, icon);
        image.RaycastTarget = false;
        Anchor(image.RectTransform, new Vector2(1, 0.5f), new Vector2(-8, 0));
    }

    /// <summary>The bordered frame around a fill, which the vitals pulse on gains and hits.</summary>
    static GameObject Frame(Image fill) => fill.Transform.Parent!.Parent!.GameObject;

    static void Points(RectTransform screen, CombatHud hud)
    {
        var text = TextBlock(screen, "txtPontos", "", 60, new Vector2(760, 76), new Vector2(0, -28));
        Anchor(text.RectTransform, TopCentre, new Vector2(0, -24));
        hud.txtPoints = text;
    }

    static void Combo(RectTransform screen, CombatHud hud)
    {
        // At the right edge above the middle: off the top centre, where enemies come from, and clear of the car.
        var face = Box(screen, "holderCombo", new Vector2(540, 200), MiddleRight, new Vector2(-32, 170), Panel);
        hud.holderCombo = face.Transform.Parent!.GameObject;
        hud.txtCombo = TextBlock(face, "txtCombo", "", 58, new Vector2(500, 66), new Vector2(0, 50));
        hud.txtCombo.Color = Color.Hex("#FFD54F");
        hud.txtComboKillCount = TextBlock(face, "txtQtdKillsCombo", "", 38, new Vector2(500, 48), new Vector2(0, -6));
        hud.imgFillComboTimer = ThinBar(face, "imgFillComboTimer", Color.Hex("#FF7043"), -50);
        hud.imgComboProgress = ThinBar(face, "imgComboProgress", Color.Hex("#66BB6A"), -76);
        hud.holderCombo.SetActive(false);
    }

    static Image ThinBar(RectTransform face, string name, Color colour, float y)
    {
        var background = UiBuilder.CreateImage(face, name + "Fundo", new Vector2(480, 20), Outline);
        background.RaycastTarget = false;
        background.RectTransform.AnchoredPosition = new Vector2(0, y);
        var fill = UiBuilder.CreateImage(background.RectTransform, name, new Vector2(472, 12), colour);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Horizontal;
        return fill;
    }

    /// <summary>Equipment, side guns, top gun from the corner inwards; the top gun's magazine under it.</summary>
    static void Arsenal(RectTransform screen, CombatHud hud)
    {
        hud.imgsEquip = Icon(screen, "imgsEquip", new Vector2(-32, 32));
        hud.imgsSideGuns = Icon(screen, "imgsSideGuns", new Vector2(-212, 32));
        hud.imgsTopGun = Icon(screen, "imgsTopGun", new Vector2(-392, 32));
        var ammo = TextBlock(screen, "txtQtdMunicaoTopGun", "", 40, new Vector2(200, 50), Vector2.Zero);
        Anchor(ammo.RectTransform, BottomRight, new Vector2(-380, 196));
        hud.txtTopGunAmmo = ammo;
    }

    /// <summary>"LOW FUEL" with its can under the fuel bar; the top gun's "EMPTY" or "RELOADING" over its magazine count.</summary>
    static void Cues(RectTransform screen, GameObject owner, CombatHud hud, Vitals? vitals)
    {
        var lowFuel = Box(screen, "holderPoucaGasolina", new Vector2(330, 46), TopLeft, new Vector2(32, -200), Color.Hex("#B71C1C").WithAlpha(0.9f));
        var can = UiBuilder.CreateImage(lowFuel, "imgGalao", new Vector2(38), Color.White, HudIcons.FuelCan());
        can.RaycastTarget = false;
        Anchor(can.RectTransform, MiddleLeft, new Vector2(8, 0));
        Label(TextBlock(lowFuel, "txtPoucaGasolina", "", 26, new Vector2(270, 40), new Vector2(24, 0)), static t => t.LowFuel);
        var holder = lowFuel.ParentRect!.GameObject;
        holder.SetActive(false);
        var ammo = TextBlock(screen, "txtRecarga", "", 30, new Vector2(240, 40), Vector2.Zero);
        ammo.Color = Color.Hex("#FFD54F");
        Anchor(ammo.RectTransform, BottomRight, new Vector2(-360, 240));
        owner.AddComponent(new MatchCues { arsenal = hud.arsenal, vitals = vitals, lowFuel = holder, txtAmmo = ammo });
    }

    /// <summary>The icon dimmed as the background, the same icon in full colour sweeping round over it.</summary>
    static CombatHud.ComboGunImages Icon(RectTransform screen, string name, Vector2 position)
    {
        var face = Box(screen, name, new Vector2(164, 164), BottomRight, position, Panel);
        var background = UiBuilder.CreateImage(face, "imgFundo", new Vector2(132), Color.White.WithAlpha(0.25f));
        background.RaycastTarget = false;
        var fill = UiBuilder.CreateImage(face, "imgFill", new Vector2(132), Color.White);
        fill.RaycastTarget = false;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = FillOrigin.Top;
        return new CombatHud.ComboGunImages { imgBackground = background, imgFill = fill };
    }

    static void LevelBanner(Canvas canvas, CombatHud hud)
    {
        var layer = UiBuilder.CreateCanvas("BannerDeNivel", canvas.SortOrder + 1);
        layer.ReferenceResolution = canvas.ReferenceResolution;
        // At the left edge below the middle: clear of the bars, the points, the combo and the car's surroundings.
        // Once the match is over, at the top centre, above the outcome panel, where the points were.
        hud.bannerPlaceInMatch = (MiddleLeft, new Vector2(32, -120));
        hud.bannerPlaceAtEnd = (TopCentre, new Vector2(0, -6));
        var (anchor, position) = hud.bannerPlaceInMatch;
        var face = Box(layer.RectTransform, "holderLevelUp", new Vector2(520, 170), anchor, position, Color.Hex("#3949AB").WithAlpha(0.95f));
        Label(TextBlock(face, "Titulo", "", 40, new Vector2(320, 50), new Vector2(70, 34)), static t => t.RankUp);
        hud.txtLevelReached = TextBlock(face, "txtLevelReached", "", 56, new Vector2(320, 64), new Vector2(70, -30));
        hud.txtLevelReached.Color = Color.Hex("#FFD54F");
        hud.imgRankReached = UiBuilder.CreateImage(face, "imgRankReached", new Vector2(130), Color.White);
        hud.imgRankReached.RaycastTarget = false;
        hud.imgRankReached.RectTransform.AnchoredPosition = new Vector2(-170, 0);
        hud.holderLevelUp = face.Transform.Parent!.GameObject;
        hud.holderLevelUp.SetActive(false);
    }
}
