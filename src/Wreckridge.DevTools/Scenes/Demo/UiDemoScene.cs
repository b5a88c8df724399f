/*
 * Assembles the demo in one pass: Build makes the 3D backdrop, the sound source and the canvas,
 * then hands the canvas root to one method per region of the screen. Those methods share no fields
 * beyond a few colours; what they need, such as the click sound or the shop car, is passed in.
 * Label, Place, Sweep, Zone and Readout are the small steps they have in common. Once Build
 * returns, the scene runs on the button and slider handlers and on attached behaviours such as
 * FillSweep, FadePulse and JoystickReadout. Positions are worked out by hand for 1920×1080, so
 * resizing one panel means checking its neighbours.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Game.Progress;
using Wreckridge.Platform.Audio;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scenes;

/// <summary>
/// "uidemo": the UI toolkit over a small lit scene, laid out for 1920×1080 so one screenshot shows it all.
/// Left, a menu of buttons (each click plays a synthesised click and is logged) with a disabled one and a
/// volume slider; right, a scroll list with a clipped viewport, and radial, horizontal and vertical fills;
/// top, outlined and shadowed titles in Portuguese and a fading badge; bottom, sprites made from shapes,
/// from pixels and from a 3D model, and the fixed (keyboard too) and floating (touch or mouse) joysticks.
/// </summary>
static class UiDemoScene
{
    public const string Name = "uidemo";

    static readonly Color Ink = Color.Hex("#1B1F2A");
    /// <summary>
    /// Translucent, so the 3D scene stays visible behind the panels.
    /// </summary>
    static readonly Color PanelTint = new(0.09f, 0.11f, 0.17f, 0.78f);
    static readonly Color Shadow = new(0f, 0f, 0f, 0.45f);

    /// <summary>The demo's words in the run's language (--lang or the system's).</summary>
    static string Say(string portuguese, string english) => Economy.IsPortuguese() ? portuguese : english;

    public static void Build()
    {
        DemoArena.Build();
        // This second car exists only as the model for a sprite in Pictures. It is switched off so
        // that it does not appear in the arena, where it would stand at the origin and cut into
        // the first car.
        var shopCar = DemoArena.Car("Shop car", Vector3.Zero, 0f);
        shopCar.SetActive(false);

        var sounds = new GameObject("Sounds").AddComponent<AudioSource>();
        // Must agree with the slider's starting value of 80 and the "Volume: 80%" label in Menu,
        // since neither is read from here.
        sounds.Volume = 0.8f;
        var click = DemoSounds.Click();

        var root = UiBuilder.CreateCanvas("Canvas").RectTransform;
        Headline(root);
        Menu(root, sounds, click);
        Arsenal(root);
        Gauges(root);
        Pictures(root, shopCar);
        Joysticks(root);
    }

    static void Headline(RectTransform root)
    {
        var title = Label(root, "Title", Say("Wreckridge — interface", "Wreckridge — interface"), 60, new Vector2(1100, 90), TextAlignment.MiddleCenter);
        // Offsets count upwards, so a negative y moves down from the top edge. The title covers 40
        // to 130 below it, and the mission text starts just under that, at 135.
        Place(title.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -40));
        title.OutlineColor = Ink;
        title.OutlineWidth = 4;
        title.ShadowColor = Shadow;

        var mission = Label(root, "Mission", Say("Missão concluída! Você ganhou 1.500 moedas — 25°", "Mission complete! You earned 1.500 coins — 25°"), 40, new Vector2(700, 120), TextAlignment.UpperCenter);
        Place(mission.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -135));
        mission.Color = Color.Hex("#FFE066");
        mission.OutlineColor = Ink;
        mission.OutlineWidth = 3;

    }

    static void Menu(RectTransform root, AudioSource sounds, AudioClip click)
    {
        var panel = UiBuilder.CreateImage(root, "Menu", new Vector2(520, 640), PanelTint, DemoSprites.Panel("menu panel", 520, 640));
        Place(panel.RectTransform, new Vector2(0, 1), new Vector2(40, -120));
        // The status line hangs on the panel itself and not on Items, so the vertical layout does
        // not move it and it stays at the bottom.
        var status = Label(panel.RectTransform, "Status", Say("Clique num botão", "Click a button"), 30, new Vector2(440, 50), TextAlignment.LowerLeft);
        Place(status.RectTransform, new Vector2(0, 0), new Vector2(40, 24));

        var items = UiBuilder.CreateElement(panel.RectTransform, "Items", Vector2.Zero);
        items.FillParent();
        // The column nearly fills the panel: 56 + 4 × 76 + 44 + 28 = 432 of items, 84 for six gaps
        // and 28 of padding above make 544 of 640. The status line reaches 74 up from the bottom,
        // which leaves 22 free, so another button (76 and a gap of 14) would run into it.
        var list = items.GameObject.AddComponent<VerticalLayout>();
        list.Padding = new Padding(40, 40, 28, 28);
        list.Spacing = 14;
        Label(items, "Header", "Menu", 44, new Vector2(440, 56), TextAlignment.UpperLeft).OutlineColor = Ink;
        // One sprite serves all four buttons, each tinting it with its own colour. It is drawn at
        // the buttons' size, 440×76, so the two sizes should change together.
        var slab = DemoSprites.Slab("button", 440, 76, 22);
        MenuButton(items, Say("Jogar", "Play"), "#3BB273", slab, sounds, click, status);
        MenuButton(items, Say("Garagem", "Garage"), "#3D7DD8", slab, sounds, click, status);
        MenuButton(items, Say("Opções", "Settings"), "#F29E4C", slab, sounds, click, status);
        // MenuButton returns the button for cases like this one: it is wired like the others, then
        // disabled to show that state.
        MenuButton(items, Say("Loja", "Shop"), "#9B5DE5", slab, sounds, click, status).Interactable = false;

        var volume = Label(items, "Volume label", "Volume: 80%", 30, new Vector2(440, 44), TextAlignment.MiddleLeft);
        var pill = DemoSprites.Panel("pill", 440, 28);
        var slider = UiBuilder.CreateSlider(items, "Volume", new Vector2(440, 28), new Color(1, 1, 1, 0.25f), Color.Hex("#FFE066"), Color.White);
        // Relies on the slider's first child carrying an Image. The exclamation mark only quiets
        // the compiler, so a different child order in CreateSlider would fail here with a null
        // reference.
        slider.Transform.GetChild(0).GameObject.GetComponent<Image>()!.Sprite = pill;
        slider.FillRect!.GameObject.GetComponent<Image>()!.Sprite = pill;
        ((Image)slider.TargetGraphic!).Sprite = DemoSprites.Disc();
        // The range is set before the value, so that 80 lies inside it when assigned. The handler
        // is added last, so it answers only later changes and not this set-up.
        slider.MinValue = 0;
        slider.MaxValue = 100;
        slider.WholeNumbers = true;
        slider.Value = 80;
        slider.ValueChanged += value =>
        {
            // The slider runs 0 to 100 and the source takes a fraction: 35 gives a volume of 0.35
            // and the text "Volume: 35%".
            sounds.Volume = value / 100f;
            volume.Value = string.Create(CultureInfo.InvariantCulture, $"Volume: {value:0}%");
        };
    }

    /// <summary>
    /// Makes one tinted menu button and wires its click. The label doubles as the object's name and
    /// is written to the log, so both follow the run's language.
    /// </summary>
    static Button MenuButton(RectTransform parent, string label, string color, Sprite slab, AudioSource sounds, AudioClip click, Text status)
    {
        var button = UiBuilder.CreateButton(parent, label, label, new Vector2(440, 76), Color.Hex(color));
        ((Image)button.TargetGraphic!).Sprite = slab;
        var text = button.GetComponentInChildren<Text>()!;
        text.FontSize = 36;
        text.OutlineColor = Ink;
        text.OutlineWidth = 3;
        // The handler captures this local, so each button keeps its own count for as long as it
        // lives, starting from zero.
        var clicks = 0;
        button.Clicked += () =>
        {
            clicks++;
            sounds.PlayOneShot(click);
            status.Value = Say(string.Create(CultureInfo.InvariantCulture, $"Você clicou em {label} ({clicks})"), string.Create(CultureInfo.InvariantCulture, $"You clicked {label} ({clicks})"));
            Log.Info($"button '{label}' clicked ({clicks})", "demo");
        };
        return button;
    }

    /// <summary>
    /// Builds the weapon list: a header and a badge fixed to the panel, and below them a scroll
    /// view with one row per name. The header ends 80 below the panel's top and the list begins at
    /// 470 - 28 - 360 = 82, so neither can grow without moving the other.
    /// </summary>
    static void Arsenal(RectTransform root)
    {
        string[] names = Economy.IsPortuguese()
            ?
            [
                "Canhão", "Metralhadora", "Lança-chamas", "Míssil teleguiado", "Laser", "Escopeta", "Canhão de plasma",
                "Minas", "Escudo", "Turbo", "Ímã de moedas", "Reparo rápido", "Granada", "Raio congelante",
            ]
            :
            [
                "Cannon", "Machine gun", "Flamethrower", "Homing missile", "Laser", "Shotgun", "Plasma cannon",
                "Mines", "Shield", "Turbo", "Coin magnet", "Quick repair", "Grenade", "Freeze ray",
            ];
        var panel = UiBuilder.CreateImage(root, "Arsenal", new Vector2(520, 470), PanelTint, DemoSprites.Panel("arsenal panel", 520, 470));
        Place(panel.RectTransform, new Vector2(1, 1), new Vector2(-40, -120));
        var header = Label(panel.RectTransform, "Header", "Arsenal", 44, new Vector2(440, 56), TextAlignment.UpperLeft);
        Place(header.RectTransform, new Vector2(0, 1), new Vector2(40, -24));
        header.OutlineColor = Ink;
        var badge = UiBuilder.CreateImage(panel.RectTransform, "Badge", new Vector2(110, 56), Color.White, DemoSprites.Badge());
        Place(badge.RectTransform, new Vector2(1, 1), new Vector2(-30, -24));
        // The badge is decoration, so it is kept from catching the pointer.
        badge.RaycastTarget = false;
        // FadePulse works on a canvas group, so the badge gets one of its own; with the default
        // settings its alpha swings between 0.35 and 1 every 2.5 seconds.
        badge.GameObject.AddComponent<FadePulse>().Group = badge.GameObject.AddComponent<CanvasGroup>();

        var scroll = UiBuilder.CreateScrollView(panel.RectTransform, "List", new Vector2(460, 360), new Color(0, 0, 0, 0.25f));
        Place(scroll.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 28));
        var rows = scroll.Content!.GameObject.AddComponent<VerticalLayout>();
        // The content must grow with its rows for there to be anything to scroll: 14 rows of 60,
        // 13 gaps of 8 and 20 of padding come to 964, against a view of 360.
        rows.FitContent = true;
        rows.StretchChildren = true;
        rows.Spacing = 8;
        rows.Padding = new Padding(10);
        var slab = DemoSprites.Slab("row", 440, 60, 14);
        for (var i = 0; i < names.Length; i++)
        {
            var row = UiBuilder.CreateImage(scroll.Content, names[i], new Vector2(440, 60), i % 2 == 0 ? Color.Hex("#4A5578") : Color.Hex("#3C4664"), slab);
            var name = Label(row.RectTransform, "Name", names[i], 28, Vector2.Zero, TextAlignment.MiddleLeft);
            name.RectTransform.FillParent();
            // With the anchors stretched, SizeDelta is added to the parent's size, so -40 makes
            // the text 40 narrower than the row. It has to follow FillParent, which sets up that
            // stretch.
            name.RectTransform.SizeDelta = new Vector2(-40, 0);
            // Levels are filler that cycles through 1 to 5: row 0 shows 1, row 4 shows 5 and row 5
            // shows 1 again.
            var level = Label(row.RectTransform, "Level", Say(string.Create(CultureInfo.InvariantCulture, $"Nv. {(i % 5) + 1}"), string.Create(CultureInfo.InvariantCulture, $"Lv. {(i % 5) + 1}")), 26, Vector2.Zero, TextAlignment.MiddleRight);
            level.RectTransform.FillParent();
            level.RectTransform.SizeDelta = new Vector2(-40, 0);
            level.Color = Color.Hex("#FFE066");
        }
    }

    static void Gauges(RectTransform root)
    {
        var panel = UiBuilder.CreateImage(root, "Gauges", new Vector2(520, 170), PanelTint, DemoSprites.Panel("gauge panel", 520, 170));
        // The Arsenal panel starts 120 down and is 470 high, so it ends at 590; 610 leaves a gap
        // of 20. This panel ends at 780, 20 above the floating joystick's zone.
        Place(panel.RectTransform, new Vector2(1, 1), new Vector2(-40, -610));

        var ring = DemoSprites.Ring();
        var back = UiBuilder.CreateImage(panel.RectTransform, "Cooldown back", new Vector2(130, 130), new Color(1, 1, 1, 0.18f), ring);
        Place(back.RectTransform, new Vector2(0, 0.5f), new Vector2(90, 0));
        // Place has set the pivot to the left edge; moving it to the middle makes 90 the ring's
        // centre. The ring then spans 25 to 155 and clears the labels that start at 180.
        back.RectTransform.Pivot = new Vector2(0.5f);
        // The same ring at the same size lies over its faint copy, so the part not yet filled
        // still shows as a track.
        var cooldown = UiBuilder.CreateImage(back.RectTransform, "Cooldown", new Vector2(130, 130), Color.Hex("#2EC4B6"), ring);
        cooldown.FillMethod = FillMethod.Radial360;
        cooldown.FillOrigin = FillOrigin.Top;
        // The three sweeps differ in period and phase so that they do not move in step. This one
        // stands at 0.35 when the clock is 0 and first wraps after 0.65 × 3 = 1.95 seconds.
        Sweep(cooldown, 3f, 0.35f);

        var lifeLabel = Label(panel.RectTransform, "Life label", Say("Vida", "Life"), 28, new Vector2(260, 40), TextAlignment.MiddleLeft);
        Place(lifeLabel.RectTransform, new Vector2(0, 1), new Vector2(180, -20));
        var lifeTrack = UiBuilder.CreateImage(panel.RectTransform, "Life track", new Vector2(260, 30), new Color(0, 0, 0, 0.4f));
        Place(lifeTrack.RectTransform, new Vector2(0, 1), new Vector2(180, -66));
        var life = UiBuilder.CreateImage(lifeTrack.RectTransform, "Life", Vector2.Zero, Color.Hex("#E8394B"));
        // The bar always spans its whole track; the fill amount alone decides how much of it is
        // drawn.
        life.RectTransform.FillParent();
        life.FillMethod = FillMethod.Horizontal;
        Sweep(life, 4f, 0.6f);

        var fuelLabel = Label(panel.RectTransform, "Fuel label", Say("Combustível", "Fuel"), 24, new Vector2(260, 36), TextAlignment.MiddleLeft);
        Place(fuelLabel.RectTransform, new Vector2(0, 1), new Vector2(180, -108));
        var fuelTrack = UiBuilder.CreateImage(panel.RectTransform, "Fuel track", new Vector2(36, 130), new Color(0, 0, 0, 0.4f));
        Place(fuelTrack.RectTransform, new Vector2(1, 0.5f), new Vector2(-40, 0));
        var fuel = UiBuilder.CreateImage(fuelTrack.RectTransform, "Fuel", Vector2.Zero, Color.Hex("#F29E4C"));
        fuel.RectTransform.FillParent();
        fuel.FillMethod = FillMethod.Vertical;
        fuel.FillOrigin = FillOrigin.Bottom;
        Sweep(fuel, 5f, 0.8f);
    }

    static void Pictures(RectTransform root, GameObject shopCar)
    {
        var row = UiBuilder.CreateImage(root, "Pictures", new Vector2(760, 150), PanelTint, DemoSprites.Panel("pictures panel", 760, 150));
        Place(row.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 30));
        // Six pictures of 100, five gaps of 18 and 50 of padding take 740 of the 760 width. A
        // seventh would need 858, and the row cannot widen much, as the joystick zones begin 20
        // away on either side.
        var layout = row.GameObject.AddComponent<HorizontalLayout>();
        layout.Padding = new Padding(25);
        layout.Spacing = 18;
        // The model is rendered at 200×200 and shown at 100, which gives it two pixels for each
        // one of layout.
        var car = Sprite.OfModel("shop car", 200, 200, new ModelView(shopCar, 215f, 28f, Color.Hex("#2E3A59")));
        foreach (var sprite in (ReadOnlySpan<Sprite>)[DemoSprites.Coin(), DemoSprites.Gem(), DemoSprites.Heart(), DemoSprites.Glow(), DemoSprites.ColourWheel(), car])
        {
            UiBuilder.CreateImage(row.RectTransform, sprite.Name, new Vector2(100), Color.White, sprite).RaycastTarget = false;
        }
    }

    static void Joysticks(RectTransform root)
    {
        var fixedZone = Zone(root, "Fixed zone", new Vector2(0, 0), new Vector2(40, 40), Say("Joystick fixo (WASD)", "Fixed joystick (WASD)"));
        // The stick's area repeats the 520×240 that Zone uses for its backdrop; keep them equal,
        // or the visible panel will not match the area that responds.
        var fixedStick = Joystick.Create(fixedZone, "Fixed joystick", JoystickVariant.Fixed, new Vector2(520, 240), 200, 90,
            new Color(1, 1, 1, 0.3f), Color.Hex("#E4572E"));
        // Each stick is given a different set of devices, so that one input does not drive both.
        fixedStick.Devices = JoystickDevices.Movement;
        Readout(fixedZone, fixedStick, Say("fixo", "fixed"));

        var floatingZone = Zone(root, "Floating zone", new Vector2(1, 0), new Vector2(-40, 40), Say("Joystick flutuante: toque e arraste", "Floating joystick: touch and drag"));
        var floatingStick = Joystick.Create(floatingZone, "Floating joystick", JoystickVariant.Floating, new Vector2(520, 240), 200, 90,
            new Color(1, 1, 1, 0.3f), Color.Hex("#2EC4B6"));
        floatingStick.Devices = JoystickDevices.Aim;
        Readout(floatingZone, floatingStick, Say("flutuante", "floating"));
    }

    /// <summary>
    /// Makes the backdrop and caption for one joystick and returns its rectangle as the parent for
    /// the stick and its readout. The corner serves as both anchor and pivot, so the position is an
    /// inset from that corner: (-40, 40) at the lower right moves left and up.
    /// </summary>
    static RectTransform Zone(RectTransform root, string name, Vector2 corner, Vector2 position, string caption)
    {
        var zone = UiBuilder.CreateImage(root, name, new Vector2(520, 240), new Color(0.09f, 0.11f, 0.17f, 0.35f), DemoSprites.Panel(name, 520, 240));
        Place(zone.RectTransform, corner, position);
        // The backdrop ignores the pointer, leaving touches to the joystick placed inside it.
        zone.RaycastTarget = false;
        var label = Label(zone.RectTransform, "Caption", caption, 26, new Vector2(480, 40), TextAlignment.UpperCenter);
        Place(label.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -10));
        label.OutlineColor = Ink;
        return zone.RectTransform;
    }

    static void Readout(RectTransform zone, Joystick joystick, string caption)
    {
        // Starts empty because JoystickReadout writes the text, caption included, on its first
        // LateUpdate.
        var label = Label(zone, "Readout", "", 22, new Vector2(480, 32), TextAlignment.LowerCenter);
        Place(label.RectTransform, new Vector2(0.5f, 0), new Vector2(0, 8));
        var readout = label.GameObject.AddComponent<JoystickReadout>();
        readout.Joystick = joystick;
        readout.Label = label;
        readout.Caption = caption;
    }

    /// <summary>
    /// Sets the alignment but no position: the caller follows with Place or FillParent, or leaves
    /// it to a layout.
    /// </summary>
    static Text Label(RectTransform parent, string name, string value, float size, Vector2 box, TextAlignment alignment)
    {
        var text = UiBuilder.CreateText(parent, name, value, size, box);
        text.Alignment = alignment;
        return text;
    }

    /// <summary>
    /// Only drives the fill amount; the caller chooses the fill method and origin on the image.
    /// </summary>
    static void Sweep(Image image, float seconds, float phase)
    {
        var sweep = image.GameObject.AddComponent<FillSweep>();
        sweep.Image = image;
        sweep.Seconds = seconds;
        sweep.Phase = phase;
    }

    /// <summary>Anchors and pivots an element at the same corner or edge of its parent, then offsets it.</summary>
    static void Place(RectTransform rect, Vector2 anchor, Vector2 position)
    {
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = position;
    }
}
