/*
 * Turns script text into the ordered ScriptStep list that MenuScriptRunner plays. Parse strips
 * comments and hands each remaining line to Step, which splits off the verb and checks its
 * arguments through Seconds, Axis, Side, KeyName and PadButtons. Those helpers return null for a
 * bad value, and Step turns that null into a ScriptException. Keys, buttons and sides are stored
 * in one fixed spelling, because the runner parses or compares them exactly.
 */
using System.Globalization;
using System.Numerics;
using Wreckridge.Platform.Input;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// Reads a menu script: one step a line, "#" starts a comment, blank lines are skipped. A line that
/// cannot be read stops the run before it begins, with the line's number.
/// </summary>
static class MenuScript
{
    public static IReadOnlyList<ScriptStep> Parse(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var hash = lines[i].IndexOf('#');
            // The comment is cut at the first "#", even inside an argument, so no label can
            // contain one. Trim also removes the "\r" that splitting on "\n" leaves in files with
            // Windows line ends.
            var line = (hash >= 0 ? lines[i][..hash] : lines[i]).Trim();
            if (line.Length > 0)
            {
                // Skipped lines still advance i, so the number matches the line in the file,
                // counted from 1.
                steps.Add(Step(i + 1, line));
            }
        }
        return steps;
    }

    static ScriptStep Step(int number, string line)
    {
        var space = line.IndexOfAny([' ', '\t']);
        var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        // Returns the exception instead of throwing it, so that callers can write "?? throw
        // Bad(...)" inside an expression.
        ScriptException Bad(string why) => new($"line {number}: {why}: {line}");
        string Needed(string what) => rest.Length > 0 ? rest : throw Bad($"{verb} needs {what}");
        switch (verb)
        {
            case "wait":
                return new ScriptStep(number, line, ScriptVerb.Wait, "", Seconds(rest) ?? throw Bad("wait needs seconds of 0 or more"));
            case "click":
                return new ScriptStep(number, line, ScriptVerb.Click, Needed("a button's label or name"));
            case "expect":
                return new ScriptStep(number, line, ScriptVerb.Expect, Needed("a text"));
            case "focused":
                return new ScriptStep(number, line, ScriptVerb.Focused, Needed("a control's label or name"));
            case "screenshot":
                return new ScriptStep(number, line, ScriptVerb.Screenshot, Needed("a file name"));
            case "screen":
                var name = Needed("a screen's name");
                // ScreenReport builds file names from this name, so path separators and dots are
                // refused here.
                return name.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
                    ? new ScriptStep(number, line, ScriptVerb.Screen, name)
                    : throw Bad("a screen's name is letters, digits, - and _");
            case "key":
                // KeyName refuses bare numbers, which Enum.TryParse alone would accept. The key
                // stays down for 0.1 seconds; "hold" takes its own time.
                return new ScriptStep(number, line, ScriptVerb.Key, KeyName(Needed("a key name")) ?? throw Bad("no key has that name"), 0.1f);
            case "hold":
                var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length != 2 || KeyName(parts[0]) is not { } key || Seconds(parts[1]) is not { } seconds)
                {
                    throw Bad("hold needs a key name and seconds");
                }
                return new ScriptStep(number, line, ScriptVerb.Hold, key, seconds);
            case "pad":
                // Stores the enum's name, not the script's label: "pad lb" becomes "LeftShoulder",
                // which the runner parses back.
                return new ScriptStep(number, line, ScriptVerb.Pad, PadButtons.Find(Needed("a button name")) is { } button
                    ? button.ToString() : throw Bad($"no pad button has that name ({PadButtons.Names})"), 0.1f);
            case "stick":
                var stick = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (stick.Length != 4 || Side(stick[0]) is not { } which || Axis(stick[1]) is not { } x || Axis(stick[2]) is not { } y
                    || Seconds(stick[3]) is not { } pushed)
                {
                    throw Bad("stick needs left or right, X and Y from -1 to 1 (up positive) and seconds");
                }
                // "stick left 0 1 0.5" gives "left", 0.5 seconds and (0, 1). Y stays up positive
                // here; the runner negates it for the input.
                return new ScriptStep(number, line, ScriptVerb.Stick, which, pushed, new Vector2(x, y));
            case "trigger":
                var trigger = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
                if (trigger.Length != 2 || Side(trigger[0]) is not { } side || Seconds(trigger[1]) is not { } held)
                {
                    throw Bad("trigger needs left or right and seconds");
                }
                return new ScriptStep(number, line, ScriptVerb.Trigger, side, held);
            case "gamepad":
                return new ScriptStep(number, line, ScriptVerb.Gamepad, Needed("the pad's name as SDL gives it"));
            default:
                throw Bad($"no step is called '{verb}'");
        }
    }

    /// <summary>
    /// No sign, exponent or comma is allowed, so "1.5" reads the same in every culture and "-1"
    /// gives null. IsFinite refuses infinity, including a number too large for a float.
    /// </summary>
    static float? Seconds(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds) && seconds >= 0 && float.IsFinite(seconds)
            ? seconds
            : null;

    /// <summary>
    /// Lower case matters: the runner tests for exactly "left" and takes anything else as right.
    /// </summary>
    static string? Side(string value) => value.ToLowerInvariant() is "left" or "right" ? value.ToLowerInvariant() : null;

    /// <summary>
    /// The range test also refuses NaN, which fails both comparisons.
    /// </summary>
    static float? Axis(string value) =>
        float.TryParse(value, NumberStyles.AllowDecimalPoint | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var axis)
            && axis is >= -1f and <= 1f
            ? axis
            : null;

    /// <summary>The key's name as the input layer spells it (Enter, Escape, Space, Up, W …), any letter case.</summary>
    static string? KeyName(string value) =>
        Enum.TryParse<Key>(value, ignoreCase: true, out var key) && Enum.IsDefined(key) && !int.TryParse(value, out _) ? key.ToString() : null;
}
