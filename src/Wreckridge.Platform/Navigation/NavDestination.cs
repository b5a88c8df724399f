using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>Holds the transform that the <see cref="NavAgent"/> on the same object goes after; re-planned as it moves.</summary>
public sealed class NavDestination : Component
{
    public Transform? Target { get; set; }
}
