using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.Services;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// Plays a menu script against the real UI through a scripted mouse and keyboard, one look a frame
/// before the world steps: clicks land on a button's middle as a person's would, keys are held for
/// their time, and "click" and "expect" wait up to five seconds for what they look for. When the last
/// step passes the game quits (unless a bench goes on measuring the screen it reached); when one fails it
/// quits with the step, the visible texts and buttons.
/// </summary>
sealed class MenuScriptRunner(IReadOnlyList<ScriptStep> steps, ScriptedInput input)
{
    const float Patience = 5f;

    readonly UiHand hand = new(input);
    int index;
    double stepStarted = double.NaN;
    bool keyDown;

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
        var now = world.Time.UnscaledTime;
        if (index >= steps.Count)
        {
            Finish(null);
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
                return hand.Click(world, step.Argument) ? true : elapsed >= Patience ? false : null;
            case ScriptVerb.Expect:
                return hand.Sees(world, step.Argument) ? true : elapsed >= Patience ? false : null;
            case ScriptVerb.Key or ScriptVerb.Hold:
                var key = Enum.Parse<Key>(step.Argument);
                if (!keyDown)
                {
                    input.Hold(key);
                    keyDown = true;
                    return null;
                }
                if (elapsed < step.Seconds)
                {
                    return null;
                }
                input.Release(key);
                keyDown = false;
                return true;
            case ScriptVerb.Screenshot:
                return AppServices.CaptureScreen(step.Argument);
            default:
                return false;
        }
    }

    string Explain(ScriptStep step, World world)
    {
        var seen = hand.Look(world);
        var texts = seen.Where(e => e.Kind == "text" && e.Text.Length > 0).Select(e => $"\"{e.Text}\"");
        var buttons = seen.Where(e => e.Kind == "button").Select(e => $"{e.Name} \"{e.Text}\"{(e.Interactable ? "" : " (not interactable)")}");
        return $"line {step.Line} failed: {step.Source}\n  visible texts: {string.Join(", ", texts)}\n  visible buttons: {string.Join(", ", buttons)}";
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
