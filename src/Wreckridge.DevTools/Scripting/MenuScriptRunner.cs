using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// Plays a menu script against the real UI through a scripted mouse, keyboard and pad, one look a frame
/// before the world steps: clicks land on a button's middle as a person's would, keys are held for
/// their time, and "click" and "expect" wait up to five seconds for what they look for. When the last
/// step passes the game quits (unless a bench goes on measuring the screen it reached); when one fails it
/// quits with the step, the visible texts and buttons. A "screen" step hands the screen to
/// <paramref name="screens"/> and goes on; the run fails at its end when any screen had findings.
/// </summary>
sealed class MenuScriptRunner(IReadOnlyList<ScriptStep> steps, ScriptedInput input, ScreenReport? screens = null)
{
    const float Patience = 5f;

    readonly UiHand hand = new(input);
    int index;
    double stepStarted = double.NaN;
    bool keyDown;
    bool reachedByKeys;

    /// <summary>The mouse and keyboard the script works; the host hands it to the UI.</summary>
    public ScriptedInput Input => input;

    /// <summary>Null while running or after passing; the reason once a step failed.</summary>
    public string? Failure { get; private set; }

    public bool Finished { get; private set; }

    /// <summary>False for --bench --script: the game stays on the screen the script reached, to be measured.</summary>
    public bool QuitsWhenPassed { get; init; } = true;

    /// <summary>Called before every frame's step.</summary>
    public void BeforeStep(World world)
    {
        if (Finished)
        {
            return;
        }
        world.Service<ScriptAtTheControls>().Playing = true;
        var now = world.Time.UnscaledTime;
        if (index >= steps.Count)
        {
            Finish(screens is { Findings: > 0 } ? $"the screens had {screens.Findings} findings" : null);
            return;
        }
        var step = steps[index];
        if (double.IsNaN(stepStarted))
        {
            stepStarted = now;
        }
        var elapsed = (float)(now - stepStarted);
        if (Run(step, world, elapsed) is { } outcome)
        {
            if (!outcome)
            {
                Finish(Explain(step, world));
                return;
            }
            index++;
            stepStarted = double.NaN;
        }
    }

    /// <summary>True when the step has passed, false when it failed, null while it goes on.</summary>
    bool? Run(ScriptStep step, World world, float elapsed)
    {
        switch (step.Verb)
        {
            case ScriptVerb.Wait:
                return elapsed >= step.Seconds ? true : null;
            case ScriptVerb.Click:
                reachedByKeys = false;
                return hand.Click(world, step.Argument) ? true : elapsed >= Patience ? false : null;
            case ScriptVerb.Expect:
                return hand.Sees(world, step.Argument) ? true : elapsed >= Patience ? false : null;
            case ScriptVerb.Key or ScriptVerb.Hold:
                var key = Enum.Parse<Key>(step.Argument);
                return Held(world, step, elapsed, () => input.Hold(key), () => input.Release(key));
            case ScriptVerb.Focused:
                return UiHand.Focuses(world, step.Argument) ? true : elapsed >= Patience ? false : null;
            case ScriptVerb.Pad:
                return Held(world, step, elapsed, () => input.HoldButton(Enum.Parse<GamepadButton>(step.Argument)),
                    () => input.ReleaseButton(Enum.Parse<GamepadButton>(step.Argument)));
            case ScriptVerb.Stick:
                var (x, y) = step.Argument == "left" ? (GamepadAxis.LeftX, GamepadAxis.LeftY) : (GamepadAxis.RightX, GamepadAxis.RightY);
                return Held(world, step, elapsed, () =>
                {
                    input.SetAxis(x, step.Stick.X);
                    input.SetAxis(y, -step.Stick.Y);
                }, () =>
                {
                    input.SetAxis(x, 0f);
                    input.SetAxis(y, 0f);
                });
            case ScriptVerb.Trigger:
                // A real pad reports a trigger as an axis and, past its first tenth, as a button too.
                var (axis, button) = step.Argument == "left"
                    ? (GamepadAxis.LeftTrigger, GamepadButton.LeftTrigger)
                    : (GamepadAxis.RightTrigger, GamepadButton.RightTrigger);
                return Held(world, step, elapsed, () =>
                {
                    input.SetAxis(axis, 1f);
                    input.HoldButton(button);
                }, () =>
                {
                    input.SetAxis(axis, 0f);
                    input.ReleaseButton(button);
                });
            case ScriptVerb.Gamepad:
                input.IsGamepadConnected = true;
                input.GamepadName = step.Argument;
                return true;
            case ScriptVerb.Screenshot:
                return AppServices.CaptureScreen(step.Argument);
            case ScriptVerb.Screen:
                if (screens is null)
                {
                    return false;
                }
                screens.Take(world, step.Argument, reachedByKeys);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Puts something down on the step's first frame and lets it go once its seconds have passed.</summary>
    bool? Held(World world, ScriptStep step, float elapsed, Action press, Action release)
    {
        if (!keyDown)
        {
            // A key or button a rebinding waits for answers it; it moves no focus.
            if (!world.System<UiSystem>().IsCapturing)
            {
                reachedByKeys = true;
            }
            press();
            keyDown = true;
            return null;
        }
        if (elapsed < step.Seconds)
        {
            return null;
        }
        release();
        keyDown = false;
        return true;
    }

    string Explain(ScriptStep step, World world)
    {
        var seen = hand.Look(world);
        var texts = seen.Where(e => e.Kind == "text" && e.Text.Length > 0).Select(e => $"\"{e.Text}\"");
        var buttons = seen.Where(e => e.Kind == "button").Select(e => $"{e.Name} \"{e.Text}\"{(e.Interactable ? "" : " (not interactable)")}");
        return $"line {step.Line} failed: {step.Source}\n  visible texts: {string.Join(", ", texts)}\n  visible buttons: {string.Join(", ", buttons)}"
            + $"\n  focused: {UiHand.FocusedName(world)}";
    }

    void Finish(string? failure)
    {
        Finished = true;
        Failure = failure;
        if (failure is not null || QuitsWhenPassed)
        {
            AppServices.Quit();
        }
    }
}
