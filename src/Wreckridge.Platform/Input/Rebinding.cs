using Wreckridge.Platform.Core;
using Wreckridge.Platform.Services;

namespace Wreckridge.Platform.Input;

/// <summary>
/// The player's own bindings for the match's actions: two keys or mouse buttons and one gamepad button
/// each, kept in the settings file ("keys.moveup=W,Up", "pad.fire=RightTrigger"). A key already held by
/// another action is refused and that action named, so no key ever does two things.
/// </summary>
public static class Rebinding
{
    internal sealed class State
    {
        internal SettingsFile? file;
    }

    static State S => Ambient.Current.rebinding;

    /// <summary>Each action holds at most this many keys or mouse buttons.</summary>
    public const int DeskSlots = 2;

    static readonly (DeskInput[] Desk, GamepadButton[] Pad)[] Defaults =
        [.. new InputBindings.State().Rebindable.Select(a => (a.DeskInputs.ToArray(), a.Buttons.ToArray()))];

    /// <summary>Reads the stored bindings; a line that does not parse or clashes gives that action its defaults, with a warning.</summary>
    public static void Load(SettingsFile settings)
    {
        S.file = settings;
        ApplyDefaults();
        var actions = InputBindings.Rebindable;
        for (var i = 0; i < actions.Length; i++)
        {
            var desk = ParseDesk(settings.Get(DeskKey(actions[i])), DeskKey(actions[i]));
            var pad = ParsePad(settings.Get(PadKey(actions[i])), PadKey(actions[i]));
            actions[i].Rebind(desk ?? Defaults[i].Desk, pad ?? Defaults[i].Pad);
        }
        for (var i = 0; i < actions.Length; i++)
        {
            if (Clash(actions[i]) is { } other)
            {
                Log.Warning($"settings.ini: '{actions[i].Name}' shares a binding with '{other.Name}'; both go back to their defaults", "settings");
                actions[i].Rebind(Defaults[i].Desk, Defaults[i].Pad);
                var j = Array.IndexOf(actions, other);
                other.Rebind(Defaults[j].Desk, Defaults[j].Pad);
            }
        }
        if (actions.Any(a => Clash(a) is not null))
        {
            ApplyDefaults();
        }
    }

    /// <summary>Forgets the file and restores the defaults: tests start from here.</summary>
    public static void Forget()
    {
        S.file = null;
        ApplyDefaults();
    }

    /// <summary>
    /// Puts <paramref name="input"/> into <paramref name="slot"/> of <paramref name="action"/>. Refused
    /// when another action, or the action's other slot, holds it: the holder comes back in <paramref name="holder"/>.
    /// </summary>
    public static bool TryBind(InputAction action, int slot, DeskInput input, out InputAction? holder)
    {
        holder = HolderOf(input, action, slot);
        if (holder is not null || slot is < 0 or >= DeskSlots)
        {
            return false;
        }
        var desk = action.DeskInputs.ToList();
        if (slot < desk.Count)
        {
            desk[slot] = input;
        }
        else
        {
            desk.Add(input);
        }
        action.Rebind(desk, action.Buttons);
        Save(action);
        return true;
    }

    /// <summary>Makes <paramref name="button"/> the action's gamepad button, unless another action has it.</summary>
    public static bool TryBind(InputAction action, GamepadButton button, out InputAction? holder)
    {
        holder = InputBindings.Rebindable.FirstOrDefault(a => a != action && a.Buttons.Contains(button));
        if (holder is not null)
        {
            return false;
        }
        action.Rebind(action.DeskInputs, [button]);
        Save(action);
        return true;
    }

    /// <summary>Every action back to its design bindings, kept so.</summary>
    public static void ResetToDefaults()
    {
        ApplyDefaults();
        foreach (var action in InputBindings.Rebindable)
        {
            Save(action);
        }
    }

    static InputAction? HolderOf(DeskInput input, InputAction action, int slot)
    {
        foreach (var other in InputBindings.Rebindable)
        {
            var desk = other.DeskInputs;
            for (var i = 0; i < desk.Count; i++)
            {
                if (desk[i] == input && !(other == action && i == slot))
                {
                    return other;
                }
            }
        }
        return null;
    }

    static InputAction? Clash(InputAction action)
    {
        var desk = action.DeskInputs;
        for (var i = 0; i < desk.Count; i++)
        {
            if (HolderOf(desk[i], action, i) is { } other)
            {
                return other;
            }
        }
        return action.Buttons.Count == 0 ? null
            : InputBindings.Rebindable.FirstOrDefault(a => a != action && a.Buttons.Intersect(action.Buttons).Any());
    }

    static void ApplyDefaults()
    {
        for (var i = 0; i < InputBindings.Rebindable.Length; i++)
        {
            InputBindings.Rebindable[i].Rebind(Defaults[i].Desk, Defaults[i].Pad);
        }
    }

    static void Save(InputAction action)
    {
        S.file?.Set(DeskKey(action), string.Join(',', action.DeskInputs));
        S.file?.Set(PadKey(action), string.Join(',', action.Buttons));
    }

    static DeskInput[]? ParseDesk(string? stored, string key)
    {
        if (stored is null)
        {
            return null;
        }
        var parts = stored.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var parsed = parts.Select(DeskInput.Parse).ToArray();
        if (parts.Length is 0 or > DeskSlots || parsed.Any(p => p is null) || parsed.Distinct().Count() != parsed.Length)
        {
            Log.Warning($"settings.ini: '{key}={stored}' is not one or two keys; using the defaults", "settings");
            return null;
        }
        return [.. parsed.Select(p => p!.Value)];
    }

    static GamepadButton[]? ParsePad(string? stored, string key)
    {
        if (stored is null)
        {
            return null;
        }
        // Written for an action with no pad button; none can be chosen, so it stands for the default,
        // which lets an action given a button since (fire) have it.
        if (stored.Length == 0)
        {
            return null;
        }
        if (char.IsLetter(stored[0]) && Enum.TryParse<GamepadButton>(stored, out var button) && Enum.IsDefined(button))
        {
            return [button];
        }
        Log.Warning($"settings.ini: '{key}={stored}' is not a gamepad button; using the default", "settings");
        return null;
    }

    static string DeskKey(InputAction action) => "keys." + action.Name.Replace(" ", "", StringComparison.Ordinal);

    static string PadKey(InputAction action) => "pad." + action.Name.Replace(" ", "", StringComparison.Ordinal);
}
