/*
 * Checks how keys, mouse, gamepad and touch reach the on-screen sticks and the game's actions.
 * Sticks puts a movement and an aim stick on a 1280 by 720 canvas; the tests set raw input on the
 * fixture, let the UI read it in a step and look at the result. Direction is what a stick drives
 * or fires with now, while Pointing is a heading that can stay after Direction is back at zero.
 * Both follow the latest input, so a test that compares several moments copies each value before
 * going on. Up is positive y for the pointer and the sticks.
 */
using System.Numerics;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;
using Wreckridge.Tests.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.Input;

public class DeviceInputTests
{
    /// <summary>
    /// One over the square root of 2: a direction with two equal parts of this size has length 1,
    /// where (1, 1) would have 1.41.
    /// </summary>
    const float Diagonal = 0.70710677f;

    /// <summary>A movement stick bottom left and an aim stick bottom right, as the match shows them.</summary>
    static (UiFixture Ui, Joystick Move, Joystick Aim) Sticks()
    {
        var ui = new UiFixture(1280, 720);
        var move = Joystick.Create(ui.Root, "Move", JoystickVariant.Fixed, new Vector2(300), 240, 100, Color.White, Color.White);
        move.RectTransform.AnchorMin = move.RectTransform.AnchorMax = new Vector2(0, 0);
        move.RectTransform.AnchoredPosition = new Vector2(250, 250);
        // Devices chooses which physical inputs feed a stick. It keeps the movement keys off the
        // aim stick, which the key test checks.
        move.Devices = JoystickDevices.Movement;
        var aim = Joystick.Create(ui.Root, "Aim", JoystickVariant.Fixed, new Vector2(300), 240, 100, Color.White, Color.White);
        aim.RectTransform.AnchorMin = aim.RectTransform.AnchorMax = new Vector2(1, 0);
        // The position counts from the anchored corner, so this stick needs a negative x to come
        // inward from the right edge.
        aim.RectTransform.AnchoredPosition = new Vector2(-250, 250);
        aim.Devices = JoystickDevices.Aim;
        ui.Step();
        return (ui, move, aim);
    }

    /// <summary>
    /// Opposite keys cancel (W and S give 0), and two keys for the same direction count once (A and
    /// Left give -1, not -2). Keys at right angles are brought back to length 1.
    /// </summary>
    public static TheoryData<Key[], float, float> KeyChords => new()
    {
        { [Key.W], 0, 1 },
        { [Key.D], 1, 0 },
        { [Key.W, Key.D], Diagonal, Diagonal },
        { [Key.Up, Key.Left], -Diagonal, Diagonal },
        { [Key.S, Key.Left], -Diagonal, -Diagonal },
        { [Key.W, Key.S], 0, 0 },
        { [Key.A, Key.Left], -1, 0 },
    };

