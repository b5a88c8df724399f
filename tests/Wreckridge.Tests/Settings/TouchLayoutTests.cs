/*
 * Checks where the touch controls sit, how large they are and which joystick style is chosen, as
 * saved by the layout editor and read again by the match. A ScreenObject keeps its place and size
 * in PlayerPrefs under "posiX", "posiY" and "tamObj" followed by its id. Two objects with the same
 * id therefore share stored values, and making a second one plays a reopened screen. Tests that
 * start from stored values write them before the load, the HUD or the picker that reads them.
 */
using System.Numerics;
using Wreckridge.Game.Menus.Settings;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Rendering;
using Wreckridge.Platform.Storage;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Settings;

public sealed class TouchLayoutTests : IDisposable
{
    readonly MenuWorld menu = new();
    readonly RectTransform area;

    public TouchLayoutTests()
    {
        area = UiBuilder.CreateCanvas("Layout").RectTransform;
        menu.Advance(1f / 60f);
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// Puts a new image at the design place before anything is loaded, so a position that differs
    /// afterwards must come from the store.
    /// </summary>
    ScreenObject Control(string id = "JoystickAim")
    {
        var rect = UiBuilder.CreateImage(area, id, new Vector2(520), Color.White).RectTransform;
        ControlsLayout.Place(rect, ControlsLayout.Mira);
        return new ScreenObject { idObject = id, objTF = rect };
    }

    [Fact]
    public void No_stored_layout_keeps_the_design()
    {
        var control = Control();
        control.LoadPosition();
        Assert.Equal(new Vector2(-300, 300), control.objTF!.AnchoredPosition);
        Assert.Equal(1f, control.objTF.Transform.LocalScale.X);
    }

    /// <summary>
    /// Places are offsets from the lower right corner, with x from -1920 to 0 and y from 0 to 1080.
    /// So (-50000, 90000) ends at (-1920, 1080) and (400, -10) at (0, 0). NaN and infinity count as
    /// missing and give the design's -300 and 300; clamping infinity would have given 1080.
    /// </summary>
    [Theory]
    [InlineData(null, 200f, -300f, 200f)]
    [InlineData(-500f, null, -500f, 300f)]
    [InlineData(-50000f, 90000f, -1920f, 1080f)]
    [InlineData(400f, -10f, 0f, 0f)]
    [InlineData(float.NaN, float.PositiveInfinity, -300f, 300f)]
    public void A_stored_place_keeps_the_design_for_a_missing_axis_and_stays_on_the_screen(float? x, float? y, float expectedX, float expectedY)
    {
        // A null leaves the key unset, which is not the same as storing 0: 0 is a valid place at
        // the edge.
        if (x is { } storedX)
        {
            PlayerPrefs.SetFloat("posiXJoystickAim", storedX);
        }
        if (y is { } storedY)
        {
            PlayerPrefs.SetFloat("posiYJoystickAim", storedY);
        }
        var control = Control();

        control.LoadPosition();

        Assert.Equal(new Vector2(expectedX, expectedY), control.objTF!.AnchoredPosition);
    }

    /// <summary>
    /// Sizes are clamped to 0.5 to 1.5, so 0 gives 0.5 and 40 gives 1.5. NaN has no nearest end and
    /// falls back to the design size 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(-3f, 0.5f)]
    [InlineData(1.2f, 1.2f)]
    [InlineData(40f, 1.5f)]
    [InlineData(float.NaN, 1f)]
    public void A_stored_size_is_kept_in_the_sliders_range(float stored, float expected)
    {
        PlayerPrefs.SetFloat("tamObjJoystickAim", stored);
        var control = Control();
        control.LoadPosition();
        Assert.Equal(expected, control.objTF!.Transform.LocalScale.X);
    }

    [Fact]
    public void Save_then_reset_stores_the_design_and_the_next_load_shows_it()
    {
        var control = Control();
        control.LoadPosition();
        control.objTF!.AnchoredPosition = new Vector2(-700, 400);
        control.objTF.Transform.LocalScale = new Vector3(1.3f);
        control.SavePosition();

        // A new object with the same id starts at the design, so the moved place and the size 1.3
        // can only have been read from the store.
        var reopened = Control("JoystickAim");
        reopened.LoadPosition();
        Assert.Equal(new Vector2(-700, 400), reopened.objTF!.AnchoredPosition);
        Assert.Equal(1.3f, reopened.objTF.Transform.LocalScale.X);

        // Reset also writes the design to the store. The next load shows it, and the stored size
        // is 1.
        reopened.ResetPosition();
        var again = Control("JoystickAim");
        again.LoadPosition();
        Assert.Equal(new Vector2(-300, 300), again.objTF!.AnchoredPosition);
        Assert.Equal(1f, PlayerPrefs.GetFloat("tamObjJoystickAim"));
    }

    [Fact]
    public void The_size_slider_sizes_follows_and_so_saves_the_same_control()
    {
        var control = Control();
        var slider = UiBuilder.CreateSlider(area, "slSize", new Vector2(400, 24), Color.White, Color.White, Color.White);
        // The slider takes its ends from the limits of ScreenObject, so it cannot pick a size that
        // a later load would change.
        slider.MinValue = ScreenObject.MinSize;
        slider.MaxValue = ScreenObject.MaxSize;
        control.objTF!.GameObject.AddComponent(new ButtonPositionConfig { scalableImage = control.objTF, slSize = slider });
        menu.Advance(2f / 60f);

        slider.Value = 1.4f;
        // The value travels from slider to control during frames, so SavePosition must come after
        // them or it would store the old size.
        menu.Advance(2f / 60f);
        Assert.Equal(1.4f, control.objTF.Transform.LocalScale.X, 3);
        control.SavePosition();
        Assert.Equal(1.4f, PlayerPrefs.GetFloat("tamObjJoystickAim"), 3);

        // Now the other way round: a size set from outside moves the slider. Without this the
        // slider would go on showing 1.4 for a control of 0.7.
        control.objTF.Transform.LocalScale = new Vector3(0.7f);
        menu.Advance(2f / 60f);
        Assert.Equal(0.7f, slider.Value, 3);
    }

    [Fact]
    public void The_match_puts_its_sticks_where_the_editor_saved_them()
    {
        // Stored before the HUD is built, because its sticks read their layout as they start. The
        // fixed stick has only a size stored, so its place must stay the design's.
        PlayerPrefs.SetFloat("posiXJoystickAim", -520f);
        PlayerPrefs.SetFloat("posiYJoystickAim", 410f);
        PlayerPrefs.SetFloat("tamObjJoystickFixed", 0.8f);

        var hud = Wreckridge.Game.Scenes.MatchHud.Build();
        menu.Advance(2f / 60f);

        Assert.Equal(new Vector2(-520, 410), hud.Mira.RectTransform.AnchoredPosition);
        Assert.Equal(0.8f, hud.FixedStick.Transform.LocalScale.X);
        Assert.Equal(ControlsLayout.Movement.Position, hud.FixedStick.RectTransform.AnchoredPosition);
    }

    /// <summary>
    /// Styles 0 and 1 show the fixed stick, 2 and 3 hide it.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(1, 1, true)]
    [InlineData(0, 0, true)]
    [InlineData(3, 3, false)]
    public void Choosing_a_style_stores_it_and_shows_the_fixed_stick_only_for_the_fixed_styles(int style, int stored, bool fixedStickVisible)
    {
        var fixedStick = new GameObject("fixed picture");
        var picker = new GameObject("picker").AddComponent(new JoystickSettings
        {
            imgButtons = [.. Enumerable.Range(0, 4).Select(i => UiBuilder.CreateImage(area, "style" + i, new Vector2(10), Color.White))],
            joyStickImg = fixedStick,
        });

        picker.OnButtonClick(style);

        Assert.Equal(stored, PlayerPrefs.GetInt(JoystickSettings.StoreKey));
        Assert.Equal(fixedStickVisible, fixedStick.ActiveSelf);
        Assert.Equal(picker.selectedColour, picker.imgButtons[style].Color);
    }

    /// <summary>
    /// Four buttons allow 0 to 3, so 9 reads as 3 and -4 as 0. Used unclamped, either would index
    /// outside imgButtons.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(-4, 0)]
    public void A_stored_style_outside_the_buttons_reads_as_the_nearest(int stored, int shown)
    {
        PlayerPrefs.SetInt(JoystickSettings.StoreKey, stored);
        var picker = new GameObject("picker", active: false).AddComponent(new JoystickSettings
        {
            imgButtons = [.. Enumerable.Range(0, 4).Select(i => UiBuilder.CreateImage(area, "style" + i, new Vector2(10), Color.White))],
        });

        // The stored style is read on enabling, so the object stays inactive until the key and the
        // buttons are in place.
        picker.GameObject.SetActive(true);

        Assert.Equal(picker.selectedColour, picker.imgButtons[shown].Color);
    }
}
