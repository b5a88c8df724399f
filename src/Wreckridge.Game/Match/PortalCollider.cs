using Wreckridge.Platform.Core;
using Wreckridge.Platform.Physics;

namespace Wreckridge.Game.Match;

/// <summary>The entrance trigger of a portal: only objects with the portal's tag go through.</summary>
public sealed class PortalCollider : Behaviour
{
    public string teleportTargetId = "Player";
    public PortalSystem? refPortalSys;

    public override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.CompareTag(teleportTargetId))
        {
            refPortalSys?.Teleport(other.GameObject);
        }
    }
}
