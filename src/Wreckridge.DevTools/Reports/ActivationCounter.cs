using Wreckridge.Platform.Core;

namespace Wreckridge.DevTools.Reports;

/// <summary>
/// Rides on a pooled enemy and counts each time it is taken from the pool (enabled), under its pool
/// tag. Added by the report's collector from outside; it does nothing else.
/// </summary>
public sealed class ActivationCounter : Behaviour
{
    public string tag = "";
    public Action<string>? onActivate;

    protected override void OnEnable() => onActivate?.Invoke(tag);
}
