using System.Numerics;
using System.Reflection;
using System.Text.RegularExpressions;
using Wreckridge.Game.Texts;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>What a look at one screen found wrong: the kind (one of <see cref="ScreenCheck.Kinds"/>) and where.</summary>
readonly record struct ScreenFinding(string Kind, string Detail);

/// <summary>
/// The slips a player reads as unfinished, looked for on one screen as the UI dump sees it: letters
/// over other letters, a text cut by its box, a text or control out of the window, no focused control
/// on a screen reached by keys, a word of the other language, a number with float noise.
/// </summary>
sealed partial class ScreenCheck
{
    public static readonly string[] Kinds = ["overlap", "clipped", "outside", "nofocus", "language", "decimals"];

    // What lies under an element this opaque is not seen.
    const float Covering = 0.9f;
    const float Tolerance = 1f;

    // Words both languages show: the Portuguese enemy content says "shield" and the bestiary "Bonus" as the
    // first release wrote them, and a pad's buttons are named as printed on them ("Start").
    static readonly string[] Borrowed = ["shield", "bonus", "start"];

    readonly HashSet<string> foreignWords;

    public ScreenCheck(bool portuguese)
    {
        var own = Words(GameTexts.For(portuguese));
        foreignWords = Words(GameTexts.For(!portuguese));
        foreignWords.ExceptWith(own);
        foreignWords.ExceptWith(Borrowed);
    }

    public List<ScreenFinding> Look(IReadOnlyList<VisibleUi.Element> elements, Vector2 window, bool reachedByKeys)
    {
        var findings = new List<ScreenFinding>();
        var screen = new Rect(0, 0, window.X, window.Y);
        for (var i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (element.Layout is { } layout && element.Text.Length > 0)
            {
                if (layout.Clipped)
                {
                    findings.Add(new("clipped", $"\"{element.Text}\" ({element.Name}) needs {layout.Rect} in {element.WindowRect}"));
                }
                if (Outside(Masked(layout.Rect, element.Clip, screen), screen))
                {
                    findings.Add(new("outside", $"\"{element.Text}\" ({element.Name}) at {layout.Rect}"));
                }
                foreach (Match word in WordPattern().Matches(element.Text))
                {
                    if (foreignWords.Contains(word.Value.ToLowerInvariant()))
                    {
                        findings.Add(new("language", $"\"{word.Value}\" in \"{element.Text}\" ({element.Name})"));
                    }
                }
                if (NoisyNumber().Match(element.Text) is { Success: true } number)
                {
                    findings.Add(new("decimals", $"{number.Value} in \"{element.Text}\" ({element.Name})"));
                }
                for (var j = i + 1; j < elements.Count; j++)
                {
                    if (elements[j].Layout is { } other && elements[j].Text.Length > 0 && Overlap(elements, i, j, Ink(element), Ink(elements[j])) is { } where)
                    {
                        findings.Add(new("overlap", $"\"{element.Text}\" ({element.Name}) and \"{elements[j].Text}\" ({elements[j].Name}) at {where}"));
                    }
                }
            }
            else if (element.Kind != "image" && element.Kind != "text" && Outside(Masked(element.WindowRect, element.Clip, screen), screen))
            {
                findings.Add(new("outside", $"{element.Kind} {element.Name} at {element.WindowRect}"));
            }
        }
        if (reachedByKeys && elements.Any(e => e.Interactable) && !elements.Any(e => e.Focused))
        {
            findings.Add(new("nofocus", "reached by keys, and no control has the focus"));
        }
        return findings;
    }

    /// <summary>The smallest letters on the screen, in window pixels; 0 when it shows no text. A text shrunk to nothing by its closing animation does not count.</summary>
    public static float SmallestFont(IEnumerable<VisibleUi.Element> elements) =>
        elements.Where(e => e.Layout is { Rect.Width: > 0, FontPx: > 0 } && e.Text.Trim().Length > 0).Select(e => e.Layout!.Value.FontPx).DefaultIfEmpty(0f).Min();

    /// <summary>What a mask above it leaves of a rect; the window itself is no mask, so what runs past it counts.</summary>
    static Rect Masked(Rect rect, Rect clip, Rect screen) =>
        clip.X <= screen.X && clip.Y <= screen.Y && clip.Max.X >= screen.Max.X && clip.Max.Y >= screen.Max.Y ? rect : rect.Intersect(clip);

    static bool Outside(Rect rect, Rect screen) =>
        rect.Width > 0 && rect.Height > 0
        && (rect.X < screen.X - Tolerance || rect.Y < screen.Y - Tolerance || rect.Max.X > screen.Max.X + Tolerance || rect.Max.Y > screen.Max.Y + Tolerance);

    /// <summary>Where the letters are: the laid-out box without the leading above and below, inside the masks.</summary>
    static Rect Ink(VisibleUi.Element element)
    {
        var layout = element.Layout!.Value;
        var leading = layout.FontPx * 0.18f;
        var box = layout.Rect;
        return new Rect(box.X, box.Y + leading, box.Width, MathF.Max(0, box.Height - (2 * leading))).Intersect(element.Clip);
    }

    /// <summary>Where two texts' letters meet, unless something nearly opaque drawn between them hides the lower one there.</summary>
    static Rect? Overlap(IReadOnlyList<VisibleUi.Element> elements, int lower, int upper, Rect a, Rect b)
    {
        var meet = a.Intersect(b);
        if (meet.Width <= Tolerance || meet.Height <= Tolerance)
        {
            return null;
        }
        for (var k = lower + 1; k < upper; k++)
        {
            var cover = elements[k];
            if (cover.Layout is null && cover.Alpha >= Covering && cover.Shown.Contains(meet.Min) && cover.Shown.Contains(meet.Max - new Vector2(0.01f)))
            {
                return null;
            }
        }
        return meet;
    }

    /// <summary>The words of every text in a table, lower case; texts made from values are read with zeros and blanks.</summary>
    static HashSet<string> Words(GameTexts table)
    {
        var words = new HashSet<string>();
        foreach (var property in typeof(GameTexts).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            foreach (var text in Texts(property.GetValue(table)))
            {
                foreach (Match word in WordPattern().Matches(text))
                {
                    words.Add(word.Value.ToLowerInvariant());
                }
            }
        }
        return words;
    }

    static IEnumerable<string> Texts(object? value)
    {
        switch (value)
        {
            case string text:
                yield return text;
                break;
            case Delegate made:
                var parameters = made.Method.GetParameters();
                // The tables' texts take words and counts only.
                var arguments = parameters.Select(p => p.ParameterType == typeof(int) ? (object)0 : "").ToArray();
                if (made.DynamicInvoke(arguments) is string result)
                {
                    yield return result;
                }
                break;
            case System.Runtime.CompilerServices.ITuple tuple:
                for (var i = 0; i < tuple.Length; i++)
                {
                    foreach (var text in Texts(tuple[i]))
                    {
                        yield return text;
                    }
                }
                break;
            case System.Collections.IDictionary table:
                // A table's entries give their values; the keys are ids nobody reads.
                foreach (var shown in table.Values)
                {
                    foreach (var text in Texts(shown))
                    {
                        yield return text;
                    }
                }
                break;
            case System.Collections.IEnumerable many:
                foreach (var item in many)
                {
                    foreach (var text in Texts(item))
                    {
                        yield return text;
                    }
                }
                break;
        }
    }

    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex WordPattern();

    [GeneratedRegex(@"\d[.,]\d{4,}")]
    private static partial Regex NoisyNumber();
}