    [Theory]
    [MemberData(nameof(KeyChords))]
    public void Wasd_and_the_arrows_drive_the_movement_stick_never_past_length_1(Key[] keys, float h, float v)
    {
        var (ui, move, aim) = Sticks();

        foreach (var key in keys)
        {
            ui.Input.Hold(key);
        }
        ui.Step();

        Assert.Equal(new Vector2(h, v), move.Direction, new Vector2Comparer(0.0001f));
        Assert.Equal(Vector2.Zero, aim.Direction);

        foreach (var key in keys)
        {
            ui.Input.Release(key);
        }
        // The release is seen only when the next step reads the input.
        ui.Step();
        Assert.Equal(Vector2.Zero, move.Direction);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_still_moves_for_that_frame()
    {
        var (ui, move, _) = Sticks();

        // A tap is down and up again before the frame reads the keys, so a check of held keys
        // alone would miss it.
        ui.Input.Tap(Key.W);
        ui.Step();

        Assert.Equal(new Vector2(0, 1), move.Direction);
    }

    /// <summary>
    /// The dead zone is 0.2 and the rest is stretched to run from 0 to 1: a push of 0.6 reads (0.6
    /// - 0.2) / 0.8 = 0.5. The raw y axis is positive downward, so -1 comes out as 1. A push into
    /// the corner, (1, 1), is cut to length 1.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 0f, 0f)]
    [InlineData(0f, -1f, 0f, 1f)]
    [InlineData(0.6f, 0f, 0.5f, 0f)]
    [InlineData(1f, 1f, Diagonal, -Diagonal)]
    public void The_left_stick_drives_movement_with_its_dead_zone_and_y_turned_up(float x, float y, float h, float v)
    {
        var (ui, move, _) = Sticks();

        ui.Input.SetAxis(GamepadAxis.LeftX, x);
        ui.Input.SetAxis(GamepadAxis.LeftY, y);
        ui.Step();

        Assert.Equal(new Vector2(h, v), move.Direction, new Vector2Comparer(0.0001f));
    }

    [Fact]
    public void Keys_win_over_the_stick_and_a_finger_on_the_stick_wins_over_both()
    {
        var (ui, move, _) = Sticks();
        ui.Input.SetAxis(GamepadAxis.LeftX, 1);
        ui.Input.Hold(Key.W);
        ui.Step();
        // The pad is pushed right while W is held. A result of exactly (0, 1) shows that the keys
        // replace the pad stick rather than add to it.
        var byKeys = move.Direction;

        var baseRect = move.Background!.ScreenRect;
        ui.Touch(1, baseRect.Center);
        // The same finger, number 1, moves from the centre to the bottom edge of the base. That is
        // a full push down, though W and the pad still ask for other directions.
        ui.Touch(1, baseRect.Center - new Vector2(0, baseRect.Height / 2));

        Assert.Equal(new Vector2(0, 1), byKeys);
        Assert.Equal(new Vector2(0, -1), move.Direction, new Vector2Comparer(0.0001f));
    }

    [Fact]
    public void The_mouse_aims_from_the_vehicle_to_the_pointer_while_the_left_button_is_held()
    {
        var (ui, _, aim) = Sticks();
        var vehicle = new Vector2(600, 300);
        // The mouse aim is measured from this screen point, not from the stick's own place on the
        // canvas.
        aim.AimOrigin = vehicle;

        ui.MouseTo(vehicle + new Vector2(30, 40));
        ui.Step();
        // The pointer already stands off the vehicle here, but without the button Direction must
        // stay zero.
        var hovering = aim.Direction;
        ui.Press(vehicle + new Vector2(30, 40));
        var held = aim.Direction;
        ui.MouseTo(vehicle + new Vector2(-100, 0));
        ui.Step();
        var followed = aim.Direction;
        ui.Release();

        Assert.Equal(Vector2.Zero, hovering);
        // The offset (30, 40) has length 50, so the direction is (30 / 50, 40 / 50).
        Assert.Equal(new Vector2(0.6f, 0.8f), held, new Vector2Comparer(0.0001f));
        Assert.Equal(new Vector2(-1, 0), followed, new Vector2Comparer(0.0001f));
        Assert.Equal(Vector2.Zero, aim.Direction);
    }

    [Fact]
    public void The_pointer_turns_the_gun_without_firing_once_the_mouse_moves_and_a_released_stick_keeps_its_heading()
    {
        var (ui, _, aim) = Sticks();
        aim.AimOrigin = new Vector2(600, 300);
        ui.Step();
        // Taken before the mouse has moved at all: a pointer that merely rests somewhere gives no
        // heading.
        var parked = aim.Pointing;

        ui.MouseTo(new Vector2(600, 400));
        ui.Step();
        var hovered = (aim.Pointing, aim.Direction);
        // This mapping takes the place of the plain offset from AimOrigin. The pointer at (700,
        // 350) gives (100, 2 * 50), an even diagonal, where the plain offset would give (100, 50).
        aim.PointerAim = pointer => new Vector2(pointer.X - 600, 2 * (pointer.Y - 300));
        ui.MouseTo(new Vector2(700, 350));
        ui.Step();
        var mapped = aim.Pointing;
        ui.Input.SetAxis(GamepadAxis.RightX, -1);
        ui.Step();
        // With the pad stick back at rest, the heading must stay at the pad's last (-1, 0) and not
        // jump back to the pointer, which has not moved since.
        ui.Input.SetAxis(GamepadAxis.RightX, 0);
        ui.Step();

        Assert.Equal(Vector2.Zero, parked);
        Assert.Equal((new Vector2(0, 1), Vector2.Zero), hovered);
        Assert.Equal(Vector2.Normalize(new Vector2(1, 1)), mapped, new Vector2Comparer(0.0001f));
        Assert.Equal(new Vector2(-1, 0), aim.Pointing, new Vector2Comparer(0.0001f));
        Assert.Equal(InputDevice.Gamepad, ui.Ui.Input.LastDevice);
    }

    [Fact]
    public void The_stick_bend_turns_a_pad_aim_and_what_it_fires_at_once_released()
    {
        var (ui, _, aim) = Sticks();
        // A quarter turn clockwise: the full left push (-1, 0) becomes (0, 1). The heading kept
        // after release must be the turned one, not the raw push.
        aim.StickAim = stick => new Vector2(stick.Y, -stick.X);

        ui.Input.SetAxis(GamepadAxis.RightX, -1);
        ui.Step();
        var bent = aim.Direction;
        ui.Input.SetAxis(GamepadAxis.RightX, 0);
        ui.Step();

        Assert.Equal(new Vector2(0, 1), bent, new Vector2Comparer(0.0001f));
        Assert.Equal(new Vector2(0, 1), aim.Pointing, new Vector2Comparer(0.0001f));
    }

    [Fact]
    public void A_press_on_a_button_does_not_aim_and_the_right_stick_aims_over_the_mouse()
    {
        var (ui, _, aim) = Sticks();
        var (pause, clicks) = ui.CountingButton("Pause", new Vector2(100), new Vector2(0.5f, 1), new Vector2(0, -20));

        // The button takes this press, so it counts as a click on release and gives the aim stick
        // nothing.
        ui.Press(pause.RectTransform.ScreenRect.Center);
        var onButton = aim.Direction;
        ui.Release();
        // The mouse button stays down, away from the pause button, while the right stick is pushed
        // left. Both ask to aim at once, and the stick must win.
        ui.Press(new Vector2(640, 500));
        ui.Input.SetAxis(GamepadAxis.RightX, -1);
        ui.Step();

        Assert.Equal(Vector2.Zero, onButton);
        Assert.Equal(1, clicks());
        Assert.Equal(new Vector2(-1, 0), aim.Direction, new Vector2Comparer(0.0001f));
    }

    /// <summary>
    /// A row names either a key or a pad button and leaves the other null, so each binding is tried
    /// alone.
    /// </summary>
    public static TheoryData<string, Key?, GamepadButton?> Presses => new()
    {
        { "equipment", Key.Space, null },
        { "equipment", Key.E, null },
        { "equipment", null, GamepadButton.RightShoulder },
        { "switch side guns", Key.Q, null },
        { "switch side guns", null, GamepadButton.LeftShoulder },
        { "pause", Key.Escape, null },
        { "pause", Key.P, null },
        { "pause", null, GamepadButton.Start },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void Game_buttons_answer_to_their_keys_and_pad_buttons_only(string action, Key? key, GamepadButton? button)
    {
        var ui = new UiFixture();
        InputAction[] actions = [InputBindings.Equipment, InputBindings.SwitchSideGuns, InputBindings.Pause];

        if (key is { } k)
        {
            ui.Input.Tap(k);
        }
        if (button is { } b)
        {
            ui.Input.TapButton(b);
        }
        ui.Step();

        // The whole list is compared, so an input that also set off a second action would fail
        // here.
        Assert.Equal([action], actions.Where(ui.Ui.Input.WasPressed).Select(a => a.Name));
        // WasPressed holds for one frame only; after another step the same press must be gone.
        ui.Step();
        Assert.DoesNotContain(actions, ui.Ui.Input.WasPressed);
    }

    [Fact]
    public void The_last_device_used_follows_the_player()
    {
        var ui = new UiFixture();
        var seen = new List<InputDevice>();
        void Record() => seen.Add(ui.Ui.Input.LastDevice);

        ui.Input.SetAxis(GamepadAxis.LeftX, 0.9f);
        ui.Step();
        Record();
        // The axis goes back to rest first, so the pad gives no input while the finger is on the
        // screen.
        ui.Input.SetAxis(GamepadAxis.LeftX, 0);
        ui.Touch(1, new Vector2(100, 100));
        Record();
        ui.Lift(1);
        // Lifting the finger is not a change of device, so Touch is expected twice in a row.
        Record();
        ui.Input.Tap(Key.Q);
        ui.Step();
        Record();
        ui.Input.TapButton(GamepadButton.FaceDown);
        ui.Step();
        Record();
        ui.MouseTo(new Vector2(500, 500));
        ui.Step();
        Record();

        Assert.Equal([InputDevice.Gamepad, InputDevice.Touch, InputDevice.Touch, InputDevice.KeyboardMouse,
            InputDevice.Gamepad, InputDevice.KeyboardMouse], seen);
    }
}
