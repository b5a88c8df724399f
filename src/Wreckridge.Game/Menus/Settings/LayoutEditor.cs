using System.Numerics;
using Wreckridge.Game.Audio;
using Wreckridge.Game.Progress;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.UI;

namespace Wreckridge.Game.Menus.Settings;

/// <summary>
/// The on-screen controls' layout editor, for play on a touch screen: copies of the match's sticks at
/// their places, dragged and sized, saved or reset to the design; and the movement stick's style. The
/// copies carry the ids and the design places of the HUD's own sticks (<see cref="ControlsLayout"/>).
/// </summary>
public static class LayoutEditor
{
    /// <summary>Builds the editor in the dialogs' layer and makes <paramref name="open"/> open it.</summary>
    public static void Wire(Button open, SettingsDialogs dialogs)
    {
        // Read once, so the editor's texts stay in this language until Wire builds it anew.
        var port = Economy.IsPortuguese();
        var background = UiBuilder.CreateImage(dialogs.Layer, "TouchLayoutEditor", Vector2.Zero, MenuStyle.Background);
        background.RectTransform.FillParent();
        var root = background.RectTransform;

        var hint = MenuStyle.TextBlock(root, "txtHint", GameTexts.For(port).TouchLayoutHint,
            36, new Vector2(1200, 60), Vector2.Zero);
        MenuStyle.Anchor(hint.RectTransform, new Vector2(0.5f, 1), new Vector2(0, -40));

        var copies = new List<ScreenObject>();
        var fixedStick = Copy(root, ControlsLayout.Movement, Color.White, copies);
        var mira = Copy(root, ControlsLayout.Mira, Color.Hex("#FF5252"), copies);
        // The spread takes the list as it is now, so a copy added after this line would not be
        // loaded, saved or reset.
        var manager = background.GameObject.AddComponent(new CanvasButtonPositionManager { objsOnScreen = [.. copies] });
        Size(root, fixedStick, GameTexts.For(port).MoveStickSize, -260);
        Size(root, mira, GameTexts.For(port).AimStickSize, 260);

        var styles = GameTexts.For(port).StickStyles;
        var images = new Image[styles.Count];
        // The picker hides the movement stick's copy for styles 2 and 3, the floating ones, and
        // shows it for 0 and 1.
        var picker = background.GameObject.AddComponent(new JoystickSettings { joyStickImg = fixedStick.GameObject });
        for (var i = 0; i < styles.Count; i++)
        {
            // Each handler needs its own number; the shared loop variable would have reached
            // styles.Count by the time of a click.
            var style = i;
            var button = MenuStyle.MakeButton(root, "btnStyle" + i, styles[i], new Vector2(330, 72), Vector2.Zero, MenuStyle.Blue);
            // The 1.5 centres a row of four: the buttons stand at -525, -175, 175 and 525. Another
            // number of styles needs another offset.
            MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 1), new Vector2((i - 1.5f) * 350, -130));
            button.Clicked += () => picker.OnButtonClick(style);
            images[i] = (Image)button.TargetGraphic!;
            MenuStyle.Label(button).Color = Color.White;
        }
        // Image i must be the button of style i, since LoadInfo tints by index and limits a stored
        // style to the images it has.
        picker.imgButtons = images;
        picker.unselectedColour = MenuStyle.Blue;

        var save = ActionName(root, "btnSaveLayout", GameTexts.For(port).Save, MenuStyle.Play, -300);
        save.Clicked += () =>
        {
            // Saved before the editor closes; the sound and the closing follow only if saving did
            // not throw.
            manager.SavePositions();
            SceneSounds.PlaySoundInList("upgrade", 1f);
            dialogs.Close();
        };
        // Reset leaves the editor open, so the player sees the sticks back at their design places.
        ActionName(root, "btnResetLayout", GameTexts.For(port).Reset, MenuStyle.Red, 0).Clicked += manager.ResetPositions;
        ActionName(root, "btnCloseLayout", GameTexts.For(port).Close, MenuStyle.Grey, 300).Clicked += dialogs.Close;
        // Hidden once everything is in place; from here dialogs.Show and dialogs.Close bring it up
        // and put it away.
        background.GameObject.SetActive(false);
        open.Clicked += () => dialogs.Show(background.GameObject);
    }

    /// <summary>
    /// Builds three nested images, zone, base and handle, so that moving or scaling the zone
    /// carries the visible stick with it. The zone is what the list and the caller get.
    /// </summary>
    static RectTransform Copy(RectTransform root, ControlsLayout.Control control, Color colour, List<ScreenObject> copies)
    {
        // A radius of 64 around the centre (64, 64) fills the 128 pixel sprite to its edges; base
        // and handle share it at their own sizes.
        var disc = new SpriteBuilder("layout disc", 128, 128).Circle(new Vector2(64), 64, Color.White).Build();
        var zone = UiBuilder.CreateImage(root, "copy" + control.Id, new Vector2(ControlsLayout.Zone), colour.WithAlpha(0.08f));
        ControlsLayout.Place(zone.RectTransform, control);
        var background = UiBuilder.CreateImage(zone.RectTransform, "Base", new Vector2(ControlsLayout.Base), colour.WithAlpha(0.35f), disc);
        // Base and handle ignore the pointer so that a press on the visible stick reaches the zone
        // behind them, the part that is moved.
        background.RaycastTarget = false;
        var handle = UiBuilder.CreateImage(background.RectTransform, "Handle", new Vector2(ControlsLayout.Handle), colour, disc);
        handle.RaycastTarget = false;
        copies.Add(new ScreenObject { idObject = control.Id, objTF = zone.RectTransform });
        return zone.RectTransform;
    }

    /// <summary>
    /// Uses the copy's object name to keep the two sliders' names apart, as in
    /// "slcopyJoystickFixed".
    /// </summary>
    static void Size(RectTransform root, RectTransform copy, string label, float x)
    {
        var text = MenuStyle.TextBlock(root, "txtSize" + copy.GameObject.Name, label, 30, new Vector2(440, 44), Vector2.Zero);
        MenuStyle.Anchor(text.RectTransform, new Vector2(0.5f, 0), new Vector2(x, 210));
        var slider = UiBuilder.CreateSlider(root, "sl" + copy.GameObject.Name, new Vector2(400, 24), Color.White.WithAlpha(0.25f), MenuStyle.Yellow, Color.White);
        MenuStyle.Anchor(slider.RectTransform, new Vector2(0.5f, 0), new Vector2(x, 160));
        // The range comes from ScreenObject, so a change to its size limits reaches the slider
        // too.
        slider.MinValue = ScreenObject.MinSize;
        slider.MaxValue = ScreenObject.MaxSize;
        slider.Value = 1f;
        // Added to the copy itself, with the same rectangle as the one to scale, so each slider
        // affects its own stick only.
        copy.GameObject.AddComponent(new ButtonPositionConfig { scalableImage = copy, slSize = slider });
    }

    /// <summary>
    /// Returns the button unbound; the caller must attach the click. At 260 wide, the places -300,
    /// 0 and 300 leave gaps of 40.
    /// </summary>
    static Button ActionName(RectTransform root, string name, string label, Color colour, float x)
    {
        var button = MenuStyle.MakeButton(root, name, label, new Vector2(260, 84), Vector2.Zero, colour);
        MenuStyle.Anchor(MenuStyle.Holder(button), new Vector2(0.5f, 0), new Vector2(x, 60));
        return button;
    }
}
