/*
 * Tests the small script language that drives the menu: MenuScript.Parse turns text into steps,
 * and MenuScriptRunner carries them out against a real MenuWorld. Start parses the script and
 * opens Main, and Play alternates the runner with world steps at 60 frames per second until the
 * script finishes or the time is up. The host is a CountingHost, so a quit is counted and does not
 * end the test process. The last test reads the JSON dump of visible elements.
 */
using System.Text.Json;
using Wreckridge.DevTools.Scripting;
using Wreckridge.Platform.Services;
using Wreckridge.Tests.Menus;

namespace Wreckridge.Tests.Desktop;

public sealed class MenuScriptTests : IDisposable
{
    readonly MenuWorld menu = new();
    readonly CountingHost host = new();

    public MenuScriptTests() => AppServices.Attach(host);

    public void Dispose() => menu.Dispose();

    [Fact]
    public void A_script_reads_steps_and_skips_comments_and_blank_lines()
    {
        var steps = MenuScript.Parse("# the road\nwait 1.5\n\nclick Play!   # go\nkey escape\nhold W 0.5\nexpect Best Score: 1.200\nscreenshot /tmp/x.png\n");

        Assert.Equal([ScriptVerb.Wait, ScriptVerb.Click, ScriptVerb.Key, ScriptVerb.Hold, ScriptVerb.Expect, ScriptVerb.Screenshot], steps.Select(s => s.Verb));
        Assert.Equal([2, 4, 5, 6, 7, 8], steps.Select(s => s.Line));
        // The trailing comment and the spaces before it are cut from the label, and the key name
        // is stored in its proper spelling whatever case was typed.
        Assert.Equal(("Play!", "Escape", "W", 0.5f), (steps[1].Argument, steps[2].Argument, steps[3].Argument, steps[3].Seconds));
    }

    /// <summary>
    /// "key 5" matters because .NET's enum parsing accepts numbers as well as names, so a plain
    /// parse would let it through. A stick row fails for a wrong side, for a value such as 1.5 or
    /// for missing seconds, and all three give the same message.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "line 1: no step is called 'jump'")]
    [InlineData("wait soon", "line 1: wait needs seconds of 0 or more")]
    [InlineData("wait -1", "line 1: wait needs seconds of 0 or more")]
    [InlineData("click", "line 1: click needs a button's label or name")]
    [InlineData("key Pedal", "line 1: no key has that name")]
    [InlineData("key 5", "line 1: no key has that name")]
    [InlineData("hold W", "line 1: hold needs a key name and seconds")]
    [InlineData("pad Z", "line 1: no pad button has that name")]
    [InlineData("pad", "line 1: pad needs a button name")]
    [InlineData("stick middle 0 1 1", "line 1: stick needs left or right")]
    [InlineData("stick left 0 1.5 1", "line 1: stick needs left or right")]
    [InlineData("stick right 1 0", "line 1: stick needs left or right")]
    [InlineData("trigger up 1", "line 1: trigger needs left or right and seconds")]
    [InlineData("trigger left", "line 1: trigger needs left or right and seconds")]
    public void A_line_that_cannot_be_read_stops_the_run_before_it_starts(string line, string reason)
    {
        var error = Assert.Throws<ScriptException>(() => MenuScript.Parse(line));
        // Compares the start, so a message may go on after the reason.
        Assert.StartsWith(reason, error.Message);
    }

    [Fact]
    public void Pad_steps_read_their_button_stick_and_trigger_with_seconds()
    {
        var steps = MenuScript.Parse("gamepad PS5 Controller\npad lb\npad Start\nstick right -0.5 1 2\ntrigger left 0.75\nfocused Play!");

        Assert.Equal([ScriptVerb.Gamepad, ScriptVerb.Pad, ScriptVerb.Pad, ScriptVerb.Stick, ScriptVerb.Trigger, ScriptVerb.Focused], steps.Select(s => s.Verb));
        // A controller name keeps its spaces because it takes the rest of the line, and short
        // button names are widened: lb becomes LeftShoulder.
        Assert.Equal(["PS5 Controller", "LeftShoulder", "Start", "right", "left", "Play!"], steps.Select(s => s.Argument));
        Assert.Equal((new System.Numerics.Vector2(-0.5f, 1f), 2f, 0.75f), (steps[3].Stick, steps[3].Seconds, steps[4].Seconds));
    }

    [Fact]
    public void Pad_steps_reach_the_menu_through_the_pad_and_focus_follows()
    {
        // The focused steps between the pad presses prove that each press moved the focus, not
        // merely that the last screen was reached.
        var runner = Start("gamepad Xbox 360 Controller\nexpect Rank 0!\nfocused Play!\npad Down\nfocused Garage\npad A\nexpect Vehicles\n"
            + "pad RB\nfocused tabTopGuns\npad LB\npad LB\nfocused tabPowerups\npad B\nexpect Play!");

        // Ten seconds of simulated time is an upper limit; Play stops as soon as the script is
        // done.
        Play(runner, seconds: 10);

        Assert.Null(runner.Failure);
        Assert.True(runner.Finished);
    }

