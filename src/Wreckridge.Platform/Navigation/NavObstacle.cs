using Wreckridge.Platform.Core;

namespace Wreckridge.Platform.Navigation;

/// <summary>Marks an object of the map whose colliders block the nav grid when it is baked.</summary>
public sealed class NavObstacle : Component
{
}
