/*
 * Checks the tables and small functions that translate Raylib input into the game's own: keys,
 * gamepad buttons and axes, triggers, the pointer and touches. Whole-enum tests walk through each
 * value and catch two inputs sharing one device code, while the rows with named pairs catch a
 * mapping that is unique but wrong. The aliases at the top settle GamepadAxis and GamepadButton as
 * the game's types, because Raylib has types of the same names.
 */
using System.Numerics;
using Raylib_cs;
using Wreckridge.Desktop.Input;
using Wreckridge.Platform.Input;
using GamepadAxis = Wreckridge.Platform.Input.GamepadAxis;
using GamepadButton = Wreckridge.Platform.Input.GamepadButton;
using RaylibButton = Raylib_cs.GamepadButton;

namespace Wreckridge.Tests.Desktop;

public class DeviceMappingTests
{
    [Fact]
    public void Every_key_has_its_own_raylib_key_and_comes_back_from_it()
    {
        var seen = new HashSet<KeyboardKey>();
        foreach (var key in Enum.GetValues<Key>())
        {
            var device = KeyMap.ToRaylib(key);
            // Add returns false for a code already seen, so two keys on one device key fail here
            // with both names in the message.
            Assert.True(seen.Add(device), $"{key} shares {device}");
            Assert.Equal(key, KeyMap.FromRaylib((int)device));
        }
    }

    [Fact]
    public void Keys_named_alike_in_both_tables_are_the_same_key()
    {
        // Catches a shifted range: the letter, digit and function keys are mapped by offset.
        foreach (var key in Enum.GetValues<Key>())
        {
            // Keys whose names exist in just one table are skipped here; the next test covers some
            // of them by hand.
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName))
            {
                Assert.Equal(sameName, KeyMap.ToRaylib(key));
            }
        }
    }

    [Theory]
    [InlineData(Key.Digit0, KeyboardKey.Zero)]
    [InlineData(Key.Digit9, KeyboardKey.Nine)]
    [InlineData(Key.KeypadEnter, KeyboardKey.KpEnter)]
    [InlineData(Key.F12, KeyboardKey.F12)]
    [InlineData(Key.Z, KeyboardKey.Z)]
    public void Keys_whose_names_differ_map_by_place(Key key, KeyboardKey device) =>
        Assert.Equal(device, KeyMap.ToRaylib(key));

    /// <summary>
    /// Includes real Raylib keys that the game has no use for, as well as numbers outside the
    /// table. Both must give null instead of a wrong key.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData((int)KeyboardKey.Kp5)]
    [InlineData((int)KeyboardKey.KeyboardMenu)]
    [InlineData(100000)]
    public void Codes_the_game_does_not_use_map_to_no_key(int code) => Assert.Null(KeyMap.FromRaylib(code));

    [Fact]
    public void Every_gamepad_button_has_its_own_raylib_button()
    {
        var buttons = Enum.GetValues<GamepadButton>().Select(GamepadMap.ToRaylib).ToList();
        // Unknown would mean a button without a mapping, and a single one would pass the
        // uniqueness check below.
        Assert.DoesNotContain(RaylibButton.Unknown, buttons);
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
    }

    [Theory]
    [InlineData(GamepadButton.FaceDown, RaylibButton.RightFaceDown)]
    [InlineData(GamepadButton.FaceRight, RaylibButton.RightFaceRight)]
    [InlineData(GamepadButton.DPadUp, RaylibButton.LeftFaceUp)]
    [InlineData(GamepadButton.LeftShoulder, RaylibButton.LeftTrigger1)]
    [InlineData(GamepadButton.RightTrigger, RaylibButton.RightTrigger2)]
    [InlineData(GamepadButton.Start, RaylibButton.MiddleRight)]
    public void Gamepad_buttons_map_by_position(GamepadButton button, RaylibButton device) =>
        Assert.Equal(device, GamepadMap.ToRaylib(button));

    /// <summary>
    /// Fewer than six distinct results would mean that two axes read the same stick or trigger.
    /// </summary>
    [Fact]
    public void Every_gamepad_axis_has_its_own_raylib_axis() =>
        Assert.Equal(6, Enum.GetValues<GamepadAxis>().Select(GamepadMap.ToRaylib).Distinct().Count());

    /// <summary>
    /// The raw range of -1 to 1 is moved to 0 to 1, so a half-pressed trigger at 0 gives 0.5.
    /// Readings above the range are held at 1, and NaN counts as released.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(1.5f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void Triggers_read_from_zero_released_to_one(float raw, float expected) =>
        Assert.Equal(expected, GamepadMap.Trigger(raw));

    /// <summary>
    /// Each axis has its own factor, drawing size over window size: 1500 / 1000 = 1.5 across and
    /// 1000 / 500 = 2 down, which takes the point (100, 40) to (150, 80). A size of zero on either
    /// side gives a factor of 1, avoiding a division by zero or a pointer stuck at the corner.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720, 1, 1)]
    [InlineData(1280, 720, 2560, 1440, 2, 2)]
    [InlineData(1000, 500, 1500, 1000, 1.5, 2)]
    [InlineData(0, 0, 1280, 720, 1, 1)]
    [InlineData(1280, 720, 0, 0, 1, 1)]
    public void The_pointer_is_scaled_from_window_units_to_drawing_pixels(float windowX, float windowY, float renderX, float renderY, float scaleX, float scaleY)
    {
        var scale = PointerMapping.Scale(new Vector2(windowX, windowY), new Vector2(renderX, renderY));
        Assert.Equal(new Vector2(scaleX, scaleY), scale);
        Assert.Equal(new Vector2(100 * scaleX, 40 * scaleY), PointerMapping.ToPixels(new Vector2(100, 40), scale));
    }

    /// <summary>
    /// A touch counts as the mouse's mirror when the button is held and both points nearly
    /// coincide; 0.3 pixels apart still matches, 120 doesn't. With the button up, a touch at the
    /// same place is kept as real.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 300, 200, true, true)]
    [InlineData(300.3f, 200, 300, 200, true, true)]
    [InlineData(300, 200, 300, 200, false, false)]
    [InlineData(420, 200, 300, 200, true, false)]
    [InlineData(0, 0, 300, 200, true, false)]
    public void Only_the_mouse_mirrored_as_a_touch_is_dropped(float touchX, float touchY, float mouseX, float mouseY, bool mouseHeld, bool mirror) =>
        Assert.Equal(mirror, FakeTouchFilter.IsMouseMirror(new Vector2(touchX, touchY), new Vector2(mouseX, mouseY), mouseHeld));
}
