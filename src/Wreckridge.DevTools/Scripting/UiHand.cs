using System.Numerics;
using Wreckridge.Platform.Core;
using Wreckridge.Platform.Input;
using Wreckridge.Platform.UI;

namespace Wreckridge.DevTools.Scripting;

/// <summary>
/// A hand on the mouse for scripts and bots: finds a visible button that answers by its label (in the
/// run's language) or its object name, any letter case, and clicks its middle as a person would.
/// </summary>
sealed class UiHand(ScriptedInput input)
{
    readonly VisibleUi ui = new();

    public ScriptedInput Input => input;

    public List<VisibleUi.Element> Look(World world) => ui.Read(world);

    public VisibleUi.Element? Find(World world, string label)
    {
        foreach (var element in ui.Read(world))
        {
            if (element.Kind == "button" && element.Interactable
                && (string.Equals(element.Text, label, StringComparison.OrdinalIgnoreCase) || string.Equals(element.Name, label, StringComparison.OrdinalIgnoreCase)))
            {
                return element;
            }
        }
        return null;
    }

    /// <summary>
    /// Turns the wheel over a list to bring a card into view: over a visible card of the same list
    /// (its name without the index), down towards higher indices and up towards lower ones. False when
    /// no card of that list is on screen.
    /// </summary>
    public bool ScrollTowards(World world, string label)
    {
        var stem = label.TrimEnd("0123456789".ToCharArray());
        if (stem.Length == label.Length || !int.TryParse(label[stem.Length..], out var wanted))
        {
            return false;
        }
        foreach (var element in ui.Read(world))
        {
            if (element.Kind == "button" && element.Interactable && element.Name.StartsWith(stem, StringComparison.Ordinal)
                && int.TryParse(element.Name[stem.Length..], out var seen))
            {
                var rect = element.WindowRect;
                input.MousePosition = new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
                input.TurnWheel(wanted > seen ? -1 : 1);
                return true;
            }
        }
        return false;
    }

    /// <summary>Clicks the button if it is there now; says whether it was.</summary>
    public bool Click(World world, string label)
    {
        if (Find(world, label) is not { } button)
        {
            return false;
        }
        Click(button);
        return true;
    }

    /// <summary>Clicks the middle of an element just looked at.</summary>
    public void Click(VisibleUi.Element element)
    {
        var rect = element.WindowRect;
        input.MousePosition = new Vector2(rect.X + (rect.Width / 2), rect.Y + (rect.Height / 2));
        input.ClickMouse();
    }

    /// <summary>The control the keys and the pad are on answers to <paramref name="label"/> by its text or its name.</summary>
    public static bool Focuses(World world, string label) =>
        world.System<UiSystem>().Selected is { } focused
        && (string.Equals(focused.GameObject.Name, label, StringComparison.OrdinalIgnoreCase)
            || string.Equals(focused.GameObject.GetComponentInChildren<Text>()?.Value, label, StringComparison.OrdinalIgnoreCase));

    /// <summary>The control the keys and the pad are on, by name and text, for a failure's explanation.</summary>
    public static string FocusedName(World world) =>
        world.System<UiSystem>().Selected is { } focused ? $"{focused.GameObject.Name} \"{focused.GameObject.GetComponentInChildren<Text>()?.Value}\"" : "nothing";

    public bool Sees(World world, string text) =>
        ui.Read(world).Any(e => e.Kind == "text" && e.Text.Replace('\u00A0', ' ').Contains(text, StringComparison.OrdinalIgnoreCase));
}