    [Fact]
    public void A_trigger_step_holds_the_trigger_as_an_axis_and_a_button_and_lets_both_go()
    {
        var runner = Start("trigger right 0.5");

        // Stops halfway through the half-second hold, while the trigger must still read as pressed
        // both ways.
        Play(runner, seconds: 0.25f);
        Assert.Equal((1f, true), (menu.Input.GetGamepadAxis(Wreckridge.Platform.Input.GamepadAxis.RightTrigger),
            menu.Input.IsGamepadButtonDown(Wreckridge.Platform.Input.GamepadButton.RightTrigger)));
        // Brings the total to at most 0.75 seconds, past the end of the hold, so both readings
        // must be back at rest.
        Play(runner, seconds: 0.5f);

        Assert.True(runner.Finished);
        Assert.Equal((0f, false), (menu.Input.GetGamepadAxis(Wreckridge.Platform.Input.GamepadAxis.RightTrigger),
            menu.Input.IsGamepadButtonDown(Wreckridge.Platform.Input.GamepadButton.RightTrigger)));
    }

    [Fact]
    public void A_script_drives_the_real_menu_and_quits_when_its_last_step_passes()
    {
        // A click finds its target by visible label, as with Play!, or by object name, as with
        // btnMap2.
        var runner = Start("expect Rank 0!\nclick Play!\nexpect Map and Mode\nclick btnMap2\nclick endless\nkey Escape\nexpect Garage");

        Play(runner, seconds: 10);

        // Checked before Finished so that a broken step shows its own explanation in the test
        // output.
        Assert.Null(runner.Failure);
        Assert.True(runner.Finished);
        Assert.Equal(1, host.Quits);
        Assert.Equal((2, 1), (Wreckridge.Platform.Storage.PlayerPrefs.GetInt("idMapaAtual"), Wreckridge.Platform.Storage.PlayerPrefs.GetInt("gameMode")));
    }

    [Fact]
    public void A_step_that_finds_nothing_fails_after_five_seconds_with_what_was_on_screen()
    {
        // The wait ends at about 0.2 seconds and the click then has five seconds, so it gives up
        // near 5.2. The script is still running at 4.9 and has failed by 5.4.
        var runner = Start("wait 0.2\nclick Launch");

        Play(runner, seconds: 4.9f);
        Assert.False(runner.Finished);
        Play(runner, seconds: 0.5f);

        Assert.StartsWith("line 2 failed: click Launch", runner.Failure);
        Assert.Contains("btnPlay \"Play!\"", runner.Failure);
        Assert.Contains("\"Rank 0!\"", runner.Failure);
        // A failed script quits the program as well, and does so once.
        Assert.Equal(1, host.Quits);
    }

    [Fact]
    public void The_dump_lists_what_is_visible_in_window_pixels()
    {
        menu.Open("Main");
        // The random part keeps runs that share the temp folder from writing to the same file.
        var path = Path.Combine(Path.GetTempPath(), $"ui-dump-{Guid.NewGuid():N}.json");
        try
        {
            VisibleUi.Write(new VisibleUi().Read(menu.World), path);
            using var json = JsonDocument.Parse(File.ReadAllText(path));
            var elements = json.RootElement.EnumerateArray().ToList();
            // Single also proves that the button is listed once.
            var play = elements.Single(e => e.GetProperty("name").GetString() == "btnPlay");

            Assert.Equal("button", play.GetProperty("kind").GetString());
            Assert.Equal("Play!", play.GetProperty("text").GetString());
            Assert.True(play.GetProperty("interactable").GetBoolean());
            var rect = play.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
            // The first two numbers of the rectangle are its left and top edges; ranges leave room
            // for small layout changes.
            Assert.InRange(rect[0], 24, 100);
            Assert.InRange(rect[1], 112, 200);
            Assert.Contains(elements, e => e.GetProperty("kind").GetString() == "text" && e.GetProperty("text").GetString() == "Rank 0!");
            Assert.DoesNotContain(elements, e => e.GetProperty("name").GetString() == "btnJogar");
        }
        finally
        {
            File.Delete(path);
        }
    }

    MenuScriptRunner Start(string script)
    {
        // Parsing comes before the scene opens, so an unreadable script throws without starting
        // the menu.
        var runner = new MenuScriptRunner(MenuScript.Parse(script), menu.Input);
        menu.Open("Main");
        return runner;
    }

    void Play(MenuScriptRunner runner, float seconds)
    {
        // Counts simulated time in frames of a sixtieth of a second, so the result does not depend
        // on the speed of the machine. A later call carries on from where the runner stopped.
        for (var t = 0f; t < seconds && !runner.Finished; t += 1f / 60f)
        {
            // The runner goes first so that the input it sets is there for the world step of the
            // same frame.
            runner.BeforeStep(menu.World);
            menu.World.Step(1f / 60f);
        }
    }
}
