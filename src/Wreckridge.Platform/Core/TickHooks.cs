using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Wreckridge.Platform.Core;

/// <summary>Which of the per-step and per-frame hooks a behaviour's class fills in.</summary>
[Flags]
internal enum TickHooks
{
    None = 0,
    Fixed = 1,
    Frame = 2,
    Late = 4,
}

/// <summary>
/// Tells the hooks a class overrides, once per class: most of a scene's behaviours (mesh renderers,
/// images, shadows) fill in none, and calling their empty hooks three times a frame walked every one.
/// </summary>
internal sealed class TickHookTable
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    readonly Dictionary<Type, TickHooks> byType = [];

    public TickHooks Of(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        if (!byType.TryGetValue(type, out var hooks))
        {
            hooks = Find(type);
            byType[type] = hooks;
        }
        return hooks;
    }

    static TickHooks Find([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type) =>
        (Overrides(type, nameof(Behaviour.FixedUpdate)) ? TickHooks.Fixed : TickHooks.None)
        | (Overrides(type, nameof(Behaviour.Update)) ? TickHooks.Frame : TickHooks.None)
        | (Overrides(type, nameof(Behaviour.LateUpdate)) ? TickHooks.Late : TickHooks.None);

    static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string hook) =>
        type.GetMethod(hook, Instance, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
