/*
 * Checks that rebound keys and pad buttons take effect, are refused when they clash and last into
 * the next run. SettingsFolder supplies the settings file and a log, and Reopen reads the settings
 * again as a new run would. The tests either bind through Rebinding or write lines to the file,
 * reopen where storage matters, and compare InputBindings. Those bindings are static and shared,
 * so the constructor reopens before each test and Dispose leaves the clean-up to the folder.
 */
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Services;

namespace Wreckridge.Tests.Input;

public sealed class RebindingTests : IDisposable
{
    readonly SettingsFolder settings = new();

    public RebindingTests() => Reopen();

    string SettingsPath => settings.SettingsPath;

    public void Dispose() => settings.Dispose();

    void Reopen() => settings.Reopen();

    [Fact]
    public void A_new_key_drives_and_is_kept_for_the_next_run()
    {
        // The number picks a keyboard or mouse slot: 0 replaces W and leaves Up in place, while 1
        // on the next line leaves Fire's left mouse button alone. Pad buttons are bound without a
        // slot.
        Assert.True(Rebinding.TryBind(InputBindings.MoveUp, 0, new DeskInput(Key.I), out _));
        Assert.True(Rebinding.TryBind(InputBindings.Fire, 1, DeskInput.Of(MouseButton.Right), out _));
        Assert.True(Rebinding.TryBind(InputBindings.Equipment, GamepadButton.FaceLeft, out _));

        // Without this the checks would only see what is in memory, not what was stored.
        Reopen();

        Assert.Equal([new DeskInput(Key.I), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
        Assert.Equal([DeskInput.Of(MouseButton.Left), DeskInput.Of(MouseButton.Right)], InputBindings.Fire.DeskInputs);
        Assert.Equal([GamepadButton.FaceLeft], InputBindings.Equipment.Buttons);
        var input = new ScriptedInput();
        input.Hold(Key.I);
        // The scripted hold counts only once Update has run.
        input.Update();
        Assert.True(InputBindings.MoveUp.IsHeld(input));
        Assert.False(InputBindings.MoveUp.IsHeld(new ScriptedInput()));
    }

    [Fact]
    public void A_fire_key_aims_and_fires_toward_the_pointer_and_the_left_button_fires_only_while_bound()
    {
        var world = Wreckridge.Platform.Core.World.Reset();
        var ui = world.System<Wreckridge.Platform.UI.UiSystem>();
        var input = new ScriptedInput { WindowSize = new System.Numerics.Vector2(1280, 720) };
        ui.Source = input;
        Assert.True(Rebinding.TryBind(InputBindings.Fire, 1, new DeskInput(Key.F), out _));

        input.Hold(Key.F);
        world.Step(1f / 60f);
        Assert.True(ui.IsMouseAiming);
        // F is let go before the mouse button goes down, so each of the two is shown to aim by
        // itself.
        input.Release(Key.F);
        input.HoldMouse();
        world.Step(1f / 60f);
        Assert.True(ui.IsMouseAiming);

        // A step with the button up comes before the rebinding, so the hold that follows is a new
        // press.
        input.ReleaseMouse();
        world.Step(1f / 60f);
        // Slot 0 held the left mouse button. Fire now has G and F, so holding the mouse must no
        // longer aim.
        Assert.True(Rebinding.TryBind(InputBindings.Fire, 0, new DeskInput(Key.G), out _));
        input.HoldMouse();
        world.Step(1f / 60f);
        Assert.False(ui.IsMouseAiming);
    }

    /// <summary>
    /// The Up row is the odd one: that key sits in move up's own second slot, and an action's own
    /// key is refused like another's.
    /// </summary>
    [Theory]
    [InlineData(Key.S, "move down")]
    [InlineData(Key.Up, "move up")]
    [InlineData(Key.Escape, "pause")]
    public void A_key_another_action_holds_is_refused_and_that_action_named(Key key, string holder)
    {
        // Copied before the attempt, so that the comparison below has the old bindings whatever
        // the call does.
        var before = InputBindings.MoveUp.DeskInputs.ToArray();

        Assert.False(Rebinding.TryBind(InputBindings.MoveUp, 0, new DeskInput(key), out var found));

        Assert.Equal(holder, found?.Name);
        Assert.Equal(before, InputBindings.MoveUp.DeskInputs);
    }

    [Fact]
    public void A_gamepad_button_another_action_holds_is_refused()
    {
        // RightShoulder belongs to Equipment by default, so Pause must be left with Start.
        Assert.False(Rebinding.TryBind(InputBindings.Pause, GamepadButton.RightShoulder, out var found));
        Assert.Same(InputBindings.Equipment, found);
        Assert.Equal([GamepadButton.Start], InputBindings.Pause.Buttons);
    }

    [Fact]
    public void Reset_brings_back_the_design_bindings_and_keeps_them()
    {
        Rebinding.TryBind(InputBindings.MoveLeft, 0, new DeskInput(Key.J), out _);
        Rebinding.ResetToDefaults();
        // Read back from storage, to show that the reset itself was kept and J does not return.
        Reopen();
        Assert.Equal([new DeskInput(Key.A), new DeskInput(Key.Left)], InputBindings.MoveLeft.DeskInputs);
    }

    /// <summary>
    /// In order: a key given twice, an unknown name, a number in place of a name, three keys for
    /// two slots, no key at all, a key of move down, and a pad button of pause.
    /// </summary>
    [Theory]
    [InlineData("keys.moveup=W,W")]
    [InlineData("keys.moveup=Nope")]
    [InlineData("keys.moveup=3")]
    [InlineData("keys.moveup=W,Up,I")]
    [InlineData("keys.moveup=")]
    [InlineData("keys.moveup=S")]
    [InlineData("pad.moveup=Start")]
    public void A_damaged_or_clashing_line_gives_the_defaults_with_a_warning(string line)
    {
        File.WriteAllLines(SettingsPath, [line, "keys.fire=F,MouseRight"]);

        Reopen();

        // Keys and pad button are both checked, because the bad line may belong to either.
        Assert.Equal([new DeskInput(Key.W), new DeskInput(Key.Up)], InputBindings.MoveUp.DeskInputs);
        Assert.Equal([GamepadButton.DPadUp], InputBindings.MoveUp.Buttons);
        Assert.Contains(settings.LogSink.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void Lines_kept_before_fire_and_driving_had_pad_buttons_get_the_trigger_and_the_d_pad()
    {
        // An empty pad line counts as an older file, not as damage: it gets the default button
        // without a warning. An empty keys line, in the test above, does give one.
        File.WriteAllLines(SettingsPath, ["keys.fire=MouseLeft", "pad.fire=", "pad.moveup="]);

        Reopen();

        Assert.Equal([GamepadButton.RightTrigger], InputBindings.Fire.Buttons);
        Assert.Equal([GamepadButton.DPadUp], InputBindings.MoveUp.Buttons);
        Assert.DoesNotContain(settings.LogSink.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_damaged_line_leaves_the_other_actions_as_stored()
    {
        File.WriteAllLines(SettingsPath, ["keys.moveup=Nope", "keys.fire=F,MouseRight"]);
        Reopen();
        // The bad move up line must cost only that action its stored keys.
        Assert.Equal([new DeskInput(Key.F), DeskInput.Of(MouseButton.Right)], InputBindings.Fire.DeskInputs);
    }
}
