/*
 * Checks how keys and gamepad buttons move the selection between controls, press them, adjust them
 * and cancel. Tests queue input on the fixture, run a step so the UI handles it, then read the
 * selected control or the recorded clicks. Selection is shared state, so each tap depends on where
 * the previous one ended.
 */
using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

using Wreckridge.Platform.Rendering;

namespace Wreckridge.Tests.UI;

public class NavigationTests
{
    /// <summary>Two rows of three buttons: A B C over D E F.</summary>
    static (UiFixture Ui, Dictionary<string, Button> Buttons, List<string> Clicks) Grid()
    {
        var ui = new UiFixture(1280, 720);
        var buttons = new Dictionary<string, Button>();
        var clicks = new List<string>();
        var names = new[] { "A", "B", "C", "D", "E", "F" };
        for (var i = 0; i < names.Length; i++)
        {
            var name = names[i];
            var (button, _) = ui.CountingButton(name, new Vector2(200, 100), new Vector2(0.5f),
                new Vector2((i % 3 - 1) * 300, i < 3 ? 100 : -100));
            // The name is declared inside the loop, so each handler keeps its own letter.
            button.Clicked += () => clicks.Add(name);
            buttons[name] = button;
        }
        return (ui, buttons, clicks);
    }

    static void Tap(UiFixture ui, Key key)
    {
        // A step must follow each tap, so that the next key starts from the new selection.
        ui.Input.Tap(key);
        ui.Step();
    }

    [Fact]
    public void Arrow_taps_move_between_buttons_by_where_they_are_and_enter_presses_the_selected_one()
    {
        var (ui, buttons, clicks) = Grid();
        var visited = new List<string>();

        // Nothing is selected at first, so Down only picks A. The final Up finds nothing above B
        // and leaves the selection there without wrapping.
        foreach (var key in new[] { Key.Down, Key.Right, Key.Right, Key.Down, Key.Left, Key.Up, Key.Up })
        {
            Tap(ui, key);
            visited.Add(ui.Ui.Selected!.GameObject.Name);
        }
        Tap(ui, Key.Enter);

        Assert.Equal(["A", "B", "C", "F", "E", "B", "B"], visited);
        Assert.Equal(["B"], clicks);
        Assert.Equal(SelectionState.Selected, buttons["B"].State);
    }

    [Fact]
    public void Navigation_skips_controls_it_cannot_land_on_and_the_gamepad_drives_it_too()
    {
        var (ui, buttons, clicks) = Grid();
        // Two different reasons to be skipped: B is closed to navigation only, E to all
        // interaction. Moving right from A must therefore reach C, and moving left from F must
        // reach D.
        buttons["B"].Navigable = false;
        buttons["E"].Interactable = false;

        ui.Input.TapButton(GamepadButton.DPadDown);
        ui.Step();
        ui.Input.TapButton(GamepadButton.DPadRight);
        ui.Step();
        Assert.Equal("C", ui.Ui.Selected!.GameObject.Name);

        ui.Input.TapButton(GamepadButton.DPadDown);
        ui.Step();
        ui.Input.TapButton(GamepadButton.DPadLeft);
        ui.Step();
        ui.Input.TapButton(GamepadButton.FaceDown);
        ui.Step();

        Assert.Equal(["D"], clicks);
    }

    [Fact]
    public void A_held_direction_repeats_in_real_time_while_the_game_is_paused()
    {
        var ui = new UiFixture(1280, 720);
        var row = new List<Button>();
        for (var i = 0; i < 8; i++)
        {
            row.Add(ui.CountingButton($"{i}", new Vector2(100), new Vector2(0.5f), new Vector2(i * 120 - 420, 0)).Button);
        }
        ui.Ui.Select(row[0]);
        Time.TimeScale = 0;

        ui.Input.Hold(Key.Right);
        ui.Step();
        var afterPress = row.IndexOf((Button)ui.Ui.Selected!);
        // The press itself moves once. These 25 steps must cover the initial delay and give just
        // one repeat, and the next 8 give one more, so repeats come faster than the first one.
        ui.Step(25);
        var afterDelay = row.IndexOf((Button)ui.Ui.Selected!);
        ui.Step(8);
        var afterRepeat = row.IndexOf((Button)ui.Ui.Selected!);
        ui.Input.Release(Key.Right);
        // Sixty idle steps are long enough for further repeats, so an unchanged index shows that
        // releasing the key ended them.
        ui.Step(60);

        Assert.Equal((1, 2, 3), (afterPress, afterDelay, afterRepeat));
        Assert.Equal(3, row.IndexOf((Button)ui.Ui.Selected!));
    }

    [Fact]
    public void A_selected_slider_takes_left_and_right_and_passes_up_and_down_on()
    {
        var ui = new UiFixture(1280, 720);
        var slider = UiBuilder.CreateSlider(ui.Root, "Volume", new Vector2(400, 40), Color.Black, Color.White, Color.White);
        slider.MaxValue = 10;
        slider.WholeNumbers = true;
        var (below, _) = ui.CountingButton("Back", new Vector2(200, 80), new Vector2(0.5f), new Vector2(0, -200));
        ui.Ui.Select(slider);

        Tap(ui, Key.Right);
        Tap(ui, Key.Right);
        Tap(ui, Key.Left);
        Tap(ui, Key.Down);

        // Two taps right and one left go 0, 1, 2, 1 in whole numbers. Down must not change the
        // value, only move on to the button.
        Assert.Equal(1f, slider.Value);
        Assert.Same(below, ui.Ui.Selected);
    }

    [Fact]
    public void Cancel_is_announced_and_a_pointer_press_drops_the_selection()
    {
        var (ui, buttons, _) = Grid();
        var cancels = 0;
        ui.Ui.Cancelled += () => cancels++;
        ui.Ui.Select(buttons["E"]);

        Tap(ui, Key.Escape);
        ui.Input.TapButton(GamepadButton.FaceRight);
        ui.Step();
        // This corner is clear of all six buttons, so the selection is dropped by the press itself
        // and not by another control taking it.
        ui.Press(new Vector2(5, 5));

        Assert.Equal(2, cancels);
        Assert.Null(ui.Ui.Selected);
    }
}
